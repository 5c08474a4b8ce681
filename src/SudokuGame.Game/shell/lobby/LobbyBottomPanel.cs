/*
 * Keeps the lobby's tab bar and the tab panel above it in step. A press goes from a Click method
 * through Open, which marks the tab and lets CloseCurrentAndOpen swap the panels; OnShow works the
 * other way, taking the current tab from the parameter it is shown with. Both meet in
 * CurrentPanelName, which decides what is hidden next and what Escape does. Tab indexes are
 * positions in LobbyTab.All, and the marks and click handlers built in BuildTemplate must follow
 * that same order.
 */
using SudokuGame.Game.Gameplay.Levels;
using System.Numerics;
using SudokuGame.Game.Gameplay.Commands;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Modes.Battle;
using SudokuGame.Game.Services.Analytics;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Animation;
using SudokuGame.Platform.Architecture;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Shell.Lobby;

/// <summary>
/// The lobby's tab bar: battle, home, daily challenge and achievements. Each tab panel shows the bar with its own index; a tab
/// button hides the tab panel shown and shows its own. The bar also carries the battle hint and the daily challenge's red dot.
/// </summary>
public sealed class LobbyBottomPanel : BasePanel
{
    public const float BattleHintsSeconds = 2.75f;
    public const float BarHeight = 200f;

    public Node BattleHints { get; set; } = null!;

    /// <summary>
    /// Holds the "Selected" overlay of each tab, not the tab itself, in the order of LobbyTab.All.
    /// Switching one off therefore leaves the plain tab visible and its button working.
    /// </summary>
    public Node[] Toggles { get; set; } = [];

    public Node DailyChallengeRedDot { get; set; } = null!;

    /// <summary>The tab panel now shown; empty until a tab shows the bar.</summary>
    public string CurrentPanelName { get; private set; } = "";

    public override void OnShow(PanelParam? param = null)
    {
        base.OnShow(param);
        // Without a LobbyBottomPanelParam the tab and its mark stay as they were, and only the red
        // dot is refreshed.
        if (param is LobbyBottomPanelParam bar)
        {
            // An index outside 0 to 3 keeps the current panel name, but SelectToggle below then
            // matches no tab and clears the marks.
            if (bar.ToggleIndex is >= 0 and < 4) CurrentPanelName = LobbyTab.All[bar.ToggleIndex].PanelName;
            SelectToggle(bar.ToggleIndex);
        }
        DailyChallengeRedDot.SetActive(this.GetModel<IPlayerModel>().DailyChallengeRedDot);
    }

    public void SelectToggle(int index)
    {
        for (var i = 0; i < Toggles.Length; i++) Toggles[i].SetActive(i == index);
    }

    /// <summary>
    /// Hides the current tab panel, if there is one, and shows the named one. The names are not
    /// compared, so pressing the tab already open hides its panel and shows it again.
    /// </summary>
    public void CloseCurrentAndOpen(string panelName)
    {
        if (CurrentPanelName.Length > 0)
        {
            Manager!.HidePanel(CurrentPanelName);
            // Leaving the battle tab with no tickets also brings up the tickets panel, ahead of
            // the new tab's panel.
            if (CurrentPanelName == UIConst.BattlePanel && this.GetModel<IBattleModel>().Tickets == 0) Manager.ShowPanel(UIConst.ExitBattleTicketsPanel);
        }
        // Set before ShowPanel so that code run by the show already finds the new tab as the
        // current one.
        CurrentPanelName = panelName;
        Manager!.ShowPanel(panelName);
    }

    public void ClickFight()
    {
        Open(LobbyTab.Battle);
        Logger.LogEvent(EventConst.click_arena, [this.Environment().EventParams.GetParam("userType", this.GetModel<IPlayerModel>().PlayerType)]);
    }

    public void ClickHome() => Open(LobbyTab.Home);

    public void ClickChallenge()
    {
        Open(LobbyTab.DailyChallenge);
        // Comes after Open because a show of the bar during the switch would set the dot from the
        // model again. Only the node is changed here, so the next OnShow goes by the model's
        // value.
        DailyChallengeRedDot.SetActive(false);
        Logger.LogEvent(EventConst.click_daily, []);
    }

    public void ClickIndividual()
    {
        Open(LobbyTab.Achievements);
        Logger.LogEvent(EventConst.click_individual, []);
    }

    /// <summary>
    /// From any other tab, Escape leads home first; only on the home tab does it ask about
    /// quitting. An empty CurrentPanelName also leads home.
    /// </summary>
    public override void Escape()
    {
        if (CurrentPanelName == UIConst.LobbyPanel) Manager!.ShowPanel(UIConst.QuitPanel);
        else ClickHome();
    }

    /// <summary>Shows the bubble over the battle tab for a few seconds.</summary>
    public void ShowBattleHints()
    {
        BattleHints.SetActive(true);
        BattleHints.GetComponent<Animator>()?.Play("Enter");
        // The bubble is hidden by a delayed command, so this method returns at once while the
        // bubble is still showing.
        this.SendCommand(new DelayCommand(BattleHintsSeconds, () => BattleHints.SetActive(false)));
    }

    /// <summary>
    /// One index picks both the mark and the panel, so it has to be a valid position in
    /// LobbyTab.All.
    /// </summary>
    private void Open(int index)
    {
        SelectToggle(index);
        CloseCurrentAndOpen(LobbyTab.All[index].PanelName);
    }

    /// <summary>A bar on the screen's foot: four tabs, each a picture over its caption, the marked one in the accent colour on a soft pill.</summary>
    public static void BuildTemplate(Node root)
    {
        var panel = UiKit.Panel<LobbyBottomPanel>(root);
        // With the screen's centre at 0 and its foot at -960, half the bar's height is added to
        // rest its lower edge on the foot: the centre lies at -860.
        var bar = UiKit.Box(root, "Bar", new Vector2(1080f, BarHeight), new Vector2(0f, -960f + BarHeight / 2f), t => t.Surface);
        CardKit.Divider(bar.Node, new Vector2(1080f, 3f), new Vector2(0f, BarHeight / 2f));
        // Matched to LobbyTab.All by position. A fifth tab without a fifth entry here would fail
        // with an index out of range while the template is built.
        Action[] clicks = [panel.ClickFight, panel.ClickHome, panel.ClickChallenge, panel.ClickIndividual];
        var toggles = new Node[LobbyTab.All.Count];
        for (var i = 0; i < toggles.Length; i++)
        {
            var tab = LobbyTab.All[i];
            // Four tabs of 270 fill the bar's 1080, with centres at x -405, -135, 135 and 405.
            var node = UiKit.Place(bar.Node.AddChild("Tab" + i), new Vector2(270f, BarHeight), new Vector2(-405f + 270f * i, 0f));
            node.AddComponent<Image>().Color = Platform.Rendering.Color.Clear;
            node.AddComponent<Button>().OnClick.AddListener(clicks[i]);
            node.AddComponent<ButtonSound>();
            UiKit.Icon(node, "Icon", tab.Icon, new Vector2(72f, 72f), new Vector2(0f, 22f), t => t.TextSecondary);
            UiKit.Label(node, "Text", new Vector2(250f, 50f), new Vector2(0f, -56f), 32f, t => t.TextSecondary, tab.Key);
            var mark = UiKit.Place(node.AddChild("Selected"), new Vector2(270f, BarHeight), Vector2.Zero);
            // The mark covers the tab's plain picture and caption, which would otherwise show round its own.
            UiKit.Box(mark, "Cover", new Vector2(270f, BarHeight - 8f), new Vector2(0f, -4f), t => t.Surface).RaycastTarget = false;
            UiKit.Box(mark, "Pill", new Vector2(150f, 96f), new Vector2(0f, 22f), t => t.Accent.WithAlpha(0.14f), 48f).RaycastTarget = false;
            UiKit.Icon(mark, "Icon", tab.Icon, new Vector2(72f, 72f), new Vector2(0f, 22f), t => t.Accent);
            UiKit.Label(mark, "Text", new Vector2(250f, 50f), new Vector2(0f, -56f), 32f, t => t.AccentText, tab.Key);
            mark.SetActive(false);
            toggles[i] = mark;
            if (i == LobbyTab.DailyChallenge)
            {
                // Added after the mark, so the dot lies over the mark's cover when this tab is
                // selected. It goes on the tab node, not on the mark, so it can show while another
                // tab is open.
                panel.DailyChallengeRedDot = CardKit.RedDot(node, new Vector2(40f, 56f));
                panel.DailyChallengeRedDot.SetActive(false);
            }
        }
        panel.Toggles = toggles;
        panel.BattleHints = BuildBattleHints(bar.Node);
    }

    /// <summary>
    /// Builds the hint as a child of the bar, left hidden until ShowBattleHints. The bubble spans y
    /// 127 to 223, above the bar's top edge at 100.
    /// </summary>
    private static Node BuildBattleHints(Node bar)
    {
        var bubble = UiKit.Box(bar, "BattleHints", new Vector2(420f, 96f), new Vector2(-300f, 175f), t => t.TextPrimary, 48f);
        bubble.RaycastTarget = false;
        // The pointer's x of -105 inside a bubble at -300 gives -405 on the bar, the centre of the
        // first tab. Moving the bubble means shifting this offset the other way.
        var tip = UiKit.Icon(bubble.Node, "Pointer", "Play", new Vector2(56f, 56f), new Vector2(-105f, -55f), t => t.TextPrimary);
        tip.Rect.Rotation = -90f;
        UiKit.Label(bubble.Node, "Text", new Vector2(380f, 80f), Vector2.Zero, 36f, t => t.Surface, "lobby.battle.hint");
        UiKit.PopIn(bubble.Node);
        bubble.Node.SetActive(false);
        return bubble.Node;
    }
}
