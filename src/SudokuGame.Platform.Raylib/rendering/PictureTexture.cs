using Raylib_cs;

namespace SudokuGame.Platform.Raylib.Rendering;

/// <summary>A picture's texture and the picture's size in pixels, which can be a pixel short of the texture's (see <see cref="ShaderKinds"/>).</summary>
internal readonly record struct PictureTexture(Texture2D Texture, int Width, int Height)
{
    public bool IsLoaded => Texture.Id != 0;
}
