using System.Numerics;
using SudokuGame.Game.Framework;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Modes.Battle;
using SudokuGame.Game.Screen;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Animation;
using SudokuGame.Platform.Architecture;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Modes.Gifts;

/// <summary>
/// The daily bonus over the day's first lobby: one automatic note and one ticket, granted the moment it shows. A box shakes and
/// opens, the two rewards come out and fly to their counters, and the panel closes by itself 3.1 s after it showed. The player
/// does nothing, and the back key is ignored.
/// </summary>
public sealed partial class DailyBonusPanel : BasePanel
{
    public const float OpenSeconds = 1.85f;
    public const float SoundDelay = 1.6666666f;
    public const float FadeSeconds = 0.25f;
    public const float HideDelay = 1f;
    private static readonly RewardKind[] Kinds = [RewardKind.AutoNotes, RewardKind.Tickets];

    private PanelDelays? _delays;

    public Animator AnimatorBox { get; set; } = null!;

    /// <summary>The two reward displays: child 0 the automatic note, child 1 the ticket.</summary>
    public Node TfRewards { get; set; } = null!;

    /// <summary>The automatic-notes and ticket counters.</summary>
    public RewardCounter[] Counters { get; set; } = [];

    public Text TextAutoNotes => Counters[0].Text;

    public Text TextTickets => Counters[1].Text;

    public Node TfAutoNotes => Counters[0].Icon;

    public Node TfTickets => Counters[1].Icon;

    public Node Light { get; set; } = null!;

    private PanelDelays Delays => _delays ??= new PanelDelays(this);

    /// <summary>Grants at once, so the bonus stands even if the sequence is cut short; the counters show the old counts until the landing.</summary>
    public override void OnShow(PanelParam? param = null)
    {
        base.OnShow(param);
        Delays.CancelAll();
        AnimatorBox.Play(GiftBoxArt.OpenState);
        foreach (var counter in Counters) counter.Show(RewardStock.Count(this, counter.Kind));
        var player = this.GetModel<IPlayerModel>();
        player.AddAutoNotes(1);
        this.GetSystem<IBattleSystem>().AddTickets(1);
        // The ticket is stored by the battle rules; the note and the lobby's cleared flag are stored with it, so neither comes twice.
        player.Save();
        Delays.After(OpenSeconds, ShowGift);
        Delays.After(SoundDelay, () => this.SendCommand(new PlaySoundCommand(AudioConst.OpenBox)));
        for (var i = 0; i < TfRewards.ChildCount; i++) TfRewards.GetChild(i).SetActive(false);
        RewardKit.Extinguish(Light);
    }

    public override void Escape()
    {
    }

    public void ShowGift()
    {
        for (var i = 0; i < Kinds.Length; i++) RewardKit.RevealGift(TfRewards.GetChild(i), FadeSeconds);
        RewardKit.Ignite(Light);
        Delays.After(FadeSeconds, PlayCollectAnimation);
    }

    public void PlayCollectAnimation()
    {
        for (var i = 0; i < Kinds.Length; i++)
        {
            var counter = Counters[i];
            RewardFly.Fly(TfRewards.GetChild(i), Kinds[i], TfRewards.Parent!, counter.Icon.Rect.WorldPosition,
                () => counter.Land(RewardStock.Count(this, counter.Kind)));
        }
        Delays.After(HideDelay, () =>
        {
            if (IsShow) Hide();
        });
    }

    protected override void OnDisable() => RewardKit.Extinguish(Light);

    /// <summary>
    /// Over the night-blue shade: the two counters at the top, the light, the box and its two rewards, then the title on its
    /// ribbon with a line under it. The rewards fly straight up to the counters, so nothing with words lies on their way.
    /// </summary>
    public static void BuildTemplate(Node root)
    {
        var panel = UiKit.Panel<DailyBonusPanel>(root);
        var content = RewardKit.Stage(panel, root);
        panel.Counters = RewardCounterBar.Build(content, new Vector2(0f, 800f), Kinds);
        panel.Light = RewardKit.Burst(content, 800f, new Vector2(0f, 330f));
        panel.AnimatorBox = GiftBoxArt.Build(content, "BoxArt", 440f, new Vector2(0f, 20f), OpenSeconds);
        RewardKit.Banner(content, "dailybonus.title", new Vector2(0f, -420f));
        RewardKit.Title(content, "Text", new Vector2(900f, 80f), new Vector2(0f, -590f), UiKit.BodySize, "dailybonus.text");
        var rewards = UiKit.Place(content.AddChild("Tf_Rewards"), new Vector2(700f, 270f), new Vector2(0f, 330f));
        for (var i = 0; i < Kinds.Length; i++) RewardKit.Gift(rewards, Kinds[i], 200f, new Vector2((i - 0.5f) * 300f, 0f)).SetActive(false);
        panel.TfRewards = rewards;
    }
}
