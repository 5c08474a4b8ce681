/*
 * Fills a popup card from an UnlockJigsawPanelParam, which brings the picture name, shown name and
 * date ready-made, so the panel never reads the jigsaw model. BuildTemplate creates the nodes and
 * wires the buttons before OnShow writes into them. Collecting only hides the popup; it changes no
 * record.
 */
using System.Numerics;
using SudokuGame.Game.Framework;
using SudokuGame.Game.Screen;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Architecture;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Modes.Jigsaw;

/// <summary>The popup of a jigsaw picture just completed, shown once when the board next opens.</summary>
public sealed class UnlockJigsawPanel : BasePanel
{
    private static readonly Vector2 CardSize = new(940f, 1400f);

    public Image ImageJigsaw { get; set; } = null!;
    public Text TextJigsawName { get; set; } = null!;
    public Text TextDate { get; set; } = null!;

    public override void OnShow(PanelParam? param = null)
    {
        base.OnShow(param);
        // With no parameter, or one of another type, the picture and texts keep what they held
        // before, and the sound below still plays.
        if (param is UnlockJigsawPanelParam unlock)
        {
            // Despite its name, JigsawPath is the bare picture name; Load puts the "JigsawImages/"
            // folder in front, so passing a full path would double it.
            ImageJigsaw.Sprite = JigsawPictures.Load(unlock.JigsawPath);
            TextJigsawName.Content = unlock.JigsawName;
            TextDate.Content = unlock.Date;
        }
        this.SendCommand(new PlaySoundCommand(AudioConst.CollectJigsaw));
    }

    public void ClickCollect() => Hide();

    public void ClickShare() => SharePanel.Open(SharePlace.Records);

    /// <summary>A card over the dim backdrop: the title, the picture in a white frame on its glow, its name and date, collect and share.</summary>
    public static void BuildTemplate(Node root)
    {
        var panel = UiKit.Panel<UnlockJigsawPanel>(root);
        var backdrop = UiKit.Backdrop(root);
        var card = ActivityKit.Card(root, "Card", CardSize, Vector2.Zero);
        UiKit.Label(card, "Title", new Vector2(800f, 100f), new Vector2(0f, 590f), UiKit.TitleSize, t => t.TextPrimary, "jigsaw.unlock.title");
        UiKit.IconButton(card, "Share", 130f, new Vector2(385f, 600f), ActivityKit.Icon("Share"), t => t.Accent).OnClick.AddListener(panel.ClickShare);
        // Glow, frame and picture share the centre (0, 120) and are added from back to front, so
        // this order keeps the picture on top. The 720 frame around the 680 picture leaves a white
        // border of (720 - 680) / 2 = 20 on each side; resize or move them together.
        ActivityKit.Glow(card, 960f, new Vector2(0f, 120f), JigsawColors.Glow);
        ActivityKit.Solid(card, "Frame", new Vector2(720f, 720f), new Vector2(0f, 120f), JigsawColors.Frame, 28f);
        panel.ImageJigsaw = RecordKit.Picture(card, "Image_Jigsaw", new Vector2(680f, 680f), new Vector2(0f, 120f));
        panel.TextJigsawName = UiKit.Label(card, "Text_JigsawName", new Vector2(820f, 80f), new Vector2(0f, -330f), 56f, t => t.TextPrimary);
        panel.TextDate = UiKit.Label(card, "Text_Date", new Vector2(820f, 56f), new Vector2(0f, -400f), 40f, t => t.TextSecondary);
        UiKit.PillButton(card, "Collect", UiKit.ButtonSize, new Vector2(0f, -530f), "common.collect").OnClick.AddListener(panel.ClickCollect);
        // The backdrop fades while the card pops in, so they are animated as separate nodes.
        panel.PanelAnimators = [UiKit.Fade(backdrop.Node), UiKit.PopIn(card)];
    }
}
