/*
 * Runs each start command from the lobby and checks which panels are showing afterwards, and in
 * what order. The constructor prepares all that the various modes draw on, then puts the screen
 * back to the lobby with the game panel hidden. Create turns a row's name into its command, and
 * the single test sends it and compares the panel manager's list with the expected one.
 */
using SudokuGame.Engine.Engine;
using SudokuGame.Game.Gameplay.Commands;
using SudokuGame.Game.Modes.Battle;
using SudokuGame.Game.Modes.Daily;
using SudokuGame.Game.Modes.Jigsaw;
using SudokuGame.Game.Modes.TimeRace;
using SudokuGame.Game.Modes.Tour;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Game.Tests.Shell;
using SudokuGame.Platform.Architecture;

namespace SudokuGame.Game.Tests.Gameplay;

/// <summary>The screens each start command opens through the panel manager, over the lobby.</summary>
// Builds the game scene, which starts the process's display language, sets the root the scene singletons are found under and,
// once the game screen shows, records its hint controller.
[Collection(ProcessWideShellState.Name)]
public sealed class StartCommandPanelsTests : IDisposable
{
    private readonly ShellHarness _h = new();

    public StartCommandPanelsTests()
    {
        var daily = _h.Game.GetModel<DailyChallengeModel>();
        // A single entry leaves just one choice to draw, Easy level 3, so the daily start does not
        // depend on chance.
        daily.DifficultyWeights[1] = new() { [new DRDifficultyDailyChallenge { difficulty = "Easy", diffLevel = 3, weight = 1 }] = 1 };
        _h.Game.GetModel<IActivityJigsawModel>().InitWithActivityId(7);
        // A game is started and saved first so that "continue" and "restart" have one to take up.
        _h.Game.SendCommand(new NewGameCommand(SudokuDifficulty.Easy));
        _h.Game.SendCommand(new SaveDataCommand());
        // Starting that game opened the game panel; it is hidden again so that its presence in the
        // result comes from the command under test.
        _h.Manager.HidePanel(UIConst.GamePanel);
        // Cleared before the lobby is shown; the expected lists have no room for a bonus panel.
        _h.Player.HasDailyBonus = false;
        _h.Manager.ShowPanel(UIConst.LobbyPanel);
    }

    public void Dispose() => _h.Dispose();

    /// <summary>
    /// Order counts as well as content. Most starts leave the two lobby panels beneath the game,
    /// and the tutorial, battle and time race add their own panel last, while the tour expects the
    /// game panel alone.
    /// </summary>
    [Theory]
    [InlineData("new game", new[] { UIConst.LobbyBottomPanel, UIConst.LobbyPanel, UIConst.GamePanel })]
    [InlineData("continue", new[] { UIConst.LobbyBottomPanel, UIConst.LobbyPanel, UIConst.GamePanel })]
    [InlineData("restart", new[] { UIConst.LobbyBottomPanel, UIConst.LobbyPanel, UIConst.GamePanel })]
    [InlineData("tutorial", new[] { UIConst.LobbyBottomPanel, UIConst.LobbyPanel, UIConst.GamePanel, UIConst.GameGuidePanel })]
    [InlineData("test", new[] { UIConst.LobbyBottomPanel, UIConst.LobbyPanel, UIConst.GamePanel })]
    [InlineData("daily", new[] { UIConst.LobbyBottomPanel, UIConst.LobbyPanel, UIConst.GamePanel })]
    [InlineData("battle", new[] { UIConst.LobbyBottomPanel, UIConst.LobbyPanel, UIConst.GamePanel, UIConst.BattleMatchPanel })]
    [InlineData("time race", new[] { UIConst.LobbyBottomPanel, UIConst.LobbyPanel, UIConst.GamePanel, UIConst.TimeRaceGoalPanel })]
    [InlineData("tour", new[] { UIConst.GamePanel })]
    [InlineData("jigsaw", new[] { UIConst.LobbyBottomPanel, UIConst.LobbyPanel, UIConst.GamePanel })]
    public void Execute_OpensTheGameScreenAndTheModesOwnPanel(string start, string[] showing)
    {
        _h.Game.SendCommand(Create(start));

        Assert.Equal(showing, _h.Manager.ShowingPanels.Select(p => p.PanelName));
    }

    /// <summary>
    /// An unknown name throws, so a mistyped row fails instead of passing without sending a
    /// command.
    /// </summary>
    private static ICommand Create(string start) => start switch
    {
        "new game" => new NewGameCommand(SudokuDifficulty.Medium),
        "continue" => new ContinueGameCommand(),
        "restart" => new RestartGameCommand(),
        "tutorial" => new StartGuideCommand(),
        "test" => new TestGameCommand(Boards.SolvedBut(0)),
        "daily" => new NewDailyChallengeGameCommand(new DateTime(2026, 3, 1)),
        "battle" => new NewBattleGameCommand(false),
        "time race" => new StartTimeRaceGameCommand(),
        "tour" => new StartActivityTourGameCommand(1),
        "jigsaw" => new NewActivityJigsawGameCommand(1, 0),
        _ => throw new ArgumentOutOfRangeException(nameof(start)),
    };
}
