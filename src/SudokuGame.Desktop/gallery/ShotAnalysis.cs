using System.Numerics;
using SudokuGame.Platform.Headless;
using SudokuGame.Platform.Rendering;
using static SudokuGame.Platform.Headless.DrawKind;

namespace SudokuGame.Desktop.Gallery;

/// <summary>
/// Reads a shot's pictures back onto its text calls: where each call's glyphs landed, which of those pixels show the text and
/// which a later call hid, and which texts lie behind a dim. The checks work from this.
/// </summary>
internal sealed class ShotAnalysis
{
    private const int Faint = 8;

    public ShotAnalysis(Shot shot)
    {
        Shot = shot;
        var runs = new List<TextRun>();
        for (int i = 0; i < shot.Calls.Count; i++)
        {
            var call = shot.Calls[i];
            if (call.Call.Kind == DrawKind.Text) runs.Add(new TextRun(i, call.Call, call.Owner));
        }
        Runs = runs;
        FindGlyphs();
        var veils = Veils();
        int lastCover = CallArea.LastScreenCover(shot.Calls, shot.Canvas);
        foreach (var run in runs)
        {
            run.Dimmed = veils.Exists(veil => veil > run.Call && Encloses(CallArea.Bounds(shot.Calls[veil]), run.Draw.Rect));
            run.Hidden = run.Call < lastCover;
            if (!run.Hidden) SortGlyphs(run);
        }
    }

    public Shot Shot { get; }

    /// <summary>Every text call, in drawing order.</summary>
    public IReadOnlyList<TextRun> Runs { get; }

    /// <summary>The calls of one owner's runs, for checks that judge a text as a whole.</summary>
    public IEnumerable<IGrouping<int, TextRun>> ByOwner() => Runs.GroupBy(run => run.Owner);

    // Where two texts overlap, their colours blend into that of some third call; a pixel counts only inside its call's line.
    private void FindGlyphs()
    {
        var ids = Shot.TextIds.Pixels;
        for (int pixel = 0; pixel < ids.Length / 3; pixel++)
        {
            int number = ShotRecorder.TextCallAt(ids[pixel * 3], ids[pixel * 3 + 1], ids[pixel * 3 + 2]);
            if (number < 0 || number >= Runs.Count) continue;
            var run = Runs[number];
            var line = run.Draw.Rect;
            float reach = line.Height * 0.25f, x = pixel % Shot.Width + 0.5f, y = pixel / Shot.Width + 0.5f;
            if (x >= line.X - reach && x <= line.XMax + reach && y >= line.Y - reach && y <= line.YMax + reach) run.Glyphs.Add(pixel);
        }
    }

    /// <summary>The translucent fills, which dim what they lie over: a popup's shade, the tutorial's spotlight.</summary>
    private List<int> Veils()
    {
        var found = new List<int>();
        for (int i = 0; i < Shot.Calls.Count; i++)
        {
            var call = Shot.Calls[i];
            if (call.Call.Kind is FillRect or FillRoundedRect or Sprite && call.Owner >= 0 && call.Call.Color.Alpha is >= 0.05f and < 0.95f) found.Add(i);
        }
        return found;
    }

    // A glyph pixel is hidden where a later shape of solid colour painted over it, or where a later picture or a see-through
    // shape did and the picture as drawn hardly differs from the one without text; anywhere else it shows, however faintly.
    private void SortGlyphs(TextRun run)
    {
        var later = LaterCallsOver(run);
        foreach (int pixel in run.Glyphs)
        {
            var point = new Vector2(pixel % Shot.Width + 0.5f, pixel / Shot.Width + 0.5f);
            int top = later.FindLastIndex(i => CallArea.Covers(Shot.Calls[i], point));
            if (top >= 0 && Hides(Shot.Calls[later[top]].Call, run, pixel))
            {
                int owner = Shot.Calls[later[top]].Owner;
                run.CoveredBy[owner] = run.CoveredBy.GetValueOrDefault(owner) + 1;
                if (ShowsFaintly(Shot.Calls[later[top]].Call, pixel)) run.ShowingThroughShade.Add(pixel);
            }
            else
            {
                run.Shown.Add(pixel);
            }
        }
    }

    private bool Hides(in DrawCall cover, TextRun run, int pixel)
    {
        if (cover.Kind != Sprite && cover.Color.Alpha >= 0.95f) return true;
        var under = ShotPixels.At(Shot.Untexted, pixel);
        int change = ShotPixels.Difference(ShotPixels.Over(run.Draw.Color, under), under);
        return ShotPixels.Difference(ShotPixels.At(Shot.Drawn, pixel), under) < Math.Max(Faint, change / 4);
    }

    private bool ShowsFaintly(in DrawCall cover, int pixel) =>
        cover.Kind != Sprite && cover.Color.Alpha < 0.95f && ShotPixels.Difference(ShotPixels.At(Shot.Drawn, pixel), ShotPixels.At(Shot.Untexted, pixel)) >= Faint;

    private static bool Encloses(Rect outer, Rect inner) =>
        inner.X >= outer.X && inner.Y >= outer.Y && inner.XMax <= outer.XMax && inner.YMax <= outer.YMax;

    private List<int> LaterCallsOver(TextRun run)
    {
        var list = new List<int>();
        var box = run.Draw.Rect;
        for (int i = run.Call + 1; i < Shot.Calls.Count; i++)
        {
            var call = Shot.Calls[i];
            if (call.Call.Kind == DrawKind.Text || call.Call.Color.A < 13) continue;
            var bounds = CallArea.Bounds(call).Intersect(box);
            if (bounds.Width > 0 && bounds.Height > 0) list.Add(i);
        }
        return list;
    }
}
