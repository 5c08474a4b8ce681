using BenchmarkDotNet.Running;
using SudokuGame.Bench.Desktop.Startup;

namespace SudokuGame.Bench;

/// <summary>Runs the BenchmarkDotNet suites, or with "quick" a fast pass that prints one line per figure.</summary>
public static class Program
{
    public static int Main(string[] args)
    {
        if (args.Length > 0 && args[0] == "quick")
            return QuickBench.Run(args[1..]);
        if (args.Length > 0 && args[0] == StartupProbe.Command)
            return StartupProbe.Run(args[1..]);
        BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
        return 0;
    }
}
