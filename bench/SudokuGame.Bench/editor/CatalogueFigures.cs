using SudokuGame.Levels;

namespace SudokuGame.Bench.Editor;

/// <summary>
/// A scaled build of the whole catalogue on every core: every difficulty level at 1/25 of its count (at least one
/// level) into a temporary folder. The processor time it takes, scaled up and spread over 8 cores, estimates the full
/// build whatever else the machine runs. Expert 10 is left out: one of its levels alone takes minutes (see the README
/// for the measured full build).
/// </summary>
public sealed class CatalogueFigures : IQuickFigures
{
    private const int Scale = 25;
    private const double TargetMinutesOn8Cores = 10;

    public string Name => "catalogue";

    public void Run(TextWriter output)
    {
        var entries = CataloguePlan.Entries.Where(e => e.Name != "Expert/10").ToList();
        var folder = Directory.CreateTempSubdirectory("catalogue-figures-").FullName;
        try
        {
            var levels = entries.Sum(e => Math.Max(1, e.Count / Scale));
            var process = System.Diagnostics.Process.GetCurrentProcess();
            var processorBefore = process.TotalProcessorTime;
            var start = System.Diagnostics.Stopwatch.StartNew();
            foreach (var group in entries.GroupBy(e => Math.Max(1, e.Count / Scale)))
            {
                var (options, _) = CatalogueOptions.Parse(["--out", folder, "--count", $"{group.Key}", "--only", string.Join(",", group.Select(e => e.Name))]);
                new CatalogueBuilder(options!, TextWriter.Null).Run();
            }
            var seconds = start.Elapsed.TotalSeconds;
            process.Refresh();
            var processorSeconds = (process.TotalProcessorTime - processorBefore).TotalSeconds;
            var fullOn8 = processorSeconds * Scale / 8 / 60;
            output.WriteLine($"catalogue 1/{Scale} ({levels} levels, all but Expert/10) on {Environment.ProcessorCount} cores: {seconds:0.0} s, "
                             + $"{processorSeconds:0} s of processor time; "
                             + $"the full catalogue but Expert/10 scales to about {fullOn8:0.0} min on 8 cores"
                             + (fullOn8 < TargetMinutesOn8Cores ? $" (meets the {TargetMinutesOn8Cores} min target)" : $" (MISSES the {TargetMinutesOn8Cores} min target)"));
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
