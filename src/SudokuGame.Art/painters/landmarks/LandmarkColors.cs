/*
 * Holds the palette that the landmark drawing classes import with a static using and so name
 * without a prefix. The colours are fixed when the class is first used, and changing one recolours
 * each picture that draws with it.
 */
using SudokuGame.Platform.Rendering;

namespace SudokuGame.Art.Painters.Landmarks;

/// <summary>The few flat colours the landmarks share, so that the tour's pictures look of one hand.</summary>
internal static class LandmarkColors
{
    public static readonly Color Marble = Color.FromHex("#F3EEE3");
    /// <summary>
    /// A Shade colour is the darker partner of the one above it, for ledges, recesses and sides
    /// away from the light.
    /// </summary>
    public static readonly Color MarbleShade = Color.FromHex("#D8CFBD");
    public static readonly Color Stone = Color.FromHex("#E3C893");
    public static readonly Color StoneShade = Color.FromHex("#BF9F66");
    public static readonly Color Sand = Color.FromHex("#EAC27A");
    public static readonly Color SandShade = Color.FromHex("#C99A4E");
    public static readonly Color Brick = Color.FromHex("#C0553D");
    public static readonly Color Terracotta = Color.FromHex("#D9713A");
    public static readonly Color Copper = Color.FromHex("#5FB59A");
    public static readonly Color Slate = Color.FromHex("#5C6B7A");
    public static readonly Color Gold = Color.FromHex("#F2B418");
    public static readonly Color Red = Color.FromHex("#D9412E");
    public static readonly Color White = Color.FromHex("#FAFAFA");
    /// <summary>
    /// Also serves as the general dark tone for doors, cables, eyes and the gondola's hull, so a
    /// change reaches far beyond windows.
    /// </summary>
    public static readonly Color Window = Color.FromHex("#3D4260");
    public static readonly Color Glass = Color.FromHex("#9CD3F0");
    public static readonly Color Water = Color.FromHex("#4FA3E0");
    public static readonly Color Grass = Color.FromHex("#6DAA5C");
    public static readonly Color Wood = Color.FromHex("#A86B3C");
}
