namespace SudokuGame.Game.Modes.Tour;

/// <summary>The localisation keys the tour's panels share.</summary>
public static class TourTexts
{
    /// <summary>The message when the route is finished and no further level can start.</summary>
    public const string LastLevelWarning = "warn.tour.last";
}
