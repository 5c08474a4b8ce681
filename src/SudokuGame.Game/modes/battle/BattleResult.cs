namespace SudokuGame.Game.Modes.Battle;

/// <summary>The outcome of one finished battle: the signed trophy change and how it ended.</summary>
public sealed record BattleResult(int AddTrophyCount, BattleOverType OverType);
