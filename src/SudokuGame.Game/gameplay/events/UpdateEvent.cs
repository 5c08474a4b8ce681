namespace SudokuGame.Game.Gameplay.Events;

public sealed class UpdateEvent(float deltaTime)
{
    /// <summary>The frame's seconds; the update pump sends one record every frame, refilled, so a frame allocates none.</summary>
    public float DeltaTime { get; internal set; } = deltaTime;
}
