using SudokuGame.Game.Gameplay.Levels;
using System.Globalization;
using SudokuGame.Game.Framework;
using SudokuGame.Game.Screen;
using SudokuGame.Game.Shell.Localisation;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Architecture;
using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Modes.Daily;

/// <summary>
/// The trophy cabinet: a page per year from the challenge's first year to the current one, each with its twelve month trophies,
/// bright once every date of the month was completed and dimmed until then. It opens on the current year's page.
/// </summary>
public sealed partial class TrophiesPanel : BasePanel
{
    public const int FirstYear = 2022;

    /// <summary>The cabinet always holds the years up to this one, whatever the clock says.</summary>
    public const int ShippedLastYear = 2025;

    public const float TurnDelay = 0.1f;
    public const string CountKey = "trophies.count";
    public static readonly Color Unwon = Color.FromFloats(0.45f, 0.45f, 0.45f, 0.5f);

    private readonly List<Image[]> _imagesByYear = [];
    private readonly List<Text> _countTexts = [];

    /// <summary>The twelve trophy images of each year's page, January first, the first year first.</summary>
    public IReadOnlyList<Image[]> ImagesTrophy => _imagesByYear;

    public PageView PageView { get; set; } = null!;

    /// <summary>One dot per page under the pager; the current page's is lit.</summary>
    public Node Dots { get; set; } = null!;

    public Node ButtonPrevYear { get; set; } = null!;
    public Node ButtonNextYear { get; set; } = null!;

    private DailyChallengeModel Daily => this.GetModel<DailyChallengeModel>();

    public override void OnShow(PanelParam? param = null)
    {
        base.OnShow(param);
        var year = Daily.Today.Year;
        if (EnsureYears(LastYear(year))) PageView.Build();
        Host!.Tweens.Sequence(this).AppendInterval(TurnDelay).AppendCallback(() => PageView.DirectPageTo(PageOf(year)));
        var daily = Daily;
        for (var page = 0; page < _imagesByYear.Count; page++)
        {
            int y = FirstYear + page, won = 0;
            for (var month = 1; month <= 12; month++)
            {
                var image = _imagesByYear[page][month - 1];
                image.SetTrophy(this.Environment().Resources, y, month);
                bool complete = daily.HasMonthTrophy(new DateTime(y, month, 1));
                image.Color = complete ? Color.White : Unwon;
                if (complete) won++;
            }
            _countTexts[page].Localize(CountKey, won);
        }
    }

    public void ClickBack() => Hide();

    public void ClickShare() => SharePanel.Open(SharePlace.Records);

    public void ClickPrevYear() => PageView.PageTo(Math.Max(0, PageView.CurrentPageIndex - 1));

    public void ClickNextYear() => PageView.PageTo(Math.Min(_imagesByYear.Count - 1, PageView.CurrentPageIndex + 1));

    /// <summary>The last year the cabinet shows in a given year: the shipped years, and the current year once later.</summary>
    public static int LastYear(int currentYear) => Math.Max(ShippedLastYear, currentYear);

    /// <summary>The page of a year; a year before the first (a clock set back) opens the first page.</summary>
    public static int PageOf(int year) => year >= FirstYear ? year - FirstYear : 0;

    protected override void OnAwake() => PageView.OnPageChanged = OnPageChanged;

    private void OnPageChanged(int page)
    {
        for (var i = 0; i < Dots.ChildCount; i++) LightDot(Dots.GetChild(i), i == page);
        ButtonPrevYear.SetActive(page > 0);
        ButtonNextYear.SetActive(page < _imagesByYear.Count - 1);
    }

    /// <summary>Adds the pages of the years up to the last one; true when a page was added.</summary>
    private bool EnsureYears(int lastYear)
    {
        bool added = false;
        for (var year = FirstYear + _imagesByYear.Count; year <= lastYear; year++)
        {
            AddYearPage(PageView.Node.GetComponent<ScrollRect>()!.Content!, year.ToString(CultureInfo.InvariantCulture));
            added = true;
        }
        return added;
    }
}
