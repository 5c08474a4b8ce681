using SudokuGame.Game.Framework;
using SudokuGame.Platform.Architecture;

namespace SudokuGame.Game.Gameplay.Commands;

/// <summary>Runs a callback once, that many seconds of frame time later; never inside the command, even for 0 seconds.</summary>
public sealed class DelayCommand(float time, Action callback) : AbstractCommand
{
    private readonly float _time = time;
    private readonly Action _callback = callback;

    protected override void OnExecute() => GetSystem<IUpdateSystem>().Delay(_time, _callback);
}
