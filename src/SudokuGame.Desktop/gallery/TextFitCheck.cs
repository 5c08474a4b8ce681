/*
 * Reports at most one fault for each owner whose text is neither dimmed nor hidden. Check gathers
 * the owner's runs and tries the faults in a fixed order: glyphs outside the box, a line cut by a
 * clip or the window, lines dropped, a word split. The first two are measured here from pixels and
 * call rectangles; the last two come ready from the owner's TextFacts.
 */
using SudokuGame.Platform.Rendering;

namespace SudokuGame.Desktop.Gallery;

/// <summary>
/// Text that leaves its box: glyphs drawn beyond the text's rectangle, a line partly cut by a clip or by the window's edge
/// (scroll views and pages excepted, whose edges cut their rows on purpose), lines left out for want of room, and a word split
/// by the line breaking.
/// </summary>
internal sealed class TextFitCheck : IShotCheck
{
    private const float Slack = 2f;

    public IEnumerable<ShotFinding> Check(ShotAnalysis shot)
    {
        var window = new Rect(0, 0, shot.Shot.Width, shot.Shot.Height);
        foreach (var group in shot.ByOwner())
        {
            var runs = group.Where(run => !run.Dimmed && !run.Hidden).ToList();
            // A group numbered -1 (the host's own fills) or one whose owner is no text has no
            // facts, and is passed over.
            if (runs.Count == 0 || shot.Shot.Owners.ElementAtOrDefault(group.Key)?.Text is not { } facts) continue;
            string path = shot.Shot.OwnerPath(group.Key);
            string text = string.Concat(runs.Select(run => run.Draw.Text));
            var finding = Outside(runs, facts.Box, shot.Shot.Width) is { } beyond ? (ShotFinding.OutsideBox, beyond)
                : Cut(runs, facts, shot.Shot, window) is { } cut ? (ShotFinding.Cut, cut)
                : facts.LinesDropped ? (ShotFinding.Cut, "has lines left out for want of room")
                : facts.BrokenWord is { } word ? (ShotFinding.Cut, $"splits the word \"{word}\" over two lines")
                : ((string, string)?)null;
            // The pattern matches only when there is a value, so a text with no fault yields
            // nothing.
            if (finding is var (kind, detail)) yield return new ShotFinding(shot.Shot.Name, kind, path, text, detail);
        }
    }

    private static string? Outside(List<TextRun> runs, Rect box, int width)
    {
        if (GlyphBox.Around(runs.SelectMany(run => run.Glyphs), width) is not { } glyphs) return null;
        float fontSize = runs.Max(run => run.Draw.FontSize);
        // Height gets more room than width, growing with the font: 6 px at size 30, but still 2 px
        // at size 8.
        float vertical = MathF.Max(Slack, fontSize * 0.2f);
        var sides = new (float By, float Allowed, string Side)[]
        {
            (box.X - glyphs.X, Slack, "left"), (glyphs.XMax - box.XMax, Slack, "right"),
            (box.Y - glyphs.Y, vertical, "top"), (glyphs.YMax - box.YMax, vertical, "bottom"),
        };
        // When no side is over its allowance the default tuple comes back, whose Side is null.
        // With the box's left at 100 and glyphs from 95, the left side is 5 px over and is
        // reported.
        var worst = sides.Where(s => s.By > s.Allowed).OrderByDescending(s => s.By).FirstOrDefault();
        return worst.Side == null ? null : $"reaches {worst.By:0} px beyond the {worst.Side} of its box";
    }

    private static string? Cut(List<TextRun> runs, TextFacts facts, Shot shot, Rect window)
    {
        foreach (var run in runs)
        {
            if (run.Glyphs.Count == 0 || facts.InScrollView) continue;
            // The call's measured rectangle is used instead of its glyph pixels, because pixels
            // beyond the clip were never drawn and could not show the cut.
            var line = run.Draw.Rect;
            var clip = shot.Calls[run.Call].Clip;
            float vertical = line.Height * 0.25f;
            if (Beyond(line, clip, vertical)) return "is cut by the edge of what clips it";
            if (Beyond(line, window, vertical)) return "is cut by the edge of the window";
        }
        return null;
    }

    private static bool Beyond(Rect line, Rect edge, float vertical) =>
        line.X < edge.X - Slack || line.XMax > edge.XMax + Slack || line.Y < edge.Y - vertical || line.YMax > edge.YMax + vertical;
}
