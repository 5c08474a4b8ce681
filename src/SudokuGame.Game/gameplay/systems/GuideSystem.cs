using System.Numerics;
using SudokuGame.Game.Framework;
using SudokuGame.Game.Gameplay.Events;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Services.Analytics;
using SudokuGame.Platform.Architecture;
using SudokuGame.Platform.Scene;

namespace SudokuGame.Game.Gameplay.Systems;

/// <summary>
/// Runs the first-game tutorial on the tutorial puzzle, whose answers put 5 in cell 40, 4 in cell 47 and 6 in cell 57. Step 1
/// fills the centre box around cell 40 and points at it; step 2 (the player tapped it) points at the key 5; steps 3 and 4 (each
/// after the player's fill) fill row 5 or column 3 around their target, select it and point at the key 4 or 6; the fill after
/// that ends the tutorial. It changes the board only through the puzzle model and the cell selection, and talks to the screen
/// by events. Its timed actions are one-shot delays of the update pump, chained, each counted from the end of the one before;
/// the next step and the skip cancel every one still pending.
/// </summary>
public sealed class GuideSystem : AbstractSystem, IGuideSystem
{
    private const int Size = 9;
    private const int CentreCell = 40;
    private const int RowTarget = 47;
    private const int ColumnTarget = 57;

    private readonly List<IUpdateScheduler> _pending = [];

    public RectTransform? TriggerArea { get; set; }

    public int GuideStep { get; set; }

    public bool IsInGuide { get; set; }

    protected override void OnInit()
    {
    }

    public void StartGuide()
    {
        IsInGuide = true;
        GuideStep = 0;
        SendEvent<StartGuideEvent>();
        RunGuide();
    }

    public void RunGuide()
    {
        if (!IsInGuide) return;
        // A quick player moves on before the step's last pointer: it must not show up pointing at the old target.
        CancelPending();
        var step = GuideStep;
        GuideStep = step + 1;
        switch (step)
        {
            case 0:
                StepPointAtCentre();
                break;
            case 1:
                Logger.LogEvent(EventConst.tutorial1_click_cell, []);
                StepPointAtKeyFive();
                break;
            case 2:
                Logger.LogEvent(EventConst.tutorial4_fill_B, []);
                StepFillAround(new RunGuideEvent(3, RowTarget, -1), RowCells(RowTarget / Size), RowTarget, 4);
                break;
            case 3:
                Logger.LogEvent(EventConst.tutorial2_fill_R, []);
                StepFillAround(new RunGuideEvent(4, -1, 6), ColumnCells(ColumnTarget % Size), ColumnTarget, 6);
                break;
            default:
                EndGuide();
                break;
        }
    }

    public void EndGuide()
    {
        Logger.LogEvent(EventConst.tutorial3_fill_C, []);
        IsInGuide = false;
        Delay(1f, () =>
        {
            SendEvent<GuidePlayThumbUpEvent>();
            Delay(1f, RevealGivens);
        });
    }

    public void SkipGuide()
    {
        IsInGuide = false;
        SendEvent<EndGuideEvent>();
        CancelPending();
    }

    /// <summary>Runs the action once after that many seconds of pump time, unless the tutorial is skipped first.</summary>
    public void Delay(float seconds, Action action)
    {
        IUpdateScheduler? scheduler = null;
        scheduler = GetSystem<IUpdateSystem>().Delay(seconds, () =>
        {
            _pending.Remove(scheduler!);
            action();
        });
        _pending.Add(scheduler);
    }

    private void CancelPending()
    {
        var update = GetSystem<IUpdateSystem>();
        foreach (var scheduler in _pending) update.Cancel(scheduler);
        _pending.Clear();
    }

    private void StepPointAtCentre()
    {
        SendEvent(new RunGuideEvent(1, CentreCell, -1));
        FillAnswers(BoxCells(CentreCell), CentreCell);
        Delay(0.25f, () =>
        {
            SendEvent(new GuideShowTileEvent(CentreCell));
            Delay(0.5f, () =>
            {
                SendTriggerArea();
                Delay(0.5f, ShowHand);
            });
        });
    }

    private void StepPointAtKeyFive()
    {
        SendEvent(new RunGuideEvent(2, -1, 5));
        Delay(1f, () =>
        {
            PointAtKey(5);
            Delay(0.5f, ShowHand);
        });
    }

    /// <summary>A second later the line around the target fills and the target is selected; half a second later the key is pointed at.</summary>
    private void StepFillAround(RunGuideEvent begin, IEnumerable<int> line, int target, int number)
    {
        SendEvent(begin);
        Delay(1f, () =>
        {
            FillAnswers(line, target);
            GetSystem<ISudokuSystem>().SelectCell(target);
            Delay(0.5f, () => PointAtKey(number));
        });
    }

    /// <summary>The key of the number takes the trigger area, then the hole and the choose-number bubble go to it.</summary>
    private void PointAtKey(int number)
    {
        SendEvent(new GuideTargetNumberEvent(number));
        SendTriggerArea();
        if (TriggerArea is { } area) SendEvent(new GuideShowChooseNumberEvent(WorldPositionOf(area)));
    }

    // Without a screen nothing has claimed the area, and there is nothing to point at.
    private void SendTriggerArea()
    {
        if (TriggerArea is { } area) SendEvent(new GuideSetTriggerAreaEvent(area));
    }

    private void ShowHand()
    {
        if (TriggerArea is { } area) SendEvent(new GuideShowHandEvent(WorldPositionOf(area)));
    }

    private static Vector3 WorldPositionOf(RectTransform area)
    {
        var centre = area.WorldCenter;
        return new Vector3(centre.X, centre.Y, 0f);
    }

    /// <summary>Writes the answers straight into the grid, past the move rules (no undo entry, no notes, no fill event).</summary>
    private void FillAnswers(IEnumerable<int> cells, int except)
    {
        var board = GetModel<ISudokuModel>();
        foreach (var cell in cells)
        {
            if (cell == except) continue;
            board.CurrentGrid!.SetCellValue(cell, board.GetAnswerAt(cell));
            SendEvent(new GuideShowCellNumberEvent(cell));
        }
    }

    private void RevealGivens()
    {
        var board = GetModel<ISudokuModel>();
        for (var i = 0; i < board.CellCount; i++)
        {
            if (!board.IsGiven(i)) continue;
            board.CurrentGrid!.SetCellValue(i, board.GetAnswerAt(i));
            SendEvent(new GuideShowCellNumberEvent(i));
        }
        SendEvent<EndGuideEvent>();
    }

    private static IEnumerable<int> BoxCells(int cell)
    {
        int top = cell / Size / 3 * 3, left = cell % Size / 3 * 3;
        for (var r = top; r < top + 3; r++)
            for (var c = left; c < left + 3; c++) yield return r * Size + c;
    }

    private static IEnumerable<int> RowCells(int row)
    {
        for (var c = 0; c < Size; c++) yield return row * Size + c;
    }

    private static IEnumerable<int> ColumnCells(int column)
    {
        for (var r = 0; r < Size; r++) yield return r * Size + column;
    }
}
