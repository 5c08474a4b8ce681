/*
 * Builds the nodes of the score screen and stores those whose content changes in the panel's
 * properties, which are unset until then. BuildTemplate creates the panel, then the title card and
 * the badge grid; RefreshProgress and RefreshBadges fill them on each OnShow. BuildBadgeEntry
 * belongs to that later step: RefreshBadges calls it once per earned title, with TfBadgeRoot as
 * the parent.
 */
using System.Numerics;
using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Shell.Records;

public sealed partial class ScoreBadgePanel
{
    /// <summary>
    /// Three entries and the two gaps between them take 3 × 300 + 2 × 25 = 950 of the grid's width
    /// of 1000, which leaves 50 for padding; a wider entry needs a new column count or spacing.
    /// </summary>
    private static readonly Vector2 EntrySize = new(300f, 340f);
    private static readonly Vector2 BarSize = new(780f, 36f);

    /// <summary>The top bar, a card with the current title and its progress, and the scrolling grid of earned badges.</summary>
    public static void BuildTemplate(Node root)
    {
        var panel = UiKit.Panel<ScoreBadgePanel>(root);
        var (screen, _) = RecordKit.Screen(panel, "score.screen.title", panel.ClickBack, panel.ClickShare);
        BuildTitleCard(panel, screen);
        UiKit.Label(screen, "BadgesTitle", new Vector2(960f, 80f), new Vector2(0f, -20f), UiKit.BodySize + 4f, t => t.TextPrimary,
            "score.badges", TextAlignment.MiddleLeft);
        BuildBadgeGrid(panel, screen);
    }

    private static void BuildTitleCard(ScoreBadgePanel panel, Node screen)
    {
        var card = UiKit.Card(screen, new Vector2(960f, 640f), new Vector2(0f, 390f));
        card.RaycastTarget = false;
        panel.ImageTitleBadge = RecordKit.Picture(card.Node, "Badge", new Vector2(250f, 250f), new Vector2(0f, 165f));
        panel.TextScoreTitle = UiKit.Label(card.Node, "Text_Title", new Vector2(860f, 90f), new Vector2(0f, -20f), UiKit.TitleSize, t => t.TextPrimary);
        var level = UiKit.Box(card.Node, "Level", new Vector2(220f, 70f), new Vector2(0f, -105f), t => t.SurfaceAlt, 35f);
        level.RaycastTarget = false;
        panel.TextLevel = UiKit.Label(level.Node, "Text_Level", new Vector2(200f, 56f), Vector2.Zero, 38f, t => t.AccentText);
        // Track and bar share BarSize, so a full bar covers its track exactly; half the height,
        // 18, as corner radius rounds both ends.
        var track = UiKit.Box(card.Node, "Track", BarSize, new Vector2(0f, -190f), t => t.SurfaceAlt, BarSize.Y / 2f);
        track.RaycastTarget = false;
        var bar = UiKit.Box(track.Node, "Bar", BarSize, Vector2.Zero, t => t.Accent, BarSize.Y / 2f);
        // The bar keeps its full size and is revealed from its fill amount, which RefreshProgress
        // sets: a score of 150 in a level of 600 gives 0.25.
        bar.FillMethod = ImageFillMethod.Horizontal;
        bar.RaycastTarget = false;
        panel.ScrScore = bar;
        panel.TextScore = UiKit.Label(card.Node, "Text_Score", new Vector2(780f, 60f), new Vector2(0f, -255f), 40f, t => t.TextSecondary);
    }

    private static void BuildBadgeGrid(ScoreBadgePanel panel, Node screen)
    {
        var content = RecordKit.ScrollColumn(screen, "Badges", new Vector2(1000f, 860f), new Vector2(0f, -500f), new GridLayoutGroup
        {
            CellSize = EntrySize, Spacing = new Vector2(25f, 25f), ColumnCount = 3, ChildAlignment = TextAlignment.UpperLeft,
            Padding = new Padding(25f, 0f, 10f, 30f),
        });
        panel.TfBadgeRoot = content;
        // The empty notice hangs beside the grid's content, not inside it, because RefreshBadges
        // destroys all children of TfBadgeRoot before it decides whether to show the notice.
        panel.GoEmpty = BuildEmpty(content.Parent!);
    }

    /// <summary>A grey medal with a lock and a line on how the first badge is earned.</summary>
    private static Node BuildEmpty(Node parent)
    {
        var empty = UiKit.Place(parent.AddChild("Empty"), new Vector2(960f, 520f), new Vector2(0f, 120f));
        var disc = UiKit.Box(empty, "Medal", new Vector2(220f, 220f), new Vector2(0f, 110f), t => t.SurfaceAlt, 110f);
        disc.RaycastTarget = false;
        var glyph = UiKit.Box(disc.Node, "Icon", new Vector2(110f, 110f), Vector2.Zero, t => t.TextSecondary.WithAlpha(0.6f));
        glyph.Sprite = GameArchitecture.Services.Resources.LoadSprite("Icon/Lock");
        glyph.RaycastTarget = false;
        UiKit.Label(empty, "Text", new Vector2(820f, 140f), new Vector2(0f, -90f), UiKit.BodySize, t => t.TextSecondary, "score.badges.empty").Wrap = true;
        return empty;
    }

    /// <summary>One earned badge: its medal over its title, on a card.</summary>
    private static void BuildBadgeEntry(Node parent, DRScoreSystemLevels row)
    {
        var entry = UiKit.Box(parent, "Badge" + row.ID, EntrySize, Vector2.Zero, t => t.Surface, 36f);
        entry.RaycastTarget = false;
        // The row's Name does double duty: BadgeSprite builds the picture's path from it, and the
        // label below takes it as its localisation key. Renaming a title therefore means renaming
        // both.
        RecordKit.Picture(entry.Node, "Icon", new Vector2(190f, 190f), new Vector2(0f, 50f)).Sprite = BadgeSprite(row);
        var name = UiKit.Label(entry.Node, "Text_Name", new Vector2(270f, 90f), new Vector2(0f, -110f), 38f, t => t.TextPrimary, row.Name);
        name.Wrap = true;
    }

}
