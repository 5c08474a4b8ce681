using System.Numerics;
using SudokuGame.Game.Framework;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Scene;

namespace SudokuGame.Game.Shell.Lobby;

/// <summary>
/// A coin that flies along a curve bent to one side of its path, growing a little, then shrinking to nothing at the end point.
/// The middle point lies on the perpendicular bisector of the path, within 10 units of its midpoint, on the side away from a
/// reference start point. After the flight the end callback runs every frame until the coin is removed.
/// </summary>
public sealed class CoinRotationFly : Component
{
    private const float Hold = 0.6f;
    private const float MaxBend = 10f;

    private Vector3 _defaultStartPos;
    private Vector3 _flyStartPos;
    private Vector3 _flyMiddleControlPos;
    private Vector3 _flyEndPos;
    private float _curFlyTime;
    private Action? _coinFlyEndCallback;

    public float FlyTime { get; set; } = 1f;

    public float CoinDefaultScale { get; set; } = 1f;

    public Vector3 MiddleControlPoint => _flyMiddleControlPos;

    public void InitEndPos(Vector3 endPos, Vector3 dStartPos, Action endCallback) => InitEndPos(endPos, dStartPos, endCallback, GameRandom.Source);

    public void InitEndPos(Vector3 endPos, Vector3 dStartPos, Action endCallback, Random random)
    {
        _flyStartPos = new Vector3(Rect.WorldPosition, 0f);
        _flyEndPos = endPos;
        _defaultStartPos = dStartPos;
        _coinFlyEndCallback = endCallback;
        _curFlyTime = 0f;
        _flyMiddleControlPos = MiddlePoint(_flyStartPos, _flyEndPos, _defaultStartPos, (float)random.NextDouble());
    }

    /// <summary>
    /// The middle point for a draw r in [0, 1]. A path along an axis has no finite slope for the bisector formula; there the point
    /// is taken along the path's perpendicular with the same side rule.
    /// </summary>
    public static Vector3 MiddlePoint(Vector3 s, Vector3 e, Vector3 d, float r)
    {
        var m = (s + e) / 2f;
        var m2 = (d.Y - e.Y) / (d.X - e.X);
        var l = m2 * s.X + (d.Y - m2 * d.X);
        var side = s.Y < l ? 1f : -1f;
        if (s.X == e.X || s.Y == e.Y)
        {
            var perpendicular = Vector2.Normalize(new Vector2(-(e.Y - s.Y), e.X - s.X));
            return new Vector3(m.X + perpendicular.X * MaxBend * side * r, m.Y + perpendicular.Y * MaxBend * side * r, 1f);
        }
        var k = -1f / ((s.Y - e.Y) / (s.X - e.X));
        var c = MaxBend * MathF.Sin(MathF.Atan(k));
        var y = m.Y + r * c * side;
        var x = (y - (m.Y - k * m.X)) / k;
        return new Vector3(x, y, 1f);
    }

    /// <summary>The coin's scale factor at curve parameter t: 110 % at 0.45, back to 100 % at 0.95, nothing at 1.</summary>
    public static float ScaleAt(float t) =>
        t < 0.45f ? 1f + 0.1f * t / 0.45f
        : t < 0.95f ? 1f + 0.2f * (0.95f - t)
        : (1f - t) / 0.05f;

    protected override void Update(float deltaTime)
    {
        _curFlyTime += deltaTime;
        if (_curFlyTime < FlyTime)
        {
            var t = (_curFlyTime - Hold) / (FlyTime - Hold);
            var p = QuadraticBezier.Point(_flyStartPos, _flyMiddleControlPos, _flyEndPos, t);
            Rect.WorldPosition = new Vector2(p.X, p.Y);
            var scale = CoinDefaultScale * ScaleAt(t);
            Rect.Scale = new Vector2(scale, scale);
        }
        else
        {
            _coinFlyEndCallback?.Invoke();
        }
    }
}
