/*
 * Checks how ArtPictures answers resource paths: with a natural size, a painted picture, or an
 * atlas's list of sprite names, and with null for a path it doesn't know. Most tests share one
 * static instance built without fonts; the lettering test builds a second one with a system font
 * and compares the two. The path lists feed the theories, and the helpers at the end count solid
 * pixels and look up the font file. Pictures returned by Paint are disposed by the test that asked
 * for them.
 */
using System.Diagnostics;
using SudokuGame.Art.Painters;
using SudokuGame.Art.Painting;
using SudokuGame.Platform.Headless;
using SudokuGame.Platform.Resources;

namespace SudokuGame.Art.Tests;

public sealed class ArtPicturesTests
{
    private static readonly ArtPictures Pictures = new(PictureFonts.None);

    public static TheoryData<string> KnownPaths()
    {
        // ZZZ and Atlantis belong here because the flag and tour folders must still paint
        // something for a name like these, whereas an unknown icon name has to give null.
        var paths = new TheoryData<string>
        {
            "Sprite/Avatar/Avatar1", "Sprite/Avatar/Avatar9", "Sprite/FlagAll/KOR", "Sprite/FlagAll/USA", "Sprite/FlagAll/GBR",
            "Sprite/FlagAll/ZZZ", "Sprite/BadgeLevel/BadgeLevel_007", "Sprite/BadgeLevel/BadgeLevel_120", "Sprite/TourIcon/France",
            "Sprite/TourTokenIcon/France", "Sprite/Stamp/Eiffel Tower", "Sprite/Badge/Explorer", "Sprite/JigsawImages/Lakeside",
            "Sprite/ScoreBadge/Master", "Atlas/Trophy/Trophy2022/Trophy1", "Atlas/Trophy/Trophy2031/Trophy12", "Atlas/TourDecos/Japan/3",
            "Atlas/TourDecos/Atlantis/3",
        };
        // Taking the names from the painters puts a newly added icon or reward under test without
        // an edit here.
        foreach (string icon in IconPainter.Names) paths.Add("Sprite/Icon/" + icon);
        foreach (string piece in RewardPainter.Names) paths.Add("Sprite/Reward/" + piece);
        return paths;
    }

    [Theory]
    [MemberData(nameof(KnownPaths))]
    public void Paint_KnownPath_GivesAVisiblePictureOfItsSize(string path)
    {
        var size = Pictures.SizeOf(path);
        using var picture = Pictures.Paint(path, 0.5f);

        Assert.NotNull(size);
        Assert.NotNull(picture);
        // Width and Height stay in natural units whatever the scale; only the pixel size follows
        // the 0.5 passed to Paint.
        Assert.Equal(size.Value, new(picture.Width, picture.Height));
        // MathF.Round sends halves to the even number, so a natural width of 101 expects 50 pixels
        // and one of 103 expects 52.
        Assert.Equal(((int)MathF.Round(size.Value.X / 2), (int)MathF.Round(size.Value.Y / 2)), (picture.PixelWidth, picture.PixelHeight));
        // More than a twentieth of the pixels must be mostly opaque: over 500 in a picture of 100
        // by 100.
        Assert.True(Opaque(picture) > picture.PixelWidth * picture.PixelHeight / 20, "almost nothing was painted");
    }

    /// <summary>
    /// Several rows are near misses of valid paths: trophy 13 follows the last one, 12; decoration
    /// 4 follows 3; and "01" must not be read as 1.
    /// </summary>
    [Theory]
    [InlineData("Sprite/Avatar/Avatarx")]
    [InlineData("Sprite/Unknown/Thing")]
    [InlineData("Sprite/Icon/NoSuchIcon")]
    [InlineData("Sprite/BadgeLevel/Badge_1")]
    [InlineData("Atlas/Trophy/Trophy2019/Trophy1")]
    [InlineData("Atlas/Trophy/Trophy2023/Trophy13")]
    [InlineData("Atlas/TourDecos/Japan/4")]
    [InlineData("Atlas/TourDecos/Japan/01")]
    [InlineData("Localization/Sprite/English/Title")]
    [InlineData("Sprite/")]
    [InlineData("")]
    public void Paint_UnknownPath_GivesNothing(string path)
    {
        // Both calls have to agree, or a caller could be given a size for a picture that can't be
        // painted.
        Assert.Null(Pictures.SizeOf(path));
        Assert.Null(Pictures.Paint(path, 1));
    }

    [Fact]
    public void SizeOf_NaturalSizes_FollowTheFolder()
    {
        Assert.Equal(new(FlagPainter.FlagWidth, FlagPainter.FlagHeight), Pictures.SizeOf("Sprite/FlagAll/FRA"));
        Assert.Equal(new(StampPainter.StampWidth, StampPainter.StampHeight), Pictures.SizeOf("Sprite/Stamp/Rome"));
        Assert.Equal(new(IconPainter.Size, IconPainter.Size), Pictures.SizeOf("Sprite/Icon/Heart"));
    }

    [Theory]
    [InlineData("Sprite/BadgeLevel/BadgeLevel_042")]
    [InlineData("Sprite/Stamp/Great Wall")]
    [InlineData("Sprite/FlagAll/QQQ")]
    public void Paint_LabelledPicture_WritesItsText(string path)
    {
        var lettered = new ArtPictures(new PictureFonts([SansFont()]));
        using var plain = Pictures.Paint(path, 1)!;
        using var withText = lettered.Paint(path, 1)!;

        // Path and scale are the same for both pictures, so a difference in pixels comes from the
        // fonts, meaning that the label was written.
        Assert.NotEqual(plain.Pixels.ToArray(), withText.Pixels.ToArray());
    }

    [Fact]
    public void Paint_SameName_SamePicture_OtherNameOtherPicture()
    {
        using var a = Pictures.Paint("Sprite/JigsawImages/One", 0.25f)!;
        using var again = Pictures.Paint("Sprite/JigsawImages/One", 0.25f)!;
        using var b = Pictures.Paint("Sprite/JigsawImages/Two", 0.25f)!;

        // Painting has to be repeatable: the name alone decides the picture, so randomness not
        // derived from it would break this.
        Assert.Equal(a.Pixels.ToArray(), again.Pixels.ToArray());
        Assert.NotEqual(a.Pixels.ToArray(), b.Pixels.ToArray());
    }

    [Fact]
    public void HeadlessAssets_GivenThePictures_KnowTheirPathsAtTheirNaturalSizes()
    {
        var assets = new HeadlessAssets(Pictures);

        var flag = assets.FindSprite("Sprite/FlagAll/FRA");
        Assert.Equal((FlagPainter.FlagWidth, FlagPainter.FlagHeight), (flag.Width, flag.Height));
        // An unknown path must give an invalid sprite here, not an exception.
        Assert.False(assets.FindSprite("Sprite/Nothing/Here").IsValid);
        Assert.Equal(["1", "2", "3"], assets.AtlasSprites("Atlas/TourDecos/France")!);
    }

    [Fact]
    public void AtlasSprites_ListTheAtlasOrNothing()
    {
        // The comparison includes order, so the trophies must run by number, with Trophy2 and not
        // Trophy10 after Trophy1.
        Assert.Equal(Enumerable.Range(1, 12).Select(m => "Trophy" + m), Pictures.AtlasSprites("Atlas/Trophy/Trophy2025")!);
        Assert.Equal(["1", "2", "3"], Pictures.AtlasSprites("Atlas/TourDecos/France")!);
        Assert.Null(Pictures.AtlasSprites("Atlas/Trophy/Trophy1999"));
        Assert.Null(Pictures.AtlasSprites("Atlas/Nothing/Here"));
    }

    private static int Opaque(IPaintedPicture picture)
    {
        int opaque = 0;
        var pixels = picture.Pixels;
        // Pixels take four bytes with alpha last, hence the start at 3 and the step of 4.
        for (int i = 3; i < pixels.Length; i += 4)
            if (pixels[i] > 127) opaque++;
        return opaque;
    }

    /// <summary>The system's sans-serif font file, as fontconfig names it.</summary>
    private static string SansFont()
    {
        var start = new ProcessStartInfo("fc-match") { RedirectStandardOutput = true, UseShellExecute = false };
        // ArgumentList hands over each string as one argument with no shell between, so the braces
        // and percent sign reach fc-match unchanged.
        foreach (string argument in new[] { "-f", "%{file}", "sans-serif" }) start.ArgumentList.Add(argument);
        using var process = Process.Start(start)!;
        // The output is read to its end before the wait; the other way round, a child blocked on a
        // full pipe would never exit.
        string file = process.StandardOutput.ReadToEnd().Trim();
        process.WaitForExit();
        return file;
    }
}
