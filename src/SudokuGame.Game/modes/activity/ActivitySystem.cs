/*
 * Reports which activity is running, its window and its kind, to the lobby card and the popup.
 * OnInit restores a saved id and indexes the table, but kind and window stay at their defaults
 * until UpdateActivity sets all four properties together. The window checks and the name getters
 * read only those properties, so UpdateActivity has to run before they give a useful answer. Save
 * writes the id alone.
 */
using SudokuGame.Game.Framework;
using SudokuGame.Game.Gameplay.Systems;
using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Modes.Jigsaw;
using SudokuGame.Game.Modes.Tour;
using SudokuGame.Platform.Architecture;
using SudokuGame.Platform.Diagnostics;

namespace SudokuGame.Game.Modes.Activity;

/// <summary>
/// The activity window. Whenever the lobby shows it selects the world tour (activity 13) open from 1 January 1900 to 1 January 2100;
/// the jigsaw is the second kind it knows but never selects. The table "Activity" is read and kept, not consulted.
/// </summary>
public sealed class ActivitySystem(GameEnvironment environment) : AbstractSystem, IActivitySystem
{
    public const string SAVE_FILE_NAME = "activity";
    public const string SAVE_KEY_ACTIVITY_ID = "activity_id";

    /// <summary>The older key of the activity id: read when the current key gives 0, never written.</summary>
    public const string SAVE_KEY_JIGSAW_ACTIVITY_ID = "jigsaw_activityId";

    public const string TableName = "Activity";
    public const int TourActivityId = 13;

    private static readonly DateTime TourStart = new(1900, 1, 1);
    private static readonly DateTime TourEnd = new(2100, 1, 1);

    private List<ActivityConfig> _configs = [];
    private readonly Dictionary<int, ActivityConfig> _configsDict = [];

    public int ActivityId { get; private set; }

    public int ActivityType { get; private set; }

    public DateTime StartTime { get; private set; } = DateTime.MinValue;

    public DateTime EndTime { get; private set; } = DateTime.MinValue;

    protected override void OnInit()
    {
        _configs = Tables.LoadOrEmpty<ActivityConfig>(GetUtility<ITableUtility>(), TableName, environment.Log);
        foreach (var row in _configs)
        {
            // TryAdd keeps the first row of a repeated id; later ones are logged but remain in
            // _configs.
            if (!_configsDict.TryAdd(row.activityId, row)) environment.Log.Error("The activity table repeats activity " + row.activityId + ".");
        }
        var storage = GetUtility<IStorageUtility>();
        ActivityId = storage.Load(SAVE_KEY_ACTIVITY_ID, SAVE_FILE_NAME, 0);
        // 0 stands for no saved id, so only then is the older key tried, with 0 again as its
        // default.
        if (ActivityId == 0) ActivityId = storage.Load(SAVE_KEY_JIGSAW_ACTIVITY_ID, SAVE_FILE_NAME, 0);
    }

    public void UpdateActivity()
    {
        StartTime = TourStart;
        EndTime = TourEnd;
        ActivityId = TourActivityId;
        ActivityType = (int)Gameplay.ActivityType.Tour;
    }

    public bool IsInActivity()
    {
        // The start is inclusive and the end exclusive. Before UpdateActivity both bounds are
        // DateTime.MinValue, so no time is below the end and the result is false.
        var now = environment.Now;
        return now >= StartTime && now < EndTime;
    }

    public bool IsComingSoon() => false;

    public bool IsPlayNow() => IsInActivity();

    /// <summary>
    /// Any kind other than the jigsaw, the unset 0 included unless it equals Jigsaw, takes the
    /// tour's name.
    /// </summary>
    public string GetEventName() =>
        ActivityType == (int)Gameplay.ActivityType.Jigsaw ? GetModel<IActivityJigsawModel>().EventName : GetModel<IActivityTourModel>().EventName;

    public string GetActivityTypeName() => ActivityType == (int)Gameplay.ActivityType.Jigsaw ? "lobby.jigsaw" : "common.worldtour";

    public string GetEventIconPath() => "";

    public void Save() => GetUtility<IStorageUtility>().Save(SAVE_KEY_ACTIVITY_ID, SAVE_FILE_NAME, ActivityId);
}
