using SudokuGame.Engine.Engine;

namespace SudokuGame.Engine.Hints;

/// <summary>Words shared by the hint step texts.</summary>
public static class GameHintUtility
{
    /// <summary>The step texts' word for a kind of region: "row", "column" or "block"; null for any other value.</summary>
    public static string? RegionTypeToString(RegionType regionType) => regionType switch
    {
        RegionType.Row => "row",
        RegionType.Column => "column",
        RegionType.Box => "block",
        _ => null,
    };
}
