/*
 * Runs one hint walkthrough at a time, from search to applied result. GetHint asks the finders for
 * a hint on the model's current grid, and ShowHint pauses the level, puts the board in hint mode
 * and fades the overlay in. The paging methods then move the hint's CurrentStep, while GetHintCell
 * builds lifted cells as they are asked for. HintDone closes everything and hands the hint to the
 * sudoku system. _gameHint and _isDone carry the state between these calls, so ShowHint has to
 * come before paging, picking or closing has any effect.
 */
using System.Numerics;
using SudokuGame.Engine.Engine;
using SudokuGame.Engine.Hints;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Gameplay.Systems;
using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Animation;
using SudokuGame.Platform.Architecture;
using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Hints;

/// <summary>
/// Finds the smart hint for the board and walks the player through it on an overlay above the paused board, page by page: the
/// cells a step concerns are lifted above the shade and marked in the theme's colours, a frame shows the target, a text explains.
/// When the player is done (or, for the free cell, picks a cell) the board comes back, the level resumes and the hint is applied.
/// </summary>
public sealed partial class GameHintController : ViewControllerBase, ICellSolutionSource, IGameHintController
{
    private const float ShowFadeSeconds = 0.25f;
    private const float CloseFadeSeconds = 0.1f;
    private const float TargetCellFrame = 132f;

    private static GameHintController? _instance;

    /// <summary>
    /// Keyed by board cell index. GetHintCell fills it on demand, and DestroyOverlay empties it
    /// when the closing fade completes.
    /// </summary>
    private readonly Dictionary<int, HintCell> _hintCells = [];
    private readonly List<Node> _pageDots = [];
    private GameHintLogics? _hintLogics;
    private GameHintBase? _gameHint;
    /// <summary>
    /// Counted from 1, so theme 1 reads element 0 of each colour array. Each array therefore needs
    /// an entry for every theme number the player model can return.
    /// </summary>
    private int _themeType = ThemePalette.DefaultTheme;
    /// <summary>
    /// Starts true so that HintDone does nothing until a hint has been shown.
    /// </summary>
    private bool _isDone = true;
    private bool _textAreaLaidOut;

    public static GameHintController? Instance => _instance;

    public Color[] RelatedCellColors { get; set; } = ThemePalette.Colors(t => t.RelatedCell);
    public Color[] ImportantCellColors { get; set; } = ThemePalette.Colors(t => t.ImportantCell);
    public Color[] AddNotesColors { get; set; } = ThemePalette.Colors(t => t.AddNotes);
    public Color[] RemovedNotesColors { get; set; } = ThemePalette.Colors(t => t.RemovedNotes);
    public Color[] ImportantNotesColors { get; set; } = ThemePalette.Colors(t => t.ImportantNotes);
    public Color[] TargetRegionColors { get; set; } = ThemePalette.Colors(t => t.TargetRegion);
    public Color[] TargetNotesColors { get; set; } = ThemePalette.Colors(t => t.TargetNotes);

    public IHintBoard GridView { get; set; } = null!;
    public CanvasGroup HintView { get; set; } = null!;
    public Image HintFrame { get; set; } = null!;
    public Text TextHintName { get; set; } = null!;
    public Text TextHintContent { get; set; } = null!;
    public Button BtnPre { get; set; } = null!;
    public Button BtnNext { get; set; } = null!;
    public Button BtnDone { get; set; } = null!;

    /// <summary>The parent the page dots are made under.</summary>
    public Node PageDotParent { get; set; } = null!;

    public Node HintCellParent { get; set; } = null!;
    public Node BottomItems { get; set; } = null!;
    public Node RectTransHintText { get; set; } = null!;

    public Color RelatedCellColor => RelatedCellColors[_themeType - 1];
    public Color ImportantCellColor => ImportantCellColors[_themeType - 1];
    public Color AddNotesColor => AddNotesColors[_themeType - 1];
    public Color RemovedNotesColor => RemovedNotesColors[_themeType - 1];
    public Color ImportantNotesColor => ImportantNotesColors[_themeType - 1];
    public Color TargetRegionColor => TargetRegionColors[_themeType - 1];
    public Color TargetNotesColor => TargetNotesColors[_themeType - 1];

    /// <summary>The hint on show, or null.</summary>
    public GameHintBase? GameHint => _gameHint;

    /// <summary>True while a walkthrough shows and has not been closed.</summary>
    public bool IsShowing => _gameHint != null && !_isDone;

    public IReadOnlyDictionary<int, HintCell> HintCells => _hintCells;

    public IReadOnlyList<Node> PageDots => _pageDots;

    /// <summary>The first hint the finders give for the current board, or null.</summary>
    public GameHintBase? GetHint()
    {
        _hintLogics ??= new GameHintLogics(this);
        var grid = this.GetModel<ISudokuModel>().CurrentGrid;
        // Without a current grid there is nothing to search, and the caller gets null just as when
        // no hint is found.
        return grid == null ? null : _hintLogics.GetHint(grid);
    }

    public int GetCellSolution(int index) => this.GetModel<ISudokuModel>().GetAnswerAt(index);

    /// <summary>The cell size of a board of that many lines.</summary>

    public void ShowHint(GameHintBase gameHint)
    {
        _isDone = false;
        this.GetModel<ILevelModel>().Paused = true;
        // Read again for each hint, and before the frame or a cell is painted, because the colour
        // properties index by it.
        _themeType = this.GetModel<IPlayerModel>().ThemeType;
        GridView.EnterHint();
        // Must be set before a step is drawn: GetHintCell takes its cells from this hint's grid.
        _gameHint = gameHint;
        HintView.Node.SetActive(true);
        var tweens = Host!.Tweens;
        // A hint opened within 0.1 s of the last close can meet the closing fade still running;
        // stopping it keeps two tweens from driving the same alpha.
        tweens.Kill(HintView);
        HintView.Alpha = 0f;
        tweens.Fade(HintView, 1f, ShowFadeSeconds);
        BtnPre.Node.SetActive(false);
        BtnNext.Node.SetActive(true);
        BtnDone.Node.SetActive(false);
        TextHintName.Content = gameHint.HintName;
        HintFrame.Color = TargetRegionColor;
        if (gameHint is FreeCellHint) ShowFreeCellHint();
        else ShowHintStep();
    }

    public void SelectFreeCell(Cell cell)
    {
        // Picks count only while a free-cell hint is on show; for other hints, or none, the click
        // is dropped.
        if (_gameHint is not FreeCellHint freeCell) return;
        // The pick and its answer go into the hint first, since HintDone passes that same hint on
        // to be applied.
        freeCell.SelectCell(cell, GetCellSolution(cell.Index));
        HintDone();
    }

    public void NextStep() => Page(+1);

    public void PreviousStep() => Page(-1);

    public void HintDone()
    {
        // The overlay stays active during the closing fade, so a second click can still arrive;
        // this guard keeps the hint from being applied twice.
        if (_isDone) return;
        _isDone = true;
        var tweens = Host!.Tweens;
        tweens.Kill(HintView);
        // The lifted cells are destroyed only after the fade, so they fade out with the view
        // instead of vanishing at once.
        tweens.Fade(HintView, 0f, CloseFadeSeconds).OnComplete(DestroyOverlay);
        GridView.ExitHint();
        this.GetModel<ILevelModel>().Paused = false;
        var hint = _gameHint;
        if (hint == null) return;
        // Cleared before the hint is applied, so code reached from UseGameHint already sees
        // GameHint as null and the level unpaused.
        _gameHint = null;
        this.GetSystem<ISudokuSystem>().UseGameHint(hint);
    }

    protected override void OnAwake()
    {
        _instance = this;
        GameHintControllers.Register(this);
        BtnNext.OnClick.AddListener(NextStep);
        BtnPre.OnClick.AddListener(PreviousStep);
        BtnDone.OnClick.AddListener(HintDone);
        HintView.Node.SetActive(false);
    }

    protected override void OnEnable()
    {
        // Enabling can happen repeatedly, but the text area is measured against the board only the
        // first time.
        if (_textAreaLaidOut) return;
        _textAreaLaidOut = true;
        var board = GridView.Rect;
        float parentHeight = GridView.Node.Parent!.Rect.Size.Y;
        var area = RectTransHintText.Rect;
        // Fits the text between a bottom margin of 190 and a gap of 10 under the board, taking the
        // board as placed from its parent's centre. With a parent 1920 high and a board 1000 high
        // at Y 100, the height is 960 + 100 - 500 - 10 - 190 = 360.
        area.SetSize(1, parentHeight * 0.5f + board.AnchoredPosition.Y - board.Size.Y * 0.5f - 10f - 190f);
        area.AnchoredPosition = new Vector2(0f, 190f);
    }

    protected override void OnDestroy()
    {
        // A newer controller may have taken the static reference; only the current holder clears
        // it.
        if (_instance == this) _instance = null;
        GameHintControllers.Unregister(this);
    }

    private void Page(int direction)
    {
        var hint = _gameHint;
        if (hint == null) return;
        // A hint with no current step counts as being on its first, so Next goes to Steps[1]. This
        // needs at least one step in the list.
        hint.CurrentStep ??= hint.Steps[0];
        int next = IndexOfStep(hint) + direction;
        // Paging past either end leaves the page as it is, without a redraw: with 4 steps, Next on
        // index 3 gives 4 and returns.
        if (next < 0 || next >= hint.Steps.Count) return;
        hint.CurrentStep = hint.Steps[next];
        ShowHintStep();
    }

    private static int IndexOfStep(GameHintBase hint)
    {
        // Compares by reference, so two steps with equal content stay distinct. A step not in the
        // list is treated as index 0.
        for (var i = 0; i < hint.Steps.Count; i++)
            if (ReferenceEquals(hint.Steps[i], hint.CurrentStep)) return i;
        return 0;
    }

    private void DestroyOverlay()
    {
        foreach (var cell in _hintCells.Values) cell.Node.Destroy();
        _hintCells.Clear();
        HintView.Node.SetActive(false);
    }

    private HintCell GetHintCell(int index)
    {
        // Each cell is copied from the board once and then reused across pages, so later steps
        // restore the look captured here.
        if (_hintCells.TryGetValue(index, out var cell)) return cell;
        cell = HintTemplates.NewHintCell(HintCellParent, this);
        cell.InitWithCellView(_gameHint!.HintGrid.GetCell(index), GridView.GetHintCell(index));
        _hintCells[index] = cell;
        return cell;
    }
}
