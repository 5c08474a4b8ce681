/*
 * Runs the new-game popup in two forms that share one class and differ by IsGuideNewGame.
 * ChoiceAction gives the base picker a handler for each difficulty, and these handlers meet in
 * NewGame, which checks the lock, hides, records the abandoned round and sends the command.
 * Restart, the daily challenge and close have handlers of their own, which hide the popup first.
 * OnHide does the work common to the exits: it lifts the pause and runs the opener's callback.
 */
using System.Numerics;
using SudokuGame.Engine.Engine;
using SudokuGame.Game.Gameplay.Commands;
using SudokuGame.Game.Gameplay.Systems;
using SudokuGame.Game.Services.Analytics;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Architecture;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Shell.Lobby;

/// <summary>
/// The game screen's new-game popup: seven kinds of game, restart, the daily challenge and close; every hide resumes the game.
/// The first-run template ("GuideNewGamePanel") offers only the seven choices, shows no lock marks and records no abandoned game.
/// </summary>
public sealed class NewGamePanel : DifficultyPickerPanel
{
    /// <summary>
    /// Replaced at each show; null when the popup is opened without a parameter of this type, in
    /// which case no callback runs and Escape works as in the base.
    /// </summary>
    private NewGamePanelParam? _panelParam;

    public bool IsGuideNewGame { get; set; }

    public override void OnShow(PanelParam? param = null)
    {
        base.OnShow(param);
        _panelParam = param as NewGamePanelParam;
        if (IsGuideNewGame) return;
        RefreshLocks();
    }

    public override void OnHide()
    {
        base.OnHide();
        this.SendCommand(new PauseSudokuCommand(false));
        _panelParam?.CloseCallback?.Invoke();
    }

    public override void Escape()
    {
        // Opened from the guide, the popup ignores Escape, so that a first-time player has to
        // choose a game.
        if (_panelParam?.FromPanel == UIConst.GuidePanel) return;
        base.Escape();
    }

    public void ClickEasy() => NewGame(SudokuDifficulty.Easy);

    public void ClickMedium() => NewGame(SudokuDifficulty.Medium);

    public void ClickHard() => NewGame(SudokuDifficulty.Hard);

    public void ClickExpert() => NewGame(SudokuDifficulty.Expert);

    public void Click6x6() => NewGame(SudokuDifficulty.Grid6x6);

    public void Click16x16() => NewGame(SudokuDifficulty.Grid16x16);

    public void ClickExtreme() => NewGame(SudokuDifficulty.Extreme);

    public void NewGame(SudokuDifficulty difficulty)
    {
        // Comes first, so that a refused choice leaves the popup open and the present round
        // unrecorded.
        if (RefuseLocked(difficulty)) return;
        Hide();
        // Has to precede the command, which replaces the round being recorded.
        RecordAbandonedGame();
        this.SendCommand(new NewGameCommand(difficulty));
    }

    /// <summary>
    /// A restart counts as abandoning the round too; there is no lock check, as no new difficulty
    /// is chosen.
    /// </summary>
    public void ClickRestart()
    {
        Hide();
        RecordAbandonedGame();
        this.SendCommand(new RestartGameCommand());
    }

    /// <summary>
    /// Saves the game before its panel is hidden and, unlike a new game or a restart, records no
    /// abandoned round. The game panel is hidden only if it is showing.
    /// </summary>
    public void ClickDailyChallenge()
    {
        Hide();
        this.SendCommand(new SaveDataCommand());
        if (Manager!.IsPanelShowing(UIConst.GamePanel)) Manager.HidePanel(UIConst.GamePanel);
        Manager.ShowPanel(UIConst.DailyChallengePanel);
    }

    public void ClickClose()
    {
        Hide();
        this.SendCommand(new ShowInterAdCommand(EventConst.inter_back));
    }

    /// <summary>
    /// Extreme is the default arm, so a difficulty not listed above it also gets ClickExtreme.
    /// </summary>
    protected override Action ChoiceAction(SudokuDifficulty difficulty) => difficulty switch
    {
        SudokuDifficulty.Easy => ClickEasy,
        SudokuDifficulty.Medium => ClickMedium,
        SudokuDifficulty.Hard => ClickHard,
        SudokuDifficulty.Expert => ClickExpert,
        SudokuDifficulty.Grid6x6 => Click6x6,
        SudokuDifficulty.Grid16x16 => Click16x16,
        _ => ClickExtreme,
    };

    private void RecordAbandonedGame()
    {
        if (!IsGuideNewGame) this.GetSystem<ILevelSystem>().RecordFailRoundTime();
    }

    /// <summary>The in-game popup: the choices, then restart and the daily challenge side by side.</summary>
    public static void BuildTemplate(Node root)
    {
        var panel = UiKit.Panel<NewGamePanel>(root);
        var backdrop = UiKit.Backdrop(root);
        var card = UiKit.Card(root, new Vector2(960f, 1400f));
        BuildHeader(card.Node, 610f, "diff.panel.title", panel.ClickClose);
        BuildChoices(card.Node, panel, 450f);
        // Centred at -225 and 225, two widths of 430 leave a gap of 20. The row spans -650 to
        // -520, 50 above the lower edge of the card, which lies at -700.
        var half = new Vector2(430f, 130f);
        var restart = CardKit.IconPill(card.Node, "Restart", half, new Vector2(-225f, -585f), "newgame.restart", "Refresh", ButtonStyle.Secondary);
        restart.OnClick.AddListener(panel.ClickRestart);
        var daily = CardKit.IconPill(card.Node, "DailyChallenge", half, new Vector2(225f, -585f), "newgame.daily", "Calendar", ButtonStyle.Secondary);
        daily.OnClick.AddListener(panel.ClickDailyChallenge);
        // Smaller type for the half-width pills. It relies on the pill's label node being named
        // "Text" and throws if that child is missing.
        foreach (var button in new[] { restart, daily }) button.Node.Find("Text")!.GetComponent<Text>()!.FontSize = 40f;
        panel.PanelAnimators = [UiKit.Fade(backdrop.Node), UiKit.PopIn(card.Node)];
    }

    /// <summary>The first-run template: only the seven choices under a welcoming title, no way to close it without a choice.</summary>
    public static void BuildGuideTemplate(Node root)
    {
        var panel = UiKit.Panel<NewGamePanel>(root);
        panel.IsGuideNewGame = true;
        var backdrop = UiKit.Backdrop(root);
        // Shorter by 160 because the bottom row is absent. The header and the choices each move
        // down by 80, so they keep the same distance from the card's upper edge as in the in-game
        // popup.
        var card = UiKit.Card(root, new Vector2(960f, 1240f));
        // The null in place of a close handler leaves the header without a way to close.
        BuildHeader(card.Node, 530f, "newgame.guide.title", null);
        BuildChoices(card.Node, panel, 370f);
        panel.PanelAnimators = [UiKit.Fade(backdrop.Node), UiKit.PopIn(card.Node)];
    }
}
