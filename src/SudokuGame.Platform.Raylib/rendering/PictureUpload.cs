using Raylib_cs;
using SudokuGame.Platform.Resources;

namespace SudokuGame.Platform.Raylib.Rendering;

/// <summary>
/// Turns painted pixels (premultiplied RGBA) into a bilinear texture without mipmaps: pictures are painted at the window's
/// scale, so they are drawn close to one to one; <see cref="SpriteTextures"/> has one drawn at under half its size painted smaller.
/// </summary>
internal static unsafe class PictureUpload
{
    public static Texture2D ToTexture(IPaintedPicture picture) => ToTexture(picture.Pixels, picture.PixelWidth, picture.PixelHeight);

    public static Texture2D ToTexture(ReadOnlySpan<byte> rgba, int width, int height)
    {
        Texture2D texture;
        fixed (byte* data = rgba)
        {
            var image = new Image { Data = data, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8 };
            texture = Rl.LoadTextureFromImage(image);
        }
        Rl.SetTextureFilter(texture, TextureFilter.Bilinear);
        Rl.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }
}
