/*
 * Draws the current step of a hint over the board. ShowFreeCellHint shows a single page on which
 * the player taps a cell, while ShowHintStep shows one page of a walkthrough with its buttons,
 * dots, text, frame and marked notes. Both reset the hint cells before lifting those of the step,
 * because the cells are reused from page to page. The current hint and its current step are the
 * shared state, and ShowHintStep redraws the page from them.
 */
using System.Collections;
using System.Numerics;
using System.Text;
using SudokuGame.Engine.Engine;
using SudokuGame.Engine.Hints;
using SudokuGame.Platform.Rendering;

namespace SudokuGame.Game.Hints;

public sealed partial class GameHintController
{
    /// <summary>The free cell: no paging, every empty cell lifted and clickable; a tap picks the cell to solve.</summary>
    private void ShowFreeCellHint()
    {
        // A hint must be set before this call; ShowHintStep, by contrast, returns quietly without
        // one.
        var hint = _gameHint!;
        var step = hint.Steps[0];
        BottomItems.SetActive(false);
        TextHintName.Content = hint.HintName;
        HintFrame.Node.SetActive(false);
        // Cells left over from a walkthrough closed a moment ago must not stay lifted or clickable.
        ClearAndHideCells();
        ShowVisibleCells(step);
        ShowHintContent(step.HintContent);
        // Runs after ShowVisibleCells, so only the cells it has just activated become clickable.
        foreach (var cell in _hintCells.Values)
            if (cell.Node.ActiveSelf) cell.EnableClick();
    }

    private void ShowHintStep()
    {
        var hint = _gameHint;
        if (hint == null) return;
        // A hint opened for the first time has no current step and starts at its first one;
        // otherwise the page last shown is drawn again.
        hint.CurrentStep ??= hint.Steps[0];
        var step = hint.CurrentStep;
        BottomItems.SetActive(true);
        int i = IndexOfStep(hint), n = hint.Steps.Count;
        // The first page has no way back, and the last offers Done in place of Next. The middle
        // page of three shows Pre and Next; a hint with one step shows Done alone.
        BtnPre.Node.SetActive(i > 0);
        BtnNext.Node.SetActive(i < n - 1);
        BtnDone.Node.SetActive(i == n - 1);
        UpdatePageDots();
        ShowHintContent(step.HintContent);
        // Marks and visibility of the page before would otherwise remain, so the clearing comes
        // before anything is lifted or marked.
        ClearAndHideCells();
        ShowVisibleCells(step);
        if (step.RelatedCells != null)
            foreach (var cell in step.RelatedCells) GetHintCell(cell.Index).ShowRelated();
        if (step.ImportantCells != null)
            foreach (var cell in step.ImportantCells) GetHintCell(cell.Index).ShowImportant();
        // The one frame serves both targets and stays hidden when the step has neither. With both
        // set, the region is drawn second and replaces the cell's size and position.
        HintFrame.Node.SetActive(false);
        if (step.TargetCell != null) ShowTargetCell(step.TargetCell);
        if (step.TargetRegion != null) ShowTargetRegion(step.TargetRegion);
        if (step.HintCell != null)
        {
            var cell = GetHintCell(step.HintCell.Index);
            cell.HideNotes();
            cell.ShowHintNumber(step.HintNumber);
        }
        if (step.ClearedCell != null) GetHintCell(step.ClearedCell.Index).HideNumber();
        // These three kinds are explained without notes: they are hidden on every hint cell, and
        // the note marks below are skipped.
        if (hint.HintType is EGameHintType.LastFreeCell or EGameHintType.LastRemainingCell or EGameHintType.LastPossibleNumber)
        {
            foreach (var cell in _hintCells.Values) cell.HideNotes();
            return;
        }
        Mark(step.TargetNotes, static (cell, bits) => cell.ShowTargetNotes(bits));
        Mark(step.RemovedNotes, static (cell, bits) => cell.ShowRemovedNotes(bits));
        Mark(step.AddedNotes, static (cell, bits) => cell.ShowAddedNotes(bits));
        Mark(step.ImportantNotes, static (cell, bits) => cell.ShowImportantNotes(bits));
    }

    private void ClearAndHideCells()
    {
        foreach (var cell in _hintCells.Values)
        {
            cell.ClearHint();
            cell.Node.SetActive(false);
        }
    }

    /// <summary>
    /// A step without a list lifts nothing, and the cells stay hidden after the clearing.
    /// </summary>
    private void ShowVisibleCells(GameHintStep step)
    {
        if (step.VisibleCells == null) return;
        foreach (var cell in step.VisibleCells) GetHintCell(cell.Index).Node.SetActive(true);
    }

    private void Mark(IReadOnlyDictionary<Cell, BitArray>? notes, Action<HintCell, BitArray> mark)
    {
        if (notes == null) return;
        foreach (var (cell, bits) in notes) mark(GetHintCell(cell.Index), bits);
    }

    /// <summary>The explanation with its colour tags turned into the theme's colours.</summary>
    private void ShowHintContent(string? content) => TextHintContent.Content = ColorTags(content ?? string.Empty);

    /// <summary>
    /// Replaces the bare tag names wherever they occur, matching case: with an important colour of
    /// 255, 128, 0, "importantCell" becomes "#FF8000". Text around the names is left alone, and the
    /// names must not be used as ordinary words.
    /// </summary>
    public string ColorTags(string content)
    {
        var text = new StringBuilder(content);
        text.Replace("importantCell", Hex(ImportantCellColor))
            .Replace("relatedCell", Hex(RelatedCellColor))
            .Replace("targetRegion", Hex(TargetRegionColor))
            .Replace("importantNotes", Hex(ImportantNotesColor))
            .Replace("targetNotes", Hex(TargetNotesColor));
        return text.ToString();
    }

    /// <summary>"#" and six upper-case hexadecimal digits of red, green and blue.</summary>
    public static string Hex(Color color) => $"#{color.R:X2}{color.G:X2}{color.B:X2}";

    private void UpdatePageDots()
    {
        var hint = _gameHint;
        if (hint == null) return;
        // Dots are reused between hints and added only when a hint has more steps than any before
        // it. All are switched off first, so going from five steps to three leaves the last two
        // hidden.
        foreach (var dot in _pageDots) dot.SetActive(false);
        int current = IndexOfStep(hint);
        for (var k = 0; k < hint.Steps.Count; k++)
        {
            if (_pageDots.Count < k + 1) _pageDots.Add(HintTemplates.NewPageDot(PageDotParent));
            var dot = _pageDots[k];
            dot.SetActive(true);
            dot.Find("On")?.SetActive(k == current);
            dot.Find("Off")?.SetActive(k != current);
        }
    }

    private void ShowTargetCell(Cell cell)
    {
        HintFrame.Node.SetActive(true);
        HintFrame.Rect.SizeDelta = new Vector2(TargetCellFrame, TargetCellFrame);
        HintFrame.Rect.WorldPosition = GridView.GetHintCell(cell.Index).Rect.WorldPosition;
    }

    /// <summary>The frame around a row, a column or a box: the region's cells and the lines between them, 10 units more on every side.</summary>
    private void ShowTargetRegion(Region region)
    {
        HintFrame.Node.SetActive(true);
        int n = region.Count;
        float c = GridView.CellSizeFor(n);
        // The size follows from the number of cells and their side. With nine cells of side 100, a
        // row is 900 + 26 = 926 wide and 100 high, and a 3 by 3 box is 300 + 6 = 306 each way; the
        // margin below makes these 946 by 120 and 326 by 326. A box takes its width from VNum and
        // its height from HNum, so boxes need not be square.
        var size = region switch
        {
            Row => new Vector2(n * c + 3 * n - 1, c),
            Column => new Vector2(c, n * c + 3 * n - 1),
            Box box => new Vector2(box.VNum * c + 3 * box.VNum - 3, box.HNum * c + 3 * box.HNum - 3),
            _ => new Vector2(c, c),
        };
        HintFrame.Rect.SizeDelta = size + new Vector2(20f, 20f);
        var sum = Vector2.Zero;
        foreach (var index in region.CellIndexes) sum += GridView.GetHintCell(index).Rect.WorldPosition;
        // The mean of the cell positions is the middle of the region, for a row, a column and a
        // box alike, so no case per shape is needed.
        HintFrame.Rect.WorldPosition = sum / n;
    }
}
