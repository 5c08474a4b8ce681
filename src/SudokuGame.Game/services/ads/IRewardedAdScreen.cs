namespace SudokuGame.Game.Services.Ads;

/// <summary>
/// Shows a simulated advert full screen: draws its countdown, ticks it each frame and closes it when the player asks (the screens
/// implement it with a panel above everything else).
/// </summary>
public interface IRewardedAdScreen
{
    void Show(SimulatedAdPlayback playback);
}
