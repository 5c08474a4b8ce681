/*
 * Checks the tutorial guide frame by frame: what it fills, points at and announces, and after
 * which delay. The constructor empties the board and registers handlers that stand in for the
 * screen by claiming the trigger area. Run moves the clock one frame at a time, and Take collects
 * the new timeline entries stamped with _now. The tests compare these stamped lists, so entries
 * must be drained with Take or Run before a step whose own output is to be checked.
 */
using System.Globalization;
using System.Numerics;
using SudokuGame.Game.Gameplay.Events;
using SudokuGame.Game.Gameplay.Systems;
using SudokuGame.Platform.Scene;

namespace SudokuGame.Game.Tests.Gameplay.Systems;

public class GuideSystemTests : IDisposable
{
    // 1/16 s is exact in binary, so the delays land on whole frames: 0.25 s is frame 4.
    private const float Frame = 1f / 16f;

    private readonly GameHarness _h = new();
    private readonly Node _screen = new("Screen");
    private readonly Timeline _timeline;
    /// <summary>
    /// The tests set this back to 0 when a move is made, so that the stamps read as the delay since
    /// that move.
    /// </summary>
    private float _now;
    /// <summary>
    /// Index of the first timeline entry not yet returned by Take; it only moves forward.
    /// </summary>
    private int _seen;

    public GuideSystemTests()
    {
        _h.StartLevel(Boards.Tutorial, diffLevel: 3, levelId: 48);
        // Even the givens are wiped, so a number found on the board later was put there by the
        // guide or by the test's own moves.
        for (var i = 0; i < 81; i++) _h.Board.CurrentGrid!.SetCellValue(i, 0);
        // The cell views and number keys claim the trigger area when a step names them, as on the game screen.
        _h.Game.RegisterEvent<RunGuideEvent>(e =>
        {
            // An index or number of -1 means that the step names no such target, and the area
            // stays as it was.
            if (e.TargetIndex >= 0) Guide.TriggerArea = Cell(e.TargetIndex).Rect;
            if (e.TargetNumber >= 0) Guide.TriggerArea = Key(e.TargetNumber).Rect;
        });
        // Later steps name their key only after a delay. This handler has to set the area before
        // the guide announces the hole, which then lies over that key.
        _h.Game.RegisterEvent<GuideTargetNumberEvent>(e => Guide.TriggerArea = Key(e.TargetNumber).Rect);
        _timeline = new Timeline(_h);
    }

    private IGuideSystem Guide => _h.Game.GetSystem<IGuideSystem>();

    public void Dispose() => _h.Dispose();

    /// <summary>
    /// Lays the cells 100 apart around the middle of the screen: cell 40 is in column 4 and row 4,
    /// which gives (0, 0).
    /// </summary>
    private Node Cell(int index) => Place("Cell" + index, new Vector2(index % 9 * 100 - 400, 400 - index / 9 * 100));

    private Node Key(int number) => Place("Key" + number, new Vector2(number * 100 - 500, -700));

    private Node Place(string name, Vector2 at)
    {
        // Reuses the node of that name, so that a later call returns the same Rect and the
        // recorded holes can be compared with it.
        var node = _screen.Find(name) ?? _screen.AddChild(name);
        node.Rect.SizeDelta = new Vector2(90, 90);
        node.Rect.AnchoredPosition = at;
        return node;
    }

    /// <summary>Lets the pump run for that long; what happened, each entry stamped with the pump time it happened at.</summary>
    private List<string> Run(float seconds)
    {
        // Entries from before the first frame are picked up here with the current time; the loop
        // then adds those of each frame.
        var happened = Take();
        for (var frames = (int)MathF.Round(seconds / Frame); frames > 0; frames--)
        {
            // The clock moves before the pump runs, so an entry carries the time at the end of its
            // frame.
            _now += Frame;
            _h.Update.OnUpdate(Frame);
            happened.AddRange(Take());
        }
        return happened;
    }

    /// <summary>What happened since the last look, stamped with the pump time.</summary>
    private List<string> Take()
    {
        var entries = _timeline.Entries;
        var fresh = new List<string>();
        for (; _seen < entries.Count; _seen++)
        {
            // The pump's own frame entries are skipped but still counted as seen.
            if (entries[_seen].StartsWith("Update(", StringComparison.Ordinal)) continue;
            fresh.Add(_now.ToString("0.####", CultureInfo.InvariantCulture) + " " + entries[_seen]);
        }
        return fresh;
    }

    private static List<string> CellNumbers(string at, params int[] cells) => [.. cells.Select(c => at + " GuideShowCellNumber(" + c + ")")];

    private static List<string> PointAtKey(string at, int number) =>
        [at + " GuideTargetNumber(" + number + ")", at + " GuideSetTriggerArea", at + " GuideShowChooseNumber"];

    [Fact]
    public void StartGuide_FillsTheCentreBoxAtOnce_FlashesTheCentre_ThenOpensTheHoleAt0_75sAndShowsTheHandAt1_25s()
    {
        Guide.StartGuide();
        // The eight cells around cell 40 are filled without a delay, and 40 itself stays empty for
        // the player.
        Assert.Equal(["0 StartGuide", "0 RunGuide(1,-1,40)", .. CellNumbers("0", 30, 31, 32, 39, 41, 48, 49, 50)], Take());
        Assert.Equal((Boards.TutorialSolution[30] - '0', 0), (_h.Board.CurrentGrid!.GetCellValue(30), _h.Board.CurrentGrid.GetCellValue(40)));

        Assert.Equal(["0.25 GuideShowTile(40)", "0.75 GuideSetTriggerArea", "1.25 GuideShowHand"], Run(3f));

        Assert.Equal((1, true), (Guide.GuideStep, Guide.IsInGuide));
    }

    [Fact]
    public void TheFourMoves_EachBeginTheNextStepOnItsDelays_AndTheLastEndsWithThePraiseTheGivensAndTheEnd()
    {
        var hands = new List<Vector3>();
        var bubbles = new List<Vector3>();
        var holes = new List<RectTransform>();
        _h.Game.RegisterEvent<GuideShowHandEvent>(e => hands.Add(e.HandPostion));
        _h.Game.RegisterEvent<GuideShowChooseNumberEvent>(e => bubbles.Add(e.Position));
        _h.Game.RegisterEvent<GuideSetTriggerAreaEvent>(e => holes.Add(e.TriggerArea));
        Guide.StartGuide();
        Run(2f);
        Take();
        _now = 0;

        _h.Rules.SelectCell(40);
        Guide.RunGuide();
        Assert.Equal(["0 SelectCell", "0 log tutorial1_click_cell", "0 RunGuide(2,5,-1)"], Take());
        Assert.Equal([.. PointAtKey("1", 5), "1.5 GuideShowHand"], Run(2f));
        _now = 0;

        _h.Rules.FillNumber(40, 5);
        // Drops the entries of the fill itself, so that the next check sees only what the guide
        // does.
        Take();
        Guide.RunGuide();
        Assert.Equal(["0 log tutorial4_fill_B", "0 RunGuide(3,-1,47)"], Take());
        // Row 5 is filled except for cell 47, including 48 to 50, which the centre box had filled
        // before. The guide then selects 47 itself.
        Assert.Equal([.. CellNumbers("1", 45, 46, 48, 49, 50, 51, 52, 53), "1 SelectCell", .. PointAtKey("1.5", 4)], Run(2f));
        Assert.Equal(47, _h.Board.CellSelected?.Index);
        _now = 0;

        _h.Rules.FillNumber(47, 4);
        Take();
        Guide.RunGuide();
        Assert.Equal(["0 log tutorial2_fill_R", "0 RunGuide(4,6,-1)"], Take());
        // Column 3 is filled in the same way around cell 57, which is left for the 6.
        Assert.Equal([.. CellNumbers("1", 3, 12, 21, 30, 39, 48, 66, 75), "1 SelectCell", .. PointAtKey("1.5", 6)], Run(2f));
        _now = 0;

        _h.Rules.FillNumber(57, 6);
        Take();
        Guide.RunGuide();
        Assert.Equal(["0 log tutorial3_fill_C"], Take());
        // The guide counts as over at once, though the praise and the givens are still to come.
        Assert.False(Guide.IsInGuide);
        var end = Run(3f);
        Assert.Equal("1 GuidePlayThumbUp", end[0]);
        // The 61 givens come back at 2 s. With the thumb up before them they make 62 entries, so
        // the end is the only one left after Skip(62).
        Assert.Equal(61, end.Count(e => e.StartsWith("2 GuideShowCellNumber(", StringComparison.Ordinal)));
        Assert.Equal(["2 EndGuide"], end.Skip(62));

        Vector3 At(Node node) => new(node.Rect.WorldCenter, 0f);
        // The hand appears only in the first two steps, over the cell and then over key 5; the
        // later steps show just the bubble.
        Assert.Equal([At(Cell(40)), At(Key(5))], hands);
        Assert.Equal([At(Key(5)), At(Key(4)), At(Key(6))], bubbles);
        Assert.Equal([Cell(40).Rect, Key(5).Rect, Key(4).Rect, Key(6).Rect], holes);
        // The centre box, row 5 and column 3 without repeats: 9 + 6 + 6 = 21 cells. Cells that are
        // neither guided nor given must still be empty.
        int[] guided = [30, 31, 32, 39, 40, 41, 48, 49, 50, 45, 46, 47, 51, 52, 53, 3, 12, 21, 57, 66, 75];
        var expected = Enumerable.Range(0, 81).Select(c => Boards.Tutorial[c] != '0' || guided.Contains(c) ? Boards.TutorialSolution[c] - '0' : 0);
        Assert.Equal(expected, Enumerable.Range(0, 81).Select(c => _h.Board.CurrentGrid!.GetCellValue(c)));
    }

    [Fact]
    public void SkipGuide_InStepThreeBeforeItsFirstDelay_EndsAtOnce_LeavesRowFiveUnfilledAndSelectsNothing()
    {
        Guide.StartGuide();
        Guide.RunGuide();
        Run(2f);
        _h.Rules.FillNumber(40, 5);
        Guide.RunGuide();
        // Half a second is less than the 1 s after which step three fills its row and selects cell
        // 47.
        Run(0.5f);
        Take();

        Guide.SkipGuide();

        Assert.EndsWith("EndGuide", Assert.Single(Take()));
        Assert.Empty(Run(5f));
        Assert.Equal([0, 0, 0, 0, 0], new[] { 45, 46, 51, 52, 53 }.Select(c => _h.Board.CurrentGrid!.GetCellValue(c)));
        Assert.Equal(40, _h.Board.CellSelected?.Index);
        Assert.Equal((false, 3), (Guide.IsInGuide, Guide.GuideStep));
    }

    /// <summary>
    /// The waits fall between two scheduled entries. After one move, 1.2 s lies between the key at
    /// 1 s and the hand at 1.5 s; after four, 0.5 s is before the praise and 1.5 s between the
    /// praise and the end.
    /// </summary>
    [Theory]
    [InlineData(0, 0.1f)]
    [InlineData(0, 1f)]
    [InlineData(1, 1.2f)]
    [InlineData(4, 0.5f)]
    [InlineData(4, 1.5f)]
    public void SkipGuide_AtAnyMoment_LetsNothingScheduledHappenAfterIt(int movesMade, float wait)
    {
        Guide.StartGuide();
        for (var move = 0; move < movesMade; move++)
        {
            // Two seconds let the delays of the current step run out before the next one begins.
            Run(2f);
            Guide.RunGuide();
        }
        Run(wait);
        Take();

        Guide.SkipGuide();
        Take();

        Assert.Empty(Run(5f));
    }

    [Fact]
    public void RunGuide_OutsideTheTutorial_DoesNothingAndKeepsTheStep()
    {
        Guide.GuideStep = 2;

        Guide.RunGuide();

        Assert.Empty(Run(3f));
        Assert.Equal(2, Guide.GuideStep);
    }
}
