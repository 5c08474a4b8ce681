/*
 * Turns touches on one pad key into commands and keeps the key's look in step with the board.
 * SetNumber prepares the key, and while it is enabled, events recolour it, hide or reveal its
 * digit, and move its timer. A press starts in OnPointerDown, can be cancelled by OnPointerExit,
 * and is decided in OnPointerUp from the time held, the number-first setting, the chosen number
 * and the selected cell. Board state is read from the models on each use, so the key itself holds
 * just its number, its hidden flag, its press and its theme colours. Recycle resets it for the
 * next use from the pool.
 */
using SudokuGame.Engine.Engine;
using SudokuGame.Game.Framework;
using SudokuGame.Game.Gameplay.Commands;
using SudokuGame.Game.Gameplay.Events;
using SudokuGame.Game.Gameplay.Levels;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Gameplay.Systems;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Animation;
using SudokuGame.Platform.Architecture;
using SudokuGame.Platform.Input;
using SudokuGame.Platform.Rendering;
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

    /// <summary>
    /// In seconds. It is both the threshold tested on release and the divisor of the timer's fill,
    /// so the ring is full exactly when a hold counts as long.
    /// </summary>
    private readonly float _longPressTime = 0.5f;
    private int _number;
    /// <summary>
    /// Kept in step with the digit's active state by Show and Hide; while true, OnPointerDown
    /// ignores presses.
    /// </summary>
    private bool _hidden;
    /// <summary>
    /// True from an accepted press until its release, exit or recycling; the timer and the release
    /// do nothing without it.
    /// </summary>
    private bool _pointerDown;
    private DateTime _pointerDownTime;

    public Color[] ColorsBlue { get; set; } = CellPalette.PadBlue;
    public Color[] ColorsGray { get; set; } = CellPalette.PadGray;
    public Color[] ColorsBlack { get; set; } = CellPalette.PadBlack;

    /// <summary>
    /// The current theme's picks from the arrays above. SetTheme fills them, so it has to run
    /// before anything colours the key.
    /// </summary>
    public Color ColorBlue { get; private set; }
    public Color ColorGray { get; private set; }
    public Color ColorBlack { get; private set; }

    public Text TxtNumber { get; set; } = null!;
    public Text TxtTimerNumber { get; set; } = null!;
    public Image ImgTimer { get; set; } = null!;
    public Image ImgSelected { get; set; } = null!;

    /// <summary>The soft disc behind the number while the key is held; set by the template.</summary>
    public Image ImgPress { get; set; } = null!;

    public int Number => _number;

    public bool IsHidden => _hidden;

    private ISudokuModel Board => this.GetModel<ISudokuModel>();

    private IPlayerModel Player => this.GetModel<IPlayerModel>();

    /// <summary>
    /// The theme is picked before colouring because SetColor needs ColorBlue. This can hide a
    /// finished number but never reveals one; a reused key relies on Recycle having called Show.
    /// </summary>
    public void SetNumber(int number)
    {
        _number = number;
        TxtNumber.Content = Grid.CellValueToString(number);
        TxtTimerNumber.Content = TxtNumber.Content;
        SetTheme(Player.ThemeType);
        SetColor(ColorBlue);
        if (Board.CheckNumberFinished(number)) Hide();
        SetNumberFontSize(Player.IsBigNumber);
    }

    public void SetTheme(int themeType)
    {
        ColorBlue = CellPalette.Pick(ColorsBlue, themeType);
        ColorGray = CellPalette.Pick(ColorsGray, themeType);
        ColorBlack = CellPalette.Pick(ColorsBlack, themeType);
    }

    public void SetColor(Color color)
    {
        TxtNumber.Color = color;
        TxtTimerNumber.Color = color;
        ImgSelected.Color = color;
        ImgTimer.Color = color;
    }

    public void SetNumberFontSize(bool isBigNumber)
    {
        TxtNumber.FontSize = isBigNumber ? BigNumberFont : NumberFont;
        TxtTimerNumber.FontSize = TxtNumber.FontSize;
    }

    /// <summary>
    /// Switches the digit alone; the key's own node stays active, so a hidden key still hears the
    /// events that may reveal it.
    /// </summary>
    public void Show()
    {
        TxtNumber.Node.SetActive(true);
        _hidden = false;
    }

    public void Hide()
    {
        TxtNumber.Node.SetActive(false);
        _hidden = true;
    }

    public void ShowTimer()
    {
        ImgTimer.Node.SetActive(true);
        ImgTimer.FillAmount = 0f;
    }

    public void HideTimer() => ImgTimer.Node.SetActive(false);

    /// <summary>
    /// With number-first on and a number chosen, the choice decides: if 5 is chosen, key 3 turns
    /// gray, and key 5 is black with notes on or blue with them off. Otherwise the key is blue,
    /// unless notes are on.
    /// </summary>
    public void UpdateColor()
    {
        var board = Board;
        bool notesOn = board.NotesOn;
        int chosen = board.NumberSelected;
        if (Player.NumberFirstOn && chosen > 0)
        {
            SetColor(chosen != _number ? ColorGray : notesOn ? ColorBlack : ColorBlue);
            return;
        }
        if (!notesOn)
        {
            SetColor(ColorBlue);
            return;
        }
        // In notes mode the digit is black if the selected cell already holds this number as a
        // note, gray if not or if no cell is selected. The timer and selection images keep their
        // earlier colour here.
        var selected = board.CellSelected;
        bool noted = selected != null && board.CurrentGrid!.HasCandidateValue(selected.Index, _number);
        TxtNumber.Color = noted ? ColorBlack : ColorGray;
    }

    /// <summary>Gives the key back to the pool, reset.</summary>
    public void Recycle()
    {
        // Everything a press or a finished number could leave behind is undone before the push,
        // since the next user gets this same node.
        HideTimer();
        ImgSelected.Node.SetActive(false);
        ImgPress.Node.SetActive(false);
        _pointerDown = false;
        Show();
        this.Environment().Panels!.Factories.PushGameObjectToFactory(FactoryType.GameFactory, BoardPieces.SelectNumber, Node);
    }

    public void OnPointerDown(PointerEvent e)
    {
        // A second pointer landing during a press is ignored, so it cannot restart the timing.
        if (_hidden || _pointerDown) return;
        _pointerDown = true;
        _pointerDownTime = this.Now();
        ImgPress.Node.SetActive(true);
        if (Player.NumberFirstOn) ShowTimer();
    }

    /// <summary>
    /// Sliding off the key cancels the press: the flag is cleared, so a later release finds nothing
    /// to do.
    /// </summary>
    public void OnPointerExit(PointerEvent e)
    {
        if (!_pointerDown) return;
        if (Player.NumberFirstOn) HideTimer();
        _pointerDown = false;
        ImgPress.Node.SetActive(false);
    }

    public void OnPointerUp(PointerEvent e)
    {
        ImgPress.Node.SetActive(false);
        if (!_pointerDown || e.IsDragging) return;
        _pointerDown = false;
        var board = Board;
        if (Player.NumberFirstOn)
        {
            HideTimer();
            // The hold is judged on release, not when the ring fills. A hold of exactly 0.5
            // seconds chooses the number; 0.4 seconds counts as a tap.
            if ((this.Now() - _pointerDownTime).TotalSeconds >= _longPressTime)
            {
                this.SendCommand(new SelectNumberCommand(_number));
                UpdateColor();
                return;
            }
            // A short tap while any number is chosen, this one or another, only drops the choice
            // (0 stands for none) and fills nothing. With no choice, the tap goes on to the
            // selected cell as in the ordinary mode.
            if (board.NumberSelected > 0)
            {
                this.SendCommand(new SelectNumberCommand(0));
                return;
            }
        }
        var selected = board.CellSelected;
        if (selected == null) return;
        if (board.NotesOn) this.SendCommand(new FillCellNotesCommand(selected.Index, _number));
        else this.SendCommand(new FillNumberCommand(selected.Index, _number));
    }

    /// <summary>
    /// Each registration is tied to the enabled state, so it has to be made again on every enable.
    /// </summary>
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

    /// <summary>
    /// Undoing or clearing can take a number off the board, so a finished key may have to come
    /// back.
    /// </summary>
    private void RecolorAndReveal()
    {
        UpdateColor();
        if (_hidden && !Board.CheckNumberFinished(_number)) Show();
    }

    private void OnFillNumber()
    {
        if (!Board.CheckNumberFinished(_number))
        {
            Show();
            return;
        }
        // Only the fill that completes the number gets past this check, so the choice is dropped
        // once and not again on later fills.
        if (_hidden) return;
        Hide();
        if (Player.NumberFirstOn) this.SendCommand(new SelectNumberCommand(0));
    }

    private void UpdateTimer()
    {
        if (!_pointerDown || !Player.NumberFirstOn) return;
        // Held 0.2 seconds, the ring shows 0.2 / 0.5 = 0.4; the cap keeps longer holds at 1.
        ImgTimer.FillAmount = (float)Math.Min(1.0, (this.Now() - _pointerDownTime).TotalSeconds / _longPressTime);
    }

    private void OnSelectNumber(SelectNumberEvent e)
    {
        ImgSelected.Node.SetActive(e.Number == _number);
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

    /// <summary>
    /// The target key grows to its guide size while the others go half transparent at their normal
    /// size, which also shrinks a key that was the previous target.
    /// </summary>
    private void OnGuideTargetNumber(GuideTargetNumberEvent e)
    {
        bool big = Player.IsBigNumber;
        if (e.TargetNumber == _number)
        {
            ClaimGuideTarget();
            TxtNumber.Alpha = 1f;
            Host!.Tweens.FontSize(TxtNumber, big ? BigGuideTargetFont : GuideTargetFont, GuideSeconds);
            return;
        }
        TxtNumber.Alpha = 0.5f;
        SetNumberFontSize(big);
    }

    private void OnRunGuide(RunGuideEvent e)
    {
        if (e.TargetNumber == _number) ClaimGuideTarget();
    }

    /// <summary>The tutorial's hole, hand and bubble go where this key is.</summary>
    private void ClaimGuideTarget() => this.GetSystem<IGuideSystem>().TriggerArea = Rect;
}
