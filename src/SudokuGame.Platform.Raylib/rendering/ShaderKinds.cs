using System.Numerics;

namespace SudokuGame.Platform.Raylib.Rendering;

/// <summary>
/// Keeps textures to one kind for software GL. It compiles a fragment shader for every kind of texture it is asked to draw,
/// and whether each side is a power of two is part of the kind; the first draw of a new kind holds its frame 80 to 150 ms.
/// With no side a power of two, the pictures and glyph atlases of every screen are drawn by the shaders the logo's first
/// frames compiled.
/// </summary>
internal static class ShaderKinds
{
    /// <summary>The texture side that holds <paramref name="size"/> pixels: one more where it is a power of two.</summary>
    public static int TextureSide(int size) => BitOperations.IsPow2(size) ? size + 1 : size;
}
