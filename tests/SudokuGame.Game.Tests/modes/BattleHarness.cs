using Microsoft.Extensions.Time.Testing;
using SudokuGame.Engine.Engine;
using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Modes.Battle;
using SudokuGame.Game.Services.Analytics;
using SudokuGame.Game.Tests.Gameplay;
using SudokuGame.Platform.Storage;

namespace SudokuGame.Game.Tests.Modes;

/// <summary>A booted game for the battle rules: scripted dice, a fake local clock and the battle model and system at hand.</summary>
internal sealed class BattleHarness : IDisposable
{
    public BattleHarness(DateTime? now = null, TestData? data = null, ISaveStore? store = null)
    {
        Clock = new FakeTimeProvider(new DateTimeOffset(now ?? new DateTime(2026, 3, 10, 9, 0, 0), TimeSpan.Zero));
        Game = new GameHarness(data, store, clock: Clock, random: Random);
    }

    public ScriptedRandom Random { get; } = new();

    public FakeTimeProvider Clock { get; }

    public GameHarness Game { get; }

    public IBattleModel Battle => Game.Game.GetModel<IBattleModel>();

    public BattleSystem Rules => (BattleSystem)Game.Game.GetSystem<IBattleSystem>();

    public DateTime Now => Game.Environment.Now;

    public List<string> EventNames => Game.EventNames;

    /// <summary>The parameters of the last analytics event of that name, by name, "groupId" first.</summary>
    public List<(string Name, object? Value)> ParametersOf(string eventName)
    {
        var (_, parameters) = Game.Analytics.Backend.Events.Last(e => e.Name == eventName);
        return parameters!.Select(p => (p.Name, p.Kind == EventParamType.String ? (object?)p.StringValue : p.IntValue)).ToList();
    }

    /// <summary>Loads a battle level over the tutorial's solution with that many cells empty, as the start command does.</summary>
    public void LoadBattle(int emptyCells = 20, bool master = false)
    {
        Battle.IsMasterMode = master;
        Game.StartLevel(Boards.SolvedButMany(emptyCells), SudokuDifficulty.Easy, 3, 2, LevelType.Battle);
    }

    /// <summary>Fills that many of the board's empty cells with their answers.</summary>
    public void FillCorrectly(int count)
    {
        var board = Game.Board;
        for (var i = 0; i < board.CellCount && count > 0; i++)
        {
            if (board.CurrentGrid!.GetCellValue(i) != 0) continue;
            Game.Rules.FillNumber(i, board.GetAnswerAt(i));
            count--;
        }
    }

    /// <summary>Moves the clock on, as time passes in the foreground or the background.</summary>
    public void Pass(TimeSpan span) => Clock.Advance(span);

    /// <summary>One frame of the update pump, without moving the clock.</summary>
    public void Frame() => Game.Update.OnUpdate(0.016f);

    public void Dispose() => Game.Dispose();
}
