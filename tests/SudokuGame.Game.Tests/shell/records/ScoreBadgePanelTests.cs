using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Shell.Localisation;
using SudokuGame.Game.Shell.Records;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Game.Shell;
using SudokuGame.Platform.Architecture;

namespace SudokuGame.Game.Tests.Shell.Records;

[Collection(ProcessWideShellState.Name)]
public class ScoreBadgePanelTests : IDisposable
{
    private readonly ShellHarness h = new();

    public void Dispose() => h.Dispose();

    private IScoreModel Score => h.Game.GetModel<IScoreModel>();

    private ScoreBadgePanel Show(int level, int score = 0)
    {
        (Score.Level, Score.Score) = (level, score);
        return (ScoreBadgePanel)h.Manager.ShowPanel(UIConst.ScoreBadgePanel);
    }

    private static List<string> Badges(ScoreBadgePanel panel) =>
        [.. Enumerable.Range(0, panel.m_TfBadgeRoot.ChildCount).Select(i => panel.m_TfBadgeRoot.GetChild(i).Find("Text_Name")!.GetComponent<Platform.Ui.Text>()!.Content)];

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
        var panel = Show(level);
        Assert.Equal(Score.Levels.Rows.Take(badges).Select(r => Localizer.Localize(r.Name)), Badges(panel));
        Assert.Equal(badges == 0, panel.m_GoEmpty.ActiveSelf);
    }

    [Fact]
    public void ANewPlayer_SeesTheEmptyMarker_LevelZero_AndTheFirstTitleWithNoProgress()
    {
        var panel = Show(0);
        Assert.True(panel.m_GoEmpty.ActiveSelf);
        Assert.Equal(("Lv. 0", "Novice", "0/500", 0f), (panel.m_TextLevel.Content, panel.m_TextScoreTitle.Content, panel.m_TextScore.Content, panel.m_ScrScore.FillAmount));
    }

    [Fact]
    public void Progress_IsThePointsOfTheLevelOverWhatTheLevelNeeds()
    {
        var panel = Show(12, 300);
        Assert.Equal(("Lv. 12", "Solver", "300/1200", 0.25f), (panel.m_TextLevel.Content, panel.m_TextScoreTitle.Content, panel.m_TextScore.Content, panel.m_ScrScore.FillAmount));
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
        Score.Level = 10;
        var popup = (GetScoreTitlePanel)h.Manager.ShowPanel(UIConst.GetScoreTitlePanel);
        Assert.Equal("Apprentice", popup.m_TextName.Content);
        Assert.Equal(popup.m_ImageBadge.Sprite, popup.m_ImageMask.Sprite);
        h.Wait(4.9f);
        Assert.True(popup.IsShow);
        h.Wait(0.2f);
        Assert.False(popup.IsShow);
    }

    [Fact]
    public void TitlePopup_ClosedByTheBackKeyAndShownAgain_IsNotClosedByTheEarlierTimer()
    {
        Score.Level = 5;
        var popup = (GetScoreTitlePanel)h.Manager.ShowPanel(UIConst.GetScoreTitlePanel);
        h.Wait(2f);
        h.Host.PressBack();
        h.Host.Step();
        Assert.False(popup.IsShow);
        h.Wait(1f);
        h.Manager.ShowPanel(UIConst.GetScoreTitlePanel);
        h.Wait(2.5f);
        Assert.True(popup.IsShow);
        h.Wait(2.6f);
        Assert.False(popup.IsShow);
    }
}
