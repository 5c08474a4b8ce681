using System.Numerics;
using SudokuGame.Game.Framework;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Scene;

namespace SudokuGame.Game.Shell.Lobby;

/// <summary>
/// A coin that flies from where it stands to an end point along a bent curve, then destroys itself. Positions are world points
/// with z 0 (the interface plane); the bend follows the curve's own rule, which turns the displacement about the world's up axis.
/// </summary>
public sealed class CoinFly : Component
{
    private Vector3 m_StartPos;
    private Vector3 m_EndPos;
    private Vector3 m_CtrlPointPos;
    private float m_FlyTime;
    private float m_CurTime;
    private float m_RandomValue;

    /// <summary>The curve's middle control point.</summary>
    public Vector3 ControlPoint => m_CtrlPointPos;

    /// <summary>Starts the flight from the coin's world position; the bend is drawn from -randomValue to +randomValue.</summary>
    public void Init(Vector3 endPos, float randomValue, float flyTime) => Init(endPos, randomValue, flyTime, GameRandom.Source);

    public void Init(Vector3 endPos, float randomValue, float flyTime, Random random)
    {
        var start = Rect.WorldPosition;
        m_StartPos = new Vector3(start, 0f);
        m_EndPos = endPos;
        m_FlyTime = flyTime;
        m_CurTime = 0f;
        m_RandomValue = randomValue;
        var r = (float)(random.NextDouble() * 2.0 - 1.0) * m_RandomValue;
        var d = m_EndPos - m_StartPos;
        var v = new Vector3(d.Z, d.Y, -d.X);
        m_CtrlPointPos = d * 0.5f + v * r;
    }

    protected override void Update(float deltaTime)
    {
        if (m_FlyTime > m_CurTime)
        {
            var p = QuadraticBezier.Point(m_StartPos, m_CtrlPointPos, m_EndPos, m_CurTime / m_FlyTime);
            Rect.WorldPosition = new Vector2(p.X, p.Y);
        }
        else
        {
            Node.Destroy();
        }
        m_CurTime += deltaTime;
    }
}
