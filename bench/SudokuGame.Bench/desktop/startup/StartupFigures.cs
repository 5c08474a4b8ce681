using System.Diagnostics;
using System.Globalization;
using System.Text;

namespace SudokuGame.Bench.Desktop.Startup;

/// <summary>
/// A returning player's start with the daily bonus due, against a bare Raylib-cs window opened by this benchmark: each frame
/// from launch to the settled lobby, start to first frame and to the lobby, peak memory (VmHWM) at the lobby, after every
/// lobby tab and after the CJK languages, and the CPU of an idle lobby and an idle board. Every figure comes from fresh
/// processes, after one unmeasured launch that stands for the player's last session. Needs a display (run under xvfb-run where
/// there is none).
/// </summary>
public sealed class StartupFigures : IQuickFigures
{
    private const int Repeats = 3;
    private const string Clock = "2026-03-10T10:00";
    private const string Ui = "UIMain/UIRoot/";

    // Played before and tutorial done; last seen two days before the clock, so the day's refresh owes the daily bonus.
    private const string ReturningPlayer = """
        {"format": 1, "entries": {"player_data": {"playerType": 2, "totalCompleteLevel": 12, "isFirstDay": false, "userGroupGiven": true,
          "userGroup": 2, "language": 10, "hasBigNumberTips": false, "firstDateTime": "2026-03-01T09:00:00",
          "lastLoginDateTime": "2026-03-08T09:00:00"}}}
        """;

    // The logo, the lobby, the daily bonus opening, showing its gift and going by itself.
    private const string Settle = "wait 6.5";

    private static readonly string[] Tabs =
    [
        $"tap {Ui}LobbyBottomPanel/Bar/Tab0", "wait 1", $"tap {Ui}BattleAvatarNamePanel/Card/Avatar3", $"tap {Ui}BattleAvatarNamePanel/Card/Confirm",
        "wait 1", $"tap {Ui}LobbyBottomPanel/Bar/Tab2", "wait 1", $"tap {Ui}LobbyBottomPanel/Bar/Tab3", "wait 1",
        $"tap {Ui}LobbyBottomPanel/Bar/Tab1", "wait 1",
    ];

    // Simplified Chinese, Japanese, Traditional Chinese and Korean, each chosen in the settings.
    private static readonly string[] Languages = [.. new[] { 1, 3, 5, 6 }.SelectMany(item => new[]
    {
        $"tap {Ui}LobbyPanel/Content/Button_Setting", "wait 0.6", $"tap {Ui}SettingPanel/Page/Viewport/Content/More/Tiles/Language", "wait 0.6",
        $"tap {Ui}LanguagePanel/Card/List/Language{item}", $"tap {Ui}LanguagePanel/Card/Close", "wait 0.6",
        $"tap {Ui}SettingPanel/Page/Header/Back", "wait 0.6",
    })];

    private static readonly string[] Board = [$"tap {Ui}LobbyPanel/Content/Button_NewGame", "wait 0.6", $"tap {Ui}DifficultyPanel/Card/Easy", "wait 1.5"];

    public string Name => "startup";

    public void Run(TextWriter output)
    {
        if (Display.IsMissing(output)) return;
        string folder = Directory.CreateTempSubdirectory("sudoku-startup-").FullName;
        try
        {
            Measure(folder, output);
        }
        finally
        {
            Directory.Delete(folder, recursive: true);
        }
    }

    private static void Measure(string folder, TextWriter output)
    {
        var bare = Enumerable.Range(0, Repeats).Select(_ => ProbeRun.Start(Cache(folder), "bare")).ToList();
        // The player's last session, which leaves the start-up cache a returning player's start finds.
        Game(folder, "last", idle: false, Settle);
        var lobby = Enumerable.Range(0, Repeats).Select(i => Game(folder, "lobby" + i, idle: true, Settle)).ToList();
        var tabs = Game(folder, "tabs", idle: false, [Settle, .. Tabs]);
        var cjk = Game(folder, "cjk", idle: false, [Settle, .. Tabs, .. Languages]);
        var board = Game(folder, "board", idle: true, [Settle, .. Board]);

        double bareFirst = Median(bare.Select(r => r.SinceStart(r.One("first"))));
        double first = Median(lobby.Select(r => r.SinceStart(r.All("frame")[0])));
        double toLobby = Median(lobby.Select(r => r.SinceStart(r.One("lobby"))));
        var frames = lobby.Select(FrameTimes).ToList();
        var typical = frames.OrderBy(f => f.Max()).ElementAt(Repeats / 2);
        double bareMemory = Median(bare.Select(r => r.One("vmhwm")));
        double lobbyMemory = Median(lobby.Select(r => r.One("vmhwm")));
        double bareCpu = Median(bare.Select(r => r.One("cpu")));

        output.WriteLine(Line("start to first frame, bare window (ms)", bareFirst));
        output.WriteLine(Line("start to first frame, game (ms)", first));
        output.WriteLine(Line("start to first frame / bare (target <= 1.3)", first / bareFirst));
        output.WriteLine(Line("start to lobby, logo gone (ms)", toLobby));
        output.WriteLine(Line("start to lobby / bare first frame", toLobby / bareFirst));
        output.WriteLine(Line("longest frame, logo to settled lobby (ms, target < 50)", typical.Max()));
        output.WriteLine(Line("frames over 50 ms, logo to settled lobby", typical.Count(t => t > 50)));
        output.WriteLine($"frame times after the first, launch to settled lobby (ms, {typical.Count} frames):");
        for (int i = 0; i < typical.Count; i += 20)
            output.WriteLine("  " + string.Join(' ', typical.Skip(i).Take(20).Select(t => t.ToString("0.0", CultureInfo.InvariantCulture))));
        output.WriteLine(Line("VmHWM, bare window (MB)", bareMemory));
        output.WriteLine(Line("VmHWM at the lobby (MB)", lobbyMemory));
        output.WriteLine(Line("VmHWM at the lobby / bare (target <= 1.2)", lobbyMemory / bareMemory));
        output.WriteLine(Line("VmHWM after every lobby tab (MB)", tabs.One("vmhwm")));
        output.WriteLine(Line("VmHWM after every tab / bare (target < 1.3)", tabs.One("vmhwm") / bareMemory));
        output.WriteLine(Line("VmHWM after the tabs and the CJK languages (MB)", cjk.One("vmhwm")));
        output.WriteLine(Line("VmHWM after the CJK languages / bare (target < 1.3)", cjk.One("vmhwm") / bareMemory));
        output.WriteLine(Line("CPU per second, bare window at 60 fps (s/s)", bareCpu));
        output.WriteLine(Line("CPU per second, idle lobby (s/s)", Median(lobby.Select(r => r.One("cpu")))));
        output.WriteLine(Line("CPU per second, idle board (s/s)", board.One("cpu")));
    }

    /// <summary>A launch of the game on a fresh copy of the returning player's save, playing the script's lines.</summary>
    private static ProbeRun Game(string folder, string name, bool idle, params string[] script)
    {
        string saves = Path.Combine(folder, name);
        Directory.CreateDirectory(saves);
        File.WriteAllText(Path.Combine(saves, "_default.json"), ReturningPlayer);
        string scriptFile = Path.Combine(folder, name + ".txt");
        File.WriteAllText(scriptFile, string.Join('\n', script) + "\n", Encoding.UTF8);
        return ProbeRun.Start(Cache(folder), "game", idle ? "idle" : "peak", "--", "--script", scriptFile, "--save-dir", saves, "--clock", Clock,
            "--window", "540x960");
    }

    private static string Cache(string folder) => Path.Combine(folder, "cache");

    /// <summary>The time of each frame after the first, from the end of the one before.</summary>
    private static List<double> FrameTimes(ProbeRun run)
    {
        var ends = run.All("frame");
        var times = new List<double>(ends.Count);
        for (int i = 1; i < ends.Count; i++) times.Add((ends[i] - ends[i - 1]) * 1000.0 / Stopwatch.Frequency);
        return times;
    }

    private static double Median(IEnumerable<double> values)
    {
        var sorted = values.Order().ToList();
        return sorted[sorted.Count / 2];
    }

    private static string Line(string name, double value) => $"{name,-58} {value.ToString("0.###", CultureInfo.InvariantCulture)}";
}
