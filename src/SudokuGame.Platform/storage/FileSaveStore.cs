using System.Globalization;
using System.Text;
using SudokuGame.Platform.Diagnostics;

namespace SudokuGame.Platform.Storage;

/// <summary>
/// The save store on disk: one UTF-8 JSON document per save file, "&lt;name&gt;.json" in the save folder ("_default.json" for the
/// default file). A write goes to "&lt;name&gt;.json.tmp", is flushed to the disk and renamed over the old file, so a file is
/// always either the old or the new document. An unreadable file is renamed to "&lt;name&gt;.json.corrupt-&lt;timestamp&gt;".
/// </summary>
public sealed class FileSaveStore : SaveStoreBase
{
    private static readonly UTF8Encoding Utf8NoBom = new(encoderShouldEmitUTF8Identifier: false);
    private readonly TimeProvider time;

    /// <summary>A store in the folder (created when missing), stamping set-aside files with the time provider's local time.</summary>
    public FileSaveStore(string folder, TimeProvider? time = null, IEngineLog? log = null) : base(log ?? NullLog.Instance)
    {
        Folder = Path.GetFullPath(folder);
        this.time = time ?? TimeProvider.System;
        Directory.CreateDirectory(Folder);
    }

    /// <summary>The save folder.</summary>
    public string Folder { get; }

    /// <summary>
    /// The default save folder: "$XDG_DATA_HOME/&lt;app&gt;" or "~/.local/share/&lt;app&gt;" (the local application data folder elsewhere).
    /// </summary>
    public static string DefaultFolder(string appFolderName)
    {
        var xdg = Environment.GetEnvironmentVariable("XDG_DATA_HOME");
        string root = !string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg)
            ? xdg
            : Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.Create);
        return Path.Combine(root, appFolderName);
    }

    /// <summary>The path of a save file's document.</summary>
    public string PathOf(string? fileName) => Path.Combine(Folder, SaveFileName.ToStem(fileName) + ".json");

    protected override string? LoadText(string stem)
    {
        var path = Path.Combine(Folder, stem + ".json");
        TryDelete(path + ".tmp");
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

    protected override void Persist(string stem, string text)
    {
        var path = Path.Combine(Folder, stem + ".json");
        var temp = path + ".tmp";
        try
        {
            using (var stream = new FileStream(temp, FileMode.Create, FileAccess.Write, FileShare.None, 4096, FileOptions.None))
            {
                var bytes = Utf8NoBom.GetBytes(text);
                stream.Write(bytes, 0, bytes.Length);
                stream.Flush(flushToDisk: true);
            }
            File.Move(temp, path, overwrite: true);
        }
        catch
        {
            TryDelete(temp);
            throw;
        }
    }

    protected override bool SetAside(string stem, string text)
    {
        var path = Path.Combine(Folder, stem + ".json");
        var stamp = time.GetLocalNow().ToString("yyyyMMdd-HHmmss", CultureInfo.InvariantCulture);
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

    private static void TryDelete(string path)
    {
        try
        {
            if (File.Exists(path)) File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // A leftover temporary file is harmless: the next write replaces it.
        }
    }
}
