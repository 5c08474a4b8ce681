namespace SudokuGame.Desktop.Gallery;

/// <summary>
/// Text that does not stand out from what lies under it: the contrast of the text's colour with the picture without text,
/// taken under its glyphs, must reach 3:1 on three quarters of them. Texts behind a dim or another screen, or mostly hidden
/// (which the overlap check reports), are left out.
/// </summary>
internal sealed class TextContrastCheck : IShotCheck
{
    public const double Least = 3.0;
    private const double Share = 0.25;

    public IEnumerable<ShotFinding> Check(ShotAnalysis shot)
    {
        foreach (var group in shot.ByOwner())
        {
            double worst = double.MaxValue;
            foreach (var run in group)
            {
                if (run.Dimmed || run.Hidden || run.CoveredCount > run.Glyphs.Count / 2) continue;
                if (Contrast(shot.Shot, run) is { } contrast) worst = Math.Min(worst, contrast);
            }
            if (worst < Least)
                yield return new ShotFinding(shot.Shot.Name, ShotFinding.LowContrast, shot.Shot.OwnerPath(group.Key),
                    string.Concat(group.Select(run => run.Draw.Text)), $"stands out {worst:0.0}:1 from what lies under it");
        }
    }

    private static double? Contrast(Shot shot, TextRun run)
    {
        var pixels = run.Shown;
        if (pixels.Count == 0) return null;
        var ratios = new double[pixels.Count];
        for (int i = 0; i < pixels.Count; i++)
        {
            var under = ShotPixels.At(shot.Untexted, pixels[i]);
            ratios[i] = ShotPixels.Over(run.Draw.Color, under).ContrastWith(under);
        }
        Array.Sort(ratios);
        return ratios[(int)(ratios.Length * Share)];
    }
}
