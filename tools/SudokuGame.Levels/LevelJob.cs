using SudokuGame.Engine.Editor;

namespace SudokuGame.Levels;

/// <summary>One level of the catalogue: generated from its own seed alone, so the result does not depend on threads or order.</summary>
internal sealed record LevelJob(CatalogueEntry Entry, int LevelId)
{
    /// <summary>
    /// The level's cell text: the first puzzle its rule accepts, drawing from the level's own random source, which the
    /// worker's is reseeded to.
    /// </summary>
    public string Generate(int catalogueSeed, LevelWorker worker)
    {
        worker.Random.Reseed(LevelRandom.SeedOf(catalogueSeed, (int)Entry.Difficulty, Entry.DiffLevel, LevelId));
        while (true)
        {
            if (worker.Generator.GenerateLevel(Entry.Rule, Entry.AlsoRequired) is { } puzzle)
                return puzzle.CellsToString();
        }
    }

    /// <summary>The level's file under the levels root.</summary>
    public string FileUnder(string levelsRoot) =>
        LevelFolder.FileOf(LevelFolder.FolderOf(levelsRoot, Entry.Difficulty, Entry.DiffLevel), LevelId);
}
