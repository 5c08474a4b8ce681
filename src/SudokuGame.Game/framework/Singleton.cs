using System.Reflection;

namespace SudokuGame.Game.Framework;

/// <summary>
/// One lazily made instance per deriving type, reachable from any thread. The deriving class declares a private parameterless
/// constructor, so only this base can make it.
/// </summary>
public abstract class Singleton<T> : ISingleton where T : Singleton<T>
{
    private static readonly Lock mLock = new();
    private static T? _instance;

    public static T Instance
    {
        get
        {
            // Every call takes the lock, so a reader on another thread never sees a half-made instance.
            lock (mLock)
            {
                _instance ??= CreateSingleton<T>();
                return _instance;
            }
        }
    }

    /// <summary>Makes a new ST through its non-public parameterless constructor and runs its creation hook.</summary>
    protected static ST CreateSingleton<ST>() where ST : class, ISingleton
    {
        var type = typeof(ST);
        var constructor = type.GetConstructor(BindingFlags.Instance | BindingFlags.NonPublic, null, Type.EmptyTypes, null)
            ?? throw new InvalidOperationException("Non-Public Constructor() not found! in " + type.FullName);
        var created = (ST)constructor.Invoke(null);
        created.OnSingletonCreate();
        return created;
    }

    /// <summary>Never called by the singleton machinery.</summary>
    public virtual void Init()
    {
    }

    public virtual void OnSingletonCreate()
    {
    }
}
