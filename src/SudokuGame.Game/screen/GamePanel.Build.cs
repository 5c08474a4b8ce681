using System.Globalization;
using System.Numerics;
using SudokuGame.Engine.Engine;
using SudokuGame.Game.Framework;
using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Services.Analytics;
using SudokuGame.Game.Shell.Localisation;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Screen;

public sealed partial class GamePanel
{
    /// <summary>Builds the board, the number pad and the labels for the level the models hold.</summary>
    public void InitGame()
    {
        var factory = FactoryManager.Instance!;
        foreach (var view in _cellViews) view.Recycle();
        for (int i = TfGrid.ChildCount - 1; i >= 0; i--)
        {
            var child = TfGrid.GetChild(i);
            if (child != TfNotes) factory.PushGameObjectToFactory(FactoryType.GameFactory, BoardPieces.Box, child);
        }
        foreach (var key in _numbers) key.Recycle();
        _cellViews = [];
        _numbers = [];

        // Shown before any level was loaded (a screen test of the panel manager), the panel stays without a board.
        var board = Board;
        if (board.CurrentGrid == null) return;
        int lineCount = board.LineCount;
        _numbers = new SelectNumber[lineCount];
        for (var n = 1; n <= lineCount; n++)
        {
            var piece = factory.GetGameObjectResource(FactoryType.GameFactory, BoardPieces.SelectNumber)!;
            piece.SetParent(n > 9 ? TfNumbersExtra : TfNumbers);
            piece.SetAsLastSibling();
            var key = piece.GetComponent<SelectNumber>()!;
            key.SetNumber(n);
            _numbers[n - 1] = key;
        }

        var sizes = BoardSizes.Of(lineCount);
        GameLayout.CellSize = sizes.BoxSize;
        GameLayout.ColumnCount = board.BoxCountHorizontal;
        SetUpNumberPaging(lineCount == 16);

        for (var k = 0; k < board.BoxCountHorizontal * board.BoxCountVertical; k++)
        {
            var box = factory.GetGameObjectResource(FactoryType.GameFactory, BoardPieces.Box)!;
            var layout = box.GetComponent<GridLayoutGroup>()!;
            layout.CellSize = new Vector2(sizes.CellSize, sizes.CellSize);
            layout.Spacing = sizes.CellSpacing;
            layout.ColumnCount = board.BoxCellCountHorizontal;
            box.SetParent(TfGrid, k);
        }
        TfNotes.SetAsLastSibling();

        var grid = board.CurrentGrid!;
        _cellViews = new CellView[board.CellCount];
        for (var i = 0; i < _cellViews.Length; i++)
        {
            var piece = factory.GetGameObjectResource(FactoryType.GameFactory, BoardPieces.Cell)!;
            var view = piece.GetComponent<CellView>()!;
            view.Init(i);
            piece.SetParent(TfGrid.GetChild(grid.GetCell(i).BoxIndex));
            piece.SetAsLastSibling();
            view.Hide();
            _cellViews[i] = view;
        }
        GridView.Init(_cellViews);
        Host?.UpdateLayout();
        foreach (var view in _cellViews) view.PlaceNotesOn(TfNotes);

        SetNotesOn(board.NotesOn);
        ApplyBaseVisibility();
        RefreshHintNumber();
        RefreshAutoNotesNumber();
        ApplyLevelTypeVisibility();
        LevelLine.ShowLevel();
    }

    public void SetNotesOn(bool on)
    {
        BtnNotes.Node.Find("Off")?.SetActive(!on);
        BtnNotes.Node.Find("NoteAnimation")?.SetActive(on);
    }

    public void RefreshHintNumber() => ShowStock(BtnHint, Player.HintsNumber);

    public void RefreshAutoNotesNumber() => ShowStock(BtnAutoNotes, Player.AutoNotesNumber);

    public void OnPageNumbersChanged(int pageIndex)
    {
        for (var i = 0; i < PageNumbers.Length; i++)
        {
            PageNumbers[i].Find("On")?.SetActive(i == pageIndex);
            PageNumbers[i].Find("Off")?.SetActive(i != pageIndex);
        }
    }

    public void ClickThemeButton()
    {
        ThemePanel.SetActive(true);
        Logger.LogEvent(EventConst.click_theme, []);
    }

    public void ClickThemePanel() => ThemePanel.SetActive(false);

    private static void ShowStock(Button button, int stock)
    {
        var label = button.Node.Find("Number/Text");
        var advert = button.Node.Find("Number/Image_Play");
        if (stock > 0 && label?.GetComponent<Text>() is { } text) text.Content = stock.ToString(CultureInfo.InvariantCulture);
        label?.SetActive(stock > 0);
        advert?.SetActive(stock <= 0);
    }

    private void RefreshProps()
    {
        RefreshAutoNotesNumber();
        RefreshHintNumber();
    }

    private void SetUpNumberPaging(bool paged)
    {
        var indicator = PageNumbers.Length > 0 ? PageNumbers[0].Parent : null;
        // Up to nine keys share the pad's width, lining up with the board's columns; 16x16 keys keep their width on two pages.
        TfNumbers.GetComponent<HorizontalLayoutGroup>()!.ExpandChildren = !paged;
        ScrollNumbers.Enabled = paged;
        TfNumbersExtra.SetActive(paged);
        indicator?.SetActive(paged);
        if (paged)
        {
            PageViewNumbers.OnPageChanged = OnPageNumbersChanged;
            PageViewNumbers.DirectPageTo(0);
        }
        else
        {
            PageViewNumbers.OnPageChanged = null;
            ScrollNumbers.HorizontalNormalizedPosition = 0f;
        }
    }

    private void ApplyBaseVisibility()
    {
        var difficulty = Level.CurrentDifficulty;
        BtnNewGame.Node.SetActive(true);
        BtnSetting.Node.SetActive(true);
        BtnTheme.Node.SetActive(true);
        BtnHint.Node.SetActive(true);
        BtnAutoNotes.Node.SetActive(difficulty is SudokuDifficulty.Expert or SudokuDifficulty.Grid16x16 or SudokuDifficulty.Extreme);
    }

    private void ApplyLevelTypeVisibility()
    {
        var hidden = this.CurrentLevelMode().HiddenParts;
        GameScreenPartsView.HideWhen(hidden, GameScreenParts.NewGameButton, BtnNewGame.Node);
        GameScreenPartsView.HideWhen(hidden, GameScreenParts.SettingButton, BtnSetting.Node);
        GameScreenPartsView.HideWhen(hidden, GameScreenParts.ThemeButton, BtnTheme.Node);
        GameScreenPartsView.HideWhen(hidden, GameScreenParts.HintButton, BtnHint.Node);
        GameScreenPartsView.HideWhen(hidden, GameScreenParts.AutoNotesButton, BtnAutoNotes.Node);
    }
}
