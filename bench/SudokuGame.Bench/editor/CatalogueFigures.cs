using SudokuGame.Levels;

namespace SudokuGame.Bench.Editor;

/// <summary>
/// A scaled build of the whole catalogue on every core: every difficulty level at 1/25 of its count (at least one
/// level) into a temporary folder. The processor time it takes, scaled up and spread over 8 cores, estimates the full
/// build whatever else the machine runs. Expert 10 has a figure of its own (<see cref="Expert10Figures"/>).
/// </summary>
public sealed class CatalogueFigures : IQuickFigures
{
    private const int Scale = 25;
    private const double TargetMinutesOn8Cores = 10;

    public string Name => "catalogue";

    public void Run(TextWriter output)
    {
        var entries = CataloguePlan.Entries.Where(e => e.Name != Expert10Figures.EntryName).Select(e => (e.Name, Math.Max(1, e.Count / Scale))).ToList();
        var (seconds, processorSeconds) = CatalogueSample.Build(entries);
        var fullOn8 = processorSeconds * Scale / 8 / 60;
        output.WriteLine($"catalogue 1/{Scale} ({entries.Sum(e => e.Item2)} levels, all but {Expert10Figures.EntryName}) on {Environment.ProcessorCount} cores: {seconds:0.0} s, "
                         + $"{processorSeconds:0} s of processor time; "
                         + $"the full catalogue but {Expert10Figures.EntryName} scales to about {fullOn8:0.0} min on 8 cores"
                         + (fullOn8 < TargetMinutesOn8Cores ? $" (meets the {TargetMinutesOn8Cores} min target)" : $" (MISSES the {TargetMinutesOn8Cores} min target)"));
    }
}
