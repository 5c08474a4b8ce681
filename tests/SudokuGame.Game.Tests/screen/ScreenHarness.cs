using System.Numerics;
using SudokuGame.Engine.Engine;
using SudokuGame.Game.Gameplay.Events;
using SudokuGame.Game.Gameplay.Levels;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Screen;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Game.Tests.Shell;
using SudokuGame.Platform.Headless;

namespace SudokuGame.Game.Tests.Screen;

/// <summary>The game screen on the headless shell: starts a level as the start commands do and drives it by taps.</summary>
internal sealed class ScreenHarness : IDisposable
{
    public ScreenHarness(int themeType = 4) => Player.ThemeType = themeType;

    public ShellHarness Shell { get; } = new();

    public HeadlessHost Host => Shell.Host;

    public Sudoku Game => Shell.Game;

    public IPlayerModel Player => Game.GetModel<IPlayerModel>();

    public ILevelModel Level => Game.GetModel<ILevelModel>();

    public ISudokuModel Board => Game.GetModel<ISudokuModel>();

    public Grid Grid => Board.CurrentGrid!;

    public GamePanel Panel => Shell.Manager.GetPanel<GamePanel>(UIConst.GamePanel)!;

    public CellView Cell(int index) => Panel.GetCellView(index);

    public SelectNumber Key(int number) => Panel.Pad.Numbers[number - 1];

    /// <summary>Loads the board as a level of the kind, shows the game screen and starts play (at once for a resumed game).</summary>
    public GamePanel Start(string cells, SudokuDifficulty difficulty = SudokuDifficulty.Easy, LevelType type = LevelType.Normal,
        bool newGame = false, bool isGuide = false)
    {
        Load(cells, difficulty, type, isGuide);
        Shell.Manager.ShowPanel(UIConst.GamePanel);
        Game.SendEvent(new GameStartEvent(newGame));
        Host.Step();
        return Panel;
    }

    /// <summary>Loads a level into the models only, as a start command does before it shows the screen.</summary>
    public void Load(string cells, SudokuDifficulty difficulty = SudokuDifficulty.Easy, LevelType type = LevelType.Normal, bool isGuide = false)
    {
        Level.CellValues = cells;
        Level.CurrentDifficulty = difficulty;
        Board.LoadLevel(cells);
        Level.Reset(Board.CurrentGrid!);
        Level.LevelType = type;
        Level.IsGuide = isGuide;
    }

    public void TapCell(int index) => Host.Click(Cell(index).Node);

    public void TapKey(int number) => Host.Click(Key(number).Node);

    /// <summary>Presses a key, lets the clock run for that long, and releases it.</summary>
    public void HoldKey(int number, double seconds)
    {
        Host.Host.UpdateLayout();
        Host.PointerDown(Key(number).Rect.WorldCenter);
        Host.Step();
        Shell.Clock.Advance(TimeSpan.FromSeconds(seconds));
        Host.Step();
        Host.PointerUp();
        Host.Step();
    }

    /// <summary>The first empty cell from an index on.</summary>
    public int EmptyFrom(int start = 0)
    {
        for (var i = start; i < Grid.CellCount; i++)
            if (Grid.GetCellValue(i) == 0) return i;
        return -1;
    }

    /// <summary>A number that is not the cell's answer.</summary>
    public int WrongFor(int index) => Board.GetAnswerAt(index) % Grid.LineCount + 1;

    public Vector2 Center(int index) => Cell(index).Rect.WorldCenter;

    public void Dispose() => Shell.Dispose();
}
