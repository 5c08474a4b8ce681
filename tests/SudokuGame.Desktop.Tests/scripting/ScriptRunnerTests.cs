/*
 * Plays short input scripts against a headless 540x960 host and checks the pointer, wheel and key
 * input they give, the clicks they cause and how they end. The constructor builds a Panel/Ok
 * button that counts into _clicks. Play then goes frame by frame: it asks the runner for input,
 * records it and ticks the host with it, so a later step meets the scene the earlier frames left.
 * The canvas is twice the window's size, so canvas lengths halve on the way to pointer positions.
 */
using System.Numerics;
using SudokuGame.Desktop.Scripting;
using SudokuGame.Platform.Headless;
using SudokuGame.Platform.Input;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Desktop.Tests.Scripting;

public sealed class ScriptRunnerTests
{
    private readonly HeadlessHost _headless = new(540, 960);
    /// <summary>
    /// xUnit builds a new instance for each test, so the count starts at 0 every time.
    /// </summary>
    private int _clicks;

    public ScriptRunnerTests()
    {
        var button = _headless.Root.AddChild("Panel").AddChild("Ok");
        button.Rect.AnchoredPosition = new Vector2(200, -300);
        button.AddComponent<Image>();
        button.AddComponent<Button>().OnClick.AddListener(() => _clicks++);
    }

    private List<InputFrame> Play(ScriptRunner runner, int frames)
    {
        var inputs = new List<InputFrame>();
        // The stop conditions are read before a frame, so the frame that raises one is still
        // recorded and ticked. Finished does not end the loop; a script that is done keeps giving
        // input until the frames run out.
        for (int i = 0; i < frames && !runner.QuitRequested && runner.Failure == null; i++)
        {
            var input = runner.NextInput(InputFrame.Idle(540, 960), _headless.Host, 1f / 60f);
            inputs.Add(input);
            _headless.Host.Tick(1f / 60f, input);
        }
        return inputs;
    }

    [Fact]
    public void TapNode_PressesAndReleasesOnItsCentre_AndClicksIt()
    {
        var runner = new ScriptRunner([new TapNodeStep(1, "Panel/Ok")]);

        var inputs = Play(runner, 3);

        // The node's centre (200, -300) in a 540x960 window at half scale.
        var centre = new Vector2(270 + 100, 480 + 150);
        Assert.Equal([(centre, true), (centre, false), (centre, false)], inputs.Select(i => (i.PointerPosition, i.PointerHeld)));
        Assert.Equal(1, _clicks);
        Assert.True(runner.Finished);
    }

    [Theory]
    [InlineData("Keys/Key[0]", 0)]
    [InlineData("Keys/Key[1]", 2)]
    [InlineData("Keys/Key", 0)]
    public void TapNode_WithAnIndex_PicksThatActiveChildOfTheName(string path, int key)
    {
        var keys = _headless.Root.AddChild("Keys");
        var taps = new List<int>();
        for (int i = 0; i < 3; i++)
        {
            var node = keys.AddChild("Key");
            node.Rect.AnchoredPosition = new Vector2(-200 + 200 * i, 300);
            node.AddComponent<Image>();
            // The loop's lambdas would share one i and all report 3 after the loop, so each
            // captures its own copy.
            int k = i;
            node.AddComponent<Button>().OnClick.AddListener(() => taps.Add(k));
            // Only the middle key is off. Inactive children are not counted, so Key[1] is key 2.
            node.SetActive(i != 1);
        }

        Play(new ScriptRunner([new TapNodeStep(1, path)]), 3);

        Assert.Equal([key], taps);
    }

    [Theory]
    [InlineData("Panel/Ok[1]")]
    [InlineData("Panel[2]/Ok")]
    public void TapNode_IndexPastTheLastOfTheName_StopsTheScript(string path)
    {
        var runner = new ScriptRunner([new TapNodeStep(3, path)]);

        Play(runner, 2);

        Assert.Contains("line 3", runner.Failure);
    }

    [Fact]
    public void Swipe_PressesOnTheNode_TravelsTheDistanceInCanvasUnits_AndLetsGo()
    {
        var runner = new ScriptRunner([new SwipeStep(1, "Panel/Ok", -400, 80)]);

        var inputs = Play(runner, SwipeStep.MoveFrames + 3);

        var centre = new Vector2(270 + 100, 480 + 150);
        Assert.Equal((centre, true), (inputs[0].PointerPosition, inputs[0].PointerHeld));
        // Frame 4 is half way: (-400, 80) canvas units are (-200, 40) pixels in all. A positive
        // second distance goes down the window, whereas AnchoredPosition goes up.
        Assert.Equal((centre + new Vector2(-100, 20), true), (inputs[4].PointerPosition, inputs[4].PointerHeld));
        Assert.Equal((centre + new Vector2(-200, 40), true), (inputs[SwipeStep.MoveFrames].PointerPosition, inputs[SwipeStep.MoveFrames].PointerHeld));
        Assert.False(inputs[SwipeStep.MoveFrames + 1].PointerHeld);
        Assert.True(runner.Finished);
        Assert.Equal(0, _clicks);
    }

    [Fact]
    public void Zoom_TurnsTheWheelOverTheNodeForOneFrame()
    {
        // The wait step supplies a second frame, which shows the wheel back at 0 while the pointer
        // stays put.
        var runner = new ScriptRunner([new ZoomStep(1, "Panel/Ok", 2), new WaitStep(2, 0, 1)]);

        var inputs = Play(runner, 2);

        Assert.Equal([(new Vector2(370, 630), 2f), (new Vector2(370, 630), 0f)], inputs.Select(i => (i.PointerPosition, i.ZoomDelta)));
    }

    [Fact]
    public void TapPoint_UsesCanvasUnitsFromTheTopLeft()
    {
        var runner = new ScriptRunner([new TapPointStep(1, 740, 1260)]);

        var inputs = Play(runner, 2);

        Assert.Equal(new Vector2(370, 630), inputs[0].PointerPosition);
        Assert.Equal(1, _clicks);
    }

    [Fact]
    public void TapNode_Missing_StopsWithTheLine()
    {
        var runner = new ScriptRunner([new WaitStep(1, 0, 1), new TapNodeStep(2, "Panel/Cancel")]);

        Play(runner, 5);

        Assert.Equal("Script line 2: no active node at \"Panel/Cancel\".", runner.Failure);
    }

    [Fact]
    public void Steps_KeysWaitsScreenshotsAndQuit_TakeTheFramesTheySay()
    {
        var runner = new ScriptRunner(
        [
            new KeyStep(1, new KeyChord(Key.Escape)), new WaitStep(2, 0, 3), new WaitStep(3, 0.05f, 0), new ScreenshotStep(4, "a.png"), new QuitStep(5),
        ]);
        var seen = new List<string>();

        // The quit frame is added to seen before the condition ends the loop, hence the closing
        // "-". The limit of 20 keeps a script that does not quit from hanging the test.
        for (int frame = 0; frame < 20 && !runner.QuitRequested; frame++)
        {
            var input = runner.NextInput(InputFrame.Idle(540, 960), _headless.Host, 1f / 60f);
            seen.Add(input.Keys.Contains(Key.Escape) ? "back" : runner.TakePendingScreenshot() ?? "-");
        }

        // One frame of back, three frames of waiting, three frames for 0.05 s at 60 per second, the screenshot frame, then quit.
        Assert.Equal(["back", "-", "-", "-", "-", "-", "-", "a.png", "-"], seen);
        // Taking a screenshot name clears it, so it is handed out once.
        Assert.Null(runner.TakePendingScreenshot());
    }
}
