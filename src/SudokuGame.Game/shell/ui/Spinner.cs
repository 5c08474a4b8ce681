using SudokuGame.Platform.Scene;

namespace SudokuGame.Game.Shell.Ui;

/// <summary>Turns its node at a steady speed: the wait indicator.</summary>
public sealed class Spinner : Component
{
    public float DegreesPerSecond { get; set; } = -300f;

    protected override void Update(float deltaTime) => Rect.Rotation += DegreesPerSecond * deltaTime;
}
