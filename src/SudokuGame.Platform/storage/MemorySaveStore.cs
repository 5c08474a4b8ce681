using SudokuGame.Platform.Diagnostics;

namespace SudokuGame.Platform.Storage;

/// <summary>
/// A save store that keeps its files as text in memory, going through the same JSON as the file store, so every value
/// round-trips exactly as it would on disk. Tests can put damaged text in place and see what was set aside.
/// </summary>
public sealed class MemorySaveStore(IEngineLog? log = null) : SaveStoreBase(log ?? NullLog.Instance)
{
    private readonly Dictionary<string, string> texts = new(StringComparer.Ordinal);
    private readonly List<(string Stem, string Text)> setAside = [];

    private int _writesBeforeFailure = -1;

    /// <summary>When set, every write fails with an <see cref="IOException"/> (to test that old values survive).</summary>
    public bool FailWrites { get; set; }

    /// <summary>Makes the nth write from now (1 is the next) fail once, as a full disk or a crash between two writes would.</summary>
    public void FailNthWrite(int n) => _writesBeforeFailure = n - 1;

    /// <summary>Files that were unreadable and kept aside, in order.</summary>
    public IReadOnlyList<(string Stem, string Text)> SetAsideFiles => setAside;

    /// <summary>The stored text of a save file (null file name for the default file), or null.</summary>
    public string? GetFileText(string? fileName) => texts.GetValueOrDefault(SaveFileName.ToStem(fileName));

    /// <summary>Puts raw text in place of a file before its first use, as if it had been found on disk.</summary>
    public void SetFileText(string? fileName, string text) => texts[SaveFileName.ToStem(fileName)] = text;

    protected override string? LoadText(string stem) => texts.GetValueOrDefault(stem);

    protected override void Persist(string stem, string text, Action<Exception?> finished)
    {
        if (FailWrites || _writesBeforeFailure-- == 0) throw new IOException("Write refused (test switch).");
        texts[stem] = text;
    }

    protected override bool SetAside(string stem)
    {
        setAside.Add((stem, texts[stem]));
        texts.Remove(stem);
        return true;
    }
}
