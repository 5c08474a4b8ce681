/*
 * Draws one player's strip in the battle header and keeps it current. Build lays out the nodes and
 * stores them in the component's properties; Init must follow, since it sets the cell total that
 * SetProgress divides by. From then on BattleGameInfo pushes new counts in through SetProgress and
 * SetMistakes, while Update replays the glow on its own clock. The strip reads no game state
 * itself, so it shows whatever it was last given.
 */
using System.Numerics;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Animation;
using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Timing;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Modes.Battle;

/// <summary>
/// One side of the in-game battle header: avatar and flag, level, filled cells with a bar and three mistake marks. A glow passes
/// over the avatar when play starts and every 45 s after.
/// </summary>
public sealed class BattleGamePlayer : Component
{
    public const float LightCycle = 45f;
    public const string LightTrigger = "light";
    public const float Height = 100f;
    private const string OnName = "On";

    /// <summary>
    /// The bar's divisor, set by Init; while it is zero SetProgress leaves the bar empty instead of
    /// dividing.
    /// </summary>
    private int _emptyCount;
    private float _lightCycleTime;

    public Image ScrollbarProgress { get; set; } = null!;
    public Text TextLevel { get; set; } = null!;
    public Text TextCells { get; set; } = null!;
    public Image ImageAvatar { get; set; } = null!;
    public Image ImageFlag { get; set; } = null!;
    public Node TfMistakes { get; set; } = null!;
    public Animator AnimatorPlayer { get; set; } = null!;

    /// <summary>
    /// Can run again on the same strip: the bar, the count, the marks and the glow clock all return
    /// to zero, so nothing carries over from an earlier battle.
    /// </summary>
    public void Init(BattlePlayerInfo info, int emptyCount)
    {
        TextLevel.Content = BattleFormats.Level(info.level);
        ImageAvatar.Sprite = BattleSprites.Avatar(info.avatar);
        BattleSprites.SetFlagIfExists(ImageFlag, info.region);
        ScrollbarProgress.FillAmount = 0f;
        _emptyCount = emptyCount;
        SetProgress(0);
        SetMistakes(0);
        _lightCycleTime = 0f;
        PlayLight();
    }

    /// <summary>
    /// Takes the total filled so far, not an increment, so a lower number after an undo simply
    /// shrinks the bar. With 40 empty cells, 10 filled gives 0.25; without the float cast, integer
    /// division would hold the bar at 0 until the last cell.
    /// </summary>
    public void SetProgress(int filled)
    {
        TextCells.Content = BattleFormats.Number(filled);
        ScrollbarProgress.FillAmount = _emptyCount > 0 ? (float)filled / _emptyCount : 0f;
    }

    public void SetMistakes(int mistakes)
    {
        // Lights the first marks and darkens the rest: 2 turns on children 0 and 1 and turns off
        // child 2, and a count above three just lights them all. Each child must hold a node named
        // OnName, as BuildMistakes gives it.
        for (var i = 0; i < TfMistakes.ChildCount; i++) TfMistakes.GetChild(i).Find(OnName)!.SetActive(i < mistakes);
    }

    public void PlayLight() => AnimatorPlayer.SetTrigger(LightTrigger);

    protected override void Update(float deltaTime)
    {
        // The clock restarts at zero instead of keeping the overshoot, so a long frame plays one
        // glow at most and each cycle lasts 45 s plus the rest of its last frame.
        _lightCycleTime += deltaTime;
        if (_lightCycleTime < LightCycle) return;
        _lightCycleTime = 0f;
        PlayLight();
    }

    /// <summary>
    /// A rounded strip of the header: the avatar at the outer end (left for the player, right for the opponent) with its flag,
    /// then the level and the three mistake marks over the bar and the count of filled cells.
    /// </summary>
    public static BattleGamePlayer Build(Node parent, string name, Vector2 offset, bool mirrored, Color side)
    {
        var size = new Vector2(430f, Height);
        var strip = UiKit.Box(parent, name, size, offset, t => t.Surface, size.Y / 2f).Node;
        var player = strip.AddComponent<BattleGamePlayer>();
        // Flips the x offsets, so one set of numbers serves both sides: the avatar sits at -163
        // for the player and at 163 for the opponent.
        var dir = mirrored ? -1f : 1f;
        var avatarAt = new Vector2(dir * -163f, 0f);
        var glow = UiKit.Solid(strip, "Light", new Vector2(104f, 104f), avatarAt, side, 52f);
        glow.RaycastTarget = false;
        glow.Alpha = 0f;
        player.ImageAvatar = BattleUi.Avatar(strip, "Image_Avatar", 92f, avatarAt, side);
        player.ImageFlag = UiKit.Picture(strip, "Image_Flag", BattleSprites.Flag("UNK"), new Vector2(42f, 28f), avatarAt + new Vector2(dir * 34f, -34f));
        var align = mirrored ? TextAlignment.MiddleRight : TextAlignment.MiddleLeft;
        player.TextLevel = UiKit.Label(strip, "Text_Level", new Vector2(130f, 44f), new Vector2(dir * -30f, 22f), 32f, t => t.TextSecondary,
            alignment: align);
        player.TfMistakes = BuildMistakes(strip, new Vector2(dir * 130f, 22f));
        player.ScrollbarProgress = BattleUi.Bar(strip, "Scrollbar_Progress", new Vector2(210f, 22f), new Vector2(dir * 0f, -22f), side);
        // The opponent's bar fills in the opposite direction, so the two bars mirror each other.
        player.ScrollbarProgress.FillReversed = mirrored;
        player.TextCells = UiKit.Label(strip, "Text_Cells", new Vector2(70f, 44f), new Vector2(dir * 150f, -22f), 34f, t => t.TextPrimary);
        player.AnimatorPlayer = BuildLight(strip, glow);
        return player;
    }

    /// <summary>
    /// Centres the marks at x -38, 0 and 38, which leaves 8 between discs 30 wide. SetMistakes
    /// walks every child of the returned node, so nothing but marks may be added to it.
    /// </summary>
    private static Node BuildMistakes(Node strip, Vector2 offset)
    {
        var marks = UiKit.Place(strip.AddChild("Tf_Mistakes"), new Vector2(110f, 34f), offset);
        for (var i = 0; i < 3; i++)
        {
            var mark = UiKit.Box(marks, "Mistake" + (i + 1), new Vector2(30f, 30f), new Vector2((i - 1) * 38f, 0f), t => t.SurfaceAlt, 15f).Node;
            var on = UiKit.Solid(mark, OnName, new Vector2(30f, 30f), Vector2.Zero, BattleColors.Lose, 15f).Node;
            BattleUi.Icon(on, "Icon", "Close", 20f, Vector2.Zero, BattleColors.White);
            on.SetActive(false);
        }
        return marks;
    }

    /// <summary>The "light" highlight: a glow swells out of the avatar and fades.</summary>
    private static Animator BuildLight(Node strip, Image glow)
    {
        var animator = strip.AddComponent<Animator>();
        // Over 1.2 s the scale eases from 1 to 1.45 while the alpha falls from 0.55 to 0; halfway,
        // OutQuad gives 0.75, so the scale is about 1.34 and the alpha 0.275. From t = 1 the alpha
        // is exactly 0, which leaves the glow invisible until the next trigger.
        animator.AddState("Light", 1.2f, t =>
        {
            var s = 1f + 0.45f * Easing.Evaluate(Ease.OutQuad, t);
            glow.Rect.Scale = new Vector2(s, s);
            glow.Alpha = t < 1f ? 0.55f * (1f - t) : 0f;
        });
        animator.AddTrigger(LightTrigger, "Light");
        return animator;
    }
}
