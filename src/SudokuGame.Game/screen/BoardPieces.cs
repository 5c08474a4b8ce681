using System.Numerics;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Resources;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Screen;

/// <summary>
/// The pooled pieces of the board ("Prefab/Game/" + name): a box, a cell, a pencil mark and a number key. Sizes are set by the
/// board build for the board's line count; colours come from the theme.
/// </summary>
public static class BoardPieces
{
    public const string Folder = "Prefab/Game/";
    public const string Box = "Box";
    public const string Cell = "Cell";
    public const string CellNotes = "CellNotes";
    public const string SelectNumber = "SelectNumber";

    /// <summary>The width and height of a number key.</summary>
    public static readonly Vector2 KeySize = new(112f, 168f);

    public static void Register(TemplateRegistry templates)
    {
        templates.Register(Folder + Box, BuildBox);
        templates.Register(Folder + Cell, BuildCell);
        templates.Register(Folder + CellNotes, BuildCellNotes);
        templates.Register(Folder + SelectNumber, BuildSelectNumber);
    }

    /// <summary>A box: its cells in a grid, on the colour of the thin grid lines that show between them.</summary>
    private static void BuildBox(Node root)
    {
        root.AddComponent<Image>();
        UiKit.Themed(root.GetComponent<Image>()!, t => t.CellLine);
        root.AddComponent<GridLayoutGroup>();
    }

    private static void BuildCell(Node root)
    {
        var view = root.AddComponent<CellView>();
        view.ImgBg = root.AddComponent<Image>();
        var number = root.AddChild("Txt_Number");
        number.Rect.Stretch();
        view.TxtNumber = number.AddComponent<Text>();
        view.TxtNumber.Wrap = false;
        var notes = root.AddChild("Rtf_Notes");
        notes.Rect.Stretch();
        view.RtfNotes = notes;
    }

    private static void BuildCellNotes(Node root)
    {
        var text = root.AddComponent<Text>();
        text.Wrap = false;
        root.AddComponent<CellNotesView>().TxtNumber = text;
    }

    /// <summary>A number key: the number, the chosen-number frame, the long-press ring with its own number, the press disc.</summary>
    private static void BuildSelectNumber(Node root)
    {
        root.Rect.SizeDelta = KeySize;
        var hit = root.AddComponent<Image>();
        hit.Color = Color.Clear;
        var key = root.AddComponent<Screen.SelectNumber>();
        key.ImgPress = Decoration(root, "Img_Press", new Vector2(104f, 104f), 52f);
        key.ImgPress.Color = Color.Black.WithAlpha(0.07f);
        key.ImgPress.Node.SetActive(false);
        key.ImgSelected = Decoration(root, "Img_Selected", new Vector2(104f, 156f), 26f);
        key.ImgSelected.OutlineThickness = 5f;
        key.ImgSelected.Node.SetActive(false);
        key.TxtNumber = KeyText(root, "Txt_Number");
        key.ImgTimer = Decoration(root, "Img_Timer", new Vector2(108f, 108f), 0f);
        key.ImgTimer.FillMethod = ImageFillMethod.Radial360;
        key.ImgTimer.RingThickness = 7f;
        key.TxtTimerNumber = KeyText(key.ImgTimer.Node, "Txt_TimerNumber");
        key.ImgTimer.Node.SetActive(false);
    }

    private static Image Decoration(Node parent, string name, Vector2 size, float radius)
    {
        var image = UiKit.Place(parent.AddChild(name), size, Vector2.Zero).AddComponent<Image>();
        image.CornerRadius = radius;
        image.RaycastTarget = false;
        return image;
    }

    private static Text KeyText(Node parent, string name)
    {
        var node = parent.AddChild(name);
        node.Rect.Stretch();
        var text = node.AddComponent<Text>();
        text.Wrap = false;
        text.FontSize = Screen.SelectNumber.NumberFont;
        return text;
    }
}
