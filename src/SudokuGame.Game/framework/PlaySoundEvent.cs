/*
 * Carries the sound name that PlaySoundCommand sends on execution; read-only once built.
 */
namespace SudokuGame.Game.Framework;

public sealed class PlaySoundEvent(string audioName)
{
    public string AudioName { get; } = audioName;
}
