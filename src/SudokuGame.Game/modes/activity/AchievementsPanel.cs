/*
 * Shows the total play time and leads to the statistics, trophies, albums and sharing.
 * BuildTemplate lays out the screen once, keeps the play-time text on the panel and binds each
 * button to a Click method of that same panel. OnShow then fills the text from the player model on
 * each showing, using PlayTimeParts to choose the amount and unit. The Click methods open other
 * panels through the environment, and two of them also log an event.
 */
using SudokuGame.Game.Gameplay.Levels;
using System.Globalization;
using System.Numerics;
using SudokuGame.Game.Framework;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Screen;
using SudokuGame.Game.Services.Analytics;
using SudokuGame.Game.Shell.Lobby;
using SudokuGame.Game.Shell.Localisation;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Architecture;
using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Modes.Activity;

/// <summary>The lobby's fourth tab: the total play time, and the way to the statistics, the trophies and both albums, and sharing.</summary>
public sealed class AchievementsPanel : BasePanel
{
    private static readonly TimeSpan TwoMinutes = TimeSpan.FromMinutes(2);

    public Text TextPlayTime { get; set; } = null!;

    /// <summary>
    /// The play time is written only here, so it does not advance while the panel stays open.
    /// </summary>
    public override void OnShow(PanelParam? param = null)
    {
        base.OnShow(param);
        // Brings up the tab bar along with this panel and tells it which tab is current.
        this.Environment().Panels?.ShowPanel(UIConst.LobbyBottomPanel, new LobbyBottomPanelParam(LobbyTab.Achievements));
        var (amount, unitKey) = PlayTimeParts(this.GetModel<IPlayerModel>().PlayTime);
        TextPlayTime.Content = string.Format(CultureInfo.InvariantCulture, "{0} {1}", amount, TimeUnitText.UnitAfterSpace(unitKey));
    }

    /// <summary>Whole hours from an hour on, else whole minutes, with the key of their unit ("common.min" below two minutes).</summary>
    public static (int Amount, string UnitKey) PlayTimeParts(TimeSpan playTime)
    {
        // TotalHours counts past a day, so 25 hours gives 25, and the cast drops the fraction: 90
        // minutes gives 1 with "common.h".
        if (playTime >= TimeSpan.FromHours(1)) return ((int)playTime.TotalHours, "common.h");
        // The unit is chosen from the time, not the rounded amount: 30 seconds gives 0 and 1:59
        // gives 1, both with "common.min", while 2:00 gives 2 with "common.mins".
        return ((int)playTime.TotalMinutes, playTime >= TwoMinutes ? "common.mins" : "common.min");
    }

    public void ClickShare() => SharePanel.Open(SharePlace.Records);

    public void ClickStatistics()
    {
        // Without a panel host nothing opens, but the click is still logged.
        this.Environment().Panels?.ShowPanel(UIConst.StatisticsPanel);
        Logger.LogEvent(EventConst.click_statistics, []);
    }

    public void ClickTrophy()
    {
        this.Environment().Panels?.ShowPanel(UIConst.TrophiesPanel);
        Logger.LogEvent(EventConst.click_trophy, []);
    }

    /// <summary>
    /// Bound to the "Postcards" tile; unlike the statistics and trophy clicks, it logs nothing
    /// here.
    /// </summary>
    public void ClickEvents() => this.Environment().Panels?.ShowPanel(UIConst.PostcardPanel);

    public void ClickWorldTour() => this.Environment().Panels?.ShowPanel(UIConst.TourPostcardPanel);

    /// <summary>The title, the play-time card, four tiles to the records and albums, and the share card above the tab bar.</summary>
    public static void BuildTemplate(Node root)
    {
        var panel = UiKit.Panel<AchievementsPanel>(root);
        // Everything visible hangs on this node, so the single fade set at the end covers the
        // whole screen.
        var screen = UiKit.Place(root.AddChild("Screen"), new Vector2(1080f, 1920f), Vector2.Zero);
        UiKit.Fill(screen, "Background", t => t.Background);
        UiKit.Label(screen, "Title", new Vector2(720f, 110f), new Vector2(0f, RecordKit.BarY), UiKit.TitleSize, t => t.TextPrimary, "achievements.title");

        var hero = ActivityKit.Card(screen, "PlayTime", new Vector2(960f, 340f), new Vector2(0f, 570f));
        // The radius of 95 is half the side of 190, which makes the box a circle.
        var disc = UiKit.Box(hero, "Disc", new Vector2(190f, 190f), new Vector2(-320f, 0f), t => t.Accent, 95f);
        disc.RaycastTarget = false;
        ActivityKit.IconImage(disc.Node, "Icon", "Clock", 110f, Vector2.Zero, Color.White);
        UiKit.Label(hero, "Caption", new Vector2(560f, 60f), new Vector2(110f, 64f), 42f, t => t.TextSecondary, "achievements.playtime", TextAlignment.MiddleLeft);
        // Has no text key because OnShow writes its content; this assignment must stay, or OnShow
        // would meet a null text.
        panel.TextPlayTime = UiKit.Label(hero, "Text_PlayTime", new Vector2(560f, 130f), new Vector2(110f, -40f), 100f, t => t.TextPrimary,
            alignment: TextAlignment.MiddleLeft);

        // The four tiles form a two by two grid. Tiles 460 wide centred at -245 and 245 leave a
        // gap of 30, and rows 380 high centred at 150 and -260 leave the same gap. A change of
        // tile size needs new offsets.
        Tile(screen, "Statistics", new Vector2(-245f, 150f), "Statistics", "achievements.statistics", Color.FromHex("#4A8BF5")).OnClick.AddListener(panel.ClickStatistics);
        Tile(screen, "Trophies", new Vector2(245f, 150f), "Trophy", "achievements.trophies", Color.FromHex("#F59E1B")).OnClick.AddListener(panel.ClickTrophy);
        Tile(screen, "Postcards", new Vector2(-245f, -260f), "Puzzle", "achievements.postcards", Color.FromHex("#3DAE74")).OnClick.AddListener(panel.ClickEvents);
        Tile(screen, "TravelAlbum", new Vector2(245f, -260f), "Globe", "achievements.travel", Color.FromHex("#FF6B6B")).OnClick.AddListener(panel.ClickWorldTour);

        // Its top edge lies at -500, which is 50 below the lower tiles' bottom edge at -450.
        var share = ActivityKit.Card(screen, "ShareCard", new Vector2(960f, 180f), new Vector2(0f, -590f));
        UiKit.Label(share, "Text", new Vector2(540f, 120f), new Vector2(-150f, 0f), 40f, t => t.TextPrimary, "achievements.share", TextAlignment.MiddleLeft).Wrap = true;
        UiKit.PillButton(share, "Share", new Vector2(300f, 110f), new Vector2(300f, 0f), "common.share").OnClick.AddListener(panel.ClickShare);
        panel.PanelAnimators = [UiKit.Fade(screen)];
    }

    /// <summary>A square tile with a big round icon and its caption; the whole tile is the button.</summary>
    private static Button Tile(Node parent, string name, Vector2 offset, string icon, string key, Color color)
    {
        var tile = ActivityKit.Card(parent, name, new Vector2(460f, 380f), offset);
        // The card's shadow and surface take no touches, so this gives the tile an area of its own
        // for the button to be tapped on.
        tile.AddComponent<EmptyRaycaster>();
        var button = tile.AddComponent<Button>();
        tile.AddComponent<ButtonSound>();
        // The disc and the icon share the offset of 50 so that they stay concentric, above the
        // caption at -110.
        ActivityKit.Solid(tile, "Disc", new Vector2(170f, 170f), new Vector2(0f, 50f), color, 85f);
        ActivityKit.IconImage(tile, "Icon", icon, 100f, new Vector2(0f, 50f), Color.White);
        UiKit.Label(tile, "Text", new Vector2(420f, 70f), new Vector2(0f, -110f), 46f, t => t.TextPrimary, key);
        return button;
    }
}
