using SudokuGame.Platform.Diagnostics;
using SudokuGame.Platform.Input;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Framework;

/// <summary>
/// Turns the horizontal scroll view on its node into a pager: one page per child of the scroll view's content, each a viewport
/// wide. The scroll view moves the content while the player drags; on release the pager eases in 0.25 s to the page nearest to
/// where the drag was heading (<see cref="Sensitivity"/> extrapolates the drag's own movement) and reports a page change through
/// <see cref="OnPageChanged"/>.
/// </summary>
public sealed class PageView : Component, IBeginDragHandler, IEndDragHandler
{
    private readonly List<float> _posList = [];
    private ScrollRect? _rect;
    private int _currentPageIndex = -1;
    private float _targethorizontal;
    private bool _isDrag;
    private bool _stopMove = true;
    private float _startTime;
    private float _startDragHorizontal;

    /// <summary>Called with the page index when the page changes.</summary>
    public Action<int>? OnPageChanged { get; set; }

    /// <summary>Easing speed: the easing lasts 1 / smooting seconds.</summary>
    public float Smooting { get; set; } = 4;

    /// <summary>How far a drag's own movement is extrapolated when it ends (0: the nearest page to where it stopped).</summary>
    public float Sensitivity { get; set; }

    public int CurrentPageIndex => _currentPageIndex;

    /// <summary>The normalised horizontal scroll position of each page.</summary>
    public IReadOnlyList<float> PagePositions => _posList;

    private ScrollRect Scroll => _rect ?? throw NoScrollView();

    /// <summary>The scroll view's position from 0 (first page) to 1 (last page).</summary>
    public float HorizontalNormalizedPosition
    {
        get => Scroll.HorizontalNormalizedPosition;
        set => Scroll.HorizontalNormalizedPosition = value;
    }

    protected override void OnEnable()
    {
        if (_rect == null) Build();
    }

    /// <summary>Lays the pages side by side, one viewport wide each, and works out their positions.</summary>
    public void Build()
    {
        _rect = Node.GetComponent<ScrollRect>();
        var content = _rect?.Content ?? throw NoScrollView();
        var n = content.ChildCount;
        var viewport = _rect.Viewport.Rect.Size;
        content.Rect.SetAnchors(new(0, 0), new(0, 1));
        content.Rect.Pivot = new(0, 0.5f);
        content.Rect.SizeDelta = new(n * viewport.X, 0);
        content.Rect.AnchoredPosition = new(0, 0);
        for (var i = 0; i < n; i++)
        {
            var page = content.GetChild(i).Rect;
            page.SetAnchors(new(0, 0.5f), new(0, 0.5f));
            page.Pivot = new(0, 0.5f);
            page.SizeDelta = viewport;
            page.AnchoredPosition = new(i * viewport.X, page.AnchoredPosition.Y);
        }
        _posList.Clear();
        _posList.AddRange(PagePositionsFor(n));
    }

    /// <summary>0, then k / (n − 1) for the inner pages, then 1; (0, 1) for fewer than two pages.</summary>
    public static IEnumerable<float> PagePositionsFor(int pageCount)
    {
        yield return 0;
        for (var k = 1; k <= pageCount - 2; k++) yield return (float)k / (pageCount - 1);
        yield return 1;
    }

    /// <summary>The index of the position nearest to the point; on a tie the lower index.</summary>
    public static int NearestPage(IReadOnlyList<float> positions, float point)
    {
        var index = 0;
        var best = MathF.Abs(positions[0] - point);
        for (var i = 1; i < positions.Count; i++)
        {
            var distance = MathF.Abs(positions[i] - point);
            if (distance < best)
            {
                best = distance;
                index = i;
            }
        }
        return index;
    }

    /// <summary>Reports the page, then eases to it (an index past the last page is reported but not moved to).</summary>
    public void PageTo(int index)
    {
        Report(index);
        if (index >= 0 && index < _posList.Count) EaseTo(_posList[index]);
    }

    /// <summary>Jumps to the page at once, then reports it; an index that is no page is only warned about.</summary>
    public void DirectPageTo(int index)
    {
        if (index < 0 || index >= _posList.Count)
        {
            (Host?.Log ?? EngineLog.Current).Warning("页码不存在");
            return;
        }
        HorizontalNormalizedPosition = _posList[index];
        Report(index);
    }

    /// <summary>Reports the page without moving.</summary>
    public void SetPageIndex(int index) => Report(index);

    public void OnBeginDrag(PointerEvent e)
    {
        _isDrag = true;
        _startDragHorizontal = HorizontalNormalizedPosition;
    }

    public void OnEndDrag(PointerEvent e)
    {
        var p = HorizontalNormalizedPosition;
        var aimed = MathF.Max(0, MathF.Min(1, p + (p - _startDragHorizontal) * Sensitivity));
        var index = NearestPage(_posList, aimed);
        Report(index);
        EaseTo(_posList[index]);
    }

    protected override void Update(float deltaTime)
    {
        if (_isDrag || _stopMove) return;
        _startTime += deltaTime;
        var t = _startTime * Smooting;
        var position = HorizontalNormalizedPosition;
        HorizontalNormalizedPosition = position + Math.Clamp(t, 0, 1) * (_targethorizontal - position);
        if (t >= 1) _stopMove = true;
    }

    private void EaseTo(float target)
    {
        // The pager moves the content from here on; a glide of the scroll view would fight it.
        Scroll.StopMovement();
        _targethorizontal = target;
        _isDrag = false;
        _startTime = 0;
        _stopMove = false;
    }

    private static InvalidOperationException NoScrollView() => new("A pager needs a scroll view with a content on its node.");

    private void Report(int index)
    {
        if (index == _currentPageIndex) return;
        _currentPageIndex = index;
        OnPageChanged?.Invoke(index);
    }
}
