/*
 * Paints a portrait from nothing but the number in its name, so the same name gives the same face
 * each time. Number parses and validates the name for both SizeOf and Paint, and Paint picks
 * colours and one of three hair styles by remainders of that number. The layers go on from back to
 * front: background, shoulders, neck, head, hair, then the face, which does not depend on the
 * number.
 */
using System.Numerics;
using SudokuGame.Art.Painting;
using SudokuGame.Platform.Rendering;

namespace SudokuGame.Art.Painters;

/// <summary>"Avatar/Avatar{n}": a round portrait whose background, skin, hair and expression follow the number.</summary>
internal sealed class AvatarPainter : IPicturePainter
{
    private const float Size = 200;
    private static readonly Color[] Backgrounds =
        [Color.FromHex("#5B8DEF"), Color.FromHex("#F2994A"), Color.FromHex("#27AE60"), Color.FromHex("#9B51E0"),
         Color.FromHex("#EB5757"), Color.FromHex("#2D9CDB"), Color.FromHex("#F2C94C"), Color.FromHex("#6FCF97"), Color.FromHex("#BB6BD9")];
    private static readonly Color[] Skins = [Color.FromHex("#F9D5B5"), Color.FromHex("#E8B48F"), Color.FromHex("#C68863"), Color.FromHex("#8D5B3E")];
    private static readonly Color[] Hair = [Color.FromHex("#2B2B2B"), Color.FromHex("#6B4226"), Color.FromHex("#D9A441"), Color.FromHex("#A33B20")];

    public string Folder => "Avatar";

    /// <summary>
    /// Lengths and positions in Paint are written for this 200-unit square.
    /// </summary>
    public Vector2? SizeOf(string name) => Number(name) is null ? null : new Vector2(Size);

    private static int? Number(string name) =>
        name.StartsWith("Avatar", StringComparison.Ordinal) && int.TryParse(name.AsSpan(6), out int n) && n >= 0 ? n : null;

    public void Paint(string name, Sketch s)
    {
        // Throws for a name that SizeOf answers with null, so ask SizeOf first.
        int n = Number(name)!.Value;
        var skin = Skins[n % Skins.Length];
        // The factor 7 makes hair step differently from skin, as both lists have four entries:
        // numbers 0 to 3 take skins 0, 1, 2, 3 but hair 0, 3, 2, 1.
        var hair = Hair[n * 7 % Hair.Length];
        s.Disc(100, 100, 100, Backgrounds[n % Backgrounds.Length]);
        // The smaller disc leaves a rim 8 units wide in the plain background colour.
        s.Disc(100, 100, 92, Palette.Shade(Backgrounds[n % Backgrounds.Length], 0.15f));
        // Shoulders, neck and head.
        var inside = Shape.Circle(100, 100, 92);
        // Four places further in a list of nine is a different entry, so the shoulders stand out
        // from the background.
        s.Fill(Shape.Box(38, 146, 124, 80, 50).Within(inside), Palette.Shade(Backgrounds[(n + 4) % Backgrounds.Length], -0.1f));
        s.Box(86, 120, 28, 40, 10, Palette.Shade(skin, -0.08f));
        s.Disc(100, 92, 44, skin);
        // Each style clips a circle slightly larger than the head to a box over its upper part,
        // which keeps hair off the eyes at y 94.
        switch (n % 3)
        {
            case 0: s.Fill(Shape.Circle(100, 80, 46).Within(Shape.Box(50, 30, 100, 42)), hair); break;
            case 1:
                s.Fill(Shape.Circle(100, 82, 48).Within(Shape.Box(50, 30, 100, 38)), hair);
                s.Box(52, 70, 16, 60, 8, hair).Box(132, 70, 16, 60, 8, hair);
                break;
            default: s.Disc(100, 50, 18, hair).Fill(Shape.Circle(100, 84, 46).Within(Shape.Box(50, 36, 100, 30)), hair); break;
        }
        var eye = Color.FromHex("#2B2B2B");
        s.Disc(84, 94, 5, eye).Disc(116, 94, 5, eye);
        s.Arc(100, 100, 18, 4, 30, 150, Color.FromHex("#A0463C"));
        s.Disc(76, 108, 6, Color.FromHex("#F5A3A3").WithAlpha(0.5f)).Disc(124, 108, 6, Color.FromHex("#F5A3A3").WithAlpha(0.5f));
    }
}
