using SudokuGame.Game.Gameplay.Levels;
using System.Numerics;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Architecture;
using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Modes.Battle;

/// <summary>
/// The season's top 30: three top places and 27 rows, with the player placed among them by trophies when the player belongs
/// there (a tie counts in the player's favour), and the player's own row fixed below the list.
/// </summary>
public sealed class LeaderboardPanel : BasePanel
{
    public const int TopPlaces = 3;
    public const int RowCount = 27;

    private List<BattleLeaderboardPlayerUI>? _playerUIs;

    /// <summary>Makes one row under the list's content.</summary>
    public Func<Node, BattleLeaderboardPlayerUI> RowTemplate { get; set; } = null!;

    public Node TfCotent { get; set; } = null!;

    public BattleLeaderboardPlayerUI MyPlayerUI { get; set; } = null!;

    /// <summary>The player's own row among the list's rows.</summary>
    public BattleLeaderboardPlayerUI MyPlayerUIInList { get; set; } = null!;

    public ScrollRect Scroll { get; set; } = null!;

    /// <summary>Places 1 to 3 in order.</summary>
    public BattleLeaderBoardTopPlayerUI[] TopPlayerUIs { get; set; } = [];

    /// <summary>The 27 rows of places 4 to 30; none before the first showing.</summary>
    public IReadOnlyList<BattleLeaderboardPlayerUI> PlayerUIs => _playerUIs ?? [];

    public override void OnShow(PanelParam? param = null)
    {
        base.OnShow(param);
        if (_playerUIs == null)
        {
            _playerUIs = new List<BattleLeaderboardPlayerUI>(RowCount);
            for (var i = 0; i < RowCount; i++) _playerUIs.Add(RowTemplate(TfCotent));
        }
        var battle = this.GetModel<IBattleModel>();
        var players = battle.BattleLeaderboardPlayers;
        var me = BattleCards.LeaderboardEntry(battle, this.Environment().Platform);
        var j = 0;
        for (var i = 0; i < TopPlaces; i++)
        {
            var top = TopPlayerUIs[i];
            top.Node.SetActive(true);
            if (i == j && Outranks(me, players, j)) top.Init(me);
            else if (j < players.Count) top.Init(players[j++]);
            else top.Node.SetActive(false);
        }
        MyPlayerUIInList.Node.SetActive(false);
        for (var i = 0; i < RowCount; i++)
        {
            var row = _playerUIs[i];
            if (i + TopPlaces == j && Outranks(me, players, j))
            {
                MyPlayerUIInList.Init(battle.Ranking, me);
                MyPlayerUIInList.Node.SetActive(true);
                MyPlayerUIInList.Node.SiblingIndex = i + 1;
                row.Node.SetActive(false);
            }
            else if (j < players.Count)
            {
                row.Init(i + TopPlaces + 1, players[j++]);
                row.Node.SetActive(true);
            }
            else row.Node.SetActive(false);
        }
        MyPlayerUI.Init(battle.Ranking, me);
        Scroll.VerticalNormalizedPosition = 1f;
    }

    public void ClickClose() => Hide();

    /// <summary>Whether the player takes the place of list entry j; a list too short for it leaves the place to the player.</summary>
    private static bool Outranks(BattleLeaderboardPlayer me, List<BattleLeaderboardPlayer> players, int j) =>
        j >= players.Count || me.Trophy >= players[j].Trophy;

    /// <summary>The title bar, the podium of the first three, the scrolling rows and the player's own row at the foot.</summary>
    public static void BuildTemplate(Node root)
    {
        var panel = UiKit.Panel<LeaderboardPanel>(root);
        var (screen, _) = RecordKit.Screen(panel, "battle.leaderboard.title", panel.ClickClose);

        var podium = UiKit.Place(screen.AddChild("Podium"), new Vector2(1000f, 600f), new Vector2(0f, 500f));
        panel.TopPlayerUIs =
        [
            BattleLeaderBoardTopPlayerUI.Build(podium, 1, new Vector2(0f, 0f), 220f, BattleColors.Gold),
            BattleLeaderBoardTopPlayerUI.Build(podium, 2, new Vector2(-330f, 0f), 185f, Color.FromHex("#8FA3B8")),
            BattleLeaderBoardTopPlayerUI.Build(podium, 3, new Vector2(330f, 0f), 165f, Color.FromHex("#C07A45")),
        ];

        var layout = new VerticalLayoutGroup { Spacing = 14f, ChildAlignment = TextAlignment.UpperCenter, Padding = new Padding(0f, 0f, 8f, 24f) };
        // The list ends above the foot with the player's own row, so the foot never covers a row of the list.
        var list = RecordKit.ScrollColumn(screen, "List", new Vector2(1000f, 930f), new Vector2(0f, -280f), layout);
        panel.TfCotent = list;
        panel.Scroll = list.Parent!.GetComponent<ScrollRect>()!;
        panel.MyPlayerUIInList = BattleLeaderboardPlayerUI.Build(list, "MyPlayerUIInList", isOwn: true);
        panel.RowTemplate = parent => BattleLeaderboardPlayerUI.Build(parent, "Row", isOwn: false);

        UiKit.Solid(screen, "FootShadow", new Vector2(1080f, 200f), new Vector2(0f, -860f), BattleColors.Shadow).RaycastTarget = false;
        UiKit.Box(screen, "Foot", new Vector2(1080f, 190f), new Vector2(0f, -865f), t => t.SurfaceAlt);
        panel.MyPlayerUI = BattleLeaderboardPlayerUI.Build(screen, "MyPlayerUI", isOwn: true);
        panel.MyPlayerUI.Rect.AnchoredPosition = new Vector2(0f, -865f);
    }
}
