using System.Globalization;
using SudokuGame.Platform.Architecture;
using SudokuGame.Platform.Timing;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Framework;

/// <summary>Counts the number shown in a text from one value to another over a duration, frame by frame, never past the end.</summary>
public sealed class NumberRollAnimation : AnimationTemplateBase
{
    private readonly Text _numberText;
    private readonly int _startNum;
    private readonly int _endNum;
    private readonly float _duration;
    private readonly bool _dirIsAdd;
    private readonly BindableValue<int> _curNum = new();
    private float _elapsed;

    /// <summary>Starts at once, on the timers of the text's host (or those given).</summary>
    public NumberRollAnimation(Text text, int start, int end, float duration, TimerService? timers = null)
    {
        _numberText = text;
        AddDisposable(_curNum.Register(value => _numberText.Content = value.ToString(CultureInfo.InvariantCulture)));
        _curNum.Value = start;
        _numberText.Content = start.ToString(CultureInfo.InvariantCulture);
        _startNum = start;
        _endNum = end;
        _duration = duration;
        _dirIsAdd = end >= start;
        var frames = timers ?? text.Host?.Timers;
        if (frames == null || duration <= 0 || start == end) Finish();
        else AddDisposable(frames.EveryFrame(Step));
    }

    public int Current => _curNum.Value;

    private void Step(float deltaTime)
    {
        _elapsed += deltaTime;
        var value = _startNum + (int)(_elapsed / _duration * (_endNum - _startNum));
        _curNum.Value = _dirIsAdd ? Math.Min(value, _endNum) : Math.Max(value, _endNum);
        if (_curNum.Value == _endNum) Dispose();
    }

    private void Finish()
    {
        _curNum.Value = _endNum;
        Dispose();
    }
}
