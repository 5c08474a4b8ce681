using System.Diagnostics;
using SudokuGame.Levels;

namespace SudokuGame.Bench.Editor;

/// <summary>Builds some difficulty levels of the catalogue on every core into a temporary folder and measures it.</summary>
public static class CatalogueSample
{
    /// <summary>The wall-clock and processor seconds of building every entry at its count.</summary>
    public static (double Seconds, double ProcessorSeconds) Build(IEnumerable<(string Name, int Count)> entries)
    {
        var folder = Directory.CreateTempSubdirectory("catalogue-figures-").FullName;
        try
        {
            var process = Process.GetCurrentProcess();
            var processorBefore = process.TotalProcessorTime;
            var start = Stopwatch.StartNew();
            foreach (var group in entries.GroupBy(e => e.Count))
            {
                var (options, _) = CatalogueOptions.Parse(["--out", folder, "--count", $"{group.Key}", "--only", string.Join(",", group.Select(e => e.Name))]);
                new CatalogueBuilder(options!, TextWriter.Null).Run();
            }
            var seconds = start.Elapsed.TotalSeconds;
            process.Refresh();
            return (seconds, (process.TotalProcessorTime - processorBefore).TotalSeconds);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
