using System.Numerics;
using SudokuGame.Platform.Input;
using SudokuGame.Platform.Scene;

namespace SudokuGame.Game.Modes.Daily;

/// <summary>
/// The swipe area over the calendar: a quick swipe (under a second) to the right turns to the previous month, to the left to the
/// next one. A slow drag turns nothing.
/// </summary>
public sealed class CalendarDrag : Component, IBeginDragHandler, IEndDragHandler
{
    public const double MaxSwipeSeconds = 1.0;

    private bool _isPress;
    private Vector2 _startPressPos;
    private double _startPressTime;

    /// <summary>Called with -1 for the previous month and +1 for the next.</summary>
    public Action<int>? OnPageChanged { get; set; }

    public void OnBeginDrag(PointerEvent e)
    {
        _isPress = true;
        _startPressPos = e.ScreenPosition;
        _startPressTime = Now;
    }

    public void OnEndDrag(PointerEvent e)
    {
        bool quick = _isPress && Now - _startPressTime < MaxSwipeSeconds;
        _isPress = false;
        if (!quick) return;
        float dx = e.ScreenPosition.X - _startPressPos.X;
        if (dx > 0f) OnPageChanged?.Invoke(-1);
        else if (dx < 0f) OnPageChanged?.Invoke(1);
    }

    private double Now => Host?.Time ?? 0d;
}
