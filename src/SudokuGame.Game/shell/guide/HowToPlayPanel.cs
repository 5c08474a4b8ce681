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

    public PageView PageView { get; set; } = null!;
    public Node LeftArrow { get; set; } = null!;
    public Node RightArrow { get; set; } = null!;
    public Node Start { get; set; } = null!;
    public Image[] ImagePages { get; set; } = [];

    public int CurrentPage { get; private set; }

    public override void OnShow(PanelParam? param = null)
    {
        base.OnShow(param);
        PageView.DirectPageTo(0);
        OnPageChanged(0);
        CurrentPage = 0;
        PageView.OnPageChanged = OnPageChanged;
    }

    public void OnPageChanged(int page)
    {
        for (var i = 0; i < ImagePages.Length; i++) ImagePages[i].Color = i == page ? CurrentDot : OtherDot;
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
        CurrentPage = page;
    }

    public void ClickLeft()
    {
        CurrentPage = Math.Max(CurrentPage - 1, 0);
        PageView.DirectPageTo(CurrentPage);
    }

    public void ClickRight()
    {
        CurrentPage = Math.Min(CurrentPage + 1, LastPage);
        PageView.DirectPageTo(CurrentPage);
    }

    public void ClickDone() => Hide();
}
