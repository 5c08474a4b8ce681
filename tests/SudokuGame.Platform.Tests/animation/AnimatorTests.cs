/*
 * Drives an Animator through a HeadlessHost, whose Step advances time by fixed frames, so poses
 * and end events can be checked at known moments. The Ended event is collected in a list to show
 * both its order and that it is not repeated.
 */
using SudokuGame.Platform.Animation;
using SudokuGame.Platform.Headless;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Platform.Tests.Animation;

public class AnimatorTests
{
    [Fact]
    public void Play_AppliesStartPoseAtOnce_AdvancesByFrameTime_ReportsEndOnce()
    {
        var host = new HeadlessHost(frameTime: 0.1f);
        var node = host.Root.AddChild("panel");
        var animator = node.AddComponent<Animator>();
        // The preset also supplies the CanvasGroup that is fetched on the next line.
        AnimatorPresets.AddEnterExit(animator, enterSeconds: 0.3f, exitSeconds: 0.2f);
        var group = node.GetComponent<CanvasGroup>()!;
        var ended = new List<string>();
        animator.Ended.AddListener(ended.Add);

        animator.Play("Enter");
        Assert.Equal(0f, group.Alpha);
        // Three frames of 0.1 s fill the 0.3 s Enter state exactly.
        host.Step(3);
        Assert.True(animator.HasEnded);
        Assert.Equal(1f, group.Alpha);
        animator.Play("Exit");
        host.Step();
        Assert.Equal(0.5f, animator.NormalizedTime, 3);
        // Exit needs only one more frame; the extra four show that the end pose holds and Ended is
        // not raised again.
        host.Step(5);

        Assert.Equal(["Enter", "Exit"], ended);
        Assert.True(animator.IsInState("Exit"));
        Assert.Equal(1f, animator.NormalizedTime);
        Assert.Equal(0f, group.Alpha);
        Assert.Equal(0.9f, node.Rect.Scale.X, 3);
    }

    [Fact]
    public void UnknownState_EndsAtOnce_TriggersMapToStates_DisableForgetsState()
    {
        var host = new HeadlessHost();
        var animator = host.Root.AddChild("box").AddComponent<Animator>();
        animator.AddState("OpenBox", 1f);
        animator.AddTrigger("play", "OpenBox");
        var ended = new List<string>();
        animator.Ended.AddListener(ended.Add);

        // No state named "Exit" was added, yet Ended still reports it, so code waiting for the end
        // is not left hanging.
        animator.Play("Exit");
        Assert.True(animator.HasEnded);
        host.Step();
        animator.SetTrigger("play");
        host.Step();

        Assert.Equal(["Exit"], ended);
        Assert.True(animator.IsInState("OpenBox"));
        Assert.Equal(["play"], animator.TriggerHistory);
        animator.Node.SetActive(false);
        Assert.Null(animator.CurrentState);
    }
}
