using SudokuGame.Engine.Engine;
using SudokuGame.Game.Hints;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Screen;

/// <summary>One pencil mark of a cell: the number's character, shown while the cell has that note.</summary>
public sealed class CellNotesView : ViewControllerBase, IHintBoardNote
{
    private Text _txtNumber = null!;
    private bool _isShow;

    /// <summary>The mark's text; set by the template.</summary>
    public Text TxtNumber
    {
        get => _txtNumber;
        set => _txtNumber = value;
    }

    public bool IsShow => _isShow;

    public void Init(int number, float fontSize)
    {
        _txtNumber.Content = Grid.CellValueToString(number);
        _txtNumber.FontSize = fontSize;
    }

    /// <summary>Shows or hides the mark; a hidden mark's node is switched off, so a board of them costs the frame nothing.</summary>
    public void ShowNotes(bool isShow)
    {
        _isShow = isShow;
        Node.SetActive(isShow);
    }

    public void SetNotesColor(Color color) => _txtNumber.Color = color;

    public void SetNotesFontSize(float fontSize) => _txtNumber.FontSize = fontSize;

    float IHintBoardNote.FontSize => TxtNumber.FontSize;
}
