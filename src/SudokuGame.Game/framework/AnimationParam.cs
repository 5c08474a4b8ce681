using SudokuGame.Platform.Animation;
using SudokuGame.Platform.Timing;

namespace SudokuGame.Game.Framework;

/// <summary>An easing curve and a duration, as animation templates take them.</summary>
public sealed record AnimationParam(Ease AnimationCurve, float Duration);
