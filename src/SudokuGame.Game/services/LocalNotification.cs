namespace SudokuGame.Game.Services;

/// <summary>One scheduled local notification.</summary>
public sealed record LocalNotification(string ChannelId, string Title, string Content, DateTimeOffset FireTime, string IntentData);
