using SudokuGame.Art;
using SudokuGame.Desktop.App;
using SudokuGame.Desktop.CommandLine;
using SudokuGame.Desktop.Gallery;
using SudokuGame.Desktop.Scripting;
using SudokuGame.Game.Services.Platform;
using SudokuGame.Platform.Desktop;
using SudokuGame.Platform.Diagnostics;
using SudokuGame.Platform.Host;
using SudokuGame.Platform.Raylib;
using SudokuGame.Platform.Resources;
using SudokuGame.Platform.Storage;

namespace SudokuGame.Desktop;

/// <summary>
/// Entry point of the desktop game: reads the command line, readies the save folder and the settings, opens the window and runs the
/// frame loop. Exit codes: 0 done, 1 the game could not run (no display, unreadable settings, a failed script), 2 a wrong argument
/// or an unusable --save-dir.
/// </summary>
public static class Program
{
    private const string Title = "Sudoku";

    public static int Main(string[] args) => Launch(args, null);

    /// <summary>The program as <see cref="Main"/> runs it, with an observer of its frames (the start-up benchmark's).</summary>
    internal static int Launch(string[] args, IFrameObserver? observer)
    {
        var (options, error) = CommandLineParser.Parse(args);
        if (options == null) return Fail(error + Environment.NewLine + "Run with --help to see the options.", 2);
        if (options.ShowHelp)
        {
            Console.WriteLine(CommandLineParser.Usage);
            return 0;
        }
        var log = new ConsoleLog(includeInfo: true);
        var texts = options.DataDirectory != null ? new FolderTextSource(options.DataDirectory, log) : FolderTextSource.BesideProgram(log);
        // The first JSON read of the process is the dearest; it goes on beside the rest of the start and is waited for only
        // before the window, which it must still come before.
        var settingsRead = Task.Run(() => ReadSettings(texts));
        var cache = StartupCache.For(SaveFolderChoice.AppFolderName);
        cache.StartCompilingAhead();
        ScriptRunner? script = null;
        if (options.ScriptPath != null)
        {
            (script, var scriptError) = ReadScript(options.ScriptPath);
            if (script == null) return Fail(scriptError, 2);
        }
        var (saveFolder, folderError) = SaveFolderChoice.Choose(
            options.SaveDirectory, FileSaveStore.DefaultFolder(SaveFolderChoice.AppFolderName), Console.Error);
        if (saveFolder == null) return Fail(folderError, 2);
        var (settings, settingsError) = settingsRead.GetAwaiter().GetResult();
        if (settings == null) return Fail(settingsError, 1);
        try
        {
            return Run(options, script, log, texts, saveFolder, settings, cache, observer);
        }
        catch (InvalidOperationException e) when (e.Message == DesktopBackend.NoDisplay)
        {
            return Fail(e.Message, 1);
        }
    }

    /// <summary>What the window shows: the game, through its entry object.</summary>
    internal static IDesktopApp CreateApp() => new GameApp();

    private static int Run(DesktopOptions options, ScriptRunner? script, IEngineLog log, ITextSource texts, string saveFolder,
        GameSettings settings, StartupCache cache, IFrameObserver? observer)
    {
        var window = new WindowMemory(saveFolder, log);
        using var backend = DesktopBackend.Open(Title, log, ArtPictures.WithFonts, options.IsUnattended,
            options.WindowSize == null ? window.Recall() : null, options.WindowSize);
        backend.PaintAhead(cache.FirstPictures());
        var host = new PlatformHost(backend.Renderer, log);
        var context = new DesktopContext(
            host,
            new ResourceLibrary(texts, backend.Assets, new TemplateRegistry(log), log),
            backend.Audio,
            saveFolder,
            settings,
            backend.Clipboard,
            new SystemUrlOpener(host.Timers, log),
            log,
            options.Clock is { } start ? new StartedClock(start) : TimeProvider.System,
            backend.UseTexts,
            options.Developer);
        var app = CreateApp();
        app.Start(context);
        int exitCode = options.GalleryFolder is { } gallery
            ? new ScreenGallery(backend, host, log).Run(GalleryTour.Build(new GalleryStage(host, saveFolder, options.GalleryTheme, options.GalleryLanguage)).Steps, gallery)
            : new FrameLoop(backend, host, app, options, log, observer).Run(script);
        cache.KeepFirstPictures(backend.FirstPictures);
        // A size asked for one run is not the player's choice, and a minimised window has no place worth keeping.
        if (options.WindowSize == null && !backend.IsMinimized) window.Keep(backend.WindowPlacement);
        return exitCode;
    }

    private static (ScriptRunner? Script, string? Error) ReadScript(string path)
    {
        string text;
        try
        {
            text = File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return (null, $"The script \"{path}\" cannot be read: {e.Message}");
        }
        var (steps, error) = ScriptParser.Parse(text);
        return steps == null ? (null, $"{path}: {error}") : (new ScriptRunner(steps), null);
    }

    // Without its settings the game cannot run; the reason says what to mend, where a trace would only bury it.
    private static (GameSettings? Settings, string? Error) ReadSettings(ITextSource texts)
    {
        try
        {
            return (GameSettings.Load(texts), null);
        }
        catch (InvalidDataException e)
        {
            return (null, e.Message);
        }
    }

    private static int Fail(string? message, int exitCode)
    {
        Console.Error.WriteLine(message);
        return exitCode;
    }
}
