using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Animation;
using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Hints;

/// <summary>One note digit of an overlay cell: a copy of the board's mark that a step can highlight as added, removed, important or target.</summary>
public sealed class HintCellNotes : ViewControllerBase
{
    public const string RemovedTrigger = "Removed";

    private Color _txtNumberColor = HintInk.NotesNormal;

    public Text TxtNumber { get; set; } = null!;
    public Image ImgHintBg { get; set; } = null!;
    public Animator Animator { get; set; } = null!;
    public CanvasGroup Group { get; set; } = null!;

    /// <summary>Where it is and how it reads are copied from the board's mark of the same number.</summary>
    public void Init(int number, IHintBoardNote cellNotesView)
    {
        Rect.SizeDelta = cellNotesView.Rect.Size;
        Rect.WorldPosition = cellNotesView.Rect.WorldPosition;
        TxtNumber.Content = number.ToString(System.Globalization.CultureInfo.InvariantCulture);
        TxtNumber.FontSize = cellNotesView.FontSize;
        TxtNumber.Color = _txtNumberColor;
    }

    public void ShowNotes(bool show) => TxtNumber.Node.SetActive(show);

    public void ClearHint()
    {
        ImgHintBg.Node.SetActive(false);
        TxtNumber.Color = _txtNumberColor;
        Animator.Enabled = false;
        Group.Enabled = false;
    }

    public void ShowAdded(Color highlight) => ShowHighlighted(highlight);

    public void ShowImportant(Color highlight) => ShowHighlighted(highlight);

    public void ShowTarget(Color highlight) => ShowHighlighted(highlight);

    public void ShowRemoved(Color highlight)
    {
        ShowHighlighted(highlight);
        Group.Enabled = true;
        Animator.Enabled = true;
        Animator.SetTrigger(RemovedTrigger);
    }

    /// <summary>The digit on its highlight, in the ink that reads on it.</summary>
    private void ShowHighlighted(Color highlight)
    {
        ShowNotes(true);
        TxtNumber.Color = HintInk.On(highlight);
        ImgHintBg.Node.SetActive(true);
        ImgHintBg.Color = highlight;
    }

    /// <summary>The removal: the struck digit pulses faintly until the step changes.</summary>
    internal static void AddRemovedState(Animator animator, CanvasGroup group) =>
        animator.AddState(RemovedTrigger, 0.9f, t => group.Alpha = 0.45f + 0.55f * MathF.Abs(MathF.Cos(t * MathF.PI)), loop: true);
}
