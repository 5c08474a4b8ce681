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
    private Vector3 _startPos;
    private Vector3 _endPos;
    private Vector3 _ctrlPointPos;
    private float _flyTime;
    private float _curTime;
    private float _randomValue;

    /// <summary>The curve's middle control point.</summary>
    public Vector3 ControlPoint => _ctrlPointPos;

    /// <summary>Starts the flight from the coin's world position; the bend is drawn from -randomValue to +randomValue.</summary>
    public void Init(Vector3 endPos, float randomValue, float flyTime) => Init(endPos, randomValue, flyTime, GameRandom.Source);

    public void Init(Vector3 endPos, float randomValue, float flyTime, Random random)
    {
        var start = Rect.WorldPosition;
        _startPos = new Vector3(start, 0f);
        _endPos = endPos;
        _flyTime = flyTime;
        _curTime = 0f;
        _randomValue = randomValue;
        var r = (float)(random.NextDouble() * 2.0 - 1.0) * _randomValue;
        var d = _endPos - _startPos;
        var v = new Vector3(d.Z, d.Y, -d.X);
        _ctrlPointPos = d * 0.5f + v * r;
    }

    protected override void Update(float deltaTime)
    {
        if (_flyTime > _curTime)
        {
            var p = QuadraticBezier.Point(_startPos, _ctrlPointPos, _endPos, _curTime / _flyTime);
            Rect.WorldPosition = new Vector2(p.X, p.Y);
        }
        else
        {
            Node.Destroy();
        }
        _curTime += deltaTime;
    }
}
