using SudokuGame.Engine.Engine;
using SudokuGame.Game.Gameplay.Systems;
using SudokuGame.Game.Services.Analytics;
using SudokuGame.Game.Shell.Ui;

namespace SudokuGame.Game.Gameplay.Commands;

/// <summary>
/// Starts the first-game tutorial on its fixed puzzle. Every cell is emptied while the givens keep their marks: the tutorial
/// reveals them. No advert, and no start event: the tutorial drives the level.
/// </summary>
public sealed class StartGuideCommand : LevelStartCommand
{
    /// <summary>The tutorial's puzzle, level 48 of difficulty level 3 of Easy: 61 givens, 20 empty cells; its centre cell wants 5.</summary>
    public const string GuideLevel = "097841230182935067300260891053186904960402710210379586879010052431508609006793048";

    protected override void OnExecute()
    {
        var level = Level;
        level.CellValues = GuideLevel;
        level.CurrentDifficulty = SudokuDifficulty.Easy;
        level.CurrentDiffLevel = 3;
        level.CurrentLevelId = 48;
        StartBoard(GuideLevel);
        level.LevelType = LevelType.Normal;
        level.IsGuide = true;
        Player.PlayCountToday++;
        CountPlay();
        var grid = Board.CurrentGrid!;
        for (var i = 0; i < grid.CellCount; i++) grid.SetCellValue(i, 0);
        ShowPanel(UIConst.GamePanel);
        ShowPanel(UIConst.GameGuidePanel);
        GetSystem<IGuideSystem>().StartGuide();
        LogLevelEvent(EventConst.new_round);
        Logger.LogEvent(EventConst.tutorial_enter, []);
        Logger.LogEvent(EventConst.first_play_easy, []);
        LogFirstPlayLevel();
        Logger.LogEvent(EventConst.play_easy, []);
    }
}
