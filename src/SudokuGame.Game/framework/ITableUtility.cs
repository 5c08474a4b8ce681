using SudokuGame.Platform.Architecture;

namespace SudokuGame.Game.Framework;

/// <summary>Loads a configuration table, the JSON text resource "Table/" + name, into the requested shape (as a rule a list of rows).</summary>
public interface ITableUtility : IUtility
{
    /// <summary>A new parsed copy on every call; a missing or malformed table raises <see cref="TableLoadException"/>.</summary>
    T LoadTable<T>(string path);
}
