using System.Numerics;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Game.Shell;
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

        (panel.Ribbon, panel.Text_Tips) = RewardKit.Banner(content, null, new Vector2(0f, 540f));
        panel.Text_Tips.Node.Name = "Text_Tips";

        panel.Light = RewardKit.Burst(content, 900f, new Vector2(0f, 170f));
        panel.Animator_Box = GiftBoxArt.Build(content, "BoxArt", 400f, new Vector2(0f, -80f), GiftDelay);

        var gifts = UiKit.Place(content.AddChild("Tf_Gifts"), new Vector2(960f, TokenSize + 70f), new Vector2(0f, 170f));
        var row = gifts.AddComponent<HorizontalLayoutGroup>();
        row.Spacing = 40f;
        row.ChildAlignment = TextAlignment.MiddleCenter;
        foreach (var kind in new[] { RewardKind.AutoNotes, RewardKind.Hints, RewardKind.Tickets })
            RewardKit.Gift(gifts, kind, TokenSize, Vector2.Zero).SetActive(false);
        panel.Tf_Gifts = gifts;

        panel.Button_Collect = RewardKit.AdvertButton(content, "Button_Collect", new Vector2(0f, -470f), "openbox.collect");
        panel.Button_Collect.OnClick.AddListener(panel.ClickCollectX3);
        panel.Button_Claim = RewardKit.ClaimButton(content, "Button_Claim", new Vector2(0f, -640f), "reward.claim");
        panel.Button_Claim.OnClick.AddListener(panel.ClickClaim);
    }
}
