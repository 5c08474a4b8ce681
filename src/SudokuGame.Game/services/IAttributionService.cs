/*
 * Lets callers start attribution and send events without naming a concrete client.
 */
namespace SudokuGame.Game.Services;

/// <summary>The attribution service's client.</summary>
public interface IAttributionService
{
    void Start(AttributionConfig config);

    void TrackEvent(AttributionEvent attributionEvent);
}
