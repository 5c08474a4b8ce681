using System.Numerics;
using SudokuGame.Game.Framework;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Screen;

/// <summary>
/// The number pad of the game screen: the keys for the board's numbers, on two swiped pages on a 16x16 board, with the dots
/// that show the page.
/// </summary>
public sealed class NumberPad : ViewControllerBase
{
    private SelectNumber[] _numbers = [];

    public Node TfNumbers { get; set; } = null!;
    public Node TfNumbersExtra { get; set; } = null!;
    public ScrollRect ScrollNumbers { get; set; } = null!;
    public PageView PageViewNumbers { get; set; } = null!;
    public Node[] PageNumbers { get; set; } = [];

    public IReadOnlyList<SelectNumber> Numbers => _numbers;

    /// <summary>Gives the keys back to the pool.</summary>
    public void Recycle()
    {
        foreach (var key in _numbers) key.Recycle();
        _numbers = [];
    }

    /// <summary>One key per number of a board of that many lines, paged on a 16x16 board.</summary>
    public void Fill(FactoryManager factory, int lineCount)
    {
        _numbers = new SelectNumber[lineCount];
        for (var n = 1; n <= lineCount; n++)
        {
            var piece = factory.GetGameObjectResource(FactoryType.GameFactory, BoardPieces.SelectNumber)!;
            piece.SetParent(n > 9 ? TfNumbersExtra : TfNumbers);
            piece.SetAsLastSibling();
            // A key back from the pool keeps the width a pad of fewer keys stretched it to; a paged pad does not stretch its keys.
            piece.Rect.SizeDelta = BoardPieces.KeySize;
            var key = piece.GetComponent<SelectNumber>()!;
            key.SetNumber(n);
            _numbers[n - 1] = key;
        }
        SetUpPaging(lineCount == 16);
    }

    /// <summary>Turns a paged pad at once to the page that holds the key; false when the key's page already shows.</summary>
    public bool TurnToPageOf(Node key)
    {
        int page = key.Parent == TfNumbersExtra ? 1 : 0;
        if (!ScrollNumbers.Enabled || PageViewNumbers.CurrentPageIndex == page) return false;
        PageViewNumbers.DirectPageTo(page);
        return true;
    }

    public void OnPageNumbersChanged(int pageIndex)
    {
        for (var i = 0; i < PageNumbers.Length; i++)
        {
            PageNumbers[i].Find("On")?.SetActive(i == pageIndex);
            PageNumbers[i].Find("Off")?.SetActive(i != pageIndex);
        }
    }

    private void SetUpPaging(bool paged)
    {
        var indicator = PageNumbers.Length > 0 ? PageNumbers[0].Parent : null;
        // Up to nine keys share the pad's width, lining up with the board's columns; 16x16 keys keep their width on two pages.
        TfNumbers.GetComponent<HorizontalLayoutGroup>()!.ExpandChildren = !paged;
        ScrollNumbers.Enabled = paged;
        TfNumbersExtra.SetActive(paged);
        indicator?.SetActive(paged);
        if (paged)
        {
            PageViewNumbers.OnPageChanged = OnPageNumbersChanged;
            PageViewNumbers.DirectPageTo(0);
        }
        else
        {
            PageViewNumbers.OnPageChanged = null;
            ScrollNumbers.HorizontalNormalizedPosition = 0f;
        }
    }

    /// <summary>
    /// The number pad: one page of keys 1 to 9 and, on a 16x16 board, a second page of the keys 10 to 16 that a swipe reaches,
    /// with two dots below that show the page. Pages are the screen's width, so the page beside never shows and nothing needs
    /// clipping.
    /// </summary>
    public static NumberPad Build(Node root, float padY, float dotsY)
    {
        var viewport = new Vector2(1080f, BoardPieces.KeySize.Y);
        var scroll = UiKit.Place(root.AddChild("Scroll_Numbers"), viewport, new Vector2(0f, padY));
        scroll.AddComponent<Image>().Color = Color.Clear;
        var content = scroll.AddChild("Content");
        var scrollRect = scroll.AddComponent<ScrollRect>();
        var pad = scroll.AddComponent<NumberPad>();
        scroll.AddComponent(new PadKeys { Pad = pad });
        scrollRect.Content = content;
        scrollRect.Vertical = false;
        scrollRect.Inertia = false;
        pad.TfNumbers = KeyPage(content, "Tf_Numbers");
        pad.TfNumbersExtra = KeyPage(content, "Tf_NumbersExtra");
        pad.ScrollNumbers = scrollRect;
        pad.PageViewNumbers = scroll.AddComponent<PageView>();
        pad.PageViewNumbers.Sensitivity = 1f;

        var dots = UiKit.Place(root.AddChild("PageIndicator"), new Vector2(120f, 30f), new Vector2(0f, dotsY));
        pad.PageNumbers = [PageDot(dots, "Page0", new Vector2(-22f, 0f)), PageDot(dots, "Page1", new Vector2(22f, 0f))];
        return pad;
    }

    private static Node KeyPage(Node content, string name)
    {
        var page = content.AddChild(name);
        page.Rect.SizeDelta = new Vector2(1080f, BoardPieces.KeySize.Y);
        var row = page.AddComponent<HorizontalLayoutGroup>();
        float margin = (1080f - BoardSizes.BoardSide) / 2f;
        row.Padding = new Padding(margin, margin, 0f, 0f);
        row.ChildAlignment = TextAlignment.MiddleCenter;
        row.Spacing = 4f;
        return page;
    }

    private static Node PageDot(Node parent, string name, Vector2 at)
    {
        var dot = UiKit.Place(parent.AddChild(name), new Vector2(18f, 18f), at);
        UiKit.Box(dot, "On", new Vector2(18f, 18f), Vector2.Zero, t => t.Accent, 9f).RaycastTarget = false;
        UiKit.Box(dot, "Off", new Vector2(18f, 18f), Vector2.Zero, t => t.Divider, 9f).RaycastTarget = false;
        return dot;
    }
}
