namespace SudokuGame.Game.Screen;

/// <summary>What a gift holds; the number is the index of the gift's display among its siblings.</summary>
public enum RewardKind
{
    AutoNotes = 0,
    Hints = 1,
    Tickets = 2,
}
