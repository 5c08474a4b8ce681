/*
 * Builds the developer panel's controls row by row under one column and hands the ones used later
 * to the panel's properties. Buttons and fields call straight into the other half of the class,
 * which reads and writes those same properties. The first activation needs DropdownLanguage, so
 * the node may only be activated once Build has returned. GlyphTexts has to cover the Chinese
 * characters that WriteLevelInfo and WriteGroup put on screen.
 */
using SudokuGame.Engine.Engine;
using SudokuGame.Game.Shell.Localisation;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Scene;

namespace SudokuGame.Game.Shell.Dev;

public sealed partial class DebugPanel
{
    /// <summary>The developer's fixed texts, for the glyphs the screen must be able to draw.</summary>
    public const string GlyphTexts = "当前分组：难度：关卡号：提示数：次";

    /// <summary>Builds the panel on the node, inactive.</summary>
    public static DebugPanel Build(Node node)
    {
        // Built inactive: the panel sets itself up when it is first opened, after its controls exist.
        node.SetActive(false);
        var column = DevKit.Sheet(node);
        var panel = node.AddComponent<DebugPanel>();
        var title = DevKit.Row(column, "Title");
        DevKit.Text(title, "Heading", 60f, 400f).Content = "Developer (C closes)";
        // OpenLevelEditor does nothing while LevelEditor is null, and Build leaves it unset, so
        // whoever owns the editor node must assign it.
        DevKit.Button(title, "Editor", "Level editor", 260f, panel.OpenLevelEditor);
        DevKit.Button(title, "Close", "Close", 180f, () => node.SetActive(false));
        panel.TextLevelInfo = DevKit.Text(column, "Text_LevelInfo", 50f);
        panel.TextGroup = DevKit.Text(column, "Text_Group", 50f);

        var level = DevKit.Row(column, "Level");
        // The option's index is cast straight to SudokuDifficulty, so the options must stay in
        // numeric order; OnDifficultyChanged ignores an index outside 0 to 5.
        panel.DropDifficulty = DevKit.Dropdown(level, "Drop_Difficulty", 300f,
            Enumerable.Range(0, 6).Select(i => ((SudokuDifficulty)i).ToString()), panel.OnDifficultyChanged);
        // Text that is not a whole number keeps the previous value: after 5, typing "x" leaves
        // DiffLevel at 5.
        panel.DiffLevelField = DevKit.Input(level, "Input_DiffLevel", "Diff level", 200f, panel.InputDiffLevel);
        panel.LevelIdField = DevKit.Input(level, "Input_LevelId", "Level id", 200f, panel.InputLevelId);
        var loading = DevKit.Row(column, "Loading");
        DevKit.Button(loading, "LoadLevel", "Load", 180f, panel.LoadLevel);
        DevKit.Button(loading, "PreLevel", "< Prev", 180f, panel.PreLevel);
        DevKit.Button(loading, "NextLevel", "Next >", 180f, panel.NextLevel);
        // Picks its own difficulty and level, ignoring the three inputs above.
        DevKit.Button(loading, "StartActivity", "Random level", 280f, panel.StartActivity);

        var solving = DevKit.Row(column, "Solving");
        DevKit.Button(solving, "Anaylse", "Analyse", 220f, panel.Anaylse);
        DevKit.Button(solving, "AutoFill", "One step", 220f, panel.AutoFill);
        DevKit.Button(solving, "FillAll", "Fill all", 220f, panel.FillAll);
        panel.TextCurStep = DevKit.Text(column, "Text_CurStep", 90f);
        panel.AnaylsePanel = column.AddChild("AnaylsePanel");
        panel.AnaylsePanel.Rect.SizeDelta = new System.Numerics.Vector2(0f, 560f);
        panel.TextSteps = DevKit.Text(panel.AnaylsePanel, "Text_Steps", 120f, 990f, faint: true);
        panel.TextSteps.Rect.AnchoredPosition = new System.Numerics.Vector2(0f, 220f);
        panel.TextTechniques = DevKit.Text(panel.AnaylsePanel, "Text_Techniques", 420f, 990f);
        panel.TextTechniques.FontSize = 22f;
        panel.TextTechniques.Rect.AnchoredPosition = new System.Numerics.Vector2(0f, -60f);
        // Hidden until Anaylse turns it on, which happens even when no grid is loaded.
        panel.AnaylsePanel.SetActive(false);

        var player = DevKit.Row(column, "Player");
        DevKit.Button(player, "Group1", "Group 1", 180f, () => panel.SelectGroup(1));
        DevKit.Button(player, "Group2", "Group 2", 180f, () => panel.SelectGroup(2));
        // Options follow Localizer.Languages because OnLanguageChanged indexes that list; a
        // language without a name gets a blank entry rather than being dropped, which would shift
        // the later ones.
        panel.DropdownLanguage = DevKit.Dropdown(player, "Dropdown_Language", 330f, Localizer.Languages.Select(l => Localizer.GetLanguageName(l) ?? ""), panel.OnLanguageChanged);
        // Parsed with the invariant culture, so "0.5" halves the speed; negative or non-finite
        // values are ignored, while 0 is accepted.
        panel.TimeScaleField = DevKit.Input(player, "Input_TimeScale", "Time ×", 170f, panel.InputTimeScale, decimals: true);

        var cheats = DevKit.Row(column, "Cheats");
        DevKit.Button(cheats, "AddHints", "+100 hints", 240f, panel.AddHints);
        DevKit.Button(cheats, "WinBattle", "Win battle", 240f, panel.WinBattle);
        DevKit.Button(cheats, "LoseBattle", "Lose battle", 240f, panel.LoseBattle);
        var activities = DevKit.Row(column, "Activities");
        DevKit.Button(activities, "UnlockCurrentJigsaw", "Finish jigsaw", 260f, panel.UnlockCurrentJigsaw);
        // The callback is empty because SkipToTourLevel reads the field's value when its button is
        // clicked.
        panel.InputTourLevel = DevKit.Input(activities, "Input_TourLevel", "Tour level", 220f, _ => { });
        DevKit.Button(activities, "SkipToTourLevel", "Skip tour", 220f, panel.SkipToTourLevel);
        var tools = DevKit.Row(column, "Tools");
        DevKit.Button(tools, "CheckTourResources", "Check tour art", 300f, panel.CheckTourResources);
        DevKit.Button(tools, "AdDebugger", "Ad debugger", 280f, panel.ShowAdDebugger);
        return panel;
    }
}
