using SudokuGame.Game.Gameplay.Levels;
using System.Numerics;
using SudokuGame.Engine.Engine;
using SudokuGame.Game.Framework;
using SudokuGame.Game.Gameplay.Commands;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Hints;
using SudokuGame.Game.Shell.Ui;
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
    private Color _colorCellSelected;
    private Color _colorCellComplete;
    private Color _colorCellNormal;
    private Color _colorCellWrong;
    private Color _colorCellSameNumber;
    private Color _colorCellSameUnit;
    private Color _colorNumberFill;
    private Color _colorNumberNormal;
    private Color _colorNumberWrong;
    private Color _colorTargetNotes = Color.Black;
    private Color _colorNotesNormal = HintInk.NotesNormal;
    private int _index;
    private CellNotesView[] _cellNotesViews = [];

    public Color[] ColorsCellSameUnit { get; set; } = CellPalette.CellSameUnit;
    public Color[] ColorsCellNormal { get; set; } = CellPalette.CellNormal;
    public Color[] ColorsCellWrong { get; set; } = CellPalette.CellWrong;
    public Color[] ColorsCellSelected { get; set; } = CellPalette.CellSelected;
    public Color[] ColorsCellComplete { get; set; } = CellPalette.CellComplete;
    public Color[] ColorsCellSameNumber { get; set; } = CellPalette.CellSameNumber;
    public Color[] ColorsNumberFill { get; set; } = CellPalette.NumberFill;
    public Color[] ColorsNumberNormal { get; set; } = CellPalette.NumberNormal;
    public Color[] ColorsNumberWrong { get; set; } = CellPalette.NumberWrong;

    public Text TxtNumber { get; set; } = null!;

    public Image ImgBg { get; set; } = null!;

    public Node RtfNotes { get; set; } = null!;

    /// <summary>The board index of the cell.</summary>
    public int Index => _index;

    /// <summary>The theme's colour of a given number (the hint overlay draws every number in it).</summary>
    public Color ColorNumberNormal => _colorNumberNormal;

    /// <summary>The colour a pencil mark takes when the selected cell holds its number.</summary>
    public Color ColorTargetNotes => _colorTargetNotes;

    private ISudokuModel Board => this.GetModel<ISudokuModel>();

    private Grid Grid => Board.CurrentGrid!;

    /// <summary>Prepares a pooled view for a cell of the board just loaded: theme, pencil marks, number.</summary>
    public void Init(int index)
    {
        SetTheme(this.GetModel<IPlayerModel>().ThemeType);
        _index = index;
        var board = Board;
        int lineCount = board.LineCount;
        var sizes = BoardSizes.Of(lineCount);
        bool big = this.GetModel<IPlayerModel>().IsBigNumber;
        _cellNotesViews = new CellNotesView[lineCount];
        TxtNumber.FontSize = sizes.NumberFontFor(big);
        int across = board.BoxCellCountHorizontal, down = board.BoxCellCountVertical;
        var w = sizes.NotesBox.X;
        var h = sizes.NotesBox.Y;
        var factory = this.Environment().Panels!.Factories;
        for (var i = 0; i < lineCount; i++)
        {
            var piece = factory.GetGameObjectResource(FactoryType.GameFactory, BoardPieces.CellNotes)!;
            var notes = piece.GetComponent<CellNotesView>()!;
            notes.Init(i + 1, sizes.NotesFontFor(big));
            notes.ShowNotes(false);
            _cellNotesViews[i] = notes;
            piece.SetParent(RtfNotes);
            piece.Rect.SizeDelta = sizes.NotesBox;
            piece.Rect.AnchoredPosition = new Vector2(w / 2 + w * (i % across) - w * across / 2, -(h / 2 + h * (i / across) - h * down / 2));
        }
        UpdateNumber(Grid.GetCellValue(index));
    }

    public void SetTheme(int themeType)
    {
        _colorCellSelected = CellPalette.Pick(ColorsCellSelected, themeType);
        _colorCellComplete = CellPalette.Pick(ColorsCellComplete, themeType);
        _colorCellNormal = CellPalette.Pick(ColorsCellNormal, themeType);
        _colorCellWrong = CellPalette.Pick(ColorsCellWrong, themeType);
        _colorCellSameNumber = CellPalette.Pick(ColorsCellSameNumber, themeType);
        _colorCellSameUnit = CellPalette.Pick(ColorsCellSameUnit, themeType);
        _colorNumberFill = CellPalette.Pick(ColorsNumberFill, themeType);
        _colorNumberNormal = CellPalette.Pick(ColorsNumberNormal, themeType);
        _colorNumberWrong = CellPalette.Pick(ColorsNumberWrong, themeType);
        // The theme's own note inks: a grey and black on the light themes, both light on the dark one, whose cells a fixed grey
        // would hardly stand out from.
        var theme = ThemePalette.Of(themeType);
        _colorTargetNotes = theme.NoteTarget;
        _colorNotesNormal = theme.NoteNormal;
    }

    /// <summary>The background colour of a highlight state; opaque black for an unknown one.</summary>
    public Color GetCellColor(CellStatus status) => status switch
    {
        CellStatus.None => _colorCellNormal,
        CellStatus.Selected => _colorCellSelected,
        CellStatus.SameNumber => _colorCellSameNumber,
        CellStatus.SameUnit => _colorCellSameUnit,
        CellStatus.Wrong => _colorCellWrong,
        _ => Color.Black,
    };

    public void UpdateStatus(CellStatus status)
    {
        if (status is < CellStatus.None or > CellStatus.Wrong) return;
        ImgBg.Color = GetCellColor(status);
    }

    public void UpdateNumber(int number)
    {
        if (number <= 0)
        {
            TxtNumber.Content = string.Empty;
            return;
        }
        TxtNumber.Content = Grid.CellValueToString(number);
        var board = Board;
        TxtNumber.Color = board.IsGiven(_index) ? _colorNumberNormal
            : number == board.GetAnswerAt(_index) ? _colorNumberFill
            : _colorNumberWrong;
    }

    public void UpdateNotes()
    {
        var board = Board;
        var grid = board.CurrentGrid!;
        bool any = grid.HasAnyCandidates(_index);
        RtfNotes.SetActive(any);
        for (var k = 1; k <= _cellNotesViews.Length; k++)
        {
            var view = _cellNotesViews[k - 1];
            bool show = any && grid.HasCandidateValue(_index, k);
            view.ShowNotes(show);
            if (!show) continue;
            view.SetNotesColor(board.GetCandidatesStatus(_index, k) switch
            {
                CandidateStatus.SameNumber => _colorTargetNotes,
                CandidateStatus.Wrong => _colorNumberWrong,
                _ => _colorNotesNormal,
            });
        }
    }

    /// <summary>The pencil mark of a number, 1 to N.</summary>
    public CellNotesView GetCellNotes(int number) => _cellNotesViews[number - 1];

    float IHintBoardCell.NumberFontSize => TxtNumber.FontSize;

    Color IHintBoardCell.NumberColor => ColorNumberNormal;

    Color IHintBoardCell.BackgroundColor => ImgBg.Color;

    IHintBoardNote IHintBoardCell.GetHintNote(int number) => GetCellNotes(number);

    /// <summary>Blanks the cell: no number, no marks, the normal background (while paused and before the reveal).</summary>
    public void Hide()
    {
        TxtNumber.Node.SetActive(false);
        ImgBg.Color = _colorCellNormal;
        foreach (var notes in _cellNotesViews) notes.ShowNotes(false);
        RtfNotes.SetActive(false);
    }

    public void Show()
    {
        ImgBg.Color = GetCellColor(CellModel.Status);
        ShowContents();
    }

    public void EnterHint() => ImgBg.Color = _colorCellNormal;

    public void ExitHint()
    {
        UpdateStatus(CellModel.Status);
        UpdateNumber(Grid.GetCellValue(_index));
        UpdateNotes();
    }

    /// <summary>
    /// Puts the marks on the board's notes layer, over the cell (its place must be laid out). Drawn after every cell, the marks of
    /// the whole board come from one font atlas in one go instead of taking turns with the numbers cell by cell.
    /// </summary>
    public void PlaceNotesOn(Node layer)
    {
        var centre = Rect.WorldCenter;
        RtfNotes.SetParent(layer);
        RtfNotes.Rect.SetAnchors(new Vector2(0.5f, 0.5f), new Vector2(0.5f, 0.5f));
        RtfNotes.Rect.SizeDelta = Rect.Size;
        RtfNotes.Rect.WorldPosition = centre;
    }

    /// <summary>Gives the marks and the cell back to the pool.</summary>
    public void Recycle()
    {
        StopAnimations();
        RtfNotes.SetParent(Node);
        RtfNotes.Rect.Stretch();
        RtfNotes.SetActive(true);
        var factory = this.Environment().Panels!.Factories;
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
            if (board.NotesOn) this.SendCommand(new FillCellNotesCommand(_index, board.NumberSelected));
            else this.SendCommand(new FillNumberCommand(_index, board.NumberSelected));
            return;
        }
        if (board.CellSelected?.Index == _index) return;
        this.SendCommand(new SelectCellCommand(_index));
    }

    /// <summary>The drag over the cell routed by the board view: the selection follows the finger.</summary>
    public void OnPointerEnter()
    {
        var board = Board;
        if (this.GetModel<IPlayerModel>().NumberFirstOn && board.NumberSelected > 0) return;
        if (board.CellSelected == null || board.CellSelected.Index == _index) return;
        this.SendCommand(new SelectCellCommand(_index));
    }

    private CellModel CellModel => Board.GetCell(_index);

    private void ShowContents()
    {
        TxtNumber.Node.SetActive(true);
        var grid = Grid;
        // A cell without marks keeps their holder off, so the frame does not visit its hidden marks.
        RtfNotes.SetActive(grid.HasAnyCandidates(_index));
        for (var k = 1; k <= _cellNotesViews.Length; k++) _cellNotesViews[k - 1].ShowNotes(grid.HasCandidateValue(_index, k));
    }

    private void SetFonts(bool big)
    {
        var sizes = BoardSizes.Of(_cellNotesViews.Length);
        TxtNumber.FontSize = sizes.NumberFontFor(big);
        foreach (var notes in _cellNotesViews) notes.SetNotesFontSize(sizes.NotesFontFor(big));
    }
}
