using System.Diagnostics;
using System.Globalization;

namespace SudokuGame.Bench.Desktop.Startup;

/// <summary>
/// The lines a probe process prints for the benchmark that started it: "probe {key} {value}". Times are the monotonic clock's
/// raw ticks, which parent and child share, so the parent can measure from the moment it started the child.
/// </summary>
internal static class ProbeReport
{
    public const string Prefix = "probe ";

    public static void Stamp(string key) => Value(key, Stopwatch.GetTimestamp());

    public static void Value(string key, double value) =>
        Console.Out.WriteLine(Prefix + key + " " + value.ToString("R", CultureInfo.InvariantCulture));
}
