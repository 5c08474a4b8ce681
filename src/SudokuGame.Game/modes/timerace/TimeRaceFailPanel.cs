/*
 * Explains a lost time race and offers two ways on. The reason comes from the FailReason that
 * TimeRaceLevelMode writes into the level model's TimeRaceData, so it must be set before this
 * panel is shown. ClickRestart begins another race through StartTimeRaceGameCommand, and
 * ClickClose, which the back key also uses, swaps the game screen for the lobby.
 */
using System.Numerics;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Services.Analytics;
using SudokuGame.Game.Shell.Localisation;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Architecture;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Modes.TimeRace;

/// <summary>The end of a lost race: why it was lost, another race, or home.</summary>
public sealed class TimeRaceFailPanel : BasePanel
{
    public const string TimeOutKey = "time.over.text";
    public const string HeartsOutKey = "time.over.text2";

    public Text TextDesc { get; set; } = null!;

    public override void OnShow(PanelParam? param = null)
    {
        base.OnShow(param);
        // Only OutOfTime picks the time text. OutOfHearts, and also a level without race data,
        // where the comparison with null is false, falls to the hearts text.
        TextDesc.Localize(this.GetModel<ILevelModel>().TimeRaceData?.FailReason == TimeRaceLevelMode.OutOfTime ? TimeOutKey : HeartsOutKey);
    }

    public override void Escape() => ClickClose();

    public void ClickRestart()
    {
        // The panel hides before the command runs, because the command opens the game and goal
        // panels for the new race. It draws a preset at random, so the next race may have another
        // difficulty and goal.
        Hide();
        this.SendCommand(new StartTimeRaceGameCommand());
        Logger.LogEvent(EventConst.time_restart, []);
    }

    public void ClickClose()
    {
        Hide();
        // Hiding this panel alone would leave the game panel open, so that is closed too before
        // the lobby is shown.
        Manager!.HidePanel(UIConst.GamePanel);
        Manager.ShowPanel(UIConst.LobbyPanel);
    }

    public static void BuildTemplate(Node root)
    {
        var panel = UiKit.Panel<TimeRaceFailPanel>(root);
        var backdrop = UiKit.Backdrop(root);
        var card = UiKit.Card(root, new Vector2(900f, 860f));
        // The card is 860 high, so a badge centred at y = 430 sits on its top edge, half above it.
        // A change to the card's height needs the same change here, as half of it.
        CardKit.IconDisc(card.Node, "Badge", 200f, new Vector2(0f, 430f), t => t.Danger, "Timer", 120f, t => t.OnAccent, iconOffset: new Vector2(0f, 4f));
        UiKit.Label(card.Node, "Title", new Vector2(800f, 90f), new Vector2(0f, 250f), UiKit.TitleSize, t => t.TextPrimary, "time.over.title");
        panel.TextDesc = UiKit.Label(card.Node, "Text_Desc", new Vector2(780f, 200f), new Vector2(0f, 90f), UiKit.BodySize, t => t.TextSecondary);
        panel.TextDesc.Wrap = true;
        CardKit.IconPill(card.Node, "Restart", new Vector2(700f, 140f), new Vector2(0f, -130f), "time.over.again", "Refresh")
            .OnClick.AddListener(panel.ClickRestart);
        CardKit.IconPill(card.Node, "Close", new Vector2(700f, 130f), new Vector2(0f, -290f), "common.home", "Home", ButtonStyle.Secondary)
            .OnClick.AddListener(panel.ClickClose);
        panel.PanelAnimators = [UiKit.Fade(backdrop.Node), UiKit.PopIn(card.Node)];
    }
}
