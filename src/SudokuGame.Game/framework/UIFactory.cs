namespace SudokuGame.Game.Framework;

/// <summary>The templates under "Prefab/UI/".</summary>
public sealed class UIFactory(FactoryManager owner) : BaseFactory(owner, "UI/");
