namespace SudokuGame.Platform.Raylib.Text;

/// <summary>
/// The code points the atlases hold: printable ASCII plus every character of the texts the game announced (the current
/// language's). A character drawn that is not in the set is queued and joins it at the start of the next frame;
/// characters no font has are remembered so they are not asked for again.
/// </summary>
internal sealed class GlyphSet
{
    private readonly HashSet<int> _members = [];
    private readonly HashSet<int> _pending = [];
    private readonly HashSet<int> _missing = [];

    public GlyphSet() => Replace([]);

    /// <summary>The set in ascending order; a new array whenever the set changes.</summary>
    public int[] Codepoints { get; private set; } = [];

    /// <summary>Counts changes, so caches built for an older set can tell.</summary>
    public int Version { get; private set; }

    /// <summary>Code points no font of the chain has.</summary>
    public IReadOnlyCollection<int> Missing => _missing;

    /// <summary>Makes the set ASCII plus the characters of <paramref name="texts"/>; true when that changed it.</summary>
    public bool Replace(IEnumerable<string> texts)
    {
        var next = new HashSet<int>();
        for (int cp = 0x20; cp < 0x7F; cp++) next.Add(cp);
        foreach (string text in texts) AddCodepoints(text, next);
        _pending.Clear();
        if (Version > 0 && next.SetEquals(_members)) return false;
        _members.Clear();
        _members.UnionWith(next);
        Publish();
        return true;
    }

    /// <summary>True when the code point is in the set or known to be missing from every font.</summary>
    public bool Knows(int codepoint) => _members.Contains(codepoint) || _missing.Contains(codepoint);

    /// <summary>Queues a drawn code point the set lacks (true when it was queued); control characters draw nothing and are never queued.</summary>
    public bool Request(int codepoint) => codepoint >= 0x20 && !Knows(codepoint) && _pending.Add(codepoint);

    /// <summary>Moves queued code points into the set; true when there were any.</summary>
    public bool ApplyPending()
    {
        if (_pending.Count == 0) return false;
        _members.UnionWith(_pending);
        _pending.Clear();
        Publish();
        return true;
    }

    /// <summary>Records code points that an atlas build found in no font.</summary>
    public void MarkMissing(IEnumerable<int> codepoints) => _missing.UnionWith(codepoints);

    private void Publish()
    {
        var sorted = _members.ToArray();
        Array.Sort(sorted);
        Codepoints = sorted;
        Version++;
    }

    private static void AddCodepoints(string text, HashSet<int> into)
    {
        for (int i = 0; i < text.Length; i++)
        {
            int cp = CodepointReader.Read(text, ref i);
            if (cp >= 0x20) into.Add(cp);
        }
    }
}
