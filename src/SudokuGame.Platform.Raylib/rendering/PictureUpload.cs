using Raylib_cs;
using SudokuGame.Platform.Resources;

namespace SudokuGame.Platform.Raylib.Rendering;

/// <summary>
/// Turns painted pixels (premultiplied RGBA) into a bilinear texture without mipmaps: pictures are painted at the window's
/// scale, so they are drawn close to one to one; <see cref="SpriteTextures"/> has one drawn at under half its size painted smaller.
/// </summary>
internal static unsafe class PictureUpload
{
    public static PictureTexture ToTexture(IPaintedPicture picture) => ToTexture(picture.Pixels, picture.PixelWidth, picture.PixelHeight);

    public static PictureTexture ToTexture(ReadOnlySpan<byte> rgba, int width, int height)
    {
        int textureWidth = ShaderKinds.TextureSide(width), textureHeight = ShaderKinds.TextureSide(height);
        var pixels = textureWidth == width && textureHeight == height ? rgba : Extend(rgba, width, height, textureWidth, textureHeight);
        Texture2D texture;
        fixed (byte* data = pixels)
        {
            var image = new Image { Data = data, Width = textureWidth, Height = textureHeight, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            texture = Rl.LoadTextureFromImage(image);
        }
        Rl.SetTextureFilter(texture, TextureFilter.Bilinear);
        Rl.SetTextureWrap(texture, TextureWrap.Clamp);
        return new PictureTexture(texture, width, height);
    }

    // The extra column and row repeat the picture's last ones, so filtering at its edge reads what clamping would.
    internal static byte[] Extend(ReadOnlySpan<byte> rgba, int width, int height, int textureWidth, int textureHeight)
    {
        var pixels = new byte[textureWidth * textureHeight * 4];
        for (int y = 0; y < textureHeight; y++)
        {
            var from = rgba.Slice(Math.Min(y, height - 1) * width * 4, width * 4);
            var to = pixels.AsSpan(y * textureWidth * 4, textureWidth * 4);
            from.CopyTo(to);
            for (int x = width; x < textureWidth; x++) from[^4..].CopyTo(to[(x * 4)..]);
        }
        return pixels;
    }
}
