using Raylib_cs;

namespace SudokuGame.Platform.Raylib.Text;

/// <summary>
/// One glyph in an atlas: its picture (with a one-pixel clear border for filtering), where that picture sits relative
/// to the pen on the baseline at the atlas size, and its advance as a fraction of the em.
/// </summary>
internal readonly record struct AtlasGlyph(Rectangle Source, float OffsetX, float OffsetY, float AdvanceEm)
{
    /// <summary>True for glyphs that draw nothing (spaces).</summary>
    public bool IsBlank => Source.Width <= 0;
}
