/*
 * Carries the name of the sound that handlers should play.
 */
namespace SudokuGame.Game.Gameplay;

public sealed class PlaySoundEvent(string audioName)
{
    public string AudioName { get; } = audioName;
}
