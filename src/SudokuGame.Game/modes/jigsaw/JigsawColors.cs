using SudokuGame.Platform.Rendering;

namespace SudokuGame.Game.Modes.Jigsaw;

/// <summary>The jigsaw board's own colours: block covers by difficulty and the selected block's.</summary>
public static class JigsawColors
{
    public static readonly Color Easy = Color.FromHex("#7CC96B");
    public static readonly Color Medium = Color.FromHex("#5AAEE8");
    public static readonly Color Hard = Color.FromHex("#F29B4B");
    public static readonly Color Expert = Color.FromHex("#A985E8");
    public static readonly Color Selected = Color.FromHex("#FFC93C");
    public static readonly Color Frame = Color.FromHex("#FFFFFF");
    public static readonly Color Glow = Color.FromHex("#FFC93C");
}
