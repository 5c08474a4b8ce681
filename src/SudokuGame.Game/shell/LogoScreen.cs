using System.Numerics;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Animation;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Shell;

/// <summary>The logo over everything at launch: after 1 s it fades out over 0.5 s and then deactivates itself.</summary>
public sealed class LogoScreen : Component
{
    public const float ShowSeconds = 1f;
    public const float FadeSeconds = 0.5f;
    private const string Title = "Sudoku";

    private float _timer;
    private bool _isFading;
    private CanvasGroup? _group;

    protected override void OnAwake() => _group = Node.GetOrAddComponent<CanvasGroup>();

    protected override void Update(float deltaTime)
    {
        _timer += deltaTime;
        if (_timer < ShowSeconds || _isFading) return;
        _isFading = true;
        Host!.Tweens.Fade(_group!, 0f, FadeSeconds).OnComplete(() => Node.SetActive(false));
    }

    /// <summary>The overlay: the theme's background, the emblem and the title, on a canvas above every panel.</summary>
    public static LogoScreen Build(Node parent)
    {
        var root = parent.AddChild("LogoScreen");
        root.Rect.Stretch();
        root.AddComponent<Canvas>().Layer = SortingLayer.Popup;
        root.GetComponent<Canvas>()!.Order = PanelSortingOrder.Logo;
        root.AddComponent<CanvasGroup>();
        UiKit.Fill(root, "Background", t => t.Background);
        Emblem.Build(root, new Vector2(0f, 160f), 440f);
        UiKit.Label(root, "Title", new Vector2(900f, 160f), new Vector2(0f, -200f), 120f, t => t.TextPrimary).Content = Title;
        return root.AddComponent<LogoScreen>();
    }
}
