namespace SudokuGame.Bench;

/// <summary>A group of figures for the quick pass: each line is printed as it is measured.</summary>
public interface IQuickFigures
{
    /// <summary>Short name used to pick this group on the command line.</summary>
    string Name { get; }

    /// <summary>Measures the figures and writes one line per figure.</summary>
    void Run(TextWriter output);
}
