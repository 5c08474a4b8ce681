/*
 * Turns a picture path into a painter and a size, and paints the picture into a new bitmap at the
 * asked scale. Find does the lookup for both SizeOf and Paint: the prefix picks the sprite or the
 * atlas table, the folder picks the painter, and the painter's own SizeOf decides whether the name
 * exists. Paint then runs the found action on a sketch measured in the picture's natural units. An
 * unknown path gives null throughout and no exception.
 */
using System.Numerics;
using SkiaSharp;
using SudokuGame.Art.Painters;
using SudokuGame.Art.Painting;
using SudokuGame.Platform.Resources;

namespace SudokuGame.Art;

/// <summary>
/// Every picture the game can ask for, painted with Skia on request: sprites "Sprite/{folder}/{name}" and atlas sprites
/// "Atlas/{folder}/{atlas}/{sprite}". Nothing is read from disk but the fonts of the labels. Safe to use from several threads.
/// </summary>
public sealed class ArtPictures(PictureFonts fonts) : IPictureSource
{
    public const string SpriteRoot = "Sprite/";
    public const string AtlasRoot = "Atlas/";

    /// <summary>
    /// Keyed by each painter's Folder, so a new painter only has to be listed here. Two painters
    /// with the same folder would make ToDictionary throw while the class initialises.
    /// </summary>
    private static readonly Dictionary<string, IPicturePainter> Painters = new IPicturePainter[]
    {
        new AvatarPainter(), new FlagPainter(), new LevelBadgePainter(), new TourIconPainter(), new TourTokenPainter(),
        new StampPainter(), new BadgePainter(), new JigsawPainter(), new ScoreBadgePainter(), new IconPainter(), new RewardPainter(),
    }.ToDictionary(p => p.Folder, StringComparer.Ordinal);

    private static readonly Dictionary<string, IAtlasPainter> Atlases = new IAtlasPainter[]
    {
        new TrophyPainter(), new TourDecoPainter(),
    }.ToDictionary(p => p.Folder, StringComparer.Ordinal);

    /// <summary>The pictures with labels written in these font files, first one first.</summary>
    public static ArtPictures WithFonts(IReadOnlyList<string> fontFiles) => new(new PictureFonts(fontFiles));

    public Vector2? SizeOf(string path) => Find(path)?.Size;

    public IPaintedPicture? Paint(string path, float pixelsPerUnit)
    {
        if (Find(path) is not { } picture) return null;
        var size = picture.Size;
        // Rounded to whole pixels and held at one or more, so a tiny scale still gives a valid
        // bitmap.
        int pixelWidth = Math.Max(1, (int)MathF.Round(size.X * pixelsPerUnit));
        int pixelHeight = Math.Max(1, (int)MathF.Round(size.Y * pixelsPerUnit));
        var bitmap = new SKBitmap(new SKImageInfo(pixelWidth, pixelHeight, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            // Scales by the rounded size and not by pixelsPerUnit, so the drawing fills the bitmap
            // exactly: a 150 by 100 flag at 0.333 becomes 50 by 33 pixels, scaled by 0.3333 across
            // and 0.33 down.
            canvas.Scale(pixelWidth / size.X, pixelHeight / size.Y);
            picture.Paint(new Sketch(canvas, size.X, size.Y, fonts));
        }
        // The bitmap outlives its canvas and goes to the caller inside the result, so it must not
        // be disposed here.
        return new PaintedBitmap(bitmap, size.X, size.Y);
    }

    public IReadOnlyList<string>? AtlasSprites(string path)
    {
        if (!path.StartsWith(AtlasRoot, StringComparison.Ordinal)) return null;
        var (folder, atlas) = Split(path[AtlasRoot.Length..]);
        return folder != null && Atlases.TryGetValue(folder, out var painter) ? painter.SpriteNames(atlas) : null;
    }

    private readonly record struct Found(Vector2 Size, Action<Sketch> Paint);

    private static Found? Find(string path)
    {
        if (path.StartsWith(SpriteRoot, StringComparison.Ordinal))
        {
            var (folder, name) = Split(path[SpriteRoot.Length..]);
            if (folder == null || !Painters.TryGetValue(folder, out var painter) || painter.SizeOf(name) is not { } size) return null;
            return new Found(size, s => painter.Paint(name, s));
        }
        if (path.StartsWith(AtlasRoot, StringComparison.Ordinal))
        {
            // Splits at the last slash, then the rest at the first:
            // "Atlas/Trophy/Trophy2023/Trophy1" gives folder "Trophy", atlas "Trophy2023" and
            // sprite "Trophy1".
            var (atlasPath, sprite) = SplitLast(path[AtlasRoot.Length..]);
            if (atlasPath == null) return null;
            var (folder, atlas) = Split(atlasPath);
            if (folder == null || !Atlases.TryGetValue(folder, out var painter) || painter.SizeOf(atlas, sprite) is not { } size) return null;
            return new Found(size, s => painter.Paint(atlas, sprite, s));
        }
        return null;
    }

    private static (string? Head, string Tail) Split(string path)
    {
        // A missing, leading or trailing slash gives a null head, which the callers answer with
        // null.
        int slash = path.IndexOf('/');
        return slash <= 0 || slash == path.Length - 1 ? (null, path) : (path[..slash], path[(slash + 1)..]);
    }

    private static (string? Head, string Tail) SplitLast(string path)
    {
        int slash = path.LastIndexOf('/');
        return slash <= 0 || slash == path.Length - 1 ? (null, path) : (path[..slash], path[(slash + 1)..]);
    }
}
