using System.Numerics;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Animation;
using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Hints;

/// <summary>
/// The hint walkthrough's layout: a shade over the screen, the lifted cells with the target frame round them, the hint's name
/// and explanation in white on a solid sheet under the board, and the paging controls at the bottom; and the pieces made while
/// it runs (overlay cells, their note digits, page dots).
/// </summary>
public static class HintTemplates
{
    private const float TextWidth = 1000f;
    private const float ShadeAlpha = 0.86f;
    private const float SheetOverhang = 400f;
    private const float BottomItemsY = 95f;
    private static readonly Vector2 PagingButton = new(300f, 110f);

    /// <summary>Builds the walkthrough over the game screen and returns its controller.</summary>
    public static GameHintController BuildOverlay(Node root, IHintBoard gridView)
    {
        var host = root.AddChild("GameHintController");
        host.Rect.Stretch();
        var view = host.AddChild("HintView");
        view.Rect.Stretch();
        var group = view.AddComponent<CanvasGroup>();
        UiKit.Fill(view, "Shade", t => t.Dim.WithAlpha(ShadeAlpha));
        var frame = UiKit.Place(view.AddChild("Frame"), new Vector2(132f, 132f), Vector2.Zero).AddComponent<Image>();
        frame.CornerRadius = 18f;
        // A ring, not a fill: a step may lift only one cell of the framed region, and the rest must still show under the shade.
        frame.OutlineThickness = 7f;
        frame.RaycastTarget = false;
        var cells = view.AddChild("Cells");
        cells.Rect.Stretch();

        var area = view.AddChild("TextArea");
        area.Rect.SetAnchors(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f));
        area.Rect.Pivot = new Vector2(0.5f, 0f);
        area.Rect.SizeDelta = new Vector2(TextWidth, 400f);
        // Below the board the controls of the game would show through the shade and under the explanation: a sheet of the
        // shade's own colour, solid, covers them from just under the board to the foot of the screen.
        var sheet = UiKit.Fill(area, "Sheet", t => Color.Lerp(t.Background, t.Dim.WithAlpha(1f), ShadeAlpha));
        sheet.Rect.OffsetMin = new Vector2(-SheetOverhang, -SheetOverhang);
        sheet.Rect.OffsetMax = new Vector2(SheetOverhang, 0f);
        var name = WhiteText(area, "Name", 56f, TextAlignment.MiddleCenter);
        name.Rect.SetAnchors(new Vector2(0f, 1f), new Vector2(1f, 1f));
        name.Rect.Pivot = new Vector2(0.5f, 1f);
        name.Rect.SizeDelta = new Vector2(0f, 80f);
        name.Rect.AnchoredPosition = Vector2.Zero;
        var content = WhiteText(area, "Content", 44f, TextAlignment.UpperCenter);
        content.Rect.Stretch();
        content.Rect.OffsetMax = new Vector2(0f, -96f);
        content.Wrap = true;
        content.ShrinkToFit = true;
        content.MinFontSize = 30f;

        var bottom = view.AddChild("BottomItems");
        bottom.Rect.SetAnchors(new Vector2(0.5f, 0f), new Vector2(0.5f, 0f));
        bottom.Rect.SizeDelta = new Vector2(1040f, 130f);
        bottom.Rect.AnchoredPosition = new Vector2(0f, BottomItemsY);
        var controller = host.AddComponent(new GameHintController
        {
            GridView = gridView,
            HintView = group,
            HintFrame = frame,
            TextHintName = name,
            TextHintContent = content,
            BtnPre = UiKit.PillButton(bottom, "Previous", PagingButton, new Vector2(-350f, 0f), "hint.previous", ButtonStyle.Secondary),
            BtnNext = UiKit.PillButton(bottom, "Next", PagingButton, new Vector2(350f, 0f), "hint.next"),
            BtnDone = UiKit.PillButton(bottom, "Done", PagingButton, new Vector2(350f, 0f), "hint.done"),
            PageDotParent = Dots(bottom),
            HintCellParent = cells,
            BottomItems = bottom,
            RectTransHintText = area,
        });
        return controller;
    }

    /// <summary>An overlay cell under the parent, with its button off until the free-cell mode switches it on.</summary>
    public static HintCell NewHintCell(Node parent, GameHintController controller)
    {
        var node = parent.AddChild("HintCell");
        var cell = new HintCell { Controller = controller };
        cell.ImgBg = node.AddComponent<Image>();
        cell.Button = node.AddComponent<Button>();
        cell.Button.Enabled = false;
        var number = node.AddChild("Number");
        number.Rect.Stretch();
        cell.TxtNumber = number.AddComponent<Text>();
        cell.TxtNumber.Wrap = false;
        cell.NumberAnimator = number.AddComponent<Animator>();
        HintCell.AddIdleState(cell.NumberAnimator, cell.TxtNumber);
        cell.NumberAnimator.Enabled = false;
        var exclude = UiKit.Place(node.AddChild("Exclude"), new Vector2(44f, 44f), Vector2.Zero).AddComponent<Image>();
        exclude.Sprite = GameArchitecture.Services.Resources.LoadSprite("Icon/Close");
        exclude.RaycastTarget = false;
        UiKit.Themed(exclude, t => t.RemovedNotes.WithAlpha(0.75f));
        cell.TxtExclude = exclude.Node;
        exclude.Node.SetActive(false);
        var notes = node.AddChild("Notes");
        notes.Rect.Stretch();
        cell.NotesParent = notes;
        node.AddComponent(cell);
        return cell;
    }

    public static HintCellNotes NewHintCellNotes(Node parent)
    {
        var node = parent.AddChild("HintCellNotes");
        var digit = new HintCellNotes();
        var bg = node.AddChild("HintBg");
        bg.Rect.Stretch();
        bg.Rect.SizeDelta = new Vector2(-3f, -3f);
        digit.ImgHintBg = bg.AddComponent<Image>();
        digit.ImgHintBg.CornerRadius = 8f;
        digit.ImgHintBg.RaycastTarget = false;
        var text = node.AddChild("Text");
        text.Rect.Stretch();
        digit.TxtNumber = text.AddComponent<Text>();
        digit.TxtNumber.Wrap = false;
        digit.Group = node.AddComponent<CanvasGroup>();
        digit.Group.BlocksRaycasts = false;
        digit.Animator = node.AddComponent<Animator>();
        HintCellNotes.AddRemovedState(digit.Animator, digit.Group);
        node.AddComponent(digit);
        return digit;
    }

    /// <summary>A page dot: an accent "On" disc and a faint "Off" one.</summary>
    public static Node NewPageDot(Node parent)
    {
        var dot = UiKit.Place(parent.AddChild("PageDot"), new Vector2(20f, 20f), Vector2.Zero);
        UiKit.Box(dot, "On", new Vector2(20f, 20f), Vector2.Zero, t => t.OnAccent, 10f).RaycastTarget = false;
        UiKit.Box(dot, "Off", new Vector2(20f, 20f), Vector2.Zero, t => t.OnAccent.WithAlpha(0.35f), 10f).RaycastTarget = false;
        return dot;
    }

    private static Node Dots(Node bottom)
    {
        var dots = UiKit.Place(bottom.AddChild("Dots"), new Vector2(360f, 40f), Vector2.Zero);
        var row = dots.AddComponent<HorizontalLayoutGroup>();
        row.Spacing = 16f;
        row.ChildAlignment = TextAlignment.MiddleCenter;
        return dots;
    }

    private static Text WhiteText(Node parent, string name, float size, TextAlignment alignment)
    {
        var text = parent.AddChild(name).AddComponent<Text>();
        text.FontSize = size;
        text.Alignment = alignment;
        text.Color = Color.White;
        return text;
    }
}
