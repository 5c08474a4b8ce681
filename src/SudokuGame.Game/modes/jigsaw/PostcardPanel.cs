using System.Numerics;
using SudokuGame.Game.Framework;
using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Modes.Activity;
using SudokuGame.Game.Screen;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Game.Shell;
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
    public Func<Node, Node> Prefab_PostCard { get; set; } = null!;
    public Node Tf_PostCardRoot { get; set; } = null!;
    public Node JigsawPanel { get; set; } = null!;
    public Image Image_Jigsaw { get; set; } = null!;
    public Text Text_Date { get; set; } = null!;
    public Text Text_JigsawName { get; set; } = null!;
    public Node EmptyText { get; set; } = null!;

    public override void OnShow(PanelParam? param = null)
    {
        base.OnShow(param);
        Tf_PostCardRoot.DestroyAllChildren();
        var jigsaws = this.GetModel<IActivityJigsawModel>();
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
        AlbumKit.Fill(Prefab_PostCard(Tf_PostCardRoot), PicturePath, JigsawPictures.Load(pictureName), name, date, () => ShowJigsawPanel(name, date, pictureName));

    public void ShowJigsawPanel(string name, string date, string pictureName)
    {
        Image_Jigsaw.Sprite = JigsawPictures.Load(pictureName);
        Text_JigsawName.Content = name;
        Text_Date.Content = date;
        JigsawPanel.SetActive(true);
        this.SendCommand(new PlaySoundCommand(AudioConst.CollectJigsaw));
    }

    public void ClickBack() => Hide();

    public void ClickShare() => SharePanel.Open(1);

    /// <summary>The header with share, the grid of postcards with its empty notice, and the large view.</summary>
    public static void BuildTemplate(Node root)
    {
        var panel = UiKit.Panel<PostcardPanel>(root);
        var (screen, _) = RecordKit.Screen(panel, "jigsaw.album.title", panel.ClickBack, panel.ClickShare);
        var gridHeight = RecordKit.ContentTop + 960f;
        panel.Tf_PostCardRoot = AlbumKit.CardGrid(screen, "Postcards", new Vector2(1080f, gridHeight), new Vector2(0f, RecordKit.ContentTop - gridHeight / 2f),
            CardSize, 2, "jigsaw.album.empty");
        panel.EmptyText = AlbumKit.EmptyNoticeOf(panel.Tf_PostCardRoot);
        panel.Prefab_PostCard = parent => AlbumKit.Card(parent, CardSize, new Vector2(420f, 420f), masked: true);
        var view = AlbumKit.LargeView(screen, new Vector2(800f, 800f), withStampBg: false, JigsawColors.Glow);
        (panel.JigsawPanel, panel.Image_Jigsaw, panel.Text_JigsawName, panel.Text_Date) = (view.View, view.Picture, view.Name, view.Date);
    }
}
