using SudokuGame.Platform.Scene;

namespace SudokuGame.Game.Framework;

/// <summary>
/// A component that exists once: found under the scene root or created on its own node on first use, and kept for the app's life.
/// Once the app has started quitting, <see cref="Instance"/> gives none and creates none. Main thread only.
/// </summary>
public abstract class MonoSingleton<T> : Component, ISingleton where T : MonoSingleton<T>, new()
{
    private static T? _instance;
    private static bool _onApplicationQuit;
    private static bool _quitHooked;

    public static T? Instance
    {
        get
        {
            if ((_instance == null || _instance.IsDestroyed || _instance.Node.IsDestroyed) && !_onApplicationQuit)
            {
                _instance = MonoSingletonCreator.CreateMonoSingleton<T>(MonoSingletonCreator.Scene);
                if (!_quitHooked)
                {
                    _quitHooked = true;
                    MonoSingletonCreator.OnQuit(() => _instance?.OnApplicationQuit());
                }
            }
            return _instance;
        }
    }

    /// <summary>Never called by the singleton machinery.</summary>
    public virtual void Init()
    {
    }

    /// <summary>Destroys the singleton's node; the next <see cref="Instance"/> finds or makes a new one.</summary>
    public virtual void Dispose()
    {
        var ancestor = Node.Parent;
        Node.Destroy();
        if (!MonoSingletonCreator.IsUnitTestMode) return;
        // In tests the ancestors made for a path go too.
        while (ancestor != null)
        {
            var next = ancestor.Parent;
            ancestor.Destroy();
            ancestor = next;
        }
    }

    /// <summary>After this no instance is given or made again.</summary>
    public virtual void OnApplicationQuit()
    {
        _onApplicationQuit = true;
        if (_instance == null) return;
        var node = _instance.Node;
        _instance = null;
        node.Destroy();
    }

    protected override void OnDestroy()
    {
        if (ReferenceEquals(_instance, this)) _instance = null;
    }

    public virtual void OnSingletonCreate()
    {
    }
}
