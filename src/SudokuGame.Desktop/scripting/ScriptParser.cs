/*
 * Turns script text into the steps ScriptRunner plays, all or nothing: the first bad line discards
 * the steps read so far and returns only an error. Parse walks the lines, ParseLine picks the step
 * by its first word, and ParseWait handles the two forms of wait. Each step carries its line
 * number, counted from 1 with blank and comment lines included, so that a failure while playing
 * can name the line too.
 */
using System.Globalization;
using SudokuGame.Platform.Input;

namespace SudokuGame.Desktop.Scripting;

/// <summary>Reads a script: one step a line, blank lines and # comments skipped. A bad line stops the parse with its number.</summary>
internal static class ScriptParser
{
    public static (IReadOnlyList<ScriptStep>? Steps, string? Error) Parse(string text)
    {
        var steps = new List<ScriptStep>();
        var lines = text.Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            // Trimming also removes the '\r' that Windows line endings leave after the split.
            string line = lines[i].Trim();
            if (line.Length == 0 || line[0] == '#') continue;
            var step = ParseLine(i + 1, line, out string? error);
            if (step == null) return (null, $"Script line {i + 1}: {error}");
            steps.Add(step);
        }
        return (steps, null);
    }

    /// <summary>
    /// Needs a trimmed line that is not empty, since words[0] is read unchecked. Exactly one of the
    /// step and the error is null on return.
    /// </summary>
    private static ScriptStep? ParseLine(int number, string line, out string? error)
    {
        error = null;
        var words = line.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        string verb = words[0].ToLowerInvariant();
        // Keeps the case and inner spaces of what follows the verb, so a screenshot's file name
        // may contain spaces; node paths are taken from the split words and may not.
        string rest = line[words[0].Length..].Trim();
        switch (verb)
        {
            // The guarded cases must stay above the bare one of the same verb, which catches
            // whatever they refuse. "tap 100 200" is a point, "tap 100" a node named 100, and "tap
            // My Node" an error.
            case "tap" when words.Length == 3 && TryNumber(words[1], out float x) && TryNumber(words[2], out float y):
                return new TapPointStep(number, x, y);
            case "tap" when words.Length == 2:
                return new TapNodeStep(number, words[1]);
            case "tap":
                error = "tap needs a node path or two numbers (x y in canvas units).";
                return null;
            case "swipe" when words.Length == 4 && TryNumber(words[2], out float dx) && TryNumber(words[3], out float dy):
                return new SwipeStep(number, words[1], dx, dy);
            case "swipe":
                error = "swipe needs a node path and two numbers (dx dy in canvas units).";
                return null;
            case "zoom" when words.Length == 3 && TryNumber(words[2], out float steps) && steps != 0:
                return new ZoomStep(number, words[1], steps);
            case "zoom":
                error = "zoom needs a node path and a number of wheel steps other than 0.";
                return null;
            case "key" when words.Length == 2 && KeyChord.TryParse(words[1], out var key):
                return new KeyStep(number, key);
            case "key":
                error = "key needs a key such as 5, kp5, n, ctrl+z, left, delete, backspace, enter or back.";
                return null;
            case "wait":
                return ParseWait(number, words, out error);
            case "screenshot" when CommandLine.CommandLineParser.IsPng(rest):
                return new ScreenshotStep(number, rest);
            case "screenshot":
                error = "screenshot needs a .png file name.";
                return null;
            // With words after it, quit falls through to the default and is reported as an unknown
            // step.
            case "quit" when words.Length == 1:
                return new QuitStep(number);
            default:
                error = $"unknown step \"{line}\".";
                return null;
        }
    }

    /// <summary>
    /// Fills either the seconds or the frames of the step and leaves the other 0; ScriptRunner
    /// counts frames whenever that number is above 0.
    /// </summary>
    private static ScriptStep? ParseWait(int number, string[] words, out string? error)
    {
        error = null;
        string amount = words.Length > 1 ? words[1] : "";
        string unit = words.Length > 2 ? words[2].ToLowerInvariant() : "";
        if (words.Length <= 3)
        {
            // NumberStyles.None takes digits only, so "1.5 frames" and "+5 frames" are refused.
            if (unit is "frames" or "frame" && int.TryParse(amount, NumberStyles.None, CultureInfo.InvariantCulture, out int frames) && frames > 0)
                return new WaitStep(number, 0, frames);
            if (unit is "" or "s" or "seconds" or "second")
            {
                // Lets the unit be joined to the number: "0.5s" is read as 0.5. Only a small s is
                // taken off, and only when no separate unit follows. A bare "wait" leaves an empty
                // amount, which fails to parse and ends in the error below.
                string seconds = unit == "" && amount.EndsWith('s') ? amount[..^1] : amount;
                if (TryNumber(seconds, out float s) && s > 0) return new WaitStep(number, s, 0);
            }
        }
        error = "wait needs a positive number of seconds (\"wait 0.5\") or frames (\"wait 10 frames\").";
        return null;
    }

    /// <summary>
    /// The invariant culture makes "0.5" read the same under any system language. The finite test
    /// refuses NaN and infinity, which float.TryParse accepts and which would upset positions and
    /// waiting times.
    /// </summary>
    private static bool TryNumber(string word, out float value) =>
        float.TryParse(word, NumberStyles.Float, CultureInfo.InvariantCulture, out value) && float.IsFinite(value);
}
