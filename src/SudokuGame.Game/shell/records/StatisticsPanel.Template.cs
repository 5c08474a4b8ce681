/*
 * Builds the node tree of the statistics panel in code and hands the controls to the panel's
 * properties, which the other half of the class uses for paging, marking and gliding. Toggles,
 * pages and dots are made by separate methods but all follow the order of Difficulties, so one
 * index names the same difficulty in each. The panel's OnEnable wires the toggles and the pager
 * only on its first run, so they have to be assigned before it.
 */
using System.Numerics;
using SudokuGame.Game.Framework;
using SudokuGame.Game.Shell.Localisation;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Shell.Records;

public sealed partial class StatisticsPanel
{
    private static readonly Vector2 ToggleSize = new(236f, 104f);
    private const float ToggleGap = 18f;
    private const float TogglePadding = 40f;

    /// <summary>The top bar, the scrolling row of difficulty pills and the pager of record pages.</summary>
    public static void BuildTemplate(Node root)
    {
        var panel = UiKit.Panel<StatisticsPanel>(root);
        var (screen, _) = RecordKit.Screen(panel, "stats.title", panel.ClickClose, panel.ClickShare);
        BuildToggleRow(panel, screen);
        BuildPages(panel, screen);
        BuildDots(panel, screen);
    }

    /// <summary>One dot per page under the pager; the marked one is the page in view.</summary>
    private static void BuildDots(StatisticsPanel panel, Node screen)
    {
        // The array follows the page order because SetTogglePos marks the dot whose index equals
        // the page's.
        var dots = new Node[Difficulties.Length];
        const float step = 40f;
        for (var i = 0; i < dots.Length; i++)
        {
            // Subtracting half of the last index centres the dots: with seven of them x runs from
            // -120 to 120 in steps of 40. The 2f keeps the half for an even count.
            var dot = UiKit.Box(screen, "Dot" + i, new Vector2(18f, 18f), new Vector2((i - (dots.Length - 1) / 2f) * step, -850f), t => t.Divider, 9f);
            dot.RaycastTarget = false;
            // SetTogglePos looks this child up by the name "On" and skips a missing one without an
            // error, so a rename would silently lose the mark.
            var on = UiKit.Box(dot.Node, "On", new Vector2(18f, 18f), Vector2.Zero, t => t.Accent, 9f);
            on.RaycastTarget = false;
            on.Node.SetActive(false);
            dots[i] = dot.Node;
        }
        panel.PageDots = dots;
    }

    /// <summary>
    /// Lays the pills out on a strip wider than its viewport, which the panel scrolls sideways to
    /// keep the marked one in view.
    /// </summary>
    private static void BuildToggleRow(StatisticsPanel panel, Node screen)
    {
        var row = UiKit.Place(screen.AddChild("Toggles"), new Vector2(1080f, 140f), new Vector2(0f, 655f));
        row.AddComponent<EmptyRaycaster>();
        row.AddComponent<Mask>();
        // Two paddings, the pills and the gaps between them: 80 + 7 * 236 + 6 * 18 = 1840, which
        // is 760 more than the 1080 viewport.
        var width = TogglePadding * 2 + Difficulties.Length * ToggleSize.X + (Difficulties.Length - 1) * ToggleGap;
        var content = LeftAlignedContent(row, new Vector2(width, 140f));
        panel.ScrollRectToggles = row.AddComponent(new ScrollRect { Content = content, Vertical = false });
        var toggles = new Button[Difficulties.Length];
        for (var i = 0; i < toggles.Length; i++)
        {
            // Offsets count from the middle of the content, so the sum starts at its left edge and
            // ends at the pill's centre: -920 + 40 + 118 = -762 for the first, then 254 more for
            // each next one.
            var x = -width / 2f + TogglePadding + i * (ToggleSize.X + ToggleGap) + ToggleSize.X / 2f;
            var key = Localizer.GetDifficultyKey(Difficulties[i]);
            var pill = UiKit.Box(content, "Toggle" + i, ToggleSize, new Vector2(x, 0f), t => t.Surface, ToggleSize.Y / 2f);
            UiKit.Label(pill.Node, "Text", ToggleSize - new Vector2(36f, 20f), Vector2.Zero, 42f, t => t.TextSecondary, key);
            // The marked look is a second pill with its own label laid over the plain one, so
            // marking only switches this node on or off. SetTogglePos finds it by the name "On".
            var on = UiKit.Box(pill.Node, "On", ToggleSize, Vector2.Zero, t => t.Accent, ToggleSize.Y / 2f);
            on.RaycastTarget = false;
            UiKit.Label(on.Node, "Text", ToggleSize - new Vector2(36f, 20f), Vector2.Zero, 42f, t => t.OnAccent, key);
            on.Node.SetActive(false);
            toggles[i] = pill.Node.AddComponent<Button>();
            pill.Node.AddComponent<ButtonSound>();
        }
        panel.Toggles = toggles;
    }

    /// <summary>
    /// Creates one page per difficulty and makes the pager swipe sideways only. The pages are
    /// already under the content when it joins the pager, and the PageView is added after the
    /// ScrollRect.
    /// </summary>
    private static void BuildPages(StatisticsPanel panel, Node screen)
    {
        var pager = UiKit.Place(screen.AddChild("Pages"), new Vector2(1080f, 1460f), new Vector2(0f, -140f));
        pager.AddComponent<EmptyRaycaster>();
        pager.AddComponent<Mask>();
        var content = new Node("Content");
        var pages = new StatisticsContent[Difficulties.Length];
        for (var i = 0; i < pages.Length; i++) pages[i] = BuildPage(content.AddChild("Page" + i), Difficulties[i]);
        content.SetParent(pager);
        pager.AddComponent(new ScrollRect { Content = content, Vertical = false });
        panel.PageViewStatitics = pager.AddComponent(new PageView { Sensitivity = 1f });
        panel.StatisticsContents = pages;
    }

    /// <summary>A page: the win rate in a ring on a card, then four tiles for games and times.</summary>
    private static StatisticsContent BuildPage(Node page, Engine.Engine.SudokuDifficulty difficulty)
    {
        var stats = page.AddComponent(new StatisticsContent { Difficulty = difficulty });
        // The card spans 70 to 710 in height and 960 in width. The tiles below form two columns of
        // 470 with a gap of 20, which adds up to the same width, so a change to one size needs the
        // others adjusted.
        var card = UiKit.Card(page, new Vector2(960f, 640f), new Vector2(0f, 390f));
        card.RaycastTarget = false;
        var ringSize = new Vector2(360f, 360f);
        var track = UiKit.Box(card.Node, "Track", ringSize, new Vector2(0f, 60f), t => t.SurfaceAlt);
        track.FillMethod = ImageFillMethod.Radial360;
        track.RingThickness = 34f;
        track.RaycastTarget = false;
        // Shares size, place and thickness with the track, so the filled part covers it exactly.
        // RefreshUI changes the fill of this ring only.
        var ring = UiKit.Box(card.Node, "Ring", ringSize, new Vector2(0f, 60f), t => t.Accent);
        ring.FillMethod = ImageFillMethod.Radial360;
        ring.RingThickness = 34f;
        ring.RaycastTarget = false;
        stats.ImageWinRate = ring;
        stats.TextWinRate = UiKit.Label(card.Node, "Text_WinRate", new Vector2(260f, 120f), new Vector2(0f, 60f), 96f, t => t.TextPrimary);
        UiKit.Label(card.Node, "Label", new Vector2(800f, 70f), new Vector2(0f, -230f), UiKit.BodySize, t => t.TextSecondary, "stats.win.rate");
        stats.TextGamesPlayed = Tile(page, "GamesPlayed", new Vector2(-245f, -115f), "Icon/Play", "stats.games.played");
        stats.TextGamesWon = Tile(page, "GamesWon", new Vector2(245f, -115f), "Icon/Trophy", "stats.games.won");
        stats.TextBestTime = Tile(page, "BestTime", new Vector2(-245f, -470f), "Icon/Timer", "stats.best.time");
        stats.TextAverageTime = Tile(page, "AverageTime", new Vector2(245f, -470f), "Icon/Clock", "stats.average.time");
        return stats;
    }

    /// <summary>
    /// Builds a tile with a fixed icon and label and returns just the value text, which the caller
    /// stores in the page for RefreshUI to fill.
    /// </summary>
    private static Text Tile(Node page, string name, Vector2 offset, string icon, string labelKey)
    {
        var tile = UiKit.Box(page, name, new Vector2(470f, 330f), offset, t => t.Surface, UiKit.CardRadius);
        tile.RaycastTarget = false;
        var badge = UiKit.Box(tile.Node, "IconBack", new Vector2(104f, 104f), new Vector2(0f, 90f), t => t.SurfaceAlt, 52f);
        badge.RaycastTarget = false;
        var glyph = UiKit.Box(badge.Node, "Icon", new Vector2(60f, 60f), Vector2.Zero, t => t.Accent);
        glyph.Sprite = GameArchitecture.Services.Resources.LoadSprite(icon);
        glyph.RaycastTarget = false;
        var value = UiKit.Label(tile.Node, "Value", new Vector2(420f, 90f), new Vector2(0f, -20f), 80f, t => t.TextPrimary);
        UiKit.Label(tile.Node, "Label", new Vector2(430f, 60f), new Vector2(0f, -108f), 38f, t => t.TextSecondary, labelKey);
        return value;
    }

    /// <summary>A scroll content of the given size whose left edge sits on the viewport's left edge.</summary>
    private static Node LeftAlignedContent(Node viewport, Vector2 size)
    {
        var content = viewport.AddChild("Content");
        // With anchors and pivot all at the left middle, a zero position puts the left edges
        // together whatever the two widths are; extra width runs out to the right.
        content.Rect.SetAnchors(new Vector2(0f, 0.5f), new Vector2(0f, 0.5f));
        content.Rect.Pivot = new Vector2(0f, 0.5f);
        content.Rect.SizeDelta = size;
        content.Rect.AnchoredPosition = Vector2.Zero;
        return content;
    }
}
