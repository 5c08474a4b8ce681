using System.Text;
using System.Text.Json;
using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Services;

namespace SudokuGame.Desktop.Tests;

/// <summary>
/// Two launches on one save folder, played by scripts in the window. The first is a beginner's: the tutorial's four steps on its
/// own puzzle, the rest of that puzzle and the tutorial's result, then home to the lobby. The second starts in the
/// lobby and switches the language to Japanese and then to Korean from the settings, looking at the lobby and the settings in each.
/// </summary>
public sealed class FirstRunSmokeTests : IDisposable
{
    // The tutorial puzzle's answers; the tutorial itself asks for 5 in cell 40, 4 in cell 47 and 6 in cell 57.
    private const string Solution = "697841235182935467345267891753186924968452713214379586879614352431528679526793148";

    private const string Ui = "UIMain/UIRoot/";
    private const string Game = Ui + "GamePanel/";
    private const string Settings = Ui + "SettingPanel/Page/";
    private const string Clock = "2026-03-11T10:00";

    private readonly string _folder = Directory.CreateTempSubdirectory("sudoku-first-").FullName;

    private string Saves => Path.Combine(_folder, "saves");

    [XvfbFact]
    public void FirstLaunchPlaysTheTutorialToTheLobby_TheSecondSwitchesToJapaneseThenKorean()
    {
        Run("first", FirstLaunch());

        AssertPictures("choice", "step1", "step2", "step3", "step4", "result", "lobby");
        var logged = LoggedEvents();
        int at = 0;
        foreach (string name in (string[])["tutorial_enter", "user_newbie", "tutorial1_click_cell", "tutorial4_fill_B", "tutorial2_fill_R",
                     "tutorial3_fill_C", "complete_easy"])
        {
            at = logged.IndexOf(name, at);
            Assert.True(at >= 0, $"\"{name}\" was not logged in its turn: {string.Join(", ", logged)}");
        }
        Assert.DoesNotContain("tutorial_skip", logged);

        Run("second", SecondLaunch());

        AssertPictures("home", "settings_ja", "lobby_ja", "settings_ko", "lobby_ko");
        Assert.Contains($"\"language\":{SystemLanguage.Korean}", File.ReadAllText(Path.Combine(Saves, "_default.json")).Replace(" ", ""));
    }

    private string FirstLaunch()
    {
        var script = new StringBuilder();
        Wait(script, 1.7f);
        Shot(script, "choice");
        Tap(script, Ui + "GuidePanel/Page/Choices/Newbie");
        // Each step points at its target a second and a half after it begins.
        Wait(script, 1.6f);
        Shot(script, "step1");
        Tap(script, CellPath(40));
        foreach (var (step, number) in new[] { (2, 5), (3, 4), (4, 6) })
        {
            Wait(script, 1.7f);
            Shot(script, "step" + step);
            Tap(script, KeyPath(number));
        }
        // The thumb, then the givens come back and the overlay goes; the rest of the puzzle is the player's.
        Wait(script, 2.5f);
        for (int i = 0; i < Solution.Length; i++)
        {
            if (StartGuideCommand.GuideLevel[i] != '0' || i is 40 or 47 or 57) continue;
            Tap(script, CellPath(i));
            Tap(script, KeyPath(Solution[i] - '0'));
        }
        Wait(script, 0.5f);
        Tap(script, Game + "m_SkipMask");
        Wait(script, 1f);
        Shot(script, "result");
        // The back key closes the result over the solved board; the board's back button goes home.
        script.AppendLine("key back");
        Wait(script, 0.6f);
        Tap(script, Game + "Bar/Btn_Back");
        // The lobby's first show of the day opens the daily bonus, which shows its gift and goes by itself.
        Wait(script, 4.5f);
        Shot(script, "lobby");
        script.AppendLine("quit");
        return script.ToString();
    }

    private string SecondLaunch()
    {
        var script = new StringBuilder();
        Wait(script, 2.2f);
        Shot(script, "home");
        foreach (var (language, item) in new[] { ("ja", 3), ("ko", 6) })
        {
            Tap(script, Ui + "LobbyPanel/Content/Button_Setting");
            Wait(script, 0.6f);
            Tap(script, Settings + "Viewport/Content/More/Tiles/Language");
            Wait(script, 0.6f);
            Tap(script, Ui + $"LanguagePanel/Card/List/Language{item}");
            Tap(script, Ui + "LanguagePanel/Card/Close");
            Wait(script, 0.6f);
            Shot(script, "settings_" + language);
            Tap(script, Settings + "Header/Back");
            Wait(script, 0.6f);
            Shot(script, "lobby_" + language);
        }
        script.AppendLine("quit");
        return script.ToString();
    }

    private void Run(string name, string script)
    {
        string file = Path.Combine(_folder, name + ".txt");
        File.WriteAllText(file, script);
        var (exitCode, output) = XvfbRun.Program(_folder, TimeSpan.FromMinutes(2), "--script", file, "--save-dir", Saves, "--clock", Clock);
        Assert.True(exitCode == 0, $"{name} run: exit code {exitCode}:\n{output}");
    }

    /// <summary>Each picture holds text and pictures, and each differs from the one before.</summary>
    private void AssertPictures(params string[] names)
    {
        var pictures = names.Select(name => Screenshot.Load(Path.Combine(_folder, name + ".png"))).ToArray();
        for (int i = 0; i < names.Length; i++)
        {
            Assert.True(pictures[i].DistinctColors() > 30, names[i] + ": the screenshot has too few colours to hold text and pictures");
            if (i > 0) Assert.True(pictures[i].PixelsDifferentFrom(pictures[i - 1]) > 500, $"nothing changed from {names[i - 1]} to {names[i]}");
        }
    }

    /// <summary>Cell i of the 9x9 board: the cells fill their boxes row by row, the boxes fill the grid row by row.</summary>
    private static string CellPath(int index)
    {
        int row = index / 9, column = index % 9;
        return $"{Game}Board/Tf_Grid/Box[{row / 3 * 3 + column / 3}]/Cell[{row % 3 * 3 + column % 3}]";
    }

    private static string KeyPath(int number) => $"{Game}Scroll_Numbers/Content/Tf_Numbers/SelectNumber[{number - 1}]";

    private static void Tap(StringBuilder script, string path) => script.AppendLine("tap " + path);

    private static void Wait(StringBuilder script, float seconds) => script.AppendLine(FormattableString.Invariant($"wait {seconds}"));

    private void Shot(StringBuilder script, string name) => script.AppendLine($"screenshot {Path.Combine(_folder, name + ".png")}");

    private List<string> LoggedEvents() =>
        [.. File.ReadLines(Path.Combine(Saves, "analytics.jsonl")).Select(line => JsonDocument.Parse(line).RootElement.GetProperty("name").GetString()!)];

    public void Dispose() => Directory.Delete(_folder, recursive: true);
}
