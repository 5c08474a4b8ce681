using SudokuGame.Game.Gameplay;
using SudokuGame.Platform.Architecture;

namespace SudokuGame.Game.Shell;

/// <summary>The result of the tutorial level: the win sound, a new game, or sharing the first win.</summary>
public sealed class GuideWinPanel : BasePanel
{
    public const int SharePosition = 2;

    public override void OnShow(PanelParam? param = null)
    {
        base.OnShow(param);
        this.SendCommand(new PlaySoundCommand(AudioConst.Win));
    }

    public void ClickShare() => GameMain.Instance?.Share(SharePosition);
}
