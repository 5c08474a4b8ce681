/*
 * Checks the node tree: activation, component hooks, destruction, lookup by path, sibling order
 * and templates. Recorders attached to the nodes write their hooks to a shared list, so the order
 * across the tree can be compared. Most tests use bare nodes, since awake, enable, disable and
 * destroy run at once when the tree changes. Start and Update need frames, so the test for them
 * steps a HeadlessHost.
 */
using SudokuGame.Platform.Architecture;
using SudokuGame.Platform.Headless;
using SudokuGame.Platform.Resources;
using SudokuGame.Platform.Scene;

namespace SudokuGame.Platform.Tests.Scene;

public class NodeTests
{
    /// <summary>
    /// The recorders go on after the tree is complete and log awake and enable straight away, so
    /// tests clear the list before the part they check.
    /// </summary>
    private static (Node Root, Node A, Node B, Node A1) Tree(List<string> log)
    {
        var root = new Node("root");
        var a = root.AddChild("a");
        var b = root.AddChild("b");
        var a1 = a.AddChild("a1");
        foreach (var n in new[] { root, a, b, a1 }) n.AddComponent(new LifecycleRecorder(log));
        return (root, a, b, a1);
    }

    /// <summary>
    /// The order is depth first: a1 comes before b because the whole branch of a is finished before
    /// its sibling. No awake shows up on the second activation, since it ran when the recorders
    /// were added.
    /// </summary>
    [Fact]
    public void SetActive_FiresHooksParentFirstInSiblingOrder_AwakeOnlyOnce()
    {
        var log = new List<string>();
        var (root, _, _, _) = Tree(log);
        log.Clear();

        root.SetActive(false);
        root.SetActive(true);

        Assert.Equal(
        [
            "root:disable", "a:disable", "a1:disable", "b:disable",
            "root:enable", "a:enable", "a1:enable", "b:enable",
        ], log);
    }

    [Fact]
    public void InactiveParent_KeepsChildrenDormant_UntilActivated()
    {
        var log = new List<string>();
        var parent = new Node("p");
        // Switched off before the child exists, so the child's component is added to a dormant
        // branch and even its awake has to wait.
        parent.SetActive(false);
        var child = parent.AddChild("c");
        child.AddComponent(new LifecycleRecorder(log));

        Assert.Empty(log);
        Assert.False(child.ActiveInHierarchy);
        // The child's own flag stays true; it is inactive through its parent alone, and so it
        // wakes when the parent does.
        Assert.True(child.ActiveSelf);

        parent.SetActive(true);
        Assert.Equal(["c:awake", "c:enable"], log);
    }

    /// <summary>
    /// Three frames, two while inactive and one after reactivation give 3 + 0 + 1 = 4 updates.
    /// Start is not repeated when the node is enabled again.
    /// </summary>
    [Fact]
    public void Start_RunsOnceInFirstFrame_ThenUpdateEachFrame_OnlyWhileLive()
    {
        var log = new List<string>();
        var host = new HeadlessHost();
        var node = host.Root.AddChild("n");
        var recorder = node.AddComponent(new LifecycleRecorder(log));

        host.Step(3);
        node.SetActive(false);
        host.Step(2);
        node.SetActive(true);
        host.Step();

        Assert.Equal(["n:awake", "n:enable", "n:start", "n:disable", "n:enable"], log);
        Assert.Equal(4, recorder.Updates);
    }

    /// <summary>
    /// The whole subtree is disabled before the first node in it is destroyed, so disable hooks
    /// still find the branch intact.
    /// </summary>
    [Fact]
    public void Destroy_DisablesThenDestroysSubtree_DetachesAndReleasesRegistrations()
    {
        var log = new List<string>();
        var (root, a, _, _) = Tree(log);
        var bus = new TypeEventBus();
        var heard = 0;
        var recorder = a.GetComponent<LifecycleRecorder>()!;
        // Ties the bus registration to the component's disable, which Destroy triggers, so the
        // event sent afterwards is not heard.
        recorder.UnRegisterWhenDisabled(bus.Register<int>(_ => heard++));
        log.Clear();

        a.Destroy();
        bus.Send(1);

        Assert.Equal(["a:disable", "a1:disable", "a:destroy", "a1:destroy"], log);
        Assert.Equal(0, heard);
        Assert.Equal(1, root.ChildCount);
        Assert.True(a.IsDestroyed);
        Assert.Null(a.Parent);
        // A destroyed node cannot be put back into a tree.
        Assert.Throws<InvalidOperationException>(() => a.SetParent(root));
    }

    /// <summary>
    /// Each path segment matches a direct child, and the first of two children with the same name
    /// wins. An empty path gives the node itself, while "Text" is not found from the root because
    /// it lies one level deeper.
    /// </summary>
    [Fact]
    public void Find_FollowsPathOfDirectChildren_IncludingInactive()
    {
        var root = new Node("root");
        var number = root.AddChild("Number");
        var text = number.AddChild("Text");
        number.AddChild("Text");
        number.SetActive(false);

        Assert.Same(text, root.Find("Number/Text"));
        Assert.Same(root, root.Find(""));
        Assert.Null(root.Find("Number/Missing"));
        Assert.Null(root.Find("Text"));
    }

    /// <summary>
    /// From a, b, c the first move gives b, c, a and the second c, b, a.
    /// </summary>
    [Fact]
    public void SiblingOrder_CanBeMoved_AndCyclesAreRefused()
    {
        var root = new Node("root");
        var a = root.AddChild("a");
        var b = root.AddChild("b");
        var c = root.AddChild("c");

        a.SetAsLastSibling();
        c.SiblingIndex = 0;

        Assert.Equal(["c", "b", "a"], Enumerable.Range(0, root.ChildCount).Select(i => root.GetChild(i).Name));
        Assert.Equal(2, a.SiblingIndex);
        // Node a is a child of root, so this would make root its own descendant.
        Assert.Throws<InvalidOperationException>(() => root.SetParent(a));
        // Moving b under a also takes it out of root, which leaves c and a.
        b.SetParent(a, 0);
        Assert.Same(a, b.Parent);
        Assert.Equal(2, root.ChildCount);
    }

    [Fact]
    public void Template_IsBuiltCompletely_BeforeItsEnableHooksRun()
    {
        var templates = new TemplateRegistry();
        string? seen = null;
        templates.Register("Prefab/UI/Probe", root =>
        {
            // Added before the children on purpose: the hook finds "Deep/Leaf" just if enabling
            // waits until the builder has returned.
            root.AddComponent(new FindOnEnable(n => seen = n.Find("Deep/Leaf")?.Name));
            root.AddChild("Deep").AddChild("Leaf");
        });
        var parent = new Node("parent");

        var instance = templates.Instantiate("Prefab/UI/Probe", parent);

        Assert.Equal("Leaf", seen);
        // The instance is named after the last segment of its template path.
        Assert.Equal("Probe", instance!.Name);
        Assert.Same(parent, instance.Parent);
        Assert.NotSame(instance, templates.Instantiate("Prefab/UI/Probe", parent));
        Assert.Null(templates.Instantiate("Prefab/UI/Missing"));
    }

    /// <summary>
    /// Calls back from the enable hook, so a test can look at the tree as it stands at that moment.
    /// </summary>
    private sealed class FindOnEnable(Action<Node> onEnable) : Component
    {
        protected override void OnEnable() => onEnable(Node);
    }
}
