namespace SudokuGame.Desktop.Tests;

/// <summary>
/// A whole run played by a script in the window: a first launch past the first-run choice, the lobby, a new Medium game lost by
/// three mistakes, one more heart for the simulated advert, the win and its result screen, home again with no game left to
/// continue, then a time race up to its goal. Every level the run can reach is one known puzzle, so the script taps its answers.
/// </summary>
public sealed class GameRunSmokeTests : IDisposable
{
    private const string Puzzle = "089000740230785100006904000300600090000100420467000380600327904000060250042800603";
    private const string Solution = "189236745234785169576914832321648597895173426467592381658327914713469258942851673";

    private const string Ui = ScreenScript.Ui;
    private const string GameScreen = ScreenScript.Game;

    private readonly string _folder = Directory.CreateTempSubdirectory("sudoku-run-").FullName;
    private readonly ScreenScript _script;

    public GameRunSmokeTests() => _script = new ScreenScript(_folder, 9);

    [XvfbFact]
    public void Script_FirstLaunchToAWonMediumGameAndATimeRace()
    {
        string data = PrepareData();
        string saves = Path.Combine(_folder, "saves");
        string script = WriteScript();

        // A day on which the lobby offers the time race.
        var (exitCode, output) = XvfbRun.Program(_folder, TimeSpan.FromMinutes(3),
            "--script", script, "--save-dir", saves, "--data", data, "--clock", "2026-03-11T10:00");

        Assert.True(exitCode == 0, $"exit code {exitCode}:\n{output}");
        RunAssert.Pictures(_folder, "guide", "lobby", "fail", "heart", "win", "home", "goal");
        RunAssert.LoggedInOrder(saves, "user_medium", "play_easy", "play_medium", "mistake_limit3", "RV_retrieve", "complete_medium", "play_time");
        Assert.Contains("\"isWin\":true", File.ReadAllText(Path.Combine(saves, "_default.json")).Replace(" ", ""));
    }

    private string WriteScript()
    {
        Wait(1.7f);
        Shot("guide");
        Tap(Ui + "GuidePanel/Page/Choices/HavePlayed");
        Wait(0.6f);
        Tap(Ui + "GuideNewGamePanel/Card/Easy");
        Wait(1f);
        Tap(GameScreen + "Bar/Btn_Back");
        // The lobby's first show of the day opens the daily bonus, which shows its gift and goes by itself.
        Wait(4.5f);
        Shot("lobby");
        Tap(Ui + "LobbyPanel/Content/Button_NewGame");
        Wait(0.6f);
        Tap(Ui + "DifficultyPanel/Card/Medium");
        Wait(1f);

        int cell = Puzzle.IndexOf('0');
        int answer = Solution[cell] - '0';
        _script.TapCell(cell);
        for (int k = 1; k <= 3; k++)
        {
            _script.TapKey((answer + k - 1) % 9 + 1);
            Wait(0.3f);
        }
        Wait(0.6f);
        Shot("fail");
        Tap(Ui + "FailPanel/Card/Button_Rv");
        Wait(5.5f);
        Tap(Ui + "RewardedAdPanel/Close");
        Wait(0.6f);
        Shot("heart");

        for (int i = 0; i < Puzzle.Length; i++)
        {
            if (Puzzle[i] != '0') continue;
            _script.Fill(i, Solution[i] - '0');
        }
        // A tap during the win's banner and wave goes straight to the result.
        Wait(0.5f);
        Tap(GameScreen + "m_SkipMask");
        Wait(1f);
        Shot("win");
        Tap(Ui + "WinPanel/Content/Button_Home");
        Wait(1f);
        // The second show of the day offers the current activity; the back key closes it.
        Line("key back");
        Wait(0.6f);
        Shot("home");
        Tap(Ui + "LobbyPanel/Content/Modes/TimeRaceEntry");
        Wait(1f);
        Shot("goal");
        return _script.Save("run");
    }

    private void Tap(string path) => _script.Tap(path);

    private void Wait(float seconds) => _script.Wait(seconds);

    private void Shot(string name) => _script.Shot(name);

    private void Line(string line) => _script.Line(line);

    /// <summary>The shipped tables and texts, with a level catalogue whose every 9x9 level (the time race's too) is the one puzzle.</summary>
    private string PrepareData() =>
        ScreenRunData.Prepare(_folder, ((string[])["Easy", "Medium", "Hard", "Expert", "Extreme"]).ToDictionary(difficulty => difficulty, _ => Puzzle));

    public void Dispose() => Directory.Delete(_folder, recursive: true);
}
