/*
 * Carries a won level to its result panel through a chain of callbacks: banner, wave of cells,
 * advert, panel. GameWinHandler resets the state, and _isSkipped then tells the later steps
 * whether a tap has already gone ahead to the result.
 */
using SudokuGame.Game.Gameplay.Commands;
using SudokuGame.Game.Gameplay.Levels;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Architecture;

namespace SudokuGame.Game.Screen;

public sealed partial class GamePanel
{
    /// <summary>The delay of the win wave per step of distance from the selected cell.</summary>
    public const float WaveStepSeconds = 0.065f;

    private const float AfterWaveSeconds = 0.5f;

    private void GameWinHandler()
    {
        // Noted at the win for ToResult, which shows no advert after a tutorial.
        _isGuide = Level.IsGuide;
        _isSkipped = false;
        SkipMask.Node.SetActive(true);
        this.SendCommand(new SaveDataCommand());
        GameWinUI.PlayWin(Level.IsNewRecorder, CellStep);
    }

    /// <summary>The cells flash in a wave from the selected cell, then the advert step follows.</summary>
    private void CellStep()
    {
        // A skip does not cancel callbacks still pending, so without this test they would open the
        // result a second time.
        if (_isSkipped) return;
        GameWinUI.Node.SetActive(false);
        var board = Board;
        var selected = board.CellSelected;
        int farthest = 0;
        for (var i = 0; i < _cellViews.Length; i++)
        {
            var cell = board.GetCell(i);
            // Counts steps along rows and columns. With no selection every distance is 0 and all
            // cells flash together.
            int d = selected == null ? 0 : Math.Abs(cell.Row - selected.Row) + Math.Abs(cell.Col - selected.Col);
            farthest = Math.Max(farthest, d);
            _cellViews[i].PlayCompleteAnim(d * WaveStepSeconds);
        }
        // From the centre of a nine-line board a corner is 8 steps away: 8 * 0.065 + 0.5 gives
        // 1.02 seconds.
        this.SendCommand(new DelayCommand(farthest * WaveStepSeconds + AfterWaveSeconds, AdvertStep));
    }

    private void AdvertStep()
    {
        if (_isSkipped) return;
        ToResult();
    }

    /// <summary>A tap anywhere during the win sequence goes straight to the result.</summary>
    private void SkipWin()
    {
        if (_isSkipped) return;
        _isSkipped = true;
        ToResult();
    }

    private void ToResult()
    {
        if (_isGuide) OnGameWinInterAd();
        else this.SendCommand(new ShowInterAdCommand("inter_complete", OnGameWinInterAd));
    }

    private void OnGameWinInterAd()
    {
        SkipMask.Node.SetActive(false);
        // The kind's own panel wins; the tutorial and standard panels are used only when it names
        // none.
        Panels.ShowPanel(this.CurrentLevelMode().WinPanel ?? (Level.IsGuide ? UIConst.GuideWinPanel : UIConst.WinPanel));
    }

    private void GameFailHandler()
    {
        if (this.CurrentLevelMode().OnLost(GetArchitecture()) is { } panel) Panels.ShowPanel(panel);
        this.SendCommand(new SaveDataCommand());
    }
}
