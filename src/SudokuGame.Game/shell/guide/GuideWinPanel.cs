using SudokuGame.Game.Framework;
using SudokuGame.Game.Gameplay.Levels;
using SudokuGame.Game.Screen;
using SudokuGame.Game.Services.Analytics;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Architecture;

namespace SudokuGame.Game.Shell.Guide;

/// <summary>The result of the tutorial level: the win sound, a new game, or sharing the first win.</summary>
public sealed class GuideWinPanel : BasePanel
{
    public const int SharePosition = SharePlace.Tutorial;

    public override void OnShow(PanelParam? param = null)
    {
        base.OnShow(param);
        this.SendCommand(new PlaySoundCommand(AudioConst.Win));
    }

    /// <summary>Offers the new-game picker; this panel goes only when a game or the daily challenge is chosen there.</summary>
    public void ClickNewGame() =>
        this.Environment().Panels?.ShowPanel(UIConst.DifficultyPanel, new DifficultyPanelParam { CloseCallback = StartFirstRealGame });

    public void ClickShare() => SharePanel.Open(SharePosition);

    private void StartFirstRealGame()
    {
        Hide();
        Logger.LogEvent(EventConst.tutorial_new_game, []);
    }
}
