namespace SudokuGame.Game.Services.Platform;

/// <summary>The one channel every local notification goes on.</summary>
public sealed record NotificationChannel(string Id, string Name, string Description, int Importance)
{
    /// <summary>Importance 4 is "high" on the scale none 0, low 2, default 3, high 4.</summary>
    public static readonly NotificationChannel Common = new("channel_common", "Common Channel", "Common notifications for the game", 4);
}
