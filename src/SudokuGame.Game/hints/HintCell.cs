/*
 * Keeps a snapshot of a board cell's look and paints hint marks over it. InitWithCellView must run
 * first: it stores the cell, the two colours to return to and one note digit per possible number.
 * The Show methods then change background, ink and notes using the controller's theme colours, and
 * ClearHint undoes them before the next step. Colours come back from the snapshot, but the number
 * and the visible notes are read afresh from the model's current grid.
 */
using SudokuGame.Engine.Engine;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Animation;
using SudokuGame.Platform.Architecture;
using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Timing;
using SudokuGame.Platform.Ui;
using System.Collections;
using System.Globalization;

namespace SudokuGame.Game.Hints;

/// <summary>
/// A board cell lifted above the hint overlay: a copy of the cell's look when it was made (size, place, font, colours, number and
/// notes), which the walkthrough recolours and marks step by step and clears before each step. In the free-cell mode it is the
/// button with which the player picks the cell to solve.
/// </summary>
public sealed class HintCell : ViewControllerBase
{
    public const string IdleTrigger = "Idle";

    /// <summary>
    /// Slot number - 1 holds the digit for that number, so on a 9-line board slots 0 to 8 hold
    /// notes 1 to 9.
    /// </summary>
    private HintCellNotes[] _allHintCellNotes = [];
    private Cell _cell = null!;
    private Color _numberColor;
    private Color _cellColor;

    public Image ImgBg { get; set; } = null!;
    public Text TxtNumber { get; set; } = null!;
    public Animator NumberAnimator { get; set; } = null!;
    public Node TxtExclude { get; set; } = null!;
    public Node NotesParent { get; set; } = null!;
    public Button Button { get; set; } = null!;

    /// <summary>The controller whose walkthrough this cell belongs to; set when it is made.</summary>
    public GameHintController Controller { get; set; } = null!;

    public Cell Cell => _cell;

    public IReadOnlyList<HintCellNotes> Notes => _allHintCellNotes;

    /// <summary>
    /// Looked up on each use rather than stored, and it expects a grid to be loaded.
    /// </summary>
    private Grid Board => this.GetModel<ISudokuModel>().CurrentGrid!;

    public void InitWithCellView(Cell cell, IHintBoardCell cellView)
    {
        // Assigned before anything else because ShowBoardNumber looks up the value through this
        // cell's index.
        _cell = cell;
        Rect.SizeDelta = cellView.Rect.Size;
        Rect.WorldPosition = cellView.Rect.WorldPosition;
        TxtNumber.FontSize = cellView.NumberFontSize;
        ShowBoardNumber();
        _numberColor = cellView.NumberColor;
        TxtNumber.Color = _numberColor;
        _cellColor = cellView.BackgroundColor;
        ImgBg.Color = _cellColor;
        var grid = Board;
        int n = grid.LineCount;
        _allHintCellNotes = new HintCellNotes[n];
        for (var number = 1; number <= n; number++)
        {
            var digit = HintTemplates.NewHintCellNotes(NotesParent);
            digit.Init(number, cellView.GetHintNote(number));
            // A new digit comes with its highlight image and animator switched on; this turns both
            // off before the candidate check decides whether the digit shows.
            digit.ClearHint();
            digit.ShowNotes(grid.HasCandidateValue(cell.Index, number));
            _allHintCellNotes[number - 1] = digit;
        }
    }

    public void ClearHint()
    {
        // Stops the arrival animation first, so it does not go on writing alpha and scale while
        // the number is being restored.
        NumberAnimator.Enabled = false;
        ImgBg.Color = _cellColor;
        TxtNumber.Node.SetActive(true);
        TxtNumber.Color = _numberColor;
        ShowBoardNumber();
        TxtExclude.SetActive(false);
        var grid = Board;
        for (var i = 0; i < _allHintCellNotes.Length; i++)
        {
            _allHintCellNotes[i].ClearHint();
            _allHintCellNotes[i].ShowNotes(grid.HasCandidateValue(_cell.Index, i + 1));
        }
    }

    /// <summary>The answer, written transparent; the "Idle" animation brings it in.</summary>
    public void ShowHintNumber(int number)
    {
        // An earlier HideNumber may have switched the node off, and the animation alone would not
        // bring it back.
        TxtNumber.Node.SetActive(true);
        TxtNumber.Content = number.ToString(CultureInfo.InvariantCulture);
        // Keeps the answer from flashing at full strength before the animation's first update.
        TxtNumber.Alpha = 0f;
        NumberAnimator.Enabled = true;
        NumberAnimator.SetTrigger(IdleTrigger);
    }

    public void ShowImportant()
    {
        ImgBg.Color = Controller.ImportantCellColor;
        // The ink follows the highlight's brightness, so a number stays legible on pale and dark
        // themes alike.
        TxtNumber.Color = HintInk.On(Controller.ImportantCellColor);
    }

    public void ShowRelated()
    {
        ImgBg.Color = Controller.RelatedCellColor;
        // The cross goes only on cells whose text is empty. A number hidden by HideNumber still
        // has its text and so gets no cross.
        if (TxtNumber.Content.Length == 0) TxtExclude.SetActive(true);
    }

    /// <summary>
    /// Bit i stands for note i + 1: bits 0 and 4 mark the digits 1 and 5. Marking also makes a
    /// digit visible, so an added note appears even if the grid does not hold it as a candidate.
    /// </summary>
    public void ShowAddedNotes(BitArray bits) => ForEachSet(bits, d => d.ShowAdded(Controller.AddNotesColor));

    public void ShowImportantNotes(BitArray bits) => ForEachSet(bits, d => d.ShowImportant(Controller.ImportantNotesColor));

    public void ShowRemovedNotes(BitArray bits) => ForEachSet(bits, d => d.ShowRemoved(Controller.RemovedNotesColor));

    public void ShowTargetNotes(BitArray bits) => ForEachSet(bits, d => d.ShowTarget(Controller.TargetNotesColor));

    /// <summary>
    /// Hidden digits stay hidden until one is marked or ClearHint checks the candidates again.
    /// </summary>
    public void HideNotes()
    {
        foreach (var digit in _allHintCellNotes) digit.ShowNotes(false);
    }

    public void HideNumber() => TxtNumber.Node.SetActive(false);

    /// <summary>
    /// The button is created disabled, so a lifted cell takes no picks until this is called.
    /// </summary>
    public void EnableClick() => Button.Enabled = true;

    public void OnClick() => Controller.SelectFreeCell(_cell);

    protected override void OnAwake() => Button.OnClick.AddListener(OnClick);

    private void ShowBoardNumber()
    {
        int value = Board.GetCellValue(_cell.Index);
        // Zero or less means an unfilled cell and gives empty text, which ShowRelated relies on.
        TxtNumber.Content = value > 0 ? Grid.CellValueToString(value) : string.Empty;
    }

    private void ForEachSet(BitArray bits, Action<HintCellNotes> mark)
    {
        // Stops at the shorter of the two, so a bit set longer than the board's line count cannot
        // run past the digits.
        for (var i = 0; i < bits.Length && i < _allHintCellNotes.Length; i++)
            if (bits[i]) mark(_allHintCellNotes[i]);
    }

    /// <summary>The answer's arrival: it fades in while settling from a little larger.</summary>
    internal static void AddIdleState(Animator animator, Text number) =>
        animator.AddState(IdleTrigger, 0.35f, t =>
        {
            float e = Easing.Evaluate(Ease.OutQuad, t);
            number.Alpha = e;
            // Scale falls from 1.25 to 1 as alpha rises from 0 to 1. Halfway through, the ease
            // gives 0.75, so the scale is 1.0625.
            float s = 1.25f - 0.25f * e;
            number.Rect.Scale = new System.Numerics.Vector2(s, s);
        });
}
