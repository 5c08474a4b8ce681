using System.Numerics;
using SudokuGame.Game.Gameplay.Events;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Hints;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Architecture;
using SudokuGame.Platform.Input;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Screen;

/// <summary>
/// The board's input and layout: turns a press and release on one cell into a tap of that cell and a drag into moving the
/// selection, zooms the 16x16 board (the mouse wheel around the pointer, as a pinch would) and pans it while zoomed, places the tip bubble of
/// a refused move, and lends the hint overlay its cells. It never changes the game itself: the cell views send the commands.
/// </summary>
public sealed class GridView : ViewControllerBase, IPointerDownHandler, IPointerUpHandler, IDragHandler, IZoomHandler, IHintBoard
{
    /// <summary>The zoom one wheel step makes.</summary>
    public const float WheelZoomStep = 0.25f;

    public const float MaxZoom = 2f;

    private CellView[] _cellViews = [];
    private CellView? _currentCell;
    private bool _pressed;
    private bool _canZoom;
    private float _zoomScale = 1f;

    /// <summary>The tip bubble; set by the template.</summary>
    public CellTips CellTips { get; set; } = null!;

    /// <summary>The element that holds the boxes and cells, scaled by the zoom and moved by panning; set by the template.</summary>
    public Node RectTfGrid { get; set; } = null!;

    /// <summary>Keeps a zoomed board inside its frame; off while the board is not zoomed, when there is nothing to clip.</summary>
    public Mask? BoardClip { get; set; }

    public IReadOnlyList<CellView> CellViews => _cellViews;

    public bool Pressed => _pressed;

    public bool CanZoom => _canZoom;

    public float ZoomScale => _zoomScale;

    public void Init(CellView[] cellViews)
    {
        _cellViews = cellViews;
        _zoomScale = 1f;
        _canZoom = this.GetModel<ISudokuModel>().LineCount == 16;
        RectTfGrid.Rect.Scale = Vector2.One;
        RectTfGrid.Rect.AnchoredPosition = Vector2.Zero;
        if (BoardClip != null) BoardClip.Enabled = false;
    }

    public CellView GetCellView(int index) => _cellViews[index];

    IHintBoardCell IHintBoard.GetHintCell(int index) => _cellViews[index];

    float IHintBoard.CellSizeFor(int lineCount) => BoardSizes.Of(lineCount).CellSize;

    public void EnterHint()
    {
        foreach (var view in _cellViews) view.EnterHint();
    }

    public void ExitHint()
    {
        foreach (var view in _cellViews) view.ExitHint();
    }

    public void OnPointerDown(PointerEvent e)
    {
        _pressed = true;
        _currentCell = CellAt(e.Position) ?? _currentCell;
    }

    public void OnPointerUp(PointerEvent e)
    {
        _pressed = false;
        if (e.IsDragging) return;
        if (_currentCell != null && _currentCell.Rect.ContainsWorldPoint(e.Position)) _currentCell.OnPointerUp();
    }

    public void OnDrag(PointerEvent e)
    {
        if (_canZoom && _zoomScale > 1f)
        {
            RectTfGrid.Rect.AnchoredPosition += e.Delta;
            Clamp();
            return;
        }
        CellAt(e.Position)?.OnPointerEnter();
    }

    /// <summary>The wheel over the board: zooms a 16x16 board in (positive) or out around the point under the pointer.</summary>
    public void OnZoom(float delta, Vector2 worldPosition)
    {
        if (!_canZoom) return;
        var rect = RectTfGrid.Rect;
        float before = rect.Scale.X;
        SetScale(before + delta * WheelZoomStep);
        // The board's point under the pointer stays under it: positions here are in the frame's own units.
        var pointer = (worldPosition - Rect.WorldCenter) / Rect.WorldScale.X;
        rect.AnchoredPosition = pointer - (pointer - rect.AnchoredPosition) * (_zoomScale / before);
        Clamp();
    }

    /// <summary>Changes the zoom by a step, nudging the board toward the selected cell, and keeps the board inside its frame.</summary>
    public void Zoom(float delta)
    {
        var rect = RectTfGrid.Rect;
        SetScale(rect.Scale.X + delta);
        var board = this.GetModel<ISudokuModel>();
        var selected = board.CellSelected;
        if (selected != null)
        {
            int n = board.LineCount;
            var size = rect.Size;
            rect.AnchoredPosition += new Vector2(-size.X * (selected.Col - n / 2) / n, size.Y * (selected.Row - n / 2) / n);
        }
        Clamp();
    }

    /// <summary>The cell next to the selected one by whole rows and columns, or null at the board's edge or without a selection.</summary>
    public CellView? NeighbourOfSelected(int rows, int columns)
    {
        var board = this.GetModel<ISudokuModel>();
        if (board.CellSelected is not { } selected) return null;
        int n = board.LineCount, row = selected.Row + rows, column = selected.Col + columns;
        return row < 0 || row >= n || column < 0 || column >= n || row * n + column >= _cellViews.Length ? null : _cellViews[row * n + column];
    }

    /// <summary>Pans a zoomed board just far enough to show the whole cell; false when it shows already.</summary>
    public bool PanToShow(CellView cell)
    {
        if (_zoomScale <= 1f) return false;
        var frame = Rect.WorldBounds;
        var bounds = cell.Rect.WorldBounds;
        float dx = bounds.X < frame.X ? frame.X - bounds.X : bounds.XMax > frame.XMax ? frame.XMax - bounds.XMax : 0f;
        float dy = bounds.Y < frame.Y ? frame.Y - bounds.Y : bounds.YMax > frame.YMax ? frame.YMax - bounds.YMax : 0f;
        if (dx == 0f && dy == 0f) return false;
        RectTfGrid.Rect.AnchoredPosition += new Vector2(dx, dy) / Rect.WorldScale.X;
        Clamp();
        return true;
    }

    protected override void OnEnable() => UnRegisterWhenDisabled(this.RegisterEvent<ShowCellTipsEvent>(OnShowCellTips));

    private void SetScale(float scale)
    {
        float s = Math.Clamp(scale, 1f, MaxZoom);
        RectTfGrid.Rect.Scale = new Vector2(s, s);
        _zoomScale = s;
        if (BoardClip != null) BoardClip.Enabled = s > 1f;
    }

    private CellView? CellAt(Vector2 world)
    {
        foreach (var view in _cellViews)
            if (view.Rect.ContainsWorldPoint(world)) return view;
        return null;
    }

    private void Clamp()
    {
        var rect = RectTfGrid.Rect;
        var size = rect.Size;
        var range = size * (_zoomScale - 1f) / 2f;
        var p = rect.AnchoredPosition;
        rect.AnchoredPosition = new Vector2(Math.Clamp(p.X, -range.X, range.X), Math.Clamp(p.Y, -range.Y, range.Y));
    }

    private void OnShowCellTips(ShowCellTipsEvent e)
    {
        var board = this.GetModel<ISudokuModel>();
        var view = _cellViews[e.CellIndex];
        var cell = board.CurrentGrid!.GetCell(e.CellIndex);
        var size = view.Rect.Size;
        var (side, offset) = CellTipsPlacement.For(cell.Row, cell.Col, board.LineCount, board.BoxCellCountHorizontal, size.X, size.Y);
        var target = view.Rect.WorldPosition + offset * Rect.WorldScale.X;
        CellTips.ShowTips(target, BoardSizes.Of(board.LineCount).TipScale, side, e.Tips);
    }
}
