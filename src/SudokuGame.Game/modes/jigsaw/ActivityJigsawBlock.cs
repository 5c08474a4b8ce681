using System.Numerics;
using SudokuGame.Engine.Engine;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Animation;
using SudokuGame.Platform.Architecture;
using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Timing;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Modes.Jigsaw;

/// <summary>
/// One block of a jigsaw board: a cover in the colour of its level's difficulty over its part of the picture, a lock until it is
/// won (pulsing while the block is selected) and a progress bar once its level has been started. A won block uncovers its part.
/// </summary>
public sealed class ActivityJigsawBlock : ViewControllerBase
{
    public static readonly Vector2 LockSize = new(56f, 77f);
    public static readonly Vector2 LockPulseSize = new(72.8f, 100.1f);
    private const float PulseSeconds = 0.65f;
    private const float PlayedFill = 0.6666667f;
    private const float StartedFill = 0.33333334f;

    public Image ImageCenter { get; set; } = null!;
    public Node Lock { get; set; } = null!;
    public Node Progress { get; set; } = null!;
    public Image ImageProgressBar { get; set; } = null!;
    public Color ColorEasy { get; set; }
    public Color ColorMedium { get; set; }
    public Color ColorHard { get; set; }
    public Color ColorExpert { get; set; }
    public Color ColorSelected { get; set; }

    public int JigsawIndex { get; private set; }
    public int Index { get; private set; }

    /// <summary>The running pulse of the lock, or null.</summary>
    public Tween? ScaleSeq { get; private set; }

    public void Init(int jigsawIndex, int index)
    {
        JigsawIndex = jigsawIndex;
        Index = index;
        StopPulse();
        ApplyDifficultyColor();
        var record = this.GetModel<IActivityJigsawModel>().GetLevelData(jigsawIndex, index);
        if (record is { isCompleted: true })
        {
            ImageCenter.Node.SetActive(false);
            Progress.SetActive(false);
            Lock.SetActive(false);
            return;
        }
        bool started = !string.IsNullOrEmpty(record?.baseGrid);
        ImageCenter.Node.SetActive(true);
        Lock.SetActive(true);
        Progress.SetActive(started);
        if (started) ImageProgressBar.FillAmount = record!.IsPlayed() ? PlayedFill : StartedFill;
    }

    /// <summary>Selects the block unless it is won, and tells the board.</summary>
    public void OnClick()
    {
        if (this.GetModel<IActivityJigsawModel>().GetLevelData(JigsawIndex, Index) is { isCompleted: true }) return;
        SetSelect(true);
        this.SendCommand(new SelectActivityJigsawBlockCommand(JigsawIndex, Index));
    }

    public void SetSelect(bool selected)
    {
        if (selected)
        {
            ImageCenter.Color = ColorSelected;
            PlayLockAnimation();
            return;
        }
        StopPulse();
        ApplyDifficultyColor();
    }

    public void PlayLockAnimation()
    {
        if (ScaleSeq is { IsActive: true } || Host == null) return;
        // Out to the large size and back, again and again.
        ScaleSeq = Host.Tweens.Resize(Lock.Rect, LockPulseSize, PulseSeconds).SetEase(Ease.InOutQuad).SetLoops(-1, LoopType.Yoyo);
    }

    protected override void OnAwake() => Node.GetComponent<Button>()?.OnClick.AddListener(OnClick);

    protected override void OnDisable() => StopPulse();

    private void StopPulse()
    {
        ScaleSeq?.Kill();
        ScaleSeq = null;
        Lock.Rect.SizeDelta = LockSize;
    }

    // Other difficulties keep the colour the cover has.
    private void ApplyDifficultyColor()
    {
        var level = this.GetModel<IActivityJigsawModel>().GetDifficultyConfig(JigsawIndex, Index);
        if (level == null) return;
        switch (level.difficulty)
        {
            case SudokuDifficulty.Easy: ImageCenter.Color = ColorEasy; break;
            case SudokuDifficulty.Medium: ImageCenter.Color = ColorMedium; break;
            case SudokuDifficulty.Hard: ImageCenter.Color = ColorHard; break;
            case SudokuDifficulty.Expert: ImageCenter.Color = ColorExpert; break;
        }
    }
}
