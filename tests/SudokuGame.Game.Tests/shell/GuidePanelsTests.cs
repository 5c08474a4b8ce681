/*
 * Checks the first-run question, the guided tutorial with its overlay, and the tutorial's result
 * panel. StartTutorial sends the start command and returns the overlay that it brings up, and from
 * there the tests wait for each step's delayed pointers and tap cells and keys. The overlay's mask
 * takes touches outside its holes, so a tap counts only on the cell or key the step asks for. Most
 * expectations depend on time: step, hole and hand change at different moments after a tap, so the
 * waits between taps matter.
 */
using System.Numerics;
using SudokuGame.Engine.Engine;
using SudokuGame.Game.Framework;
using SudokuGame.Game.Gameplay.Commands;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Gameplay.Systems;
using SudokuGame.Game.Screen;
using SudokuGame.Game.Shell.Guide;
using SudokuGame.Game.Shell.Lobby;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Game.Tests.Gameplay;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Tests.Shell;

// Builds the game scene, which starts the process's display language, sets the root the scene singletons are found under and,
// once the game screen shows, records its hint controller.
[Collection(ProcessWideShellState.Name)]
public class GuidePanelsTests : IDisposable
{
    private readonly ShellHarness _h = new();

    public void Dispose() => _h.Dispose();

    private IGuideSystem Guide => _h.Game.GetSystem<IGuideSystem>();

    /// <summary>
    /// Valid only once the game screen has been shown; before that there is no panel to return, and
    /// the cell and key lookups below fail with it.
    /// </summary>
    private GamePanel Screen => _h.Manager.GetPanel<GamePanel>(UIConst.GamePanel)!;

    private Node Cell(int index) => Screen.GetCellView(index).Node;

    private Node Key(int number) => Screen.Pad.Numbers.First(key => key.Number == number).Node;

    private GameGuidePanel StartTutorial()
    {
        _h.Game.SendCommand(new StartGuideCommand());
        return _h.Manager.GetPanel<GameGuidePanel>(UIConst.GameGuidePanel)!;
    }

    [Fact]
    public void TheBeginnersAnswer_SetsThePlayerType_OpensNoLevel_AndStartsTheTutorialWithItsOverlay()
    {
        (_h.Player.UnlockExpertLevels, _h.Player.UnlockExtremeLevels) = (3, 5);
        var guide = _h.Manager.ShowPanel(UIConst.GuidePanel);

        _h.Host.Click(guide.Node.Find("Page/Choices/Newbie")!);

        Assert.Equal((1, 0, 0), (_h.Player.PlayerType, _h.Player.UnlockExpertLevels, _h.Player.UnlockExtremeLevels));
        Assert.False(_h.Manager.IsPanelShowing(UIConst.GuidePanel));
        Assert.True(_h.Manager.IsPanelShowing(UIConst.GameGuidePanel));
        Assert.True(_h.Manager.IsPanelShowing(UIConst.GamePanel));
        Assert.True(Guide.IsInGuide);
        Assert.Equal(["user_newbie", "click_agree"], _h.EventNames[^2..]);
    }

    /// <summary>
    /// Both answers leave Expert open and ask five Expert wins for Extreme; they differ in the
    /// player type and the event logged.
    /// </summary>
    [Theory]
    [InlineData("HavePlayed", 2, "user_medium")]
    [InlineData("OftenPlay", 3, "user_master")]
    public void AnExperiencedAnswer_LocksExtremeForFiveExpertWins_AndTheFirstGameChosenClosesTheChoice(string answer, int playerType, string logged)
    {
        var guide = _h.Manager.ShowPanel(UIConst.GuidePanel);

        _h.Host.Click(guide.Node.Find("Page/Choices/" + answer)!);

        Assert.Equal((playerType, 0, 5), (_h.Player.PlayerType, _h.Player.UnlockExpertLevels, _h.Player.UnlockExtremeLevels));
        Assert.Equal([logged, "click_agree"], _h.EventNames[^2..]);
        var picker = _h.Manager.GetPanel<NewGamePanel>(UIConst.GuideNewGamePanel)!;
        Assert.True(picker.IsShow && guide.IsShow);
        // The back key is handled in the next frame, hence the step. This picker ignores it, so
        // the player has to choose a game, and that choice also closes the question beneath.
        _h.Host.PressBack();
        _h.Host.Step();
        Assert.True(picker.IsShow);
        picker.ClickEasy();
        Assert.Equal((false, false, true), (picker.IsShow, guide.IsShow, _h.Manager.IsPanelShowing(UIConst.GamePanel)));
    }

    [Theory]
    [InlineData(UIConst.GuidePanel)]
    [InlineData(UIConst.GameGuidePanel)]
    public void TheBackKey_OffersToQuit_AndNeverSkipsTheTutorial(string top)
    {
        StartTutorial();
        // Lays the question over the running tutorial, so the same key is tried with either panel
        // on top.
        if (top == UIConst.GuidePanel) _h.Manager.ShowPanel(UIConst.GuidePanel);
        Assert.Equal(top, _h.Manager.GetTopPanel()!.PanelName);

        _h.Host.PressBack();
        _h.Host.Step();

        Assert.True(_h.Manager.IsPanelShowing(UIConst.QuitPanel));
        Assert.True(_h.Manager.IsPanelShowing(top));
        Assert.True(Guide.IsInGuide);
    }

    /// <summary>
    /// IsRaycastValid answers whether the mask itself takes the touch: true blocks what lies
    /// beneath, false lets the touch through.
    /// </summary>
    [Fact]
    public void TheMask_TakesEveryTouchButThoseInItsHoleOnAnActiveTarget()
    {
        var target = UiKit.Place(_h.Host.Root.AddChild("Target"), new Vector2(100, 100), Vector2.Zero);
        var clicks = 0;
        target.AddComponent<Image>();
        target.AddComponent<Button>().OnClick.AddListener(() => clicks++);
        var overlay = (GameGuidePanel)_h.Manager.ShowPanel(UIConst.GameGuidePanel);
        var mask = overlay.MaskRaycaster;
        var inside = target.Rect.WorldCenter;
        // The target is 100 units high, so a point 300 from its centre lies well outside any hole
        // made for it.
        var outside = inside + new Vector2(0f, 300f);

        Assert.True(mask.IsRaycastValid(inside));
        _h.Host.Click(target);
        Assert.Equal(0, clicks);

        mask.AddHole(target.Rect);
        Assert.Equal((false, true), (mask.IsRaycastValid(inside), mask.IsRaycastValid(outside)));
        // An inactive target closes its hole, although the hole is still listed; activating the
        // target opens it again.
        target.SetActive(false);
        Assert.True(mask.IsRaycastValid(inside));
        target.SetActive(true);
        mask.ClearHoles();
        Assert.True(mask.IsRaycastValid(inside));

        mask.SetHoles([target.Rect]);
        _h.Host.Click(target);
        Assert.Equal(1, clicks);
    }

    [Fact]
    public void TheOverlay_ShowsEachStepsPointers_ForwardsTheMovesAndHidesWhenTheTutorialEnds()
    {
        var overlay = StartTutorial();
        // With no holes yet, the mask blocks the whole board until the first pointer appears, 0.8
        // seconds in. The hand follows half a second later.
        Assert.Empty(overlay.MaskRaycaster.Holes);
        _h.Wait(0.8f);
        Assert.Equal([Cell(40).Rect], overlay.MaskRaycaster.Holes);
        Assert.Equal((true, false), (overlay.ClickCell.ActiveSelf, overlay.Hand.ActiveSelf));
        Assert.Equal(Cell(40).Rect.WorldCenter, overlay.ClickCell.Rect.WorldPosition);
        _h.Wait(0.5f);
        Assert.True(overlay.Hand.ActiveSelf);

        // Only the cell in the hole takes a tap.
        var selected = _h.Game.GetModel<ISudokuModel>().CellSelected;
        // Cell 39 lies outside the hole, so neither the step nor the selection moves.
        _h.Host.Click(Cell(39));
        Assert.Equal((1, selected), (Guide.GuideStep, _h.Game.GetModel<ISudokuModel>().CellSelected));
        _h.Host.Click(Cell(40));
        Assert.Equal(2, Guide.GuideStep);
        Assert.Equal((false, true, false), (overlay.ClickCell.ActiveSelf, overlay.Hints.ActiveSelf, overlay.Hand.ActiveSelf));
        // Taken before the bubble is placed, because it moves only sideways to stand over its key
        // and must keep its height.
        var bubbleY = overlay.ChooseNumber.Rect.WorldPosition.Y;
        _h.Wait(1.1f);
        Assert.Equal([Key(5).Rect], overlay.MaskRaycaster.Holes);
        Assert.True(overlay.ChooseNumber.ActiveSelf);
        Assert.Equal(new Vector2(Key(5).Rect.WorldCenter.X, bubbleY), overlay.ChooseNumber.Rect.WorldPosition);

        // A wrong key is stopped by the mask and not by the game, so cell 40 stays empty. Key 5 is
        // in the hole and moves the tutorial on to step 3.
        _h.Host.Click(Key(4));
        Assert.Equal(0, _h.Game.GetModel<ISudokuModel>().CurrentGrid!.GetCellValue(40));
        _h.Host.Click(Key(5));
        Assert.Equal((3, false, false), (Guide.GuideStep, overlay.Hints.ActiveSelf, overlay.ChooseNumber.ActiveSelf));
        _h.Wait(1.6f);
        Assert.Equal(3, Guide.GuideStep);
        Assert.Equal([Key(4).Rect], overlay.MaskRaycaster.Holes);
        // Filled before the second step's hand was due: the hand never comes back to the old key.
        Assert.False(overlay.Hand.ActiveSelf);

        // Step 4 selects cell 57 by itself, so the player only has to press 6, and that ends the
        // tutorial.
        _h.Host.Click(Key(4));
        _h.Wait(1.6f);
        Assert.Equal((4, 57), (Guide.GuideStep, _h.Game.GetModel<ISudokuModel>().CellSelected?.Index));
        Assert.Equal([Key(6).Rect], overlay.MaskRaycaster.Holes);
        _h.Host.Click(Key(6));
        Assert.False(Guide.IsInGuide);
        Assert.False(overlay.ChooseNumber.ActiveSelf);
        // Measured from the last key: the thumb is up at 1.1 seconds and gone at 2.0, and the
        // overlay has closed by 2.2.
        _h.Wait(1.1f);
        Assert.True(overlay.ThumbUp.ActiveSelf);
        _h.Wait(0.9f);
        Assert.False(overlay.ThumbUp.ActiveSelf);
        Assert.True(overlay.IsShow);
        _h.Wait(0.2f);
        Assert.False(_h.Manager.IsPanelShowing(UIConst.GameGuidePanel));
    }

    [Fact]
    public void TheHand_HidesNothingItPointsAt_InTheEmptyCellOrUnderTheKey()
    {
        var overlay = StartTutorial();
        _h.Wait(1.3f);
        var cell = Cell(40).Rect.WorldBounds;
        // The hand moves, so it is checked in each of 60 frames. It must stay inside the cell,
        // with half a unit of tolerance above and below.
        for (int frame = 0; frame < 60; frame++, _h.Host.Step())
        {
            var hand = overlay.Hand.Rect.WorldBounds;
            Assert.True(hand.X >= cell.X && hand.XMax <= cell.XMax && hand.Y >= cell.Y - 0.5f && hand.YMax <= cell.YMax + 0.5f, $"{hand} outside {cell}");
        }

        _h.Host.Click(Cell(40));
        _h.Wait(1.6f);
        Assert.True(overlay.Hand.ActiveSelf);
        var key = Key(5).Rect.WorldBounds;
        for (int frame = 0; frame < 60; frame++, _h.Host.Step())
        {
            var hand = overlay.Hand.Rect.WorldBounds;
            // Over a key the rule differs: the hand stays below it, reaching at most 20 units past
            // its lower edge so the digit can be read, but must overlap it sideways to show which
            // key is meant.
            Assert.True(hand.YMax <= key.Y + 20f && hand.XMax > key.X && hand.X < key.XMax, $"{hand} over {key}");
        }
    }

    [Fact]
    public void TheSkipButton_TakesATapThroughTheMask_AndClosingThePickerLeavesTheTutorialRunning()
    {
        var overlay = StartTutorial();
        _h.Wait(0.8f);

        // The hole is on cell 40 at this point, yet the skip button still gets the tap.
        _h.Host.Click(overlay.Node.Find("Skip")!);

        var picker = _h.Manager.GetPanel<DifficultyPanel>(UIConst.DifficultyPanel)!;
        Assert.True(picker.IsShow);
        Assert.Equal("tutorial_skip", _h.EventNames[^1]);
        // Hiding the picker chooses nothing, so the tutorial carries on, its hand still appears on
        // time and no further event is logged.
        picker.Hide();
        _h.Wait(0.5f);
        Assert.True(Guide.IsInGuide && overlay.IsShow);
        Assert.True(overlay.Hand.ActiveSelf);
        Assert.Equal("tutorial_skip", _h.EventNames[^1]);
    }

    [Fact]
    public void SkippingThenChoosingEasy_EndsTheTutorialAndItsOverlay_AndStartsAnEasyGame()
    {
        var overlay = StartTutorial();
        // Sent as commands and not as taps, which gets past the mask without waiting and leaves
        // the next step still pending when the skip comes.
        _h.Game.SendCommand(new SelectCellCommand(40));
        _h.Game.SendCommand(new FillNumberCommand(40, 5));

        overlay.ClickSkip();
        _h.Manager.GetPanel<DifficultyPanel>(UIConst.DifficultyPanel)!.StartEasyGame();
        // Longer than the delays between steps, so a step left pending would have acted on the new
        // game by now.
        _h.Wait(2f);

        Assert.False(Guide.IsInGuide);
        Assert.False(_h.Manager.IsPanelShowing(UIConst.GameGuidePanel));
        Assert.Equal(["tutorial_skip", "tutorial_skip_newG"], _h.EventNames.Where(n => n.StartsWith("tutorial_skip")));
        var level = _h.Game.GetModel<ILevelModel>();
        Assert.Equal((SudokuDifficulty.Easy, false), (level.CurrentDifficulty, level.IsGuide));
        Assert.True(_h.Manager.IsPanelShowing(UIConst.GamePanel));
        // The new game's own first cell, not the cell the skipped step was about to select.
        Assert.Equal(0, _h.Game.GetModel<ISudokuModel>().CellSelected?.Index);
    }

    [Fact]
    public void TheTutorialsResult_PlaysTheWinSound_AndGoesOnlyWhenTheNextGameIsChosen()
    {
        // Listening starts before the panel is shown, because the sound is sent while it opens.
        var sounds = new EventRecorder(_h.Game).Listen<PlaySoundEvent>();

        var result = _h.Manager.ShowPanel(UIConst.GuideWinPanel);

        Assert.Equal(["Win"], sounds.Of<PlaySoundEvent>().Select(e => e.AudioName));
        _h.Host.Click(result.Node.Find("Card/NewGame")!);
        var picker = _h.Manager.GetPanel<DifficultyPanel>(UIConst.DifficultyPanel)!;
        // Closing the picker without a choice keeps the result on screen and logs nothing, so the
        // button can be used again.
        picker.Hide();
        Assert.True(result.IsShow);
        Assert.DoesNotContain("tutorial_new_game", _h.EventNames);

        _h.Host.Click(result.Node.Find("Card/NewGame")!);
        picker.StartEasyGame();
        Assert.False(result.IsShow);
        // Only events with the tutorial prefix are compared, so others logged by the new game do
        // not matter.
        Assert.Equal("tutorial_new_game", _h.EventNames.Last(n => n.StartsWith("tutorial")));
        Assert.True(_h.Manager.IsPanelShowing(UIConst.GamePanel));
    }
}
