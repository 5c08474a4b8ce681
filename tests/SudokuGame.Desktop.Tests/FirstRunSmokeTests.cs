using SudokuGame.Game.Gameplay.Commands;
using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Services.Platform;
using SudokuGame.Game.Services;

namespace SudokuGame.Desktop.Tests;

/// <summary>
/// Two launches on one save folder, played by scripts in the window. The first is a beginner's: the tutorial's four steps on its
/// own puzzle, the rest of that puzzle and the tutorial's result, then home to the lobby. The second starts in the lobby and
/// switches the language to Japanese and then to Korean from the settings, looking at the settings and the lobby in each.
/// </summary>
public sealed class FirstRunSmokeTests : IDisposable
{
    // The tutorial puzzle's answers; the tutorial itself asks for 5 in cell 40, 4 in cell 47 and 6 in cell 57.
    private const string Solution = "697841235182935467345267891753186924968452713214379586879614352431528679526793148";

    private const string Ui = ScreenScript.Ui;
    private const string GameScreen = ScreenScript.Game;
    private const string Settings = Ui + "SettingPanel/Page/";

    private readonly string _folder = Directory.CreateTempSubdirectory("sudoku-first-").FullName;

    private string Saves => Path.Combine(_folder, "saves");

    [XvfbFact]
    public void FirstLaunchPlaysTheTutorialToTheLobby_TheSecondSwitchesToJapaneseThenKorean()
    {
        Run(FirstLaunch());

        RunAssert.Pictures(_folder, "choice", "step1", "step2", "step3", "step4", "result", "lobby");
        var logged = RunAssert.LoggedInOrder(Saves, "tutorial_enter", "user_newbie", "tutorial1_click_cell", "tutorial4_fill_B", "tutorial2_fill_R",
            "tutorial3_fill_C", "complete_easy");
        Assert.DoesNotContain("tutorial_skip", logged);

        Run(SecondLaunch());

        RunAssert.Pictures(_folder, "home", "settings_ja", "lobby_ja", "settings_ko", "lobby_ko");
        Assert.Contains($"\"language\":{SystemLanguage.Korean}", File.ReadAllText(Path.Combine(Saves, "_default.json")).Replace(" ", ""));
    }

    private string FirstLaunch()
    {
        var script = new ScreenScript(_folder, 9);
        script.Wait(1.7f);
        script.Shot("choice");
        script.Tap(Ui + "GuidePanel/Page/Choices/Newbie");
        // Each step points at its target a second and a half after it begins.
        script.Wait(1.6f);
        script.Shot("step1");
        script.TapCell(40);
        foreach (var (step, number) in new[] { (2, 5), (3, 4), (4, 6) })
        {
            script.Wait(1.7f);
            script.Shot("step" + step);
            script.TapKey(number);
        }
        // The thumb, then the givens come back and the overlay goes; the rest of the puzzle is the player's.
        script.Wait(2.5f);
        for (int i = 0; i < Solution.Length; i++)
        {
            if (StartGuideCommand.GuideLevel[i] != '0' || i is 40 or 47 or 57) continue;
            script.Fill(i, Solution[i] - '0');
        }
        script.Wait(0.5f);
        script.Tap(GameScreen + "m_SkipMask");
        script.Wait(1f);
        script.Shot("result");
        // The back key closes the result over the solved board; the board's back button goes home.
        script.Line("key back");
        script.Wait(0.6f);
        script.Tap(GameScreen + "Bar/Btn_Back");
        // The lobby's first show of the day opens the daily bonus, which shows its gift and goes by itself.
        script.Wait(4.5f);
        script.Shot("lobby");
        return script.Save("first");
    }

    private string SecondLaunch()
    {
        var script = new ScreenScript(_folder, 9);
        script.Wait(2.2f);
        script.Shot("home");
        foreach (var (language, item) in new[] { ("ja", 3), ("ko", 6) })
        {
            script.Tap(Ui + "LobbyPanel/Content/Button_Setting");
            script.Wait(0.6f);
            script.Tap(Settings + "Viewport/Content/More/Tiles/Language");
            script.Wait(0.6f);
            script.Tap(Ui + $"LanguagePanel/Card/List/Language{item}");
            script.Tap(Ui + "LanguagePanel/Card/Close");
            script.Wait(0.6f);
            script.Shot("settings_" + language);
            script.Tap(Settings + "Header/Back");
            script.Wait(0.6f);
            script.Shot("lobby_" + language);
        }
        return script.Save("second");
    }

    private void Run(string script)
    {
        var (exitCode, output) = XvfbRun.Program(_folder, TimeSpan.FromMinutes(2), "--script", script, "--save-dir", Saves, "--clock", "2026-03-11T10:00");
        Assert.True(exitCode == 0, $"{Path.GetFileName(script)}: exit code {exitCode}:\n{output}");
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);
}
