/*
 * Shows the goal that StartTimeRaceGameCommand stored in TimeRaceData, then hides itself through a
 * TimedHide. OnHide sends GameStartEvent, so play depends on this panel being shown and hidden
 * again. Escape is overridden to do nothing, which leaves the timer in charge of closing it.
 */
using System.Numerics;
using SudokuGame.Game.Gameplay.Events;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Screen;
using SudokuGame.Game.Shell.Localisation;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Architecture;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Modes.TimeRace;

/// <summary>Announces the race's goal time for two seconds; its hiding starts the race. The back key waits for it.</summary>
public sealed class TimeRaceGoalPanel : BasePanel
{
    public const float ShowSeconds = 2f;
    public const string PluralKey = "time.goal.text.p";
    public const string SingularKey = "time.goal.text.s";

    /// <summary>
    /// Created on the first show and kept, so later shows restart the same timer rather than adding
    /// another.
    /// </summary>
    private TimedHide? _selfHide;

    public Text TextDesc { get; set; } = null!;

    public override void OnShow(PanelParam? param = null)
    {
        base.OnShow(param);
        // Splits the goal into minutes and seconds: 160 gives 2 and 40, 350 gives 5 and 50.
        // Without race data it counts as 0. Minutes is the part within the hour, so a goal of 3600
        // seconds or more would lose its hours in the text.
        var goal = TimeSpan.FromSeconds(this.GetModel<ILevelModel>().TimeRaceData?.Goal ?? 0f);
        TextDesc.Localize(goal.Minutes >= 2 ? PluralKey : SingularKey, goal.Minutes, goal.Seconds);
        (_selfHide ??= new TimedHide(this, ShowSeconds)).Start();
    }

    /// <summary>
    /// The event goes out on every hide, whatever caused it, so hiding this panel for another
    /// reason would also start the game.
    /// </summary>
    public override void OnHide()
    {
        base.OnHide();
        GetArchitecture().SendEvent(new GameStartEvent(true));
    }

    public override void Escape()
    {
    }

    /// <summary>A round clock badge over a small card in the middle of the shaded board.</summary>
    public static void BuildTemplate(Node root)
    {
        var panel = UiKit.Panel<TimeRaceGoalPanel>(root);
        var backdrop = UiKit.Backdrop(root);
        var card = UiKit.Card(root, new Vector2(860f, 520f), new Vector2(0f, -40f));
        // Centred at y = 260, half the card's height of 520, so the badge straddles the card's top
        // edge.
        CardKit.IconDisc(card.Node, "Badge", 200f, new Vector2(0f, 260f), t => t.Accent, "Timer", 120f, t => t.OnAccent, iconOffset: new Vector2(0f, 4f));
        UiKit.Label(card.Node, "Title", new Vector2(760f, 90f), new Vector2(0f, 80f), UiKit.TitleSize, t => t.TextPrimary, "time.goal.title");
        panel.TextDesc = UiKit.Label(card.Node, "Text_Desc", new Vector2(760f, 180f), new Vector2(0f, -100f), 50f, t => t.TextSecondary);
        panel.TextDesc.Wrap = true;
        panel.PanelAnimators = [UiKit.Fade(backdrop.Node), UiKit.PopIn(card.Node)];
    }
}
