using SudokuGame.Game.Framework;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Shell.Guide;

/// <summary>
/// The rules on three pages, turned by swiping or by the arrows, with page dots; the start button on the last page closes it.
/// The arrows and the swipe share the pager's page: after a swipe the arrows go on from the page swiped to.
/// </summary>
public sealed class HowToPlayPanel : BasePanel
{
    public const int LastPage = 2;
    private static readonly Color CurrentDot = Color.FromFloats(0.45f, 0.45f, 0.45f);
    private static readonly Color OtherDot = Color.FromFloats(0.7f, 0.7f, 0.7f);

    public PageView pageView { get; set; } = null!;
    public Node LeftArrow { get; set; } = null!;
    public Node RightArrow { get; set; } = null!;
    public Node Start { get; set; } = null!;
    public Image[] Image_Pages { get; set; } = [];

    public int currentPage { get; private set; }

    public override void OnShow(PanelParam? param = null)
    {
        base.OnShow(param);
        pageView.DirectPageTo(0);
        OnPageChanged(0);
        currentPage = 0;
        pageView.OnPageChanged = OnPageChanged;
    }

    public void OnPageChanged(int page)
    {
        for (var i = 0; i < Image_Pages.Length; i++) Image_Pages[i].Color = i == page ? CurrentDot : OtherDot;
        LeftArrow.SetActive(true);
        RightArrow.SetActive(true);
        Start.SetActive(false);
        if (page == LastPage)
        {
            RightArrow.SetActive(false);
            Start.SetActive(true);
        }
        else if (page == 0)
        {
            LeftArrow.SetActive(false);
        }
        currentPage = page;
    }

    public void ClickLeft()
    {
        currentPage = Math.Max(currentPage - 1, 0);
        pageView.DirectPageTo(currentPage);
    }

    public void ClickRight()
    {
        currentPage = Math.Min(currentPage + 1, LastPage);
        pageView.DirectPageTo(currentPage);
    }

    public void ClickDone() => Hide();
}
