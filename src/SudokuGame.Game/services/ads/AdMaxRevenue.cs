using SudokuGame.Game.Framework;

namespace SudokuGame.Game.Services.Ads;

/// <summary>The highest revenue of a loaded advert on the previous day and on the current one, for one format.</summary>
public sealed class AdMaxRevenue : ISavedRecord
{
    public double Revenue1;
    public double Revenue2;

    public bool IsValid => Revenue1 > 0 && Revenue2 > 0;

    /// <summary>The mean of the two revenues per thousand impressions.</summary>
    public double GetCPM() => (Revenue1 + Revenue2) * 0.5 * 1000;

    public void Mend(SavedFields fields)
    {
        fields.Amount(ref Revenue1, nameof(Revenue1));
        fields.Amount(ref Revenue2, nameof(Revenue2));
    }
}
