/*
 * Offers the ways on after a lost level and hands each choice to a command, another panel or the
 * level's kind. BuildTemplate creates the nodes and wires the buttons; OnShow then picks which of
 * the two lower buttons is visible, and Escape makes the same RestartsOnFail test, so the back key
 * and the visible button agree. The advert path runs from ClickRv through the advert command to
 * OnRewardAdFinished, which resumes the same level.
 */
using System.Numerics;
using SudokuGame.Game.Framework;
using SudokuGame.Game.Gameplay.Commands;
using SudokuGame.Game.Gameplay.Levels;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Services.Analytics;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Architecture;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Screen;

/// <summary>
/// The end of a level lost by its mistakes: one more heart for a rewarded advert, then either the same puzzle again (the kinds
/// that keep their puzzle: daily challenge, jigsaw, tour) or a new game through the difficulty picker.
/// </summary>
public sealed class FailPanel : BasePanel
{
    public Button ButtonNewGame { get; set; } = null!;

    public Button ButtonRestart { get; set; } = null!;

    /// <summary>
    /// Read from the current kind on each call, so a panel shown again follows the level just lost.
    /// </summary>
    private bool Restartable => this.CurrentLevelMode().RestartsOnFail;

    public override void OnShow(PanelParam? param = null)
    {
        base.OnShow(param);
        this.SendCommand(new PlaySoundCommand(AudioConst.Fail));
        bool restartable = Restartable;
        // Exactly one of the two buttons is active after this pair, which matters because they
        // occupy the same place on the card.
        ButtonRestart.Node.SetActive(restartable);
        ButtonNewGame.Node.SetActive(!restartable);
    }

    public override void Escape()
    {
        if (Restartable) ClickRestart();
        else ClickNewGame();
    }

    public void ClickRv() => this.SendCommand(new ShowRvCommand(EventConst.RV_retrieve, OnRewardAdFinished));

    /// <summary>
    /// Passed to the advert command as its callback. The heart is added before the refresh is sent
    /// because the level line computes its mistakes as 3 - Hearts: going from 0 to 1 heart makes it
    /// read 2.
    /// </summary>
    public void OnRewardAdFinished()
    {
        this.GetModel<ILevelModel>().Hearts++;
        Hide();
        this.SendCommand(new PauseSudokuCommand(false));
        this.SendCommand(new RefreshHeartsCommand());
    }

    public void ClickRestart()
    {
        Hide();
        this.CurrentLevelMode().Restart(GetArchitecture());
    }

    /// <summary>
    /// Hide is handed to the picker as its CloseCallback instead of being called here, so the click
    /// alone leaves this panel up.
    /// </summary>
    public void ClickNewGame() => Manager!.ShowPanel(UIConst.DifficultyPanel, new DifficultyPanelParam { CloseCallback = Hide });

    /// <summary>A broken heart over the shaded board, the advert's offer first, the way on below it.</summary>
    public static void BuildTemplate(Node root)
    {
        var panel = UiKit.Panel<FailPanel>(root);
        var backdrop = UiKit.Backdrop(root);
        var card = UiKit.Card(root, new Vector2(920f, 980f));
        CardKit.IconDisc(card.Node, "Badge", 220f, new Vector2(0f, 490f), t => t.Surface, "HeartEmpty", 150f, t => t.Heart, iconOffset: new Vector2(0f, -6f));
        UiKit.Label(card.Node, "Title", new Vector2(820f, 90f), new Vector2(0f, 300f), UiKit.TitleSize, t => t.TextPrimary, "fail.title");
        UiKit.Label(card.Node, "Text", new Vector2(780f, 170f), new Vector2(0f, 160f), UiKit.BodySize, t => t.TextSecondary, "fail.text").Wrap = true;
        var offer = UiKit.Box(card.Node, "Offer", new Vector2(780f, 150f), new Vector2(0f, -10f), t => t.SurfaceAlt, 40f);
        offer.RaycastTarget = false;
        UiKit.Icon(offer.Node, "Heart", "Heart", new Vector2(76f, 76f), new Vector2(-300f, 0f), t => t.Heart);
        UiKit.Label(offer.Node, "Text", new Vector2(600f, 110f), new Vector2(70f, 0f), 44f, t => t.TextPrimary, "fail.heart.offer",
            TextAlignment.MiddleLeft);
        CardKit.IconPill(card.Node, "Button_Rv", new Vector2(720f, 140f), new Vector2(0f, -190f), "fail.heart.watch", "Video")
            .OnClick.AddListener(panel.ClickRv);
        // Size shared by the new game and restart buttons, which both sit at y -350; a change to
        // one has to be made to the other, or the card shifts between kinds of level.
        var way = new Vector2(720f, 130f);
        panel.ButtonNewGame = CardKit.IconPill(card.Node, "Button_NewGame", way, new Vector2(0f, -350f), "common.newgame", "NewGame",
            ButtonStyle.Secondary);
        panel.ButtonNewGame.OnClick.AddListener(panel.ClickNewGame);
        panel.ButtonRestart = CardKit.IconPill(card.Node, "Button_Restart", way, new Vector2(0f, -350f), "fail.restart", "Refresh",
            ButtonStyle.Secondary);
        panel.ButtonRestart.OnClick.AddListener(panel.ClickRestart);
        panel.PanelAnimators = [UiKit.Fade(backdrop.Node), UiKit.PopIn(card.Node)];
    }
}
