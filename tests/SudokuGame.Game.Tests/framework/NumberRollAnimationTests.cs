/*
 * Tests a number label that counts from a start to an end value over a given time. The headless
 * host advances 0.1 seconds per step, so a roll of one second takes ten steps and each displayed
 * value can be worked out exactly.
 */
using SudokuGame.Game.Framework;
using SudokuGame.Platform.Headless;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Tests.Framework;

public class NumberRollAnimationTests
{
    private readonly HeadlessHost _host = new(frameTime: 0.1f);

    private Text NewText() => _host.Root.AddChild("Number").AddComponent<Text>();

    /// <summary>
    /// From 0 to 20 in ten frames is 2 per frame. The two extra entries at the end check that the
    /// value holds there without overshooting.
    /// </summary>
    [Theory]
    [InlineData(10, 0, new[] { 9, 8, 7, 6, 5, 4, 3, 2, 1, 0, 0, 0 })]
    [InlineData(0, 20, new[] { 2, 4, 6, 8, 10, 12, 14, 16, 18, 20, 20, 20 })]
    public void Roll_ShowsTheStartAtOnceAndStopsExactlyAtTheEnd(int start, int end, int[] perFrame)
    {
        var text = NewText();
        var roll = new NumberRollAnimation(text, start, end, 1f);
        Assert.Equal(start.ToString(), text.Content);
        var shown = new List<int>();
        for (var i = 0; i < perFrame.Length; i++)
        {
            _host.Step();
            shown.Add(int.Parse(text.Content));
        }
        Assert.Equal(perFrame, shown);
        // A finished roll must leave no timer running on the host.
        Assert.Equal(0, _host.Host.Timers.Count);
        Assert.Equal(end, roll.Current);
    }

    [Fact]
    public void Roll_WithNoDuration_ShowsTheEndAtOnce()
    {
        var text = NewText();
        new NumberRollAnimation(text, 3, 8, 0f);
        Assert.Equal("8", text.Content);
    }

    [Fact]
    public void Dispose_StopsTheRollWhereItIs()
    {
        var text = NewText();
        var roll = new NumberRollAnimation(text, 0, 100, 1f);
        _host.Step(3);
        roll.Dispose();
        // Three frames reached 30; without the disposal these five would carry it on to 80.
        _host.Step(5);
        Assert.Equal("30", text.Content);
    }
}
