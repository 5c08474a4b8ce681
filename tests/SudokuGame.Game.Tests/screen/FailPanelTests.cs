/*
 * Covers what happens after a level is lost: which buttons the fail panel offers, how a watched
 * advert buys a heart, and where the back key leads. Lose is the common way in; it starts a level
 * of the wanted kind, spends its three hearts and shows the panel. The tests then act on the panel
 * and read the level model, the event names and the recorded sounds. The adverts are under the
 * tests' control, so each one ends exactly when Watch or Close is called.
 */
using SudokuGame.Game.App;
using SudokuGame.Engine.Engine;
using SudokuGame.Game.Framework;
using SudokuGame.Game.Gameplay.Commands;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Modes.Daily;
using SudokuGame.Game.Screen;
using SudokuGame.Game.Shell.Lobby;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Game.Tests.Shell;

namespace SudokuGame.Game.Tests.Screen;

// Builds the game scene, which starts the process's display language, sets the root the scene singletons are found under and,
// once the game screen shows, records its hint controller.
[Collection(ProcessWideShellState.Name)]
public sealed class FailPanelTests : IDisposable
{
    private readonly RewardedAdverts _ads = new();
    private readonly ShellHarness _h;
    private readonly List<string> _sounds = [];

    public FailPanelTests()
    {
        // The advert SDK has to be passed in when the shell is built, and Start then needs the
        // shell's own Ads, so the order is fixed.
        _h = new ShellHarness(adSdk: _ads.Sdk);
        _ads.Start(_h.Ads);
        _h.Game.RegisterEvent<PlaySoundEvent>(e => _sounds.Add(e.AudioName));
        // The table gets a single entry, which leaves one possible difficulty for the daily
        // challenge and keeps the tests repeatable.
        _h.Game.GetModel<DailyChallengeModel>().DifficultyWeights[1] =
            new() { [new DRDifficultyDailyChallenge { difficulty = "Easy", diffLevel = 3, weight = 1 }] = 1 };
    }

    public void Dispose() => _h.Dispose();

    private ILevelModel Level => _h.Game.GetModel<ILevelModel>();

    /// <summary>
    /// Handles the three kinds the tests pass. A 6x6 game stands for LevelType.None, and any other
    /// kind except Normal and DailyChallenge would end up there too.
    /// </summary>
    private FailPanel Lose(LevelType type)
    {
        if (type == LevelType.DailyChallenge) _h.Game.SendCommand(new NewDailyChallengeGameCommand(new DateTime(2026, 3, 1)));
        else _h.Game.SendCommand(new NewGameCommand(type == LevelType.Normal ? SudokuDifficulty.Easy : SudokuDifficulty.Grid6x6));
        _h.Host.Step();
        // The level must be running before mistakes are made, so any pause from the start is
        // lifted first.
        _h.Game.SendCommand(new PauseSudokuCommand(false));
        // A level starts with 3 hearts, so three mistakes bring it to exactly 0.
        Play.MakeMistakes(_h, 3);
        return (FailPanel)_h.Manager.ShowPanel(UIConst.FailPanel);
    }

    [Theory]
    [InlineData(LevelType.Normal, false)]
    [InlineData(LevelType.None, false)]
    [InlineData(LevelType.DailyChallenge, true)]
    public void FailPanel_OffersRestartOnlyForAKindThatKeepsItsPuzzle(LevelType type, bool restart)
    {
        var panel = Lose(type);

        Assert.True(panel.IsShow);
        // Exactly one of the two buttons is active: a kind that can be replayed offers restart,
        // the others a new game.
        Assert.Equal((restart, !restart), (panel.ButtonRestart.Node.ActiveSelf, panel.ButtonNewGame.Node.ActiveSelf));
        Assert.Contains(AudioConst.Fail, _sounds);
    }

    [Theory]
    [InlineData(LevelType.DailyChallenge, true)]
    [InlineData(LevelType.Jigsaw, true)]
    [InlineData(LevelType.Tour, true)]
    [InlineData(LevelType.Normal, false)]
    [InlineData(LevelType.TimeRace, false)]
    public void RestartsOnFail_TheDailyChallengeJigsawAndTour(LevelType type, bool restartable) =>
        Assert.Equal(restartable, GameComposition.Process.LevelModes[type].RestartsOnFail);

    [Fact]
    public void ExtraHeart_AfterAWatchedAdvert_ResumesTheLevelWithOneHeart()
    {
        var panel = Lose(LevelType.Normal);
        Assert.Equal((0, true), (Level.Hearts, Level.Paused));

        _h.Host.Click(panel.Node.Find("Card/Button_Rv")!);
        // Clicking alone changes nothing for the player; the panel stays until the advert has been
        // watched to its end.
        Assert.True(panel.IsShow);
        _ads.Watch();

        Assert.Equal((1, false, false), (Level.Hearts, Level.Paused, panel.IsShow));
        Assert.Equal("RV_retrieve", _h.EventNames.Last());
    }

    [Fact]
    public void ExtraHeart_WhenTheAdvertClosesEarly_StaysLost()
    {
        var panel = Lose(LevelType.Normal);

        panel.ClickRv();
        _ads.Close();

        // An advert closed early earns no heart, so the level stays paused and the panel stays
        // open for another choice.
        Assert.Equal((0, true, true), (Level.Hearts, Level.Paused, panel.IsShow));
    }

    [Fact]
    public void BackKey_OfAClassicLoss_OpensThePicker_WhichClosesTheFailPanelWhenAGameStarts()
    {
        var panel = Lose(LevelType.Normal);

        _h.Host.PressBack();
        _h.Host.Step();
        Assert.True(_h.Manager.IsPanelShowing(UIConst.DifficultyPanel));
        // The panel stays beneath the picker, so a player who starts no game still has it;
        // starting one is what closes it.
        Assert.True(panel.IsShow);
        _h.Manager.GetPanel<DifficultyPanel>(UIConst.DifficultyPanel)!.StartNormalGame();

        Assert.Equal((false, SudokuDifficulty.Medium, 3), (panel.IsShow, Level.CurrentDifficulty, Level.Hearts));
    }

    [Fact]
    public void BackKey_OfALostDailyChallenge_PlaysTheSameDayAgainFromItsStart()
    {
        var panel = Lose(LevelType.DailyChallenge);
        // The board is noted before the back press, since the restart has to bring back the same
        // cells with full hearts and not draw another puzzle.
        var cells = Level.CellValues;

        _h.Host.PressBack();
        _h.Host.Step();

        Assert.False(panel.IsShow);
        Assert.Equal((cells, 3, LevelType.DailyChallenge), (Level.CellValues, Level.Hearts, Level.LevelType));
        Assert.Contains("click_daily_restart", _h.EventNames);
    }
}
