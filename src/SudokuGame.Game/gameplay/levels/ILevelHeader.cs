using SudokuGame.Platform.Scene;

namespace SudokuGame.Game.Gameplay.Levels;

/// <summary>A kind of level's own view on the game screen's level line, hidden until a level of its kind starts.</summary>
public interface ILevelHeader
{
    Node Node { get; }

    /// <summary>Fills the view for the level that starts.</summary>
    void Init();
}
