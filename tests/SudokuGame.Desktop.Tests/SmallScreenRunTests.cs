using System.Globalization;
using System.Text.RegularExpressions;
using Raylib_cs;

namespace SudokuGame.Desktop.Tests;

/// <summary>
/// The window on an 800x600 screen: it opens within the screen, and the lobby's New Game button and its tab bar are in the
/// picture, where the canvas puts them.
/// </summary>
public sealed partial class SmallScreenRunTests : IDisposable
{
    private const string Puzzle = "410637890067092045892401070908063451041028700073014200100200080084375010039100520";

    private readonly string _folder = Directory.CreateTempSubdirectory("sudoku-small-").FullName;

    [XvfbFact]
    public void Lobby_OnAnEightHundredBySixHundredScreen_ShowsItsNewGameButtonAndTabBar()
    {
        string data = ScreenRunData.Prepare(_folder, new Dictionary<string, string> { ["Easy"] = Puzzle });
        var script = new ScreenScript(_folder, 9).FirstGame("Easy").Tap(ScreenScript.Game + "Bar/Btn_Back")
            // The lobby's first show of the day opens the daily bonus, which shows its gift and goes by itself.
            .Wait(4.5f).Shot("lobby");

        var (exitCode, output) = XvfbRun.OnScreen("800x600", _folder, TimeSpan.FromMinutes(2), new Dictionary<string, string?>(),
            "--script", script.Save("small"), "--save-dir", Path.Combine(_folder, "saves"), "--data", data);

        Assert.True(exitCode == 0, $"exit code {exitCode}:\n{output}");
        var placed = WindowLine().Match(output);
        Assert.True(placed.Success, "the window's place was not logged:\n" + output);
        int Read(string group) => int.Parse(placed.Groups[group].Value, CultureInfo.InvariantCulture);
        var (width, height, x, y) = (Read("w"), Read("h"), Read("x"), Read("y"));
        Assert.True(x >= 0 && y >= 0 && x + width <= 800 && y + height <= 600, $"the window {placed.Value} does not fit the screen");
        var shot = Screenshot.Load(script.ShotPath("lobby"));
        Assert.Equal((width, height), (shot.Width, shot.Height));

        // The button is a pill of the accent colour with its label; the tab bar is a white strip with the home tab marked.
        var button = Pixels(shot, -450f * 0.6f, -540f + 80f * 0.6f, 900f * 0.6f, 160f * 0.6f);
        var (buttonColor, buttonShare) = Commonest(button);
        Assert.True(buttonShare > 0.6 && IsAccent(buttonColor), $"no New Game button where the canvas has it ({buttonColor}, {buttonShare:P0})");
        var tabs = Pixels(shot, -540f, -960f + 200f, 1080f, 200f);
        var (tabColor, tabShare) = Commonest(tabs);
        Assert.True(tabShare > 0.6 && tabColor is { R: > 240, G: > 240, B: > 240 }, $"no tab bar at the foot ({tabColor}, {tabShare:P0})");
        Assert.True(tabs.Count(IsAccent) > 20, "the tab bar shows no marked tab");
    }

    private static bool IsAccent(Color c) => c.B > c.R + 90 && c.B > c.G + 50;

    /// <summary>The pixels of a canvas rectangle (left, top, width, height in canvas units, y up, origin at the centre).</summary>
    private static List<Color> Pixels(Screenshot shot, float left, float top, float width, float height)
    {
        float scale = MathF.Min(shot.Width / 1080f, shot.Height / 1920f);
        float originX = shot.Width / 2f, originY = shot.Height / 2f;
        var pixels = new List<Color>();
        for (int py = (int)(originY - top * scale); py < (int)(originY - (top - height) * scale); py++)
            for (int px = (int)(originX + left * scale); px < (int)(originX + (left + width) * scale); px++)
                if (px >= 0 && py >= 0 && px < shot.Width && py < shot.Height) pixels.Add(shot.Pixels[py * shot.Width + px]);
        Assert.NotEmpty(pixels);
        return pixels;
    }

    private static (Color Color, double Share) Commonest(List<Color> pixels)
    {
        var group = pixels.GroupBy(c => (c.R, c.G, c.B)).MaxBy(g => g.Count())!;
        return (group.First(), group.Count() / (double)pixels.Count);
    }

    [GeneratedRegex(@"window: (?<w>\d+)x(?<h>\d+) at \((?<x>-?\d+), (?<y>-?\d+)\)")]
    private static partial Regex WindowLine();

    public void Dispose() => Directory.Delete(_folder, recursive: true);
}
