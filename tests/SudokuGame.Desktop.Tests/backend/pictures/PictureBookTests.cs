/*
 * Paints pictures by path through PictureBook and checks that known paths give visible pictures,
 * unknown ones give null, and that size, lettering and atlas listings follow the path. Book makes
 * a new PictureBook at each access, while the CountingText behind it is shared for the length of
 * one test. Lettering from several paints therefore adds up in one list, and xUnit's new class
 * instance per test starts that list empty.
 */
using System.Numerics;
using SudokuGame.Platform.Raylib.Pictures;
using SudokuGame.Platform.Raylib.Pictures.Painters;
using SudokuGame.Platform.Rendering;

namespace SudokuGame.Desktop.Tests.Backend.Pictures;

public sealed class PictureBookTests
{
    /// <summary>
    /// Records the text instead of drawing it, so labels can be checked without a font. It also
    /// means that lettering adds nothing to the pixels counted in the visibility test.
    /// </summary>
    private sealed class CountingText : IPictureText
    {
        public List<string> Written { get; } = [];

        public void Write(PictureCanvas canvas, string text, Vector2 center, float size, Color color, float maxWidth) => Written.Add(text);
    }

    private readonly CountingText _text = new();
    private PictureBook Book => new(_text);

    public static TheoryData<string> KnownPaths()
    {
        var paths = new TheoryData<string>
        {
            "Sprite/Avatar/Avatar1", "Sprite/Avatar/Avatar9", "Sprite/FlagAll/KOR", "Sprite/FlagAll/USA", "Sprite/FlagAll/GBR",
            "Sprite/FlagAll/ZZZ", "Sprite/BadgeLevel/BadgeLevel_007", "Sprite/BadgeLevel/BadgeLevel_120", "Sprite/TourIcon/France",
            "Sprite/TourTokenIcon/France", "Sprite/Stamp/Eiffel Tower", "Sprite/Badge/Explorer", "Sprite/JigsawImages/Lakeside",
            "Sprite/ScoreBadge/Master", "Atlas/Trophy/Trophy2022/Trophy1", "Atlas/Trophy/Trophy2031/Trophy12", "Atlas/TourDecos/Japan/4",
        };
        // Icon and reward names come from the painters themselves, so a name added there is tested
        // without a change here.
        foreach (string icon in IconPainter.Names) paths.Add("Sprite/Icon/" + icon);
        foreach (string piece in RewardPainter.Names) paths.Add("Sprite/Reward/" + piece);
        return paths;
    }

    [Theory]
    [MemberData(nameof(KnownPaths))]
    public void Paint_KnownPath_GivesAVisiblePicture(string path)
    {
        var canvas = Book.Paint(path);

        Assert.NotNull(canvas);
        int painted = 0;
        for (int y = 0; y < canvas.PixelHeight; y += 2)
            for (int x = 0; x < canvas.PixelWidth; x += 2)
                if (canvas.AlphaAt(x, y) > 0.5f) painted++;
        // The loops step by 2 both ways and so sample a quarter of the pixels, hence the division
        // by 4; the 20 asks for more than 5% of those samples. A canvas of 200 by 200 pixels gives
        // 10,000 samples, of which more than 500 must be over half opaque.
        Assert.True(painted > canvas.PixelWidth * canvas.PixelHeight / 4 / 20, "almost nothing was painted");
    }

    /// <summary>
    /// Several cases sit one step past a valid range: Trophy13 follows the last of 12 trophies, and
    /// Japan/5 the last of 4 decorations. Others have a known folder with a bad name, or no name at
    /// all.
    /// </summary>
    [Theory]
    [InlineData("Sprite/Avatar/Avatarx")]
    [InlineData("Sprite/Unknown/Thing")]
    [InlineData("Sprite/Icon/NoSuchIcon")]
    [InlineData("Sprite/BadgeLevel/Badge_1")]
    [InlineData("Atlas/Trophy/Trophy2019/Trophy1")]
    [InlineData("Atlas/Trophy/Trophy2023/Trophy13")]
    [InlineData("Atlas/TourDecos/Japan/5")]
    [InlineData("Localization/Sprite/English/Title")]
    [InlineData("Sprite/")]
    [InlineData("")]
    public void Paint_UnknownPath_GivesNothing(string path) => Assert.Null(Book.Paint(path));

    [Fact]
    public void Paint_NaturalSizes_FollowTheFolder()
    {
        Assert.Equal((FlagPainter.FlagWidth, FlagPainter.FlagHeight), Size(Book.Paint("Sprite/FlagAll/FRA")!));
        Assert.Equal((StampPainter.StampWidth, StampPainter.StampHeight), Size(Book.Paint("Sprite/Stamp/Rome")!));
        Assert.Equal((IconPainter.Size, IconPainter.Size), Size(Book.Paint("Sprite/Icon/Heart")!));
    }

    private static (float, float) Size(PictureCanvas canvas) => (canvas.Width, canvas.Height);

    [Fact]
    public void Paint_LabelledPictures_WriteTheirText()
    {
        Book.Paint("Sprite/BadgeLevel/BadgeLevel_042");
        Book.Paint("Sprite/Stamp/Great Wall");
        Book.Paint("Sprite/FlagAll/QQQ");

        // The order is that of the paints above. The level loses its leading zero, the stamp
        // writes its name, and the flag code QQQ is written as it stands.
        Assert.Equal(["42", "Great Wall", "QQQ"], _text.Written);
    }

    [Fact]
    public void Paint_SameName_SamePicture_OtherNameOtherPicture()
    {
        var a = Book.Paint("Sprite/JigsawImages/One")!.ToRgba();
        var again = Book.Paint("Sprite/JigsawImages/One")!.ToRgba();
        var b = Book.Paint("Sprite/JigsawImages/Two")!.ToRgba();

        // Each paint used its own book, so equal bytes show that the picture follows from its path
        // and not from anything a book holds.
        Assert.Equal(a, again);
        Assert.NotEqual(a, b);
    }

    [Fact]
    public void AtlasSprites_ListTheAtlasOrNothing()
    {
        Assert.Equal(Enumerable.Range(1, 12).Select(m => "Trophy" + m), Book.AtlasSprites("Atlas/Trophy/Trophy2025")!);
        Assert.Equal(["1", "2", "3", "4"], Book.AtlasSprites("Atlas/TourDecos/Italy")!);
        Assert.Null(Book.AtlasSprites("Atlas/Trophy/Trophy1999"));
        Assert.Null(Book.AtlasSprites("Atlas/Nothing/Here"));
    }
}
