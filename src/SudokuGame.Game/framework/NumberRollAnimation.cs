using System.Globalization;
using SudokuGame.Platform.Architecture;
using SudokuGame.Platform.Timing;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Framework;

/// <summary>Counts the number shown in a text from one value to another over a duration, frame by frame, never past the end.</summary>
public sealed class NumberRollAnimation : AnimationTemplateBase
{
    private readonly Text mNumberText;
    private readonly int mStartNum;
    private readonly int mEndNum;
    private readonly float mDuration;
    private readonly bool mDirIsAdd;
    private readonly BindableValue<int> mCurNum = new();
    private float elapsed;

    /// <summary>Starts at once, on the timers of the text's host (or those given).</summary>
    public NumberRollAnimation(Text text, int start, int end, float duration, TimerService? timers = null)
    {
        mNumberText = text;
        AddDisposable(mCurNum.Register(value => mNumberText.Content = value.ToString(CultureInfo.InvariantCulture)));
        mCurNum.Value = start;
        mNumberText.Content = start.ToString(CultureInfo.InvariantCulture);
        mStartNum = start;
        mEndNum = end;
        mDuration = duration;
        mDirIsAdd = end >= start;
        var frames = timers ?? text.Host?.Timers;
        if (frames == null || duration <= 0 || start == end) Finish();
        else AddDisposable(frames.EveryFrame(Step));
    }

    public int Current => mCurNum.Value;

    private void Step(float deltaTime)
    {
        elapsed += deltaTime;
        var value = mStartNum + (int)(elapsed / mDuration * (mEndNum - mStartNum));
        mCurNum.Value = mDirIsAdd ? Math.Min(value, mEndNum) : Math.Max(value, mEndNum);
        if (mCurNum.Value == mEndNum) Dispose();
    }

    private void Finish()
    {
        mCurNum.Value = mEndNum;
        Dispose();
    }
}
