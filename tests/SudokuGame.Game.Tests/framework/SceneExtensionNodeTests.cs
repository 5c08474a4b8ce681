/*
 * Tests the helpers that extend nodes, components and tweens. The node tests work on small trees
 * without a host. The tween tests need a headless host stepping 0.1 seconds at a time, because
 * completion is noticed only as frames pass.
 */
using SudokuGame.Game.Framework;
using SudokuGame.Platform.Headless;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Tests.Framework;

public class SceneExtensionNodeTests
{
    [Fact]
    public void ShowHideFindAndComponents_WorkOnTheComponentsNode()
    {
        var panel = new Node("Panel");
        var text = panel.AddChild("Number").AddChild("Text").AddComponent<Text>();
        text.Hide();
        Assert.False(text.Node.ActiveSelf);
        text.Show();
        Assert.Same(text, panel.FindComponent<Text>("Number/Text"));
        // The node exists here but has no Text, while in the next line the path itself leads
        // nowhere. Both give null.
        Assert.Null(panel.FindComponent<Text>("Number"));
        Assert.Null(panel.FindComponent<Text>("Missing/Text"));
        Assert.Same(text, text.GetOrAddComponent<Text>());
        Assert.NotNull(text.GetOrAddComponent<CanvasGroup>());
    }

    [Fact]
    public void DestroyAllChildren_DestroysOnlyDirectChildrenTrees()
    {
        var parent = new Node("P");
        var child = parent.AddChild("A");
        var grandChild = child.AddChild("A1");
        parent.AddChild("B");
        parent.DestroyAllChildren();
        Assert.Equal(0, parent.ChildCount);
        // Destroying a direct child takes its whole subtree along.
        Assert.True(grandChild.IsDestroyed);
        Assert.False(parent.IsDestroyed);
    }

    [Fact]
    public void OnCompleteAsObservable_EmitsOnceAtTheEndAndDetachingEarlyKills()
    {
        var host = new HeadlessHost(frameTime: 0.1f);
        var tween = host.Host.Tweens.DelayedCall(0.25f, () => { });
        var heard = new List<string>();
        tween.OnCompleteAsObservable().Subscribe(t => heard.Add("next " + (t == tween)), () => heard.Add("end"));
        // Two frames are 0.2 seconds, still short of 0.25. The third passes it, and the fourth
        // shows that nothing is sent twice.
        host.Step(2);
        Assert.Empty(heard);
        host.Step(2);
        Assert.Equal(["next True", "end"], heard);

        var killed = host.Host.Tweens.DelayedCall(0.25f, () => { });
        var subscription = killed.OnCompleteAsObservable().Subscribe(_ => heard.Add("never"));
        // Ending the subscription early kills the tween itself, so it ends up neither active nor
        // complete.
        subscription.Dispose();
        host.Step(5);
        Assert.False(killed.IsActive);
        Assert.False(killed.IsComplete);
    }

    [Fact]
    public void WhenAllComplete_RunsOnceAfterTheLastPresentTween()
    {
        var host = new HeadlessHost(frameTime: 0.1f);
        var runs = 0;
        // The null entry is skipped. The longer tween needs four frames, so after three the action
        // must not have run although the first tween is done.
        CommonUtils.WhenAllComplete([host.Host.Tweens.DelayedCall(0.1f, () => { }), null, host.Host.Tweens.DelayedCall(0.35f, () => { })], () => runs++);
        host.Step(3);
        Assert.Equal(0, runs);
        host.Step(5);
        Assert.Equal(1, runs);

        // With no tween to wait for, the action runs within the call, before any frame.
        CommonUtils.WhenAllComplete([null], () => runs++);
        Assert.Equal(2, runs);
    }
}
