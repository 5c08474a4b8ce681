/*
 * Carries the frame's time; UpdateSystem sends it before advancing its schedulers.
 */
namespace SudokuGame.Game.Gameplay;

public sealed class UpdateEvent(float deltaTime)
{
    public float DeltaTime { get; } = deltaTime;
}
