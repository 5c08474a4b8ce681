/*
 * Runs short scripts through ScriptParser.Parse and checks the pair it returns: the steps in order
 * with a null error, or null steps with a message that names the bad line. Line numbers start at 1
 * and count comments and blank lines too, although those give no step, so a number always matches
 * the script as written.
 */
using SudokuGame.Desktop.Scripting;
using SudokuGame.Platform.Input;

namespace SudokuGame.Desktop.Tests.Scripting;

public sealed class ScriptParserTests
{
    [Fact]
    public void Parse_EveryKindOfStep_InOrderWithLineNumbers()
    {
        var (steps, error) = ScriptParser.Parse("""
            # start
            tap LobbyPanel/Btn_NewGame

            tap 540 1700.5
            key escape
            KEY Backspace
            key ctrl+Z
            wait 0.5
            wait 2s
            wait 1 seconds
            wait 10 frames
            screenshot out/my shot.png
            quit
            swipe Pad/Keys -500 0
            zoom Board -2
            """);

        Assert.Null(error);
        Assert.Equal<ScriptStep>(
        [
            new TapNodeStep(2, "LobbyPanel/Btn_NewGame"), new TapPointStep(4, 540, 1700.5f), new KeyStep(5, new KeyChord(Key.Escape)),
            new KeyStep(6, new KeyChord(Key.Backspace)), new KeyStep(7, new KeyChord(Key.Z, KeyModifiers.Control)), new WaitStep(8, 0.5f, 0), new WaitStep(9, 2, 0),
            new WaitStep(10, 1, 0), new WaitStep(11, 0, 10), new ScreenshotStep(12, "out/my shot.png"), new QuitStep(13),
            new SwipeStep(14, "Pad/Keys", -500, 0), new ZoomStep(15, "Board", -2),
        ], steps!);
    }

    [Theory]
    [InlineData("tap", 1, "tap needs")]
    [InlineData("tap 1 2 3", 1, "tap needs")]
    [InlineData("wait 1 frames\nkey space", 2, "key needs")]
    [InlineData("key ctrl+", 1, "key needs")]
    [InlineData("key 5 6", 1, "key needs")]
    [InlineData("wait", 1, "wait needs")]
    [InlineData("wait -1", 1, "wait needs")]
    [InlineData("wait 0 frames", 1, "wait needs")]
    [InlineData("wait 1.5 frames", 1, "wait needs")]
    [InlineData("wait 3 hours", 1, "wait needs")]
    [InlineData("swipe Pad 10", 1, "swipe needs")]
    [InlineData("swipe Pad left 0", 1, "swipe needs")]
    [InlineData("zoom Board", 1, "zoom needs")]
    [InlineData("zoom Board 0", 1, "zoom needs")]
    [InlineData("screenshot", 1, "screenshot needs")]
    [InlineData("screenshot shot.bmp", 1, "screenshot needs a .png")]
    [InlineData("quit now", 1, "unknown step")]
    [InlineData("\n\nclick Button", 3, "unknown step \"click Button\"")]
    public void Parse_BadLine_NamesTheLine(string text, int line, string reason)
    {
        var (steps, error) = ScriptParser.Parse(text);

        // One bad line discards the whole script, including good steps before it, so no part of it
        // can be run.
        Assert.Null(steps);
        Assert.StartsWith($"Script line {line}: ", error);
        Assert.Contains(reason, error);
    }
}
