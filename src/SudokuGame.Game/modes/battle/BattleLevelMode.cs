/*
 * Fits battles into the shared game screen by naming the parts to hide, the header and the panels,
 * and passes start, win and loss on to IBattleSystem. It keeps no state of its own.
 */
using System.Numerics;
using SudokuGame.Game.Gameplay.Levels;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Architecture;
using SudokuGame.Platform.Scene;

namespace SudokuGame.Game.Modes.Battle;

/// <summary>A battle against a simulated opponent: a bare board with the opponent's progress above it, won or lost by the battle system.</summary>
public sealed class BattleLevelMode : ILevelMode
{
    public LevelType Type => LevelType.Battle;

    public string AnalyticsName => "battle";

    public bool IsRace => true;

    /// <summary>
    /// Hiding the hearts does not stop them counting: the battle header derives the player's
    /// mistakes as 3 minus Hearts. It also shows its own clock in place of the timer.
    /// </summary>
    public GameScreenParts HiddenParts =>
        GameScreenParts.NewGameButton | GameScreenParts.Difficulty | GameScreenParts.SettingButton | GameScreenParts.ThemeButton |
        GameScreenParts.HintButton | GameScreenParts.AutoNotesButton | GameScreenParts.Timer | GameScreenParts.Hearts;

    public ILevelHeader? BuildHeader(Node levelLine) =>
        BattleGameInfo.Build(UiKit.Place(levelLine.AddChild("BattleGameInfo"), new Vector2(1040f, 80f), Vector2.Zero));

    public void OnStart(IArchitecture game, UIMain panels) => game.GetSystem<IBattleSystem>().Start();

    public void OnWin(IArchitecture game, ILevelModel level) => game.GetSystem<IBattleSystem>().Win();

    /// <summary>
    /// Names no panel, because BattleGameInfo opens the result on a BattleGameOverEvent that is not
    /// Complete.
    /// </summary>
    public string? OnLost(IArchitecture game)
    {
        game.GetSystem<IBattleSystem>().Lose();
        return null;
    }

    public string? WinPanel => UIConst.BattleWinPanel;

    public bool ShowsWinBanner => false;

    public string? LeaveConfirmPanel => UIConst.ExitBattlePanel;
}
