/*
 * Checks the two coin animations: CoinFly, which moves along a curve and then destroys its node,
 * and CoinRotationFly, whose scale and middle point are also tested as plain static functions. The
 * host advances 0.1 seconds per step, so a number of steps translates directly into flight time.
 * Seeded random sources keep the runs repeatable.
 */
using System.Numerics;
using SudokuGame.Game.Shell.Lobby;
using SudokuGame.Platform.Headless;

namespace SudokuGame.Game.Tests.Shell.Lobby;

public class CoinFlyTests
{
    private readonly HeadlessHost _host = new(frameTime: 0.1f);

    [Fact]
    public void Init_WithoutBend_ControlPointIsHalfTheDisplacement()
    {
        var coin = _host.Root.AddChild("Coin").AddComponent<CoinFly>();
        coin.Rect.WorldPosition = new Vector2(100, 200);
        // The displacement is (200, 400), so its half is (100, 200). The point midway along the
        // path would be (200, 400) instead.
        coin.Init(new Vector3(300, 600, 0), 0f, 0.5f, new Random(1));
        Assert.Equal(new Vector3(100, 200, 0), coin.ControlPoint);
    }

    [Fact]
    public void Flight_PlacedEachFrameWhileTimeRemainsFromItsStart_ThenDestroyed()
    {
        var coin = _host.Root.AddChild("Coin").AddComponent<CoinFly>();
        coin.Init(new Vector3(0, 500, 0), 0f, 0.5f, new Random(1));
        var heights = new List<float>();
        // The limit of ten frames ends the loop even if the coin is not destroyed. The flight
        // itself needs fewer, as one step covers 0.1 / 0.5 = 0.2 of it.
        for (var frame = 0; frame < 10 && !coin.Node.IsDestroyed; frame++)
        {
            _host.Step();
            // The frame that destroys the coin adds no height, which is why the list ends at 400.
            if (!coin.Node.IsDestroyed) heights.Add(coin.Rect.WorldPosition.Y);
        }
        // Start at the origin, control point (0, 250): y(t) = 500 t; placed at t = 0, 0.2, ..., 0.8, never at 1.
        Assert.Equal([0f, 100f, 200f, 300f, 400f], heights.Select(h => MathF.Round(h, 3)));
        Assert.True(coin.Node.IsDestroyed);
    }

    /// <summary>
    /// The negative case shows that time is not clamped at zero: the first slope simply extends
    /// backwards, 1 - 0.5 * (0.1 / 0.45) = 0.8889.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(0.45f, 1.1f)]
    [InlineData(0.95f, 1f)]
    [InlineData(1f, 0f)]
    [InlineData(-0.5f, 0.8888889f)]
    public void RotationFly_ScaleGrowsToATenthMoreThenShrinksToNothing(float t, float scale) =>
        Assert.Equal(scale, CoinRotationFly.ScaleAt(t), 4);

    [Theory]
    [InlineData(0, 0, 100, 100, 1)]
    [InlineData(0, 0, 0, 100, 1)]
    [InlineData(0, 0, 100, 0, 0.5f)]
    [InlineData(-40, 20, 60, -80, 0.75f)]
    public void RotationFly_MiddlePointOnThePerpendicularBisectorWithinTenUnits(float sx, float sy, float ex, float ey, float r)
    {
        var s = new Vector3(sx, sy, 0);
        var e = new Vector3(ex, ey, 0);
        var m = CoinRotationFly.MiddlePoint(s, e, new Vector3(500, -300, 0), r);
        // A zero dot product with the path puts the point on the perpendicular bisector, and its
        // distance scales with r. From (-40, 20) to (60, -80) the middle is (10, -30), and r =
        // 0.75 puts the point 7.5 units from it.
        var mid = new Vector2((sx + ex) / 2, (sy + ey) / 2);
        var offset = new Vector2(m.X, m.Y) - mid;
        Assert.Equal(0f, Vector2.Dot(offset, new Vector2(ex - sx, ey - sy)), 2);
        Assert.Equal(10f * r, offset.Length(), 2);
    }

    [Fact]
    public void RotationFly_AfterItsTime_RunsTheEndCallbackEveryFrame()
    {
        var coin = _host.Root.AddChild("Coin").AddComponent<CoinRotationFly>();
        var ends = 0;
        coin.InitEndPos(new Vector3(100, 30, 0), new Vector3(-50, -50, 0), () => ends++, new Random(3));
        // Nine steps stay within the flight, then steps ten to twelve each run the callback once.
        // Whoever passes a callback has to expect these repeats.
        _host.Step(9);
        Assert.Equal(0, ends);
        _host.Step(3);
        Assert.Equal(3, ends);
    }
}
