using SudokuGame.Platform.Diagnostics;

namespace SudokuGame.Game.Framework;

/// <summary>A pool of plain objects with hooks on taking and returning. Main thread only.</summary>
public sealed class ObjectPool<T>(Action<T>? actionOnGet, Action<T>? actionOnRelease, IEngineLog? log = null) where T : new()
{
    private readonly Stack<T> _stack = new();
    private readonly IEngineLog _log = log ?? EngineLog.Current;

    /// <summary>Elements ever made by the pool.</summary>
    public int CountAll { get; private set; }

    public int CountActive => CountAll - CountInactive;

    public int CountInactive => _stack.Count;

    public T Get()
    {
        T element;
        if (_stack.Count > 0)
        {
            element = _stack.Pop();
        }
        else
        {
            element = new T();
            CountAll++;
        }
        actionOnGet?.Invoke(element);
        return element;
    }

    /// <summary>Parks the element. Releasing the element that is already on top is reported and ignored, so it is never handed out twice.</summary>
    public void Release(T element)
    {
        if (_stack.Count > 0 && ReferenceEquals(_stack.Peek(), element))
        {
            _log.Error("Internal error. Trying to destroy object that is already released to pool.");
            return;
        }
        actionOnRelease?.Invoke(element);
        _stack.Push(element);
    }
}
