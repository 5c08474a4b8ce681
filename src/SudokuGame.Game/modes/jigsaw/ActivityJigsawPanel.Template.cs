/*
 * Builds the node tree of the jigsaw board and hands the parts the panel needs to its properties.
 * BuildTemplate lays out the screen and calls BuildBoard once per picture, which in turn calls
 * BuildBlock for each cell of the grid. The panel's logic leans on this structure: it reads a
 * block's index from its position among the collected blocks, the page of a dot from its child
 * position, and finds a dot's highlight by the name "On". Keep those orders and names when
 * changing the layout.
 */
using System.Numerics;
using SudokuGame.Game.Framework;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Modes.Jigsaw;

public sealed partial class ActivityJigsawPanel
{
    private const float PictureSize = 860f;
    /// <summary>
    /// The panel's totalBlockCounts holds the square of this, 16, for each picture, so the two have
    /// to change together.
    /// </summary>
    private const int BlocksPerSide = 4;
    /// <summary>
    /// 860 / 4 = 215 units for each cell.
    /// </summary>
    private const float BlockSize = PictureSize / BlocksPerSide;
    /// <summary>
    /// The pager and each page share this size, so one page fills the view.
    /// </summary>
    private static readonly Vector2 PagerSize = new(1080f, 1000f);

    /// <summary>The header with the album button, the time left, the pager of the three boards, the page dots, the count and play.</summary>
    public static void BuildTemplate(Node root)
    {
        var panel = UiKit.Panel<ActivityJigsawPanel>(root);
        var screen = UiKit.Place(root.AddChild("Screen"), new Vector2(1080f, 1920f), Vector2.Zero);
        UiKit.Fill(screen, "Background", t => t.Background);
        var header = ActivityKit.Header(screen, null, panel.ClickBack, out var title);
        panel.TextActivityName = title;
        ActivityKit.HeaderButton(header, "Album", "Trophy").OnClick.AddListener(panel.ClickTrophy);

        var time = UiKit.Box(screen, "Time", new Vector2(360f, 76f), new Vector2(0f, 690f), t => t.SurfaceAlt, 38f);
        time.RaycastTarget = false;
        UiKit.Themed(ActivityKit.IconImage(time.Node, "Icon", "Clock", 40f, new Vector2(-120f, 0f), Color.White), t => t.TextSecondary);
        panel.TextActivityTime = UiKit.Label(time.Node, "Text_ActivityTime", new Vector2(230f, 60f), new Vector2(30f, 0f), 38f, t => t.TextSecondary,
            alignment: TextAlignment.MiddleLeft);

        var pager = UiKit.Place(screen.AddChild("Page_Jigsaw"), PagerSize, new Vector2(0f, 120f));
        pager.AddComponent<EmptyRaycaster>();
        // Clips the pages to the pager's area, so neighbouring boards don't show beside the
        // current one.
        pager.AddComponent<Mask>();
        var pages = new Node("Content");
        var pictures = new Image[JigsawCount];
        var holders = new Node[JigsawCount];
        var locks = new Node?[JigsawCount];
        // Only k = 0 is built without a lock, which is why locks[0] stays null and the other two
        // can be assigned below as non-null.
        for (int k = 0; k < JigsawCount; k++) (pictures[k], holders[k], locks[k]) = BuildBoard(UiKit.Place(pages.AddChild("Page" + (k + 1)), PagerSize, Vector2.Zero), k > 0);
        pages.SetParent(pager);
        pager.AddComponent(new ScrollRect { Content = pages, Vertical = false });
        panel.PageJigsaw = pager.AddComponent(new PageView { Sensitivity = 1f });
        panel.ImagesJigsaw = pictures;
        (panel.JigsawBlocksRoot1, panel.JigsawBlocksRoot2, panel.JigsawBlocksRoot3) = (holders[0], holders[1], holders[2]);
        (panel.Lock2, panel.Lock3) = (locks[1]!, locks[2]!);

        var dots = UiKit.Place(screen.AddChild("Tf_PageNumbers"), new Vector2(200f, 30f), new Vector2(0f, -420f));
        for (int k = 0; k < JigsawCount; k++)
        {
            // The dots stand at x = -56, 0 and 56, in page order.
            var dot = UiKit.Box(dots, "Dot" + (k + 1), new Vector2(26f, 26f), new Vector2((k - 1) * 56f, 0f), t => t.Divider, 13f);
            dot.RaycastTarget = false;
            // The highlight lies over the grey dot at the same size; OnPageChanged switches it on
            // for the current page and off for the others.
            UiKit.Box(dot.Node, "On", new Vector2(26f, 26f), Vector2.Zero, t => t.Accent, 13f).RaycastTarget = false;
        }
        panel.TfPageNumbers = dots;

        var count = UiKit.Place(screen.AddChild("Count"), new Vector2(400f, 80f), new Vector2(0f, -520f));
        UiKit.Themed(ActivityKit.IconImage(count, "Icon", "Puzzle", 60f, new Vector2(-115f, 0f), Color.White), t => t.Accent);
        panel.TextCompleteCount = UiKit.Label(count, "Text_CompleteCount", new Vector2(200f, 80f), new Vector2(40f, 0f), 56f, t => t.TextPrimary,
            alignment: TextAlignment.MiddleLeft);

        panel.ButtonPlay = UiKit.PillButton(screen, "Button_Play", new Vector2(660f, 160f), new Vector2(0f, -740f), "common.play");
        panel.ButtonPlay.OnClick.AddListener(panel.ClickPlay);
        // Shares its place with the play button. OnPageChanged shows this text only for pages
        // beyond the playable jigsaw and the button only on the playable one, so the two don't
        // appear together.
        panel.TextLocked = UiKit.Label(screen, "Text_Locked", new Vector2(860f, 140f), new Vector2(0f, -740f), UiKit.BodySize, t => t.TextSecondary,
            "jigsaw.locked");
        panel.TextLocked.Wrap = true;
        // Fades the whole screen node, so everything built under it moves as one.
        panel.PanelAnimators = [UiKit.Fade(screen)];
    }

    /// <summary>One page: the picture in its frame, the 16 blocks over it and, for the later pictures, the lock over everything.</summary>
    private static (Image Picture, Node Blocks, Node? Lock) BuildBoard(Node page, bool locked)
    {
        // The frame is 40 larger than the picture, leaving a border of 20 on each side.
        ActivityKit.Card(page, "Frame", new Vector2(PictureSize + 40f, PictureSize + 40f), Vector2.Zero, 36f);
        var picture = RecordKit.Picture(page, "Image_Jigsaw", new Vector2(PictureSize, PictureSize), Vector2.Zero);
        var holder = UiKit.Place(page.AddChild("JigsawBlocksRoot"), new Vector2(PictureSize, PictureSize), Vector2.Zero);
        for (int k = 0; k < BlocksPerSide * BlocksPerSide; k++)
        {
            // Column is k % 4 and row is k / 4 in whole numbers, both centred by 1.5. Block 0
            // lands at (-322.5, 322.5), block 5 at (-107.5, 107.5) and block 15 at (322.5,
            // -322.5).
            var at = new Vector2((k % BlocksPerSide - 1.5f) * BlockSize, (1.5f - k / BlocksPerSide) * BlockSize);
            BuildBlock(UiKit.Place(holder.AddChild("Block" + k), new Vector2(BlockSize, BlockSize), at));
        }
        // The first picture is open from the start, so it gets no cover and a null lock.
        if (!locked) return (picture, holder, null);
        // Added after the picture and the blocks so that it lies over them, and as large as the
        // frame so that no edge shows.
        var cover = UiKit.Box(page, "Lock", new Vector2(PictureSize + 40f, PictureSize + 40f), Vector2.Zero, t => t.SurfaceAlt, 36f);
        UiKit.Box(cover.Node, "Disc", new Vector2(260f, 260f), new Vector2(0f, 30f), t => t.Surface, 130f).RaycastTarget = false;
        UiKit.Themed(ActivityKit.IconImage(cover.Node, "Icon", "Lock", 140f, new Vector2(0f, 30f), Color.White), t => t.TextSecondary);
        return (picture, holder, cover.Node);
    }

    private static void BuildBlock(Node node)
    {
        node.AddComponent<EmptyRaycaster>();
        // The button goes on before the block component, whose OnAwake looks for it on this same
        // node and adds no click handler when it finds none.
        node.AddComponent<Button>();
        node.AddComponent<ButtonSound>();
        // Each cover is 207 wide in a cell of 215, which leaves a gap of 8 between neighbours.
        // Easy is only the starting colour; Init sets the one for the level.
        var cover = ActivityKit.Solid(node, "Image_Center", new Vector2(BlockSize - 8f, BlockSize - 8f), Vector2.Zero, JigsawColors.Easy, 20f);
        ActivityKit.Solid(cover.Node, "Shine", new Vector2(BlockSize - 8f, BlockSize - 8f), Vector2.Zero, Color.White.WithAlpha(0.35f), 20f).OutlineThickness = 5f;
        var lockIcon = ActivityKit.IconImage(node, "Lock", "Lock", 56f, new Vector2(0f, 8f), Color.White.WithAlpha(0.9f));
        // Replaces the square icon size with the resting size that the block restores whenever its
        // pulse stops.
        lockIcon.Rect.SizeDelta = ActivityJigsawBlock.LockSize;
        var progress = UiKit.Place(node.AddChild("Progress"), new Vector2(130f, 18f), new Vector2(0f, -66f));
        ActivityKit.Solid(progress, "Track", new Vector2(130f, 18f), Vector2.Zero, Color.Black.WithAlpha(0.18f), 9f);
        var bar = ActivityKit.Solid(progress, "Image_ProgressBar", new Vector2(130f, 18f), Vector2.Zero, Color.White, 9f);
        // Init shows progress through FillAmount, a third or two thirds, so the bar has to fill
        // along its width: about 43 or 87 of 130.
        bar.FillMethod = ImageFillMethod.Horizontal;
        node.AddComponent(new ActivityJigsawBlock
        {
            ImageCenter = cover, Lock = lockIcon.Node, Progress = progress, ImageProgressBar = bar,
            ColorEasy = JigsawColors.Easy, ColorMedium = JigsawColors.Medium, ColorHard = JigsawColors.Hard, ColorExpert = JigsawColors.Expert,
            ColorSelected = JigsawColors.Selected,
        });
    }
}
