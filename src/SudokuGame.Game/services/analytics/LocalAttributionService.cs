namespace SudokuGame.Game.Services.Analytics;

/// <summary>The desktop's attribution service: nothing leaves the machine; the start settings and every token are kept in memory.</summary>
public sealed class LocalAttributionService : IAttributionService
{
    private readonly List<AttributionEvent> _events = [];

    public AttributionConfig? Config { get; private set; }

    public int StartCount { get; private set; }

    public IReadOnlyList<AttributionEvent> Events => _events;

    public void Start(AttributionConfig config)
    {
        Config = config;
        StartCount++;
    }

    public void TrackEvent(AttributionEvent attributionEvent) => _events.Add(attributionEvent);
}
