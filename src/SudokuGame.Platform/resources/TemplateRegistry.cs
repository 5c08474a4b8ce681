using SudokuGame.Platform.Diagnostics;
using SudokuGame.Platform.Scene;

namespace SudokuGame.Platform.Resources;

/// <summary>
/// Node templates by name ("Prefab/UI/WinPanel", "Prefab/Game/Cell"): a template is C# code that fills in a root node.
/// An instance is built completely, then placed under its parent; only then do its enable hooks run, so they see the whole tree.
/// </summary>
public sealed class TemplateRegistry(IEngineLog? log = null)
{
    private readonly Dictionary<string, Action<Node>> _builders = new(StringComparer.Ordinal);
    private readonly IEngineLog _log = log ?? NullLog.Instance;

    /// <summary>Registers (or replaces) the builder of a template. The builder receives the root, already named after the template.</summary>
    public void Register(string name, Action<Node> build)
    {
        ArgumentNullException.ThrowIfNull(build);
        _builders[name] = build;
    }

    /// <summary>True when a template of that name is registered.</summary>
    public bool Contains(string name) => _builders.ContainsKey(name);

    /// <summary>
    /// Builds a new instance named after the last path segment of the template and places it under the parent (null leaves it a root).
    /// Null, with a line in the engine log, when no template has that name.
    /// </summary>
    public Node? Instantiate(string name, Node? parent = null)
    {
        if (!_builders.TryGetValue(name, out var build))
        {
            _log.Warning("No template named \"" + name + "\"");
            return null;
        }
        // Built under an inactive holder so that no hook runs before the tree is complete.
        var holder = new Node("(building)");
        holder.SetActive(false);
        int slash = name.LastIndexOf('/');
        var root = new Node(slash < 0 ? name : name[(slash + 1)..]);
        root.SetParent(holder);
        build(root);
        root.SetParent(parent);
        return root;
    }
}
