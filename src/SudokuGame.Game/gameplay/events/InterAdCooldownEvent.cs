namespace SudokuGame.Game.Gameplay.Events;

/// <summary>An interstitial advert closed and holds the next one back for this many seconds.</summary>
public sealed class InterAdCooldownEvent(float seconds)
{
    public float Seconds { get; } = seconds;
}
