/*
 * Builds the daily gift's node tree and hands the panel the parts it works with. BuildTemplate
 * sets up the stage, counters, texts and buttons, and calls Box once per column, storing the
 * results in RewardBoxes from left to right. Box assembles the column's touch area and art first,
 * then adds the DailyRewardBox and gives it the nodes that its Init, OpenBox and FlyRewardTo use.
 */
using System.Numerics;
using SudokuGame.Game.Screen;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Modes.Gifts;

public sealed partial class DailyRewardPanel
{
    private const int BoxCount = 3;
    private const float ColumnWidth = 330f;
    private const float BoxWidth = 260f;
    private const float TokenSize = 150f;

    /// <summary>
    /// Over the night-blue shade, from the top: the three counters, the title on its ribbon, the tap hint, three boxes side by side,
    /// the triple-claim button and the claim button; an invisible blocker over everything.
    /// </summary>
    public static void BuildTemplate(Node root)
    {
        var panel = UiKit.Panel<DailyRewardPanel>(root);
        var content = RewardKit.Stage(panel, root);
        panel.Counters = RewardCounterBar.Build(content, new Vector2(0f, 800f), RewardKind.AutoNotes, RewardKind.Hints, RewardKind.Tickets);
        RewardKit.Banner(content, "dailygift.title", new Vector2(0f, 560f));
        panel.TextTap = RewardKit.Title(content, "Text_Tap", new Vector2(900f, 80f), new Vector2(0f, 390f), UiKit.BodySize, "dailygift.tap");
        panel.TextTap.Color = Color.White.WithAlpha(0.85f);

        var row = UiKit.Place(content.AddChild("Boxes"), new Vector2(BoxCount * ColumnWidth, 560f), new Vector2(0f, 20f));
        var boxes = new DailyRewardBox[BoxCount];
        // Centres the columns on the row: with three boxes the offsets are -330, 0 and 330. The
        // float divisor keeps an even count centred too.
        for (var i = 0; i < BoxCount; i++) boxes[i] = Box(row, i, new Vector2((i - (BoxCount - 1) / 2f) * ColumnWidth, 0f));
        panel.RewardBoxes = boxes;

        panel.ButtonRV = RewardKit.AdvertButton(content, "Button_RV", new Vector2(0f, -470f), "dailygift.claim3");
        panel.ButtonRV.OnClick.AddListener(panel.ClickRv);
        panel.ButtonClaim = RewardKit.ClaimButton(content, "Button_Claim", new Vector2(0f, -640f), "reward.claim");
        panel.ButtonClaim.OnClick.AddListener(panel.ClickClaim);
        panel.Blocker = RewardKit.Blocker(root);
    }

    /// <summary>A column that takes the tap: the light, the box, the three reward displays above it and the advert marker.</summary>
    private static DailyRewardBox Box(Node row, int index, Vector2 offset)
    {
        var node = UiKit.Place(row.AddChild("RewardBox" + index), new Vector2(ColumnWidth, 560f), offset);
        // The clear image gives the button the whole column as its touch area, not just the
        // painted box.
        node.AddComponent<Image>().Color = Color.Clear;
        node.AddComponent<Button>();
        node.AddComponent<ButtonSound>();
        var light = RewardKit.Burst(node, 480f, new Vector2(0f, 90f));
        // GiftDelay is also the wait in OpenBox before ShowGift, so art and reveal share one time.
        // The last argument differs per box: 1.5, 1.7 and 1.9.
        var animator = GiftBoxArt.Build(node, "BoxArt", BoxWidth, new Vector2(0f, -110f), DailyRewardBox.GiftDelay, 1.5f + 0.2f * index);
        var rewards = UiKit.Place(node.AddChild("Tf_Rewards"), new Vector2(ColumnWidth, TokenSize + 70f), new Vector2(0f, 120f));
        // The order must follow the numeric values of RewardKind, since DailyRewardBox picks the
        // child by (int)RewardIndex. The displays share one spot because a box reveals only the
        // one it drew.
        foreach (var kind in new[] { RewardKind.AutoNotes, RewardKind.Hints, RewardKind.Tickets })
            RewardKit.Gift(rewards, kind, TokenSize, Vector2.Zero).SetActive(false);
        var marker = UiKit.Place(node.AddChild("IconRv"), new Vector2(96f, 64f), new Vector2(BoxWidth / 2f - 20f, 10f)).AddComponent<Image>();
        marker.Color = RewardKit.AdvertGreen;
        marker.CornerRadius = 32f;
        // Marker and symbol take no touches, so a tap on them still reaches the column's button.
        marker.RaycastTarget = false;
        var symbol = UiKit.Place(marker.Node.AddChild("Video"), new Vector2(52f, 52f), Vector2.Zero).AddComponent<Image>();
        symbol.Sprite = GameArchitecture.Services.Resources.LoadSprite("Icon/Video");
        symbol.RaycastTarget = false;
        // The button is already on the node, where OnAwake looks for it; without one, OnAwake adds
        // no listener and taps do nothing.
        var box = node.AddComponent<DailyRewardBox>();
        box.AnimatorBox = animator;
        box.TfRewards = rewards;
        box.IconRv = marker.Node;
        box.Light = light;
        return box;
    }
}
