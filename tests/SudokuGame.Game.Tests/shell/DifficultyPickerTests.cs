using SudokuGame.Engine.Engine;
using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Modes.Daily;
using SudokuGame.Game.Modes;
using SudokuGame.Game.Shell.Lobby;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Game.Shell;

namespace SudokuGame.Game.Tests.Shell;

[Collection(ProcessWideShellState.Name)]
public sealed class DifficultyPickerTests : IDisposable
{
    private readonly ShellHarness h = new();

    public DifficultyPickerTests()
    {
        h.Player.HasDailyBonus = false;
        h.Game.GetModel<DailyTaskModel>().IsPanelShown = true;
    }

    public void Dispose() => h.Dispose();

    private ILevelModel Level => h.Game.GetModel<ILevelModel>();

    private int RoundTimes(SudokuDifficulty difficulty) => Level.GetDifficultyLevelData(difficulty)?.latestRoundTimes.Count ?? 0;

    private string Toast => h.Manager.GetPanel<WarnPanel>(UIConst.WarnPanel)?.IsShow == true
        ? h.Manager.GetPanel<WarnPanel>(UIConst.WarnPanel)!.Text_Warn.Content
        : "";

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
        h.Player.TodayCompleteCount = wins;

        var picker = (DifficultyPanel)h.Manager.ShowPanel(UIConst.DifficultyPanel);

        Assert.Equal((progress, round), (picker.Text_Progress.Content, picker.Text_Round.Content));
        Assert.Equal(fill, picker.Scr_Gift.FillAmount, 5);
    }

    [Theory]
    [InlineData(UIConst.DifficultyPanel)]
    [InlineData(UIConst.NewGamePanel)]
    public void Locks_MarkExpertAndExtremeWithTheWinsTheyNeed_AndALockedChoiceOnlySaysSo(string picker)
    {
        (h.Player.UnlockExpertLevels, h.Player.UnlockExtremeLevels) = (0, 5);
        if (picker == UIConst.NewGamePanel) h.Game.SendCommand(new NewGameCommand(SudokuDifficulty.Easy));
        var panel = (DifficultyPickerPanel)h.Manager.ShowPanel(picker);

        Assert.Equal((false, false, false), (panel.expertLockedBg.ActiveSelf, panel.expertLockedIcon.ActiveSelf, panel.textExpertLocked.Node.ActiveSelf));
        Assert.Equal((true, true), (panel.extremeLockedBg.ActiveSelf, panel.extremeLockedIcon.ActiveSelf));
        Assert.Equal("Expert wins to unlock: 5", panel.textExtremeLocked.Content);

        h.Host.Click(panel.Node.Find("Card/Extreme")!);

        Assert.Equal("Expert wins to unlock: 5", Toast);
        Assert.True(panel.IsShow);
        Assert.Equal(SudokuDifficulty.Easy, Level.CurrentDifficulty);
    }

    [Fact]
    public void UnlockedExtreme_StartsAnExtremeGameInPlaceOfTheLobby_AfterTheOpenersCallback()
    {
        var lobby = h.Manager.ShowPanel(UIConst.LobbyPanel);
        var closed = 0;
        var picker = h.Manager.ShowPanel(UIConst.DifficultyPanel, new DifficultyPanelParam { CloseCallback = () => closed++ });

        h.Host.Click(picker.Node.Find("Card/Extreme")!);

        Assert.Equal((1, false, false), (closed, picker.IsShow, lobby.IsShow));
        Assert.Equal([UIConst.GamePanel], h.Manager.ShowingPanels.Select(p => p.PanelName));
        Assert.Equal((SudokuDifficulty.Extreme, LevelType.Normal), (Level.CurrentDifficulty, Level.LevelType));
    }

    [Fact]
    public void DailyChallengeButton_LeavesTheGameForTheCalendar()
    {
        h.Game.SendCommand(new NewGameCommand(SudokuDifficulty.Easy));
        var closed = 0;
        var picker = (DifficultyPanel)h.Manager.ShowPanel(UIConst.DifficultyPanel, new DifficultyPanelParam { CloseCallback = () => closed++ });

        picker.ClickDailyChallenge();

        Assert.Equal(1, closed);
        Assert.Equal((true, false), (h.Manager.IsPanelShowing(UIConst.DailyChallengePanel), h.Manager.IsPanelShowing(UIConst.GamePanel)));
    }

    private NewGamePanel InGamePicker(Action? onClose = null, string from = UIConst.GamePanel, string name = UIConst.NewGamePanel)
    {
        h.Game.SendCommand(new NewGameCommand(SudokuDifficulty.Easy));
        h.Host.Step();
        h.Game.SendCommand(new PauseSudokuCommand(true));
        return (NewGamePanel)h.Manager.ShowPanel(name, new NewGamePanelParam(onClose, from));
    }

    [Theory]
    [InlineData("Medium", SudokuDifficulty.Medium)]
    [InlineData("Restart", SudokuDifficulty.Easy)]
    public void InGamePicker_RecordsTheGameItAbandons_ThenStartsTheChosenOne(string button, SudokuDifficulty started)
    {
        var closed = 0;
        var picker = InGamePicker(() => closed++);
        int before = RoundTimes(SudokuDifficulty.Easy);

        h.Host.Click(picker.Node.Find("Card/" + button)!);

        Assert.Equal((1, before + 1), (closed, RoundTimes(SudokuDifficulty.Easy)));
        Assert.Equal((started, false), (Level.CurrentDifficulty, picker.IsShow));
        Assert.True(h.Manager.IsPanelShowing(UIConst.GamePanel));
    }

    [Fact]
    public void InGamePicker_Close_ResumesTheGameAndPassesTheBackPlacement()
    {
        var picker = InGamePicker();

        h.Host.Click(picker.Node.Find("Card/Close")!);

        Assert.False(Level.Paused);
        Assert.False(picker.IsShow);
        Assert.Equal(0, RoundTimes(SudokuDifficulty.Easy));
    }

    [Fact]
    public void InGamePicker_DailyChallenge_SavesTheGameAndLeavesIt()
    {
        var picker = InGamePicker();

        picker.ClickDailyChallenge();

        Assert.Equal((true, false), (h.Manager.IsPanelShowing(UIConst.DailyChallengePanel), h.Manager.IsPanelShowing(UIConst.GamePanel)));
        Assert.NotNull(Level.MainGameLevelData);
    }

    [Fact]
    public void FirstRunPicker_IgnoresTheBackKey_ShowsNoLockMarks_StillRefusesALock_AndRecordsNothing()
    {
        h.Player.UnlockExtremeLevels = 5;
        var picker = InGamePicker(from: UIConst.GuidePanel, name: UIConst.GuideNewGamePanel);
        Assert.Null(picker.Node.Find("Card/Close"));
        Assert.False(picker.extremeLockedBg.ActiveSelf);

        picker.Escape();
        Assert.True(picker.IsShow);
        h.Host.Click(picker.Node.Find("Card/Extreme")!);
        Assert.Equal(("Expert wins to unlock: 5", true), (Toast, picker.IsShow));

        h.Host.Click(picker.Node.Find("Card/Medium")!);
        Assert.Equal((SudokuDifficulty.Medium, 0), (Level.CurrentDifficulty, RoundTimes(SudokuDifficulty.Easy)));
    }
}
