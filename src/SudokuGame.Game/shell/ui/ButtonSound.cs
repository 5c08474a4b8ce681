using SudokuGame.Game.Framework;
using SudokuGame.Platform.Architecture;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Shell.Ui;

/// <summary>Plays the click sound ("Click") whenever the button of its node is clicked.</summary>
public sealed class ButtonSound : ViewControllerBase
{
    protected override void OnAwake() => Node.GetComponent<Button>()?.OnClick.AddListener(Click);

    private void Click() => this.SendCommand(new PlaySoundCommand(AudioConst.Click));
}
