namespace SudokuGame.Game.Services.Analytics;

/// <summary>
/// Hands out pooled analytics parameters, one pool per kind: the one returned longest ago is reused first. Logging hands each
/// parameter back to the factory it came from after its event, so steady logging makes no new parameter objects.
/// </summary>
public sealed class EventParamFactory
{
    private readonly Queue<EventParam> _intParams = [];
    private readonly Queue<EventParam> _stringParams = [];
    private readonly Queue<EventParam> _doubleParams = [];

    // The game logs on the main thread only; the lock keeps the pools whole when parallel test runs share them.
    private readonly Lock _gate = new();

    public EventParam GetParam(string key, int value)
    {
        var param = Take(_intParams, key) ?? new EventParam(key, value) { Pool = this };
        param.IntValue = value;
        return param;
    }

    public EventParam GetParam(string key, string value)
    {
        var param = Take(_stringParams, key) ?? new EventParam(key, value) { Pool = this };
        param.StrValue = value;
        return param;
    }

    public EventParam GetParam(string key, double value)
    {
        var param = Take(_doubleParams, key) ?? new EventParam(key, value) { Pool = this };
        param.DoubleValue = value;
        return param;
    }

    public void PushParam(EventParam eventParam)
    {
        var pool = PoolOf(eventParam.ParamType);
        if (pool == null) return;
        lock (_gate) pool.Enqueue(eventParam);
    }

    private EventParam? Take(Queue<EventParam> pool, string key)
    {
        EventParam? param;
        lock (_gate)
        {
            if (!pool.TryDequeue(out param)) return null;
        }
        param.Name = key;
        return param;
    }

    private Queue<EventParam>? PoolOf(EventParamType type) => type switch
    {
        EventParamType.Int => _intParams,
        EventParamType.String => _stringParams,
        EventParamType.Double => _doubleParams,
        _ => null,
    };
}
