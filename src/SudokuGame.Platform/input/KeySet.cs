namespace SudokuGame.Platform.Input;

/// <summary>The keys that went down in one frame, as a value that costs nothing to pass around.</summary>
public readonly record struct KeySet
{
    private readonly ulong _bits;

    private KeySet(ulong bits) => _bits = bits;

    /// <summary>Key values a set can hold are below this.</summary>
    public const int Capacity = 64;

    public bool IsEmpty => _bits == 0;

    /// <summary>This set and the key.</summary>
    public KeySet With(Key key) => key == Key.None ? this : new KeySet(_bits | Bit(key));

    public bool Contains(Key key) => key != Key.None && (_bits & Bit(key)) != 0;

    /// <summary>A set of these keys.</summary>
    public static KeySet Of(params ReadOnlySpan<Key> keys)
    {
        var set = default(KeySet);
        foreach (var key in keys) set = set.With(key);
        return set;
    }

    private static ulong Bit(Key key) => 1UL << (int)key;
}
