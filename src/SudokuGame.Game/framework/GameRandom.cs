namespace SudokuGame.Game.Framework;

/// <summary>The app's one shared random source; a test or a replay may put a seeded one in its place.</summary>
public static class GameRandom
{
    public static Random Source { get; set; } = Random.Shared;
}
