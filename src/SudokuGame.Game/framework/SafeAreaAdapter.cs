using SudokuGame.Platform.Scene;

namespace SudokuGame.Game.Framework;

/// <summary>Keeps a panel inside the safe area; a desktop window has no notch or bars, so it does nothing.</summary>
public sealed class SafeAreaAdapter : Component;
