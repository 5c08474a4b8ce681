namespace SudokuGame.Platform.Animation;

/// <summary>A named set of animator states and triggers, loaded by path and applied to any animator.</summary>
public sealed class AnimatorController(string name, Action<Animator> addStates)
{
    public string Name { get; } = name;

    /// <summary>Adds the controller's states and triggers to the animator, replacing states of the same names.</summary>
    public void ApplyTo(Animator animator) => addStates(animator);
}
