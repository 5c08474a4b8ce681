using System.Numerics;
using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Game.Shell;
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
        Img_Bg.Color = GetCellColor(CellModel.Status);
        StopAnimations();
        var tweens = Host!.Tweens;
        tweens.Sequence(Img_Bg)
            .AppendInterval(delay)
            .Append(tweens.Tint(Img_Bg, m_ColorCellComplete, EnterFlashSeconds))
            .AppendCallback(ShowContents)
            .Append(SettleFromFlash(EnterSettleSeconds));
    }

    /// <summary>The flash of a completed row, column or box, and of the win wave.</summary>
    public void PlayCompleteAnim(float delay)
    {
        StopAnimations();
        var tweens = Host!.Tweens;
        tweens.Sequence(Img_Bg)
            .AppendInterval(delay)
            .Append(tweens.Tint(Img_Bg, m_ColorCellComplete, CompleteFlashSeconds))
            .Append(SettleFromFlash(CompleteFlashSeconds));
    }

    /// <summary>
    /// From the flash colour back to the colour of the cell's status as it is on each frame, so a cell selected or highlighted
    /// while the flash plays ends on its new colour.
    /// </summary>
    private Tween SettleFromFlash(float seconds) =>
        Host!.Tweens.Float(0f, 1f, seconds, t => Img_Bg.Color = Color.Lerp(m_ColorCellComplete, GetCellColor(CellModel.Status), t), Img_Bg);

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

    private void StopAnimations()
    {
        var tweens = Host?.Tweens;
        tweens?.Kill(Img_Bg);
        tweens?.Kill(Txt_Number);
        tweens?.Kill(Txt_Number.Node);
    }

    private void OnFillCellNotes(FillCellNotesEvent e)
    {
        if (Board.IsSameUnit(m_Index, e.Index)) UpdateNotes();
    }

    private void OnSelectCell(SelectCellEvent e)
    {
        UpdateStatus(CellModel.Status);
        UpdateNotes();
    }

    private void OnFillNumber(FillNumberEvent e)
    {
        if (Board.CellSelected?.Index == m_Index) UpdateNumber(Grid.GetCellValue(m_Index));
        UpdateStatus(CellModel.Status);
        UpdateNotes();
    }

    private void OnAutoNotes(AutoNotesEvent e) => UpdateNotes();

    private void OnClearCell(ClearCellEvent e) => Redraw();

    private void OnUndo(UndoEvent e) => Redraw();

    private void Redraw()
    {
        UpdateNumber(Grid.GetCellValue(m_Index));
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
        if (e.Number == 0) return;
        Img_Bg.Color = Grid.GetCellValue(m_Index) == e.Number ? m_ColorCellSameNumber : m_ColorCellNormal;
    }

    private void OnRegionComplete(RegionCompleteEvent e)
    {
        if (e.Index == m_Index) PlayCompleteAnim(e.Delay);
    }

    private void OnThemeChange(ThemeChangeEvent e)
    {
        SetTheme(e.ThemeType);
        UpdateStatus(CellModel.Status);
        UpdateNumber(Grid.GetCellValue(m_Index));
        UpdateNotes();
    }

    private void OnGuideShowCellNumber(GuideShowCellNumberEvent e)
    {
        if (e.CellIndex != m_Index) return;
        UpdateNumber(Grid.GetCellValue(m_Index));
        var tweens = Host!.Tweens;
        Txt_Number.Node.Rect.Scale = Vector2.Zero;
        Txt_Number.Alpha = 0f;
        tweens.Scale(Txt_Number.Node.Rect, 1f, GuideSeconds);
        tweens.Fade(Txt_Number, 1f, GuideSeconds);
    }

    private void OnGuideShowTile(GuideShowTileEvent e)
    {
        if (e.CellIndex != m_Index) return;
        var tweens = Host!.Tweens;
        tweens.Sequence(Img_Bg)
            .Append(tweens.Tint(Img_Bg, m_ColorCellSelected, GuideSeconds))
            .Append(tweens.Tint(Img_Bg, m_ColorCellNormal, GuideSeconds));
    }

    // The tutorial's hole, hand and bubble go where the cell it names is.
    private void OnRunGuide(RunGuideEvent e)
    {
        if (e.TargetIndex == m_Index) this.GetSystem<IGuideSystem>().TriggerArea = Rect;
    }
}
