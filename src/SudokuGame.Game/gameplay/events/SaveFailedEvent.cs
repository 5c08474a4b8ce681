namespace SudokuGame.Game.Gameplay.Events;

/// <summary>A save left some of the player's progress off the disk, after the saves before it had all succeeded.</summary>
public sealed class SaveFailedEvent;
