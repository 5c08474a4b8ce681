namespace SudokuGame.Platform.Animation;

/// <summary>A named state of an animator: how long it lasts, whether it loops, and what it does to the scene at each normalized time.</summary>
public sealed class AnimatorState(string name, float duration, Action<float>? sample, bool loop)
{
    /// <summary>The state's name ("Enter", "Exit", "Idle").</summary>
    public string Name { get; } = name;

    /// <summary>Seconds from normalized time 0 to 1.</summary>
    public float Duration { get; } = MathF.Max(0f, duration);

    /// <summary>Called with the normalized time (0..1) whenever it changes; may be null for a state that only marks time.</summary>
    public Action<float>? Sample { get; } = sample;

    /// <summary>Starts over at 0 after reaching 1 instead of holding its last pose.</summary>
    public bool Loop { get; } = loop;
}
