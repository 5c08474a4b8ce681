namespace SudokuGame.Game.Framework;

/// <summary>Implemented by the singleton bases: runs once on the new instance right after it is made.</summary>
public interface ISingleton
{
    void OnSingletonCreate();
}
