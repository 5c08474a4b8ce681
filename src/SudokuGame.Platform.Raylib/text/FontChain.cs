namespace SudokuGame.Platform.Raylib.Text;

/// <summary>
/// The fonts text is drawn from, primary (Latin) first. A code point comes from the font chosen for its script when that font has it,
/// else from the first font in the chain that has it, so a Korean text never mixes in Han glyphs of another style.
/// </summary>
internal sealed class FontChain
{
    public FontChain(IReadOnlyList<FontFace> faces)
    {
        if (faces.Count == 0) throw new ArgumentException("A font chain needs at least one font.", nameof(faces));
        Faces = faces;
    }

    public IReadOnlyList<FontFace> Faces { get; }

    /// <summary>The font whose line metrics the text is laid out with.</summary>
    public FontFace Primary => Faces[0];

    /// <summary>The index of the face that draws the code point, or -1 when no font in the chain has it.</summary>
    public int FaceFor(int codepoint)
    {
        var script = WritingScripts.Of(codepoint);
        for (int i = 0; i < Faces.Count; i++)
            if (Faces[i].Scripts.Contains(script) && Faces[i].File.Covers(codepoint)) return i;
        for (int i = 0; i < Faces.Count; i++)
            if (Faces[i].File.Covers(codepoint)) return i;
        return -1;
    }
}
