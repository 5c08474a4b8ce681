/*
 * Rebuilds the game screen for the level in the models, reusing pooled pieces. InitGame returns
 * the old cells, boxes and number pad, takes new boxes and cells from the factory, and fills
 * _cellViews, which the start reveal and the win wave later index by cell. Visibility comes last:
 * the base pass turns the buttons on, then the level's kind hides what it does not use.
 */
using System.Numerics;
using SudokuGame.Game.Framework;
using SudokuGame.Game.Gameplay.Levels;
using SudokuGame.Game.Services.Analytics;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Screen;

public sealed partial class GamePanel
{
    /// <summary>Builds the board, the number pad and the labels for the level the models hold.</summary>
    public void InitGame()
    {
        var factory = Panels.Factories;
        foreach (var view in _cellViews) view.Recycle();
        // Runs backwards so that a box leaving the grid does not shift the indexes still to be
        // visited. The notes layer is a child of the same grid and has to survive the rebuild.
        for (int i = TfGrid.ChildCount - 1; i >= 0; i--)
        {
            var child = TfGrid.GetChild(i);
            if (child != TfNotes) factory.PushGameObjectToFactory(FactoryType.GameFactory, BoardPieces.Box, child);
        }
        Pad.Recycle();
        // Emptied before the early return below, so a panel without a board keeps no recycled
        // views.
        _cellViews = [];

        // Shown before any level was loaded (a screen test of the panel manager), the panel stays without a board.
        var board = Board;
        if (board.CurrentGrid == null) return;
        int lineCount = board.LineCount;
        Pad.Fill(factory, lineCount);

        var sizes = BoardSizes.Of(lineCount);
        GameLayout.CellSize = sizes.BoxSize;
        GameLayout.ColumnCount = board.BoxCountHorizontal;

        for (var k = 0; k < board.BoxCountHorizontal * board.BoxCountVertical; k++)
        {
            var box = factory.GetGameObjectResource(FactoryType.GameFactory, BoardPieces.Box)!;
            var layout = box.GetComponent<GridLayoutGroup>()!;
            layout.CellSize = new Vector2(sizes.CellSize, sizes.CellSize);
            layout.Spacing = sizes.CellSpacing;
            layout.ColumnCount = board.BoxCellCountHorizontal;
            // Box k must be child k, since cells find their box by child index. With 3 by 3 boxes
            // they take indexes 0 to 8.
            box.SetParent(TfGrid, k);
        }
        // Moved behind the boxes in child order, so that it never takes a box's index and draws
        // over them.
        TfNotes.SetAsLastSibling();

        var grid = board.CurrentGrid!;
        _cellViews = new CellView[board.CellCount];
        for (var i = 0; i < _cellViews.Length; i++)
        {
            var piece = factory.GetGameObjectResource(FactoryType.GameFactory, BoardPieces.Cell)!;
            var view = piece.GetComponent<CellView>()!;
            view.Init(i);
            piece.SetParent(TfGrid.GetChild(grid.GetCell(i).BoxIndex));
            // Cells arrive in ascending index, so appending each one keeps that order within its
            // box for the grid layout.
            piece.SetAsLastSibling();
            view.Hide();
            _cellViews[i] = view;
        }
        GridView.Init(_cellViews);
        // Laid out before the notes are placed, so that the cells already have their positions in
        // the new board.
        Host?.UpdateLayout();
        foreach (var view in _cellViews) view.PlaceNotesOn(TfNotes);

        ApplyBaseVisibility();
        ApplyLevelTypeVisibility();
        PropBar.ShowLevel();
        LevelLine.ShowLevel();
    }

    public void ClickThemeButton()
    {
        ThemePanel.SetActive(true);
        Logger.LogEvent(EventConst.click_theme, []);
    }

    public void ClickThemePanel() => ThemePanel.SetActive(false);

    private void ApplyBaseVisibility()
    {
        BtnNewGame.Node.SetActive(true);
        BtnSetting.Node.SetActive(true);
        BtnTheme.Node.SetActive(true);
    }

    /// <summary>
    /// Must follow ApplyBaseVisibility, which would otherwise show again what the kind hides.
    /// </summary>
    private void ApplyLevelTypeVisibility()
    {
        var hidden = this.CurrentLevelMode().HiddenParts;
        GameScreenPartsView.HideWhen(hidden, GameScreenParts.NewGameButton, BtnNewGame.Node);
        GameScreenPartsView.HideWhen(hidden, GameScreenParts.SettingButton, BtnSetting.Node);
        GameScreenPartsView.HideWhen(hidden, GameScreenParts.ThemeButton, BtnTheme.Node);
    }
}
