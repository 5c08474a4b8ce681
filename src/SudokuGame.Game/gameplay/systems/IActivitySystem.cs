using SudokuGame.Platform.Architecture;

namespace SudokuGame.Game.Gameplay.Systems;

/// <summary>The activity window: which activity the game offers besides the classic levels, its name and its time window.</summary>
public interface IActivitySystem : ISystem
{
    /// <summary>The current activity's id; the older saved key when the current one was never written.</summary>
    int ActivityId { get; }

    /// <summary>The current kind (<see cref="Gameplay.ActivityType"/>: 1 jigsaw, 2 world tour); 0 before the first <see cref="UpdateActivity"/>.</summary>
    int ActivityType { get; }

    /// <summary>Start of the window, included.</summary>
    DateTime StartTime { get; }

    /// <summary>End of the window, excluded; the screens count down to it.</summary>
    DateTime EndTime { get; }

    /// <summary>Selects the current activity: always the world tour, open from 1900 to 2100.</summary>
    void UpdateActivity();

    /// <summary>The clock lies in the window.</summary>
    bool IsInActivity();

    /// <summary>Always false.</summary>
    bool IsComingSoon();

    /// <summary>The same as <see cref="IsInActivity"/>.</summary>
    bool IsPlayNow();

    /// <summary>The running activity's display name: the jigsaw activity's name, else the tour's current country.</summary>
    string GetEventName();

    /// <summary>The localisation key of the current kind: "lobby.jigsaw" or "common.worldtour".</summary>
    string GetActivityTypeName();

    /// <summary>Always empty.</summary>
    string GetEventIconPath();

    /// <summary>Stores the current activity's id.</summary>
    void Save();
}
