namespace SudokuGame.Bench.Editor;

/// <summary>
/// The processor time of one Expert 10 level (exactly 20 givens, the rarest rule) over the catalogue's first levels
/// of it, built on every core. Its levels vary a great deal, so the sample is the first 16.
/// </summary>
public sealed class Expert10Figures : IQuickFigures
{
    /// <summary>The catalogue's name of the difficulty level.</summary>
    public const string EntryName = "Expert/10";

    private const int Levels = 16;
    private const double TargetMinutesPerLevel = 1;

    public string Name => "expert10";

    public void Run(TextWriter output)
    {
        var (seconds, processorSeconds) = CatalogueSample.Build([(EntryName, Levels)]);
        var perLevel = processorSeconds / Levels / 60;
        output.WriteLine($"{EntryName} ({Levels} levels) on {Environment.ProcessorCount} cores: {seconds:0} s, {processorSeconds:0} s of processor time, "
                         + $"{perLevel:0.00} processor-minutes a level"
                         + (perLevel <= TargetMinutesPerLevel ? $" (meets the {TargetMinutesPerLevel} min target)" : $" (MISSES the {TargetMinutesPerLevel} min target)"));
    }
}
