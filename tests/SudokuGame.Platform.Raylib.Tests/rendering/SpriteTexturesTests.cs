/*
 * Checks which halved level of a texture is picked for a drawn size.
 */
using SudokuGame.Platform.Raylib.Rendering;

namespace SudokuGame.Platform.Raylib.Tests.Rendering;

public sealed class SpriteTexturesTests
{
    /// <summary>
    /// Both sides must still cover the drawing: 64 drawn at 20 takes level 1, as 32 covers it and
    /// 16 would not.
    /// </summary>
    [Theory]
    [InlineData(64, 64, 64f, 64f, 0)]
    [InlineData(64, 64, 40f, 40f, 0)]
    [InlineData(64, 64, 32f, 32f, 1)]
    [InlineData(64, 64, 20f, 20f, 1)]
    [InlineData(64, 64, 16f, 16f, 2)]
    [InlineData(64, 64, 3f, 3f, 4)]
    [InlineData(300, 100, 100f, 90f, 0)]
    [InlineData(300, 100, 100f, 40f, 1)]
    [InlineData(64, 64, 200f, 200f, 0)]
    public void LevelFor_ADrawnSize_KeepsTheTextureAtLeastAsLargeAsDrawn(int width, int height, float drawnWidth, float drawnHeight, int level) =>
        Assert.Equal(level, SpriteTextures.LevelFor(width, height, drawnWidth, drawnHeight));
}
