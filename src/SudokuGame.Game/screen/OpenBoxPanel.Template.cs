/*
 * Builds the gift box screen and fills the panel properties that OnShow, ShowGift and the collect
 * animation use. Counters and gifts are both looked up by the number of their RewardKind, so each
 * must be created in that order. The advert button leads to the threefold reward and the claim
 * button to the single one.
 */
using System.Numerics;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Screen;

public sealed partial class OpenBoxPanel
{
    private const float TokenSize = 200f;

    /// <summary>
    /// Over the night-blue shade, from the top: the three counters, the title on its ribbon, the light, the box with the gifts
    /// above it, the advert button and the claim button.
    /// </summary>
    public static void BuildTemplate(Node root)
    {
        var panel = UiKit.Panel<OpenBoxPanel>(root);
        var content = RewardKit.Stage(panel, root);
        panel.Counters = RewardCounterBar.Build(content, new Vector2(0f, 800f), RewardKind.AutoNotes, RewardKind.Hints, RewardKind.Tickets);

        (panel.Ribbon, panel.TextTips) = RewardKit.Banner(content, null, new Vector2(0f, 540f));
        panel.TextTips.Node.Name = "Text_Tips";

        panel.Light = RewardKit.Burst(content, 900f, new Vector2(0f, 170f));
        // The box art gets the same delay that OnShow waits before ShowGift, so changing GiftDelay
        // moves both together.
        panel.AnimatorBox = GiftBoxArt.Build(content, "BoxArt", 400f, new Vector2(0f, -80f), GiftDelay);

        var gifts = UiKit.Place(content.AddChild("Tf_Gifts"), new Vector2(960f, TokenSize + 70f), new Vector2(0f, 170f));
        var row = gifts.AddComponent<HorizontalLayoutGroup>();
        row.Spacing = 40f;
        row.ChildAlignment = TextAlignment.MiddleCenter;
        // Child order must match the enum's numbers, because the panel calls GetChild((int)kind).
        // All start hidden, and ShowGift reveals those drawn.
        foreach (var kind in new[] { RewardKind.AutoNotes, RewardKind.Hints, RewardKind.Tickets })
            RewardKit.Gift(gifts, kind, TokenSize, Vector2.Zero).SetActive(false);
        panel.TfGifts = gifts;

        panel.ButtonCollect = RewardKit.AdvertButton(content, "Button_Collect", new Vector2(0f, -470f), "openbox.collect");
        panel.ButtonCollect.OnClick.AddListener(panel.ClickCollectX3);
        panel.ButtonClaim = RewardKit.ClaimButton(content, "Button_Claim", new Vector2(0f, -640f), "reward.claim");
        panel.ButtonClaim.OnClick.AddListener(panel.ClickClaim);
    }
}
