/*
 * Turns a fontconfig pattern into a list of font file paths, best match first, by calling the
 * native library. Candidates loads the configuration on first use through TryLoad, parses and
 * completes the pattern, sorts the fonts against it and has Files copy the paths out. The
 * configuration handle is kept for later queries until Dispose, while the pattern and the sorted
 * set are freed within each call.
 */
using System.Runtime.InteropServices;

namespace SudokuGame.Platform.Raylib.Text;

/// <summary>
/// Asks fontconfig in this process: its configuration and font cache are loaded once and every pattern is sorted against
/// them, where a <c>fc-match</c> process per script would load them all again. Without the library there are no candidates.
/// </summary>
internal sealed class FontconfigQuery : IFontQuery, IDisposable
{
    private const string Library = "libfontconfig.so.1";
    private const int MatchPattern = 0, ResultMatch = 0, True = 1;
    private IntPtr _config;
    private bool _unavailable;

    public IReadOnlyList<string> Candidates(string pattern)
    {
        if (!TryLoad()) return [];
        var query = FcNameParse(pattern);
        if (query == IntPtr.Zero) return [];
        try
        {
            // Both substitutions must come before the sort: the first applies the configuration's
            // rules to the pattern, the second fills in what is still unset.
            FcConfigSubstitute(_config, query, MatchPattern);
            FcDefaultSubstitute(query);
            // With trim on, fontconfig leaves out fonts that add no characters to those sorted
            // ahead of them, which keeps the list short.
            var sorted = FcFontSort(_config, query, True, IntPtr.Zero, out _);
            if (sorted == IntPtr.Zero) return [];
            try
            {
                // The paths are read inside the try because the set owns the patterns and their
                // strings; they are gone once it is destroyed.
                return Files(sorted);
            }
            finally
            {
                FcFontSetDestroy(sorted);
            }
        }
        finally
        {
            FcPatternDestroy(query);
        }
    }

    // An FcFontSet is { int nfont; int sfont; FcPattern **fonts; }.
    private static List<string> Files(IntPtr set)
    {
        int count = Marshal.ReadInt32(set);
        // The pointer follows two 4-byte ints, so it sits at offset 8 with both 4-byte and 8-byte
        // pointers.
        var fonts = Marshal.ReadIntPtr(set, 2 * sizeof(int));
        var files = new List<string>(count);
        for (int i = 0; i < count; i++)
        {
            var font = Marshal.ReadIntPtr(fonts, i * IntPtr.Size);
            // The returned string belongs to the pattern and must not be freed here;
            // PtrToStringUTF8 makes a managed copy. A font without a file entry is skipped, so the
            // list can be shorter than count.
            if (FcPatternGetString(font, "file", 0, out var file) == ResultMatch && Marshal.PtrToStringUTF8(file) is { } path) files.Add(path);
        }
        return files;
    }

    /// <summary>
    /// Loading is tried once: a missing library, a missing entry point or a null configuration sets
    /// _unavailable, and later queries return empty without trying again.
    /// </summary>
    private bool TryLoad()
    {
        if (_config != IntPtr.Zero) return true;
        if (_unavailable) return false;
        try
        {
            _config = FcInitLoadConfigAndFonts();
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            _config = IntPtr.Zero;
        }
        _unavailable = _config == IntPtr.Zero;
        return !_unavailable;
    }

    /// <summary>
    /// Clearing the handle makes a second call harmless. _unavailable stays false, so a query after
    /// this would load the configuration anew.
    /// </summary>
    public void Dispose()
    {
        if (_config == IntPtr.Zero) return;
        FcConfigDestroy(_config);
        _config = IntPtr.Zero;
    }

    [DllImport(Library)]
    private static extern IntPtr FcInitLoadConfigAndFonts();

    [DllImport(Library)]
    private static extern void FcConfigDestroy(IntPtr config);

    [DllImport(Library)]
    private static extern IntPtr FcNameParse([MarshalAs(UnmanagedType.LPUTF8Str)] string name);

    [DllImport(Library)]
    private static extern int FcConfigSubstitute(IntPtr config, IntPtr pattern, int kind);

    [DllImport(Library)]
    private static extern void FcDefaultSubstitute(IntPtr pattern);

    /// <summary>
    /// The result is a set the caller must destroy; trim is an int because fontconfig's boolean is
    /// one.
    /// </summary>
    [DllImport(Library)]
    private static extern IntPtr FcFontSort(IntPtr config, IntPtr pattern, int trim, IntPtr charsets, out int result);

    [DllImport(Library)]
    private static extern int FcPatternGetString(IntPtr pattern, [MarshalAs(UnmanagedType.LPUTF8Str)] string name, int index, out IntPtr value);

    [DllImport(Library)]
    private static extern void FcFontSetDestroy(IntPtr set);

    [DllImport(Library)]
    private static extern void FcPatternDestroy(IntPtr pattern);
}
