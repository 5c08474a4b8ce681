/*
 * Builds the game screen's node tree and hands its pieces to one GamePanel. Build creates that
 * panel first, then each helper adds its part under the same root and stores or returns it for the
 * panel. The order of the steps matters, because later ones read what earlier ones stored on the
 * panel. The Y constants place the parts by their centres, measured upward from the middle of the
 * canvas.
 */
using System.Numerics;
using SudokuGame.Game.Gameplay.Levels;
using SudokuGame.Game.Hints;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Screen;

/// <summary>
/// The game screen's layout on the 1080x1920 canvas, top to bottom: the bar (back, help, theme, settings), the level's line
/// (difficulty or date, mistakes, timer and pause), the board, the props, the number pad and the new-game button; over them the
/// tip bubble, the win banner, the big-number tip, the theme popup, the pause cover, the hint walkthrough and the skip area.
/// </summary>
public static partial class GamePanelTemplate
{
    /// <summary>The vertical place of the board's centre.</summary>
    public const float BoardY = 178f;

    /// <summary>
    /// With the canvas 1920 high, its top edge is at 960, so the 120-high bar centred here spans
    /// 810 to 930.
    /// </summary>
    private const float BarY = 870f;
    private const float LineY = 760f;
    private const float PropsY = -445f;
    private const float PadY = -640f;
    private const float PageDotsY = -742f;
    private const float NewGameY = -842f;
    /// <summary>
    /// Half of this is 527, so around BoardY the frame runs from -349 up to 705. That leaves 15
    /// units below the level line, whose lower edge is at 720; a larger frame or a higher board
    /// uses up that gap.
    /// </summary>
    public const float BoardFrameSide = 1054f;

    public static void Build(Node root, LevelModes modes)
    {
        var panel = UiKit.Panel<GamePanel>(root);
        UiKit.Fill(root, "Background", t => t.Background);
        BuildBar(root, panel);
        BuildLevelLine(root, panel, modes);
        BuildBoard(root, panel);
        BuildProps(root, panel);
        BuildPad(root, panel);
        panel.BtnNewGame = UiKit.PillButton(root, "Btn_NewGame", new Vector2(440f, 108f), new Vector2(0f, NewGameY), "game.newgame",
            ButtonStyle.Secondary);
        // The win banner and the layers after it are added once the bar, board and pad exist, so
        // that they lie over them.
        panel.GameWinUI = BuildWinBanner(root);
        panel.BigNumberTips = BuildBigNumberTip(root);
        panel.ThemePanel = BuildThemePanel(root, panel);
        panel.PauseCover = PauseCover.Build(root);
        // Needs the GridView that BuildBoard stored, so the board must be built before this.
        panel.HintController = HintTemplates.BuildOverlay(root, panel.GridView);
        // Plays on the banner stored above, so BuildWinBanner must have run already.
        panel.Win = WinSequence.Build(root, panel.GameWinUI);
    }

    /// <summary>
    /// Reads the shared services during the build, so they must be set up before Build runs. "Back"
    /// loads "Icon/Back".
    /// </summary>
    internal static SpriteHandle Icon(string name) => GameArchitecture.Services.Resources.LoadSprite("Icon/" + name);

    private static void BuildBar(Node root, GamePanel panel)
    {
        var bar = UiKit.Place(root.AddChild("Bar"), new Vector2(1080f, 120f), new Vector2(0f, BarY));
        panel.BtnBack = UiKit.IconButton(bar, "Btn_Back", 112f, new Vector2(-468f, 0f), Icon("Back"), t => t.TextPrimary);
        // The three right-hand buttons are 112 wide with centres 120 apart, leaving 8 between
        // neighbours; the last ends at 468 + 56 = 524, inside the canvas edge at 540.
        panel.ButtonHelp = UiKit.IconButton(bar, "m_ButtonHelp", 112f, new Vector2(228f, 0f), Icon("Question"), t => t.TextPrimary);
        panel.ButtonHelp.OnClick.AddListener(panel.ClickHelp);
        panel.BtnTheme = UiKit.IconButton(bar, "Btn_Theme", 112f, new Vector2(348f, 0f), Icon("Theme"), t => t.TextPrimary);
        panel.BtnTheme.OnClick.AddListener(panel.ClickThemeButton);
        panel.BtnSetting = UiKit.IconButton(bar, "Btn_Setting", 112f, new Vector2(468f, 0f), Icon("Settings"), t => t.TextPrimary);
    }

    private static void BuildLevelLine(Node root, GamePanel panel, LevelModes modes) =>
        panel.LevelLine = GameLevelLine.Build(UiKit.Place(root.AddChild("LevelLine"), new Vector2(1040f, 80f), new Vector2(0f, LineY)), modes);


    private static void BuildBoard(Node root, GamePanel panel)
    {
        var side = new Vector2(BoardSizes.BoardSide, BoardSizes.BoardSide);
        UiKit.Box(root, "BoardFrame", new Vector2(BoardFrameSide, BoardFrameSide), new Vector2(0f, BoardY), t => t.BoxLine, 16f).RaycastTarget = false;
        var board = UiKit.Place(root.AddChild("Board"), side, new Vector2(0f, BoardY));
        // Filled with the line colour, so the spacing the layout leaves between boxes shows as the
        // lines between them.
        UiKit.Themed(board.AddComponent<Image>(), t => t.BoxLine);
        var clip = board.AddComponent<Mask>();
        // The view sits on the outer board, which stays still as the frame; zooming and panning
        // change its Tf_Grid child only.
        var gridView = board.AddComponent<GridView>();
        board.AddComponent(new BoardKeys { Board = gridView });
        gridView.BoardClip = clip;
        var grid = UiKit.Place(board.AddChild("Tf_Grid"), side, Vector2.Zero);
        var layout = grid.AddComponent<GridLayoutGroup>();
        layout.Spacing = new Vector2(BoardSizes.BoxSpacing, BoardSizes.BoxSpacing);
        layout.ChildAlignment = TextAlignment.MiddleCenter;
        var notes = grid.AddChild("Tf_Notes");
        notes.Rect.Stretch();
        // The notes layer is a child of the grid so that it scales and pans with it; without this
        // flag the layout group would give it a slot as if it were a box.
        notes.AddComponent<LayoutElement>().IgnoreLayout = true;
        panel.TfNotes = notes;
        gridView.RectTfGrid = grid;
        // Hangs on the root, not the board, so neither the board's mask nor its zoom touches the
        // bubble.
        gridView.CellTips = BuildCellTips(root);
        panel.TfGrid = grid;
        panel.GameLayout = layout;
        panel.GridView = gridView;
    }

    /// <summary>A dark bubble with light text, like the toast, and a pointer of its colour.</summary>
    private static CellTips BuildCellTips(Node root)
    {
        var size = new Vector2(560f, 120f);
        var node = UiKit.Place(root.AddChild("CellTips"), size, Vector2.Zero);
        var tips = node.AddComponent<CellTips>();
        tips.Group = node.AddComponent<CanvasGroup>();
        // Lets presses pass through the bubble to the cells beneath.
        tips.Group.BlocksRaycasts = false;
        UiKit.Themed(node.AddComponent<Image>(), t => t.TextPrimary).CornerRadius = 28f;
        var corner = UiKit.Place(node.AddChild("Corner"), new Vector2(44f, 22f), Vector2.Zero);
        // A square of side 31.1 turned by 45 degrees is 31.1 x 1.414 = 44 across, the corner's
        // width, and half of that is the corner's height of 22. Change these sizes together.
        var diamond = UiKit.Place(corner.AddChild("Diamond"), new Vector2(31.1f, 31.1f), Vector2.Zero);
        diamond.Rect.Rotation = 45f;
        UiKit.Themed(diamond.AddComponent<Image>(), t => t.TextPrimary);
        tips.RtfCorner = corner;
        tips.TxtTips = UiKit.Label(node, "Text", size - new Vector2(48f, 20f), Vector2.Zero, 38f, t => t.Surface);
        tips.TxtTips.Wrap = true;
        node.SetActive(false);
        return tips;
    }
}
