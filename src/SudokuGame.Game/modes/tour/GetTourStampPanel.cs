/*
 * Shows one stamp or badge as a card and waits for the player to collect it. BuildTemplate creates
 * the nodes and fills the panel's properties, so it has to run before OnShow, which writes the
 * reward from the GetTourStampPanelParam into them. Collecting hides the panel, and the hide
 * callback set by ActivityTourWinPanel then goes on to the daily gift.
 */
using System.Numerics;
using SudokuGame.Game.Framework;
using SudokuGame.Game.Screen;
using SudokuGame.Game.Shell.Localisation;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Architecture;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Modes.Tour;

/// <summary>The popup of a stamp or badge just won on the tour; collecting it closes it, which hands the win chain on.</summary>
public sealed class GetTourStampPanel : BasePanel
{
    private static readonly Vector2 CardSize = new(940f, 1480f);

    public Image ImageStamp { get; set; } = null!;
    public Text TextDate { get; set; } = null!;
    public Text TextName { get; set; } = null!;
    public Node StampBg { get; set; } = null!;
    public Text TextTitle { get; set; } = null!;

    public override void OnShow(PanelParam? param = null)
    {
        base.OnShow(param);
        // With no param, or one of another type, the picture and texts keep their earlier content,
        // while the sound below still plays.
        if (param is GetTourStampPanelParam stamp)
        {
            // The template sizes the picture for a stamp, so the size is set again on each show to
            // let a badge have its own.
            ImageStamp.Rect.SizeDelta = TourRewardPictures.PopupSize(stamp.IsStamp);
            StampBg.SetActive(stamp.IsStamp);
            ImageStamp.Sprite = TourRewardPictures.Load(stamp.IsStamp, stamp.StampPath);
            TextName.Content = stamp.StampName;
            TextDate.Content = stamp.Date;
            TextTitle.Localize(stamp.IsStamp ? "tour.stamp.new" : "tour.badge.new");
        }
        this.SendCommand(new PlaySoundCommand(AudioConst.CollectJigsaw));
    }

    public void ClickCollect() => Hide();

    public void ClickShare() => SharePanel.Open(SharePlace.Records);

    /// <summary>A card over the dim backdrop: a title, the reward on its glow (a stamp on a postcard), its name and date, collect and share.</summary>
    public static void BuildTemplate(Node root)
    {
        var panel = UiKit.Panel<GetTourStampPanel>(root);
        var backdrop = UiKit.Backdrop(root);
        var card = ActivityKit.Card(root, "Card", CardSize, Vector2.Zero);
        panel.TextTitle = UiKit.Label(card, "Title", new Vector2(820f, 100f), new Vector2(0f, 630f), UiKit.TitleSize, t => t.TextPrimary, "tour.stamp.new");
        ActivityKit.Glow(card, 880f, new Vector2(0f, 130f), TourColors.Gold);
        panel.StampBg = ActivityKit.Solid(card, "StampBg", new Vector2(640f, 800f), new Vector2(0f, 130f), TourColors.Paper).Node;
        // Only the paper and its child postmark tilt. The picture hangs from the card instead, so
        // it stays upright and remains visible when OnShow switches the paper off for a badge.
        panel.StampBg.Rect.Rotation = -4f;
        var postmark = ActivityKit.Solid(panel.StampBg, "Postmark", new Vector2(190f, 190f), new Vector2(220f, 310f), TourColors.Ink.WithAlpha(0.25f), 95f);
        postmark.OutlineThickness = 8f;
        panel.ImageStamp = RecordKit.Picture(card, "Image_Stamp", TourRewardPictures.PopupSize(true), new Vector2(0f, 130f));
        panel.TextName = UiKit.Label(card, "Text_Name", new Vector2(820f, 80f), new Vector2(0f, -360f), 56f, t => t.TextPrimary);
        panel.TextDate = UiKit.Label(card, "Text_Date", new Vector2(820f, 56f), new Vector2(0f, -430f), 40f, t => t.TextSecondary);
        // The label written here by key is fixed, whereas the title's key is replaced in OnShow to
        // suit the kind of reward.
        UiKit.PillButton(card, "Collect", UiKit.ButtonSize, new Vector2(0f, -560f), "common.collect").OnClick.AddListener(panel.ClickCollect);
        UiKit.IconButton(card, "Share", 130f, new Vector2(385f, 640f), ActivityKit.Icon("Share"), t => t.Accent).OnClick.AddListener(panel.ClickShare);
        panel.PanelAnimators = [UiKit.Fade(backdrop.Node), UiKit.PopIn(card)];
    }
}
