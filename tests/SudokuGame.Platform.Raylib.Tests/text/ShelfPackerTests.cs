/*
 * Tests the packing of glyph rectangles into one texture with a gap around them.
 */
using SudokuGame.Platform.Raylib.Text;

namespace SudokuGame.Platform.Raylib.Tests.Text;

public sealed class ShelfPackerTests
{
    [Fact]
    public void TryPack_ManySizes_NoOverlapInsideTheAtlasWithTheGap()
    {
        // The fixed seed keeps the sizes the same from run to run, and the ranges include zero
        // widths and heights.
        var random = new Random(7);
        var sizes = Enumerable.Range(0, 400).Select(_ => (random.Next(0, 40), random.Next(0, 50))).ToArray();
        var places = new (int X, int Y)[sizes.Length];

        Assert.True(ShelfPacker.TryPack(sizes, 2, places, out int width, out int height));

        for (int i = 0; i < sizes.Length; i++)
        {
            // The gap of two must also stay free along the texture's edges.
            Assert.InRange(places[i].X, 2, width - sizes[i].Item1 - 2);
            Assert.InRange(places[i].Y, 2, height - sizes[i].Item2 - 2);
            for (int j = 0; j < i; j++)
            {
                // Two glyphs are apart when the gap separates them on at least one axis.
                bool apart = places[i].X + sizes[i].Item1 + 2 <= places[j].X || places[j].X + sizes[j].Item1 + 2 <= places[i].X ||
                    places[i].Y + sizes[i].Item2 + 2 <= places[j].Y || places[j].Y + sizes[j].Item2 + 2 <= places[i].Y;
                Assert.True(apart, $"glyphs {i} and {j} touch");
            }
        }
        Assert.Equal(0, height % 4);
    }

    [Fact]
    public void TryPack_MoreThanOneTextureHolds_Fails()
    {
        // These squares alone need 20 million pixels, before any gaps.
        var sizes = Enumerable.Repeat((200, 200), 500).ToArray();

        Assert.False(ShelfPacker.TryPack(sizes, 2, new (int, int)[sizes.Length], out _, out _));
    }
}
