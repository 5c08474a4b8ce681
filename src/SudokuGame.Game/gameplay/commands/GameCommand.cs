using SudokuGame.Game.Framework;
using SudokuGame.Game.Gameplay.Events;
using SudokuGame.Game.Gameplay.Levels;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Services.Analytics;
using SudokuGame.Platform.Architecture;

namespace SudokuGame.Game.Gameplay.Commands;

/// <summary>Base of the game's commands: the feedback they give the player and the clock and dice they take from the game's environment.</summary>
public abstract class GameCommand : AbstractCommand
{
    /// <summary>The environment of the architecture running the command.</summary>
    protected GameEnvironment Environment => ControllerEnvironment.Of(Architecture);

    protected void PlaySound(string audioName) => SendCommand(new PlaySoundCommand(audioName));

    protected void Vibrate() => SendEvent<VibrateEvent>();

    protected void AnimateProp(int propType) => SendEvent(new PropAnimationEvent(propType));

    /// <summary>Logs the event with the standard level parameters of the running level.</summary>
    protected void LogLevelEvent(string eventName) => Logger.LogEvent(eventName, LevelEventParams.Standard(Environment.EventParams, GetModel<ILevelModel>()));
}
