namespace SudokuGame.Platform.Raylib.Text;

/// <summary>
/// Builds the fallback chain from the system's fonts: for each script a sans-serif font that fontconfig offers and that
/// really has the script's probe character. Only .ttf and .otf files are taken; the rasteriser cannot read collections. Files
/// are mapped, not read.
/// </summary>
internal sealed class FontLocator(IFontQuery query)
{
    private static readonly WritingScript[] ChainOrder = [WritingScript.Latin, WritingScript.Han, WritingScript.Kana, WritingScript.Hangul];
    private const int CandidatesTried = 8;

    /// <summary>The chain, or null when not even a Latin font was found; <paramref name="notes"/> says what is missing and why.</summary>
    public FontChain? Locate(List<string> notes)
    {
        var files = new Dictionary<string, TrueTypeFile?>(StringComparer.Ordinal);
        var faces = new List<(string Path, TrueTypeFile File, List<WritingScript> Scripts)>();
        foreach (var script in ChainOrder)
        {
            string? path = FindFor(script, files, notes);
            if (path == null)
            {
                notes.Add($"no {script} font found through fontconfig; {script} text falls back to the other fonts");
                continue;
            }
            int existing = faces.FindIndex(f => f.Path == path);
            if (existing >= 0) faces[existing].Scripts.Add(script);
            else faces.Add((path, files[path]!, [script]));
        }
        // Candidates tried and passed over are unmapped; the chain's stay mapped for the program's life.
        bool found = faces.Count > 0 && faces[0].Scripts.Contains(WritingScript.Latin);
        foreach (var (path, file) in files)
            if (file != null && (!found || !faces.Exists(f => f.Path == path))) file.Data.Dispose();
        return found ? new FontChain(faces.Select(f => new FontFace(f.Path, f.File, f.Scripts)).ToList()) : null;
    }

    private string? FindFor(WritingScript script, Dictionary<string, TrueTypeFile?> files, List<string> notes)
    {
        int probe = WritingScripts.Probe(script);
        string pattern = $"sans-serif:lang={WritingScripts.Language(script)}:charset={probe:x}";
        foreach (string path in query.Candidates(pattern).Where(IsReadableFormat).Take(CandidatesTried))
        {
            if (!files.TryGetValue(path, out var file))
            {
                file = Load(path, notes);
                files[path] = file;
            }
            if (file != null && file.Covers(probe)) return path;
        }
        return null;
    }

    private static bool IsReadableFormat(string path) =>
        path.EndsWith(".ttf", StringComparison.OrdinalIgnoreCase) || path.EndsWith(".otf", StringComparison.OrdinalIgnoreCase);

    private static TrueTypeFile? Load(string path, List<string> notes)
    {
        try
        {
            var bytes = FontBytes.Map(path);
            var file = TrueTypeFile.TryRead(bytes, out string? error);
            if (file != null) return file;
            bytes.Dispose();
            notes.Add($"skipped font {path}: {error}");
            return null;
        }
        catch (IOException e)
        {
            notes.Add($"skipped font {path}: {e.Message}");
            return null;
        }
        catch (UnauthorizedAccessException e)
        {
            notes.Add($"skipped font {path}: {e.Message}");
            return null;
        }
    }
}
