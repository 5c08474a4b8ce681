using SudokuGame.Game.Framework;
using SudokuGame.Platform.Diagnostics;

namespace SudokuGame.Game.Gameplay;

/// <summary>Loads a shipped table of rows; a missing or malformed one is logged and read as no rows, so the game falls back instead of stopping.</summary>
internal static class Tables
{
    public static List<T> LoadOrEmpty<T>(ITableUtility tables, string name, IEngineLog log)
    {
        try
        {
            return tables.LoadTable<List<T>>(name);
        }
        catch (TableLoadException e)
        {
            log.Error(e.Message);
            return [];
        }
    }
}
