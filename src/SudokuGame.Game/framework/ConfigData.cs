namespace SudokuGame.Game.Framework;

/// <summary>Part of the framework's configuration store, which has no members.</summary>
public sealed class ConfigData;
