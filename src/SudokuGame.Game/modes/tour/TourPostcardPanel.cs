/*
 * Lists the stamps and badges held by the tour model on two pages and shows a tapped one large.
 * BuildTemplate creates the nodes and the two card factories and must run before OnShow, which
 * connects the buttons and pager once and rebuilds both lists at each show. FillList passes each
 * entry to CreatePostCard, whose tap handler opens the large view through ShowJigsawPanel. The
 * page index links everything: 0 is stamps and 1 is badges, for buttons and pager alike.
 */
using System.Numerics;
using SudokuGame.Game.Framework;
using SudokuGame.Game.Screen;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Architecture;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Modes.Tour;

/// <summary>The tour album: every stamp and badge won, each with its date, on two pages; a tapped card shows large.</summary>
public sealed class TourPostcardPanel : BasePanel
{
    private const float PagesTop = RecordKit.ContentTop - 130f;
    /// <summary>
    /// The height makes the pages reach from PagesTop down to y = -960: the pager's centre is set
    /// at PagesTop less half this height, so its lower edge is PagesTop - (PagesTop + 960).
    /// </summary>
    private static readonly Vector2 PageSize = new(1080f, PagesTop + 960f);
    private static readonly Vector2 StampCell = new(300f, 460f);
    private static readonly Vector2 BadgeCell = new(300f, 380f);
    /// <summary>
    /// Set by the first OnShow, so that later shows don't add the button listeners a second time.
    /// </summary>
    private bool _wired;

    /// <summary>Makes one stamp card under the given parent.</summary>
    public Func<Node, Node> PrefabStamp { get; set; } = null!;
    public Node TfStamps { get; set; } = null!;

    /// <summary>Makes one badge card under the given parent.</summary>
    public Func<Node, Node> PrefabBadge { get; set; } = null!;
    public Node TfBadges { get; set; } = null!;

    public Node JigsawPanel { get; set; } = null!;
    public Image ImageJigsaw { get; set; } = null!;
    public Text TextDate { get; set; } = null!;
    public Text TextJigsawName { get; set; } = null!;
    public Node StampBg { get; set; } = null!;
    public Button[] ButtonsBar { get; set; } = [];
    public PageView Pages { get; set; } = null!;

    public override void OnShow(PanelParam? param = null)
    {
        // Read before base.OnShow, which may change the node's active state. An album shown again
        // while already open stays on the player's page; otherwise it starts at the stamps.
        bool activating = !_wired || !Node.ActiveSelf;
        base.OnShow(param);
        // Wiring comes before the first page move, so that SelectToggle is already in place for a
        // page change the pager reports.
        if (!_wired) Wire();
        if (activating) Pages.DirectPageTo(0);
        var tour = this.GetModel<IActivityTourModel>();
        FillList(PrefabStamp, TfStamps, true, tour.StampDatas);
        FillList(PrefabBadge, TfBadges, false, tour.BadgeDatas);
    }

    /// <summary>The back key closes the large view first, then the album.</summary>
    public override void Escape()
    {
        if (JigsawPanel.ActiveSelf) JigsawPanel.SetActive(false);
        else Hide();
    }

    /// <summary>
    /// The sprite path is worked out once and captured by the tap handler, so the large view loads
    /// the same picture as the card.
    /// </summary>
    public void CreatePostCard(Func<Node, Node> template, Node parent, bool isStamp, string name, string date, string spriteName)
    {
        var path = TourRewardPictures.PathOf(isStamp, spriteName);
        AlbumKit.Fill(template(parent), AlbumKit.CardPicture, ActivityKit.Sprite(path), name, date, () => ShowJigsawPanel(name, date, path, isStamp));
    }

    /// <summary>Marks the album page's button.</summary>
    public void SelectToggle(int index)
    {
        // Exactly the button at the index is marked; an index outside the array clears them all.
        // The "On" child is the pill made in Tab, so the two names must match.
        for (int i = 0; i < ButtonsBar.Length; i++) ButtonsBar[i].Node.Find("On")?.SetActive(i == index);
    }

    public void ShowJigsawPanel(string name, string date, string spritePath, bool isStamp)
    {
        ImageJigsaw.Sprite = ActivityKit.Sprite(spritePath);
        TextJigsawName.Content = name;
        TextDate.Content = date;
        JigsawPanel.SetActive(true);
        this.SendCommand(new PlaySoundCommand(AudioConst.CollectJigsaw));
        // The one picture node serves both kinds, so its size and the paper behind it are set for
        // each card opened.
        ImageJigsaw.Rect.SizeDelta = TourRewardPictures.LargeViewSize(isStamp);
        StampBg.SetActive(isStamp);
    }

    public void ClickBack() => Hide();

    public void ClickShare() => SharePanel.Open(SharePlace.Records);

    private void Wire()
    {
        _wired = true;
        for (int i = 0; i < ButtonsBar.Length; i++)
        {
            // A copy for each turn of the loop. The handler would otherwise share i, which is 2
            // after the loop with two buttons, and both would ask for page 2.
            int page = i;
            ButtonsBar[i].OnClick.AddListener(() =>
            {
                SelectToggle(page);
                Pages.PageTo(page);
            });
        }
        // A page change made in the pager itself marks its button too.
        Pages.OnPageChanged = SelectToggle;
    }

    private void FillList(Func<Node, Node> template, Node parent, bool isStamp, List<TourStampData> entries)
    {
        // The old cards go first, or each new show would list the same rewards again. The entry's
        // name is both the caption and the sprite name, and an empty list shows the notice
        // instead.
        parent.DestroyAllChildren();
        foreach (var entry in entries) CreatePostCard(template, parent, isStamp, entry.name, entry.date, entry.name);
        AlbumKit.EmptyNoticeOf(parent).SetActive(entries.Count == 0);
    }

    /// <summary>The header, the two page buttons, the pager of the stamps' and the badges' grids, and the large view.</summary>
    public static void BuildTemplate(Node root)
    {
        var panel = UiKit.Panel<TourPostcardPanel>(root);
        var (screen, _) = RecordKit.Screen(panel, "tour.album.title", panel.ClickBack, panel.ClickShare);

        var bar = UiKit.Box(screen, "Buttons_Bar", new Vector2(720f, 104f), new Vector2(0f, RecordKit.ContentTop - 60f), t => t.SurfaceAlt, 52f);
        // The array order gives the page numbers, so it must match the grids below. Each button is
        // 340 wide and centred 178 from the middle, which leaves 16 between them and 12 at either
        // end of the 720 bar.
        panel.ButtonsBar = [Tab(bar.Node, "Stamps", -178f, "tour.album.stamps"), Tab(bar.Node, "Badges", 178f, "tour.album.badges")];

        var pager = UiKit.Place(screen.AddChild("Pages"), PageSize, new Vector2(0f, PagesTop - PageSize.Y / 2f));
        pager.AddComponent<EmptyRaycaster>();
        pager.AddComponent<Mask>();
        var pages = new Node("Content");
        panel.TfStamps = AlbumKit.CardGrid(pages, "StampsPage", PageSize, Vector2.Zero, StampCell, 3, "tour.album.stamps.empty");
        panel.TfBadges = AlbumKit.CardGrid(pages, "BadgesPage", PageSize, Vector2.Zero, BadgeCell, 3, "tour.album.badges.empty");
        pages.SetParent(pager);
        pager.AddComponent(new ScrollRect { Content = pages, Vertical = false });
        panel.Pages = pager.AddComponent(new PageView { Sensitivity = 1f });
        // FillList calls these factories once for each entry, with the page's grid as parent.
        panel.PrefabStamp = parent => AlbumKit.Card(parent, StampCell, new Vector2(252f, 336f), masked: false);
        panel.PrefabBadge = parent => AlbumKit.Card(parent, BadgeCell, new Vector2(270f, 227f), masked: false);

        // Built for a stamp, paper included, so that StampBg exists; ShowJigsawPanel adapts both
        // for a badge.
        var view = AlbumKit.LargeView(screen, TourRewardPictures.LargeViewSize(true), withStampBg: true, TourColors.Gold);
        (panel.JigsawPanel, panel.ImageJigsaw, panel.TextJigsawName, panel.TextDate, panel.StampBg) = (view.View, view.Picture, view.Name, view.Date, view.StampBg!);
    }

    /// <summary>A page button: the marked one stands out on a white pill.</summary>
    private static Button Tab(Node bar, string name, float x, string key)
    {
        var node = UiKit.Place(bar.AddChild(name), new Vector2(340f, 84f), new Vector2(x, 0f));
        node.AddComponent<EmptyRaycaster>();
        var button = node.AddComponent<Button>();
        node.AddComponent<ButtonSound>();
        // The pill takes no raycasts, so a tap on the marked button still lands on the button
        // node's own raycaster.
        UiKit.Box(node, "On", new Vector2(340f, 84f), Vector2.Zero, t => t.Surface, 42f).RaycastTarget = false;
        UiKit.Label(node, "Text", new Vector2(300f, 64f), Vector2.Zero, 40f, t => t.TextPrimary, key);
        return button;
    }
}
