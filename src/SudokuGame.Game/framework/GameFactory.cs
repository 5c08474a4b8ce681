namespace SudokuGame.Game.Framework;

/// <summary>The templates under "Prefab/Game/".</summary>
public sealed class GameFactory(FactoryManager owner) : BaseFactory(owner, "Game/");
