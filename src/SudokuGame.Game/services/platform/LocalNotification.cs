namespace SudokuGame.Game.Services.Platform;

/// <summary>One scheduled local notification.</summary>
public sealed record LocalNotification(string ChannelId, string Title, string Content, DateTimeOffset FireTime, string IntentData);
