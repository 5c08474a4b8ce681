using System.Text.Json;

namespace SudokuGame.Desktop.Tests;

/// <summary>
/// A game left by closing the program comes back on the next launch: the lobby offers Continue and the board, its notes, its
/// mistake and its timer are those the first run saved. Moves survive the program being killed outright too.
/// </summary>
public sealed class RelaunchRunTests : IDisposable
{
    private const string Puzzle = "410637890067092045892401070908063451041028700073014200100200080084375010039100520";
    private const string Solution = "415637892367892145892451673928763451641528739573914268156249387284375916739186524";

    private readonly string _folder = Directory.CreateTempSubdirectory("sudoku-relaunch-").FullName;

    [XvfbFact]
    public void Script_GameClosedMidwayIsContinuedFromTheLobbyAfterARelaunch()
    {
        string data = ScreenRunData.Prepare(_folder, new Dictionary<string, string> { ["Easy"] = Puzzle });
        string saves = Path.Combine(_folder, "saves");
        int[] empty = [.. Enumerable.Range(0, Puzzle.Length).Where(i => Puzzle[i] == '0')];
        var first = new ScreenScript(_folder, 9).FirstGame("Easy")
            .Fill(empty[0], Answer(empty[0]))
            .Fill(empty[1], Answer(empty[1]) % 9 + 1)
            .TapCell(empty[2]).Prop("Btn_Notes").TapKey(Answer(empty[2])).TapKey(Answer(empty[2]) % 9 + 1).Prop("Btn_Notes")
            .Wait(1f);
        Run(first.Save("first"), saves, data);
        var (board, mistakes, timer) = SavedGame(saves);

        // The day's first lobby opens its daily bonus, which goes by itself; a missing Continue fails the script.
        var second = new ScreenScript(_folder, 9).Wait(6.5f).Tap(ScreenScript.Ui + "LobbyPanel/Content/Button_Continue").Wait(1f);
        Run(second.Save("second"), saves, data);
        var (resumedBoard, resumedMistakes, resumedTimer) = SavedGame(saves);

        Assert.Equal(1, mistakes);
        Assert.Equal(board, resumedBoard);
        Assert.Equal(mistakes, resumedMistakes);
        Assert.InRange(resumedTimer, timer + 0.5, timer + 3);
    }

    [XvfbFact]
    public void Script_MovesMadeTwoSecondsBeforeASigkill_AreResumedAfterARelaunch()
    {
        string data = ScreenRunData.Prepare(_folder, new Dictionary<string, string> { ["Easy"] = Puzzle });
        string saves = Path.Combine(_folder, "saves");
        int[] moved = [.. Enumerable.Range(0, Puzzle.Length).Where(i => Puzzle[i] == '0').Take(5)];
        var moves = new ScreenScript(_folder, 9).FirstGame("Easy");
        foreach (int cell in moved) moves.Fill(cell, Answer(cell));
        // The marker is taken once the game has had the time to flush; the kill comes two seconds after it, with no save point
        // (no quit, no leaving the board) in the whole run.
        moves.Wait(1.5f).Shot("moved").Wait(120f);
        using (var run = XvfbRun.StartUntil(_folder, moves.ShotPath("moved"), TimeSpan.FromMinutes(2), "--script", moves.Save("moves"),
                   "--save-dir", saves, "--data", data, "--clock", "2026-03-11T10:00"))
        {
            Thread.Sleep(TimeSpan.FromSeconds(2));
            run.KillProgram();
            run.Wait(TimeSpan.FromMinutes(1));
        }
        var cells = Puzzle.ToCharArray();
        foreach (int cell in moved) cells[cell] = Solution[cell];
        var (board, _, _) = SavedGame(saves);
        Assert.Contains("\"cells\":\"" + new string(cells) + "\"", board);

        Run(new ScreenScript(_folder, 9).Wait(6.5f).Tap(ScreenScript.Ui + "LobbyPanel/Content/Button_Continue").Wait(1f).Save("resume"), saves, data);
        Assert.Equal(board, SavedGame(saves).Board);
    }

    private void Run(string script, string saves, string data)
    {
        var (exitCode, output) = XvfbRun.Program(_folder, TimeSpan.FromMinutes(1),
            "--script", script, "--save-dir", saves, "--data", data, "--clock", "2026-03-11T10:00");
        Assert.True(exitCode == 0, $"exit code {exitCode}:\n{output}");
    }

    /// <summary>The saved board (its numbers and notes), the mistakes and the timer of the main game.</summary>
    private static (string Board, int Mistakes, double Timer) SavedGame(string saves)
    {
        using var sudoku = JsonDocument.Parse(File.ReadAllText(Path.Combine(saves, "sudoku.json")));
        using var main = JsonDocument.Parse(File.ReadAllText(Path.Combine(saves, "_default.json")));
        var level = main.RootElement.GetProperty("entries").GetProperty("level_data");
        string board = sudoku.RootElement.GetProperty("entries").GetProperty("sudoku_data").GetProperty("currentGird").GetRawText();
        return (board, level.GetProperty("mistakes").GetInt32(), level.GetProperty("timer").GetDouble());
    }

    private static int Answer(int cell) => Solution[cell] - '0';

    public void Dispose() => Directory.Delete(_folder, recursive: true);
}
