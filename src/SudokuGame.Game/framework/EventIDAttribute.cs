namespace SudokuGame.Game.Framework;

/// <summary>Gives a framework event record a numeric id.</summary>
[AttributeUsage(AttributeTargets.Class | AttributeTargets.Struct, Inherited = true)]
public sealed class EventIDAttribute(int id) : Attribute
{
    public int ID { get; } = id;
}
