/*
 * Plays one battle in the real window and checks it from outside the process. The test writes a
 * save and a tap script into a temporary folder, runs the program on both, and waits for it to
 * exit. Only then does it read the four screenshots and the battle.json left behind, so the script
 * has to reach its quit line.
 */
namespace SudokuGame.Desktop.Tests;

public sealed class BattleScriptTests : IDisposable
{
    // A player who has won enough levels to battle, past the first day's pop-ups and tips, on the day of the clock below.
    private const string Player = """
        {"format": 1, "entries": {"player_data": {"playerType": 2, "totalCompleteLevel": 12, "isFirstDay": false, "userGroupGiven": true,
          "userGroup": 2, "language": 10, "showBattleHints": false, "showDailyReward": false, "hasDailyBonus": false,
          "hasBigNumberTips": false, "firstDateTime": "2026-03-01T09:00:00", "lastLoginDateTime": "2026-03-10T09:00:00"}}}
        """;

    private readonly string _folder = Directory.CreateTempSubdirectory("sudoku-battle-").FullName;

    [XvfbFact]
    public void Script_FromTheBattleTabThroughTheSearchAndTheGame_LeavingShowsTheLossAboveTheTab()
    {
        string saves = Path.Combine(_folder, "saves");
        Directory.CreateDirectory(saves);
        File.WriteAllText(Path.Combine(saves, "_default.json"), Player);
        string script = Path.Combine(_folder, "battle.txt");
        // Fixed waits pace the steps: game.png is taken about 5.5 s after Play_Btn is tapped, so a
        // slower search would leave that shot too close to search.png and fail the comparison
        // below.
        File.WriteAllText(script, """
            wait 2.5
            tap UIMain/UIRoot/LobbyBottomPanel/Bar/Tab0
            wait 1
            tap UIMain/UIRoot/BattleAvatarNamePanel/Card/Avatar3
            tap UIMain/UIRoot/BattleAvatarNamePanel/Card/Confirm
            wait 1
            screenshot tab.png
            tap UIMain/UIRoot/BattlePanel/Content/Play_Btn
            wait 1
            screenshot search.png
            wait 4.5
            screenshot game.png
            key back
            wait 0.5
            tap UIMain/UIRoot/ExitBattlePanel/Card/Confirm
            wait 1.5
            screenshot over.png
            quit
            """);

        // The clock falls on the date of lastLoginDateTime in Player, one hour later; move the two
        // together.
        var (exitCode, output) = XvfbRun.Program(_folder, TimeSpan.FromMinutes(2), "--script", script, "--save-dir", saves,
            "--data", RepositoryData.Folder(), "--clock", "2026-03-10T10:00");

        Assert.True(exitCode == 0, $"exit code {exitCode}:\n{output}");
        string[] names = ["tab", "search", "game", "over"];
        var shots = names.Select(name => Screenshot.Load(Path.Combine(_folder, name + ".png"))).ToArray();
        for (int i = 0; i < shots.Length; i++)
        {
            Assert.True(shots[i].DistinctColors() > 30, $"the {names[i]} screenshot has too few colours to hold text and pictures");
            // Each shot is compared only with the one before it, so tab and over are never
            // compared directly.
            if (i > 0) Assert.True(shots[i].PixelsDifferentFrom(shots[i - 1]) > 5000, $"the {names[i]} screen never replaced the {names[i - 1]} screen");
        }
        string battle = File.ReadAllText(Path.Combine(saves, "battle.json"));
        // Matches raw text, so reordering these fields or indenting the JSON fails the test even
        // with the right values.
        Assert.Contains("\"tickets\":2,\"wins\":0,\"losses\":1,", battle);
        Assert.Contains("\"avatar\":3,", battle);
    }

    public void Dispose() => Directory.Delete(_folder, recursive: true);
}
