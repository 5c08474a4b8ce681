namespace SudokuGame.Desktop.Tests;

/// <summary>
/// The 6x6 and the 16x16 boards in mid-game, each played by its own script at the same time: cells filled from the solution
/// (on 16x16 the letters from the pad's second page), notes in a cell, a selection; the 16x16 board is then zoomed and panned.
/// </summary>
public sealed class BoardSizesRunTests : IDisposable
{
    private const string Puzzle6 = "203400050200002163006004600300004610";
    private const string Solution6 = "263451451236542163136524615342324615";
    private const string Puzzle16 =
        "0000E003A450C80050000800B0F300G089ACB00D0G103000203005C07000ABF106E00F4002A7D0080D0G0A300900004E741A200E0F089560000200010E60F0" +
        "3000C0D060FA0040230FG0800963001005E000F0052000G60D02090074D10G8FBA000B008090GA7E000G90000706DF0000452DA900003E008FA370000000045D0C";
    private const string Solution16 =
        "G7BFE123A456C8D951D6489ABCF3E2G789ACB7FDEG1234562E34G5C67D89ABF136E59F4BG2A7D1C8CDFG6A3859B1274E741A2GDE3FC8956B9B827C514E6DFA3G" +
        "B8C1DE6GFA754923DFG782A9634B1CE5EA43FB15289CG67D6259C374D1EG8FBAFC6B3D8295GA7E141G9854E7C6DFB3A2452DA9BC173E6G8FA37E16GF8B245D9C";

    private readonly string _folder = Directory.CreateTempSubdirectory("sudoku-boards-").FullName;

    [XvfbFact]
    public void Scripts_SixAndSixteenLineBoardsInMidGame_DrawTheirNumbersNotesZoomAndPadPages()
    {
        string data = ScreenRunData.Prepare(_folder, new Dictionary<string, string> { ["Grid6x6"] = Puzzle6, ["Grid16x16"] = Puzzle16 });
        var six = MidGame(new ScreenScript(Path.Combine(_folder, "six"), 6), "Grid6x6", Puzzle6, Solution6, 5);
        var sixteen = MidGame(new ScreenScript(Path.Combine(_folder, "sixteen"), 16), "Grid16x16", Puzzle16, Solution16, 14);
        sixteen.Line($"zoom {ScreenScript.Game}Board 2").Wait(0.3f).Shot("zoomed")
            .Line($"swipe {ScreenScript.Game}Board -300 -200").Wait(0.3f).Shot("panned");

        var runs = new[] { six, sixteen }.Select((script, i) => Task.Run(() =>
        {
            string folder = Path.GetDirectoryName(script.ShotPath("x"))!;
            return XvfbRun.Program(folder, TimeSpan.FromMinutes(2), "--script", script.Save("board"),
                "--save-dir", Path.Combine(folder, "saves"), "--data", data, "--window", "540x960");
        })).ToArray();
        Task.WaitAll(runs);

        foreach (var run in runs) Assert.True(run.Result.ExitCode == 0, $"exit code {run.Result.ExitCode}:\n{run.Result.Output}");
        foreach (var script in new[] { six, sixteen })
        {
            var board = Screenshot.Load(script.ShotPath("board"));
            Assert.True(board.DistinctColors() > 30, "the board has too few colours to hold numbers, notes and highlights");
        }
        var flat = Screenshot.Load(sixteen.ShotPath("board"));
        var zoomed = Screenshot.Load(sixteen.ShotPath("zoomed"));
        var panned = Screenshot.Load(sixteen.ShotPath("panned"));
        Assert.True(zoomed.PixelsDifferentFrom(flat) > 50_000, "the wheel did not zoom the 16x16 board");
        Assert.True(panned.PixelsDifferentFrom(zoomed) > 50_000, "dragging the zoomed board did not pan it");
        // Outside the board (its frame ends at 659 in a 540 x 960 window) the zoom and the pan change nothing.
        for (int y = 670; y < flat.Height; y++)
            for (int x = 0; x < flat.Width; x++)
                Assert.True(flat.Pixels[y * flat.Width + x].Equals(panned.Pixels[y * flat.Width + x]), $"the board spilt over its frame at ({x}, {y})");
    }

    /// <summary>
    /// The first cells filled with their answers, four notes (one of them the board's last number) in the last empty cell, and
    /// another empty cell selected.
    /// </summary>
    private static ScreenScript MidGame(ScreenScript script, string choice, string puzzle, string solution, int fills)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(script.ShotPath("x"))!);
        int lines = (int)Math.Sqrt(puzzle.Length);
        int[] empty = [.. Enumerable.Range(0, puzzle.Length).Where(i => puzzle[i] == '0')];
        script.FirstGame(choice);
        foreach (int cell in empty[..fills]) script.Fill(cell, ScreenScript.NumberOf(solution[cell]));
        script.TapCell(empty[^1]).Prop("Btn_Notes");
        foreach (int number in (int[])[1, 2, 3, lines]) script.TapKey(number);
        return script.Prop("Btn_Notes").TapCell(empty[fills + 1]).Wait(0.4f).Shot("board");
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);
}
