using SudokuGame.Platform.Architecture;

namespace SudokuGame.Game.Shell.Ui;

/// <summary>The colour theme the player chose (1 to 4), which themed views follow.</summary>
public interface IThemeModel : IModel
{
    int ThemeType { get; }
}
