namespace SudokuGame.Platform.Architecture;

/// <summary>
/// An architecture that exists once per process: the first use of <see cref="Interface"/> creates it and initialises everything
/// before returning. <see cref="ResetInstance"/> drops it so the next use builds a fresh one (tests, and nothing else).
/// </summary>
public abstract class Architecture<T> : ArchitectureBase where T : Architecture<T>, new()
{
    private static readonly Lock Gate = new();
    private static T? _instance;

    /// <summary>The one instance, created and initialised on first use.</summary>
    public static IArchitecture Interface => Instance;

    /// <summary>The one instance as its own class.</summary>
    public static T Instance
    {
        get
        {
            var current = _instance;
            if (current != null) return current;
            lock (Gate)
            {
                if (_instance != null) return _instance;
                var created = new T();
                // Published before initialising so that a part reaching the architecture during its own initialisation finds this instance.
                _instance = created;
                created.Initialize();
                return created;
            }
        }
    }

    /// <summary>Forgets the instance; the next use of <see cref="Interface"/> creates and initialises a new one.</summary>
    public static void ResetInstance()
    {
        lock (Gate) _instance = null;
    }
}
