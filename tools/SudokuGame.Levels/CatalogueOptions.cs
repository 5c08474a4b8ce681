/*
 * Turns the tool's arguments into a read-only options object or an error text. Parse reads the
 * arguments as name and value pairs, stops at the first bad one, and builds the object only when
 * all pairs are accepted, so exactly one half of its result is non-null. The builder then takes
 * its folder, seed, thread count and limits from that object.
 */
using System.Globalization;
using SudokuGame.Engine.Engine;

namespace SudokuGame.Levels;

/// <summary>The command line of the catalogue tool.</summary>
internal sealed class CatalogueOptions
{
    public const string Usage = """
        Builds the shipped level catalogue: every difficulty level's levels under OUT/Levels and OUT/Levels/LevelConfig.json.
        Usage: SudokuGame.Levels [--out DIR] [--seed N] [--threads N] [--only Difficulty/Level,...] [--count N]
          --out DIR       the data folder (default: data)
          --seed N        the catalogue seed (default: 1); every level's own seed is drawn from it
          --threads N     worker threads (default: every core)
          --only LIST     build only these difficulty levels, as Expert/81,Grid6x6/0 (the catalogue still lists all)
          --count N       build at most N levels per difficulty level (for a quick or sample build)
        Levels already on disk and valid are kept, so a stopped build resumes where it was.
        """;

    public string Out { get; private init; } = "data";

    public int Seed { get; private init; } = CataloguePlan.DefaultSeed;

    public int Threads { get; private init; } = Environment.ProcessorCount;

    /// <summary>
    /// Null means no restriction, while an empty set selects nothing.
    /// </summary>
    public IReadOnlySet<(SudokuDifficulty, int)>? Only { get; private init; }

    /// <summary>
    /// Null means each entry's full number of levels.
    /// </summary>
    public int? Count { get; private init; }

    /// <summary>The options of the arguments, or an error text.</summary>
    public static (CatalogueOptions? Options, string? Error) Parse(IReadOnlyList<string> args)
    {
        // Parse assigns every property from these locals, so their defaults win over the property
        // initialisers; change both together.
        string @out = "data";
        int seed = CataloguePlan.DefaultSeed, threads = Environment.ProcessorCount;
        int? count = null;
        HashSet<(SudokuDifficulty, int)>? only = null;
        for (var i = 0; i < args.Count; i++)
        {
            var name = args[i];
            // Every option takes a value, so a lone last argument gets this error even when its
            // name is unknown.
            if (i + 1 >= args.Count)
                return (null, $"{name} needs a value");
            var value = args[++i];
            switch (name)
            {
                case "--out":
                    @out = value;
                    break;
                // A failed parse sets seed to 0, but the case then does not match and the default
                // branch returns an error, so that 0 is never used.
                case "--seed" when int.TryParse(value, NumberStyles.Integer, CultureInfo.InvariantCulture, out seed):
                    break;
                // Only plain digits pass, so "-2" and "+2" are refused, as is 0, which Parallel
                // does not accept as a degree of parallelism.
                case "--threads" when int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out threads) && threads > 0:
                    break;
                // Parsed into a separate variable because count is nullable; 0 is accepted.
                case "--count" when int.TryParse(value, NumberStyles.None, CultureInfo.InvariantCulture, out var n):
                    count = n;
                    break;
                case "--only":
                    // A repeated --only replaces the earlier list instead of adding to it. A value
                    // such as "," leaves the set empty, so no level is planned.
                    only = [];
                    foreach (var item in value.Split(',', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries))
                    {
                        // Names must match exactly, including case, and one unknown name rejects
                        // the whole command line.
                        var entry = CataloguePlan.Entries.FirstOrDefault(e => e.Name == item);
                        if (entry is null)
                            return (null, $"no difficulty level {item} in the catalogue");
                        only.Add((entry.Difficulty, entry.DiffLevel));
                    }
                    break;
                default:
                    // Also reached when a known option's value fails its guard, as with "--threads
                    // 0", hence the double wording.
                    return (null, $"unknown option or bad value: {name} {value}");
            }
        }
        return (new CatalogueOptions { Out = @out, Seed = seed, Threads = threads, Only = only, Count = count }, null);
    }
}
