using System.Globalization;
using System.Numerics;
using SudokuGame.Engine.Engine;
using SudokuGame.Game.Framework;
using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Modes;
using SudokuGame.Game.Services.Analytics;
using SudokuGame.Game.Shell.Localisation;
using SudokuGame.Game.Shell;
using SudokuGame.Platform.Architecture;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Screen;

public sealed partial class GamePanel
{
    /// <summary>Where the mistakes label moves to in a time race, beside the countdown.</summary>
    public const float TimeRaceHeartsX = 353f;

    private const string MistakesKey = "game.mistakes";

    private readonly SecondsLabel timeLabel = new();
    private readonly SecondsLabel raceLabel = new();

    /// <summary>Builds the board, the number pad and the labels for the level the models hold.</summary>
    public void InitGame()
    {
        var factory = FactoryManager.Instance!;
        foreach (var view in mCellViews) view.Recycle();
        for (int i = Tf_Grid.ChildCount - 1; i >= 0; i--)
        {
            var child = Tf_Grid.GetChild(i);
            if (child != Tf_Notes) factory.PushGameObjectToFactory(FactoryType.GameFactory, BoardPieces.Box, child);
        }
        foreach (var key in mNumbers) key.Recycle();
        mCellViews = [];
        mNumbers = [];

        // Shown before any level was loaded (a screen test of the panel manager), the panel stays without a board.
        var board = Board;
        if (board.CurrentGrid == null) return;
        int lineCount = board.LineCount;
        mNumbers = new SelectNumber[lineCount];
        for (var n = 1; n <= lineCount; n++)
        {
            var piece = factory.GetGameObjectResource(FactoryType.GameFactory, BoardPieces.SelectNumber)!;
            piece.SetParent(n > 9 ? Tf_NumbersExtra : Tf_Numbers);
            piece.SetAsLastSibling();
            var key = piece.GetComponent<SelectNumber>()!;
            key.SetNumber(n);
            mNumbers[n - 1] = key;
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
            box.SetParent(Tf_Grid, k);
        }
        Tf_Notes.SetAsLastSibling();

        var grid = board.CurrentGrid!;
        mCellViews = new CellView[board.CellCount];
        for (var i = 0; i < mCellViews.Length; i++)
        {
            var piece = factory.GetGameObjectResource(FactoryType.GameFactory, BoardPieces.Cell)!;
            var view = piece.GetComponent<CellView>()!;
            view.Init(i);
            piece.SetParent(Tf_Grid.GetChild(grid.GetCell(i).BoxIndex));
            piece.SetAsLastSibling();
            view.Hide();
            mCellViews[i] = view;
        }
        GridView.Init(mCellViews);
        Host?.UpdateLayout();
        foreach (var view in mCellViews) view.PlaceNotesOn(Tf_Notes);

        SetNotesOn(board.NotesOn);
        RefreshHearts();
        ApplyBaseVisibility();
        RefreshHintNumber();
        RefreshAutoNotesNumber();
        Text_Difficulty.LocalizeDifficulty((int)Level.CurrentDifficulty);
        ApplyLevelTypeVisibility();
        Text_GuideStep.Node.SetActive(Level.IsGuide);
        timeLabel.Reset();
        raceLabel.Reset();
        RefreshTimer();
    }

    public void SetNotesOn(bool on)
    {
        Btn_Notes.Node.Find("Off")?.SetActive(!on);
        Btn_Notes.Node.Find("NoteAnimation")?.SetActive(on);
    }

    /// <summary>The mistakes made so far, out of three.</summary>
    public void RefreshHearts() => Text_Hearts.Localize(MistakesKey, 3 - Level.Hearts);

    public void RefreshHintNumber() => ShowStock(Btn_Hint, Player.HintsNumber);

    public void RefreshAutoNotesNumber() => ShowStock(Btn_AutoNotes, Player.AutoNotesNumber);

    public void OnPageNumbersChanged(int pageIndex)
    {
        for (var i = 0; i < Page_Numbers.Length; i++)
        {
            Page_Numbers[i].Find("On")?.SetActive(i == pageIndex);
            Page_Numbers[i].Find("Off")?.SetActive(i != pageIndex);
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
        var indicator = Page_Numbers.Length > 0 ? Page_Numbers[0].Parent : null;
        // Up to nine keys share the pad's width, lining up with the board's columns; 16x16 keys keep their width on two pages.
        Tf_Numbers.GetComponent<HorizontalLayoutGroup>()!.ExpandChildren = !paged;
        Scroll_Numbers.Enabled = paged;
        Tf_NumbersExtra.SetActive(paged);
        indicator?.SetActive(paged);
        if (paged)
        {
            PageView_Numbers.OnPageChanged = OnPageNumbersChanged;
            PageView_Numbers.DirectPageTo(0);
        }
        else
        {
            PageView_Numbers.OnPageChanged = null;
            Scroll_Numbers.HorizontalNormalizedPosition = 0f;
        }
    }

    private void ApplyBaseVisibility()
    {
        var player = Player;
        var difficulty = Level.CurrentDifficulty;
        Btn_NewGame.Node.SetActive(true);
        Text_Difficulty.Node.SetActive(true);
        Text_Date.Node.SetActive(false);
        Btn_Setting.Node.SetActive(true);
        Btn_Theme.Node.SetActive(true);
        Btn_Hint.Node.SetActive(true);
        Btn_AutoNotes.Node.SetActive(difficulty is SudokuDifficulty.Expert or SudokuDifficulty.Grid16x16 or SudokuDifficulty.Extreme);
        Go_Time.SetActive(player.TimerOn);
        Btn_Pause.Node.SetActive(player.TimerOn);
        Text_Hearts.Node.SetActive(player.MistakesLimitOn);
        Text_Hearts.Rect.AnchoredPosition = new Vector2(0f, Text_Hearts.Rect.AnchoredPosition.Y);
        Text_TimeRace.Node.SetActive(false);
        foreach (var header in ModeHeaders.Values) header.Node.SetActive(false);
    }

    private void ApplyLevelTypeVisibility()
    {
        var mode = this.CurrentLevelMode();
        var hidden = mode.HiddenParts;
        HideWhen(hidden, GameScreenParts.NewGameButton, Btn_NewGame.Node);
        HideWhen(hidden, GameScreenParts.Difficulty, Text_Difficulty.Node);
        HideWhen(hidden, GameScreenParts.SettingButton, Btn_Setting.Node);
        HideWhen(hidden, GameScreenParts.ThemeButton, Btn_Theme.Node);
        HideWhen(hidden, GameScreenParts.HintButton, Btn_Hint.Node);
        HideWhen(hidden, GameScreenParts.AutoNotesButton, Btn_AutoNotes.Node);
        HideWhen(hidden, GameScreenParts.Timer, Go_Time);
        HideWhen(hidden, GameScreenParts.Timer, Btn_Pause.Node);
        HideWhen(hidden, GameScreenParts.Hearts, Text_Hearts.Node);
        if (mode.HeaderDate(GetArchitecture()) is { } date)
        {
            Text_Date.Node.SetActive(true);
            Text_Date.Content = date;
        }
        if (mode.HasRaceClock)
        {
            Text_Hearts.Rect.AnchoredPosition = new Vector2(TimeRaceHeartsX, Text_Hearts.Rect.AnchoredPosition.Y);
            Text_TimeRace.Node.SetActive(true);
        }
        if (Level.IsGuide) Text_Hearts.Node.SetActive(false);
    }

    private static void HideWhen(GameScreenParts hidden, GameScreenParts part, Node node)
    {
        if ((hidden & part) != 0) node.SetActive(false);
    }

    private void OnTimerOn(TimerOnEvent e)
    {
        Go_Time.SetActive(e.IsOn);
        Btn_Pause.Node.SetActive(e.IsOn);
    }

    /// <summary>The level timer, or the race's countdown; texts change only when the shown second does.</summary>
    private void RefreshTimer()
    {
        var level = Level;
        if (this.CurrentLevelMode().HasRaceClock)
        {
            var race = level.TimeRaceData;
            double remaining = race == null ? 0 : race.Goal - (this.Now() - race.StartTime).TotalSeconds;
            raceLabel.Show(Text_TimeRace, (int)Math.Max(0, remaining));
            return;
        }
        if (Player.TimerOn) timeLabel.Show(Text_Time, (int)level.Timer);
    }
}
