using System.Globalization;
using SudokuGame.Game.Gameplay.Leaderboards;
using SudokuGame.Game.Screen;
using SudokuGame.Game.Shell.Localisation;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Shell.Records;

/// <summary>
/// One leaderboard: the player's own place in a header, places 1 to 3 on a podium and places 4 to 30 in a list, where the
/// player's own place, when it falls there, shows as a row of its own in its place.
/// </summary>
public sealed partial class ScoreLeaderboardPanel : BasePanel
{
    public const int ListRows = 27;
    public const int ShownPlaces = 30;

    public SpriteHandle[] Avatars { get; set; } = [];

    public Image ImageAvatar { get; set; } = null!;

    public Text TextName { get; set; } = null!;

    public Text TextRanking { get; set; } = null!;

    public Text TextScore { get; set; } = null!;

    public Node TransLeaderboard { get; set; } = null!;

    /// <summary>Makes one list row under the holder.</summary>
    public Func<Node, ScoreLeaderboardPlayerUI> PrefabLBPlayer { get; set; } = null!;

    public Text TextTitle { get; set; } = null!;

    public SpriteHandle[] SpritesIcon { get; set; } = [];

    public Image ImageIcon { get; set; } = null!;

    public ScoreLeaderboardTopPlayer[] TopPlayers { get; set; } = [];

    public ScoreLeaderboardPlayerUI MyLBPlayer { get; set; } = null!;

    public ScoreLeaderboardPanelData? Data { get; private set; }

    public ScoreLeaderboardPlayerUI[] LBPlayerUIS { get; private set; } = [];

    /// <summary>Fills the panel from its data: a parameter of its own type replaces it, another type clears it, none keeps it.</summary>
    public override void OnShow(PanelParam? param = null)
    {
        base.OnShow(param);
        if (param is ScoreLeaderboardPanelData data) Data = data;
        else if (param != null) Data = null;
        if (Data == null) return;
        var own = Data.PlayerData;
        var board = Data.LeaderboardId;
        ImageAvatar.Sprite = GetAvatar(own.UserId);
        TextRanking.Content = own.Ranking.ToString(CultureInfo.InvariantCulture);
        TextName.Content = own.UserName ?? "";
        if (LBPlayerUIS.Length == 0)
        {
            LBPlayerUIS = new ScoreLeaderboardPlayerUI[ListRows];
            for (var i = 0; i < ListRows; i++) LBPlayerUIS[i] = PrefabLBPlayer(TransLeaderboard);
        }
        foreach (var row in LBPlayerUIS) row.Node.SetActive(false);
        MyLBPlayer.Node.SetActive(false);
        var entries = Data.LBPlayerDatas;
        var count = Math.Min(entries.Length, ShownPlaces);
        for (var i = 0; i < count; i++)
        {
            var entry = entries[i];
            if (i < TopPlayers.Length)
            {
                TopPlayers[i].Init(entry, GetAvatar(entry.UserId), board);
                continue;
            }
            var row = LBPlayerUIS[i - TopPlayers.Length];
            row.Node.SetActive(false);
            var shown = entry.UserId == own.UserId ? MyLBPlayer : row;
            shown.Init(entry, GetAvatar(entry.UserId), board);
            shown.Node.SetActive(true);
            shown.Node.SetAsLastSibling();
        }
        for (var i = count; i < TopPlayers.Length; i++) TopPlayers[i].Clear();
        ShowBoard(own, board);
    }

    public void ClickBack() => Hide();

    public void ClickShare() => SharePanel.Open(SharePlace.Records);

    /// <summary>The avatar of a user: always the same picture for the same id.</summary>
    public SpriteHandle GetAvatar(string userId) => Avatars.Length == 0 ? default : Avatars[AvatarIndex(userId, Avatars.Length)];

    /// <summary>
    /// A stable index from the user id: two 33-times-xor running values over the id's UTF-16 units taken alternately, combined to a
    /// signed 32-bit hash whose magnitude, modulo the count, picks the picture.
    /// </summary>
    public static int AvatarIndex(string userId, int count)
    {
        uint a = 5381, b = 5381;
        for (var i = 0; i < userId.Length; i++)
        {
            if (i % 2 == 0) a = unchecked(a * 33) ^ userId[i];
            else b = unchecked(b * 33) ^ userId[i];
        }
        var hash = unchecked((int)(a + b * 1566083941u));
        var magnitude = hash == int.MinValue ? 2147483648u : (uint)Math.Abs(hash);
        return (int)(magnitude % (uint)count);
    }

    private void ShowBoard(LeaderboardPlayerData own, string board)
    {
        if (LeaderboardBoards.TitleKey(board) is not { } title) return;
        TextTitle.Localize(title);
        var icon = LeaderboardBoards.IconIndex(board);
        if (icon < SpritesIcon.Length) ImageIcon.Sprite = SpritesIcon[icon];
        TextScore.Content = LeaderboardBoards.FormatScore(board, own.Score)!;
    }
}
