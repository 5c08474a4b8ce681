using SudokuGame.Game.Framework;

namespace SudokuGame.Game.Modes.Tour;

/// <summary>A stamp or badge won on the tour, with the day it was won.</summary>
public sealed class TourStampData : ISavedRecord
{
    public string name = "";
    public string date = "";

    public void Mend(SavedFields fields)
    {
        fields.Usable(ref name, name != null, "", nameof(name));
        fields.Usable(ref date, date != null, "", nameof(date));
    }
}
