/*
 * Receives attribution events from LogManager, which queues them until it has called Start.
 */
namespace SudokuGame.Game.Services.Analytics;

/// <summary>The attribution service's client.</summary>
public interface IAttributionService
{
    void Start(AttributionConfig config);

    void TrackEvent(AttributionEvent attributionEvent);
}
