using Raylib_cs;

namespace SudokuGame.Desktop.Tests;

/// <summary>
/// An Easy game played by a script in the window: a few cells filled, one of them wrong, two notes taken and one undone, the
/// smart hint asked for (with an advert for the hint, as a new player has none) and read page by page, then the rest solved up to
/// the win's banner, its wave over the cells and the result.
/// </summary>
public sealed class GameScreenRunTests : IDisposable
{
    private const string Puzzle = "410637890067092045892401070908063451041028700073014200100200080084375010039100520";
    private const string Solution = "415637892367892145892451673928763451641528739573914268156249387284375916739186524";
    private const string Hint = ScreenScript.Game + "GameHintController/HintView/BottomItems/";

    private readonly string _folder = Directory.CreateTempSubdirectory("sudoku-screen-").FullName;

    [XvfbFact]
    public void Script_EasyGameWithAMistakeNotesUndoAndTheSmartHint_PlaysThroughTheWinSequence()
    {
        string data = ScreenRunData.Prepare(_folder, new Dictionary<string, string> { ["Easy"] = Puzzle });
        string saves = Path.Combine(_folder, "saves");
        int[] empty = [.. Enumerable.Range(0, Puzzle.Length).Where(i => Puzzle[i] == '0')];
        int wrong = empty[2], noted = empty[3];
        var script = new ScreenScript(_folder, 9).FirstGame("Easy");
        script.Tap(ScreenScript.Game + "Bar/Btn_Setting").Wait(0.6f)
            .Tap(ScreenScript.Ui + "SettingPanel/Page/Viewport/Content/Game/SmartHint")
            .Tap(ScreenScript.Ui + "SettingPanel/Page/Header/Back").Wait(0.6f);
        script.Fill(empty[0], Answer(empty[0])).Fill(empty[1], Answer(empty[1]))
            .Fill(wrong, Answer(wrong) % 9 + 1).Wait(0.5f).Shot("mistake");
        script.TapCell(noted).Prop("Btn_Notes").TapKey(Answer(noted)).TapKey(Answer(noted) % 9 + 1).Wait(0.3f).Shot("notes")
            .Prop("Btn_Undo").Wait(0.3f).Shot("undo").Prop("Btn_Notes");
        // No hint in stock: the hint button offers an advert for one, then gives it.
        script.Prop("Btn_Hint").Wait(5.6f).Tap(ScreenScript.Ui + "RewardedAdPanel/Close").Wait(0.6f)
            .Prop("Btn_Hint").Wait(0.6f).Shot("hint1")
            .Tap(Hint + "Next").Wait(0.4f).Shot("hint2")
            .Tap(Hint + "Done").Wait(0.6f);
        // The hint takes the wrong number out; every empty cell but the first two gets its answer.
        foreach (int cell in empty[2..]) script.Fill(cell, Answer(cell));
        script.Wait(1f).Shot("banner").Wait(1.8f).Shot("wave").Wait(2f).Shot("result");

        var (exitCode, output) = XvfbRun.Program(_folder, TimeSpan.FromMinutes(2),
            "--script", script.Save("easy"), "--save-dir", saves, "--data", data, "--window", "540x960");

        Assert.True(exitCode == 0, $"exit code {exitCode}:\n{output}");
        string[] names = ["mistake", "notes", "undo", "hint1", "hint2", "banner", "wave", "result"];
        var shots = names.ToDictionary(name => name, name => Screenshot.Load(script.ShotPath(name)));
        for (int i = 1; i < names.Length; i++)
            Assert.True(shots[names[i]].PixelsDifferentFrom(shots[names[i - 1]]) > 40, $"nothing changed from {names[i - 1]} to {names[i]}");
        Assert.True(Count(shots["mistake"], wrong, IsRed) > 40, "the wrong number is not drawn in red");
        Assert.True(Differing(shots["notes"], shots["undo"], noted) > 10, "the undo left the second note in place");
        Assert.True(Brightness(shots["hint1"]) < Brightness(shots["undo"]) * 0.6, "the hint walkthrough does not shade the board");
        Assert.True(Count(shots["wave"], noted, IsRed) == 0, "a cell is still red when the board is solved");
        Assert.True(shots["result"].PixelsDifferentFrom(shots["wave"]) > 100_000, "the result never followed the win sequence");
        RunAssert.LoggedInOrder(saves, "play_easy", "smart_hint_on", "mistake_1time", "use_pencil", "use_undo", "RV_hint", "use_smart_hint",
            "complete_easy");
        Assert.Contains("\"isWin\":true", File.ReadAllText(Path.Combine(saves, "_default.json")).Replace(" ", ""));
    }

    private static int Answer(int cell) => Solution[cell] - '0';

    private static bool IsRed(Color c) => c.R > 150 && c.R > c.G + 80 && c.R > c.B + 80;

    /// <summary>The pixels of the inner part of a 9x9 cell in a 540 x 960 window: the board is 520 wide, its top at 131.</summary>
    private static IEnumerable<int> CellPixels(Screenshot shot, int cell)
    {
        int row = cell / 9, column = cell % 9;
        float Offset(int line) => line / 3 * 174.5f + line % 3 * 57.5f + 28f;
        int x0 = (int)(10 + Offset(column)), y0 = (int)(131 + Offset(row));
        for (int y = y0 - 20; y < y0 + 20; y++)
            for (int x = x0 - 20; x < x0 + 20; x++)
                yield return y * shot.Width + x;
    }

    private static int Count(Screenshot shot, int cell, Func<Color, bool> match) => CellPixels(shot, cell).Count(i => match(shot.Pixels[i]));

    private static int Differing(Screenshot a, Screenshot b, int cell) =>
        CellPixels(a, cell).Count(i => !a.Pixels[i].Equals(b.Pixels[i]));

    private static double Brightness(Screenshot shot) => shot.Pixels.Average(c => (c.R + c.G + c.B) / 3.0);

    public void Dispose() => Directory.Delete(_folder, recursive: true);
}
