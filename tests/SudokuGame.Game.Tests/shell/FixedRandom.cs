namespace SudokuGame.Game.Tests.Shell;

/// <summary>Dice that always show the same number (within the asked range).</summary>
internal sealed class FixedRandom(int value) : Random
{
    public override int Next(int minValue, int maxValue) => Math.Clamp(value, minValue, maxValue - 1);
}
