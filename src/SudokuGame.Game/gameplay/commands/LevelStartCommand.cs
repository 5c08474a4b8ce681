using System.Diagnostics.CodeAnalysis;
using SudokuGame.Engine.Engine;
using SudokuGame.Game.Gameplay.Events;
using SudokuGame.Game.Gameplay.Levels;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Gameplay.Systems;
using SudokuGame.Game.Services.Analytics;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Diagnostics;

namespace SudokuGame.Game.Gameplay.Commands;

/// <summary>
/// Base of the commands that start a level: they prepare the board and the level state, count the play, open the game screen
/// through an interstitial placement and leave the start of play to the game screen, which resumes the level on <see cref="GameStartEvent"/>.
/// </summary>
public abstract class LevelStartCommand : GameCommand
{
    /// <summary>The events of the day's plays, logged when the count of plays today reaches their key.</summary>
    protected static readonly IReadOnlyDictionary<int, string> PlayTodayEvents = new Dictionary<int, string>
    {
        [2] = EventConst.time24h_round2,
        [3] = EventConst.round3_time24h,
        [4] = EventConst.time24h_round4,
        [5] = EventConst.time24h_round5,
    };

    protected ISudokuModel Board => GetModel<ISudokuModel>();

    protected ILevelModel Level => GetModel<ILevelModel>();

    protected IPlayerModel Player => GetModel<IPlayerModel>();

    protected Random Random => Environment.Random;

    protected void ShowPanel(string panelName) => Environment.Panels?.ShowPanel(panelName);

    protected void HidePanel(string panelName) => Environment.Panels?.HidePanel(panelName);

    /// <summary>Puts the level's cell text on the board and starts the level state for it: timer 0, three hearts, counters 0.</summary>
    protected void StartBoard(string cells)
    {
        Board.LoadLevel(cells);
        Level.Reset(Board.CurrentGrid!);
    }

    /// <summary>
    /// No level could be started: the player stays where the start was asked, or on the lobby when the asking panel has closed
    /// already, and the toast says that loading failed.
    /// </summary>
    protected void RefuseStart()
    {
        var panels = Environment.Panels;
        if (panels == null) return;
        if (!panels.IsPanelShowing(UIConst.GamePanel) && !panels.IsPanelShowing(UIConst.LobbyPanel)) panels.ShowPanel(UIConst.LobbyPanel);
        panels.ShowPanel(UIConst.WarnPanel, new WarnPanelParam(WarnPanelParam.LoadingFailed));
    }

    /// <summary>True when a mode record's givens are a level the game can play; a record that is not is logged and started anew.</summary>
    protected bool IsPlayable([NotNullWhen(true)] string? baseGrid)
    {
        if (string.IsNullOrEmpty(baseGrid)) return false;
        var problem = new LevelCheck().ProblemOf(baseGrid);
        if (problem != null) Environment.Log.Error("A saved level is started anew: " + problem + ".");
        return problem == null;
    }

    /// <summary>Starts a random level of the difficulty level; null, with nothing changed, when the catalogue cannot give one.</summary>
    protected string? StartLevel(SudokuDifficulty difficulty, int diffLevel)
    {
        var cells = GetSystem<ILevelSystem>().LoadGrid(difficulty, diffLevel);
        if (cells != null) StartBoard(cells);
        return cells;
    }

    /// <summary>
    /// Makes a level kept in a mode record the running one: its givens on the board, then its board and undo history when it has
    /// them to resume, otherwise its record replayed from the start; then the level state from the record.
    /// </summary>
    protected void RestoreRecord(string baseGrid, LevelData levelData, GridData? currentGrid, List<GridData>? histories)
    {
        Board.LoadLevel(baseGrid);
        if (currentGrid != null) Board.LoadHistories(currentGrid, histories ?? []);
        else levelData.Reset();
        Level.LoadLevelData(levelData);
    }

    /// <summary>True when a mode record's board and undo history fit its givens, so that the level can go on from them.</summary>
    protected static bool CanResume(string baseGrid, GridData? currentGrid, List<GridData>? histories) =>
        LevelTexts.Fits(currentGrid, histories, baseGrid);

    /// <summary>
    /// The level record of a mode record. A record that was never saved after its start holds only its givens; it gets a new
    /// record of its level so that it starts again as a new game.
    /// </summary>
    protected static LevelData RecordOrNew(LevelData? levelData, string baseGrid, SudokuDifficultyLevel identity) => levelData ?? new LevelData
    {
        difficulty = identity.difficulty,
        diffLevel = identity.level,
        cells = baseGrid,
        emptyCellCount = baseGrid.Count(c => c == '0'),
    };

    /// <summary>Shows the game screen and passes through the placement; the game starts when the advert flow has ended.</summary>
    protected void OpenGame(string placement, bool isNewGame)
    {
        ShowPanel(UIConst.GamePanel);
        SendCommand(new ShowInterAdCommand(placement, () => SendEvent(new GameStartEvent(isNewGame))));
    }

    /// <summary>Logs the event that the day's plays have reached, when there is one.</summary>
    protected void LogPlayToday(IReadOnlyDictionary<int, string> events)
    {
        if (events.TryGetValue(Player.PlayCountToday, out var eventName)) Logger.LogEvent(eventName, []);
    }

    /// <summary>One more play in the player's lifetime and in the running level's difficulty.</summary>
    protected void CountPlay()
    {
        Player.PlayCount++;
        Player.AddPlayCountOfDifficulty(Level.CurrentDifficulty);
    }

    /// <summary>A new play of a mode level: today's count with its event, the lifetime counts, and the events of a very first play.</summary>
    protected void CountNewPlay(IReadOnlyDictionary<int, string>? playTodayEvents = null, string? firstPlayEvent = null)
    {
        Player.PlayCountToday++;
        LogPlayToday(playTodayEvents ?? PlayTodayEvents);
        CountPlay();
        if (Player.PlayCount != 1) return;
        if (firstPlayEvent != null) Logger.LogEvent(firstPlayEvent, []);
        LogFirstPlayLevel();
    }

    /// <summary>"first_play_level": the standard level parameters, then the level timer, the mistakes and the player's type.</summary>
    protected void LogFirstPlayLevel()
    {
        var level = Level;
        var factory = Environment.EventParams;
        var parameters = LevelEventParams.Standard(factory, level);
        parameters.Add(factory.GetParam("costTime", (double)level.Timer));
        parameters.Add(factory.GetParam("mistakes", level.Mistakes));
        parameters.Add(factory.GetParam("userType", Player.PlayerType));
        Logger.LogEvent(EventConst.first_play_level, parameters);
    }
}
