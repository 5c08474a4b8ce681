using System.Diagnostics;
using System.Globalization;
using System.Text;
using SudokuGame.Engine.Engine;
using SudokuGame.Game.Framework;
using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Gameplay.Levels;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Gameplay.Systems;
using SudokuGame.Platform.Diagnostics;
using SudokuGame.Platform.Storage;

namespace SudokuGame.Bench.Saving;

/// <summary>
/// One flush of a classic game in play after a move and a second of play (the player record, the level and its board with
/// thirty moves of undo history change; the daily quiz and the round history do not), which the frame loop runs at most once a
/// second while the player moves, against one atomic write of a document of the default save file's size in the same folder;
/// then the same flush as the game runs it, with the writes handed to its background writer: the time left on the frame. The
/// folder is the system's temporary one unless SAVE_BENCH_DIR names another.
/// </summary>
public sealed class AutosaveFigures : IQuickFigures
{
    private const int Flushes = 200;

    public string Name => "autosave";

    public void Run(TextWriter output)
    {
        string folder = Environment.GetEnvironmentVariable("SAVE_BENCH_DIR") is { Length: > 0 } root
            ? Directory.CreateDirectory(Path.Combine(root, "sudoku-autosave-" + Path.GetRandomFileName())).FullName
            : Directory.CreateTempSubdirectory("sudoku-autosave-").FullName;
        try
        {
            var store = new FileSaveStore(folder, log: NullLog.Instance);
            var flush = FlushesOf(store);
            var queued = new FileSaveStore(Directory.CreateDirectory(Path.Combine(folder, "queued")).FullName, log: NullLog.Instance, writer: new SaveWriter());
            var handed = FlushesOf(queued);
            int size = (int)new FileInfo(store.PathOf(null)).Length;
            var document = Encoding.UTF8.GetBytes(new string('x', size));
            string baselinePath = Path.Combine(folder, "baseline.json");
            var write = Measure(() => AtomicFile.Write(baselinePath, document));
            output.WriteLine(string.Format(CultureInfo.InvariantCulture, "folder {0}; default save file {1:N0} B, board file {2:N0} B", folder,
                size, new FileInfo(store.PathOf(LevelModel.SudokuSaveFile)).Length));
            output.WriteLine(string.Format(CultureInfo.InvariantCulture, "flush of a game in play: median {0:F2} ms, mean {1:F2} ms, worst {2:F2} ms", flush.Median, flush.Mean, flush.Worst));
            output.WriteLine(string.Format(CultureInfo.InvariantCulture, "one atomic write of the default file's size: median {0:F2} ms, mean {1:F2} ms, worst {2:F2} ms", write.Median, write.Mean, write.Worst));
            output.WriteLine(string.Format(CultureInfo.InvariantCulture, "flush / one write: median {0:F1}, mean {1:F1}", flush.Median / write.Median, flush.Mean / write.Mean));
            output.WriteLine(string.Format(CultureInfo.InvariantCulture, "the same flush handed to the background writer, time on the frame: median {0:F2} ms, mean {1:F2} ms, worst {2:F2} ms; / one write: median {3:F2}",
                handed.Median, handed.Mean, handed.Worst, handed.Median / write.Median));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    /// <summary>
    /// Flushes of a game in play over the store. Each follows a move and a second of play, as in a game: a note put in, then taken
    /// back by undo, so the undo history stays at thirty or thirty-one grids. A store writing in the background is waited for
    /// after each, outside the time, as a second of play would.
    /// </summary>
    private static (double Median, double Mean, double Worst) FlushesOf(FileSaveStore store)
    {
        var game = new Sudoku(new GameEnvironment { SaveStore = store, Log = NullLog.Instance, Random = new Random(1) });
        game.Initialize();
        int noteCell = Play(game);
        var rules = game.GetSystem<ISudokuSystem>();
        var frames = game.GetSystem<IUpdateSystem>();
        var noted = false;
        return Measure(() =>
        {
            if (noted = !noted) rules.FillCellNotes(noteCell, 1);
            else rules.Undo();
            frames.OnUpdate(AutosaveSystem.FlushSeconds);
        }, store.Flush);
    }

    /// <summary>A shipped Easy level started as the new-game command starts it, then thirty right answers; the next empty cell.</summary>
    private static int Play(Sudoku game)
    {
        var cells = game.GetSystem<ILevelSystem>().LoadGrid(SudokuDifficulty.Easy, 0, 1)!;
        var board = game.GetModel<ISudokuModel>();
        var level = game.GetModel<ILevelModel>();
        board.LoadLevel(cells);
        level.Reset(board.CurrentGrid!);
        level.LevelType = LevelType.Normal;
        level.Paused = false;
        var rules = game.GetSystem<ISudokuSystem>();
        for (int i = 0, moves = 0; i < board.CellCount && moves < 30; i++)
        {
            if (board.CurrentGrid!.GetCellValue(i) != 0) continue;
            rules.FillNumber(i, board.GetAnswerAt(i));
            moves++;
        }
        int next = 0;
        while (board.CurrentGrid!.GetCellValue(next) != 0) next++;
        return next;
    }

    private static (double Median, double Mean, double Worst) Measure(Action action, Action? untimed = null)
    {
        for (var i = 0; i < 10; i++) action();
        untimed?.Invoke();
        var times = new double[Flushes];
        for (var i = 0; i < Flushes; i++)
        {
            long start = Stopwatch.GetTimestamp();
            action();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            untimed?.Invoke();
        }
        Array.Sort(times);
        return (times[Flushes / 2], times.Average(), times[^1]);
    }
}
