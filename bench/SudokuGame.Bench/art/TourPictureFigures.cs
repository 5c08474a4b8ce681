using System.Diagnostics;
using System.Globalization;
using SudokuGame.Art;
using SudokuGame.Art.Painting;

namespace SudokuGame.Bench.Art;

/// <summary>
/// Painting the world tour's pictures at a full-size window's scale, each the first time it is shown: a country's landmark
/// decorations, stamps and emblem, against the plain pictures a country without landmarks gets (tree, house and balloon,
/// countryside stamps, the lettered globe) in the same run.
/// </summary>
public sealed class TourPictureFigures : IQuickFigures
{
    private const float PixelsPerUnit = 1f;
    private const int Rounds = 5;

    public string Name => "tour-pictures";

    public void Run(TextWriter output)
    {
        var pictures = new ArtPictures(PictureFonts.None);
        string[] countries = ["France", "Italy", "Japan", "Brazil", "United States"];
        string[] stamps = ["Colosseum", "Sydney Opera House", "Statue of Liberty", "Hawa Mahal"];
        string[] plainStamps = ["Nowhere", "Lost City", "Far Field", "Old Mill"];

        var decorations = Measure(pictures, countries.SelectMany(c => pictures.AtlasSprites("Atlas/TourDecos/" + c)!.Select(s => "Atlas/TourDecos/" + c + "/" + s)));
        var plainDecorations = Measure(pictures, pictures.AtlasSprites("Atlas/TourDecos/Atlantis")!.Select(s => "Atlas/TourDecos/Atlantis/" + s));
        Report(output, "map decoration", decorations, plainDecorations);
        Report(output, "stamp", Measure(pictures, stamps.Select(s => "Sprite/Stamp/" + s)), Measure(pictures, plainStamps.Select(s => "Sprite/Stamp/" + s)));
        Report(output, "emblem", Measure(pictures, countries.Select(c => "Sprite/TourIcon/" + c)), Measure(pictures, ["Sprite/TourIcon/Atlantis"]));
    }

    private static void Report(TextWriter output, string what, double landmark, double plain) =>
        output.WriteLine(string.Format(CultureInfo.InvariantCulture, "{0}: landmark {1:F2} ms, plain baseline {2:F2} ms, ratio {3:F1}", what, landmark, plain, landmark / plain));

    /// <summary>Milliseconds to paint one of the pictures, on average, after a round to warm up.</summary>
    private static double Measure(ArtPictures pictures, IEnumerable<string> paths)
    {
        var list = paths.ToList();
        foreach (var path in list) pictures.Paint(path, PixelsPerUnit)!.Dispose();
        var watch = Stopwatch.StartNew();
        for (int round = 0; round < Rounds; round++)
            foreach (var path in list) pictures.Paint(path, PixelsPerUnit)!.Dispose();
        return watch.Elapsed.TotalMilliseconds / (Rounds * list.Count);
    }
}
