using System.Globalization;
using System.Text;
using SudokuGame.Platform.Diagnostics;

namespace SudokuGame.Platform.Storage;

/// <summary>
/// The save store on disk: one UTF-8 JSON document per save file, "&lt;name&gt;.json" in the save folder ("_default.json" for the
/// default file). A write replaces the file through <see cref="AtomicFile"/>, so a file is always either the old or the new
/// document: in place, or through a <see cref="SaveWriter"/> in the background. An unreadable file is renamed to
/// "&lt;name&gt;.json.corrupt-&lt;timestamp&gt;".
/// </summary>
public sealed class FileSaveStore : SaveStoreBase
{
    private static readonly UTF8Encoding Utf8NoBom = new(encoderShouldEmitUTF8Identifier: false);
    private readonly TimeProvider _time;
    private readonly SaveWriter? _writer;

    /// <summary>
    /// A store in the folder (created when missing), stamping set-aside files with the time provider's local time and writing
    /// through the writer when there is one, in place when not; throws <see cref="SaveFolderException"/> when the folder cannot
    /// hold files.
    /// </summary>
    public FileSaveStore(string folder, TimeProvider? time = null, IEngineLog? log = null, SaveWriter? writer = null) : base(log ?? NullLog.Instance)
    {
        Folder = SaveFolder.Prepare(folder);
        _time = time ?? TimeProvider.System;
        _writer = writer;
    }

    /// <summary>The save folder.</summary>
    public string Folder { get; }

    /// <summary>
    /// The default save folder: "$XDG_DATA_HOME/&lt;app&gt;" or "~/.local/share/&lt;app&gt;" (the local application data folder
    /// elsewhere); null when the user has no such folder. Nothing is created here: <see cref="SaveFolder.Prepare"/> says whether it can be used.
    /// </summary>
    public static string? DefaultFolder(string appFolderName)
    {
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        string root = !string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg)
            ? xdg
            : Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);
        return Path.IsPathRooted(root) ? Path.Combine(root, appFolderName) : null;
    }

    /// <summary>The path of a save file's document.</summary>
    public string PathOf(string? fileName) => Path.Combine(Folder, SaveFileName.ToStem(fileName) + ".json");

    protected override string? LoadText(string stem)
    {
        var path = Path.Combine(Folder, stem + ".json");
        AtomicFile.TryDelete(path + AtomicFile.TemporarySuffix);
        if (!File.Exists(path)) return null;
        var bytes = File.ReadAllBytes(path);
        try
        {
            return new UTF8Encoding(false, throwOnInvalidBytes: true).GetString(bytes);
        }
        catch (DecoderFallbackException)
        {
            // Not text at all: hand the document parser something it refuses, so the file is set aside untouched.
            return "\0";
        }
    }

    public override void Flush() => _writer?.Flush();

    protected override void Persist(string stem, string text, Action<Exception?> finished)
    {
        var path = Path.Combine(Folder, stem + ".json");
        if (_writer == null) AtomicFile.Write(path, Utf8NoBom.GetBytes(text));
        else _writer.Write(path, Utf8NoBom.GetBytes(text), finished);
    }

    protected override bool SetAside(string stem)
    {
        var path = Path.Combine(Folder, stem + ".json");
        var stamp = _time.GetLocalNow().ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
        var aside = path + ".corrupt-" + stamp;
        for (int n = 2; File.Exists(aside); n++) aside = path + ".corrupt-" + stamp + "-" + n.ToString(CultureInfo.InvariantCulture);
        try
        {
            File.Move(path, aside);
            Log.Warning("Damaged save file kept as " + aside);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Log.Error("Could not set the damaged save file " + path + " aside: " + e.Message);
            return false;
        }
    }
}
