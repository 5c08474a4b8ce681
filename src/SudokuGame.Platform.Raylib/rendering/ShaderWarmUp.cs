using System.Numerics;
using RlRectangle = Raylib_cs.Rectangle;

namespace SudokuGame.Platform.Raylib.Rendering;

/// <summary>
/// Draws one clear pixel from a picture texture in the first frame, so that software GL compiles the shader all pictures
/// share while the window opens, not in the first frame of the first screen with a picture on it (the logo has none).
/// </summary>
internal sealed class ShaderWarmUp : IDisposable
{
    private const int Side = 3;
    private PictureTexture _clear;

    public void DrawOnce()
    {
        if (_clear.IsLoaded) return;
        _clear = PictureUpload.ToTexture(new byte[Side * Side * 4], Side, Side);
        Rl.DrawTexturePro(_clear.Texture, new RlRectangle(0, 0, 1, 1), new RlRectangle(0, 0, 1, 1), Vector2.Zero, 0f, Raylib_cs.Color.White);
    }

    public void Dispose()
    {
        if (_clear.IsLoaded) Rl.UnloadTexture(_clear.Texture);
        _clear = default;
    }
}
