/*
 * Tests how a chain of fonts picks the face for a character: first the face that declares the
 * character's script, then any face that has it, in chain order. The fonts are built in memory by
 * TestFont with overlapping characters, so the choice shows which rule won.
 */
using SudokuGame.Platform.Raylib.Text;

namespace SudokuGame.Platform.Raylib.Tests.Text;

public sealed class FontChainTests
{
    private static FontFace Face(string name, WritingScript[] scripts, params TestFont.Run[] runs) =>
        new(name, TrueTypeFile.TryRead(FontBytes.Of(TestFont.Build(runs)), out _)!, scripts);

    // Latin first; the CJK font also has Latin and Hangul, the Hangul font also has some Han.
    private readonly FontChain _chain = new(
    [
        Face("latin", [WritingScript.Latin], new TestFont.Run(0x20, 0x7E, 1), new TestFont.Run(0xE9, 0xE9, 100)),
        Face("cjk", [WritingScript.Han, WritingScript.Kana], new TestFont.Run(0x20, 0x7E, 1), new TestFont.Run(0x3042, 0x3042, 50),
            new TestFont.Run(0x4E2D, 0x4E2D, 60), new TestFont.Run(0xAC00, 0xAC00, 70), new TestFont.Run(0x6587, 0x6587, 80)),
        Face("hangul", [WritingScript.Hangul], new TestFont.Run(0x4E2D, 0x4E2D, 5), new TestFont.Run(0xAC00, 0xAC00, 6), new TestFont.Run(0xB098, 0xB098, 7)),
    ]);

    /// <summary>
    /// Both the second and third fonts hold 0x4E2D and 0xAC00, yet the first goes to face 1 as Han
    /// and the second to face 2 as Hangul. No font has 0x0416, which gives -1.
    /// </summary>
    [Theory]
    [InlineData('A', 0)]
    [InlineData(0xE9, 0)]
    [InlineData(0x4E2D, 1)]
    [InlineData(0x3042, 1)]
    [InlineData(0xAC00, 2)]
    [InlineData(0xB098, 2)]
    [InlineData(0x6587, 1)]
    [InlineData(0x0416, -1)]
    public void FaceFor_PrefersTheScriptsOwnFont_ThenTheChainOrder(int codepoint, int face)
    {
        Assert.Equal(face, _chain.FaceFor(codepoint));
    }

    [Fact]
    public void FaceFor_ScriptFontLacksTheCharacter_FallsBackAlongTheChain()
    {
        var chain = new FontChain(
        [
            Face("latin", [WritingScript.Latin], new TestFont.Run(0x20, 0x7E, 1)),
            Face("hangul", [WritingScript.Hangul], new TestFont.Run(0xAC00, 0xAC00, 6)),
            Face("cjk", [WritingScript.Han], new TestFont.Run(0xB098, 0xB098, 7)),
        ]);

        // The Hangul face lacks this character, so the last face serves it although it declares
        // only Han.
        Assert.Equal(2, chain.FaceFor(0xB098));
    }
}
