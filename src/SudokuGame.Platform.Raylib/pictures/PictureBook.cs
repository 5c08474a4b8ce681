/*
 * Resolves a picture path to a painter by its prefix and folder, and has that painter draw it.
 * Paint cuts the prefix off, splits the rest into folder and name, and looks the folder up in one
 * of two tables; AtlasSprites uses the atlas table to list names without painting. Nothing is
 * cached here, so each successful lookup in Paint runs the painter again. An unknown prefix or
 * folder gives null.
 */
using SudokuGame.Platform.Raylib.Pictures.Painters;

namespace SudokuGame.Platform.Raylib.Pictures;

/// <summary>
/// Every picture the game can ask for, painted on request: sprites "Sprite/{folder}/{name}" and atlas sprites
/// "Atlas/{folder}/{atlas}/{sprite}". Nothing is read from disk.
/// </summary>
internal sealed class PictureBook(IPictureText text)
{
    public const string SpriteRoot = "Sprite/";
    public const string AtlasRoot = "Atlas/";

    /// <summary>
    /// Keyed by each painter's own Folder, case-sensitively; two painters with the same Folder
    /// would make ToDictionary throw when the book is constructed.
    /// </summary>
    private readonly Dictionary<string, IPicturePainter> _painters = new IPicturePainter[]
    {
        new AvatarPainter(), new FlagPainter(), new LevelBadgePainter(), new TourIconPainter(), new TourTokenPainter(),
        new StampPainter(), new BadgePainter(), new JigsawPainter(), new ScoreBadgePainter(), new IconPainter(), new RewardPainter(),
    }.ToDictionary(p => p.Folder, StringComparer.Ordinal);

    private readonly Dictionary<string, IAtlasPainter> _atlases = new IAtlasPainter[]
    {
        new TrophyPainter(), new TourDecoPainter(),
    }.ToDictionary(p => p.Folder, StringComparer.Ordinal);

    /// <summary>The picture at a path, or null when nothing paints it.</summary>
    public PictureCanvas? Paint(string path)
    {
        if (path.StartsWith(SpriteRoot, StringComparison.Ordinal))
        {
            var (folder, name) = Split(path[SpriteRoot.Length..]);
            return folder != null && _painters.TryGetValue(folder, out var painter) ? painter.Paint(name, text) : null;
        }
        if (path.StartsWith(AtlasRoot, StringComparison.Ordinal))
        {
            // The sprite is cut off at the last slash first: "Trophy/Trophy2023/Trophy1" gives
            // "Trophy/Trophy2023" and "Trophy1", then folder "Trophy" and atlas "Trophy2023".
            var (atlasPath, sprite) = SplitLast(path[AtlasRoot.Length..]);
            if (atlasPath == null) return null;
            var (folder, atlas) = Split(atlasPath);
            return folder != null && _atlases.TryGetValue(folder, out var painter) ? painter.Paint(atlas, sprite, text) : null;
        }
        return null;
    }

    /// <summary>The sprite names of the atlas at "Atlas/{folder}/{atlas}", or null when there is no such atlas.</summary>
    public IReadOnlyList<string>? AtlasSprites(string path)
    {
        if (!path.StartsWith(AtlasRoot, StringComparison.Ordinal)) return null;
        var (folder, atlas) = Split(path[AtlasRoot.Length..]);
        return folder != null && _atlases.TryGetValue(folder, out var painter) ? painter.SpriteNames(atlas) : null;
    }

    public IPictureText Text => text;

    private static (string? Head, string Tail) Split(string path)
    {
        // An empty head or tail gives a null head, which callers check before the lookup because a
        // null dictionary key throws.
        int slash = path.IndexOf('/');
        return slash <= 0 || slash == path.Length - 1 ? (null, path) : (path[..slash], path[(slash + 1)..]);
    }

    private static (string? Head, string Tail) SplitLast(string path)
    {
        int slash = path.LastIndexOf('/');
        return slash <= 0 || slash == path.Length - 1 ? (null, path) : (path[..slash], path[(slash + 1)..]);
    }
}
