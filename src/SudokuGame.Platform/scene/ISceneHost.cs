using SudokuGame.Platform.Diagnostics;
using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Timing;

namespace SudokuGame.Platform.Scene;

/// <summary>The frame services a node reaches through the host its tree hangs under.</summary>
public interface ISceneHost
{
    /// <summary>The canvas-to-window mapping.</summary>
    ScreenSpace Screen { get; }

    /// <summary>Measures text for layout.</summary>
    ITextMeasurer TextMeasurer { get; }

    /// <summary>The engine log.</summary>
    IEngineLog Log { get; }

    /// <summary>The colour of the bars around the canvas.</summary>
    Color BarColor { get; set; }

    /// <summary>The colour of the canvas behind everything.</summary>
    Color BackgroundColor { get; set; }

    /// <summary>Tweens advanced each frame.</summary>
    TweenRunner Tweens { get; }

    /// <summary>One-shot, per-frame and frame-count timers.</summary>
    TimerService Timers { get; }

    /// <summary>Iterators advanced once per frame.</summary>
    RoutineRunner Routines { get; }

    /// <summary>Multiplies the frame time given to components, timers, tweens and routines (0 freezes them).</summary>
    float TimeScale { get; set; }

    /// <summary>The number of the frame being run or last run.</summary>
    long FrameCount { get; }

    /// <summary>The scaled frame time of the current frame in seconds.</summary>
    float DeltaTime { get; }

    /// <summary>The scaled frame time summed over all frames.</summary>
    double Time { get; }

    /// <summary>Text typed this frame while no field had the keyboard focus.</summary>
    string? UnfocusedText { get; }

    /// <summary>Takes the keyboard focus away from whichever field has it.</summary>
    void ClearKeyboardFocus();

    /// <summary>Runs the layout pass now rather than at the end of the frame.</summary>
    void UpdateLayout();
}
