using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Services;
using SudokuGame.Platform.Architecture;

namespace SudokuGame.Game.Shell;

/// <summary>The tutorial's start and its two ways out; the tutorial steps themselves run on the tutorial overlay.</summary>
public sealed class GuideSystem : AbstractSystem, IGuideSystem
{
    private const float ClosingStepSeconds = 1f;

    public bool IsInGuide { get; private set; }

    protected override void OnInit()
    {
    }

    public void StartGuide()
    {
        IsInGuide = true;
        GetModel<IPlayerModel>().GuideStep = 0;
        SendEvent<StartGuideEvent>();
    }

    /// <summary>A thumbs-up after a second, then after another the givens revealed and the tutorial's end announced.</summary>
    public void EndGuide()
    {
        Logger.LogEvent(EventConst.tutorial3_fill_C, []);
        IsInGuide = false;
        var update = GetSystem<IUpdateSystem>();
        update.Delay(ClosingStepSeconds, () =>
        {
            SendEvent<GuidePlayThumbUpEvent>();
            update.Delay(ClosingStepSeconds, RevealGivens);
        });
    }

    public void SkipGuide()
    {
        IsInGuide = false;
        SendEvent<EndGuideEvent>();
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
}
