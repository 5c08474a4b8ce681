using SudokuGame.Platform.Rendering;

namespace SudokuGame.Game.Modes.Tour;

/// <summary>The tour's own colours, the same in every theme: the map's stops and route (deep enough for their white numbers), tokens and rewards.</summary>
public static class TourColors
{
    public static readonly Color Normal = Color.FromHex("#4A8BF5");
    public static readonly Color City = Color.FromHex("#D4720B");
    public static readonly Color InProgressText = Color.FromHex("#2A5CB0");
    public static readonly Color Route = Color.FromHex("#7FA9F0");
    public static readonly Color RouteAhead = Color.FromHex("#C3CBD8");
    public static readonly Color Locked = Color.FromHex("#D6DCE6");
    public static readonly Color LockIcon = Color.FromHex("#98A2B3");
    public static readonly Color Marker = Color.FromHex("#FF5A5F");
    public static readonly Color Gold = Color.FromHex("#FFB300");
    public static readonly Color Paper = Color.FromHex("#FFF8EC");
    public static readonly Color Ink = Color.FromHex("#5D4037");
}
