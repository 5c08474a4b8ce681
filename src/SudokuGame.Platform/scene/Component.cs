using SudokuGame.Platform.Architecture;
using SudokuGame.Platform.Timing;

namespace SudokuGame.Platform.Scene;

/// <summary>
/// A piece of behaviour or look on a node. Hooks run in a fixed order: <see cref="OnAwake"/> once, the first time the component is live
/// (enabled on an active node); <see cref="OnEnable"/> and <see cref="OnDisable"/> each time that changes; <see cref="OnStart"/> once,
/// in the host's first frame step that finds it live, just before its first <see cref="Update"/>; <see cref="Update"/> in every frame step while live; <see cref="OnDestroy"/>
/// once when the node or the component is destroyed (after its <see cref="OnDisable"/>). Hooks of a subtree run parent first, then children
/// in sibling order, and within a node in the order the components were added.
/// </summary>
public abstract class Component : IDestroyable
{
    private static readonly Dictionary<Type, bool> UpdatesByType = [];
    private static readonly Lock UpdatesGate = new();

    private Node? _node;
    private bool _enabled = true;
    private bool _live;
    private bool _awoken;
    private bool _started;
    private bool _destroyed;
    private List<IUnRegister>? _untilDisabled;
    private List<IUnRegister>? _untilDestroyed;
    private readonly bool _hasUpdate;

    protected Component() => _hasUpdate = HasUpdate(GetType());

    /// <summary>The node this component is on.</summary>
    public Node Node => _node ?? throw new InvalidOperationException("The component is not on a node.");

    /// <summary>The node's rect transform.</summary>
    public RectTransform Rect => Node.Rect;

    /// <summary>The host of the node's tree, or null while the node is not under a host's root.</summary>
    public ISceneHost? Host => _node?.Host;

    /// <summary>Whether the component takes part when its node is active.</summary>
    public bool Enabled
    {
        get => _enabled;
        set
        {
            if (_enabled == value) return;
            _enabled = value;
            RefreshLive();
        }
    }

    /// <summary>True while enabled on an active node (between its enable and disable hooks).</summary>
    public bool IsActiveAndEnabled => _live;

    /// <summary>True once destroyed.</summary>
    public bool IsDestroyed => _destroyed;

    /// <summary>Runs the handle's unregistration when this component is next disabled (or destroyed).</summary>
    public void UnRegisterWhenDisabled(IUnRegister registration) => (_untilDisabled ??= []).Add(registration);

    /// <summary>Runs the handle's unregistration when this component is destroyed.</summary>
    public void UnRegisterWhenDestroyed(IUnRegister registration) => (_untilDestroyed ??= []).Add(registration);

    /// <summary>Removes the component from its node, running its disable and destroy hooks.</summary>
    public void Destroy()
    {
        if (_node == null || _destroyed) return;
        MarkDestroyed();
        FinishDestroy();
        _node.RemoveComponentEntry(this);
    }

    protected virtual void OnAwake()
    {
    }

    protected virtual void OnEnable()
    {
    }

    protected virtual void OnDisable()
    {
    }

    protected virtual void OnStart()
    {
    }

    protected virtual void OnDestroy()
    {
    }

    /// <summary>Per-frame work, called by the host's frame step while live. Only components that override it are visited for it.</summary>
    protected internal virtual void Update(float deltaTime)
    {
    }

    internal void Attach(Node owner)
    {
        if (_node != null) throw new InvalidOperationException("The component is already on a node.");
        _node = owner;
        RefreshLive();
    }

    internal void RefreshLive()
    {
        bool want = WantsLive();
        if (want == _live) return;
        if (want)
        {
            if (!_awoken)
            {
                _awoken = true;
                OnAwake();
                // The awake hook may have switched things off again.
                if (!WantsLive() || _live) return;
            }
            _live = true;
            OnEnable();
        }
        else
        {
            _live = false;
            OnDisable();
            Release(ref _untilDisabled);
        }
    }

    private bool WantsLive() => _enabled && !_destroyed && _node is { ActiveInHierarchy: true };

    /// <summary>Runs the first-start hook once, then the per-frame hook; called by the host's frame step.</summary>
    internal void RunFrame(float deltaTime)
    {
        if (!_started)
        {
            _started = true;
            OnStart();
            if (!_live) return;
        }
        if (_hasUpdate) Update(deltaTime);
    }

    internal bool NeedsFrame => !_started || _hasUpdate;

    internal void MarkDestroyed()
    {
        if (_destroyed) return;
        _destroyed = true;
        RefreshLive();
    }

    internal void FinishDestroy()
    {
        if (_awoken) OnDestroy();
        Release(ref _untilDisabled);
        Release(ref _untilDestroyed);
    }

    private static void Release(ref List<IUnRegister>? registrations)
    {
        if (registrations == null || registrations.Count == 0) return;
        var list = registrations;
        registrations = null;
        foreach (var r in list) r.UnRegister();
    }

    private static bool HasUpdate(Type type)
    {
        lock (UpdatesGate)
        {
            if (UpdatesByType.TryGetValue(type, out var has)) return has;
            var method = type.GetMethod(nameof(Update),
                System.Reflection.BindingFlags.Instance | System.Reflection.BindingFlags.NonPublic | System.Reflection.BindingFlags.Public,
                [typeof(float)]);
            has = method != null && method.DeclaringType != typeof(Component);
            UpdatesByType[type] = has;
            return has;
        }
    }
}
