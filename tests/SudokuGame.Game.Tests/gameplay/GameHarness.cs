using System.Globalization;
using Microsoft.Extensions.Time.Testing;
using SudokuGame.Engine.Engine;
using SudokuGame.Game.Framework;
using SudokuGame.Game.Gameplay.Leaderboards;
using SudokuGame.Game.Gameplay.Levels;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Gameplay.Systems;
using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Services.Platform;
using SudokuGame.Game.Tests.Services;
using SudokuGame.Platform.Diagnostics;
using SudokuGame.Platform.Storage;

namespace SudokuGame.Game.Tests.Gameplay;

/// <summary>A whole architecture over a test environment: memory or folder saves, a fake clock, seeded (or given) dice, recorded analytics and log.</summary>
internal sealed class GameHarness : IDisposable
{
    public static readonly DateTimeOffset Start = new(2026, 3, 10, 9, 0, 0, TimeSpan.Zero);

    public GameHarness(TestData? data = null, ISaveStore? store = null, int deviceLanguage = SystemLanguage.English, int seed = 7,
        FakeTimeProvider? clock = null, bool boot = true, Random? random = null)
    {
        Clock = clock ?? new FakeTimeProvider(Start);
        Store = store ?? new MemorySaveStore();
        Environment = new GameEnvironment
        {
            SaveStore = Store,
            Data = data ?? new TestData(),
            Clock = Clock,
            Random = random ?? new Random(seed),
            DeviceLanguage = deviceLanguage,
            Leaderboards = Leaderboards,
            StartLocalization = Languages.Add,
            SwitchLanguage = Languages.Add,
            Log = Log,
            Culture = CultureInfo.InvariantCulture,
        };
        Game = new Sudoku(Environment);
        if (boot) Game.Initialize();
    }

    public AnalyticsHarness Analytics { get; } = new();

    public FakeTimeProvider Clock { get; }

    public ISaveStore Store { get; }

    public RecordingLog Log { get; } = new();

    public LeaderboardManager Leaderboards { get; } = new();

    /// <summary>The languages the localisation was started with or switched to, in order.</summary>
    public List<int> Languages { get; } = [];

    public GameEnvironment Environment { get; }

    public Sudoku Game { get; }

    public IPlayerModel Player => Game.GetModel<IPlayerModel>();

    public ILevelModel Level => Game.GetModel<ILevelModel>();

    public ISudokuModel Board => Game.GetModel<ISudokuModel>();

    public IScoreModel Score => Game.GetModel<IScoreModel>();

    public ISudokuSystem Rules => Game.GetSystem<ISudokuSystem>();

    public ILevelSystem Levels => Game.GetSystem<ILevelSystem>();

    public IUpdateSystem Update => Game.GetSystem<IUpdateSystem>();

    public IScoreSystem ScoreRules => Game.GetSystem<IScoreSystem>();

    /// <summary>The analytics event names logged so far, in order.</summary>
    public List<string> EventNames => [.. Analytics.Backend.Names];

    /// <summary>Loads a cell text as a classic level of the given identity and starts play, as the new-game command does.</summary>
    public void StartLevel(string cells, SudokuDifficulty difficulty = SudokuDifficulty.Easy, int diffLevel = 0, int levelId = 1,
        LevelType levelType = LevelType.Normal)
    {
        Level.CellValues = cells;
        Level.CurrentDifficulty = difficulty;
        Level.CurrentDiffLevel = diffLevel;
        Level.CurrentLevelId = levelId;
        Board.LoadLevel(cells);
        Level.Reset(Board.CurrentGrid!);
        Level.LevelType = levelType;
        Player.PlayCount++;
        Player.AddPlayCountOfDifficulty(difficulty);
        Level.Paused = false;
        Rules.SelectCell(0);
    }

    /// <summary>The first empty cell of the board.</summary>
    public int FirstEmpty()
    {
        var grid = Board.CurrentGrid!;
        for (var i = 0; i < grid.CellCount; i++)
        {
            if (grid.GetCellValue(i) == 0) return i;
        }
        return -1;
    }

    /// <summary>What the save command writes for a classic level.</summary>
    public void SaveAll()
    {
        Player.Save();
        Levels.Save();
        Score.Save();
    }

    /// <summary>Fills every empty cell but the last with its answer, in index order; returns the last empty cell.</summary>
    public int FillAllButOne()
    {
        var grid = Board.CurrentGrid!;
        int last = -1;
        for (var i = grid.CellCount - 1; i >= 0; i--)
        {
            if (grid.GetCellValue(i) == 0)
            {
                last = i;
                break;
            }
        }
        for (var i = 0; i < last; i++)
        {
            if (grid.GetCellValue(i) == 0) Rules.FillNumber(i, Board.GetAnswerAt(i));
        }
        return last;
    }

    public void Dispose() => Analytics.Dispose();
}
