using System.Numerics;
using SudokuGame.Game.Gameplay.Commands;
using SudokuGame.Game.Gameplay.Leaderboards;
using SudokuGame.Game.Gameplay.Levels;
using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Architecture;
using SudokuGame.Platform.Scene;

namespace SudokuGame.Game.Shell.Records;

/// <summary>
/// The choice of leaderboard: a tap covers the screen with the blocking mask and asks the game services for the board's top;
/// the answer opens the board over the chooser, or takes the mask away with a short warning. Answers count only while the chooser
/// shows and only for the board last asked for; one that does not come within <see cref="AnswerTimeoutSeconds"/> is taken as a
/// network error, so the mask never stays for ever.
/// </summary>
public sealed class LeaderboardsChoosePanel : BasePanel
{
    public const float AnswerTimeoutSeconds = 10f;

    public const string NetworkErrorKey = "leaderboard.error.network";
    public const string ScoreLockedKey = "leaderboard.error.score";
    public const string TimeLockedKey = "leaderboard.error.time";

    private IUnRegister? _successRegistration;
    private IUnRegister? _failRegistration;
    private string? _pending;
    private int _request;

    public override void OnShow(PanelParam? param = null)
    {
        base.OnShow(param);
        _successRegistration ??= this.RegisterEvent<LeaderboardLoadScoresSuccessEvent>(OnLoadScoreSuccess);
        _failRegistration ??= this.RegisterEvent<LeaderboardLoadScoresFailEvent>(OnLoadScoreFailed);
    }

    public override void OnHide()
    {
        base.OnHide();
        _successRegistration?.UnRegister();
        _failRegistration?.UnRegister();
        _successRegistration = _failRegistration = null;
        _pending = null;
    }

    public void ClickScoreLeaderboard() => Load(LeaderboardConst.ScoreLeaderboardID);

    public void ClickEasyLeaderboard() => Load(LeaderboardConst.EasyTimeLeaderboardID);

    public void ClickMediumLeaderboard() => Load(LeaderboardConst.MediumTimeLeaderboardID);

    public void ClickHardLeaderboard() => Load(LeaderboardConst.HardTimeLeaderboardID);

    public void ClickExpertLeaderboard() => Load(LeaderboardConst.ExpertTimeLeaderboardID);

    public void ClickBack() => Hide();

    /// <summary>The warning for a failed load: the localisation key of its text, or an empty text for an unknown reason.</summary>
    public static string FailText(LeaderboardLoadScoresFailReason reason, string? leaderboardId) => reason switch
    {
        LeaderboardLoadScoresFailReason.Undefined or LeaderboardLoadScoresFailReason.Unauthenticated => NetworkErrorKey,
        LeaderboardLoadScoresFailReason.UnreachedMinScore => leaderboardId == LeaderboardConst.ScoreLeaderboardID ? ScoreLockedKey : TimeLockedKey,
        _ => "",
    };

    private void OnLoadScoreSuccess(LeaderboardLoadScoresSuccessEvent e)
    {
        if (!Answered(e.LeaderboardId)) return;
        this.Environment().Panels?.ShowPanel(UIConst.ScoreLeaderboardPanel, new ScoreLeaderboardPanelData(e.PlayerData, e.LeaderboardPlayersData, e.LeaderboardId));
    }

    private void OnLoadScoreFailed(LeaderboardLoadScoresFailEvent e)
    {
        if (!Answered(e.LeaderboardId)) return;
        this.Environment().Panels?.ShowPanel(UIConst.WarnPanel, new WarnPanelParam(FailText(e.FailReason, e.LeaderboardId)));
    }

    private void Load(string leaderboardId)
    {
        this.Environment().Panels?.ShowPanel(UIConst.AdsMaskPanel);
        _pending = leaderboardId;
        var thisRequest = ++_request;
        this.SendCommand(new DelayCommand(AnswerTimeoutSeconds, () =>
        {
            if (thisRequest != _request || _pending == null) return;
            Answered(_pending);
            this.Environment().Panels?.ShowPanel(UIConst.WarnPanel, new WarnPanelParam(NetworkErrorKey));
        }));
        ((Sudoku)GetArchitecture()).Environment.Leaderboards.LoadScores(leaderboardId);
    }

    /// <summary>Takes the mask away for the answer of the pending board; false for any other answer.</summary>
    private bool Answered(string leaderboardId)
    {
        if (_pending != leaderboardId) return false;
        _pending = null;
        _request++;
        this.Environment().Panels?.HidePanel(UIConst.AdsMaskPanel);
        return true;
    }

    /// <summary>The top bar and one card per board, each with its icon, its title and what it ranks.</summary>
    public static void BuildTemplate(Node root)
    {
        var panel = UiKit.Panel<LeaderboardsChoosePanel>(root);
        var (screen, _) = RecordKit.Screen(panel, "leaderboard.choose.title", panel.ClickBack);
        Action[] clicks = [panel.ClickScoreLeaderboard, panel.ClickEasyLeaderboard, panel.ClickMediumLeaderboard, panel.ClickHardLeaderboard, panel.ClickExpertLeaderboard];
        string[] names = ["Score", "Easy", "Medium", "Hard", "Expert"];
        for (var i = 0; i < clicks.Length; i++)
        {
            var card = UiKit.Box(screen, names[i], new Vector2(960f, 210f), new Vector2(0f, 520f - i * 250f), t => t.Surface, UiKit.CardRadius);
            card.Node.AddComponent<Platform.Ui.Button>().OnClick.AddListener(clicks[i]);
            card.Node.AddComponent<ButtonSound>();
            var disc = UiKit.Box(card.Node, "IconBack", new Vector2(130f, 130f), new Vector2(-375f, 0f), i == 0 ? t => t.Accent : t => t.SurfaceAlt, 65f);
            disc.RaycastTarget = false;
            var icon = UiKit.Box(disc.Node, "Icon", new Vector2(76f, 76f), Vector2.Zero, i == 0 ? t => t.OnAccent : t => t.Accent);
            icon.Sprite = GameArchitecture.Services.Resources.LoadSprite(LeaderboardBoards.IconPaths[i]);
            icon.RaycastTarget = false;
            UiKit.Label(card.Node, "Title", new Vector2(560f, 80f), new Vector2(-10f, 30f), 54f, t => t.TextPrimary,
                LeaderboardBoards.TitleKey(LeaderboardBoards.Ids[i]), Platform.Ui.TextAlignment.MiddleLeft);
            UiKit.Label(card.Node, "Text", new Vector2(560f, 60f), new Vector2(-10f, -40f), 36f, t => t.TextSecondary,
                i == 0 ? "leaderboard.choose.score" : "leaderboard.choose.time", Platform.Ui.TextAlignment.MiddleLeft);
            var arrow = UiKit.Box(card.Node, "Arrow", new Vector2(56f, 56f), new Vector2(400f, 0f), t => t.TextSecondary);
            arrow.Sprite = GameArchitecture.Services.Resources.LoadSprite("Icon/Arrow");
            arrow.RaycastTarget = false;
        }
    }
}
