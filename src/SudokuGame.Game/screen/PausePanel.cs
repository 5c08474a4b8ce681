/*
 * Shows the level's figures as they stand at the moment of pausing and offers two ways on.
 * BuildTemplate makes the node tree once, hands its texts and image to the panel and wires both
 * buttons; OnShow then fills those parts from the level model at each showing. Both click handlers
 * hide the panel, send their commands and log the choice last. The tip texts and their pictures
 * are parallel arrays that share one random index.
 */
using System.Globalization;
using System.Numerics;
using SudokuGame.Game.Framework;
using SudokuGame.Game.Gameplay.Commands;
using SudokuGame.Game.Gameplay.Levels;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Gameplay.Systems;
using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Services.Analytics;
using SudokuGame.Game.Shell.Localisation;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Architecture;
using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Screen;

/// <summary>The pause popup: the level's time, mistakes and difficulty, a tip with its picture, resume and restart.</summary>
public sealed class PausePanel : BasePanel
{
    /// <summary>The tips' pictures, in the order of <see cref="Tips"/>.</summary>
    public static readonly string[] TipIcons = ["Puzzle", "Calendar", "Battle", "Hint", "Medal", "Ticket"];

    public Text TextTime { get; set; } = null!;

    public Text TextMistakes { get; set; } = null!;

    public Text TextDifficutly { get; set; } = null!;

    public Image ImageIcon { get; set; } = null!;

    public Text TextDesc { get; set; } = null!;

    public SpriteHandle[] SpritesIcon { get; set; } = [];

    /// <summary>
    /// Localisation keys, matched by position with the pictures in SpritesIcon; adding or moving
    /// one means doing the same in TipIcons.
    /// </summary>
    public string[] Tips { get; } =
        ["pause.text.jigsaw", "pause.text.challenge", "pause.text.battle", "pause.text.hints", "pause.text.score", "pause.text.ticket"];

    public override void OnShow(PanelParam? param = null)
    {
        base.OnShow(param);
        var level = this.GetModel<ILevelModel>();
        TextTime.Content = TimeUtility.GetTimerString(level.Timer);
        // The model counts hearts left, while the popup shows mistakes made, so 2 hearts read as
        // "1/3" and 3 hearts as "0/3".
        TextMistakes.Content = string.Format(CultureInfo.InvariantCulture, "{0}/3", 3 - level.Hearts);
        TextDifficutly.LocalizeDifficulty((int)level.CurrentDifficulty);
        // The index is drawn from the number of pictures and then used for the texts too, so Tips
        // must be at least as long as SpritesIcon, and SpritesIcon must not be empty.
        int i = this.Environment().Random.Next(0, SpritesIcon.Length);
        ImageIcon.Sprite = SpritesIcon[i];
        TextDesc.Localize(Tips[i]);
    }

    /// <summary>
    /// Leaving by the escape route has to unpause the level as well, so it takes the resume path
    /// instead of merely hiding the panel.
    /// </summary>
    public override void Escape() => ClickResume();

    public void ClickResume()
    {
        Hide();
        // The unpausing is a command of its own, sent ahead of the advert, so it does not depend
        // on the advert's outcome.
        this.SendCommand(new PauseSudokuCommand(false));
        this.SendCommand(new ShowInterAdCommand(EventConst.inter_pause));
        Logger.LogEvent(EventConst.pause_continue, PlayerAndDifficulty());
    }

    public void ClickRestart()
    {
        Hide();
        // The time of the round being given up is recorded before the restart command goes out, so
        // that it is taken ahead of the new round.
        this.GetSystem<ILevelSystem>().RecordFailRoundTime();
        this.SendCommand(new RestartGameCommand());
        Logger.LogEvent(EventConst.pause_restart, PlayerAndDifficulty());
    }

    /// <summary>
    /// Reads the models at the moment of the call, which in both click handlers comes after the
    /// commands were sent.
    /// </summary>
    private List<EventParam> PlayerAndDifficulty()
    {
        var factory = this.Environment().EventParams;
        return
        [
            factory.GetParam("userType", this.GetModel<IPlayerModel>().PlayerType),
            factory.GetParam("difficulty", StringConst.GetDifficultyName(this.GetModel<ILevelModel>().CurrentDifficulty)),
        ];
    }

    /// <summary>A card over the shaded board: the three figures, the tip in a tinted box, then resume over restart.</summary>
    public static void BuildTemplate(Node root)
    {
        var panel = UiKit.Panel<PausePanel>(root);
        var backdrop = UiKit.Backdrop(root);
        var card = UiKit.Card(root, new Vector2(920f, 1180f));
        UiKit.Icon(card.Node, "Icon", "Pause", new Vector2(96f, 96f), new Vector2(0f, 468f), t => t.Accent);
        UiKit.Label(card.Node, "Title", new Vector2(800f, 90f), new Vector2(0f, 368f), UiKit.TitleSize, t => t.TextPrimary, "pause.title");
        panel.TextTime = CardKit.Stat(card.Node, "Time", 280f, new Vector2(-290f, 198f), "common.time");
        panel.TextMistakes = CardKit.Stat(card.Node, "Mistakes", 280f, new Vector2(0f, 198f), "common.mistakes");
        panel.TextDifficutly = CardKit.Stat(card.Node, "Difficulty", 280f, new Vector2(290f, 198f), "common.difficulty");
        // The dividers stand at 145 to either side, halfway between the middle figure at 0 and the
        // outer ones at 290.
        CardKit.Divider(card.Node, new Vector2(3f, 110f), new Vector2(-145f, 188f));
        CardKit.Divider(card.Node, new Vector2(3f, 110f), new Vector2(145f, 188f));
        var tip = UiKit.Box(card.Node, "Tip", new Vector2(800f, 300f), new Vector2(0f, -42f), t => t.SurfaceAlt, 36f);
        // The "Hint" picture holds the place until OnShow puts the drawn tip's picture there.
        panel.ImageIcon = CardKit.IconDisc(tip.Node, "IconDisc", 150f, new Vector2(-290f, 0f), t => t.Surface, "Hint", 92f, t => t.Accent, "Image_Icon");
        panel.TextDesc = UiKit.Label(tip.Node, "Text_Desc", new Vector2(540f, 250f), new Vector2(95f, 0f), 40f, t => t.TextPrimary,
            alignment: TextAlignment.MiddleLeft);
        panel.TextDesc.Wrap = true;
        // Converting TipIcons in order keeps each sprite at the index of its text in Tips.
        panel.SpritesIcon = Array.ConvertAll(TipIcons, CardKit.Icon);
        CardKit.IconPill(card.Node, "Resume", new Vector2(700f, 140f), new Vector2(0f, -302f), "pause.resume", "Play").OnClick.AddListener(panel.ClickResume);
        CardKit.IconPill(card.Node, "Restart", new Vector2(700f, 130f), new Vector2(0f, -452f), "pause.restart", "Refresh", ButtonStyle.Secondary)
            .OnClick.AddListener(panel.ClickRestart);
        panel.PanelAnimators = [UiKit.Fade(backdrop.Node), UiKit.PopIn(card.Node)];
    }
}
