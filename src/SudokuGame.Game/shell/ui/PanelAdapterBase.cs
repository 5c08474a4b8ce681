using SudokuGame.Game.Framework;
using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Scene;

namespace SudokuGame.Game.Shell.Ui;

/// <summary>Moves a title bar down and a bottom bar up on a screen with a notch; elsewhere panels stay where their templates put them.</summary>
public class PanelAdapterBase : Component
{
    public PanelType PanelType { get; set; } = PanelType.MAIN;

    public int TitleMoveDownHeight { get; set; }

    public int BottomMoveUpHeight { get; set; }

    protected override void OnStart()
    {
        TitleMoveDownHeight = 70;
        var windowHeight = Host?.Screen.WindowHeight ?? 0;
        // The world is the canvas height tall, so its half-height plays the part of a camera's orthographic size.
        BottomMoveUpHeight = windowHeight <= 0
            ? 0
            : (int)(GameArchitecture.Services.Platform.GetBottomNaviHeight() / windowHeight * (ScreenSpace.ReferenceHeight / 2) * 2);
        RunScreenAdaptation();
    }

    public virtual void RunScreenAdaptation()
    {
        if (!GameArchitecture.Services.Platform.IsNotchScreen()) return;
        var position = Rect.AnchoredPosition;
        if (PanelType == PanelType.BOTTOM) Rect.AnchoredPosition = position with { Y = position.Y + BottomMoveUpHeight };
        else if (PanelType == PanelType.TITLE) Rect.AnchoredPosition = position with { Y = position.Y - TitleMoveDownHeight };
    }
}
