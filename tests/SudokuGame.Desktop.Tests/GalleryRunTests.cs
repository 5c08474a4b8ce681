using System.Collections.Concurrent;
using SudokuGame.Desktop.Gallery;
using Xunit.Abstractions;

namespace SudokuGame.Desktop.Tests;

/// <summary>
/// The screen gallery in every theme and in English, German, Japanese and Korean, a few runs at a time: each visits every screen
/// and popup, and none of its shots may hold text outside its box or cut, text under 3:1 against what lies under it, or a
/// popup's text overlapped. The shots stay in the test's output folder, one folder per theme and language, for a reviewer.
/// </summary>
public sealed class GalleryRunTests(ITestOutputHelper output) : IDisposable
{
    private static readonly string[] Themes = ["Paper", "Mint", "Night", "Sky"];
    private static readonly string[] Languages = ["English", "German", "Japanese", "Korean"];

    // Each run keeps two or three cores busy; more at once would only make each slower.
    private const int RunsAtOnce = 4;

    /// <summary>Where the shots are left: beside the tests, so they outlive the run.</summary>
    public static readonly string Folder = Path.Combine(AppContext.BaseDirectory, "gallery");

    private readonly string _saves = Directory.CreateTempSubdirectory("sudoku-gallery-").FullName;

    [XvfbFact]
    public void Gallery_InEveryThemeAndLanguage_FindsNoFaultInAnyShot()
    {
        if (Directory.Exists(Folder)) Directory.Delete(Folder, recursive: true);
        var pairs = Themes.SelectMany(theme => Languages.Select(language => (Theme: theme, Language: language))).ToList();
        var failures = new ConcurrentBag<string>();
        Parallel.ForEach(pairs, new ParallelOptions { MaxDegreeOfParallelism = RunsAtOnce }, pair =>
        {
            string name = pair.Theme + "-" + pair.Language;
            string shots = Path.Combine(Folder, name);
            var (exitCode, printed) = XvfbRun.Program(_saves, TimeSpan.FromMinutes(5), "--gallery", shots, "--theme", pair.Theme,
                "--language", pair.Language, "--save-dir", Path.Combine(_saves, name), "--data", RepositoryData.Folder(), "--window", "540x960");
            string findings = Path.Combine(shots, ScreenGallery.FindingsFile);
            if (exitCode != 0 || !File.Exists(findings)) failures.Add($"{name}: the run failed with exit code {exitCode}:\n{printed}");
            else foreach (string finding in File.ReadLines(findings)) failures.Add(name + ": " + finding);
        });

        output.WriteLine("The gallery's shots are in " + Folder);
        Assert.True(failures.IsEmpty, $"The gallery's checks found {failures.Count} faults (shots in {Folder}):\n"
            + string.Join("\n", failures.Order(StringComparer.Ordinal)));
        foreach (var (theme, language) in pairs)
            Assert.True(Directory.GetFiles(Path.Combine(Folder, theme + "-" + language), "*.png").Length > 50,
                $"{theme}-{language}: the gallery took too few shots to have visited every screen");
    }

    public void Dispose() => Directory.Delete(_saves, recursive: true);
}
