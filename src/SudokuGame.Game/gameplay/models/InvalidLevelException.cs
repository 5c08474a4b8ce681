namespace SudokuGame.Game.Gameplay.Models;

/// <summary>A cell text that is no level the game can play; the message says what is wrong with it.</summary>
public sealed class InvalidLevelException(string message) : Exception(message);
