using System.Numerics;
using SudokuGame.Engine.Engine;
using SudokuGame.Game.Framework;
using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Hints;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Game.Shell;
using SudokuGame.Platform.Architecture;
using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Screen;

/// <summary>
/// One board cell: its background in the colour of its highlight, its number in the colour that tells a given from a right or a
/// wrong one, and its pencil marks. It hears the board's events itself and redraws only its own cell; the board view routes taps
/// and drags to it, which it turns into selection and fill commands.
/// </summary>
public sealed partial class CellView : ViewControllerBase, IHintBoardCell
{
    /// <summary>The grey of a pencil mark that is neither wrong nor the selected cell's number, on every theme.</summary>
    public static readonly Color NotesNormalColor = HintInk.NotesNormal;

    private static readonly Color TargetNotesLight = Color.FromFloats(0.78f, 0.78f, 0.78f);

    private Color m_ColorCellSelected;
    private Color m_ColorCellComplete;
    private Color m_ColorCellNormal;
    private Color m_ColorCellWrong;
    private Color m_ColorCellSameNumber;
    private Color m_ColorCellSameUnit;
    private Color m_ColorNumberFill;
    private Color m_ColorNumberNormal;
    private Color m_ColorNumberWrong;
    private Color _colorTargetNotes = Color.Black;
    private int m_Index;
    private CellNotesView[] _cellNotesViews = [];

    public Color[] Colors_CellSameUnit { get; set; } = CellPalette.CellSameUnit;
    public Color[] Colors_CellNormal { get; set; } = CellPalette.CellNormal;
    public Color[] Colors_CellWrong { get; set; } = CellPalette.CellWrong;
    public Color[] Colors_CellSelected { get; set; } = CellPalette.CellSelected;
    public Color[] Colors_CellComplete { get; set; } = CellPalette.CellComplete;
    public Color[] Colors_CellSameNumber { get; set; } = CellPalette.CellSameNumber;
    public Color[] Colors_NumberFill { get; set; } = CellPalette.NumberFill;
    public Color[] Colors_NumberNormal { get; set; } = CellPalette.NumberNormal;
    public Color[] Colors_NumberWrong { get; set; } = CellPalette.NumberWrong;

    public Text Txt_Number { get; set; } = null!;

    public Image Img_Bg { get; set; } = null!;

    public Node Rtf_Notes { get; set; } = null!;

    /// <summary>The board index of the cell.</summary>
    public int Index => m_Index;

    /// <summary>The theme's colour of a given number (the hint overlay draws every number in it).</summary>
    public Color ColorNumberNormal => m_ColorNumberNormal;

    /// <summary>The colour a pencil mark takes when the selected cell holds its number.</summary>
    public Color ColorTargetNotes => _colorTargetNotes;

    private ISudokuModel Board => this.GetModel<ISudokuModel>();

    private Grid Grid => Board.CurrentGrid!;

    /// <summary>Prepares a pooled view for a cell of the board just loaded: theme, pencil marks, number.</summary>
    public void Init(int index)
    {
        SetTheme(this.GetModel<IPlayerModel>().ThemeType);
        m_Index = index;
        var board = Board;
        int lineCount = board.LineCount;
        var sizes = BoardSizes.Of(lineCount);
        bool big = this.GetModel<IPlayerModel>().IsBigNumber;
        _cellNotesViews = new CellNotesView[lineCount];
        Txt_Number.FontSize = sizes.NumberFontFor(big);
        int across = board.BoxCellCountHorizontal, down = board.BoxCellCountVertical;
        var w = sizes.NotesBox.X;
        var h = sizes.NotesBox.Y;
        var factory = FactoryManager.Instance!;
        for (var i = 0; i < lineCount; i++)
        {
            var piece = factory.GetGameObjectResource(FactoryType.GameFactory, BoardPieces.CellNotes)!;
            var notes = piece.GetComponent<CellNotesView>()!;
            notes.Init(i + 1, sizes.NotesFontFor(big));
            notes.ShowNotes(false);
            _cellNotesViews[i] = notes;
            piece.SetParent(Rtf_Notes);
            piece.Rect.SizeDelta = sizes.NotesBox;
            piece.Rect.AnchoredPosition = new Vector2(w / 2 + w * (i % across) - w * across / 2, -(h / 2 + h * (i / across) - h * down / 2));
        }
        UpdateNumber(Grid.GetCellValue(index));
    }

    public void SetTheme(int themeType)
    {
        m_ColorCellSelected = CellPalette.Pick(Colors_CellSelected, themeType);
        m_ColorCellComplete = CellPalette.Pick(Colors_CellComplete, themeType);
        m_ColorCellNormal = CellPalette.Pick(Colors_CellNormal, themeType);
        m_ColorCellWrong = CellPalette.Pick(Colors_CellWrong, themeType);
        m_ColorCellSameNumber = CellPalette.Pick(Colors_CellSameNumber, themeType);
        m_ColorCellSameUnit = CellPalette.Pick(Colors_CellSameUnit, themeType);
        m_ColorNumberFill = CellPalette.Pick(Colors_NumberFill, themeType);
        m_ColorNumberNormal = CellPalette.Pick(Colors_NumberNormal, themeType);
        m_ColorNumberWrong = CellPalette.Pick(Colors_NumberWrong, themeType);
        _colorTargetNotes = themeType == 5 ? TargetNotesLight : Color.Black;
    }

    /// <summary>The background colour of a highlight state; opaque black for an unknown one.</summary>
    public Color GetCellColor(CellStatus status) => status switch
    {
        CellStatus.None => m_ColorCellNormal,
        CellStatus.Selected => m_ColorCellSelected,
        CellStatus.SameNumber => m_ColorCellSameNumber,
        CellStatus.SameUnit => m_ColorCellSameUnit,
        CellStatus.Wrong => m_ColorCellWrong,
        _ => Color.Black,
    };

    public void UpdateStatus(CellStatus status)
    {
        if (status is < CellStatus.None or > CellStatus.Wrong) return;
        Img_Bg.Color = GetCellColor(status);
    }

    public void UpdateNumber(int number)
    {
        if (number <= 0)
        {
            Txt_Number.Content = string.Empty;
            return;
        }
        Txt_Number.Content = Grid.CellValueToString(number);
        var board = Board;
        Txt_Number.Color = board.IsGiven(m_Index) ? m_ColorNumberNormal
            : number == board.GetAnswerAt(m_Index) ? m_ColorNumberFill
            : m_ColorNumberWrong;
    }

    public void UpdateNotes()
    {
        var board = Board;
        var grid = board.CurrentGrid!;
        bool any = grid.HasAnyCandidates(m_Index);
        Rtf_Notes.SetActive(any);
        for (var k = 1; k <= _cellNotesViews.Length; k++)
        {
            var view = _cellNotesViews[k - 1];
            bool show = any && grid.HasCandidateValue(m_Index, k);
            view.ShowNotes(show);
            if (!show) continue;
            view.SetNotesColor(board.GetCandidatesStatus(m_Index, k) switch
            {
                CandidateStatus.SameNumber => _colorTargetNotes,
                CandidateStatus.Wrong => m_ColorNumberWrong,
                _ => NotesNormalColor,
            });
        }
    }

    /// <summary>The pencil mark of a number, 1 to N.</summary>
    public CellNotesView GetCellNotes(int number) => _cellNotesViews[number - 1];

    float IHintBoardCell.NumberFontSize => Txt_Number.FontSize;

    Color IHintBoardCell.NumberColor => ColorNumberNormal;

    Color IHintBoardCell.BackgroundColor => Img_Bg.Color;

    IHintBoardNote IHintBoardCell.GetHintNote(int number) => GetCellNotes(number);

    /// <summary>Blanks the cell: no number, no marks, the normal background (while paused and before the reveal).</summary>
    public void Hide()
    {
        Txt_Number.Node.SetActive(false);
        Img_Bg.Color = m_ColorCellNormal;
        foreach (var notes in _cellNotesViews) notes.ShowNotes(false);
        Rtf_Notes.SetActive(false);
    }

    public void Show()
    {
        Img_Bg.Color = GetCellColor(CellModel.Status);
        ShowContents();
    }

    public void EnterHint() => Img_Bg.Color = m_ColorCellNormal;

    public void ExitHint()
    {
        UpdateStatus(CellModel.Status);
        UpdateNumber(Grid.GetCellValue(m_Index));
        UpdateNotes();
    }

    /// <summary>
    /// Puts the marks on the board's notes layer, over the cell (its place must be laid out). Drawn after every cell, the marks of
    /// the whole board come from one font atlas in one go instead of taking turns with the numbers cell by cell.
    /// </summary>
    public void PlaceNotesOn(Node layer)
    {
        var centre = Rect.WorldCenter;
        Rtf_Notes.SetParent(layer);
        Rtf_Notes.Rect.SetAnchors(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f));
        Rtf_Notes.Rect.SizeDelta = Rect.Size;
        Rtf_Notes.Rect.WorldPosition = centre;
    }

    /// <summary>Gives the marks and the cell back to the pool.</summary>
    public void Recycle()
    {
        StopAnimations();
        Rtf_Notes.SetParent(Node);
        Rtf_Notes.Rect.Stretch();
        Rtf_Notes.SetActive(true);
        var factory = FactoryManager.Instance!;
        foreach (var notes in _cellNotesViews) factory.PushGameObjectToFactory(FactoryType.GameFactory, BoardPieces.CellNotes, notes.Node);
        _cellNotesViews = [];
        factory.PushGameObjectToFactory(FactoryType.GameFactory, BoardPieces.Cell, Node);
    }

    /// <summary>The tap routed by the board view: fill in number-first mode with a chosen number, else select.</summary>
    public void OnPointerUp()
    {
        var board = Board;
        if (this.GetModel<IPlayerModel>().NumberFirstOn && board.NumberSelected > 0)
        {
            if (board.NotesOn) this.SendCommand(new FillCellNotesCommand(m_Index, board.NumberSelected));
            else this.SendCommand(new FillNumberCommand(m_Index, board.NumberSelected));
            return;
        }
        if (board.CellSelected?.Index == m_Index) return;
        this.SendCommand(new SelectCellCommand(m_Index));
    }

    /// <summary>The drag over the cell routed by the board view: the selection follows the finger.</summary>
    public void OnPointerEnter()
    {
        var board = Board;
        if (this.GetModel<IPlayerModel>().NumberFirstOn && board.NumberSelected > 0) return;
        if (board.CellSelected == null || board.CellSelected.Index == m_Index) return;
        this.SendCommand(new SelectCellCommand(m_Index));
    }

    private CellModel CellModel => Board.GetCell(m_Index);

    private void ShowContents()
    {
        Txt_Number.Node.SetActive(true);
        var grid = Grid;
        // A cell without marks keeps their holder off, so the frame does not visit its hidden marks.
        Rtf_Notes.SetActive(grid.HasAnyCandidates(m_Index));
        for (var k = 1; k <= _cellNotesViews.Length; k++) _cellNotesViews[k - 1].ShowNotes(grid.HasCandidateValue(m_Index, k));
    }

    private void SetFonts(bool big)
    {
        var sizes = BoardSizes.Of(_cellNotesViews.Length);
        Txt_Number.FontSize = sizes.NumberFontFor(big);
        foreach (var notes in _cellNotesViews) notes.SetNotesFontSize(sizes.NotesFontFor(big));
    }
}
