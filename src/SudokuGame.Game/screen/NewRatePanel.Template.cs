/*
 * Builds the rating prompt's nodes and hands the panel the parts that its show and tap code relies
 * on. The row of stars carries the animator, and the panel reaches the stars as that node's
 * children, so the row must hold nothing but stars, in order. A tap on the last star goes to
 * ClickStar5 and a tap on another to ClickStarOthers with its number.
 */
using System.Numerics;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Animation;
using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Timing;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Screen;

public sealed partial class NewRatePanel
{
    private const int StarCount = 5;
    private const float StarSize = 136f;
    private const float StarGap = 18f;
    private const float ShimmerSeconds = 2.4f;

    /// <summary>A card with a gold star emblem, the question, a line asking for a tap, and the five stars that shimmer in turn.</summary>
    public static void BuildTemplate(Node root)
    {
        var panel = UiKit.Panel<NewRatePanel>(root);
        var size = new Vector2(900f, 900f);
        var card = PromptKit.Popup(panel, root, size, panel.ClickHide);
        PromptKit.Emblem(card.Node, "Star", _ => PromptKit.StarGold, 220f, new Vector2(0f, 260f));
        panel.TextDesc = UiKit.Label(card.Node, "Text_Desc", new Vector2(780f, 150f), new Vector2(0f, 60f), UiKit.TitleSize, t => t.TextPrimary);
        panel.TextDesc.Wrap = true;
        UiKit.Label(card.Node, "Text_Tap", new Vector2(760f, 72f), new Vector2(0f, -100f), UiKit.BodySize, t => t.TextSecondary, "rate.tap");

        var row = UiKit.Place(card.Node.AddChild("Stars"), new Vector2(StarCount * (StarSize + StarGap), StarSize), new Vector2(0f, -260f));
        for (var i = 0; i < StarCount; i++)
        {
            // A copy for each pass, since the click handler below runs long after the loop has
            // moved i on.
            var stars = i + 1;
            // The pitch is 136 + 18 = 154, so the five centres fall at -308, -154, 0, 154 and 308.
            var star = UiKit.Place(row.AddChild("Star" + stars), new Vector2(StarSize, StarSize),
                new Vector2((i - (StarCount - 1) / 2f) * (StarSize + StarGap), 0f));
            star.AddComponent<Image>().Color = Color.Clear;
            star.AddComponent<ButtonSound>();
            var button = star.AddComponent<Button>();
            if (stars == StarCount) button.OnClick.AddListener(panel.ClickStar5);
            else button.OnClick.AddListener(() => panel.ClickStarOthers(stars));
            StarPicture(star, "Empty", "StarEmpty");
            // The filled star lies over the empty one and starts hidden; FillStars finds it by
            // this name.
            StarPicture(star, FilledStar, "Star").Node.SetActive(false);
        }
        var shimmer = row.AddComponent<Animator>();
        shimmer.AddState(StarsIdle, ShimmerSeconds, t => Shimmer(row, t), loop: true);
        panel.AnimatorStars = shimmer;

        panel.Blocker = RewardKit.Blocker(root);
    }

    private static Image StarPicture(Node star, string name, string icon)
    {
        var image = UiKit.Place(star.AddChild(name), new Vector2(StarSize, StarSize), Vector2.Zero).AddComponent<Image>();
        image.Sprite = GameArchitecture.Services.Resources.LoadSprite("Icon/" + icon);
        image.Color = PromptKit.StarGold;
        image.RaycastTarget = false;
        return image;
    }

    /// <summary>A swell that runs along the stars at the start of each round, then rest until the next.</summary>
    private static void Shimmer(Node row, float t)
    {
        // Writes every star's scale on each call, which is why Rate stops the animator before
        // FillStars sets the stars back to size one.
        for (var i = 0; i < row.ChildCount; i++)
        {
            // Each star starts 0.07 after the one before and swells for 0.2: the first from 0 to
            // 0.2, the fifth from 0.28 to 0.48.
            var local = (t - i * 0.07f) / 0.2f;
            // The inner term climbs from 0 to 1 at the middle and falls back, so a star peaks at
            // scale 1.16 and stays at 1 outside its window.
            var swell = local is > 0f and < 1f ? 0.16f * Easing.Evaluate(Ease.InOutSine, 1f - MathF.Abs(local * 2f - 1f)) : 0f;
            row.GetChild(i).Rect.Scale = new Vector2(1f + swell, 1f + swell);
        }
    }
}
