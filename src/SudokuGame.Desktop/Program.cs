using SudokuGame.Art;
using SudokuGame.Desktop.App;
using SudokuGame.Desktop.CommandLine;
using SudokuGame.Desktop.Scripting;
using SudokuGame.Platform.Desktop;
using SudokuGame.Platform.Diagnostics;
using SudokuGame.Platform.Host;
using SudokuGame.Platform.Raylib;
using SudokuGame.Platform.Resources;
using SudokuGame.Platform.Storage;

namespace SudokuGame.Desktop;

/// <summary>Entry point of the desktop game: reads the command line, opens the window and runs the frame loop.</summary>
public static class Program
{
    private const string Title = "Sudoku";
    private const string SaveFolderName = "SudokuGame";

    public static int Main(string[] args) => Launch(args, null);

    /// <summary>The program as <see cref="Main"/> runs it, with an observer of its frames (the start-up benchmark's).</summary>
    internal static int Launch(string[] args, IFrameObserver? observer)
    {
        var (options, error) = CommandLineParser.Parse(args);
        if (options == null)
        {
            Console.Error.WriteLine(error);
            Console.Error.WriteLine("Run with --help to see the options.");
            return 2;
        }
        if (options.ShowHelp)
        {
            Console.WriteLine(CommandLineParser.Usage);
            return 0;
        }
        ScriptRunner? script = null;
        if (options.ScriptPath != null)
        {
            string text;
            try
            {
                text = File.ReadAllText(options.ScriptPath);
            }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException)
            {
                Console.Error.WriteLine($"The script \"{options.ScriptPath}\" cannot be read: {e.Message}");
                return 2;
            }
            var (steps, scriptError) = ScriptParser.Parse(text);
            if (steps == null)
            {
                Console.Error.WriteLine($"{options.ScriptPath}: {scriptError}");
                return 2;
            }
            script = new ScriptRunner(steps);
        }
        try
        {
            return Run(options, script, observer);
        }
        catch (InvalidOperationException e) when (e.Message == DesktopBackend.NoDisplay)
        {
            Console.Error.WriteLine(e.Message);
            return 1;
        }
    }

    /// <summary>What the window shows: the game, through its entry object.</summary>
    internal static IDesktopApp CreateApp() => new GameApp();

    private static int Run(DesktopOptions options, ScriptRunner? script, IFrameObserver? observer)
    {
        var cache = StartupCache.For(SaveFolderName);
        cache.StartCompilingAhead();
        var log = new ConsoleLog(includeInfo: true);
        using var backend = DesktopBackend.Open(Title, log, ArtPictures.WithFonts, options.IsUnattended);
        backend.PaintAhead(cache.FirstPictures());
        var host = new PlatformHost(backend.Renderer, log);
        var texts = options.DataDirectory != null ? new FolderTextSource(options.DataDirectory) : FolderTextSource.BesideProgram();
        var context = new DesktopContext(
            host,
            new ResourceLibrary(texts, backend.Assets, new TemplateRegistry(log), log),
            backend.Audio,
            options.SaveDirectory ?? FileSaveStore.DefaultFolder(SaveFolderName),
            backend.Clipboard,
            new SystemUrlOpener(log),
            log,
            options.Clock is { } start ? new StartedClock(start) : TimeProvider.System,
            backend.UseTexts,
            options.Developer);
        var app = CreateApp();
        app.Start(context);
        int exitCode = new FrameLoop(backend, host, app, options, log, observer).Run(script);
        cache.KeepFirstPictures(backend.FirstPictures);
        return exitCode;
    }
}
