/*
 * Lays out nodes by screenshot coordinates, so callers need not handle anchors, pivots or the sign
 * of y. Place creates the node and sets its rectangle; the panel, label and picture builders call
 * it, add one component to the new node and return that component rather than the node.
 */
using System.Numerics;
using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Desktop.Gallery;

/// <summary>Builds the gallery's nodes, placed by their top-left corner in the parent with y down, as on a screenshot.</summary>
internal static class GalleryNodes
{
    public static Node Place(Node parent, string name, float x, float y, float width, float height)
    {
        var node = parent.AddChild(name);
        // Both anchors sit on the parent's top-left corner, so SizeDelta is the node's full size
        // whatever the parent's size. The pivot is the node's own top-left corner and y is
        // negated: x 10, y 20 becomes the position (10, -20).
        node.Rect.SetAnchors(new Vector2(0, 1), new Vector2(0, 1));
        node.Rect.Pivot = new Vector2(0, 1);
        node.Rect.AnchoredPosition = new Vector2(x, -y);
        node.Rect.SizeDelta = new Vector2(width, height);
        return node;
    }

    public static Image Panel(Node parent, string name, float x, float y, float width, float height, Color color, float radius = 0)
    {
        var image = Place(parent, name, x, y, width, height).AddComponent<Image>();
        image.Color = color;
        image.CornerRadius = radius;
        // Off, so the panel does not take a tap meant for a control beneath it.
        image.RaycastTarget = false;
        return image;
    }

    public static Text Label(Node parent, string name, string content, float x, float y, float width, float height, float fontSize,
        Color color, TextAlignment alignment = TextAlignment.MiddleLeft)
    {
        var text = Place(parent, name, x, y, width, height).AddComponent<Text>();
        text.Content = content;
        text.FontSize = fontSize;
        text.Color = color;
        text.Alignment = alignment;
        return text;
    }

    public static Image Picture(Node parent, string name, SpriteHandle sprite, float x, float y, float width, float height, Color? tint = null)
    {
        var image = Place(parent, name, x, y, width, height).AddComponent<Image>();
        image.Sprite = sprite;
        image.Color = tint ?? Color.White;
        image.RaycastTarget = false;
        return image;
    }
}
