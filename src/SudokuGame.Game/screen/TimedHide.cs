using SudokuGame.Game.Gameplay.Commands;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Architecture;

namespace SudokuGame.Game.Screen;

/// <summary>
/// Hides a panel some seconds after a showing, for that showing only: the delay of an earlier showing must neither cut a later
/// one short nor hide again (and so redo the hide's work of) a panel already hidden.
/// </summary>
public sealed class TimedHide(BasePanel panel, float seconds)
{
    private int _showCount;

    public void Start()
    {
        int showing = ++_showCount;
        panel.SendCommand(new DelayCommand(seconds, () =>
        {
            if (panel.IsShow && showing == _showCount) panel.Hide();
        }));
    }
}
