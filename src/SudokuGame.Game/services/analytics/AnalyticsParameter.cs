namespace SudokuGame.Game.Services.Analytics;

/// <summary>A parameter as the analytics backend receives it: a copy of the values, independent of the pooled parameter.</summary>
public readonly record struct AnalyticsParameter(string Name, EventParamType Kind, long IntValue, string? StringValue, double DoubleValue)
{
    public static AnalyticsParameter From(EventParam param) => param.ParamType switch
    {
        EventParamType.Int => new(param.Name, EventParamType.Int, param.IntValue, null, 0),
        EventParamType.String => new(param.Name, EventParamType.String, 0, param.StrValue, 0),
        EventParamType.Double => new(param.Name, EventParamType.Double, 0, null, param.DoubleValue),
        _ => new(param.Name, EventParamType.None, 0, null, 0),
    };
}
