using SudokuGame.Game.Framework;
using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Modes.Jigsaw;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Game.Shell;
using SudokuGame.Game.Tests.Modes.Activity;
using SudokuGame.Game.Tests.Shell;

namespace SudokuGame.Game.Tests.Modes.Jigsaw;

[Collection(ProcessWideShellState.Name)]
public class ActivityJigsawPanelTests : IDisposable
{
    private readonly ActivityScreens s = new();

    public ActivityJigsawPanelTests() => s.Jigsaws.InitWithActivityId(7);

    public void Dispose() => s.Dispose();

    private void Win(int jigsawIndex, params int[] blocks)
    {
        foreach (var block in blocks) s.Jigsaws.GetLevelData(jigsawIndex, block)!.isCompleted = true;
    }

    private ActivityJigsawPanel ShowBoard()
    {
        var board = s.Show<ActivityJigsawPanel>(UIConst.ActivityJigsawPanel);
        s.H.Host.Step();
        return board;
    }

    /// <summary>The play button and the locked notice of each page, "P" or "L" or "-".</summary>
    private static string PageButtons(ActivityJigsawPanel board) => string.Concat(Enumerable.Range(0, 3).Select(page =>
    {
        board.OnPageChanged(page);
        return board.Button_Play.Node.ActiveSelf ? "P" : board.Text_Locked.Node.ActiveSelf ? "L" : "-";
    }));

    [Fact]
    public void FiveBlocksWon_UncoversThem_AndSelectsTheSixthOnTheFirstPage()
    {
        Win(1, 0, 1, 2, 3, 4);

        var board = ShowBoard();

        Assert.All(board.jigsawBlocks1[..5], b => Assert.False(b.Image_Center.Node.ActiveSelf));
        var sixth = board.jigsawBlocks1[5];
        Assert.Equal((1, 5, 1), (board.mJigsawIndex, board.mIndex, board.playableIndex));
        Assert.Equal((JigsawColors.Selected, true), (sixth.Image_Center.Color, sixth.mScaleSeq?.IsActive == true));
        Assert.Equal((JigsawColors.Easy, false), (board.jigsawBlocks1[6].Image_Center.Color, board.jigsawBlocks1[6].mScaleSeq != null));
        Assert.Equal((0, "5/16"), (board.Page_Jigsaw.CurrentPageIndex, board.Text_CompleteCount.Content));
        Assert.Equal("x--", string.Concat(Enumerable.Range(0, 3).Select(i => board.Tf_PageNumbers.GetChild(i).Find("On")!.ActiveSelf ? "x" : "-")));
        Assert.Equal((true, true, false, false), (board.Lock2.ActiveSelf, board.Lock3.ActiveSelf, board.Images_Jigsaw[1].Node.ActiveSelf, board.Images_Jigsaw[2].Node.ActiveSelf));
        Assert.Equal("Sprite/JigsawImages/Beach1", s.PathOf(board.Images_Jigsaw[0].Sprite));
        Assert.Equal("PLL", PageButtons(board));
    }

    [Fact]
    public void FirstJigsawComplete_OpensTheSecond_WithItsPictureAndWithoutItsLock()
    {
        Win(1, [.. Enumerable.Range(0, 16)]);
        Win(2, 0);

        var board = ShowBoard();

        Assert.Equal((2, 1, 2, 1), (board.mJigsawIndex, board.mIndex, board.playableIndex, board.Page_Jigsaw.CurrentPageIndex));
        Assert.All(board.jigsawBlocks1, b => Assert.False(b.Node.ActiveSelf));
        Assert.Equal((false, true, true, false), (board.Lock2.ActiveSelf, board.Lock3.ActiveSelf, board.Images_Jigsaw[1].Node.ActiveSelf, board.Images_Jigsaw[2].Node.ActiveSelf));
        Assert.Equal((JigsawColors.Medium, JigsawColors.Easy), (board.jigsawBlocks2[8].Image_Center.Color, board.jigsawBlocks2[2].Image_Center.Color));
        Assert.Equal("-PL", PageButtons(board));
    }

    [Fact]
    public void AllComplete_ShowsNoBlockNoSelection_AndNeitherPlayNorTheLockedNotice()
    {
        for (int j = 1; j <= 3; j++) Win(j, [.. Enumerable.Range(0, 16)]);

        var board = ShowBoard();

        Assert.Equal((-1, 4), (board.mIndex, board.playableIndex));
        Assert.All(board.jigsawBlocks1.Concat(board.jigsawBlocks2).Concat(board.jigsawBlocks3), b => Assert.False(b.Node.ActiveSelf));
        Assert.Equal("---", PageButtons(board));
    }

    [Theory]
    [InlineData(null, false, false, 0f)]
    [InlineData("started", false, true, 0.33333334f)]
    [InlineData("played", false, true, 0.6666667f)]
    [InlineData("won", true, false, 0f)]
    public void Block_ShowsItsCoverLockAndProgress_ByItsRecord(string? record, bool uncovered, bool progress, float fill)
    {
        var data = s.Jigsaws.GetLevelData(1, 7)!;
        if (record != null) data.baseGrid = "0";
        if (record == "played") data.histories = [new GridData()];
        data.isCompleted = record == "won";

        var block = ShowBoard().jigsawBlocks1[7];

        Assert.Equal((!uncovered, !uncovered, progress), (block.Image_Center.Node.ActiveSelf, block.Lock.ActiveSelf, block.Progress.ActiveSelf));
        if (progress) Assert.Equal(fill, block.Image_ProgressBar.FillAmount);
    }

    [Fact]
    public void Tapping_AWonBlockChangesNothing_AnOpenOneTakesTheSelection_AndTappingItAgainKeepsIt()
    {
        Win(1, 0, 1);
        var board = ShowBoard();
        var (first, other) = (board.jigsawBlocks1[2], board.jigsawBlocks1[9]);

        s.H.Host.Click(board.jigsawBlocks1[0].Node);
        Assert.Equal((1, 2, true), (board.mJigsawIndex, board.mIndex, first.mScaleSeq?.IsActive == true));

        s.H.Host.Click(other.Node);
        s.H.Host.Click(other.Node);
        Assert.Equal((1, 9), (board.mJigsawIndex, board.mIndex));
        Assert.Equal((JigsawColors.Easy, null, ActivityJigsawBlock.LockSize), (first.Image_Center.Color, first.mScaleSeq, first.Lock.Rect.SizeDelta));
        Assert.Equal((JigsawColors.Selected, true), (other.Image_Center.Color, other.mScaleSeq?.IsActive == true));
        s.H.Wait(0.65f);
        Assert.InRange(other.Lock.Rect.SizeDelta.Y, 98f, ActivityJigsawBlock.LockPulseSize.Y + 0.01f);
    }

    [Fact]
    public void Play_HidesTheBoard_AndStartsTheSelectedBlock()
    {
        Win(1, 0, 1, 2);
        var board = ShowBoard();

        s.Tap(board.Node, "Screen/Button_Play");

        Assert.Equal((false, LevelType.Jigsaw, 1, 3), (board.IsShow, s.H.Game.GetModel<ILevelModel>().LevelType, s.Jigsaws.JigsawIndex, s.Jigsaws.Index));
        Assert.True(s.Showing(UIConst.GamePanel));
    }

    [Fact]
    public void NewlyCompletedJigsaw_IsAnnouncedOnce_ByTheUnlockPopup()
    {
        s.CompleteJigsaws(1);

        ShowBoard();

        var popup = s.H.Manager.GetPanel<UnlockJigsawPanel>(UIConst.UnlockJigsawPanel)!;
        Assert.Equal((true, "Summer Postcards", s.H.Environment.TodayShortDateText()), (popup.IsShow, popup.Text_JigsawName.Content, popup.Text_Date.Content));
        Assert.Equal(("Sprite/JigsawImages/Beach1", false), (s.PathOf(popup.Image_Jigsaw.Sprite), s.Jigsaws.UnlockNewJigsaw));
        Assert.Contains(AudioConst.CollectJigsaw, s.Sounds);
        s.Tap(popup.Node, "Card/Collect");
        s.H.Manager.HidePanel(UIConst.ActivityJigsawPanel);
        ShowBoard();
        Assert.False(s.Showing(UIConst.UnlockJigsawPanel));
    }

    [Fact]
    public void BackKey_ReturnsToTheLobby()
    {
        ShowBoard();

        s.Back();

        Assert.Equal((false, true), (s.Showing(UIConst.ActivityJigsawPanel), s.Showing(UIConst.LobbyPanel)));
    }
}
