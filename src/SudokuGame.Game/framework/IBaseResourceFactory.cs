namespace SudokuGame.Game.Framework;

/// <summary>Loads one kind of resource by path, once per path.</summary>
public interface IBaseResourceFactory<T>
{
    T GetSingleResources(string resourcePath);
}
