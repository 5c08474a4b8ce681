/*
 * Runs a resumable parallel build of the level files and then writes their catalogue. Run first
 * checks that the folder belongs to the requested seed, then validates the planned files already
 * on disk, generates the rest, and lists what exists. Both parallel passes give each worker loop
 * its own LevelWorker, so solver and random state is not shared between threads. The seed record
 * is written before any level, which lets a stopped build be recognised and continued.
 */
using System.Collections.Concurrent;
using System.Globalization;
using System.Text.Json;
using SudokuGame.Engine.Editor;
using SudokuGame.Engine.Engine;

namespace SudokuGame.Levels;

/// <summary>
/// Builds the catalogue under OUT/Levels: generates every missing or invalid level of the plan on all workers, then
/// writes the catalogue of the level files that exist.
/// </summary>
internal sealed class CatalogueBuilder
{
    /// <summary>Records the seed the levels on disk were built from, so a resumed build never mixes two seeds.</summary>
    public const string BuildInfoFileName = "BuildInfo.json";

    private readonly CatalogueOptions mOptions;
    private readonly TextWriter mOutput;
    private readonly string mLevelsRoot;

    public CatalogueBuilder(CatalogueOptions options, TextWriter output)
    {
        mOptions = options;
        mOutput = output;
        mLevelsRoot = Path.Combine(options.Out, "Levels");
    }

    /// <summary>Builds; 0 on success, 2 when the levels on disk come from another seed.</summary>
    public int Run()
    {
        Directory.CreateDirectory(mLevelsRoot);
        // Must come before anything is generated, since a refused folder has to stay as it was.
        if (!CheckSeed())
            return 2;

        var entries = CataloguePlan.Entries.Where(e => mOptions.Only is null || mOptions.Only.Contains((e.Difficulty, e.DiffLevel))).ToList();
        var planned = entries
            .SelectMany(entry => Enumerable.Range(1, Math.Min(entry.Count, mOptions.Count ?? entry.Count)).Select(id => new LevelJob(entry, id)))
            .ToList();
        var kept = new ConcurrentBag<LevelJob>();
        // Validation solves and grades each puzzle, so it runs in parallel too; the bag collects
        // results in no fixed order, and the sort below restores one.
        Parallel.ForEach(planned, new ParallelOptions { MaxDegreeOfParallelism = mOptions.Threads }, () => new LevelWorker(), (job, _, worker) =>
        {
            if (IsValidOnDisk(job, worker))
                kept.Add(job);
            return worker;
        }, _ => { });
        var keptSet = kept.ToHashSet();
        // The rare rules ship the fewest levels; starting them first keeps every worker busy to the end.
        var jobs = planned.Where(job => !keptSet.Contains(job)).OrderBy(job => job.Entry.Count).ThenBy(job => job.LevelId).ToList();
        mOutput.WriteLine($"{planned.Count} levels planned in {entries.Count} difficulty levels: {keptSet.Count} kept, {jobs.Count} to generate on {mOptions.Threads} threads (seed {mOptions.Seed}).");

        var progress = new BuildProgress(mOutput, jobs.GroupBy(job => job.Entry));
        // Without buffering, workers take one job at a time in list order; chunks would let one
        // worker hold several slow jobs while others run idle.
        var partitioner = Partitioner.Create(jobs, EnumerablePartitionerOptions.NoBuffering);
        Parallel.ForEach(partitioner, new ParallelOptions { MaxDegreeOfParallelism = mOptions.Threads }, () => new LevelWorker(), (job, _, worker) =>
        {
            var file = job.FileUnder(mLevelsRoot);
            Directory.CreateDirectory(Path.GetDirectoryName(file)!);
            // Generate reseeds the worker's random source for this job, so the text does not
            // depend on which worker runs it or what that worker did before.
            LevelFolder.WriteText(file, job.Generate(mOptions.Seed, worker));
            // Reported only after the file is written, so a counted level is on disk.
            progress.LevelDone(job.Entry);
            return worker;
        }, _ => { });

        WriteCatalogue();
        mOutput.WriteLine($"Done in {progress.Elapsed:hh\\:mm\\:ss}.");
        return 0;
    }

    private bool IsValidOnDisk(LevelJob job, LevelWorker worker)
    {
        var file = job.FileUnder(mLevelsRoot);
        // Passing the generator as grader makes the check include the entry's rule. A file cut
        // short by a stopped build fails on its length and is generated again.
        return File.Exists(file) && LevelCheck.Problem(job.Entry, File.ReadAllText(file), worker.BruteForce, worker.Generator) is null;
    }

    private bool CheckSeed()
    {
        var file = Path.Combine(mLevelsRoot, BuildInfoFileName);
        if (File.Exists(file))
        {
            // A record that is not JSON or has no integer seed throws here and ends the build,
            // instead of returning false.
            var seed = JsonDocument.Parse(File.ReadAllText(file)).RootElement.GetProperty("seed").GetInt32();
            if (seed == mOptions.Seed)
                return true;
            mOutput.WriteLine($"The levels in {mLevelsRoot} were built from seed {seed}; build seed {mOptions.Seed} into an empty folder.");
            return false;
        }
        // Reached only without a seed record. The search includes the root itself, so a leftover
        // catalogue file alone is enough to refuse the folder.
        if (Directory.EnumerateFiles(mLevelsRoot, "*.json", SearchOption.AllDirectories).Any())
        {
            mOutput.WriteLine($"{mLevelsRoot} holds level files of unknown seed; build into an empty folder.");
            return false;
        }
        // Doubled braces are format escapes: seed 1 gives { "seed": 1 }.
        LevelFolder.WriteText(file, string.Format(CultureInfo.InvariantCulture, "{{ \"seed\": {0} }}\n", mOptions.Seed));
        return true;
    }

    // Lists, for every difficulty level of the plan, the ids whose files exist; files outside the plan are reported.
    private void WriteCatalogue()
    {
        // Walks the whole plan, ignoring --only and --count, so a partial build still lists levels
        // from earlier runs. Only existence is tested here, not validity.
        var levels = CataloguePlan.Entries
            .Select(entry => (entry.Difficulty, entry.DiffLevel, (IReadOnlyList<int>)Enumerable.Range(1, entry.Count)
                .Where(id => File.Exists(new LevelJob(entry, id).FileUnder(mLevelsRoot))).ToList()))
            .Where(level => level.Item3.Count > 0)
            .ToList();
        LevelFolder.WriteText(Path.Combine(mLevelsRoot, LevelConfig.FileName), LevelConfig.Write(levels));
        var listed = levels.Sum(level => level.Item3.Count);
        // Counts only inside subfolders, which leaves out the seed record and the catalogue in the
        // root.
        var files = Directory.EnumerateDirectories(mLevelsRoot)
            .Sum(folder => Directory.EnumerateFiles(folder, "*.json", SearchOption.AllDirectories).Count());
        mOutput.WriteLine($"{LevelConfig.FileName}: {listed} levels in {levels.Count} difficulty levels.");
        if (files != listed)
            mOutput.WriteLine($"Note: {files - listed} level files lie outside the plan and are not listed.");
    }
}
