namespace SudokuGame.Game.Framework;

/// <summary>A saved record that puts the values the game cannot use back to their defaults once it has been read.</summary>
public interface ISavedRecord
{
    /// <summary>Gives every field outside its range its default, each one logged through <paramref name="fields"/>.</summary>
    void Mend(SavedFields fields);
}
