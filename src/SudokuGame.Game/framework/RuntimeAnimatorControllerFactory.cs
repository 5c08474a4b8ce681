using SudokuGame.Platform.Animation;
using SudokuGame.Platform.Diagnostics;

namespace SudokuGame.Game.Framework;

/// <summary>Animator controllers under "Animator/AnimatorController/".</summary>
public sealed class RuntimeAnimatorControllerFactory(Func<string, AnimatorController?> load, Func<IEngineLog> log)
    : ResourceFactory<AnimatorController?>("Animator/AnimatorController/", load, c => c != null, log);
