/*
 * Tutorial state and its transitions: StartGuide sets IsInGuide, EndGuide and SkipGuide clear it.
 */
using SudokuGame.Platform.Architecture;

namespace SudokuGame.Game.Shell;

/// <summary>The first-game tutorial.</summary>
public interface IGuideSystem : ISystem
{
    bool IsInGuide { get; }

    void StartGuide();

    void EndGuide();

    void SkipGuide();
}
