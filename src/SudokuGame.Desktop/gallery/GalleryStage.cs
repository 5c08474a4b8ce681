using SudokuGame.Engine.Engine;
using SudokuGame.Game.Gameplay.Commands;
using SudokuGame.Game.Gameplay.Levels;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Modes.Tour;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Architecture;
using SudokuGame.Platform.Host;
using SudokuGame.Platform.Scene;

namespace SudokuGame.Desktop.Gallery;

/// <summary>What the gallery's scenes are set with: the running game's architecture, its panel manager, the host and the save folder.</summary>
internal sealed class GalleryStage(PlatformHost host, string saveFolder, int theme, int language)
{
    public const string Ui = "UIMain/UIRoot/";

    public PlatformHost Host => host;

    public string SaveFolder => saveFolder;

    public IArchitecture Game => GameArchitecture.Current;

    public UIMain Panels => ControllerEnvironment.Of(Game).Panels ?? throw new InvalidOperationException("The panel manager is not up yet.");

    public IPlayerModel Player => Game.GetModel<IPlayerModel>();

    public ISudokuModel Board => Game.GetModel<ISudokuModel>();

    /// <summary>Puts the player's theme and language to the gallery's.</summary>
    public void Dress()
    {
        Player.ThemeType = theme;
        Player.Language = language;
    }

    public T Panel<T>(string name) where T : BasePanel =>
        Panels.GetPanel<T>(name) ?? throw new InvalidOperationException($"The panel {name} has not been shown.");

    public BasePanel Show(string name, PanelParam? param = null) => Panels.ShowPanel(name, param);

    public void Hide(string name) => Panels.HidePanel(name);

    /// <summary>Hides every panel that shows, the top one first.</summary>
    public void HideAll()
    {
        while (Panels.GetTopPanel() is { } top) Panels.HidePanel(top.PanelName);
    }

    public Node Node(string path) => host.Root.Find(path) ?? throw new InvalidOperationException($"There is no node at {path}.");

    public void Send<T>(T command) where T : ICommand => Game.SendCommand(command);

    /// <summary>Wins the world tour's levels up to this one at once, with their stamps and badges.</summary>
    public void WinTourTo(int level)
    {
        var tour = Game.GetModel<IActivityTourModel>();
        while (tour.LevelId < level) tour.CompleteCurrentLevel();
        tour.Save();
    }

    /// <summary>Fills every empty cell of the board with its answer, as a player would.</summary>
    public void Solve()
    {
        foreach (int cell in EmptyCells())
        {
            Send(new SelectCellCommand(cell));
            Send(new FillNumberCommand(cell, Board.GetAnswerAt(cell)));
        }
    }

    /// <summary>Writes notes of the first numbers in the middle empty cell.</summary>
    public void Note(int count)
    {
        var empty = EmptyCells();
        int cell = empty[empty.Count / 2];
        Send(new SelectCellCommand(cell));
        for (int number = 1; number <= count; number++) Send(new FillCellNotesCommand(cell, number));
    }

    /// <summary>Puts a wrong number in the first empty cell.</summary>
    public void Mistake()
    {
        int cell = EmptyCells().First();
        Send(new SelectCellCommand(cell));
        Send(new FillNumberCommand(cell, Board.GetAnswerAt(cell) % Grid.LineCount + 1));
    }

    private Grid Grid => Board.CurrentGrid ?? throw new InvalidOperationException("No board is being played.");

    private List<int> EmptyCells()
    {
        var grid = Grid;
        return Enumerable.Range(0, grid.CellCount).Where(i => grid.GetCellValue(i) == 0).ToList();
    }
}
