using SudokuGame.Engine.Editor;
using SudokuGame.Engine.Engine;

namespace SudokuGame.Levels;

/// <summary>
/// What one thread makes and checks levels with, from level to level: a random source reseeded for each level, the
/// generator that draws from it, and a search for the uniqueness checks. Serves one call at a time.
/// </summary>
internal sealed class LevelWorker
{
    public LevelWorker()
    {
        Generator = new LevelGenerator(Random);
    }

    public LevelRandom Random { get; } = new(0);

    public LevelGenerator Generator { get; }

    public BruteForce BruteForce { get; } = new();
}
