namespace SudokuGame.Game.Services.Analytics;

/// <summary>One attribution event: its token and, when there was one, its revenue.</summary>
public sealed class AttributionEvent(string eventToken)
{
    public string EventToken { get; } = eventToken;

    public double? Revenue { get; private set; }

    public string? Currency { get; private set; }

    public void SetRevenue(double revenue, string currency)
    {
        Revenue = revenue;
        Currency = currency;
    }
}
