namespace SudokuGame.Game.Framework;

/// <summary>Places a scene singleton's component on the node at a slash path of names, built when missing.</summary>
[AttributeUsage(AttributeTargets.Class, Inherited = true)]
public sealed class MonoSingletonPathAttribute(string pathInHierarchy) : Attribute
{
    public string PathInHierarchy { get; } = pathInHierarchy;
}
