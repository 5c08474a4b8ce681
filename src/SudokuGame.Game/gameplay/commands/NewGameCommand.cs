/*
 * Loads a grid for the difficulty and stops before any count changes when there is none. Otherwise
 * it sets up the board and level state, updates the play counts and the win streak, shows the game
 * screen and has GameStartEvent sent, directly or from the advert's callback. The difficulty's own
 * events are logged last.
 */
using SudokuGame.Engine.Engine;
using SudokuGame.Game.Gameplay.Events;
using SudokuGame.Game.Gameplay.Systems;
using SudokuGame.Game.Services.Analytics;
using SudokuGame.Game.Shell.Ui;

namespace SudokuGame.Game.Gameplay.Commands;

/// <summary>
/// Starts a new classic level of a difficulty, chosen by the player's difficulty group. The player's very first level starts at
/// once, without the interstitial placement, and is logged as a first play.
/// </summary>
public sealed class NewGameCommand(SudokuDifficulty difficulty) : LevelStartCommand
{
    /// <summary>
    /// OnExecute indexes this table directly, so a difficulty without a row would throw after the
    /// game screen is shown.
    /// </summary>
    private static readonly Dictionary<SudokuDifficulty, (string FirstPlay, string Play)> PlayEvents = new()
    {
        [SudokuDifficulty.Easy] = (EventConst.first_play_easy, EventConst.play_easy),
        [SudokuDifficulty.Medium] = (EventConst.first_play_medium, EventConst.play_medium),
        [SudokuDifficulty.Hard] = (EventConst.first_play_hard, EventConst.play_hard),
        [SudokuDifficulty.Expert] = (EventConst.first_play_expert, EventConst.play_expert),
        [SudokuDifficulty.Grid6x6] = (EventConst.first_play_6X6, EventConst.play_6X6),
        [SudokuDifficulty.Grid16x16] = (EventConst.first_play_16X16, EventConst.play_16X16),
        [SudokuDifficulty.Extreme] = (EventConst.first_play_extreme, EventConst.play_extreme),
    };

    private readonly SudokuDifficulty _difficulty = difficulty;

    protected override void OnExecute()
    {
        var cells = GetSystem<ILevelSystem>().LoadGrid(_difficulty);
        if (cells == null)
        {
            RefuseStart();
            return;
        }
        StartBoard(cells);
        var level = Level;
        var player = Player;
        level.LevelType = LevelType.Normal;
        player.PlayCountToday++;
        LogPlayToday(PlayTodayEvents);
        // Counts under the level's current difficulty, so the new level has to be in place first.
        CountPlay();
        var saved = level.MainGameLevelData;
        // With a streak of 2, a saved Hard win followed by a new Hard level gives 3; a saved level
        // not won, another difficulty or no saved level gives 0.
        player.ContinuousMainGameCount = saved != null && saved.isWin && saved.difficulty == _difficulty ? player.ContinuousMainGameCount + 1 : 0;
        // CountPlay has already added this play, so the first one reads 1, not 0.
        bool firstLevel = player.PlayCount == 1;
        ShowPanel(UIConst.GamePanel);
        if (firstLevel) SendEvent(new GameStartEvent(true));
        else SendCommand(new ShowInterAdCommand(EventConst.inter_newgame, () => SendEvent(new GameStartEvent(true))));
        LogLevelEvent(EventConst.new_round);
        var events = PlayEvents[_difficulty];
        if (firstLevel)
        {
            Logger.LogEvent(events.FirstPlay, []);
            LogFirstPlayLevel();
        }
        Logger.LogEvent(events.Play, []);
    }
}
