/*
 * Sends small commands through a test game and checks the events they cause and the state they
 * leave. The table-driven test runs each command on a freshly started level and compares the full
 * event list, then looks at pause, selection and candidates, so a command that disturbs another
 * one's state is caught. The other two tests move time by hand through the update pump, because
 * their commands finish in later frames.
 */
using System.Collections;
using SudokuGame.Game.Framework;
using SudokuGame.Game.Gameplay.Commands;
using SudokuGame.Game.Gameplay.Systems;
using SudokuGame.Game.Modes.Battle;
using SudokuGame.Game.Modes.Jigsaw;
using SudokuGame.Platform.Architecture;

namespace SudokuGame.Game.Tests.Gameplay;

/// <summary>The commands that hand one action to a system or send one event.</summary>
public sealed class RelayCommandTests
{
    /// <summary>
    /// Each expected list is complete: Timeline would add analytics as "log ..." entries, so these
    /// rows also state that the commands log nothing.
    /// </summary>
    [Theory]
    [InlineData("select cell", new[] { "SelectCell" })]
    [InlineData("pause", new[] { "PauseSudoku(True)" })]
    [InlineData("resume", new[] { "PauseSudoku(False)" })]
    [InlineData("refresh hearts", new[] { "RefreshHearts" })]
    [InlineData("remove candidates", new[] { "AutoNotes" })]
    [InlineData("play sound", new[] { "PlaySound(Click)" })]
    [InlineData("skip guide", new[] { "EndGuide" })]
    [InlineData("battle matched", new[] { "GameStart(True)" })]
    [InlineData("jigsaw block", new[] { "SelectActivityJigsawBlock(2,7)" })]
    public void Execute_SendsExactlyItsEvents(string command, string[] expected)
    {
        using var h = new GameHarness();
        h.StartLevel(Boards.SolvedBut(0, 1));
        // Cell 0 gets two notes so that removing one can be told apart from clearing the cell.
        h.Rules.FillCellNotes(0, 2);
        h.Rules.FillCellNotes(0, 4);

        Assert.Equal(expected, Timeline.Of(h, Create(h, command)));

        // The three checks run for each row: only "pause" may leave the level paused, only "select
        // cell" may move the selection from cell 0 to 1, and only "remove candidates" may change
        // the notes.
        Assert.Equal(command == "pause", h.Level.Paused);
        Assert.Equal(command == "select cell" ? 1 : 0, h.Board.CellSelected!.Index);
        Assert.Equal(command == "remove candidates" ? [false, false, false, true] : [false, true, false, true],
            new[] { 1, 2, 3, 4 }.Select(n => h.Board.CurrentGrid!.HasCandidateValue(0, n)));
    }

    /// <summary>
    /// Needs a started level, since the candidates row reads the current grid. Its BitArray counts
    /// from zero, so the set bit at index 1 means digit 2: notes 2 and 4 become just 4.
    /// </summary>
    private static ICommand Create(GameHarness h, string command) => command switch
    {
        "select cell" => new SelectCellCommand(1),
        "pause" => new PauseSudokuCommand(true),
        "resume" => new PauseSudokuCommand(false),
        "refresh hearts" => new RefreshHeartsCommand(),
        "remove candidates" => new RemoveCandidatesCommand(new Dictionary<SudokuGame.Engine.Engine.Cell, BitArray>
        {
            [h.Board.CurrentGrid!.GetCell(0)] = new BitArray([false, true, false, false, false, false, false, false, false]),
        }),
        "play sound" => new PlaySoundCommand(AudioConst.Click),
        "skip guide" => new SkipGuideCommand(),
        "battle matched" => new BattleMatchedCommand(),
        "jigsaw block" => new SelectActivityJigsawBlockCommand(2, 7),
        _ => throw new ArgumentOutOfRangeException(nameof(command)),
    };

    [Fact]
    public void DelayCommand_RunsItsCallbackAtThePumpsPassAfterTheTime_NeverInsideTheCommand()
    {
        using var h = new GameHarness();
        var runs = new List<float>();
        float elapsed = 0;

        h.Game.SendCommand(new DelayCommand(0f, () => runs.Add(elapsed)));
        h.Game.SendCommand(new DelayCommand(0.5f, () => runs.Add(elapsed)));
        // Even a delay of zero must wait for the pump, so nothing has run yet.
        Assert.Empty(runs);
        foreach (var frame in new[] { 0f, 0.25f, 0.25f })
        {
            // The clock moves before the pump runs, so a callback records the time including its
            // own frame: the totals are 0, 0.25 and 0.5, and the callbacks land on the first and
            // last. These fractions are exact in a float, so plain equality works.
            elapsed += frame;
            h.Update.OnUpdate(frame);
        }

        Assert.Equal([0f, 0.5f], runs);
    }

    [Fact]
    public void EndGuideCommand_LogsAtOnce_ThumbsUpAfterASecond_RevealsTheGivensAndEndsAfterAnother()
    {
        using var h = new GameHarness();
        // The level is started directly, not through the guide, so the guide flag is then set by
        // hand; without it the final check that the flag is off would prove nothing.
        h.StartLevel(Boards.Tutorial);
        ((GuideSystem)h.Game.GetSystem<IGuideSystem>()).IsInGuide = true;
        var timeline = new Timeline(h);

        h.Game.SendCommand(new EndGuideCommand());
        Assert.Equal(["log tutorial3_fill_C"], timeline.Entries);
        h.Update.OnUpdate(1f);
        h.Update.OnUpdate(1f);

        // The pump's own Update events are dropped, as they would break the counts and positions
        // checked below.
        var entries = timeline.Entries.FindAll(e => !e.StartsWith("Update(", StringComparison.Ordinal));
        Assert.Equal(["log tutorial3_fill_C", "GuidePlayThumbUp"], entries.Take(2));
        Assert.Equal(61, entries.Count(e => e.StartsWith("GuideShowCellNumber(", StringComparison.Ordinal)));
        Assert.Equal("EndGuide", entries[^1]);
        // One log, one thumbs-up, 61 revealed cells and one EndGuide make 64, so no other entry
        // can have slipped in.
        Assert.Equal(64, entries.Count);
        Assert.False(h.Game.GetSystem<IGuideSystem>().IsInGuide);
    }
}
