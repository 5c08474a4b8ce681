namespace SudokuGame.Game.Services.Ads;

/// <summary>
/// The advert screen without a window: keeps what it was asked to show. With <see cref="AutoWatch"/> each advert is watched to its
/// end and closed at once, as a patient player would.
/// </summary>
public sealed class HeadlessRewardedAdScreen(bool autoWatch = false) : IRewardedAdScreen
{
    private readonly List<SimulatedAdPlayback> shown = [];

    public bool AutoWatch { get; set; } = autoWatch;

    public IReadOnlyList<SimulatedAdPlayback> Shown => shown;

    public SimulatedAdPlayback? Current => shown.Count == 0 ? null : shown[^1];

    public void Show(SimulatedAdPlayback playback)
    {
        shown.Add(playback);
        if (!AutoWatch) return;
        playback.Tick(playback.Duration);
        playback.Close();
    }
}
