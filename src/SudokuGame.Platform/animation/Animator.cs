using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Platform.Animation;

/// <summary>
/// Named timed states played on the node: <see cref="Play"/> starts a state at normalized time 0 (and applies that pose at once),
/// the frame step moves it on by the frame time, a non-looping state holds at 1 and reports <see cref="Ended"/> once. Triggers map
/// to states. Playing a state that was never added plays an empty state of no length, which ends at once, so code waiting for its
/// end never waits for ever. Disabling the animator stops it and forgets the current state.
/// </summary>
public sealed class Animator : Component
{
    private readonly Dictionary<string, AnimatorState> _states = new(StringComparer.Ordinal);
    private readonly Dictionary<string, string> _triggers = new(StringComparer.Ordinal);
    private AnimatorState? _current;
    private float _time;
    private bool _endReported;

    /// <summary>Told the state's name when a non-looping state reaches its end.</summary>
    public UiEvent<string> Ended { get; } = new();

    /// <summary>The state playing or holding, or null.</summary>
    public string? CurrentState => _current?.Name;

    /// <summary>The current state's progress: 0 at its start, 1 at its end (looping states wrap).</summary>
    public float NormalizedTime { get; private set; }

    /// <summary>The names of the triggers set so far, oldest first (what tests look at).</summary>
    public List<string> TriggerHistory { get; } = [];

    /// <summary>Adds or replaces a state.</summary>
    public AnimatorState AddState(string name, float duration, Action<float>? sample = null, bool loop = false)
    {
        var state = new AnimatorState(name, duration, sample, loop);
        _states[name] = state;
        return state;
    }

    /// <summary>True when a state of that name was added.</summary>
    public bool HasState(string name) => _states.ContainsKey(name);

    /// <summary>Makes a trigger play a state.</summary>
    public void AddTrigger(string trigger, string state) => _triggers[trigger] = state;

    /// <summary>True while the named state plays or holds.</summary>
    public bool IsInState(string name) => _current != null && _current.Name == name;

    /// <summary>True when the current state is a non-looping one that reached its end.</summary>
    public bool HasEnded => _current is { Loop: false } && NormalizedTime >= 1f;

    /// <summary>Starts a state from its beginning.</summary>
    public void Play(string state)
    {
        _current = _states.TryGetValue(state, out var found) ? found : new AnimatorState(state, 0f, null, false);
        _time = 0f;
        _endReported = false;
        NormalizedTime = _current.Duration > 0f ? 0f : 1f;
        _current.Sample?.Invoke(NormalizedTime);
    }

    /// <summary>Plays the state the trigger maps to (a state of the trigger's own name when none is mapped).</summary>
    public void SetTrigger(string trigger)
    {
        TriggerHistory.Add(trigger);
        Play(_triggers.TryGetValue(trigger, out var state) ? state : trigger);
    }

    /// <summary>Stops and forgets the current state.</summary>
    public void Stop()
    {
        _current = null;
        NormalizedTime = 0f;
    }

    protected internal override void Update(float deltaTime)
    {
        if (_current == null) return;
        if (_current.Duration <= 0f)
        {
            ReportEnd();
            return;
        }
        if (!_current.Loop && NormalizedTime >= 1f)
        {
            ReportEnd();
            return;
        }
        _time += deltaTime;
        float t = _time / _current.Duration;
        NormalizedTime = _current.Loop ? t - MathF.Floor(t) : MathF.Min(1f, t);
        _current.Sample?.Invoke(NormalizedTime);
        if (!_current.Loop && NormalizedTime >= 1f) ReportEnd();
    }

    protected override void OnDisable() => Stop();

    private void ReportEnd()
    {
        if (_endReported || _current == null) return;
        _endReported = true;
        Ended.Invoke(_current.Name);
    }
}
