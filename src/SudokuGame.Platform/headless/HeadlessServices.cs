using SudokuGame.Platform.Desktop;
using SudokuGame.Platform.Diagnostics;
using SudokuGame.Platform.Host;
using SudokuGame.Platform.Resources;
using SudokuGame.Platform.Storage;

namespace SudokuGame.Platform.Headless;

/// <summary>Platform services for tests: an in-memory save store, texts in memory, recorders for sound, clipboard and links.</summary>
public sealed class HeadlessServices
{
    /// <summary>Builds the services; the clock, the seed and the texts may be given.</summary>
    public HeadlessServices(TimeProvider? time = null, int seed = 1, MemoryTextSource? texts = null)
    {
        Texts = texts ?? new MemoryTextSource();
        Templates = new TemplateRegistry(Log);
        Services = new PlatformServices
        {
            Time = time ?? TimeProvider.System,
            Random = new Random(seed),
            Log = Log,
            SaveStore = SaveStore,
            Resources = new ResourceLibrary(Texts, Assets, Templates, Log),
            Audio = Audio,
            Clipboard = Clipboard,
            UrlOpener = UrlOpener,
        };
    }

    /// <summary>The services to hand to the game.</summary>
    public PlatformServices Services { get; }

    public RecordingLog Log { get; } = new();

    public MemorySaveStore SaveStore { get; } = new();

    public MemoryTextSource Texts { get; }

    public HeadlessAssets Assets { get; } = new();

    public TemplateRegistry Templates { get; }

    public RecordingAudio Audio { get; } = new();

    public RecordingClipboard Clipboard { get; } = new();

    public RecordingUrlOpener UrlOpener { get; } = new();
}
