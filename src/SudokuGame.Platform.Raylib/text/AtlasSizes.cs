namespace SudokuGame.Platform.Raylib.Text;

/// <summary>
/// Which em sizes get an atlas of their own. Text is crispest drawn one to one, so a size that stays on screen gets an
/// exact atlas; a size seen only in passing (a font-size tween) borrows the nearest atlas close enough and is scaled.
/// </summary>
internal static class AtlasSizes
{
    /// <summary>Frames a size must be asked for before an atlas of its own is built while a close one exists.</summary>
    public const int SteadyFrames = 8;

    /// <summary>The largest em for atlases of large character sets (CJK); larger text scales these up.</summary>
    public const int LargeSetCap = 96;

    /// <summary>Sets up to this size may be rasterised up to <see cref="SmallSetCap"/>.</summary>
    public const int LargeSetThreshold = 400;

    public const int SmallSetCap = 384;

    /// <summary>The em an exact atlas for a pixel size gets: whole pixels to 64, then steps of 4 and 8.</summary>
    public static int Exact(float pixels)
    {
        int px = (int)MathF.Round(pixels);
        if (px <= 4) return 4;
        if (px <= 64) return px;
        if (px <= 128) return (px + 2) / 4 * 4;
        return Math.Min(SmallSetCap, (px + 4) / 8 * 8);
    }

    /// <summary>True when an atlas of <paramref name="em"/> may stand in for text of <paramref name="pixels"/>.</summary>
    public static bool CloseEnough(int em, float pixels) => em >= pixels * 0.8f && em <= pixels * 1.25f;

    /// <summary>The largest em an atlas of this many code points is built at.</summary>
    public static int Cap(int codepointCount) => codepointCount <= LargeSetThreshold ? SmallSetCap : LargeSetCap;
}
