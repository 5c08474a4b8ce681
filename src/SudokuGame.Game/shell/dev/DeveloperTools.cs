using SudokuGame.Game.Editor;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Scene;

namespace SudokuGame.Game.Shell.Dev;

/// <summary>
/// The developer screens of a developer run: the developer panel, which opens once the first screen shows and again whenever D is
/// typed, and the level editor reached from it. No player screen leads to either.
/// </summary>
public sealed class DeveloperTools : Component
{
    private DebugPanel _panel = null!;
    private Node _editor = null!;
    private bool _opened;

    /// <summary>Adds the developer screens under the scene root; the editor writes its levels under the folder.</summary>
    public static DebugPanel Install(Node root, string levelsFolder)
    {
        var panel = DebugPanel.Build(root.AddChild(nameof(DebugPanel)));
        var editor = LevelEditorPanel.Build(root.AddChild(nameof(LevelEditorPanel)), levelsFolder);
        panel.LevelEditor = editor.Node;
        editor.DeveloperPanel = panel.Node;
        root.AddChild(nameof(DeveloperTools)).AddComponent(new DeveloperTools { _panel = panel, _editor = editor.Node });
        return panel;
    }

    /// <summary>The developer screens' fixed texts, for the glyphs they must be able to draw.</summary>
    public static IEnumerable<string> WithGlyphTexts(IEnumerable<string> texts) => texts.Append(DebugPanel.GlyphTexts);

    protected override void Update(float deltaTime)
    {
        if (!_opened && GameArchitecture.Services.Panels is { ShowingPanels.Count: > 0 })
        {
            _opened = true;
            _panel.Node.SetActive(true);
        }
        var typed = Host?.UnfocusedText;
        if (typed != null && typed.Contains('d', StringComparison.OrdinalIgnoreCase) && !_editor.ActiveSelf) _panel.Node.SetActive(true);
    }
}
