namespace SudokuGame.Game.Services.Analytics;

/// <summary>How the attribution service is started.</summary>
public sealed record AttributionConfig(
    string AppToken,
    AttributionEnvironment Environment,
    bool AllowSuppressLogLevel,
    AttributionLogLevel LogLevel,
    bool SendInBackground);
