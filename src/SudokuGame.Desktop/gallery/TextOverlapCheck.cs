namespace SudokuGame.Desktop.Gallery;

/// <summary>
/// Text another node gets in the way of: part of its glyphs painted over by something drawn later (a text hidden whole, as a
/// switch's caption under its other state, is no longer seen at all), or another text still showing through where this one lies
/// over it (nothing opaque between them, though a shade may be, through which it shows however faintly). Texts behind a dim or
/// another screen are left out.
/// </summary>
internal sealed class TextOverlapCheck : IShotCheck
{
    private const int FewPixels = 6;
    private const double CoveredShare = 0.04, HiddenWhole = 0.97, ShowingShare = 0.03;

    public IEnumerable<ShotFinding> Check(ShotAnalysis shot)
    {
        var width = shot.Shot.Width;
        foreach (var group in shot.ByOwner())
        {
            var runs = group.Where(run => !run.Dimmed && !run.Hidden).ToList();
            if (runs.Count == 0) continue;
            string path = shot.Shot.OwnerPath(group.Key), text = string.Concat(runs.Select(run => run.Draw.Text));
            int glyphs = runs.Sum(run => run.Glyphs.Count), covered = runs.Sum(run => run.CoveredCount);
            if (covered >= Math.Max(FewPixels, glyphs * CoveredShare) && covered < glyphs * HiddenWhole)
            {
                var by = runs.SelectMany(run => run.CoveredBy).GroupBy(p => p.Key).OrderByDescending(g => g.Sum(p => p.Value)).First().Key;
                yield return new ShotFinding(shot.Shot.Name, ShotFinding.Covered, path, text,
                    $"is {100 * covered / Math.Max(1, glyphs)}% hidden by {shot.Shot.OwnerPath(by)}");
            }
            foreach (var under in shot.Runs)
            {
                if (under.Owner == group.Key || under.Hidden || under.Glyphs.Count == 0) continue;
                int showing = runs.Where(run => run.Call > under.Call).Sum(run => ShowingUnder(run, under, width));
                if (showing >= Math.Max(FewPixels, under.Glyphs.Count * ShowingShare))
                {
                    yield return new ShotFinding(shot.Shot.Name, ShotFinding.ShowsThrough, path, text,
                        $"lies over \"{under.Draw.Text}\" of {shot.Shot.OwnerPath(under.Owner)}");
                    break;
                }
            }
        }
    }

    private static int ShowingUnder(TextRun top, TextRun under, int width)
    {
        if (GlyphBox.Around(top.Glyphs, width) is not { } box) return 0;
        return under.Shown.Count(pixel => GlyphBox.Contains(box, pixel, width))
            + under.ShowingThroughShade.Count(pixel => GlyphBox.Contains(box, pixel, width));
    }
}
