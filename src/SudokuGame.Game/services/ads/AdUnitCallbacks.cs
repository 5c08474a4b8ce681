namespace SudokuGame.Game.Services.Ads;

/// <summary>The handlers one advert format registers with the mediation SDK; each gets the ad unit id. Absent ones are not called.</summary>
public sealed class AdUnitCallbacks
{
    /// <summary>The advert information is absent when the SDK passes none.</summary>
    public Action<string, AdInfo?>? Loaded { get; init; }

    public Action<string>? LoadFailed { get; init; }

    public Action<string>? Displayed { get; init; }

    public Action<string>? Clicked { get; init; }

    public Action<string>? Hidden { get; init; }

    public Action<string>? DisplayFailed { get; init; }

    public Action<string>? RewardReceived { get; init; }

    public Action<string, AdInfo>? RevenuePaid { get; init; }
}
