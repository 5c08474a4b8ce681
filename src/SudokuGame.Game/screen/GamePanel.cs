using SudokuGame.Game.Gameplay.Commands;
using SudokuGame.Game.Gameplay.Events;
using SudokuGame.Game.Gameplay.Levels;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Hints;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Architecture;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Screen;

/// <summary>
/// The in-game screen. Each show rebuilds the board for the level the models hold; while a level runs the panel keeps its labels
/// current, turns its buttons into commands, starts play on the start event, hands a win to its win sequence and a loss to the
/// level's kind, and pauses the level whenever the board is not to be played.
/// </summary>
public sealed partial class GamePanel : BasePanel
{
    private CellView[] _cellViews = [];

    public Node TfGrid { get; set; } = null!;

    /// <summary>The layer over the boxes that holds every cell's pencil marks; it keeps out of the boxes' layout.</summary>
    public Node TfNotes { get; set; } = null!;
    public Button BtnNewGame { get; set; } = null!;
    public Button BtnBack { get; set; } = null!;
    public Button BtnSetting { get; set; } = null!;
    public Button BtnTheme { get; set; } = null!;
    /// <summary>The level's line: difficulty or date, mistakes, timer and the kinds' own views.</summary>
    public GameLevelLine LevelLine { get; set; } = null!;

    /// <summary>The props: undo, erase, notes, automatic notes and hint.</summary>
    public PropBar PropBar { get; set; } = null!;

    /// <summary>The number pad with its pages.</summary>
    public NumberPad Pad { get; set; } = null!;

    public GridLayoutGroup GameLayout { get; set; } = null!;
    public GridView GridView { get; set; } = null!;

    /// <summary>The cover raised when the app goes to the background during play.</summary>
    public PauseCover PauseCover { get; set; } = null!;
    public Node ThemePanel { get; set; } = null!;
    public GameWinUI GameWinUI { get; set; } = null!;

    /// <summary>The win sequence: the banner, the cells' wave and the result, with the area that skips it.</summary>
    public WinSequence Win { get; set; } = null!;

    public Button ButtonHelp { get; set; } = null!;
    public CanvasGroup BigNumberTips { get; set; } = null!;

    /// <summary>The hint walkthrough over the board.</summary>
    public GameHintController HintController { get; set; } = null!;

    public IReadOnlyList<CellView> CellViews => _cellViews;

    public CellView GetCellView(int index) => _cellViews[index];

    public override void OnShow(PanelParam? param = null)
    {
        base.OnShow(param);
        InitGame();
    }

    public override void OnHide()
    {
        base.OnHide();
        this.SendCommand(new PauseSudokuCommand(true));
    }

    /// <summary>The back key: an open hint walkthrough closes first (its hint is applied), otherwise it leaves like the back button.</summary>
    public override void Escape()
    {
        if (HintController.IsShowing)
        {
            HintController.HintDone();
            return;
        }
        OnBtnBackClick();
    }

    protected override void OnAwake()
    {
        base.OnAwake();
        BtnNewGame.OnClick.AddListener(OnBtnNewGameClick);
        BtnBack.OnClick.AddListener(OnBtnBackClick);
        LevelLine.BtnPause.OnClick.AddListener(OnBtnPauseClick);
        BtnSetting.OnClick.AddListener(OnBtnSettingClick);
    }

    protected override void OnEnable()
    {
        UnRegisterWhenDisabled(this.RegisterEvent<GameStartEvent>(OnGameStart));
        UnRegisterWhenDisabled(this.RegisterEvent<GameWinEvent>(_ => Win.Play(_cellViews)));
        UnRegisterWhenDisabled(this.RegisterEvent<GameFailEvent>(_ => GameFailHandler()));
        UnRegisterWhenDisabled(this.RegisterEvent<StartGuideEvent>(_ => OnGuideStart()));
        UnRegisterWhenDisabled(this.RegisterEvent<EndGuideEvent>(_ => OnGuideEnd()));
        UnRegisterWhenDisabled(PauseCover.Follow());
    }

    private ILevelModel Level => this.GetModel<ILevelModel>();

    private ISudokuModel Board => this.GetModel<ISudokuModel>();

    private IPlayerModel Player => this.GetModel<IPlayerModel>();

    private UIMain Panels => this.Environment().Panels ?? throw new InvalidOperationException("No panel manager.");
}
