using SudokuGame.Platform.Headless;

namespace SudokuGame.Desktop.Gallery;

/// <summary>
/// One text call of a shot and what became of its glyphs on the screen: the pixels they cover, which of them a later call
/// painted over (and whose), and whether a shade or another screen was laid over it since.
/// </summary>
internal sealed class TextRun(int call, in DrawCall draw, int owner)
{
    public int Call { get; } = call;

    public DrawCall Draw { get; } = draw;

    public int Owner { get; } = owner;

    /// <summary>The pixels (y × width + x) where this call's glyphs are the topmost text.</summary>
    public List<int> Glyphs { get; } = [];

    /// <summary>Glyph pixels a later call painted over, by the owner of the topmost such call.</summary>
    public Dictionary<int, int> CoveredBy { get; } = [];

    /// <summary>Glyph pixels that still show as the text on the screen.</summary>
    public List<int> Shown { get; } = [];

    /// <summary>Glyph pixels a shade lies over that still show through it, however faintly: too faint to read, not to get in the way.</summary>
    public List<int> ShowingThroughShade { get; } = [];

    /// <summary>A translucent fill was drawn over it since: it lies behind a popup's shade or outside the tutorial's spotlight.</summary>
    public bool Dimmed { get; set; }

    /// <summary>An opaque fill over the whole screen was drawn after it: another screen is in front.</summary>
    public bool Hidden { get; set; }

    public int CoveredCount
    {
        get
        {
            int count = 0;
            foreach (int pixels in CoveredBy.Values) count += pixels;
            return count;
        }
    }
}
