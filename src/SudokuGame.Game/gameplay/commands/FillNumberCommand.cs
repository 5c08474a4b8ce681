using SudokuGame.Game.Framework;
using SudokuGame.Game.Gameplay.Systems;

namespace SudokuGame.Game.Gameplay.Commands;

/// <summary>Places a number in a cell. The win or fail that the number decides has run before the sound is sent.</summary>
public sealed class FillNumberCommand(int index, int number) : GameCommand
{
    private readonly int _index = index;
    private readonly int _number = number;

    protected override void OnExecute()
    {
        switch (GetSystem<ISudokuSystem>().FillNumber(_index, _number))
        {
            case FillResult.Correct:
                PlaySound(AudioConst.Fill);
                break;
            case FillResult.Wrong:
                PlaySound(AudioConst.Wrong);
                Vibrate();
                break;
            default:
                Vibrate();
                break;
        }
    }
}
