using SudokuGame.Platform.Rendering;

namespace SudokuGame.Platform.Raylib.Window;

/// <summary>
/// Where the window opens, in screen pixels. By default it is the largest portrait 9:16 window within 90% of the monitor's work
/// area, centred on it, never larger than the canvas (1080x1920) nor smaller than <see cref="MinWidth"/> x <see cref="MinHeight"/>.
/// A place the player left the window at is taken again while it lies wholly within a monitor's work area; a size asked for on
/// the command line is centred on the work area.
/// </summary>
internal static class WindowFit
{
    public const int MinWidth = 180, MinHeight = 320;
    public const int MaxWidth = 1080, MaxHeight = 1920;
    private const float WorkAreaShare = 0.9f;

    /// <param name="workAreas">Each monitor's work area.</param>
    /// <param name="current">The monitor the window is on, whose work area a new place is centred on.</param>
    /// <param name="remembered">Where the player left the window last time, if anywhere.</param>
    /// <param name="requested">A size asked for on the command line, which wins over the rest.</param>
    public static PixelRect Choose(IReadOnlyList<PixelRect> workAreas, int current, PixelRect? remembered = null, (int Width, int Height)? requested = null)
    {
        var area = workAreas[Math.Clamp(current, 0, workAreas.Count - 1)];
        if (requested is var (width, height)) return Centred(area, Math.Max(width, MinWidth), Math.Max(height, MinHeight));
        if (remembered is { } place && Fits(place, workAreas)) return place;
        return Default(area);
    }

    /// <summary>The largest 9:16 window within 90% of the work area, within the size bounds, centred on it.</summary>
    public static PixelRect Default(PixelRect area)
    {
        float tallest = MathF.Min(area.Height * WorkAreaShare, area.Width * WorkAreaShare * 16f / 9f);
        int height = Math.Clamp((int)tallest, MinHeight, MaxHeight);
        return Centred(area, height * 9 / 16, height);
    }

    private static bool Fits(PixelRect place, IReadOnlyList<PixelRect> workAreas)
    {
        if (place.Width is < MinWidth or > MaxWidth || place.Height is < MinHeight or > MaxHeight) return false;
        foreach (var area in workAreas)
        {
            if (place.X >= area.X && place.Y >= area.Y && place.X + place.Width <= area.X + area.Width
                && place.Y + place.Height <= area.Y + area.Height) return true;
        }
        return false;
    }

    // A window larger than the area keeps its top-left corner on it, so its title bar can still be reached.
    private static PixelRect Centred(PixelRect area, int width, int height) =>
        new(area.X + Math.Max(0, (area.Width - width) / 2), area.Y + Math.Max(0, (area.Height - height) / 2), width, height);
}
