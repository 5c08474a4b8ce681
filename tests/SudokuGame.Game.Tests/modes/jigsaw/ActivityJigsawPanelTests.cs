/*
 * Shows the jigsaw board for one activity and checks how it derives its look from the block
 * records. The first jigsaw that still has open blocks is the playable one; its first open block
 * is selected and pulses, and later jigsaws stay locked. The constructor starts the activity, and
 * tests set records before ShowBoard, which the board reads on showing. Jigsaws are numbered from
 * 1, while blocks and pages are numbered from 0.
 */
using SudokuGame.Game.Framework;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Modes.Jigsaw;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Game.Tests.Modes.Activity;
using SudokuGame.Game.Tests.Shell;

namespace SudokuGame.Game.Tests.Modes.Jigsaw;

// Builds the game scene, which starts the process's display language, sets the root the scene singletons are found under and,
// once the game screen shows, records its hint controller.
[Collection(ProcessWideShellState.Name)]
public class ActivityJigsawPanelTests : IDisposable
{
    private readonly ActivityScreens _s = new();

    public ActivityJigsawPanelTests() => _s.Jigsaws.InitWithActivityId(7);

    public void Dispose() => _s.Dispose();

    private void Win(int jigsawIndex, params int[] blocks)
    {
        // Sets only the flags in the records and does not report completion to the model, unlike
        // CompleteJigsaws in the popup test.
        foreach (var block in blocks) _s.Jigsaws.GetLevelData(jigsawIndex, block)!.isCompleted = true;
    }

    private ActivityJigsawPanel ShowBoard()
    {
        var board = _s.Show<ActivityJigsawPanel>(UIConst.ActivityJigsawPanel);
        _s.H.Host.Step();
        return board;
    }

    /// <summary>The play button and the locked notice of each page, "P" or "L" or "-".</summary>
    private static string PageButtons(ActivityJigsawPanel board) => string.Concat(Enumerable.Range(0, 3).Select(page =>
    {
        // Turns the board's pages and leaves it on the last one, so callers use this after their
        // other checks.
        board.OnPageChanged(page);
        return board.ButtonPlay.Node.ActiveSelf ? "P" : board.TextLocked.Node.ActiveSelf ? "L" : "-";
    }));

    [Fact]
    public void FiveBlocksWon_UncoversThem_AndSelectsTheSixthOnTheFirstPage()
    {
        Win(1, 0, 1, 2, 3, 4);

        var board = ShowBoard();

        // A won block loses its cover and lets that part of the picture show.
        Assert.All(board.JigsawBlocks1[..5], b => Assert.False(b.ImageCenter.Node.ActiveSelf));
        var sixth = board.JigsawBlocks1[5];
        // Five won blocks take up 0 to 4, so the sixth has index 5, in jigsaw 1.
        Assert.Equal((1, 5, 1), (board.JigsawIndex, board.Index, board.PlayableIndex));
        Assert.Equal((JigsawColors.Selected, true), (sixth.ImageCenter.Color, sixth.ScaleSeq?.IsActive == true));
        Assert.Equal((JigsawColors.Easy, false), (board.JigsawBlocks1[6].ImageCenter.Color, board.JigsawBlocks1[6].ScaleSeq != null));
        Assert.Equal((0, "5/16"), (board.PageJigsaw.CurrentPageIndex, board.TextCompleteCount.Content));
        Assert.Equal("x--", string.Concat(Enumerable.Range(0, 3).Select(i => board.TfPageNumbers.GetChild(i).Find("On")!.ActiveSelf ? "x" : "-")));
        // Both later jigsaws keep their lock, and their pictures stay hidden until they open.
        Assert.Equal((true, true, false, false), (board.Lock2.ActiveSelf, board.Lock3.ActiveSelf, board.ImagesJigsaw[1].Node.ActiveSelf, board.ImagesJigsaw[2].Node.ActiveSelf));
        Assert.Equal("Sprite/JigsawImages/Beach1", _s.PathOf(board.ImagesJigsaw[0].Sprite));
        Assert.Equal("PLL", PageButtons(board));
    }

    [Fact]
    public void FirstJigsawComplete_OpensTheSecond_WithItsPictureAndWithoutItsLock()
    {
        Win(1, [.. Enumerable.Range(0, 16)]);
        // One block won in the second jigsaw moves the selection on to its block 1, which shows
        // that both numbers are derived from the records.
        Win(2, 0);

        var board = ShowBoard();

        Assert.Equal((2, 1, 2, 1), (board.JigsawIndex, board.Index, board.PlayableIndex, board.PageJigsaw.CurrentPageIndex));
        // In a finished jigsaw the whole block is hidden, not just its cover.
        Assert.All(board.JigsawBlocks1, b => Assert.False(b.Node.ActiveSelf));
        Assert.Equal((false, true, true, false), (board.Lock2.ActiveSelf, board.Lock3.ActiveSelf, board.ImagesJigsaw[1].Node.ActiveSelf, board.ImagesJigsaw[2].Node.ActiveSelf));
        Assert.Equal((JigsawColors.Medium, JigsawColors.Easy), (board.JigsawBlocks2[8].ImageCenter.Color, board.JigsawBlocks2[2].ImageCenter.Color));
        // The finished page offers neither button, the open one can be played and the third is
        // locked.
        Assert.Equal("-PL", PageButtons(board));
    }

    [Fact]
    public void AllComplete_ShowsNoBlockNoSelection_AndNeitherPlayNorTheLockedNotice()
    {
        for (int j = 1; j <= 3; j++) Win(j, [.. Enumerable.Range(0, 16)]);

        var board = ShowBoard();

        // -1 means no block is selected, and 4 is one past the last jigsaw, so no page counts as
        // playable or locked.
        Assert.Equal((-1, 4), (board.Index, board.PlayableIndex));
        Assert.All(board.JigsawBlocks1.Concat(board.JigsawBlocks2).Concat(board.JigsawBlocks3), b => Assert.False(b.Node.ActiveSelf));
        Assert.Equal("---", PageButtons(board));
    }

    /// <summary>
    /// A record with givens only fills a third of the bar, and one with a history step two thirds.
    /// A won block shows no bar, and neither does an untouched one, which keeps its cover and lock.
    /// </summary>
    [Theory]
    [InlineData(null, false, false, 0f)]
    [InlineData("started", false, true, 0.33333334f)]
    [InlineData("played", false, true, 0.6666667f)]
    [InlineData("won", true, false, 0f)]
    public void Block_ShowsItsCoverLockAndProgress_ByItsRecord(string? record, bool uncovered, bool progress, float fill)
    {
        var data = _s.Jigsaws.GetLevelData(1, 7)!;
        if (record != null) data.baseGrid = "0";
        if (record == "played") data.histories = [new GridData()];
        data.isCompleted = record == "won";

        var block = ShowBoard().JigsawBlocks1[7];

        Assert.Equal((!uncovered, !uncovered, progress), (block.ImageCenter.Node.ActiveSelf, block.Lock.ActiveSelf, block.Progress.ActiveSelf));
        // The fill is compared only while the bar is visible.
        if (progress) Assert.Equal(fill, block.ImageProgressBar.FillAmount);
    }

    [Fact]
    public void Tapping_AWonBlockChangesNothing_AnOpenOneTakesTheSelection_AndTappingItAgainKeepsIt()
    {
        Win(1, 0, 1);
        var board = ShowBoard();
        // With blocks 0 and 1 won, block 2 holds the opening selection.
        var (first, other) = (board.JigsawBlocks1[2], board.JigsawBlocks1[9]);

        _s.H.Host.Click(board.JigsawBlocks1[0].Node);
        Assert.Equal((1, 2, true), (board.JigsawIndex, board.Index, first.ScaleSeq?.IsActive == true));

        _s.H.Host.Click(other.Node);
        // The second tap must neither clear the selection nor stop its pulse.
        _s.H.Host.Click(other.Node);
        Assert.Equal((1, 9), (board.JigsawIndex, board.Index));
        // Losing the selection ends the pulse and puts the lock back to its resting size;
        // otherwise it would stay at whatever size the pulse had reached.
        Assert.Equal((JigsawColors.Easy, null, ActivityJigsawBlock.LockSize), (first.ImageCenter.Color, first.ScaleSeq, first.Lock.Rect.SizeDelta));
        Assert.Equal((JigsawColors.Selected, true), (other.ImageCenter.Color, other.ScaleSeq?.IsActive == true));
        // Long enough for the lock to grow close to its full pulse size; the extra 0.01 allows for
        // float rounding.
        _s.H.Wait(0.65f);
        Assert.InRange(other.Lock.Rect.SizeDelta.Y, 98f, ActivityJigsawBlock.LockPulseSize.Y + 0.01f);
    }

    [Fact]
    public void Play_HidesTheBoard_AndStartsTheSelectedBlock()
    {
        Win(1, 0, 1, 2);
        var board = ShowBoard();

        _s.Tap(board.Node, "Screen/Button_Play");

        // Three won blocks make block 3 the selected one, and the game starts as a jigsaw level
        // with the model pointing at that block.
        Assert.Equal((false, LevelType.Jigsaw, 1, 3), (board.IsShow, _s.H.Game.GetModel<ILevelModel>().LevelType, _s.Jigsaws.JigsawIndex, _s.Jigsaws.Index));
        Assert.True(_s.Showing(UIConst.GamePanel));
    }

    [Fact]
    public void NewlyCompletedJigsaw_IsAnnouncedOnce_ByTheUnlockPopup()
    {
        _s.CompleteJigsaws(1);

        ShowBoard();

        var popup = _s.H.Manager.GetPanel<UnlockJigsawPanel>(UIConst.UnlockJigsawPanel)!;
        Assert.Equal((true, "Summer Postcards", _s.H.Environment.TodayShortDateText()), (popup.IsShow, popup.TextJigsawName.Content, popup.TextDate.Content));
        // Showing the popup uses up the model's unlock flag, which is why it appears once.
        Assert.Equal(("Sprite/JigsawImages/Beach1", false), (_s.PathOf(popup.ImageJigsaw.Sprite), _s.Jigsaws.UnlockNewJigsaw));
        Assert.Contains(AudioConst.CollectJigsaw, _s.Sounds);
        _s.Tap(popup.Node, "Card/Collect");
        // Hides and shows the board again, to prove that a later showing does not repeat the
        // announcement.
        _s.H.Manager.HidePanel(UIConst.ActivityJigsawPanel);
        ShowBoard();
        Assert.False(_s.Showing(UIConst.UnlockJigsawPanel));
    }

    [Fact]
    public void BackKey_ReturnsToTheLobby()
    {
        ShowBoard();

        // One press of the back key both closes the board and brings up the lobby.
        _s.Back();

        Assert.Equal((false, true), (_s.Showing(UIConst.ActivityJigsawPanel), _s.Showing(UIConst.LobbyPanel)));
    }
}
