namespace SudokuGame.Game.Services.Ads;

/// <summary>
/// The advert screen without a window: keeps what it was asked to show. With <see cref="AutoWatch"/> each advert is watched to its
/// end and closed at once, as a patient player would.
/// </summary>
public sealed class HeadlessRewardedAdScreen(bool autoWatch = false) : IRewardedAdScreen
{
    private readonly List<SimulatedAdPlayback> _shown = [];

    public bool AutoWatch { get; set; } = autoWatch;

    public IReadOnlyList<SimulatedAdPlayback> Shown => _shown;

    public SimulatedAdPlayback? Current => _shown.Count == 0 ? null : _shown[^1];

    public void Show(SimulatedAdPlayback playback)
    {
        _shown.Add(playback);
        if (!AutoWatch) return;
        playback.Tick(playback.Duration);
        playback.Close();
    }
}
