/*
 * Builds the trophy cabinet's node tree and keeps the per-year parts that the rest of the panel
 * drives. BuildTemplate lays out the pager, adds a page for each shipped year and wires the
 * arrows; OnShow reaches AddYearPage again through EnsureYears when the clock is past those years.
 * Each call appends one entry to _imagesByYear, one to _countTexts and one dot to Dots, and all
 * three are read by page index, so years must be added in ascending order without gaps.
 */
using System.Globalization;
using System.Numerics;
using SudokuGame.Game.Framework;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Shell.Localisation;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Architecture;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Modes.Daily;

public sealed partial class TrophiesPanel
{
    private static readonly Vector2 PageSize = new(1000f, 1300f);
    private static readonly Vector2 TileSize = new(292f, 252f);
    private const float DotSize = 16f;

    /// <summary>
    /// The record screens' frame with back and share; the pager of years, each page a year title, its count of trophies and a
    /// three-by-four shelf of months; the year arrows, the page dots and the rule of the trophies below.
    /// </summary>
    public static void BuildTemplate(Node root)
    {
        var panel = UiKit.Panel<TrophiesPanel>(root);
        var (content, _) = RecordKit.Screen(panel, "trophies.title", panel.ClickBack, panel.ClickShare);

        var viewport = UiKit.Place(content.AddChild("Pager"), PageSize, new Vector2(0f, 70f));
        viewport.AddComponent<EmptyRaycaster>();
        viewport.AddComponent<Mask>();
        var pages = UiKit.Place(viewport.AddChild("Content"), PageSize, Vector2.Zero);
        viewport.AddComponent(new ScrollRect { Content = pages, Vertical = false });
        // Set before the loop below, because AddYearPage hangs each year's dot on this node.
        panel.Dots = UiKit.Place(content.AddChild("Dots"), new Vector2(600f, 40f), new Vector2(0f, -680f));
        for (var year = FirstYear; year <= ShippedLastYear; year++) panel.AddYearPage(pages, year.ToString(CultureInfo.InvariantCulture));
        panel.PageView = viewport.AddComponent(new PageView { Sensitivity = 1.5f });

        // The arrows sit on the content, not on a page, so they stay put while pages turn; 650 is
        // the pager's offset 70 plus the title's 580, level with the year.
        panel.ButtonPrevYear = DailyUi.DiscButton(content, "Button_PrevYear", 88f, new Vector2(-420f, 650f), "Back", t => t.Surface, t => t.Accent).Node;
        panel.ButtonPrevYear.GetComponent<Button>()!.OnClick.AddListener(panel.ClickPrevYear);
        panel.ButtonNextYear = DailyUi.DiscButton(content, "Button_NextYear", 88f, new Vector2(420f, 650f), "Arrow", t => t.Surface, t => t.Accent).Node;
        panel.ButtonNextYear.GetComponent<Button>()!.OnClick.AddListener(panel.ClickNextYear);

        var hint = UiKit.Label(content, "Text_Hint", new Vector2(880f, 110f), new Vector2(0f, -790f), 38f, t => t.TextSecondary, "trophies.hint");
        hint.Wrap = true;
    }

    /// <summary>A year's page: its title, its count and its twelve month trophies; and the year's dot.</summary>
    private void AddYearPage(Node pages, string year)
    {
        var page = UiKit.Place(pages.AddChild("Page" + year), PageSize, Vector2.Zero);
        UiKit.Label(page, "Text_Year", new Vector2(520f, 90f), new Vector2(0f, 580f), 76f, t => t.TextPrimary).Content = year;
        _countTexts.Add(UiKit.Label(page, "Text_Count", new Vector2(520f, 50f), new Vector2(0f, 515f), 38f, t => t.TextSecondary));
        var images = new Image[12];
        for (var i = 0; i < 12; i++)
        {
            // Months fill the shelf row by row: August (i = 7) gets row 2, column 1, so its tile
            // lies at x 0, y 355 - 548 = -193.
            int row = i / 3, column = i % 3;
            var tile = DailyUi.Card(page, "Month" + (i + 1), TileSize, new Vector2((column - 1) * 320f, 355f - row * 274f), 36f);
            images[i] = UiKit.Picture(tile, "Image_Trophy", default, new Vector2(140f, 168f), new Vector2(0f, 22f));
            UiKit.Label(tile, "Text_Month", new Vector2(260f, 44f), new Vector2(0f, -96f), 34f, t => t.TextSecondary).LocalizeMonth(i + 1, false);
        }
        _imagesByYear.Add(images);
        var dot = UiKit.Place(Dots.AddChild("Dot" + year), new Vector2(DotSize, DotSize), Vector2.Zero);
        UiKit.Themed(dot.AddComponent<Image>(), t => t.Divider).CornerRadius = DotSize / 2f;
        // A new dot moves the centre, so the whole row is placed again: four dots lie at -54, -18,
        // 18 and 54, five from -72 to 72.
        for (var i = 0; i < Dots.ChildCount; i++)
            Dots.GetChild(i).Rect.AnchoredPosition = new Vector2((i - (Dots.ChildCount - 1) / 2f) * 36f, 0f);
    }

    /// <summary>The current page's dot is a wider pill of the accent colour.</summary>
    private void LightDot(Node dot, bool lit)
    {
        // Only the width changes, so the corner radius of half the height still rounds the ends;
        // at a spacing of 36 the pill leaves 36 - 22 - 8 = 6 to its neighbour.
        dot.Rect.SizeDelta = new Vector2(lit ? 44f : DotSize, DotSize);
        var adjust = dot.GetComponent<ThemeColorAdjust>()!;
        // Replaces the colour rule instead of the image's colour, then applies it for the player's
        // current theme.
        adjust.ThemeColors = ThemePalette.Colors(lit ? t => t.Accent : t => t.Divider);
        adjust.Apply(this.GetModel<IPlayerModel>().ThemeType);
    }
}
