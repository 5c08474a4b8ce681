namespace SudokuGame.Game.Framework;

/// <summary>The templates under "Prefab/UIPanel/".</summary>
public sealed class UIPanelFactory(FactoryManager owner) : BaseFactory(owner, "UIPanel/");
