/*
 * Lays out the leaderboard screen and hands its changeable parts to the panel. BuildTemplate
 * creates the panel, loads the avatar and board icon sprites, then builds the player's own card,
 * the podium and the list. Each podium place takes its geometry and colour from Podium and
 * MedalColors by the same zero-based index. BuildRow serves both the player's own list row, built
 * once and hidden, and the PrefabLBPlayer factory that makes the other rows on request.
 */
using System.Numerics;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Shell.Records;

public sealed partial class ScoreLeaderboardPanel
{
    /// <summary>
    /// Length of the panel's Avatars array, so its indexes run from 0 to 18. Raising it needs a
    /// further numbered picture for each added index.
    /// </summary>
    public const int AvatarCount = 19;

    private static readonly Vector2 RowSize = new(960f, 128f);
    /// <summary>
    /// In rank order and read with the same index as Podium, so a fourth podium place would also
    /// need a fourth colour here.
    /// </summary>
    private static readonly Color[] MedalColors = [Color.FromHex("#E9B824"), Color.FromHex("#A9B4C2"), Color.FromHex("#C8813F")];

    // Dark on the metals in every theme; a metal's own tone on a white pedestal hardly reads.
    private static readonly Color PlaceInk = Color.FromHex("#1F2A3A");

    // The podium's places in rank order: x, pedestal height, avatar size; the pedestals stand on one base line.
    private static readonly (float X, float Height, float Avatar)[] Podium = [(0f, 150f, 170f), (-310f, 110f, 150f), (310f, 80f, 150f)];
    /// <summary>
    /// Height of the common base line; a pedestal's top is this plus its height, which gives 120,
    /// 80 and 50 for the three places.
    /// </summary>
    private const float PodiumBase = -30f;

    /// <summary>The top bar, the player's own card, the podium and the scrolling list of places 4 to 30.</summary>
    public static void BuildTemplate(Node root)
    {
        var panel = UiKit.Panel<ScoreLeaderboardPanel>(root);
        // The title label is kept because the screen serves several boards; the key given here is
        // just its starting text.
        var (screen, title) = RecordKit.Screen(panel, "leaderboard.score", panel.ClickBack, panel.ClickShare);
        panel.TextTitle = title;
        var avatars = new SpriteHandle[AvatarCount];
        // Picture numbers start at 1 while indexes start at 0: index 0 loads "Avatar/Avatar1" and
        // index 18 "Avatar/Avatar19".
        for (var i = 0; i < avatars.Length; i++) avatars[i] = GameArchitecture.Services.Resources.LoadSprite("Avatar/Avatar" + (i + 1));
        panel.Avatars = avatars;
        panel.SpritesIcon = BoardIcons();
        BuildOwnCard(panel, screen);
        var podium = new ScoreLeaderboardTopPlayer[Podium.Length];
        for (var i = 0; i < podium.Length; i++) podium[i] = BuildPodiumPlace(screen, i);
        panel.TopPlayers = podium;
        BuildList(panel, screen);
    }

    /// <summary>
    /// Entry i is the icon of board i in LeaderboardBoards, the order LeaderboardPlace.ShowScore
    /// relies on when it indexes its icons. Each call returns a new array, so the holders do not
    /// share one.
    /// </summary>
    private static SpriteHandle[] BoardIcons()
    {
        var icons = new SpriteHandle[LeaderboardBoards.IconPaths.Count];
        for (var i = 0; i < icons.Length; i++) icons[i] = GameArchitecture.Services.Resources.LoadSprite(LeaderboardBoards.IconPaths[i]);
        return icons;
    }

    private static void BuildOwnCard(ScoreLeaderboardPanel panel, Node screen)
    {
        var card = UiKit.Card(screen, new Vector2(960f, 200f), new Vector2(0f, 640f));
        card.RaycastTarget = false;
        panel.ImageAvatar = Avatar(card.Node, new Vector2(-370f, 0f), 140f, t => t.SurfaceAlt);
        panel.TextName = UiKit.Label(card.Node, "Text_Name", new Vector2(440f, 70f), new Vector2(-40f, 34f), 48f, t => t.TextPrimary,
            alignment: TextAlignment.MiddleLeft);
        // The icon's left edge, −236 − 22 = −258, lines up with the name's at −260, and the score
        // starts at −208, just past the icon's right edge at −214.
        panel.ImageIcon = Icon(card.Node, new Vector2(-236f, -36f), 44f, t => t.Accent);
        panel.TextScore = UiKit.Label(card.Node, "Text_Score", new Vector2(380f, 60f), new Vector2(-18f, -36f), 42f, t => t.TextSecondary,
            alignment: TextAlignment.MiddleLeft);
        UiKit.Label(card.Node, "RankLabel", new Vector2(220f, 50f), new Vector2(340f, 42f), 34f, t => t.TextSecondary, "leaderboard.rank");
        panel.TextRanking = UiKit.Label(card.Node, "Text_Ranking", new Vector2(220f, 90f), new Vector2(340f, -28f), 76f, t => t.AccentText);
    }

    /// <summary>A place on the podium: the avatar in a medal-coloured ring, the name and the score, over a pedestal with the place.</summary>
    private static ScoreLeaderboardTopPlayer BuildPodiumPlace(Node screen, int place)
    {
        var (x, height, avatarSize) = Podium[place];
        var medal = MedalColors[place];
        // Places are 310 apart and 300 wide, so neighbours do not overlap. The node sits at height
        // 0 of the screen, which lets the offsets below count from the same origin as PodiumBase.
        var node = UiKit.Place(screen.AddChild("Top" + (place + 1)), new Vector2(300f, 1000f), new Vector2(x, 0f));
        var top = node.AddComponent<ScoreLeaderboardTopPlayer>();
        var pedestalTop = PodiumBase + height;
        // A box is placed by its centre, hence half the height: the first pedestal is centred at
        // −30 + 75 = 45 and reaches from −30 to 120.
        var pedestal = CardKit.FixedBox(node, "Pedestal", new Vector2(270f, height), new Vector2(0f, PodiumBase + height / 2f), medal, 28f);
        pedestal.RaycastTarget = false;
        UiKit.Label(pedestal.Node, "Place", new Vector2(200f, height - 10f), Vector2.Zero, 72f, PlaceInk)
            .Content = (place + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);
        // The icon and the score stand together in the middle of the place, however long the score.
        var scoreRow = UiKit.Place(node.AddChild("Score"), new Vector2(290f, 50f), new Vector2(0f, pedestalTop + 38f));
        // The layout group positions the icon and the score, which is why both are created with a
        // zero offset.
        var rowLayout = scoreRow.AddComponent<HorizontalLayoutGroup>();
        rowLayout.ChildAlignment = TextAlignment.MiddleCenter;
        rowLayout.Spacing = 8f;
        top.ImageIcon = Icon(scoreRow, Vector2.Zero, 34f, t => t.Accent);
        top.TxtScore = UiKit.Label(scoreRow, "Text_Score", new Vector2(170f, 50f), Vector2.Zero, 36f, t => t.TextSecondary,
            alignment: TextAlignment.MiddleLeft);
        top.TxtId = UiKit.Label(node, "Text_Id", new Vector2(290f, 60f), new Vector2(0f, pedestalTop + 92f), 42f, t => t.TextPrimary);
        // Stacked upwards from the pedestal: for first place the top is 120, the name is centred
        // at 212 and ends at 242, and the avatar is centred at 120 + 140 + 85 = 345. Its ring then
        // starts at 345 − 85 − 12 = 248, clear of the name.
        var avatarY = pedestalTop + 140f + avatarSize / 2f;
        top.ImgAvatar = Avatar(node, new Vector2(0f, avatarY), avatarSize, _ => medal, ring: 12f);
        if (place == 0)
        {
            // Centred at 345 + 85 + 36 = 466, the crown's lower edge meets the picture's top at
            // 430, so it overlaps the 12 wide ring and looks worn.
            var crown = Icon(node, new Vector2(0f, avatarY + avatarSize / 2f + 36f), 72f, _ => medal);
            crown.Sprite = GameArchitecture.Services.Resources.LoadSprite("Icon/Crown");
        }
        top.SpritesIcon = BoardIcons();
        // Comes after the image, text and icon properties are assigned, so they exist when Clear
        // runs.
        top.Clear();
        return top;
    }

    private static void BuildList(ScoreLeaderboardPanel panel, Node screen)
    {
        var content = RecordKit.ScrollColumn(screen, "List", new Vector2(1080f, 860f), new Vector2(0f, -520f),
            new VerticalLayoutGroup { Spacing = 14f, ChildAlignment = TextAlignment.UpperCenter, Padding = new Padding(0f, 0f, 6f, 40f) });
        panel.TransLeaderboard = content;
        // A factory, not a finished row: each call builds a new row under the parent it is given.
        panel.PrefabLBPlayer = parent => BuildRow(parent, own: false);
        // The player's own row is a permanent child of the list's content, so emptying the content
        // by destroying all its children would take this row with it.
        panel.MyLBPlayer = BuildRow(content, own: true);
        panel.MyLBPlayer.Node.SetActive(false);
    }

    /// <summary>A list row: the place, the avatar, the name, and the score beside the board's icon; the player's own in the accent colour.</summary>
    private static ScoreLeaderboardPlayerUI BuildRow(Node parent, bool own)
    {
        // The own row's box is filled with Accent, so its texts switch to OnAccent to stay
        // readable on it.
        Func<ThemeColorSet, Color> ink = own ? t => t.OnAccent : t => t.TextPrimary;
        var box = UiKit.Box(parent, own ? "MyRow" : "Row", RowSize, Vector2.Zero, own ? t => t.Accent : t => t.Surface, 34f);
        box.RaycastTarget = false;
        var row = box.Node.AddComponent<ScoreLeaderboardPlayerUI>();
        row.TextRanking = UiKit.Label(box.Node, "Text_Ranking", new Vector2(100f, 70f), new Vector2(-410f, 0f), 44f, ink);
        row.ImageAvatar = Avatar(box.Node, new Vector2(-310f, 0f), 92f, own ? t => t.OnAccent : t => t.SurfaceAlt);
        row.TextName = UiKit.Label(box.Node, "Text_Name", new Vector2(400f, 70f), new Vector2(-30f, 0f), 42f, ink, alignment: TextAlignment.MiddleLeft);
        row.ImageIcon = Icon(box.Node, new Vector2(262f, 0f), 40f, own ? t => t.OnAccent : t => t.Accent);
        // The score begins at 370 − 75 = 295, next to the icon's right edge at 282; left alignment
        // keeps it there however short it is.
        row.TextCount = UiKit.Label(box.Node, "Text_Count", new Vector2(150f, 70f), new Vector2(370f, 0f), 42f, ink, alignment: TextAlignment.MiddleLeft);
        row.SpritesIcon = BoardIcons();
        return row;
    }

    /// <summary>A round seat in a theme colour (or a ring around the picture) with the avatar picture on it.</summary>
    private static Image Avatar(Node parent, Vector2 offset, float size, Func<ThemeColorSet, Color> seat, float ring = 0f)
    {
        // The ring adds to both sides and the radius is half the full width, so the seat is a
        // circle: size 170 with ring 12 gives a box of 194 and a radius of 97. Callers get the
        // picture, not the seat, since the picture is what changes.
        var back = UiKit.Box(parent, "AvatarBack", new Vector2(size + ring * 2f, size + ring * 2f), offset, seat, size / 2f + ring);
        back.RaycastTarget = false;
        return RecordKit.Picture(back.Node, "Avatar", new Vector2(size, size), Vector2.Zero);
    }

    /// <summary>
    /// Returned without a sprite: the crown gets its own from BuildPodiumPlace, while a board icon
    /// depends on the board being shown.
    /// </summary>
    private static Image Icon(Node parent, Vector2 offset, float size, Func<ThemeColorSet, Color> color)
    {
        var icon = UiKit.Box(parent, "Icon", new Vector2(size, size), offset, color);
        icon.RaycastTarget = false;
        return icon;
    }
}
