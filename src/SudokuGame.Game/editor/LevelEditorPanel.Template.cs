/*
 * Builds the level editor's screen in code and connects it to the panel's handlers. Build adds the
 * component to the node before most controls, since the buttons and inputs take its methods as
 * callbacks, then stores the controls those methods read or write in its properties. Those
 * properties stay null until assigned here, so the handlers rely on Build having finished.
 * DeveloperPanel is not set here, and Back skips it while it is null.
 */
using System.Numerics;
using SudokuGame.Engine.Engine;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Scene;

namespace SudokuGame.Game.Editor;

public sealed partial class LevelEditorPanel
{
    /// <summary>Builds the editor on the node, inactive, writing its levels under the folder.</summary>
    public static LevelEditorPanel Build(Node node, string levelsFolder)
    {
        // Built inactive: the panel sets itself up when it is first opened, after its controls exist.
        node.SetActive(false);
        var column = DevKit.Sheet(node);
        var editor = node.AddComponent(new LevelEditorPanel { FilePath = levelsFolder });
        var title = DevKit.Row(column, "Title");
        DevKit.Button(title, "Back", "< Developer", 280f, editor.Back);
        DevKit.Text(title, "Heading", 60f, 500f).Content = "Level editor";
        var level = DevKit.Row(column, "Level");
        // The option index is cast straight to the enum, and 0 to 5 is also the range
        // OnDifficultyChanged accepts; a seventh option added only here would be ignored there.
        editor.DropDifficulty = DevKit.Dropdown(level, "Drop_Difficulty", 300f,
            Enumerable.Range(0, 6).Select(i => ((SudokuDifficulty)i).ToString()), editor.OnDifficultyChanged);
        editor.DiffLevelField = DevKit.Input(level, "Input_DiffLevel", "Diff level", 200f, editor.InputDiffLevel);
        // Typing needs no callback because LoadLevel reads the field's value when it runs; Prev
        // and Next write the new id into it first.
        editor.InputLevelId = DevKit.Input(level, "Input_LevelId", "Level id", 200f, _ => { });
        var loading = DevKit.Row(column, "Loading");
        DevKit.Button(loading, "LoadLevel", "Load", 180f, editor.LoadLevel);
        DevKit.Button(loading, "PreLevel", "< Prev", 180f, editor.PreLevel);
        DevKit.Button(loading, "NextLevel", "Next >", 180f, editor.NextLevel);
        var solving = DevKit.Row(column, "Solving");
        DevKit.Button(solving, "Analyse", "Analyse", 220f, editor.Analyse);
        DevKit.Button(solving, "AutoFill", "One step", 220f, editor.AutoFill);
        editor.TxtAutoCurrentStep = DevKit.Text(column, "Txt_AutoCurrentStep", 90f);
        editor.AnalysePanel = column.AddChild("AnalysePanel");
        editor.AnalysePanel.Rect.SizeDelta = new Vector2(0f, 640f);
        editor.TxtCurrentStep = DevKit.Text(editor.AnalysePanel, "Txt_CurrentStep", 80f, 990f);
        editor.TxtCurrentStep.Rect.AnchoredPosition = new Vector2(0f, 280f);
        editor.TxtSteps = DevKit.Text(editor.AnalysePanel, "Txt_Steps", 110f, 990f, faint: true);
        editor.TxtSteps.Rect.AnchoredPosition = new Vector2(0f, 180f);
        editor.TxtCounts = DevKit.Text(editor.AnalysePanel, "Txt_Counts", 420f, 990f);
        editor.TxtCounts.FontSize = 22f;
        editor.TxtCounts.Rect.AnchoredPosition = new Vector2(0f, -100f);
        // Analyse toggles this panel on each press, so it has to start hidden for the first press
        // to show it.
        editor.AnalysePanel.SetActive(false);
        var generating = DevKit.Row(column, "Generating");
        DevKit.Button(generating, "GenerateAll", "Generate Expert 81", 380f, editor.GenerateAll);
        DevKit.Button(generating, "Stop", "Stop", 180f, editor.StopGenerating);
        editor.TxtBatch = DevKit.Text(column, "Txt_Batch", 100f);
        DevKit.Text(column, "Folder", 90f, faint: true).Content = "Levels go to " + levelsFolder;
        return editor;
    }
}
