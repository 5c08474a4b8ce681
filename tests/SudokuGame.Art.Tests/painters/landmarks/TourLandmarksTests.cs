/*
 * Checks the tour's artwork against the real route table, loaded once from the data folder beside
 * the test binaries. Landmarks, stamps, badges, country emblems and map decorations must each be
 * visibly painted and differ from their peers, while unknown places must get a plain picture
 * without a landmark. Pictures are compared as Base64 strings of their pixels, because byte arrays
 * compare by reference and would look distinct even when equal. Landmarks are drawn straight onto
 * a small bitmap; the rest goes through ArtPictures by path.
 */
using System.Numerics;
using SkiaSharp;
using SudokuGame.Art.Painters.Landmarks;
using SudokuGame.Art.Painting;
using SudokuGame.Game.Framework;
using SudokuGame.Game.Modes.Tour;
using SudokuGame.Platform.Resources;

namespace SudokuGame.Art.Tests.Painters.Landmarks;

public sealed class TourLandmarksTests
{
    private static readonly ArtPictures Pictures = new(PictureFonts.None);

    private static readonly List<ActivityTourConfig> Route =
        new TableUtility(new FolderTextSource(Path.Combine(AppContext.BaseDirectory, "data"))).LoadTable<List<ActivityTourConfig>>(ActivityTourModel.TableName);

    [Fact]
    public void EveryCityOfTheRoute_HasALandmarkOfItsOwn()
    {
        var cities = Route.Select(r => r.city).Distinct().ToList();

        // The exception names the city, which a null in the list would not.
        var drawings = cities.Select(city => Pixels(TourLandmarks.OfPlace(city) ?? throw new Xunit.Sdk.XunitException(city + " has no landmark"))).ToList();

        // Dividing by 4 turns bytes into pixels and by 10 takes a tenth: 50 by 50 pixels are 10000
        // bytes, so more than 250 pixels must be opaque.
        Assert.All(drawings, d => Assert.True(Opaque(d) > d.Length / 4 / 10, "almost nothing was painted"));
        Assert.Equal(cities.Count, drawings.Select(Convert.ToBase64String).Distinct().Count());
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void EveryStampAndBadgeOfTheRoute_ShowsItsOwnLandmark(bool stamps)
    {
        // Rows with an empty name are skipped, but repeated names are kept, so two rows sharing a
        // stamp or badge fail the count below.
        var paths = Route.Select(r => stamps ? r.stamp : r.badge).Where(name => name.Length > 0)
            .Select(name => "Sprite/" + TourRewardPictures.PathOf(stamps, name)).ToList();

        var painted = paths.Select(PaintedOnce).ToList();

        Assert.All(paths, path => Assert.True(Outlined(path), path));
        Assert.Equal(paths.Count, painted.Distinct().Count());
    }

    [Fact]
    public void EveryCountryOfTheRoute_HasDecorationsOfItsOwn_ForAtLeastEachOfItsCities_AndAnEmblemOfItsOwn()
    {
        var others = new HashSet<string>(StringComparer.Ordinal);
        var emblems = new HashSet<string>(StringComparer.Ordinal);
        foreach (var country in Route.Select(r => r.country).Distinct())
        {
            // The set merges decorations that come twice in an atlas, so the count below is of
            // different pictures.
            var decorations = Decorations(country).ToHashSet();
            Assert.True(decorations.Count >= Route.Where(r => r.country == country).Select(r => r.city).Distinct().Count(), country);
            // The overlap is tested before this country's pictures join the set; afterwards it
            // would always overlap with itself.
            Assert.False(decorations.Overlaps(others), country);
            others.UnionWith(decorations);
            Assert.True(emblems.Add(PaintedOnce("Sprite/TourIcon/" + country)), country);
        }
    }

    [Theory]
    [InlineData("Greece", new[] { 1, 2, 2, 1 })]
    [InlineData("France", new[] { 1, 2, 3 })]
    [InlineData("Italy", new[] { 1, 2, 3, 4, 4, 3, 2, 1 })]
    public void EvenLandmarks_ComeAgainInReverse_SoThatEachAlsoStandsOnTheMapsOtherSide(string country, int[] landmarks)
    {
        // The numbers are 1-based positions in this list. For Greece, { 1, 2, 2, 1 } means that
        // sprite 3 equals sprite 2 and sprite 4 equals sprite 1; the lengths must match too, so
        // France has exactly three.
        var painted = Decorations(country);

        Assert.Equal(landmarks.Select(n => painted[n - 1]), painted);
    }

    [Theory]
    [InlineData("Atlas/TourDecos/Atlantis/1")]
    [InlineData("Atlas/TourDecos/Atlantis/3")]
    [InlineData("Sprite/TourIcon/Atlantis")]
    [InlineData("Sprite/Stamp/Lost City")]
    public void UnknownPlace_FallsBackToAPlainPicture(string path)
    {
        using var picture = Pictures.Paint(path, 0.25f)!;

        Assert.True(Opaque(picture.Pixels.ToArray()) > picture.PixelWidth * picture.PixelHeight / 10, "almost nothing was painted");
    }

    [Theory]
    [InlineData("Sprite/Stamp/Lost City")]
    [InlineData("Sprite/Badge/Explorer")]
    [InlineData("Sprite/TourIcon/Atlantis")]
    public void UnknownPlace_ShowsNoLandmark(string path)
    {
        Assert.False(Outlined(path));
    }

    /// <summary>Whether the picture shows the outline that every landmark has and no countryside.</summary>
    private static bool Outlined(string path)
    {
        // Painted at full scale, unlike the other checks here, since the count below is an
        // absolute number of pixels.
        using var picture = Pictures.Paint(path, 1)!;
        var pixels = picture.Pixels;
        var ink = LandmarkPen.Ink;
        int found = 0;
        // A pixel counts when it is fully opaque and each colour channel is at most 5 away from
        // the ink; at least 101 such pixels make an outline.
        for (int i = 0; i + 3 < pixels.Length; i += 4)
            if (pixels[i + 3] == 255 && Math.Abs(pixels[i] - ink.R) < 6 && Math.Abs(pixels[i + 1] - ink.G) < 6 && Math.Abs(pixels[i + 2] - ink.B) < 6) found++;
        return found > 100;
    }

    private static List<string> Decorations(string country) =>
        Pictures.AtlasSprites("Atlas/TourDecos/" + country)!.Select(sprite => PaintedOnce("Atlas/TourDecos/" + country + "/" + sprite)).ToList();

    /// <summary>
    /// Besides giving the comparable string, this fails on a nearly empty picture, so blank
    /// pictures can't pass as merely equal or different.
    /// </summary>
    private static string PaintedOnce(string path)
    {
        using var picture = Pictures.Paint(path, 0.25f)!;
        var pixels = picture.Pixels.ToArray();
        Assert.True(Opaque(pixels) > pixels.Length / 4 / 10, path + ": almost nothing was painted");
        return Convert.ToBase64String(pixels);
    }

    private static byte[] Pixels(LandmarkPen landmark)
    {
        using var bitmap = new SKBitmap(new SKImageInfo(50, 50, SKColorType.Rgba8888, SKAlphaType.Premul));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear(SKColors.Transparent);
            landmark.PaintOn(new Sketch(canvas, 50, 50, PictureFonts.None), Vector2.Zero, 0.25f);
        }
        // Bytes is a copy, so it outlives the bitmap disposed on return.
        return bitmap.Bytes;
    }

    private static int Opaque(byte[] pixels)
    {
        int opaque = 0;
        for (int i = 3; i < pixels.Length; i += 4)
            if (pixels[i] > 127) opaque++;
        return opaque;
    }
}
