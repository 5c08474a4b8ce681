using System.Globalization;

namespace SudokuGame.Game.Services.Analytics;

/// <summary>One typed analytics parameter. Its kind is fixed at construction; only the matching value slot is read.</summary>
public sealed class EventParam
{
    private readonly EventParamType _paramType;

    public string Name;
    public string StrValue = "";
    public int IntValue;
    public double DoubleValue;

    public EventParam(string name, int value)
    {
        Name = name;
        IntValue = value;
        _paramType = EventParamType.Int;
    }

    public EventParam(string name, string value)
    {
        Name = name;
        StrValue = value;
        _paramType = EventParamType.String;
    }

    public EventParam(string name, double value)
    {
        Name = name;
        DoubleValue = value;
        _paramType = EventParamType.Double;
    }

    public EventParamType ParamType => _paramType;

    /// <summary>The factory that made the parameter and takes it back after its event; none for one made on its own.</summary>
    internal EventParamFactory? Pool { get; init; }

    public override string ToString() => _paramType switch
    {
        EventParamType.Int => string.Format(CultureInfo.InvariantCulture, "[{0}:{1}]", Name, IntValue),
        EventParamType.Double => string.Format(CultureInfo.InvariantCulture, "[{0}:{1}]", Name, DoubleValue),
        EventParamType.String => "[" + Name + ":" + StrValue + "]",
        _ => "",
    };
}
