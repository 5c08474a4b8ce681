using SudokuGame.Engine.Engine;
using SudokuGame.Game.Framework;
using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Game.Shell;
using SudokuGame.Platform.Animation;
using SudokuGame.Platform.Architecture;
using SudokuGame.Platform.Input;
using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Timing;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Screen;

/// <summary>
/// One key of the number pad. A press fills or notes its number in the selected cell; with the number-first setting a press held
/// half a second chooses its number for tapping cells, and a short tap drops the choice. The key goes blank once its number stands
/// in every row, and takes its colour from the input mode.
/// </summary>
public sealed class SelectNumber : ViewControllerBase, IPointerDownHandler, IPointerUpHandler, IPointerExitHandler
{
    public const float NumberFont = 108f;
    public const float BigNumberFont = 140f;
    private const float GuideTargetFont = 128f;
    private const float BigGuideTargetFont = 172f;
    private const float GuideSeconds = 0.25f;

    private readonly float longPressTime = 0.5f;
    private int m_Number;
    private bool mHidden;
    private bool mPointerDown;
    private DateTime mPointerDownTime;

    public Color[] Colors_Blue { get; set; } = CellPalette.PadBlue;
    public Color[] Colors_Gray { get; set; } = CellPalette.PadGray;
    public Color[] Colors_Black { get; set; } = CellPalette.PadBlack;

    public Color Color_Blue { get; private set; }
    public Color Color_Gray { get; private set; }
    public Color Color_Black { get; private set; }

    public Text Txt_Number { get; set; } = null!;
    public Text Txt_TimerNumber { get; set; } = null!;
    public Image Img_Timer { get; set; } = null!;
    public Image Img_Selected { get; set; } = null!;

    /// <summary>The soft disc behind the number while the key is held; set by the template.</summary>
    public Image Img_Press { get; set; } = null!;

    public int Number => m_Number;

    public bool IsHidden => mHidden;

    private ISudokuModel Board => this.GetModel<ISudokuModel>();

    private IPlayerModel Player => this.GetModel<IPlayerModel>();

    public void SetNumber(int number)
    {
        m_Number = number;
        Txt_Number.Content = Grid.CellValueToString(number);
        Txt_TimerNumber.Content = Txt_Number.Content;
        SetTheme(Player.ThemeType);
        SetColor(Color_Blue);
        if (Board.CheckNumberFinished(number)) Hide();
        SetNumberFontSize(Player.IsBigNumber);
    }

    public void SetTheme(int themeType)
    {
        Color_Blue = CellPalette.Pick(Colors_Blue, themeType);
        Color_Gray = CellPalette.Pick(Colors_Gray, themeType);
        Color_Black = CellPalette.Pick(Colors_Black, themeType);
    }

    public void SetColor(Color color)
    {
        Txt_Number.Color = color;
        Txt_TimerNumber.Color = color;
        Img_Selected.Color = color;
        Img_Timer.Color = color;
    }

    public void SetNumberFontSize(bool isBigNumber)
    {
        Txt_Number.FontSize = isBigNumber ? BigNumberFont : NumberFont;
        Txt_TimerNumber.FontSize = Txt_Number.FontSize;
    }

    public void Show()
    {
        Txt_Number.Node.SetActive(true);
        mHidden = false;
    }

    public void Hide()
    {
        Txt_Number.Node.SetActive(false);
        mHidden = true;
    }

    public void ShowTimer()
    {
        Img_Timer.Node.SetActive(true);
        Img_Timer.FillAmount = 0f;
    }

    public void HideTimer() => Img_Timer.Node.SetActive(false);

    public void UpdateColor()
    {
        var board = Board;
        bool notesOn = board.NotesOn;
        int chosen = board.NumberSelected;
        if (Player.NumberFirstOn && chosen > 0)
        {
            SetColor(chosen != m_Number ? Color_Gray : notesOn ? Color_Black : Color_Blue);
            return;
        }
        if (!notesOn)
        {
            SetColor(Color_Blue);
            return;
        }
        var selected = board.CellSelected;
        bool noted = selected != null && board.CurrentGrid!.HasCandidateValue(selected.Index, m_Number);
        Txt_Number.Color = noted ? Color_Black : Color_Gray;
    }

    /// <summary>Gives the key back to the pool, reset.</summary>
    public void Recycle()
    {
        HideTimer();
        Img_Selected.Node.SetActive(false);
        Img_Press.Node.SetActive(false);
        mPointerDown = false;
        Show();
        FactoryManager.Instance!.PushGameObjectToFactory(FactoryType.GameFactory, BoardPieces.SelectNumber, Node);
    }

    public void OnPointerDown(PointerEvent e)
    {
        if (mHidden || mPointerDown) return;
        mPointerDown = true;
        mPointerDownTime = this.Now();
        Img_Press.Node.SetActive(true);
        if (Player.NumberFirstOn) ShowTimer();
    }

    public void OnPointerExit(PointerEvent e)
    {
        if (!mPointerDown) return;
        if (Player.NumberFirstOn) HideTimer();
        mPointerDown = false;
        Img_Press.Node.SetActive(false);
    }

    public void OnPointerUp(PointerEvent e)
    {
        Img_Press.Node.SetActive(false);
        if (!mPointerDown || e.IsDragging) return;
        mPointerDown = false;
        var board = Board;
        if (Player.NumberFirstOn)
        {
            HideTimer();
            if ((this.Now() - mPointerDownTime).TotalSeconds >= longPressTime)
            {
                this.SendCommand(new SelectNumberCommand(m_Number));
                UpdateColor();
                return;
            }
            if (board.NumberSelected > 0)
            {
                this.SendCommand(new SelectNumberCommand(0));
                return;
            }
        }
        var selected = board.CellSelected;
        if (selected == null) return;
        if (board.NotesOn) this.SendCommand(new FillCellNotesCommand(selected.Index, m_Number));
        else this.SendCommand(new FillNumberCommand(selected.Index, m_Number));
    }

    protected override void OnEnable()
    {
        UnRegisterWhenDisabled(this.RegisterEvent<NotesOnEvent>(_ => UpdateColor()));
        UnRegisterWhenDisabled(this.RegisterEvent<FillCellNotesEvent>(_ => UpdateColor()));
        UnRegisterWhenDisabled(this.RegisterEvent<SelectCellEvent>(_ => UpdateColor()));
        UnRegisterWhenDisabled(this.RegisterEvent<UndoEvent>(_ => RecolorAndReveal()));
        UnRegisterWhenDisabled(this.RegisterEvent<ClearCellEvent>(_ => RecolorAndReveal()));
        UnRegisterWhenDisabled(this.RegisterEvent<FillNumberEvent>(_ => OnFillNumber()));
        UnRegisterWhenDisabled(this.RegisterEvent<UpdateEvent>(_ => UpdateTimer()));
        UnRegisterWhenDisabled(this.RegisterEvent<SelectNumberEvent>(OnSelectNumber));
        UnRegisterWhenDisabled(this.RegisterEvent<ThemeChangeEvent>(OnThemeChange));
        UnRegisterWhenDisabled(this.RegisterEvent<EndGuideEvent>(_ => OnEndGuide()));
        UnRegisterWhenDisabled(this.RegisterEvent<GuideTargetNumberEvent>(OnGuideTargetNumber));
        UnRegisterWhenDisabled(this.RegisterEvent<RunGuideEvent>(OnRunGuide));
        UnRegisterWhenDisabled(this.RegisterEvent<SetBigNumberEvent>(e => SetNumberFontSize(e.IsBigNumber)));
    }

    private void RecolorAndReveal()
    {
        UpdateColor();
        if (mHidden && !Board.CheckNumberFinished(m_Number)) Show();
    }

    private void OnFillNumber()
    {
        if (!Board.CheckNumberFinished(m_Number))
        {
            Show();
            return;
        }
        if (mHidden) return;
        Hide();
        if (Player.NumberFirstOn) this.SendCommand(new SelectNumberCommand(0));
    }

    private void UpdateTimer()
    {
        if (!mPointerDown || !Player.NumberFirstOn) return;
        Img_Timer.FillAmount = (float)Math.Min(1.0, (this.Now() - mPointerDownTime).TotalSeconds / longPressTime);
    }

    private void OnSelectNumber(SelectNumberEvent e)
    {
        Img_Selected.Node.SetActive(e.Number == m_Number);
        UpdateColor();
    }

    private void OnThemeChange(ThemeChangeEvent e)
    {
        SetTheme(e.ThemeType);
        UpdateColor();
    }

    private void OnEndGuide()
    {
        SetNumberFontSize(Player.IsBigNumber);
        UpdateColor();
    }

    private void OnGuideTargetNumber(GuideTargetNumberEvent e)
    {
        bool big = Player.IsBigNumber;
        if (e.TargetNumber == m_Number)
        {
            ClaimGuideTarget();
            Txt_Number.Alpha = 1f;
            Host!.Tweens.FontSize(Txt_Number, big ? BigGuideTargetFont : GuideTargetFont, GuideSeconds);
            return;
        }
        Txt_Number.Alpha = 0.5f;
        SetNumberFontSize(big);
    }

    private void OnRunGuide(RunGuideEvent e)
    {
        if (e.TargetNumber == m_Number) ClaimGuideTarget();
    }

    /// <summary>The tutorial's hole, hand and bubble go where this key is.</summary>
    private void ClaimGuideTarget() => this.GetSystem<IGuideSystem>().TriggerArea = Rect;
}
