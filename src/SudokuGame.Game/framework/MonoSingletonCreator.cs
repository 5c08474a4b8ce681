using System.Reflection;
using SudokuGame.Platform.Scene;

namespace SudokuGame.Game.Framework;

/// <summary>
/// Finds or creates the components of scene singletons. The game has one scene that is never unloaded, so every node kept here
/// lives as long as the app; <see cref="Scene"/> is its root, set by the entry object.
/// </summary>
public static class MonoSingletonCreator
{
    private static readonly List<Action> QuitHandlers = [];

    /// <summary>The root searched for existing singletons and under which new ones are placed; none leaves new ones on their own.</summary>
    public static Node? Scene { get; set; }

    /// <summary>True in tests that create singletons without a running game.</summary>
    public static bool IsUnitTestMode { get; set; }

    /// <summary>The component found under the scene root, or one made on a new node named after the class.</summary>
    public static T CreateMonoSingleton<T>(Node? scene) where T : MonoSingleton<T>, new()
    {
        var instance = scene?.GetComponentInChildren<T>();
        if (instance == null)
        {
            var path = typeof(T).GetCustomAttribute<MonoSingletonPathAttribute>(inherit: true);
            if (path != null) instance = CreateComponentOnPath<T>(scene, path.PathInHierarchy);
        }
        if (instance == null)
        {
            var node = new Node(typeof(T).Name);
            node.SetParent(scene);
            instance = node.AddComponent<T>();
        }
        instance.OnSingletonCreate();
        return instance;
    }

    /// <summary>Adds a T to the node at the path (built when missing), or to a new node "Singleton of " + the class name.</summary>
    public static T CreateComponentOnPath<T>(Node? scene, string path) where T : Component, new()
    {
        var node = FindNodeByPath(scene, path, build: true);
        if (node == null)
        {
            node = new Node("Singleton of " + typeof(T).Name);
            node.SetParent(scene);
        }
        return node.AddComponent<T>();
    }

    /// <summary>
    /// The node at a slash path: the first name is looked up anywhere under the scene root among active nodes, each later one among
    /// the previous node's direct children. With <paramref name="build"/> missing steps are created (the first under the scene root).
    /// </summary>
    public static Node? FindNodeByPath(Node? scene, string? path, bool build)
    {
        if (string.IsNullOrEmpty(path)) return null;
        var names = path.Split('/', StringSplitOptions.RemoveEmptyEntries);
        if (names.Length == 0) return null;
        Node? current = null;
        for (var i = 0; i < names.Length; i++)
        {
            var found = i == 0 ? FindActive(scene, names[0]) : current!.Find(names[i]);
            if (found == null && build)
            {
                found = new Node(names[i]);
                found.SetParent(i == 0 ? scene : current);
            }
            if (found == null) return null;
            current = found;
        }
        return current;
    }

    /// <summary>Tells every scene singleton that the app quits (the entry object, once, as the window closes).</summary>
    public static void NotifyApplicationQuit()
    {
        Action[] handlers;
        lock (QuitHandlers) handlers = [.. QuitHandlers];
        foreach (var handler in handlers) handler();
    }

    internal static void OnQuit(Action handler)
    {
        lock (QuitHandlers) QuitHandlers.Add(handler);
    }

    private static Node? FindActive(Node? under, string name)
    {
        if (under == null || !under.ActiveInHierarchy) return null;
        for (var i = 0; i < under.ChildCount; i++)
        {
            var child = under.GetChild(i);
            if (!child.ActiveInHierarchy) continue;
            if (child.Name == name) return child;
            var deeper = FindActive(child, name);
            if (deeper != null) return deeper;
        }
        return null;
    }
}
