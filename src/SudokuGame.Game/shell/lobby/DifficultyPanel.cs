/*
 * Runs the new-game picker: shows how far today's wins have come toward the next reward box and
 * starts the chosen kind of game or opens the daily challenge. BuildTemplate creates the panel and
 * its card, and the inherited BuildChoices asks ChoiceAction for the operation of each row. OnShow
 * then refreshes texts, bar and lock marks from the player model. The game choices all end in
 * StartNewGame, which checks the lock before anything is closed.
 */
using System.Globalization;
using System.Numerics;
using SudokuGame.Engine.Engine;
using SudokuGame.Game.Gameplay.Commands;
using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Shell.Localisation;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Architecture;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Shell.Lobby;

/// <summary>
/// The new-game picker of the home screen and the result screens: seven kinds of game, today's progress toward the next reward
/// box, and the daily challenge.
/// </summary>
public sealed class DifficultyPanel : DifficultyPickerPanel
{
    public const string RoundsKey = "diff.panel.rounds";
    public const string RoundKey = "diff.panel.round";

    public Text TextRound { get; set; } = null!;

    public Text TextProgress { get; set; } = null!;

    public Image ScrGift { get; set; } = null!;

    public override void OnShow(PanelParam? param = null)
    {
        base.OnShow(param);
        int wins = Player.TodayCompleteCount;
        int target = RewardBoxCounts.NextTarget(wins);
        TextProgress.Content = string.Format(CultureInfo.InvariantCulture, "{0}/{1}", wins, target);
        // The singular text is used when one win or fewer is left. With 4 wins and a target of 5
        // the panel reads "4/5", uses RoundKey with 1, and fills 0.8 of the bar.
        TextRound.Localize(target - wins > 1 ? RoundsKey : RoundKey, target - wins);
        // The cast keeps this from being an integer division, which would give 0 for any win count
        // below the target.
        ScrGift.FillAmount = (float)wins / target;
        // The template leaves the lock marks hidden, so they are right only after this call, and
        // it is repeated at each show because the wins still needed can change.
        RefreshLocks();
    }

    public void StartEasyGame() => StartNewGame(SudokuDifficulty.Easy);

    public void StartNormalGame() => StartNewGame(SudokuDifficulty.Medium);

    public void StartHardGame() => StartNewGame(SudokuDifficulty.Hard);

    public void StartExpertGame() => StartNewGame(SudokuDifficulty.Expert);

    public void Start6x6Game() => StartNewGame(SudokuDifficulty.Grid6x6);

    public void Click16x16() => StartNewGame(SudokuDifficulty.Grid16x16);

    public void ClickExtreme() => StartNewGame(SudokuDifficulty.Extreme);

    public void StartNewGame(SudokuDifficulty difficulty)
    {
        // Must come first: a refused choice shows its toast and leaves the picker open, with the
        // close callback not run and no game started.
        if (RefuseLocked(difficulty)) return;
        RunCloseCallback();
        Hide();
        Manager!.HidePanel(UIConst.LobbyPanel);
        this.SendCommand(new NewGameCommand(difficulty));
    }

    /// <summary>
    /// No difficulty is involved, so there is no lock check. The game panel is hidden only if it is
    /// showing, since the picker can also be opened away from a game.
    /// </summary>
    public void ClickDailyChallenge()
    {
        RunCloseCallback();
        Hide();
        if (Manager!.IsPanelShowing(UIConst.GamePanel)) Manager.HidePanel(UIConst.GamePanel);
        Manager.ShowPanel(UIConst.DailyChallengePanel);
    }

    /// <summary>
    /// BuildChoices calls this while the template is built, so it must not depend on anything
    /// OnShow sets. The last arm takes Extreme and any value not named above; a new kind of game
    /// needs an arm of its own.
    /// </summary>
    protected override Action ChoiceAction(SudokuDifficulty difficulty) => difficulty switch
    {
        SudokuDifficulty.Easy => StartEasyGame,
        SudokuDifficulty.Medium => StartNormalGame,
        SudokuDifficulty.Hard => StartHardGame,
        SudokuDifficulty.Expert => StartExpertGame,
        SudokuDifficulty.Grid6x6 => Start6x6Game,
        SudokuDifficulty.Grid16x16 => Click16x16,
        _ => ClickExtreme,
    };

    /// <summary>
    /// Does nothing unless the panel was shown with a DifficultyPanelParam whose callback is not
    /// null. Only the two paths that leave for a game or the daily challenge call it; the close
    /// cross and the backdrop are bound straight to Hide.
    /// </summary>
    private void RunCloseCallback()
    {
        if (Param is DifficultyPanelParam { CloseCallback: { } callback }) callback();
    }

    /// <summary>A tall card: the title, the gift progress, the seven choices and the daily challenge at the foot.</summary>
    public static void BuildTemplate(Node root)
    {
        var panel = UiKit.Panel<DifficultyPanel>(root);
        var backdrop = UiKit.Backdrop(root);
        backdrop.Node.AddComponent<Button>().OnClick.AddListener(panel.Hide);
        var card = UiKit.Card(root, new Vector2(960f, 1640f));
        BuildHeader(card.Node, 730f, "diff.panel.title", panel.Hide);
        var gift = UiKit.Box(card.Node, "Gift", new Vector2(840f, 190f), new Vector2(0f, 560f), t => t.SurfaceAlt, 40f);
        gift.RaycastTarget = false;
        CardKit.IconDisc(gift.Node, "IconDisc", 130f, new Vector2(-330f, 0f), t => t.Surface, "Gift", 84f, t => t.Accent);
        panel.TextRound = UiKit.Label(gift.Node, "Text_Round", new Vector2(600f, 70f), new Vector2(80f, 36f), 38f, t => t.TextPrimary,
            alignment: TextAlignment.MiddleLeft);
        // The track and the accent bar share one size and place, so the unfilled part of the bar
        // shows the track beneath it.
        UiKit.Box(gift.Node, "Track", new Vector2(460f, 26f), new Vector2(10f, -40f), t => t.Divider, 13f).RaycastTarget = false;
        panel.ScrGift = UiKit.Box(gift.Node, "Scr_Gift", new Vector2(460f, 26f), new Vector2(10f, -40f), t => t.Accent, 13f);
        panel.ScrGift.RaycastTarget = false;
        panel.ScrGift.FillMethod = ImageFillMethod.Horizontal;
        panel.TextProgress = UiKit.Label(gift.Node, "Text_Progress", new Vector2(130f, 60f), new Vector2(320f, -40f), 38f, t => t.AccentText,
            alignment: TextAlignment.MiddleRight);
        // Seven rows at a step of 138 run from y 372 down to -456. The last row's lower edge is at
        // -516, above the daily challenge button, whose top is at -603.
        BuildChoices(card.Node, panel, 372f);
        CardKit.IconPill(card.Node, "DailyChallenge", new Vector2(840f, 130f), new Vector2(0f, -668f), "common.dailychallenge", "Calendar",
            ButtonStyle.Secondary).OnClick.AddListener(panel.ClickDailyChallenge);
        panel.PanelAnimators = [UiKit.Fade(backdrop.Node), UiKit.PopIn(card.Node)];
    }
}
