namespace SudokuGame.Game.Screen;

/// <summary>A pending step of the store's review flow: done once the store answered, with an error code when it refused.</summary>
public sealed class ReviewRequest
{
    public bool IsDone { get; private set; }

    public int? ErrorCode { get; private set; }

    public void Complete(int? errorCode = null)
    {
        ErrorCode = errorCode;
        IsDone = true;
    }
}
