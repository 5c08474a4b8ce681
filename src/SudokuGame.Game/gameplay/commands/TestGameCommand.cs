using SudokuGame.Game.Gameplay.Events;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Diagnostics;

namespace SudokuGame.Game.Gameplay.Commands;

/// <summary>
/// Starts a classic level from a given cell text, for the developer tools: no counter, no analytics, no advert. The text becomes
/// the level's own cell text, so that a save, a restart or a continue afterwards play this board; the identity stays as it was.
/// </summary>
public sealed class TestGameCommand(string levelData) : LevelStartCommand
{
    private readonly string _levelData = levelData;

    protected override void OnExecute()
    {
        try
        {
            StartBoard(_levelData);
        }
        catch (InvalidLevelException e)
        {
            Environment.Log.Error("The test level is not started. " + e.Message);
            return;
        }
        var level = Level;
        level.CellValues = _levelData;
        level.LevelType = LevelType.Normal;
        ShowPanel(UIConst.GamePanel);
        SendEvent(new GameStartEvent(true));
    }
}
