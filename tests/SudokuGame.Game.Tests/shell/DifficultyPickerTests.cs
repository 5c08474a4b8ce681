/*
 * Checks the panels that choose a difficulty: the lobby's picker, the one opened during a game and
 * the one shown on first run. Tests set the player's win and unlock counts, show a panel through
 * the manager, click its nodes and then read the level model, the visible panels and the toast.
 * InGamePicker prepares a running, paused game for the tests that leave or resume one. Whether an
 * abandoned game was recorded is read from the number of round times kept for its difficulty.
 */
using SudokuGame.Engine.Engine;
using SudokuGame.Game.Gameplay.Commands;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Modes.Daily;
using SudokuGame.Game.Shell.Lobby;
using SudokuGame.Game.Shell.Ui;

namespace SudokuGame.Game.Tests.Shell;

// Builds the game scene, which starts the process's display language, sets the root the scene singletons are found under and,
// once the game screen shows, records its hint controller.
[Collection(ProcessWideShellState.Name)]
public sealed class DifficultyPickerTests : IDisposable
{
    private readonly ShellHarness _h = new();

    /// <summary>
    /// xUnit builds the class anew for each case, so each one gets its own harness with these two
    /// daily flags in the same state.
    /// </summary>
    public DifficultyPickerTests()
    {
        _h.Player.HasDailyBonus = false;
        _h.Game.GetModel<DailyTaskModel>().IsPanelShown = true;
    }

    public void Dispose() => _h.Dispose();

    private ILevelModel Level => _h.Game.GetModel<ILevelModel>();

    /// <summary>
    /// A difficulty with no data yet counts as 0, so tests can compare before and after without
    /// preparing a record.
    /// </summary>
    private int RoundTimes(SudokuDifficulty difficulty) => Level.GetDifficultyLevelData(difficulty)?.latestRoundTimes.Count ?? 0;

    /// <summary>
    /// Gives the text only while the toast is showing. A toast that was never shown, or has been
    /// hidden again, reads as empty, so an old message cannot satisfy a test.
    /// </summary>
    private string Toast => _h.Manager.GetPanel<WarnPanel>(UIConst.WarnPanel)?.IsShow == true
        ? _h.Manager.GetPanel<WarnPanel>(UIConst.WarnPanel)!.TextWarn.Content
        : "";

    /// <summary>
    /// The targets seen here are 2, 5, 10, 15 and 20 wins in the day. Reaching one moves on to the
    /// next without restarting the count: 10 wins show 10/15 with a fill of two thirds and 5 to go.
    /// The wording turns singular when one win is left.
    /// </summary>
    [Theory]
    [InlineData(0, "0/2", "Win 2 more games to open a gift box", 0f)]
    [InlineData(1, "1/2", "Win 1 more game to open a gift box", 0.5f)]
    [InlineData(4, "4/5", "Win 1 more game to open a gift box", 0.8f)]
    [InlineData(9, "9/10", "Win 1 more game to open a gift box", 0.9f)]
    [InlineData(10, "10/15", "Win 5 more games to open a gift box", 10f / 15f)]
    [InlineData(14, "14/15", "Win 1 more game to open a gift box", 14f / 15f)]
    [InlineData(15, "15/20", "Win 5 more games to open a gift box", 0.75f)]
    public void Progress_CountsTodaysWinsTowardTheNextGiftBox(int wins, string progress, string round, float fill)
    {
        _h.Player.TodayCompleteCount = wins;

        var picker = (DifficultyPanel)_h.Manager.ShowPanel(UIConst.DifficultyPanel);

        Assert.Equal((progress, round), (picker.TextProgress.Content, picker.TextRound.Content));
        Assert.Equal(fill, picker.ScrGift.FillAmount, 5);
    }

    [Theory]
    [InlineData(UIConst.DifficultyPanel)]
    [InlineData(UIConst.NewGamePanel)]
    public void Locks_MarkExpertAndExtremeWithTheWinsTheyNeed_AndALockedChoiceOnlySaysSo(string picker)
    {
        (_h.Player.UnlockExpertLevels, _h.Player.UnlockExtremeLevels) = (0, 5);
        // The in-game picker needs a game behind it. The lobby's picker is shown without one, and
        // the level model then also reads Easy, so the last check holds for both.
        if (picker == UIConst.NewGamePanel) _h.Game.SendCommand(new NewGameCommand(SudokuDifficulty.Easy));
        var panel = (DifficultyPickerPanel)_h.Manager.ShowPanel(picker);

        // An unlock count of 0 means open and hides the marks, while 5 shows them and is the
        // number put into the text.
        Assert.Equal((false, false, false), (panel.ExpertLockedBg.ActiveSelf, panel.ExpertLockedIcon.ActiveSelf, panel.TextExpertLocked.Node.ActiveSelf));
        Assert.Equal((true, true), (panel.ExtremeLockedBg.ActiveSelf, panel.ExtremeLockedIcon.ActiveSelf));
        Assert.Equal("Expert wins to unlock: 5", panel.TextExtremeLocked.Content);

        _h.Host.Click(panel.Node.Find("Card/Extreme")!);

        // A locked choice stops at the toast: the picker stays open and the difficulty does not
        // change.
        Assert.Equal("Expert wins to unlock: 5", Toast);
        Assert.True(panel.IsShow);
        Assert.Equal(SudokuDifficulty.Easy, Level.CurrentDifficulty);
    }

    [Fact]
    public void UnlockedExtreme_StartsAnExtremeGameInPlaceOfTheLobby_AfterTheOpenersCallback()
    {
        var lobby = _h.Manager.ShowPanel(UIConst.LobbyPanel);
        var closed = 0;
        var picker = _h.Manager.ShowPanel(UIConst.DifficultyPanel, new DifficultyPanelParam { CloseCallback = () => closed++ });

        _h.Host.Click(picker.Node.Find("Card/Extreme")!);

        Assert.Equal((1, false, false), (closed, picker.IsShow, lobby.IsShow));
        // Comparing the whole list also proves that no toast or other panel was left over the
        // game.
        Assert.Equal([UIConst.GamePanel], _h.Manager.ShowingPanels.Select(p => p.PanelName));
        Assert.Equal((SudokuDifficulty.Extreme, LevelType.Normal), (Level.CurrentDifficulty, Level.LevelType));
    }

    [Fact]
    public void DailyChallengeButton_LeavesTheGameForTheCalendar()
    {
        _h.Game.SendCommand(new NewGameCommand(SudokuDifficulty.Easy));
        var closed = 0;
        var picker = (DifficultyPanel)_h.Manager.ShowPanel(UIConst.DifficultyPanel, new DifficultyPanelParam { CloseCallback = () => closed++ });

        picker.ClickDailyChallenge();

        Assert.Equal(1, closed);
        Assert.Equal((true, false), (_h.Manager.IsPanelShowing(UIConst.DailyChallengePanel), _h.Manager.IsPanelShowing(UIConst.GamePanel)));
    }

    /// <summary>
    /// Starts an Easy game, lets one frame run and pauses it before the picker opens, because the
    /// picker appears over a paused game and closing it has to resume play. The panel name selects
    /// the in-game or the first-run variant, and the second argument tells the panel where it was
    /// opened from.
    /// </summary>
    private NewGamePanel InGamePicker(Action? onClose = null, string from = UIConst.GamePanel, string name = UIConst.NewGamePanel)
    {
        _h.Game.SendCommand(new NewGameCommand(SudokuDifficulty.Easy));
        _h.Host.Step();
        _h.Game.SendCommand(new PauseSudokuCommand(true));
        return (NewGamePanel)_h.Manager.ShowPanel(name, new NewGamePanelParam(onClose, from));
    }

    /// <summary>
    /// Restart keeps the running game's difficulty, hence Easy, while a named button switches to
    /// its own.
    /// </summary>
    [Theory]
    [InlineData("Medium", SudokuDifficulty.Medium)]
    [InlineData("Restart", SudokuDifficulty.Easy)]
    public void InGamePicker_RecordsTheGameItAbandons_ThenStartsTheChosenOne(string button, SudokuDifficulty started)
    {
        var closed = 0;
        var picker = InGamePicker(() => closed++);
        // Counted after the first game has started, so the one extra entry can only come from the
        // click that abandons it.
        int before = RoundTimes(SudokuDifficulty.Easy);

        _h.Host.Click(picker.Node.Find("Card/" + button)!);

        Assert.Equal((1, before + 1), (closed, RoundTimes(SudokuDifficulty.Easy)));
        Assert.Equal((started, false), (Level.CurrentDifficulty, picker.IsShow));
        Assert.True(_h.Manager.IsPanelShowing(UIConst.GamePanel));
    }

    [Fact]
    public void InGamePicker_Close_ResumesTheGameAndPassesTheBackPlacement()
    {
        var picker = InGamePicker();

        _h.Host.Click(picker.Node.Find("Card/Close")!);

        Assert.False(Level.Paused);
        Assert.False(picker.IsShow);
        // Closing continues the same game, so nothing is recorded as abandoned.
        Assert.Equal(0, RoundTimes(SudokuDifficulty.Easy));
    }

    [Fact]
    public void InGamePicker_DailyChallenge_SavesTheGameAndLeavesIt()
    {
        var picker = InGamePicker();

        picker.ClickDailyChallenge();

        Assert.Equal((true, false), (_h.Manager.IsPanelShowing(UIConst.DailyChallengePanel), _h.Manager.IsPanelShowing(UIConst.GamePanel)));
        // The game left for the calendar is kept as the main game's data rather than dropped.
        Assert.NotNull(Level.MainGameLevelData);
    }

    /// <summary>
    /// Same panel class under another name. The lock still refuses Extreme although its mark is
    /// hidden, so the toast is the only sign of it. Choosing Medium here adds no round time for the
    /// Easy game underneath, unlike the in-game picker, which adds one.
    /// </summary>
    [Fact]
    public void FirstRunPicker_IgnoresTheBackKey_ShowsNoLockMarks_StillRefusesALock_AndRecordsNothing()
    {
        _h.Player.UnlockExtremeLevels = 5;
        var picker = InGamePicker(from: UIConst.GuidePanel, name: UIConst.GuideNewGamePanel);
        Assert.Null(picker.Node.Find("Card/Close"));
        Assert.False(picker.ExtremeLockedBg.ActiveSelf);

        picker.Escape();
        Assert.True(picker.IsShow);
        _h.Host.Click(picker.Node.Find("Card/Extreme")!);
        Assert.Equal(("Expert wins to unlock: 5", true), (Toast, picker.IsShow));

        _h.Host.Click(picker.Node.Find("Card/Medium")!);
        Assert.Equal((SudokuDifficulty.Medium, 0), (Level.CurrentDifficulty, RoundTimes(SudokuDifficulty.Easy)));
    }
}
