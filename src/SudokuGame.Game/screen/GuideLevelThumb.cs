/*
 * Shows the level model's GuideThumb and adds one to it for each correct fill event received while
 * enabled.
 */
using SudokuGame.Game.Gameplay.Events;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Architecture;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Screen;

/// <summary>The tutorial's counter of correct numbers, ": {0}" beside a thumb; it counts only while it shows.</summary>
public sealed class GuideLevelThumb : ViewControllerBase
{
    public Text TextCount { get; set; } = null!;

    public void Refresh() => TextCount.Content = string.Format(System.Globalization.CultureInfo.InvariantCulture, ": {0}",
        this.GetModel<ILevelModel>().GuideThumb);

    protected override void OnEnable()
    {
        UnRegisterWhenDisabled(this.RegisterEvent<FillNumberEvent>(OnFillNumber));
        // The count lives in the model, so the text is brought up to date on enabling, without
        // waiting for an event.
        Refresh();
    }

    private void OnFillNumber(FillNumberEvent e)
    {
        if (!e.IsCorrect) return;
        // The model changes first because Refresh reads the number from it.
        this.GetModel<ILevelModel>().GuideThumb++;
        Refresh();
    }
}
