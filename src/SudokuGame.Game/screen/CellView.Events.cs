/*
 * Keeps a board cell in step with the game by listening to board events and animating its
 * background and number. Each enabled cell hears each event, so handlers either compare the
 * event's index with _index or let the cell re-read its own state. Status, number and marks come
 * from the board model when a handler runs, and the colours from the fields SetTheme fills, so
 * Init must have run first. Background animations share ImgBg as their tween target, which lets
 * StopAnimations end them together.
 */
using System.Numerics;
using SudokuGame.Game.Gameplay.Events;
using SudokuGame.Game.Gameplay.Systems;
using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Animation;
using SudokuGame.Platform.Architecture;
using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Timing;

namespace SudokuGame.Game.Screen;

public sealed partial class CellView
{
    private const float EnterFlashSeconds = 0.14f;
    private const float EnterSettleSeconds = 0.38f;
    private const float CompleteFlashSeconds = 0.13f;
    private const float GuideSeconds = 0.25f;

    /// <summary>The start-of-game reveal: after the delay the background flashes, the contents appear and the colour settles.</summary>
    public void PlayEnterAnim(float delay)
    {
        // The status colour goes on at once, so the cell shows its highlight during the delay.
        // With a delay of 0.5 s the contents appear at 0.64 s, when the flash peaks, and the
        // colour has settled at 1.02 s.
        ImgBg.Color = GetCellColor(CellModel.Status);
        StopAnimations();
        var tweens = Host!.Tweens;
        tweens.Sequence(ImgBg)
            .AppendInterval(delay)
            .Append(tweens.Tint(ImgBg, _colorCellComplete, EnterFlashSeconds))
            .AppendCallback(ShowContents)
            .Append(SettleFromFlash(EnterSettleSeconds));
    }

    /// <summary>The flash of a completed row, column or box, and of the win wave.</summary>
    public void PlayCompleteAnim(float delay)
    {
        // Ends a flash still running on this cell, since two sequences would both write
        // ImgBg.Color. The new one lasts the delay plus 0.26 s.
        StopAnimations();
        var tweens = Host!.Tweens;
        tweens.Sequence(ImgBg)
            .AppendInterval(delay)
            .Append(tweens.Tint(ImgBg, _colorCellComplete, CompleteFlashSeconds))
            .Append(SettleFromFlash(CompleteFlashSeconds));
    }

    /// <summary>
    /// From the flash colour back to the colour of the cell's status as it is on each frame, so a cell selected or highlighted
    /// while the flash plays ends on its new colour.
    /// </summary>
    private Tween SettleFromFlash(float seconds) =>
        Host!.Tweens.Float(0f, 1f, seconds, t => ImgBg.Color = Color.Lerp(_colorCellComplete, GetCellColor(CellModel.Status), t), ImgBg);

    /// <summary>
    /// Each registration is tied to the disabling of the view, so a switched-off cell stops
    /// reacting and enabling it again does not leave doubled handlers.
    /// </summary>
    protected override void OnEnable()
    {
        UnRegisterWhenDisabled(this.RegisterEvent<FillCellNotesEvent>(OnFillCellNotes));
        UnRegisterWhenDisabled(this.RegisterEvent<SelectCellEvent>(OnSelectCell));
        UnRegisterWhenDisabled(this.RegisterEvent<FillNumberEvent>(OnFillNumber));
        UnRegisterWhenDisabled(this.RegisterEvent<AutoNotesEvent>(OnAutoNotes));
        UnRegisterWhenDisabled(this.RegisterEvent<ClearCellEvent>(OnClearCell));
        UnRegisterWhenDisabled(this.RegisterEvent<UndoEvent>(OnUndo));
        UnRegisterWhenDisabled(this.RegisterEvent<PauseSudokuEvent>(OnPause));
        UnRegisterWhenDisabled(this.RegisterEvent<SelectNumberEvent>(OnSelectNumber));
        UnRegisterWhenDisabled(this.RegisterEvent<RegionCompleteEvent>(OnRegionComplete));
        UnRegisterWhenDisabled(this.RegisterEvent<ThemeChangeEvent>(OnThemeChange));
        UnRegisterWhenDisabled(this.RegisterEvent<GuideShowCellNumberEvent>(OnGuideShowCellNumber));
        UnRegisterWhenDisabled(this.RegisterEvent<GuideShowTileEvent>(OnGuideShowTile));
        UnRegisterWhenDisabled(this.RegisterEvent<RunGuideEvent>(OnRunGuide));
        UnRegisterWhenDisabled(this.RegisterEvent<SetBigNumberEvent>(e => SetFonts(e.IsBigNumber)));
    }

    /// <summary>
    /// Does nothing while there is no Host. Recycle calls it too, so a cell goes back to the pool
    /// without tweens on these targets.
    /// </summary>
    private void StopAnimations()
    {
        var tweens = Host?.Tweens;
        tweens?.Kill(ImgBg);
        tweens?.Kill(TxtNumber);
        tweens?.Kill(TxtNumber.Node);
    }

    private void OnFillCellNotes(FillCellNotesEvent e)
    {
        if (Board.IsSameUnit(_index, e.Index)) UpdateNotes();
    }

    /// <summary>
    /// The index is not checked: a new selection can change the highlight of other cells and the
    /// colour of their marks.
    /// </summary>
    private void OnSelectCell(SelectCellEvent e)
    {
        UpdateStatus(CellModel.Status);
        UpdateNotes();
    }

    private void OnFillNumber(FillNumberEvent e)
    {
        // Only the selected cell rewrites its digit; the others just refresh highlight and marks.
        if (Board.CellSelected?.Index == _index) UpdateNumber(Grid.GetCellValue(_index));
        UpdateStatus(CellModel.Status);
        UpdateNotes();
    }

    private void OnAutoNotes(AutoNotesEvent e) => UpdateNotes();

    private void OnClearCell(ClearCellEvent e) => Redraw();

    private void OnUndo(UndoEvent e) => Redraw();

    private void Redraw()
    {
        UpdateNumber(Grid.GetCellValue(_index));
        UpdateStatus(CellModel.Status);
        UpdateNotes();
    }

    private void OnPause(PauseSudokuEvent e)
    {
        if (e.Paused) Hide();
        else Show();
    }

    private void OnSelectNumber(SelectNumberEvent e)
    {
        // Zero means no number is chosen and leaves the colours alone. For 5, cells holding 5 take
        // the same-number colour and the rest the normal one, whatever their status, until
        // something repaints them.
        if (e.Number == 0) return;
        ImgBg.Color = Grid.GetCellValue(_index) == e.Number ? _colorCellSameNumber : _colorCellNormal;
    }

    private void OnRegionComplete(RegionCompleteEvent e)
    {
        if (e.Index == _index) PlayCompleteAnim(e.Delay);
    }

    private void OnThemeChange(ThemeChangeEvent e)
    {
        // Must come first, because the updates below paint with the colours it stores.
        SetTheme(e.ThemeType);
        UpdateStatus(CellModel.Status);
        UpdateNumber(Grid.GetCellValue(_index));
        UpdateNotes();
    }

    private void OnGuideShowCellNumber(GuideShowCellNumberEvent e)
    {
        if (e.CellIndex != _index) return;
        UpdateNumber(Grid.GetCellValue(_index));
        var tweens = Host!.Tweens;
        // The digit is in place before it is shrunk and made transparent, then it grows and fades
        // in together over 0.25 s.
        TxtNumber.Node.Rect.Scale = Vector2.Zero;
        TxtNumber.Alpha = 0f;
        tweens.Scale(TxtNumber.Node.Rect, 1f, GuideSeconds);
        tweens.Fade(TxtNumber, 1f, GuideSeconds);
    }

    private void OnGuideShowTile(GuideShowTileEvent e)
    {
        if (e.CellIndex != _index) return;
        var tweens = Host!.Tweens;
        // Ends on the normal colour rather than the status colour, after 0.5 s.
        tweens.Sequence(ImgBg)
            .Append(tweens.Tint(ImgBg, _colorCellSelected, GuideSeconds))
            .Append(tweens.Tint(ImgBg, _colorCellNormal, GuideSeconds));
    }

    // The tutorial's hole, hand and bubble go where the cell it names is.
    private void OnRunGuide(RunGuideEvent e)
    {
        if (e.TargetIndex == _index) this.GetSystem<IGuideSystem>().TriggerArea = Rect;
    }
}
