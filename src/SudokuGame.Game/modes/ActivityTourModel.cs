/*
 * Keeps the world tour's progress and answers questions about its levels. OnInit loads five
 * entries and Save writes the same five, so changes to the properties or to the lists last only
 * after Save. The level questions read the config rows or plain arithmetic and change nothing.
 */
using SudokuGame.Game.Framework;
using SudokuGame.Platform.Architecture;

namespace SudokuGame.Game.Modes;

/// <summary>The tour's saved records; its countries and cities come with the tour table.</summary>
public sealed class ActivityTourModel : AbstractModel, IActivityTourModel
{
    public const string SaveFile = "activity";

    private readonly List<ActivityTourConfig> configs = [];

    public int LevelId { get; set; }

    public int TokenCount { get; set; }

    public ActivityTourLevelData? LevelData { get; set; }

    public List<TourStampData> StampDatas { get; private set; } = [];

    public List<TourStampData> BadgeDatas { get; private set; } = [];

    protected override void OnInit()
    {
        var storage = GetUtility<IStorageUtility>();
        LevelId = storage.Load("tour_level_id", SaveFile, 0);
        TokenCount = storage.Load("tour_token_count", SaveFile, 0);
        LevelData = storage.Load<ActivityTourLevelData>("tour_level_data", SaveFile);
        StampDatas = storage.Load("tour_stamp_data", SaveFile, new List<TourStampData>());
        BadgeDatas = storage.Load("tour_badge_data", SaveFile, new List<TourStampData>());
    }

    /// <summary>
    /// Each fifth level is a city: 5 and 10 pass, 7 does not. Level 0 passes too.
    /// </summary>
    public bool IsCity(int levelId) => levelId % 5 == 0;

    /// <summary>True when the level ends a country, taking the countries in table order.</summary>
    public bool IsCountry(int levelId)
    {
        // Levels are matched by row position plus one, not by the row's levelId. With rows of
        // countries A, A, B, levels 2 and 3 end a country and level 1 does not; with no rows the
        // answer is false.
        for (var i = 0; i < configs.Count; i++)
        {
            bool lastOfCountry = i == configs.Count - 1 || configs[i + 1].country != configs[i].country;
            if (lastOfCountry && i + 1 == levelId) return true;
        }
        return false;
    }

    /// <summary>
    /// An unknown level gets a fresh row with its id and empty texts, which is not added to the
    /// list, so callers never receive null.
    /// </summary>
    public ActivityTourConfig GetConfigByLevelId(int levelId) =>
        configs.Find(c => c.levelId == levelId) ?? new ActivityTourConfig { levelId = levelId };

    public void Save()
    {
        var storage = GetUtility<IStorageUtility>();
        storage.Save("tour_level_id", SaveFile, LevelId);
        storage.Save("tour_token_count", SaveFile, TokenCount);
        storage.Save("tour_level_data", SaveFile, LevelData);
        storage.Save("tour_stamp_data", SaveFile, StampDatas);
        storage.Save("tour_badge_data", SaveFile, BadgeDatas);
    }
}
