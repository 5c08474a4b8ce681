using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Shell.Records;

/// <summary>What every place of a board shows alike: the score in the board's form beside the board's icon.</summary>
public static class LeaderboardPlace
{
    /// <summary>Sets the icon and the score text for a known board; any other board leaves both as they were.</summary>
    public static void ShowScore(SpriteHandle[] icons, Image icon, Text score, long value, string leaderboardId)
    {
        var index = LeaderboardBoards.IconIndex(leaderboardId);
        if (index < 0) return;
        if (index < icons.Length) icon.Sprite = icons[index];
        score.Content = LeaderboardBoards.FormatScore(leaderboardId, value)!;
    }
}
