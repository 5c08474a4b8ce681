namespace SudokuGame.Game.Shell.Ui;

/// <summary>A panel's layer: its canvas sorting layer carries the member's name, and a higher value is nearer the top.</summary>
public enum UILayer
{
    Undefined = -1,
    Bg = 0,
    Common = 1,
    Popup = 2,
}
