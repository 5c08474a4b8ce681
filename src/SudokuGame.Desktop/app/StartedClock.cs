namespace SudokuGame.Desktop.App;

/// <summary>The computer's clock moved to show a chosen local time at its creation; from there it runs at the usual pace.</summary>
internal sealed class StartedClock(DateTime localStart) : TimeProvider
{
    private readonly TimeSpan _offset = new DateTimeOffset(localStart, TimeZoneInfo.Local.GetUtcOffset(localStart)) - System.GetUtcNow();

    public override DateTimeOffset GetUtcNow() => System.GetUtcNow() + _offset;
}
