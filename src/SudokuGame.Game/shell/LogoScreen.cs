using System.Globalization;
using System.Numerics;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Animation;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Timing;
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
    private CanvasGroup? group;

    protected override void OnAwake() => group = Node.GetOrAddComponent<CanvasGroup>();

    protected override void Update(float deltaTime)
    {
        _timer += deltaTime;
        if (_timer < ShowSeconds || _isFading) return;
        _isFading = true;
        Host!.Tweens.Fade(group!, 0f, FadeSeconds).OnComplete(() => Node.SetActive(false));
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
        BuildEmblem(root, new Vector2(0f, 160f), 440f);
        UiKit.Label(root, "Title", new Vector2(900f, 160f), new Vector2(0f, -200f), 120f, t => t.TextPrimary).Content = Title;
        return root.AddComponent<LogoScreen>();
    }

    /// <summary>The game's emblem: a rounded accent tile holding a three-by-three grid with a few digits.</summary>
    public static void BuildEmblem(Node parent, Vector2 offset, float size)
    {
        var tile = UiKit.Box(parent, "Emblem", new Vector2(size, size), offset, t => t.Accent, size * 0.2f);
        tile.RaycastTarget = false;
        var cell = size * 0.26f;
        var step = size * 0.29f;
        int[] digits = [1, 0, 7, 0, 5, 0, 3, 0, 9];
        for (var i = 0; i < 9; i++)
        {
            var position = new Vector2((i % 3 - 1) * step, (1 - i / 3) * step);
            var box = UiKit.Box(tile.Node, "Cell" + i.ToString(CultureInfo.InvariantCulture), new Vector2(cell, cell), position, t => t.Surface, cell * 0.22f);
            box.RaycastTarget = false;
            if (digits[i] == 0) continue;
            UiKit.Label(box.Node, "Digit", new Vector2(cell, cell), Vector2.Zero, cell * 0.7f, t => t.Accent).Content =
                digits[i].ToString(CultureInfo.InvariantCulture);
        }
    }
}
