using System.Numerics;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Modes;

/// <summary>
/// What the two albums are made of: a scrolling grid of cards with its empty notice, the card (a picture with its name and date
/// that opens the large view when tapped), and the large view over the album, closed by a tap anywhere or its close button.
/// </summary>
public static class AlbumKit
{
    public const string EmptyNotice = "Text_Empty";
    public const string CardPicture = "Image_Jigsaw";
    public const string CardName = "Text_Name";
    public const string CardDate = "Text_Date";
    private const float LightboxShade = 0.85f;
    private const float GridTop = 40f;

    /// <summary>
    /// A page holding a vertically scrolling grid and the empty notice "Text_Empty"; returns the grid, the cards' parent, whose
    /// parent's parent is the page.
    /// </summary>
    public static Node CardGrid(Node parent, string name, Vector2 pageSize, Vector2 offset, Vector2 cellSize, int columns, string emptyKey)
    {
        var page = UiKit.Place(parent.AddChild(name), pageSize, offset);
        var grid = RecordKit.ScrollColumn(page, "Scroll", pageSize, Vector2.Zero, new GridLayoutGroup
        {
            CellSize = cellSize, ColumnCount = columns, Spacing = new Vector2(36f, 40f),
            ChildAlignment = TextAlignment.UpperCenter, Padding = new Padding(0f, 0f, GridTop, GridTop),
        });
        var empty = UiKit.Label(page, EmptyNotice, new Vector2(800f, 240f), new Vector2(0f, 120f), UiKit.BodySize, t => t.TextSecondary, emptyKey);
        empty.Wrap = true;
        return grid;
    }

    /// <summary>The empty notice of a grid made by <see cref="CardGrid"/>.</summary>
    public static Node EmptyNoticeOf(Node grid) => grid.Parent!.Parent!.Find(EmptyNotice)!;

    /// <summary>A card: a button on a rounded surface with its picture (inside a rounded mask when asked), its name and its date.</summary>
    public static Node Card(Node parent, Vector2 size, Vector2 pictureSize, bool masked)
    {
        var card = UiKit.Box(parent, "Card", size, Vector2.Zero, t => t.Surface, 28f);
        card.Node.AddComponent<Button>();
        card.Node.AddComponent<ButtonSound>();
        var pictureY = size.Y / 2f - 24f - pictureSize.Y / 2f;
        var holder = card.Node;
        if (masked)
        {
            var mask = UiKit.Box(card.Node, "Mask", pictureSize, new Vector2(0f, pictureY), t => t.SurfaceAlt, 20f);
            mask.RaycastTarget = false;
            mask.Node.AddComponent<Mask>();
            holder = mask.Node;
            pictureY = 0f;
        }
        RecordKit.Picture(holder, CardPicture, pictureSize, new Vector2(0f, pictureY));
        var textTop = -size.Y / 2f + 100f;
        UiKit.Label(card.Node, CardName, new Vector2(size.X - 30f, 48f), new Vector2(0f, textTop - 10f), 34f, t => t.TextPrimary);
        UiKit.Label(card.Node, CardDate, new Vector2(size.X - 30f, 38f), new Vector2(0f, textTop - 58f), 28f, t => t.TextSecondary);
        return card.Node;
    }

    /// <summary>Fills a card made by <see cref="Card"/> and makes a tap on it run the action.</summary>
    public static void Fill(Node card, string picturePath, SpriteHandle picture, string name, string date, Action onTap)
    {
        card.SetActive(true);
        card.Find(picturePath)!.GetComponent<Image>()!.Sprite = picture;
        card.Find(CardName)!.GetComponent<Text>()!.Content = name;
        card.Find(CardDate)!.GetComponent<Text>()!.Content = date;
        card.GetComponent<Button>()!.OnClick.AddListener(onTap);
    }

    /// <summary>
    /// The large view, hidden: a dim backdrop that closes it when tapped, the picture on its glow (over a postcard backing for
    /// stamps when asked), the name, the date and a close button.
    /// </summary>
    public static AlbumLargeView LargeView(Node root, Vector2 pictureSize, bool withStampBg, Color glow)
    {
        var view = root.AddChild("JigsawPanel");
        view.Rect.Stretch();
        // Deeper than a dialog's dim: the album's cards must not show through the glow, and the white name must read.
        var shade = UiKit.Fill(view, "Backdrop", t => t.Dim.WithAlpha(LightboxShade));
        var close = shade.Node.AddComponent<Button>();
        close.OnClick.AddListener(view.Hide);
        ActivityKit.Glow(view, 1000f, new Vector2(0f, 160f), glow);
        Node? stampBg = null;
        if (withStampBg)
        {
            stampBg = ActivityKit.Solid(view, "StampBg", new Vector2(680f, 830f), new Vector2(0f, 160f), Color.FromHex("#FFF8EC")).Node;
            stampBg.Rect.Rotation = -4f;
        }
        var picture = RecordKit.Picture(view, "Image_Jigsaw", pictureSize, new Vector2(0f, 160f));
        var name = UiKit.Label(view, "Text_JigsawName", new Vector2(900f, 90f), new Vector2(0f, -360f), UiKit.TitleSize, _ => Color.White);
        var date = UiKit.Label(view, "Text_Date", new Vector2(900f, 60f), new Vector2(0f, -440f), 42f, _ => Color.White.WithAlpha(0.8f));
        UiKit.IconButton(view, "Close", 140f, new Vector2(430f, 640f), ActivityKit.Icon("Close"), _ => Color.White).OnClick.AddListener(view.Hide);
        view.SetActive(false);
        return new AlbumLargeView(view, picture, name, date, stampBg);
    }
}
