/*
 * Shows the completed jigsaws from IActivityJigsawModel as a grid of cards, rebuilt from the model
 * at each OnShow. BuildTemplate makes the nodes once and stores them, with the card factory, in
 * the panel's properties, so it has to run before OnShow. Tapping a card calls ShowJigsawPanel
 * with the same name, date and picture name the card was filled with, and Escape steps back from
 * that large view to the grid, then out of the album.
 */
using System.Numerics;
using SudokuGame.Game.Framework;
using SudokuGame.Game.Screen;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Architecture;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Modes.Jigsaw;

/// <summary>The jigsaw album: every completed picture as a postcard with its name and date; a tapped postcard shows large.</summary>
public sealed class PostcardPanel : BasePanel
{
    private const string PicturePath = "Mask/" + AlbumKit.CardPicture;
    private static readonly Vector2 CardSize = new(460f, 580f);

    /// <summary>Makes one postcard under the given parent.</summary>
    public Func<Node, Node> PrefabPostCard { get; set; } = null!;
    public Node TfPostCardRoot { get; set; } = null!;
    public Node JigsawPanel { get; set; } = null!;
    public Image ImageJigsaw { get; set; } = null!;
    public Text TextDate { get; set; } = null!;
    public Text TextJigsawName { get; set; } = null!;
    public Node EmptyText { get; set; } = null!;

    public override void OnShow(PanelParam? param = null)
    {
        base.OnShow(param);
        // The cards of the previous showing are cleared first; otherwise reopening the album would
        // list each picture again.
        TfPostCardRoot.DestroyAllChildren();
        var jigsaws = this.GetModel<IActivityJigsawModel>();
        // The raw name is the key for the date and the picture, while the card's text has its
        // digits stripped: "Beach1" loads that picture but reads "Beach". A picture without a
        // stored date gets an empty text.
        foreach (var name in jigsaws.CompletedJigsaws)
            CreatePostCard(JigsawPictures.DisplayName(name), jigsaws.CompleteDates.GetValueOrDefault(name, ""), name);
        EmptyText.SetActive(jigsaws.CompletedJigsaws.Count == 0);
    }

    /// <summary>The back key closes the large view first, then the album.</summary>
    public override void Escape()
    {
        if (JigsawPanel.ActiveSelf) JigsawPanel.SetActive(false);
        else Hide();
    }

    public void CreatePostCard(string name, string date, string pictureName) =>
        AlbumKit.Fill(PrefabPostCard(TfPostCardRoot), PicturePath, JigsawPictures.Load(pictureName), name, date, () => ShowJigsawPanel(name, date, pictureName));

    public void ShowJigsawPanel(string name, string date, string pictureName)
    {
        // The picture is loaded again from its name, and the contents are set before the view is
        // made active, so it doesn't appear with the previous card's picture.
        ImageJigsaw.Sprite = JigsawPictures.Load(pictureName);
        TextJigsawName.Content = name;
        TextDate.Content = date;
        JigsawPanel.SetActive(true);
        this.SendCommand(new PlaySoundCommand(AudioConst.CollectJigsaw));
    }

    public void ClickBack() => Hide();

    public void ClickShare() => SharePanel.Open(SharePlace.Records);

    /// <summary>The header with share, the grid of postcards with its empty notice, and the large view.</summary>
    public static void BuildTemplate(Node root)
    {
        var panel = UiKit.Panel<PostcardPanel>(root);
        var (screen, _) = RecordKit.Screen(panel, "jigsaw.album.title", panel.ClickBack, panel.ClickShare);
        // The height is chosen so that the grid's top edge lies at ContentTop and its bottom edge
        // at -960. With a ContentTop of 700, for example, the height is 1660 and the centre is 700
        // - 830 = -130, which gives edges at 700 and -960.
        var gridHeight = RecordKit.ContentTop + 960f;
        panel.TfPostCardRoot = AlbumKit.CardGrid(screen, "Postcards", new Vector2(1080f, gridHeight), new Vector2(0f, RecordKit.ContentTop - gridHeight / 2f),
            CardSize, 2, "jigsaw.album.empty");
        panel.EmptyText = AlbumKit.EmptyNoticeOf(panel.TfPostCardRoot);
        panel.PrefabPostCard = parent => AlbumKit.Card(parent, CardSize, new Vector2(420f, 420f), masked: true);
        var view = AlbumKit.LargeView(screen, new Vector2(800f, 800f), withStampBg: false, JigsawColors.Glow);
        (panel.JigsawPanel, panel.ImageJigsaw, panel.TextJigsawName, panel.TextDate) = (view.View, view.Picture, view.Name, view.Date);
    }
}
