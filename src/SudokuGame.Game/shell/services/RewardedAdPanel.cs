/*
 * Plays one simulated advert, whose state lives in a SimulatedAdPlayback handed over through
 * RewardedAdPanelParam. OnShow takes the playback, Update advances it each frame and refreshes the
 * texts, and ClickClose lets go of it and closes it. The panel only displays the time left and
 * passes on the close; it hands out no reward itself.
 */
using System.Numerics;
using SudokuGame.Game.Services.Ads;
using SudokuGame.Game.Shell.Localisation;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Shell.Services;

/// <summary>
/// The simulated rewarded advert, full screen above the advert mask: a countdown to the reward and a close button. Closing (or
/// the back key) before the end forfeits the reward; once the countdown ends the reward is earned and closing collects it.
/// </summary>
public sealed class RewardedAdPanel : BasePanel
{
    public const string Name = UIConst.RewardedAdPanel;

    private SimulatedAdPlayback? _playback;
    /// <summary>
    /// The seconds last written to the screen; -1 means none yet, so the first ShowCountdown after
    /// a new playback writes the texts even if the previous advert stopped at the same number.
    /// </summary>
    private int _shownSeconds = -1;

    public Text TextCountdown { get; set; } = null!;

    public Text TextEarly { get; set; } = null!;

    public override void OnShow(PanelParam? param = null)
    {
        base.OnShow(param);
        if (param is RewardedAdPanelParam ad)
        {
            _playback = ad.Playback;
            _shownSeconds = -1;
            ShowCountdown();
        }
        // AdsMaskPanel also moves itself last when shown, so whichever of the two is shown later
        // lies on top.
        Node.SetAsLastSibling();
    }

    public override void Escape() => ClickClose();

    public void ClickClose()
    {
        // The field is cleared before anything else runs, so a second tap finds null and does not
        // close the same playback twice, and Update stops ticking it.
        var closing = _playback;
        _playback = null;
        Hide();
        closing?.Close();
    }

    protected override void Update(float deltaTime)
    {
        if (_playback == null || _playback.IsClosed) return;
        _playback.Tick(deltaTime);
        ShowCountdown();
    }

    private void ShowCountdown()
    {
        // Needs _playback to be set: OnShow has just assigned it and Update returns early on null.
        var seconds = _playback!.SecondsLeft;
        // Runs each frame, but the texts are localised again only when the whole number changes,
        // for example from 5 to 4.
        if (seconds == _shownSeconds) return;
        _shownSeconds = seconds;
        if (seconds > 0) TextCountdown.Localize("ad.countdown", seconds);
        else TextCountdown.Localize("ad.rewarded");
        TextEarly.Node.SetActive(seconds > 0);
    }

    public static void BuildTemplate(Node root)
    {
        var panel = UiKit.Panel<RewardedAdPanel>(root);
        UiKit.Fill(root, "Background", t => t.Background);
        var badge = UiKit.Box(root, "Label", new Vector2(140f, 64f), new Vector2(-420f, 850f), t => t.TextSecondary, 32f);
        UiKit.Label(badge.Node, "Text", new Vector2(120f, 56f), Vector2.Zero, 36f, t => t.Surface, "ad.label");
        UiKit.IconButton(root, "Close", 120f, new Vector2(440f, 850f), GameArchitecture.Services.Resources.LoadSprite("Icon/Close"), t => t.TextSecondary)
            .OnClick.AddListener(panel.ClickClose);
        var card = UiKit.Card(root, new Vector2(900f, 1100f), new Vector2(0f, 60f));
        Emblem.Build(card.Node, new Vector2(0f, 170f), 420f);
        UiKit.Label(card.Node, "Title", new Vector2(800f, 180f), new Vector2(0f, -200f), UiKit.TitleSize, t => t.TextPrimary, "ad.title").Wrap = true;
        // Has no text key because ShowCountdown chooses between the countdown and the reward text.
        panel.TextCountdown = UiKit.Label(card.Node, "Text_Countdown", new Vector2(800f, 90f), new Vector2(0f, -380f), UiKit.BodySize, t => t.AccentText);
        panel.TextEarly = UiKit.Label(root, "Text_Early", new Vector2(900f, 120f), new Vector2(0f, -640f), 38f, t => t.TextSecondary, "ad.early");
        panel.TextEarly.Wrap = true;
        panel.PanelAnimators = [UiKit.PopIn(card.Node)];
    }
}
