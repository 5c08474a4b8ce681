using Raylib_cs;
using SudokuGame.Platform.Raylib.Pictures;

namespace SudokuGame.Platform.Raylib.Rendering;

/// <summary>Turns a painted picture into a texture with mipmaps, so it stays smooth when drawn much smaller than painted.</summary>
internal static unsafe class PictureUpload
{
    public static Texture2D ToTexture(PictureCanvas canvas)
    {
        var pixels = canvas.ToRgba();
        Texture2D texture;
        fixed (byte* data = pixels)
        {
            var image = new Image
            {
                Data = data, Width = canvas.PixelWidth, Height = canvas.PixelHeight, Mipmaps = 1, Format = PixelFormat.UncompressedR8G8B8A8,
            };
            texture = Rl.LoadTextureFromImage(image);
        }
        Rl.GenTextureMipmaps(ref texture);
        Rl.SetTextureFilter(texture, TextureFilter.Trilinear);
        Rl.SetTextureWrap(texture, TextureWrap.Clamp);
        return texture;
    }
}
