namespace SudokuGame.Platform.Architecture;

/// <summary>A part that the architecture hands its own reference to when it registers it or runs it.</summary>
public interface IArchitectureMember
{
    /// <summary>Called by the architecture before anything else.</summary>
    void SetArchitecture(IArchitecture architecture);
}
