namespace SudokuGame.Desktop.Tests;

/// <summary>
/// An Easy game won in the window with the keyboard alone, once the first-run choice has opened it: the arrows walk the board
/// row by row, digits fill the cells, one wrong digit is erased with Backspace, one fill is taken back with Ctrl+Z, and N
/// turns notes on for a note and off again.
/// </summary>
public sealed class KeyboardRunTests : IDisposable
{
    private const string Puzzle = "410637890067092045892401070908063451041028700073014200100200080084375010039100520";
    private const string Solution = "415637892367892145892451673928763451641528739573914268156249387284375916739186524";

    private readonly string _folder = Directory.CreateTempSubdirectory("sudoku-keys-").FullName;

    [XvfbFact]
    public void Script_EasyGameWonByKeys_WithAMistakeErasedAnUndoAndANote()
    {
        string data = ScreenRunData.Prepare(_folder, new Dictionary<string, string> { ["Easy"] = Puzzle });
        string saves = Path.Combine(_folder, "saves");
        var script = new ScreenScript(_folder, 9).FirstGame("Easy");
        int[] empty = [.. Enumerable.Range(0, Puzzle.Length).Where(i => Puzzle[i] == '0')];
        // The game starts with the top-left cell selected; the walk goes right along even rows and left along odd ones.
        for (int row = 0, last = empty[^1]; row < 9; row++)
        {
            for (int step = 0; step < 9; step++)
            {
                int column = row % 2 == 0 ? step : 8 - step;
                int cell = row * 9 + column;
                if (Puzzle[cell] == '0') Play(script, cell, Array.IndexOf(empty, cell));
                if (cell == last) break;
                if (step < 8) script.Line(row % 2 == 0 ? "key right" : "key left");
            }
            if (row * 9 + 8 >= empty[^1]) break;
            script.Line("key down");
        }
        script.Wait(5f).Shot("win");

        var (exitCode, output) = XvfbRun.Program(_folder, TimeSpan.FromMinutes(2),
            "--script", script.Save("keys"), "--save-dir", saves, "--data", data);

        Assert.True(exitCode == 0, $"exit code {exitCode}:\n{output}");
        Assert.True(Screenshot.Load(script.ShotPath("mistake")).PixelsDifferentFrom(Screenshot.Load(script.ShotPath("erased"))) > 40,
            "Backspace did not take the wrong digit out");
        RunAssert.Pictures(_folder, "erased", "win");
        RunAssert.LoggedInOrder(saves, "play_easy", "mistake_1time", "use_undo", "use_pencil", "complete_easy");
        Assert.Contains("\"isWin\":true", File.ReadAllText(Path.Combine(saves, "_default.json")).Replace(" ", ""));
    }

    /// <summary>The answer into the cell; the first three empty cells get a wrong digit erased, an undone fill, and a note first.</summary>
    private static void Play(ScreenScript script, int cell, int nth)
    {
        string answer = Solution[cell].ToString();
        string other = (Solution[cell] - '0' == 9 ? 1 : Solution[cell] - '0' + 1).ToString();
        switch (nth)
        {
            case 0:
                script.Line("key " + other).Wait(0.3f).Shot("mistake").Line("key backspace").Wait(0.3f).Shot("erased");
                break;
            case 1:
                script.Line("key kp" + answer).Line("key ctrl+z");
                break;
            case 2:
                script.Line("key n").Line("key " + other).Line("key n");
                break;
        }
        script.Line("key " + answer);
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);
}
