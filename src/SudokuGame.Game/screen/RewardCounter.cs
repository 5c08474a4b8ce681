using System.Globalization;
using System.Numerics;
using SudokuGame.Platform.Animation;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Timing;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Screen;

/// <summary>One stock on a gift popup's counter bar: the token the gifts fly to and the number beside it.</summary>
public sealed class RewardCounter(RewardKind kind, Node icon, Text text)
{
    private const float BumpScale = 1.25f;
    private const float BumpSeconds = 0.12f;

    public RewardKind Kind { get; } = kind;

    /// <summary>The token; a flying gift ends on its world position.</summary>
    public Node Icon { get; } = icon;

    public Text Text { get; } = text;

    public void Show(int count) => Text.Content = count.ToString(CultureInfo.InvariantCulture);

    /// <summary>A gift arrived: the new count, and the token swells once as it takes the gift in.</summary>
    public void Land(int count)
    {
        Show(count);
        var tweens = Icon.Host?.Tweens;
        if (tweens == null) return;
        tweens.Kill(Icon);
        Icon.Rect.Scale = Vector2.One;
        tweens.Scale(Icon.Rect, BumpScale, BumpSeconds).SetEase(Ease.OutQuad).SetLoops(2, LoopType.Yoyo);
    }
}
