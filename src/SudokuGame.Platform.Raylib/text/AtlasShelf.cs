namespace SudokuGame.Platform.Raylib.Text;

/// <summary>
/// The atlases of one character set at the sizes asked for, built on demand under the rules of <see cref="AtlasSizes"/>,
/// the least recently used dropped past a limit.
/// </summary>
internal sealed class AtlasShelf<TAtlas>(Func<int, TAtlas?> build) : IDisposable where TAtlas : class, ISizedAtlas
{
    private const int MaxAtlases = 12;
    // Atlases by the em they were asked for: one that did not fit a texture at that size was built smaller.
    private readonly List<(int Requested, TAtlas Atlas, long LastUsed)> _atlases = [];
    private readonly Dictionary<int, (long Frame, int Frames)> _demand = [];

    public int Count => _atlases.Count;

    public long TextureBytes
    {
        get
        {
            long total = 0;
            foreach (var entry in _atlases) total += entry.Atlas.TextureBytes;
            return total;
        }
    }

    /// <summary>True when the last <see cref="For"/> lent a close atlas while the size is not yet steady enough for its own.</summary>
    public bool Borrowed { get; private set; }

    /// <summary>The atlas to draw text of <paramref name="pixels"/> with in frame <paramref name="frame"/>; null when none can be built.</summary>
    public TAtlas? For(float pixels, int cap, long frame)
    {
        Borrowed = false;
        int exact = Math.Min(AtlasSizes.Exact(pixels), cap);
        int best = -1;
        for (int i = 0; i < _atlases.Count; i++)
        {
            if (_atlases[i].Requested == exact) return Use(i, frame);
            int em = _atlases[i].Atlas.EmPixels;
            if (AtlasSizes.CloseEnough(em, Math.Min(pixels, cap)) &&
                (best < 0 || Math.Abs(em - exact) < Math.Abs(_atlases[best].Atlas.EmPixels - exact))) best = i;
        }
        if (best >= 0 && !IsSteady(exact, frame))
        {
            Borrowed = true;
            return Use(best, frame);
        }
        var atlas = build(exact);
        if (atlas == null) return best >= 0 ? Use(best, frame) : null;
        _demand.Remove(exact);
        _atlases.Add((exact, atlas, frame));
        if (_atlases.Count > MaxAtlases) DropLeastRecentlyUsed();
        return atlas;
    }

    private bool IsSteady(int em, long frame)
    {
        _demand.TryGetValue(em, out var seen);
        if (seen.Frame != frame) seen = (frame, seen.Frame == frame - 1 ? seen.Frames + 1 : 1);
        _demand[em] = seen;
        return seen.Frames >= AtlasSizes.SteadyFrames;
    }

    private TAtlas Use(int index, long frame)
    {
        var entry = _atlases[index];
        _atlases[index] = entry with { LastUsed = frame };
        return entry.Atlas;
    }

    private void DropLeastRecentlyUsed()
    {
        int oldest = 0;
        for (int i = 1; i < _atlases.Count; i++)
            if (_atlases[i].LastUsed < _atlases[oldest].LastUsed) oldest = i;
        _atlases[oldest].Atlas.Dispose();
        _atlases.RemoveAt(oldest);
    }

    public void Dispose()
    {
        foreach (var entry in _atlases) entry.Atlas.Dispose();
        _atlases.Clear();
        _demand.Clear();
    }
}
