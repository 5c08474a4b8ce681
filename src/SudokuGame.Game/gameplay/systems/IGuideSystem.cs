using SudokuGame.Platform.Architecture;
using SudokuGame.Platform.Scene;

namespace SudokuGame.Game.Gameplay.Systems;

/// <summary>The first-game tutorial: four guided moves on a fixed puzzle, then a short closing sequence.</summary>
public interface IGuideSystem : ISystem
{
    /// <summary>
    /// The element the tutorial points at next. The tutorial does not compute it: the target cell's view and the target number key
    /// set themselves here when a step names them; the tutorial reads it when it opens the hole and places the hand and the bubble.
    /// </summary>
    RectTransform? TriggerArea { get; set; }

    /// <summary>The number of the step begun last; 0 before the first.</summary>
    int GuideStep { get; set; }

    /// <summary>True from the start until the end sequence begins or the tutorial is skipped.</summary>
    bool IsInGuide { get; }

    /// <summary>Begins the tutorial at its first step on the tutorial level already on the board.</summary>
    void StartGuide();

    /// <summary>Begins the next step (the end sequence after the fourth); nothing outside the tutorial.</summary>
    void RunGuide();

    /// <summary>The closing sequence: the praise, the givens back, then the tutorial's end announced.</summary>
    void EndGuide();

    /// <summary>Leaves the tutorial at once; whatever it still had scheduled never happens.</summary>
    void SkipGuide();
}
