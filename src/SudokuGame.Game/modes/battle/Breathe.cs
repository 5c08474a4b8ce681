using System.Numerics;
using SudokuGame.Platform.Scene;

namespace SudokuGame.Game.Modes.Battle;

/// <summary>Swells and settles its node gently while it is active, to invite a tap.</summary>
public sealed class Breathe : Component
{
    private const float Period = 1.6f;
    private const float Amount = 0.035f;
    private float _time;

    protected override void OnEnable() => _time = 0f;

    protected override void OnDisable() => Rect.Scale = Vector2.One;

    protected override void Update(float deltaTime)
    {
        _time = (_time + deltaTime) % Period;
        var s = 1f + Amount * 0.5f * (1f - MathF.Cos(_time / Period * MathF.Tau));
        Rect.Scale = new Vector2(s, s);
    }
}
