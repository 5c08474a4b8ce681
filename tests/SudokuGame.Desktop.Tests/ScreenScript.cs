using System.Globalization;
using System.Text;

namespace SudokuGame.Desktop.Tests;

/// <summary>
/// Writes a script that plays the game screen of one board: taps on cells and number keys by their board position, the pad's page
/// turned first when a key sits on the other one, the props, waits and screenshots into a folder.
/// </summary>
internal sealed class ScreenScript(string folder, int lineCount)
{
    public const string Ui = "UIMain/UIRoot/";
    public const string Game = Ui + "GamePanel/";
    private const string Symbols = "123456789ABCDEFG";

    private readonly StringBuilder _lines = new();
    private int _padPage;

    /// <summary>The rows and columns of one box: 2 x 3 on a 6x6 board, 3 x 3 on 9x9, 4 x 4 on 16x16.</summary>
    private (int Rows, int Columns) Box => lineCount switch { 6 => (2, 3), 16 => (4, 4), _ => (3, 3) };

    /// <summary>The number of a cell's character in a level or solution text ("A" is 10 on a 16x16 board).</summary>
    public static int NumberOf(char symbol) => Symbols.IndexOf(symbol) + 1;

    /// <summary>A first launch past the first-run choice into a new game of that picker row ("Easy", "Grid6x6", ...).</summary>
    public ScreenScript FirstGame(string choice)
    {
        Wait(1.7f);
        Tap(Ui + "GuidePanel/Page/Choices/HavePlayed");
        Wait(0.6f);
        Tap(Ui + "GuideNewGamePanel/Card/" + choice);
        return Wait(1f);
    }

    /// <summary>The cells fill their boxes row by row, the boxes fill the board row by row.</summary>
    public string CellPath(int index)
    {
        var (rows, columns) = Box;
        int row = index / lineCount, column = index % lineCount;
        int box = row / rows * (lineCount / columns) + column / columns;
        return $"{Game}Board/Tf_Grid/Box[{box}]/Cell[{row % rows * columns + column % columns}]";
    }

    public ScreenScript TapCell(int index) => Tap(CellPath(index));

    /// <summary>Taps the key of a number, turning the pad to its page first: 1 to 9 on the first page, 10 to 16 on the second.</summary>
    public ScreenScript TapKey(int number)
    {
        int page = number > 9 ? 1 : 0;
        if (page != _padPage)
        {
            Line(FormattableString.Invariant($"swipe {Game}Scroll_Numbers {(page == 1 ? -600 : 600)} 0"));
            Wait(0.5f);
            _padPage = page;
        }
        return page == 0
            ? Tap($"{Game}Scroll_Numbers/Content/Tf_Numbers/SelectNumber[{number - 1}]")
            : Tap($"{Game}Scroll_Numbers/Content/Tf_NumbersExtra/SelectNumber[{number - 10}]");
    }

    public ScreenScript Fill(int index, int number) => TapCell(index).TapKey(number);

    public ScreenScript Prop(string button) => Tap(Game + "Props/" + button);

    public ScreenScript Tap(string path) => Line("tap " + path);

    public ScreenScript Wait(float seconds) => Line(string.Create(CultureInfo.InvariantCulture, $"wait {seconds}"));

    public ScreenScript Shot(string name) => Line($"screenshot {ShotPath(name)}");

    public string ShotPath(string name) => Path.Combine(folder, name + ".png");

    public ScreenScript Line(string line)
    {
        _lines.AppendLine(line);
        return this;
    }

    /// <summary>Ends the script with a quit and saves it; returns its file.</summary>
    public string Save(string name)
    {
        Line("quit");
        string path = Path.Combine(folder, name + ".txt");
        File.WriteAllText(path, _lines.ToString());
        return path;
    }
}
