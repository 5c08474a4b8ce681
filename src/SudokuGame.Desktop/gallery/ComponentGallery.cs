/*
 * Builds a single demonstration scene in fixed canvas units, 1080 wide, with its sections stacked
 * from the header down to the back key counter. Start keeps the context, then each Build method
 * adds one named section under the "Gallery" node. After that the scene runs on callbacks: buttons
 * count taps, play a click or recolour the board, tweens move the fills, and BackKeyCounter
 * updates its own label. Start must come before OnPause and OnQuit, which log through the context
 * it stores.
 */
using System.Globalization;
using SudokuGame.Desktop.App;
using SudokuGame.Platform.Diagnostics;
using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;
using static SudokuGame.Desktop.Gallery.GalleryNodes;

namespace SudokuGame.Desktop.Gallery;

/// <summary>
/// The first scene until the game's screens exist: the platform's components drawn by the backend. Text in four scripts,
/// icon buttons that count taps and click, a small board whose cells select, animated fills, and painted pictures.
/// Nodes have stable names so scripts can tap them ("Gallery/Controls/Undo", "Gallery/Board/Cell4").
/// </summary>
internal sealed class ComponentGallery : IDesktopApp
{
    private static readonly Color Ink = Color.FromHex("#1F2633");
    private static readonly Color Muted = Color.FromHex("#6B7280");
    private static readonly Color Accent = Color.FromHex("#3B6FD8");
    private static readonly Color Card = Color.White;
    /// <summary>
    /// Each name is used three times: as the button's node name, as its caption and as the end of
    /// its sprite path. Changing one also changes the path scripts tap.
    /// </summary>
    private static readonly string[] PropIcons = ["Undo", "Erase", "Notes", "AutoNotes", "Hint"];
    /// <summary>
    /// Laid out five to a row in this order, so these ten fill two rows.
    /// </summary>
    private static readonly string[] Pictures =
    [
        "Sprite/Avatar/Avatar1", "Sprite/Avatar/Avatar4", "Sprite/FlagAll/KOR", "Sprite/FlagAll/JPN", "Sprite/FlagAll/CHN",
        "Sprite/BadgeLevel/BadgeLevel_012", "Atlas/Trophy/Trophy2024/Trophy3", "Sprite/TourTokenIcon/Korea", "Sprite/ScoreBadge/Master", "Sprite/Stamp/Seoul",
    ];

    /// <summary>
    /// Null until Start sets it; the button callbacks and the pause and quit handlers rely on it.
    /// </summary>
    private DesktopContext _context = null!;
    /// <summary>
    /// One count shared by all the control buttons.
    /// </summary>
    private int _taps;

    public void Start(DesktopContext context)
    {
        _context = context;
        context.UseTexts(GalleryTexts.All());
        var host = context.Host;
        host.BackgroundColor = Color.FromHex("#EEF1F6");
        host.BarColor = Color.FromHex("#C9CFDA");

        var root = host.Root.AddChild("Gallery");
        root.Rect.Stretch();
        root.AddComponent<Canvas>();
        BuildHeader(root);
        BuildLanguages(root);
        // Made before the controls because their callbacks write to it. It stays empty until
        // ShowTaps fills it at the end of Start.
        var tapsLabel = Label(root, "TapCount", "", 40, 930, 1000, 50, 34, Muted);
        BuildControls(root, tapsLabel);
        BuildBoard(root);
        BuildShapes(root);
        BuildPictures(root);
        // Uses the same format as BackKeyCounter, so the text reads the same at 0 as after the
        // first press.
        var back = Label(root, "BackCount", string.Format(CultureInfo.InvariantCulture, GalleryTexts.BackFormat, 0), 40, 1850, 1000, 50, 30, Muted);
        root.AddComponent<BackKeyCounter>().Label = back;
        ShowTaps(tapsLabel, "none");
    }

    public void OnPause(bool paused) => _context.Log.Info(paused ? "gallery: paused" : "gallery: resumed");

    public void OnQuit() => _context.Log.Info("gallery: closing");

    private static void BuildHeader(Node root)
    {
        Panel(root, "Header", 0, 0, 1080, 150, Ink);
        Label(root, "Title", GalleryTexts.Title, 40, 20, 1000, 70, 56, Color.White);
        Label(root, "Subtitle", GalleryTexts.Subtitle, 40, 88, 1000, 44, 28, Color.FromHex("#B8C2D6"));
    }

    private static void BuildLanguages(Node root)
    {
        var section = Place(root, "Languages", 0, 170, 1080, 500);
        for (int i = 0; i < GalleryTexts.Samples.Length; i++)
        {
            var (language, sample) = GalleryTexts.Samples[i];
            // Two columns: the remainder picks the column and the whole-number division the row.
            // Sample 3 lands at x 550, y 240.
            float x = 30 + i % 2 * 520, y = i / 2 * 240;
            // The card's node takes the language as its name, so the names in Samples need to
            // differ for paths to tell the cards apart.
            var card = Panel(section, language, x, y, 500, 220, Card, 24).Node;
            Label(card, "Language", language, 28, 20, 444, 44, 30, Accent);
            var text = Label(card, "Sample", sample, 28, 70, 444, 130, 42, Ink, TextAlignment.UpperLeft);
            text.Wrap = true;
        }
        // Sits at 480, just under two rows of cards, which end at 240 + 220 = 460. A third row of
        // samples would run into it.
        Label(section, "Mixed", GalleryTexts.Mixed, 30, 480, 1020, 50, 34, Ink, TextAlignment.MiddleCenter);
    }

    private void BuildControls(Node root, Text tapsLabel)
    {
        var section = Place(root, "Controls", 0, 730, 1080, 200);
        // Fetched once and shared by the callbacks, so a tap does not look it up again.
        var click = _context.Resources.GetClip("AudioClip/Click");
        for (int i = 0; i < PropIcons.Length; i++)
        {
            string name = PropIcons[i];
            // A step of 204 leaves 20 units between buttons 184 wide. The fifth runs from 856 to
            // 1040, which matches the 40 units of margin on the left.
            var background = Panel(section, name, 40 + i * 204, 0, 184, 184, Card, 28);
            // Lets the panel itself receive the tap for the button added to its node.
            background.RaycastTarget = true;
            var button = background.Node.AddComponent<Button>();
            Picture(background.Node, "Icon", _context.Resources.GetSprite("Sprite/Icon/" + name), 47, 22, 90, 90, Accent);
            Label(background.Node, "Caption", name, 0, 124, 184, 44, 28, Ink, TextAlignment.MiddleCenter);
            // The name is declared inside the loop, so each callback keeps its own. The count goes
            // up before the label is written, so the label includes this tap.
            button.OnClick.AddListener(() =>
            {
                _taps++;
                ShowTaps(tapsLabel, name);
                _context.Audio.Play(click);
            });
        }
    }

    private void ShowTaps(Text label, string last) =>
        label.Content = string.Format(CultureInfo.InvariantCulture, GalleryTexts.TapsFormat, _taps, last);

    private void BuildBoard(Node root)
    {
        // The size follows from the cells: 8 of border on each side, three cells of 112 and two
        // gaps of 4 make 360.
        var board = Panel(root, "Board", 40, 1010, 360, 360, Ink, 12).Node;
        var cells = new Image[9];
        string[] digits = ["5", "", "9", "", "7", "", "1", "", "4"];
        for (int i = 0; i < 9; i++)
        {
            // Cells run row by row from 0, so Cell4 is the middle one, at 124, 124.
            var cell = Panel(board, "Cell" + i, 8 + i % 3 * 116, 8 + i / 3 * 116, 112, 112, Card, 6);
            cell.RaycastTarget = true;
            cells[i] = cell;
            Label(cell.Node, "Number", digits[i], 0, 0, 112, 112, 90, i % 2 == 0 ? Ink : Accent, TextAlignment.MiddleCenter);
            // A for loop has one variable for all its rounds, so callbacks using i would all see 9
            // after the loop. The copy gives each cell its own index.
            int index = i;
            cell.Node.AddComponent<Button>().OnClick.AddListener(() =>
            {
                // Recolours all the cells rather than remembering the last choice, which keeps
                // exactly one selected after a tap. Tapping the selected cell leaves it selected.
                for (int k = 0; k < cells.Length; k++) cells[k].Color = k == index ? Color.FromHex("#BBD1FA") : Card;
            });
        }
    }

    private void BuildShapes(Node root)
    {
        var section = Place(root, "Shapes", 440, 1010, 600, 360);
        var tweens = _context.Host.Tweens;
        var ring = Panel(section, "Ring", 20, 0, 170, 170, Accent);
        ring.FillMethod = ImageFillMethod.Radial360;
        ring.RingThickness = 22;
        // Starts empty so that the tween below has the whole ring to fill.
        ring.FillAmount = 0;
        tweens.Fill(ring, 1, 2.5f).SetLoops(-1);
        var pie = Panel(section, "Pie", 215, 0, 170, 170, Color.FromHex("#F2994A"));
        pie.FillMethod = ImageFillMethod.Radial360;
        // A fixed fill, with no tween: seven tenths of the circle.
        pie.FillAmount = 0.7f;
        // A corner radius of 85, half the side of 170, turns the square into a disc.
        Panel(section, "Disc", 410, 0, 170, 170, Color.FromHex("#27AE60"), 85);
        Panel(section, "BarTrack", 20, 220, 560, 36, Color.FromHex("#D5DBE6"), 18);
        // Has the same place, size and corners as the track, so the track shows just where the bar
        // is not yet filled.
        var bar = Panel(section, "Bar", 20, 220, 560, 36, Accent, 18);
        bar.FillMethod = ImageFillMethod.Horizontal;
        bar.FillAmount = 0;
        tweens.Fill(bar, 1, 4f).SetLoops(-1);
        var outline = Panel(section, "Outline", 20, 290, 560, 70, Accent, 20);
        outline.OutlineThickness = 5;
        Label(outline.Node, "Caption", "Outline, fills and discs", 0, 0, 560, 70, 32, Accent, TextAlignment.MiddleCenter);
    }

    private void BuildPictures(Node root)
    {
        var section = Place(root, "Pictures", 0, 1410, 1080, 420);
        for (int i = 0; i < Pictures.Length; i++)
        {
            var sprite = _context.Resources.GetSprite(Pictures[i]);
            float size = 200;
            // The smaller ratio fits the whole picture in a 200 square without distorting it. A
            // sprite of 400 x 100 gets a scale of 0.5 and is shown at 200 x 50.
            float scale = MathF.Min(size / sprite.Width, size / sprite.Height);
            float w = sprite.Width * scale, h = sprite.Height * scale;
            // Squares stand 206 apart across and 216 down, and the leftover space is halved to
            // centre the picture: one 50 high moves down by 75.
            float x = 30 + i % 5 * 206 + (size - w) / 2, y = i / 5 * 216 + (size - h) / 2;
            // A slash separates nodes in the paths scripts use, so it cannot stay in a name:
            // "Sprite/Stamp/Seoul" becomes "Sprite_Stamp_Seoul".
            Picture(section, Pictures[i].Replace('/', '_'), sprite, x, y, w, h);
        }
    }
}
