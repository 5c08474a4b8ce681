using System.Globalization;
using System.Numerics;
using SudokuGame.Game.Framework;
using SudokuGame.Game.Gameplay.Levels;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Services.Analytics;
using SudokuGame.Game.Services.Platform;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Architecture;
using SudokuGame.Platform.Scene;

namespace SudokuGame.Game.Screen;

/// <summary>
/// The popup behind every share button: its button picks a boast that fits where the player came from, fills in the game time or a
/// share of players beaten, and hands it with the store link to the platform's share sheet. On the desktop the text goes to the
/// clipboard, and the toast says so. The panel stays open until the player closes it.
/// </summary>
public sealed class SharePanel : BasePanel
{
    public const string CopiedKey = "share.copied";

    /// <summary>Opens the share panel for a place of the game (its share position) and counts the click.</summary>
    public static void Open(int sharePos)
    {
        GameArchitecture.Services.Panels?.ShowPanel(UIConst.SharePanel, new SharePanelParam(sharePos));
        Logger.LogEvent(EventConst.click_share, []);
    }

    private readonly string[] _contents =
    [
        "I solved this puzzle in {0}, can you beat me?",
        "I beat {0}% players in SUDOKU! Can you do better?",
        "I'm hooked on this SUDOKU game! Join me now!",
        "Let's play SUDOKU together! Keep your mind sharp!",
    ];

    private int _sharePos;
    private DesktopPlatform? _desktop;

    /// <summary>The store page that goes with every share; the shipped settings unless set.</summary>
    public GameSettings Settings { get; set; } = GameSettings.Shipped;

    public int SharePos => _sharePos;

    public override void OnShow(PanelParam? param = null)
    {
        base.OnShow(param);
        _sharePos = param is SharePanelParam share ? share.SharePos : SharePlace.Result;
    }

    public void ClickShare() => Share();

    public void ClickBack() => Hide();

    /// <summary>The ad-paused mark goes up first, so the game does not pause behind the share sheet.</summary>
    public void Share()
    {
        var text = ShareText();
        this.Environment().Ads.SetShowAdPausedGame();
        this.Environment().Platform.Share(Settings.StoreUrl, text);
        Logger.LogEvent(EventConst.click_share_panel, []);
    }

    /// <summary>
    /// Draws the boast for the position. The time boast needs a game won: without one the time would belong to no game of the
    /// player's, so it is not drawn.
    /// </summary>
    public string ShareText()
    {
        var random = this.Environment().Random;
        var level = this.GetModel<ILevelModel>();
        var first = _sharePos switch { SharePlace.Records => 2, SharePlace.Tutorial => 3, _ => level.IsWin ? 0 : 1 };
        var index = random.Next(first, _contents.Length);
        var text = index switch
        {
            0 => string.Format(CultureInfo.InvariantCulture, _contents[0], TimeUtility.GetTimerString(level.Timer)),
            1 => string.Format(CultureInfo.InvariantCulture, _contents[1], random.Next(80, 100)),
            _ => _contents[index],
        };
        return text;
    }

    protected override void OnEnable()
    {
        _desktop = this.Environment().Platform as DesktopPlatform;
        if (_desktop != null) _desktop.SharedToClipboard += OnSharedToClipboard;
    }

    protected override void OnDisable()
    {
        if (_desktop != null) _desktop.SharedToClipboard -= OnSharedToClipboard;
        _desktop = null;
    }

    private void OnSharedToClipboard(string text) => Manager?.ShowPanel(UIConst.WarnPanel, new WarnPanelParam(CopiedKey));

    /// <summary>A card with the share emblem, an invitation and the share button, high enough for the toast to pass below its button.</summary>
    public static void BuildTemplate(Node root)
    {
        var panel = UiKit.Panel<SharePanel>(root);
        var card = PromptKit.Popup(panel, root, new Vector2(900f, 860f), panel.ClickBack, new Vector2(0f, 180f));
        PromptKit.Emblem(card.Node, "Share", t => t.Accent, 220f, new Vector2(0f, 230f));
        UiKit.Label(card.Node, "Title", new Vector2(760f, 100f), new Vector2(0f, 40f), UiKit.TitleSize, t => t.TextPrimary, "share.title");
        UiKit.Label(card.Node, "Text", new Vector2(740f, 140f), new Vector2(0f, -80f), UiKit.BodySize, t => t.TextSecondary, "share.text").Wrap = true;
        UiKit.PillButton(card.Node, "Share", UiKit.ButtonSize, new Vector2(0f, -270f), "share.share").OnClick.AddListener(panel.ClickShare);
    }
}
