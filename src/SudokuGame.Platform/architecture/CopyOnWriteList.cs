namespace SudokuGame.Platform.Architecture;

/// <summary>
/// A list whose array is replaced on every change and never changed in place, so a caller that took <see cref="Items"/> can keep
/// iterating it while items are added or removed (the snapshot semantics of event delivery).
/// </summary>
internal sealed class CopyOnWriteList<T> where T : class
{
    /// <summary>The current items; hold on to this array to iterate a snapshot.</summary>
    public T[] Items { get; private set; } = [];

    public void Add(T item)
    {
        var next = new T[Items.Length + 1];
        Items.CopyTo(next, 0);
        next[^1] = item;
        Items = next;
    }

    /// <summary>Removes the first item equal to the given one; false when there is none.</summary>
    public bool Remove(T item)
    {
        int index = Array.IndexOf(Items, item);
        if (index < 0) return false;
        var next = new T[Items.Length - 1];
        Array.Copy(Items, 0, next, 0, index);
        Array.Copy(Items, index + 1, next, index, Items.Length - index - 1);
        Items = next;
        return true;
    }

    public void Clear() => Items = [];
}
