/*
 * Turns a text call's number into its id colour, dims it as partial glyph coverage over black
 * would, and checks that TextCallAt still finds the number at 80% coverage or more, and gives -1
 * at half.
 */
using SudokuGame.Desktop.Gallery;

namespace SudokuGame.Desktop.Tests.Gallery;

public sealed class ShotRecorderTests
{
    [Theory]
    [InlineData(0, 1f, 0)]
    [InlineData(63, 1f, 63)]
    [InlineData(64, 0.85f, 64)]
    [InlineData(4000, 0.8f, 4000)]
    [InlineData(700, 0.5f, -1)]
    public void TextCallAt_AGlyphPixelOfTheIdPass_GivesItsCallWhereMostlyCovered(int call, float coverage, int expected)
    {
        var id = ShotRecorder.IdColor(call);
        byte Covered(byte channel) => (byte)MathF.Round(channel * coverage);

        Assert.Equal(expected, ShotRecorder.TextCallAt(Covered(id.R), Covered(id.G), Covered(id.B)));
    }
}
