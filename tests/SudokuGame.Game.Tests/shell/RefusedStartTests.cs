/*
 * Starts games from test data in which each level is damaged and checks that the player ends up on
 * the lobby with a toast, not on the game screen. One test clicks through the picker panels; the
 * other sends the start commands directly. Both rest on the constructor, which prepares the player
 * and the daily models before it shows the lobby.
 */
using SudokuGame.Engine.Engine;
using SudokuGame.Game.Gameplay.Commands;
using SudokuGame.Game.Modes.Daily;
using SudokuGame.Game.Modes.TimeRace;
using SudokuGame.Game.Shell.Lobby;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Game.Tests.Gameplay;

namespace SudokuGame.Game.Tests.Shell;

/// <summary>A start whose levels are all damaged keeps the player on the lobby with the loading toast.</summary>
// Builds the game scene, which starts the process's display language, sets the root the scene singletons are found under and,
// once the game screen shows, records its hint controller.
[Collection(ProcessWideShellState.Name)]
public sealed class RefusedStartTests : IDisposable
{
    private readonly ShellHarness _h = new(data: new TestData().WithEveryLevelDamaged());

    public RefusedStartTests()
    {
        _h.Player.HasDailyBonus = false;
        _h.Game.GetModel<DailyTaskModel>().IsPanelShown = true;
        // Leaves a single candidate under key 1, so a weighted pick from it can only give Easy at
        // level 3.
        _h.Game.GetModel<DailyChallengeModel>().DifficultyWeights[1] =
            new() { [new DRDifficultyDailyChallenge { difficulty = "Easy", diffLevel = 3, weight = 1 }] = 1 };
        _h.Manager.ShowPanel(UIConst.LobbyPanel);
    }

    public void Dispose() => _h.Dispose();

    [Theory]
    [InlineData(UIConst.DifficultyPanel, "Card/Easy")]
    [InlineData(UIConst.DailyChallengePanel, "Content/Button_Play")]
    public void APickerWhoseLevelsAreAllDamaged_LeavesThePlayerOnTheLobbyWithTheLoadingToast(string picker, string choice)
    {
        var panel = _h.Manager.ShowPanel(picker);

        _h.Host.Click(panel.Node.Find(choice)!);

        Assert.False(_h.Manager.IsPanelShowing(UIConst.GamePanel));
        Assert.True(_h.Manager.IsPanelShowing(UIConst.LobbyPanel));
        Assert.Equal("Loading failed, please try it later.", Toast);
    }

    [Fact]
    public void ACommandWithNoLevelToStart_ShowsTheLobbyAgainOnceItsPickerHasClosedIt()
    {
        // The lobby is hidden by hand, as a picker would have done; otherwise the check that it
        // shows again would pass without the commands doing anything.
        _h.Manager.HidePanel(UIConst.LobbyPanel);

        _h.Game.SendCommand(new NewGameCommand(SudokuDifficulty.Medium));
        _h.Game.SendCommand(new StartTimeRaceGameCommand());

        Assert.False(_h.Manager.IsPanelShowing(UIConst.GamePanel));
        Assert.True(_h.Manager.IsPanelShowing(UIConst.LobbyPanel));
        Assert.Equal("Loading failed, please try it later.", Toast);
        // A refused start must leave no cells in the level model.
        Assert.Null(_h.Game.GetModel<SudokuGame.Game.Gameplay.Models.ILevelModel>().CellValues);
    }

    /// <summary>
    /// Empty when the warning panel is missing or hidden, so text left from an earlier toast does
    /// not count.
    /// </summary>
    private string Toast => _h.Manager.GetPanel<WarnPanel>(UIConst.WarnPanel)?.IsShow == true
        ? _h.Manager.GetPanel<WarnPanel>(UIConst.WarnPanel)!.TextWarn.Content
        : "";
}
