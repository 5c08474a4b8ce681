using SudokuGame.Engine.Engine;
using SudokuGame.Game.Editor;
using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Shell.Dev;
using SudokuGame.Game.Shell;
using SudokuGame.Game.Tests.Shell;
using SudokuGame.Platform.Architecture;

namespace SudokuGame.Game.Tests.Editor;

[Collection(ProcessWideShellState.Name)]
public class LevelEditorPanelTests : IDisposable
{
    private readonly ShellHarness h = new();
    private readonly string folder = Path.Combine(Path.GetTempPath(), "editor-" + Guid.NewGuid().ToString("N"));
    private readonly LevelEditorPanel editor;

    public LevelEditorPanelTests()
    {
        var panel = DeveloperTools.Install(h.Host.Root, folder);
        panel.LevelEditor!.SetActive(true);
        editor = panel.LevelEditor.GetComponent<LevelEditorPanel>()!;
        editor.RandomSource = () => new Random(3);
    }

    public void Dispose()
    {
        h.Dispose();
        if (Directory.Exists(folder)) Directory.Delete(folder, recursive: true);
    }

    [Theory]
    [InlineData(500, 500, 500)]
    [InlineData(1, 500, 2)]
    [InlineData(0, 500, 1)]
    [InlineData(7, 8, 8)]
    public void NextAndPrevious_StayBetweenOneAndTheLevelCount(int from, int max, int next)
    {
        editor.MaxLevelCount = max;
        editor.Input_LevelId.SetValueWithoutNotify(from.ToString(System.Globalization.CultureInfo.InvariantCulture));
        editor.LoadLevel();
        editor.NextLevel();
        Assert.Equal(next, editor.m_LevelId);
        editor.LoadLevel();
        editor.PreLevel();
        Assert.Equal(Math.Max(next - 1, 1), editor.m_LevelId);
    }

    [Fact]
    public void Load_PutsTheCatalogueLevelOnTheBoard_AndAnEmptyOrBadIdLoadsNothing()
    {
        editor.InputDiffLevel("3");
        editor.LoadLevel();
        editor.Input_LevelId.SetValueWithoutNotify("two");
        editor.LoadLevel();
        Assert.Null(h.Game.GetModel<ILevelModel>().CellValues);
        editor.Input_LevelId.SetValueWithoutNotify("2");
        editor.LoadLevel();
        var level = h.Game.GetModel<ILevelModel>();
        Assert.Equal((SudokuDifficulty.Easy, 3, 2), (level.CurrentDifficulty, level.CurrentDiffLevel, level.CurrentLevelId));
        Assert.NotNull(h.Game.GetModel<ISudokuModel>().CurrentGrid);
    }

    [Fact]
    public void AFolderAlreadyFull_EndsTheBatchAtOnceWithoutWritingALevel()
    {
        editor.MaxLevelCount = 3;
        var levels = Path.Combine(folder, "Expert", "81");
        Directory.CreateDirectory(levels);
        foreach (var id in new[] { 1, 2, 7 }) File.WriteAllText(Path.Combine(levels, id + ".json"), "0");
        editor.GenerateAll();
        h.Host.Step();
        Assert.False(editor.IsGenerating);
        Assert.StartsWith("Done", editor.Txt_Batch.Content);
        Assert.Equal(3, Directory.GetFiles(levels).Length);
    }

    [Fact]
    public void TheBatch_RunsOverFrames_AndCanBeStopped()
    {
        editor.MaxLevelCount = 1;
        editor.GenerateAll();
        Assert.True(editor.IsGenerating);
        h.Host.Step(2);
        editor.StopGenerating();
        h.Host.Step();
        Assert.False(editor.IsGenerating);
        Assert.StartsWith("Stopped", editor.Txt_Batch.Content);
    }
}
