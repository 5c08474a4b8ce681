namespace SudokuGame.Game.Modes.Tour;

/// <summary>A row of the tour table "ActivityTour": one level of the route, in play order.</summary>
public sealed class ActivityTourConfig
{
    /// <summary>The level's number on the route, from 1, without gaps.</summary>
    public int levelId;

    /// <summary>A difficulty name, an underscore and a difficulty level ("Easy_3").</summary>
    public string difficulty = "";

    /// <summary>The country; also the name of its sprites. A country's rows stand together.</summary>
    public string country = "";

    public string city = "";

    /// <summary>Tokens the level's win adds; every 10 open a reward box.</summary>
    public int token;

    /// <summary>The stamp the win awards (its text is also its sprite name), or empty.</summary>
    public string stamp = "";

    /// <summary>The badge the win awards when the level has no stamp, or empty.</summary>
    public string badge = "";

    public bool HasStamp => !string.IsNullOrEmpty(stamp);

    public bool HasBadge => !string.IsNullOrEmpty(badge);
}
