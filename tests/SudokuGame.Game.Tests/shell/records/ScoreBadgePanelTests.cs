/*
 * Drives the score badge panel and the popup for a finished title through the panel manager of a
 * shell harness. A test writes level and points into the score model, shows the panel, then reads
 * its texts, badge list and progress bar. xUnit builds a new instance, and so a new harness, for
 * each case, and Dispose releases it.
 */
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Shell.Localisation;
using SudokuGame.Game.Shell.Records;
using SudokuGame.Game.Shell.Ui;

namespace SudokuGame.Game.Tests.Shell.Records;

// Builds the game scene, which starts the process's display language, sets the root the scene singletons are found under and,
// once the game screen shows, records its hint controller.
[Collection(ProcessWideShellState.Name)]
public class ScoreBadgePanelTests : IDisposable
{
    private readonly ShellHarness _h = new();

    public void Dispose() => _h.Dispose();

    private IScoreModel Score => _h.Game.GetModel<IScoreModel>();

    /// <summary>
    /// Sets the model before showing, because the badge list is built when the panel is shown.
    /// Calling it again on an open panel shows it once more with the new values.
    /// </summary>
    private ScoreBadgePanel Show(int level, int score = 0)
    {
        (Score.Level, Score.Score) = (level, score);
        return (ScoreBadgePanel)_h.Manager.ShowPanel(UIConst.ScoreBadgePanel);
    }

    /// <summary>
    /// Reads the names from the nodes under the badge root in child order, so a leftover or doubled
    /// badge appears as an extra entry.
    /// </summary>
    private static List<string> Badges(ScoreBadgePanel panel) =>
        [.. Enumerable.Range(0, panel.TfBadgeRoot.ChildCount).Select(i => panel.TfBadgeRoot.GetChild(i).Find("Text_Name")!.GetComponent<Platform.Ui.Text>()!.Content)];

    // The shipped titles cover 5, 5, 10, 10, 15, 20, 25 and 30 score levels.
    [Theory]
    [InlineData(0, 0)]
    [InlineData(4, 0)]
    [InlineData(5, 1)]
    [InlineData(9, 1)]
    [InlineData(10, 2)]
    [InlineData(19, 2)]
    [InlineData(20, 3)]
    [InlineData(119, 7)]
    [InlineData(120, 8)]
    [InlineData(400, 8)]
    public void Badges_ListEachTitleWhoseLevelsArePassed_OnceAndInTableOrder(int level, int badges)
    {
        // A title is passed when the level reaches the running sum of the spans: 5, 10, 20, 30,
        // 45, 65, 90, 120. Level 19 has passed two sums and level 20 three; at 400 there are still
        // just eight.
        var panel = Show(level);
        Assert.Equal(Score.Levels.Rows.Take(badges).Select(r => Localizer.Localize(r.Name)), Badges(panel));
        Assert.Equal(badges == 0, panel.GoEmpty.ActiveSelf);
    }

    [Fact]
    public void ANewPlayer_SeesTheEmptyMarker_LevelZero_AndTheFirstTitleWithNoProgress()
    {
        var panel = Show(0);
        Assert.True(panel.GoEmpty.ActiveSelf);
        Assert.Equal(("Lv. 0", "Novice", "0/500", 0f), (panel.TextLevel.Content, panel.TextScoreTitle.Content, panel.TextScore.Content, panel.ScrScore.FillAmount));
    }

    /// <summary>
    /// Level 12 is past the sums 5 and 10 but short of 20, so the third title is current.
    /// </summary>
    [Fact]
    public void Progress_IsThePointsOfTheLevelOverWhatTheLevelNeeds()
    {
        var panel = Show(12, 300);
        Assert.Equal(("Lv. 12", "Solver", "300/1200", 0.25f), (panel.TextLevel.Content, panel.TextScoreTitle.Content, panel.TextScore.Content, panel.ScrScore.FillAmount));
    }

    [Fact]
    public void ShowingAgain_RebuildsTheListFromScratch()
    {
        var panel = Show(12);
        Show(12);
        Assert.Equal(["Novice", "Apprentice"], Badges(panel));
        Show(4);
        Assert.Empty(Badges(panel));
    }

    [Fact]
    public void TitlePopup_ShowsTheTitleJustFinished_AndHidesItselfFiveSecondsLater()
    {
        // Level 10 completes the second title, so the popup names that one and not the title now
        // in progress.
        Score.Level = 10;
        var popup = (GetScoreTitlePanel)_h.Manager.ShowPanel(UIConst.GetScoreTitlePanel);
        Assert.Equal("Apprentice", popup.TextName.Content);
        Assert.Equal(popup.ImageBadge.Sprite, popup.ImageMask.Sprite);
        _h.Wait(4.9f);
        Assert.True(popup.IsShow);
        _h.Wait(0.2f);
        Assert.False(popup.IsShow);
    }

    [Fact]
    public void TitlePopup_ClosedByTheBackKeyAndShownAgain_IsNotClosedByTheEarlierTimer()
    {
        Score.Level = 5;
        var popup = (GetScoreTitlePanel)_h.Manager.ShowPanel(UIConst.GetScoreTitlePanel);
        _h.Wait(2f);
        _h.Host.PressBack();
        _h.Host.Step();
        Assert.False(popup.IsShow);
        _h.Wait(1f);
        _h.Manager.ShowPanel(UIConst.GetScoreTitlePanel);
        // The first timer would end at 5 s. The second show comes at about 3 s, so this wait
        // reaches 5.5 s, past the old end but only 2.5 s into the new five.
        _h.Wait(2.5f);
        Assert.True(popup.IsShow);
        _h.Wait(2.6f);
        Assert.False(popup.IsShow);
    }
}
