using SudokuGame.Game.Framework;
using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Hints;
using SudokuGame.Game.Modes.Battle;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Game.Shell;
using SudokuGame.Platform.Animation;
using SudokuGame.Platform.Architecture;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Screen;

/// <summary>
/// The in-game screen. Each show rebuilds the board for the level the models hold; while a level runs the panel keeps its labels
/// current, turns its buttons into commands, starts play on the start event, hands a win to the banner, the cell wave and the
/// result panel of the level's kind, and pauses the level whenever the board is not to be played.
/// </summary>
public sealed partial class GamePanel : BasePanel
{
    private CellView[] mCellViews = [];
    private SelectNumber[] mNumbers = [];
    private bool m_IsSkipped;
    private bool m_IsGuide;

    public Node Tf_Grid { get; set; } = null!;

    /// <summary>The layer over the boxes that holds every cell's pencil marks; it keeps out of the boxes' layout.</summary>
    public Node Tf_Notes { get; set; } = null!;
    public Node Tf_Numbers { get; set; } = null!;
    public Node Tf_NumbersExtra { get; set; } = null!;
    public Button Btn_NewGame { get; set; } = null!;
    public Button Btn_Notes { get; set; } = null!;
    public Button Btn_AutoNotes { get; set; } = null!;
    public Button Btn_Clear { get; set; } = null!;
    public Button Btn_Hint { get; set; } = null!;
    public Button Btn_Undo { get; set; } = null!;
    public Button Btn_Back { get; set; } = null!;
    public Button Btn_Pause { get; set; } = null!;
    public Button Btn_Setting { get; set; } = null!;
    public Button Btn_Theme { get; set; } = null!;
    public Text Text_Difficulty { get; set; } = null!;
    public Text Text_Date { get; set; } = null!;
    public Node Go_Time { get; set; } = null!;
    public Text Text_Time { get; set; } = null!;
    public Text Text_Hearts { get; set; } = null!;
    public Text Text_TimeRace { get; set; } = null!;
    public GuideLevelThumb Text_GuideStep { get; set; } = null!;
    public Node Props { get; set; } = null!;

    /// <summary>One animator per prop, at the prop type code minus 1.</summary>
    public Animator[] PropAnimations { get; set; } = [];

    public GridLayoutGroup GameLayout { get; set; } = null!;
    public ScrollRect Scroll_Numbers { get; set; } = null!;
    public PageView PageView_Numbers { get; set; } = null!;
    public Node[] Page_Numbers { get; set; } = [];
    public GridView GridView { get; set; } = null!;

    /// <summary>The battle header, enabled only while a battle is played.</summary>
    /// <summary>The kinds of level's own views on the level line, shown while a level of their kind runs.</summary>
    public Dictionary<LevelType, ILevelHeader> ModeHeaders { get; } = [];

    public Node PauseMask { get; set; } = null!;
    public Node ThemePanel { get; set; } = null!;
    public GameWinUI m_GameWinUI { get; set; } = null!;
    public Button m_SkipMask { get; set; } = null!;
    public Button m_ButtonHelp { get; set; } = null!;
    public CanvasGroup bigNumberTips { get; set; } = null!;

    /// <summary>The hint walkthrough over the board.</summary>
    public GameHintController HintController { get; set; } = null!;

    public IReadOnlyList<CellView> CellViews => mCellViews;

    public IReadOnlyList<SelectNumber> Numbers => mNumbers;

    public bool IsSkipped => m_IsSkipped;

    public CellView GetCellView(int index) => mCellViews[index];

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
        Btn_NewGame.OnClick.AddListener(OnBtnNewGameClick);
        Btn_Notes.OnClick.AddListener(OnBtnNotesClick);
        Btn_AutoNotes.OnClick.AddListener(OnBtnAutoNotesClick);
        Btn_Clear.OnClick.AddListener(OnBtnClearClick);
        Btn_Hint.OnClick.AddListener(OnBtnHintClick);
        Btn_Undo.OnClick.AddListener(OnBtnUndoClick);
        Btn_Back.OnClick.AddListener(OnBtnBackClick);
        Btn_Pause.OnClick.AddListener(OnBtnPauseClick);
        Btn_Setting.OnClick.AddListener(OnBtnSettingClick);
        m_SkipMask.OnClick.AddListener(SkipWin);
    }

    protected override void OnEnable()
    {
        UnRegisterWhenDisabled(this.RegisterEvent<GameStartEvent>(OnGameStart));
        UnRegisterWhenDisabled(this.RegisterEvent<NotesOnEvent>(e => SetNotesOn(e.NotesOn)));
        UnRegisterWhenDisabled(this.RegisterEvent<RefreshHeartsEvent>(_ => RefreshHearts()));
        UnRegisterWhenDisabled(this.RegisterEvent<GameWinEvent>(_ => GameWinHandler()));
        UnRegisterWhenDisabled(this.RegisterEvent<GameFailEvent>(_ => GameFailHandler()));
        UnRegisterWhenDisabled(this.RegisterEvent<TimerOnEvent>(OnTimerOn));
        UnRegisterWhenDisabled(this.RegisterEvent<MistakesLimitOnEvent>(e => Text_Hearts.Node.SetActive(e.IsOn)));
        UnRegisterWhenDisabled(this.RegisterEvent<PropAnimationEvent>(PropAnimationHandler));
        UnRegisterWhenDisabled(this.RegisterEvent<UpdateEvent>(_ => RefreshTimer()));
        UnRegisterWhenDisabled(this.RegisterEvent<StartGuideEvent>(_ => OnGuideStart()));
        UnRegisterWhenDisabled(this.RegisterEvent<EndGuideEvent>(_ => OnGuideEnd()));
        UnRegisterWhenDisabled(this.RegisterEvent<RefreshPropEvent>(_ => RefreshProps()));
        UnRegisterWhenDisabled(this.RegisterEvent<ApplicationPauseEvent>(ApplicationPauseHandler));
    }

    private ILevelModel Level => this.GetModel<ILevelModel>();

    private ISudokuModel Board => this.GetModel<ISudokuModel>();

    private IPlayerModel Player => this.GetModel<IPlayerModel>();

    private static UIMain Panels => UIMain.Instance ?? throw new InvalidOperationException("No panel manager.");
}
