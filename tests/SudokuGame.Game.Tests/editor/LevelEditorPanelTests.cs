/*
 * Exercises the level editor panel inside a complete game scene: stepping through level ids,
 * loading a catalogue level, and generating levels in a batch. The constructor installs the
 * developer tools on the harness's root, activates the editor and gives it a temporary output
 * folder. Batches advance only when the test steps the host, so each test decides how many frames
 * pass before it looks at the state.
 */
using SudokuGame.Engine.Engine;
using SudokuGame.Game.Editor;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Shell.Dev;
using SudokuGame.Game.Tests.Shell;

namespace SudokuGame.Game.Tests.Editor;

// Builds the game scene, which starts the process's display language, sets the root the scene singletons are found under and,
// once the game screen shows, records its hint controller.
[Collection(ProcessWideShellState.Name)]
public class LevelEditorPanelTests : IDisposable
{
    private readonly ShellHarness _h = new();
    /// <summary>
    /// A fresh GUID gives each test its own folder, so level files from one test cannot fill the
    /// folder of another.
    /// </summary>
    private readonly string _folder = Path.Combine(Path.GetTempPath(), "editor-" + Guid.NewGuid().ToString("N"));
    private readonly LevelEditorPanel _editor;

    public LevelEditorPanelTests()
    {
        var panel = DeveloperTools.Install(_h.Host.Root, _folder);
        panel.LevelEditor!.SetActive(true);
        _editor = panel.LevelEditor.GetComponent<LevelEditorPanel>()!;
        // The fixed seed makes the editor's random draws repeatable.
        _editor.RandomSource = () => new Random(3);
    }

    public void Dispose()
    {
        // The scene goes first, so that the folder is removed only after its user has been shut
        // down. The folder may not exist, because some tests write nothing.
        _h.Dispose();
        if (Directory.Exists(_folder)) Directory.Delete(_folder, recursive: true);
    }

    [Theory]
    [InlineData(500, 500, 500)]
    [InlineData(1, 500, 2)]
    [InlineData(0, 500, 1)]
    [InlineData(7, 8, 8)]
    public void NextAndPrevious_StayBetweenOneAndTheLevelCount(int from, int max, int next)
    {
        _editor.MaxLevelCount = max;
        _editor.InputLevelId.SetValueWithoutNotify(from.ToString(System.Globalization.CultureInfo.InvariantCulture));
        _editor.LoadLevel();
        _editor.NextLevel();
        // From 500 with a maximum of 500 the id stays at 500; from 7 with a maximum of 8 it moves
        // to 8.
        Assert.Equal(next, _editor.LevelId);
        _editor.LoadLevel();
        _editor.PreLevel();
        // Stepping back from 1 stays at 1, as in the case that starts at 0; from 8 it gives 7.
        Assert.Equal(Math.Max(next - 1, 1), _editor.LevelId);
    }

    [Fact]
    public void Load_PutsTheCatalogueLevelOnTheBoard_AndAnEmptyOrBadIdLoadsNothing()
    {
        _editor.InputDiffLevel("3");
        // No id has been entered yet. Neither this load nor the one with a word as id may fill
        // CellValues.
        _editor.LoadLevel();
        _editor.InputLevelId.SetValueWithoutNotify("two");
        _editor.LoadLevel();
        Assert.Null(_h.Game.GetModel<ILevelModel>().CellValues);
        _editor.InputLevelId.SetValueWithoutNotify("2");
        _editor.LoadLevel();
        var level = _h.Game.GetModel<ILevelModel>();
        Assert.Equal((SudokuDifficulty.Easy, 3, 2), (level.CurrentDifficulty, level.CurrentDiffLevel, level.CurrentLevelId));
        Assert.NotNull(_h.Game.GetModel<ISudokuModel>().CurrentGrid);
    }

    [Fact]
    public void AFolderAlreadyFull_EndsTheBatchAtOnceWithoutWritingALevel()
    {
        _editor.MaxLevelCount = 3;
        var levels = Path.Combine(_folder, "Expert", "81");
        Directory.CreateDirectory(levels);
        // Three files meet the limit of three although id 3 is missing and 7 lies above it, so the
        // number of files decides, not their names.
        foreach (var id in new[] { 1, 2, 7 }) File.WriteAllText(Path.Combine(levels, id + ".json"), "0");
        _editor.GenerateAll();
        _h.Host.Step();
        Assert.False(_editor.IsGenerating);
        Assert.StartsWith("Done", _editor.TxtBatch.Content);
        Assert.Equal(3, Directory.GetFiles(levels).Length);
    }

    [Fact]
    public void TheBatch_RunsOverFrames_AndCanBeStopped()
    {
        _editor.MaxLevelCount = 1;
        _editor.GenerateAll();
        Assert.True(_editor.IsGenerating);
        _h.Host.Step(2);
        _editor.StopGenerating();
        // The stop is checked after one more frame, which gives the batch the chance to end and
        // update its text.
        _h.Host.Step();
        Assert.False(_editor.IsGenerating);
        Assert.StartsWith("Stopped", _editor.TxtBatch.Content);
    }
}
