using SudokuGame.Game.Gameplay.Levels;
using System.Globalization;
using System.Numerics;
using SudokuGame.Game.Gameplay.Systems;
using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Modes.Tour;
using SudokuGame.Game.Services.Analytics;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Architecture;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Modes.Activity;

/// <summary>
/// The popup that presents the running activity over the lobby, at most once a day: the lobby's activity card, the tour level
/// reached and a play button that opens the activity's screen while it runs.
/// </summary>
public sealed class CurrentActivityPanel : BasePanel
{
    private static readonly Vector2 CardSize = new(920f, 1180f);

    public LobbyActivityUI ActivityUI { get; set; } = null!;
    public Text TextDesc { get; set; } = null!;
    public Text TextTourLevel { get; set; } = null!;

    public override void OnShow(PanelParam? param = null)
    {
        base.OnShow(param);
        ActivityUI.UpdateUI();
        if (this.GetSystem<IActivitySystem>().ActivityType == (int)ActivityType.Jigsaw) return;
        TextTourLevel.Content = string.Format(CultureInfo.InvariantCulture, "Level {0}", this.GetModel<IActivityTourModel>().LevelId);
    }

    public override void Escape() => ClickClose();

    /// <summary>Opens the activity's screen while the activity runs; outside its time nothing happens.</summary>
    public void ClickPlay()
    {
        var activity = this.GetSystem<IActivitySystem>();
        if (!activity.IsInActivity()) return;
        Hide();
        this.Environment().Panels?.ShowPanel(activity.ActivityType == (int)ActivityType.Jigsaw ? UIConst.ActivityJigsawPanel : UIConst.ActivityTourPanel);
        Logger.LogEvent(EventConst.jigsaw_board_play, []);
    }

    public void ClickClose()
    {
        Hide();
        (this.Environment().Panels?.GetPanel<BasePanel>(UIConst.LobbyPanel) as ILobbyMarks)?.CheckBattleHints();
    }

    /// <summary>A card over the dim backdrop: the title and close, the activity card without its own play pill, the level reached, a line about the event and play.</summary>
    public static void BuildTemplate(Node root)
    {
        var panel = UiKit.Panel<CurrentActivityPanel>(root);
        var backdrop = UiKit.Backdrop(root);
        var card = ActivityKit.Card(root, "Card", CardSize, Vector2.Zero);
        UiKit.Label(card, "Title", new Vector2(700f, 100f), new Vector2(0f, 480f), UiKit.TitleSize, t => t.TextPrimary, "activity.current.title");
        UiKit.IconButton(card, "Close", 120f, new Vector2(380f, 490f), ActivityKit.Icon("Close"), t => t.TextSecondary).OnClick.AddListener(panel.ClickClose);
        var slot = UiKit.Place(card.AddChild("Activity"), new Vector2(820f, 440f), new Vector2(0f, 160f));
        panel.ActivityUI = LobbyActivityUI.Build(slot, new Vector2(820f, 440f), panel.ClickPlay);
        // The popup has its own play button; the card's small one would only say it twice.
        panel.ActivityUI.TextPlay.Node.Parent!.SetActive(false);
        panel.TextTourLevel = UiKit.Label(card, "Text_TourLevel", new Vector2(800f, 80f), new Vector2(0f, -130f), 56f, t => t.TextPrimary);
        panel.TextDesc = UiKit.Label(card, "Text_Desc", new Vector2(800f, 150f), new Vector2(0f, -250f), 40f, t => t.TextSecondary, "activity.current.desc");
        panel.TextDesc.Wrap = true;
        UiKit.PillButton(card, "Play", UiKit.ButtonSize, new Vector2(0f, -440f), "common.play").OnClick.AddListener(panel.ClickPlay);
        panel.PanelAnimators = [UiKit.Fade(backdrop.Node), UiKit.PopIn(card)];
    }
}
