using SudokuGame.Engine.Engine;
using SudokuGame.Game.Gameplay.Commands;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Services.Analytics;
using SudokuGame.Game.Shell.Ui;

namespace SudokuGame.Game.Modes.TimeRace;

/// <summary>Starts a time race on one of four presets, each a difficulty level with its goal time; the goal panel starts play after showing the goal.</summary>
public sealed class StartTimeRaceGameCommand : LevelStartCommand
{
    private static readonly SudokuDifficultyLevel[] _difficultyLevels =
    [
        new(SudokuDifficulty.Easy, 3), new(SudokuDifficulty.Easy, 4), new(SudokuDifficulty.Medium, 0), new(SudokuDifficulty.Medium, 7),
    ];

    /// <summary>The goal of each preset, in seconds.</summary>
    private static readonly float[] timers = [160f, 160f, 320f, 350f];

    protected override void OnExecute()
    {
        int preset = Random.Next(0, _difficultyLevels.Length);
        if (StartLevel(_difficultyLevels[preset].difficulty, _difficultyLevels[preset].level) == null)
        {
            RefuseStart();
            return;
        }
        var level = Level;
        level.LevelType = LevelType.TimeRace;
        level.TimeRaceData = new TimeRaceData { Goal = timers[preset] };
        ShowPanel(UIConst.GamePanel);
        SendCommand(new ShowInterAdCommand(EventConst.inter_newgame, () => ShowPanel(UIConst.TimeRaceGoalPanel)));
        Logger.LogEvent(EventConst.play_time, []);
        CountNewPlay();
    }
}
