namespace SudokuGame.Engine.Engine;

/// <summary>Base of every solving technique: the grade its steps are credited with.</summary>
public abstract class BaseSolveTechnique
{
    /// <summary>The technique's grade; <see cref="SolveDifficulty.None"/> unless the constructor sets it.</summary>
    public SolveDifficulty Difficulty { get; protected set; }
}
