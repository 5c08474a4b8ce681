using System.Text.Json;

namespace SudokuGame.Desktop.Tests;

/// <summary>
/// Moves made on the board survive the program being killed outright (no quit, no save point) two seconds later: the next
/// launch offers Continue and resumes the board with those moves.
/// </summary>
public sealed class KilledRunTests : IDisposable
{
    private const string Puzzle = "410637890067092045892401070908063451041028700073014200100200080084375010039100520";
    private const string Solution = "415637892367892145892451673928763451641528739573914268156249387284375916739186524";

    private readonly string _folder = Directory.CreateTempSubdirectory("sudoku-killed-").FullName;

    [XvfbFact]
    public void Script_MovesMadeTwoSecondsBeforeASigkill_AreResumedAfterARelaunch()
    {
        string data = ScreenRunData.Prepare(_folder, new Dictionary<string, string> { ["Easy"] = Puzzle });
        string saves = Path.Combine(_folder, "saves");
        int[] empty = [.. Enumerable.Range(0, Puzzle.Length).Where(i => Puzzle[i] == '0')];
        var moves = new ScreenScript(_folder, 9).FirstGame("Easy");
        for (int i = 0; i < 5; i++) moves.Fill(empty[i], Solution[empty[i]] - '0');
        // The marker is taken once the game has had the time to flush; the kill comes two seconds after it, long before any save point.
        string marker = moves.ShotPath("moved");
        moves.Wait(1.5f).Shot("moved").Wait(120f);
        using (var run = XvfbRun.StartUntil(_folder, marker, TimeSpan.FromMinutes(2), "--script", moves.Save("moves"), "--save-dir", saves,
                   "--data", data, "--clock", "2026-03-11T10:00"))
        {
            Thread.Sleep(TimeSpan.FromSeconds(2));
            run.KillProgram();
            run.Wait(TimeSpan.FromMinutes(1));
        }
        string killed = SavedBoard(saves);
        string expected = Puzzle;
        for (int i = 0; i < 5; i++) expected = expected[..empty[i]] + Solution[empty[i]] + expected[(empty[i] + 1)..];
        Assert.Equal(expected, killed);

        // The day's first lobby opens its daily bonus, which goes by itself; a missing Continue fails the script.
        var resume = new ScreenScript(_folder, 9).Wait(6.5f).Tap(ScreenScript.Ui + "LobbyPanel/Content/Button_Continue").Wait(1f);
        var (exitCode, output) = XvfbRun.Program(_folder, TimeSpan.FromMinutes(1), "--script", resume.Save("resume"), "--save-dir", saves,
            "--data", data, "--clock", "2026-03-11T10:00");
        Assert.True(exitCode == 0, $"exit code {exitCode}:\n{output}");
        Assert.Equal(expected, SavedBoard(saves));
    }

    /// <summary>The numbers of the main game's saved board.</summary>
    private static string SavedBoard(string saves)
    {
        using var sudoku = JsonDocument.Parse(File.ReadAllText(Path.Combine(saves, "sudoku.json")));
        return sudoku.RootElement.GetProperty("entries").GetProperty("sudoku_data").GetProperty("currentGird").GetProperty("cells").GetString()!;
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);
}
