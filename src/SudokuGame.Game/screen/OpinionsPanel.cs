using SudokuGame.Game.Gameplay.Levels;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Services.Analytics;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Architecture;
using SudokuGame.Platform.Scene;

namespace SudokuGame.Game.Screen;

/// <summary>
/// After a low rating: what would the player like most, one of four. Sending logs the choice and keeps the question away for
/// 15 days; closing logs nothing. Each showing starts on the first choice.
/// </summary>
public sealed partial class OpinionsPanel : BasePanel
{
    public const int SentPauseDays = 15;
    private static readonly string[] Options = ["A", "B", "C", "D"];

    private int _selectNumber;

    /// <summary>The selection marks, entry i for choice i.</summary>
    public Node[] OpinionsImage { get; set; } = [];

    public int SelectNumber => _selectNumber;

    public override void OnShow(PanelParam? param = null)
    {
        base.OnShow(param);
        OpenOrCloseImage(0);
    }

    public void OpenOrCloseImage(int clickNumber)
    {
        _selectNumber = clickNumber;
        for (var i = 0; i < OpinionsImage.Length; i++) OpinionsImage[i].SetActive(i == clickNumber);
    }

    public void DoneClose()
    {
        Hide();
        Logger.LogEvent(EventConst.rate_choice, [this.Environment().EventParams.GetParam("option", Options[_selectNumber])]);
        this.GetModel<IPlayerModel>().LastOpinionsPopTime = this.Environment().Now.AddDays(SentPauseDays);
    }

    public void ClickClose() => Hide();
}
