namespace SudokuGame.Game.Gameplay;

/// <summary>The colour state of one pencil note.</summary>
public enum CandidateStatus
{
    Normal = 0,
    Wrong = 1,
    SameNumber = 2,
}
