using SudokuGame.Platform.Timing;

namespace SudokuGame.Platform.Scene;

/// <summary>
/// One object of the scene tree: a name, an active flag, children in sibling order (which is also draw order, later on top),
/// a rect transform and components. A node without a parent counts as the root of its own tree.
/// </summary>
public sealed class Node : IDestroyable
{
    private readonly List<Node> _children = [];
    private readonly List<Component> _components = [];
    private Node? _parent;
    private bool _activeSelf = true;
    private bool _activeInHierarchy = true;
    private bool _destroyed;
    internal ISceneHost? OwnerHost;

    /// <summary>Creates an active node with a 100x100 rectangle centred on its parent's centre.</summary>
    public Node(string name = "Node")
    {
        Name = name;
        Rect = new RectTransform(this);
    }

    /// <summary>The name used by <see cref="Find"/>.</summary>
    public string Name { get; set; }

    /// <summary>The node's placement.</summary>
    public RectTransform Rect { get; }

    /// <summary>The parent node, or null for a root.</summary>
    public Node? Parent => _parent;

    /// <summary>The number of direct children.</summary>
    public int ChildCount => _children.Count;

    /// <summary>The child at a sibling index.</summary>
    public Node GetChild(int index) => _children[index];

    /// <summary>The node's own active flag.</summary>
    public bool ActiveSelf => _activeSelf;

    /// <summary>True when this node and every ancestor are active (and the node is not destroyed).</summary>
    public bool ActiveInHierarchy => _activeInHierarchy;

    /// <summary>True once destroyed; a destroyed node is detached and never comes back.</summary>
    public bool IsDestroyed => _destroyed;

    /// <summary>The topmost ancestor (this node when it has no parent).</summary>
    public Node Root
    {
        get
        {
            var n = this;
            while (n._parent != null) n = n._parent;
            return n;
        }
    }

    /// <summary>The host whose tree this node is in, or null while it is not under a host's root.</summary>
    public ISceneHost? Host => Root.OwnerHost;

    /// <summary>The index among the parent's children (0 for a root); setting it moves the node there.</summary>
    public int SiblingIndex
    {
        get => _parent?._children.IndexOf(this) ?? 0;
        set
        {
            if (_parent == null) return;
            var list = _parent._children;
            int from = list.IndexOf(this);
            int to = Math.Clamp(value, 0, list.Count - 1);
            if (from == to) return;
            list.RemoveAt(from);
            list.Insert(to, this);
        }
    }

    /// <summary>Moves the node to the end of its siblings (drawn last, on top).</summary>
    public void SetAsLastSibling() => SiblingIndex = int.MaxValue;

    /// <summary>Moves the node to the start of its siblings (drawn first, below).</summary>
    public void SetAsFirstSibling() => SiblingIndex = 0;

    /// <summary>Sets the own active flag; enable and disable hooks of the subtree run before this returns.</summary>
    public void SetActive(bool active)
    {
        if (_activeSelf == active || _destroyed) return;
        _activeSelf = active;
        RefreshActive();
    }

    /// <summary>Shows the node (sets it active).</summary>
    public void Show() => SetActive(true);

    /// <summary>Hides the node (sets it inactive).</summary>
    public void Hide() => SetActive(false);

    /// <summary>Appends a child at the end of the siblings and returns it.</summary>
    public Node AddChild(Node child)
    {
        child.SetParent(this);
        return child;
    }

    /// <summary>Creates a named child at the end of the siblings.</summary>
    public Node AddChild(string name) => AddChild(new Node(name));

    /// <summary>
    /// Moves the node under a new parent (null detaches it), keeping its anchored placement (not its world position),
    /// at a sibling index (past the end or negative appends).
    /// </summary>
    public void SetParent(Node? newParent, int siblingIndex = -1)
    {
        if (_destroyed) throw new InvalidOperationException("A destroyed node cannot be moved: " + Name);
        if (newParent != null)
        {
            if (newParent._destroyed) throw new InvalidOperationException("Cannot add a child to a destroyed node: " + newParent.Name);
            for (var n = newParent; n != null; n = n._parent)
                if (n == this) throw new InvalidOperationException("A node cannot become its own descendant: " + Name);
        }
        if (_parent == newParent)
        {
            if (siblingIndex >= 0) SiblingIndex = siblingIndex;
            return;
        }
        _parent?._children.Remove(this);
        _parent = newParent;
        if (newParent != null)
        {
            var list = newParent._children;
            if (siblingIndex < 0 || siblingIndex >= list.Count) list.Add(this);
            else list.Insert(siblingIndex, this);
        }
        Rect.MarkDirty();
        RefreshActive();
    }

    /// <summary>
    /// Finds a descendant by a path of child names separated by '/' ("Number/Text"), each step the first direct child of that name
    /// in sibling order, active or not. Null when a step has no match.
    /// </summary>
    public Node? Find(string path)
    {
        var current = this;
        var rest = path.AsSpan();
        while (rest.Length > 0)
        {
            int slash = rest.IndexOf('/');
            var segment = slash < 0 ? rest : rest[..slash];
            rest = slash < 0 ? [] : rest[(slash + 1)..];
            if (segment.Length == 0) continue;
            Node? next = null;
            foreach (var child in current._children)
            {
                if (segment.SequenceEqual(child.Name)) { next = child; break; }
            }
            if (next == null) return null;
            current = next;
        }
        return current;
    }

    /// <summary>Adds a new component of the type and returns it; its awake and enable hooks run now when the node is active.</summary>
    public T AddComponent<T>() where T : Component, new() => AddComponent(new T());

    /// <summary>Adds a component instance and returns it.</summary>
    public T AddComponent<T>(T component) where T : Component
    {
        if (_destroyed) throw new InvalidOperationException("Cannot add a component to a destroyed node: " + Name);
        _components.Add(component);
        component.Attach(this);
        return component;
    }

    /// <summary>The first component of the type on this node, or null.</summary>
    public T? GetComponent<T>() where T : class
    {
        foreach (var c in _components)
            if (c is T t) return t;
        return null;
    }

    /// <summary>The first component of the type, adding one when there is none.</summary>
    public T GetOrAddComponent<T>() where T : Component, new() => GetComponent<T>() ?? AddComponent<T>();

    /// <summary>The number of components on this node.</summary>
    public int ComponentCount => _components.Count;

    /// <summary>The component at an index, in the order they were added.</summary>
    public Component GetComponentAt(int index) => _components[index];

    /// <summary>The first component of the type on this node or a descendant (pre-order), skipping inactive nodes unless asked.</summary>
    public T? GetComponentInChildren<T>(bool includeInactive = false) where T : class
    {
        if (!includeInactive && !_activeInHierarchy) return null;
        var own = GetComponent<T>();
        if (own != null) return own;
        foreach (var child in _children)
        {
            var found = child.GetComponentInChildren<T>(includeInactive);
            if (found != null) return found;
        }
        return null;
    }

    /// <summary>Appends every component of the type on this node and its descendants (pre-order) to the list.</summary>
    public void GetComponentsInChildren<T>(List<T> results, bool includeInactive = false) where T : class
    {
        if (!includeInactive && !_activeInHierarchy) return;
        foreach (var c in _components)
            if (c is T t) results.Add(t);
        foreach (var child in _children) child.GetComponentsInChildren(results, includeInactive);
    }

    /// <summary>The first component of the type on this node or the nearest ancestor that has one.</summary>
    public T? GetComponentInParent<T>() where T : class
    {
        for (var n = this; n != null; n = n._parent)
        {
            var c = n.GetComponent<T>();
            if (c != null) return c;
        }
        return null;
    }

    /// <summary>True when <paramref name="ancestor"/> is this node or one of its ancestors.</summary>
    public bool IsDescendantOf(Node ancestor)
    {
        for (var n = this; n != null; n = n._parent)
            if (n == ancestor) return true;
        return false;
    }

    /// <summary>
    /// Destroys the node and its subtree at once: disable hooks run for the whole subtree, then destroy hooks, then the node is
    /// detached. Tweens on destroyed nodes stop by themselves.
    /// </summary>
    public void Destroy()
    {
        if (_destroyed) return;
        MarkDestroyed();
        FinishDestroy();
        _parent?._children.Remove(this);
        _parent = null;
    }

    /// <summary>Destroys every child, last to first.</summary>
    public void DestroyChildren()
    {
        for (int i = _children.Count - 1; i >= 0; i--)
        {
            if (i < _children.Count) _children[i].Destroy();
        }
    }

    public override string ToString() => Path;

    /// <summary>The names from the root down to this node, separated by '/'.</summary>
    public string Path => _parent == null ? Name : _parent.Path + "/" + Name;

    internal void RemoveComponentEntry(Component component) => _components.Remove(component);

    private void RefreshActive()
    {
        bool now = _activeSelf && !_destroyed && (_parent == null || _parent._activeInHierarchy);
        if (now == _activeInHierarchy) return;
        _activeInHierarchy = now;
        for (int i = 0; i < _components.Count; i++) _components[i].RefreshLive();
        for (int i = 0; i < _children.Count; i++) _children[i].RefreshActive();
    }

    private void MarkDestroyed()
    {
        _destroyed = true;
        _activeInHierarchy = false;
        for (int i = 0; i < _components.Count; i++) _components[i].MarkDestroyed();
        for (int i = 0; i < _children.Count; i++) _children[i].MarkDestroyed();
    }

    private void FinishDestroy()
    {
        for (int i = 0; i < _components.Count; i++) _components[i].FinishDestroy();
        for (int i = 0; i < _children.Count; i++) _children[i].FinishDestroy();
    }
}
