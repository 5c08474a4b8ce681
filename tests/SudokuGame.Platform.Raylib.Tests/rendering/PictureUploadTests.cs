/*
 * Checks how a picture is fitted into a texture whose sides must not be powers of two.
 */
using SudokuGame.Platform.Raylib.Rendering;

namespace SudokuGame.Platform.Raylib.Tests.Rendering;

public sealed class PictureUploadTests
{
    /// <summary>
    /// A power of two grows by one, as 64 becomes 65; other sizes stay.
    /// </summary>
    [Theory]
    [InlineData(1, 2)]
    [InlineData(3, 3)]
    [InlineData(64, 65)]
    [InlineData(100, 100)]
    [InlineData(1024, 1025)]
    public void TextureSide_NeverAPowerOfTwo(int size, int side) => Assert.Equal(side, ShaderKinds.TextureSide(size));

    [Fact]
    public void Extend_RepeatsTheLastColumnAndRow()
    {
        // A 2 x 2 picture whose pixels are 1, 2 / 3, 4 in every channel, held in a 3 x 3 texture.
        byte[] picture = [.. Pixel(1), .. Pixel(2), .. Pixel(3), .. Pixel(4)];

        var texture = PictureUpload.Extend(picture, 2, 2, 3, 3);

        byte[] expected = [1, 2, 2, 3, 4, 4, 3, 4, 4];
        // Pixels take four bytes, so every fourth byte gives one value per pixel.
        Assert.Equal(expected, Enumerable.Range(0, 9).Select(i => texture[i * 4]));
        Assert.All(texture.Chunk(4), pixel => Assert.All(pixel, channel => Assert.Equal(pixel[0], channel)));
    }

    private static byte[] Pixel(byte value) => [value, value, value, value];
}
