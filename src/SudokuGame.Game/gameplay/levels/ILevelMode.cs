using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Architecture;
using SudokuGame.Platform.Scene;

namespace SudokuGame.Game.Gameplay.Levels;

/// <summary>
/// One kind of level: how it starts, wins, fails and saves, where its results and its way back lead, the header it adds to the
/// game screen and what it logs. The game asks the running level's mode instead of branching on the kind; the members' defaults
/// are what most kinds do.
/// </summary>
public interface ILevelMode
{
    LevelType Type { get; }

    /// <summary>The kind's name in analytics ("gameType").</summary>
    string AnalyticsName { get; }

    /// <summary>The main game: its cells score, its wins count toward the day's boxes and the score levels, and it saves as the main game.</summary>
    bool IsMainGame => false;

    /// <summary>Played against an opponent or the clock: going to the background does not pause it, and no hint offer comes before it.</summary>
    bool IsRace => false;

    /// <summary>Played against a countdown to a goal time, which the header, the win banner and the result panel show.</summary>
    bool HasRaceClock => false;

    /// <summary>The parts of the game screen the kind hides.</summary>
    GameScreenParts HiddenParts => GameScreenParts.None;

    /// <summary>The date the header shows in place of the difficulty; null for none.</summary>
    string? HeaderDate(IArchitecture game) => null;

    /// <summary>Builds the kind's own view on the game screen's level line; null when it has none.</summary>
    ILevelHeader? BuildHeader(Node levelLine) => null;

    /// <summary>The board has been revealed and the clock runs.</summary>
    void OnStart(IArchitecture game, UIMain panels)
    {
    }

    /// <summary>The level is won; the win's common bookkeeping is done.</summary>
    void OnWin(IArchitecture game, ILevelModel level)
    {
    }

    /// <summary>The last heart is lost.</summary>
    void OnLostByMistakes(ILevelModel level)
    {
    }

    /// <summary>A frame of unpaused play has passed.</summary>
    void OnTick(IArchitecture game, ILevelModel level)
    {
    }

    /// <summary>Does the kind's part of a lost level and names the panel to show; null for none.</summary>
    string? OnLost(IArchitecture game) => UIConst.FailPanel;

    /// <summary>Keeps the running level in the kind's record.</summary>
    void Save(IArchitecture game)
    {
    }

    /// <summary>The panel that shows a won level; null for the usual result panel.</summary>
    string? WinPanel => null;

    /// <summary>Whether the win banner plays over the board before the result panel.</summary>
    bool ShowsWinBanner => true;

    /// <summary>The win banner's line for the kind; null for the usual line (best time, streak or win rate).</summary>
    string? WinLine => null;

    /// <summary>What the result panel offers next.</summary>
    NextLevelChoice NextChoice => NextLevelChoice.NewGame;

    /// <summary>The result panel's New round: another level of the same kind.</summary>
    void StartNewRound(IArchitecture game)
    {
    }

    /// <summary>The result panel's Continue: back to the kind's own screen.</summary>
    void Continue(UIMain panels)
    {
    }

    /// <summary>Shows the reward box a win has earned, which runs <paramref name="afterBox"/> when closed.</summary>
    ResultBox OpenResultBox(IArchitecture game, UIMain panels, Action afterBox) => ResultBox.NoChain;

    /// <summary>Whether a loss offers the same puzzle again rather than a new game.</summary>
    bool RestartsOnFail => false;

    /// <summary>Starts the same puzzle again after a loss.</summary>
    void Restart(IArchitecture game)
    {
    }

    /// <summary>The panel that asks before leaving a running level; null to leave at once.</summary>
    string? LeaveConfirmPanel => null;

    /// <summary>The screen the player returns to from the game screen.</summary>
    string ReturnPanel => UIConst.LobbyPanel;

    /// <summary>The event of the player's first won level, when this kind has its own.</summary>
    string? FirstCompletionEvent => null;

    /// <summary>Logs the kind's own completion event.</summary>
    void LogCompletion(IArchitecture game, LevelCompletionParams parameters)
    {
    }
}
