using SudokuGame.Platform.Architecture;

namespace SudokuGame.Game.Framework;

/// <summary>Asks for a sound effect by its <see cref="AudioConst"/> name; the entry object plays it while sound effects are on.</summary>
public sealed class PlaySoundCommand(string audioName) : AbstractCommand
{
    public string AudioName { get; } = audioName;

    protected override void OnExecute() => SendEvent(new PlaySoundEvent(AudioName));
}
