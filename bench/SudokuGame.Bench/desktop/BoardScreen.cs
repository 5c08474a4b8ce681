using SudokuGame.Engine.Engine;
using SudokuGame.Game.App;
using SudokuGame.Game.Gameplay.Events;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Gameplay.Systems;
using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Services.Platform;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Game.Shell;
using SudokuGame.Platform.Architecture;
using SudokuGame.Platform.Desktop;
using SudokuGame.Platform.Host;
using SudokuGame.Platform.Raylib;
using SudokuGame.Platform.Resources;

namespace SudokuGame.Bench.Desktop;

/// <summary>
/// The game screen of a 16x16 level in the middle of play: the real scene and panels, a sixth of the empty cells filled, one of
/// them wrong, every other empty cell noted with the numbers its row, column and box leave, a cell selected and the timer running.
/// </summary>
internal static class BoardScreen
{
    private const string Level =
        "00008F3GA21900DE002E0A00400DF516090F0D67C350AB0GDAC100050000709006805000E10A00F0700G0C000523B0001BA209D360FG040CED00024FB070000" +
        "1AF0470090CG0E038020D00048A00G700G316200A90D7CF50C0003B0D0E6500A40005038000940AB000D0B0907F06300507G000003D08614F0100G0F600029080";

    /// <summary>Builds the screen and returns how many cells and pencil marks it shows.</summary>
    public static int Build(DesktopBackend backend, PlatformHost host, string saveFolder, Action<int> frames)
    {
        var resources = new ResourceLibrary(FolderTextSource.BesideProgram(), backend.Assets, new TemplateRegistry(host.Log), host.Log);
        GameBoot.Start(host, resources, backend.Audio, saveFolder, backend.Clipboard, new RecordingUrlOpener(), TimeProvider.System, backend.UseTexts,
            GameSettings.Shipped);
        // Past the logo and the first panel.
        frames(150);
        var game = GameArchitecture.Current;
        var panels = UIMain.Instance!;
        foreach (var panel in panels.ShowingPanels.ToList()) panels.HidePanel(panel.PanelName);

        var level = game.GetModel<ILevelModel>();
        var board = game.GetModel<ISudokuModel>();
        level.CellValues = Level;
        level.CurrentDifficulty = SudokuDifficulty.Grid16x16;
        board.LoadLevel(Level);
        level.Reset(board.CurrentGrid!);
        level.LevelType = LevelType.Normal;
        panels.ShowPanel(UIConst.GamePanel);
        game.SendEvent(new GameStartEvent(false));

        var rules = game.GetSystem<ISudokuSystem>();
        var grid = board.CurrentGrid!;
        for (var i = 0; i < grid.CellCount; i++)
        {
            if (grid.GetCellValue(i) == 0 && i % 6 == 0) rules.FillNumber(i, board.GetAnswerAt(i));
        }
        int wrong = grid.CellCount - 1;
        while (grid.GetCellValue(wrong) != 0) wrong--;
        rules.FillNumber(wrong, board.GetAnswerAt(wrong) % 16 + 1);
        rules.AutoNotes();
        rules.SelectCell(wrong);
        frames(120);
        int marks = 0;
        for (var i = 0; i < grid.CellCount; i++)
            for (var n = 1; n <= 16; n++)
                if (grid.HasCandidateValue(i, n)) marks++;
        return grid.CellCount + marks;
    }
}
