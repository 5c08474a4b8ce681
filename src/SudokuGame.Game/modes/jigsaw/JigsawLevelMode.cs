/*
 * Ties a jigsaw block to the shared level flow through the model's JigsawIndex and Index, which
 * NewActivityJigsawGameCommand sets before play. Save copies the running level into that block's
 * record, counts a first win and then saves the model. Continue and ReturnPanel both name the
 * jigsaw board, while Restart sends the start command again for the same block.
 */
using SudokuGame.Game.Gameplay.Levels;
using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Services.Analytics;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Architecture;

namespace SudokuGame.Game.Modes.Jigsaw;

/// <summary>The jigsaw activity: each won level of a picture uncovers one of its pieces; a level keeps its record until it is won.</summary>
public sealed class JigsawLevelMode : ILevelMode
{
    public LevelType Type => LevelType.Jigsaw;

    public string AnalyticsName => "jigsaw";

    public GameScreenParts HiddenParts => GameScreenParts.NewGameButton;

    public void Save(IArchitecture game)
    {
        var jigsaw = game.GetModel<IActivityJigsawModel>();
        var record = jigsaw.GetCurrentLevelData();
        if (record == null) return;
        // The three ref arguments let the helper replace the record's grid, histories and level
        // data; baseGrid goes by value, so the record keeps its reference to the givens.
        var snapshot = ModeLevelSnapshot.SaveInto(game, record.baseGrid, ref record.currentGrid, ref record.histories, ref record.levelData);
        if (snapshot == null) return;
        // A won level may be saved more than once, so isCompleted is set at the first win and
        // later saves skip the count.
        if (snapshot.LevelData.isWin && !record.isCompleted)
        {
            record.isCompleted = true;
            jigsaw.CompleteCurrentLevel();
        }
        jigsaw.Save();
    }

    public NextLevelChoice NextChoice => NextLevelChoice.Continue;

    public void Continue(UIMain panels) => panels.ShowPanel(UIConst.ActivityJigsawPanel);

    public bool RestartsOnFail => true;

    public void Restart(IArchitecture game)
    {
        var jigsaw = game.GetModel<IActivityJigsawModel>();
        game.SendCommand(new NewActivityJigsawGameCommand(jigsaw.JigsawIndex, jigsaw.Index));
    }

    public string ReturnPanel => UIConst.ActivityJigsawPanel;

    public void LogCompletion(IArchitecture game, LevelCompletionParams parameters)
    {
        var jigsaw = game.GetModel<IActivityJigsawModel>();
        Logger.LogEvent(EventConst.complete_event_jigsaw, parameters.Standard().Cost().Mistakes().HintCount().AutoPencil()
            .Text("jigsawName", jigsaw.GetJigsawName(jigsaw.JigsawIndex)).UserType().List);
    }
}
