using SudokuGame.Game.Gameplay.Commands;
using SudokuGame.Game.Gameplay.Levels;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Services.Analytics;
using SudokuGame.Platform.Diagnostics;

namespace SudokuGame.Game.Modes.Jigsaw;

/// <summary>
/// Starts a piece of a jigsaw: its record resumed while it is neither won nor lost, played again from its givens otherwise, and
/// on the piece's first start a new level of the piece's difficulty.
/// </summary>
public sealed class NewActivityJigsawGameCommand(int jigsawIndex, int index) : LevelStartCommand
{
    /// <summary>A jigsaw play logs the day's third and fifth plays only.</summary>
    private static readonly IReadOnlyDictionary<int, string> JigsawPlayTodayEvents = new Dictionary<int, string>
    {
        [3] = EventConst.round3_time24h,
        [5] = EventConst.time24h_round5,
    };

    private readonly int _jigsawIndex = jigsawIndex;
    private readonly int _index = index;

    protected override void OnExecute()
    {
        var jigsaw = GetModel<IActivityJigsawModel>();
        jigsaw.JigsawIndex = _jigsawIndex;
        jigsaw.Index = _index;
        var record = jigsaw.GetLevelData(_jigsawIndex, _index);
        var identity = jigsaw.GetDifficultyConfig(_jigsawIndex, _index);
        if (record == null || identity == null)
        {
            Environment.Log.Error("The jigsaw activity has no piece " + _index + " of jigsaw " + _jigsawIndex + "; no level is started.");
            return;
        }
        bool isNewGame;
        if (IsPlayable(record.baseGrid))
        {
            // A record never saved since its start holds its givens alone (an empty board); it starts again.
            bool saved = record.levelData != null;
            var levelData = record.levelData = RecordOrNew(record.levelData, record.baseGrid, identity);
            isNewGame = !saved || levelData.isWin || levelData.hearts <= 0 || !CanResume(record.baseGrid, record.currentGrid, record.histories);
            RestoreRecord(record.baseGrid, levelData, isNewGame ? null : record.currentGrid, record.histories);
            Level.LevelType = LevelType.Jigsaw;
        }
        else
        {
            var cells = StartLevel(identity.difficulty, identity.level);
            if (cells == null)
            {
                RefuseStart();
                return;
            }
            Level.LevelType = LevelType.Jigsaw;
            record.baseGrid = cells;
            isNewGame = true;
        }
        OpenGame(isNewGame ? EventConst.inter_newgame : EventConst.inter_continue, isNewGame);
        var parameters = LevelEventParams.Standard(Environment.EventParams, Level);
        parameters.Add(Environment.EventParams.GetParam("jigsawName", jigsaw.GetJigsawName(_jigsawIndex)));
        Logger.LogEvent(EventConst.play_event_jigsaw, parameters);
        if (isNewGame) CountNewPlay(JigsawPlayTodayEvents);
    }
}
