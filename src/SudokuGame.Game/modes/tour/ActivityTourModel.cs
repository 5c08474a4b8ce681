using SudokuGame.Engine.Engine;
using SudokuGame.Game.Framework;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Services.Analytics;
using SudokuGame.Platform.Architecture;
using SudokuGame.Platform.Diagnostics;

namespace SudokuGame.Game.Modes.Tour;

/// <summary>
/// The world tour: a fixed route of levels through countries and cities, read from "ActivityTour", and the player's progress on it,
/// saved in the file "activity". Every fifth level is a city stop; the last level of a country completes the country.
/// </summary>
public sealed class ActivityTourModel(GameEnvironment environment) : AbstractModel, IActivityTourModel
{
    public const string SaveFile = "activity";
    public const string SAVE_KEY_LEVEL_ID = "tour_level_id";
    public const string SAVE_KEY_TOKEN_COUNT = "tour_token_count";
    public const string SAVE_KEY_LEVEL_DATA = "tour_level_data";
    public const string SAVE_KEY_STAMP_DATA = "tour_stamp_data";
    public const string SAVE_KEY_BADGE_DATA = "tour_badge_data";
    public const string TableName = "ActivityTour";

    /// <summary>Tokens that open one reward box.</summary>
    public const int TokensPerBox = 10;

    /// <summary>Every this many levels the route stops in a city.</summary>
    public const int CityStopEvery = 5;

    /// <summary>The level whose win, as the last one won, makes the next win log "trip100".</summary>
    private const int Trip100LevelId = 100;

    private const string FirstCityName = "My Home";
    private const string NoCityName = "?";

    private List<ActivityTourConfig> _configs = [];
    private readonly Dictionary<int, ActivityTourConfig> _configsDict = [];
    private readonly Dictionary<string, int> _countryLevelCountDict = [];
    private readonly List<string> _countryList = [];

    public int LevelId { get; set; }

    public int TokenCount { get; set; }

    public ActivityTourLevelData? LevelData { get; set; }

    public List<TourStampData> StampDatas { get; private set; } = [];

    public List<TourStampData> BadgeDatas { get; private set; } = [];

    public IReadOnlyList<ActivityTourConfig> Configs => _configs;

    public string EventName => CurrentRow()?.country ?? "";

    protected override void OnInit()
    {
        _configs = Tables.LoadOrEmpty<ActivityTourConfig>(GetUtility<ITableUtility>(), TableName, environment.Log);
        foreach (var row in _configs)
        {
            if (!_configsDict.TryAdd(row.levelId, row)) environment.Log.Error("The tour table repeats level " + row.levelId + ".");
            if (!_countryLevelCountDict.ContainsKey(row.country)) _countryList.Add(row.country);
            _countryLevelCountDict[row.country] = _countryLevelCountDict.GetValueOrDefault(row.country) + 1;
        }
        var storage = GetUtility<IStorageUtility>();
        LevelId = storage.Load(SAVE_KEY_LEVEL_ID, SaveFile, 0);
        TokenCount = storage.Load(SAVE_KEY_TOKEN_COUNT, SaveFile, 0);
        LevelData = SavedRecords.Load<ActivityTourLevelData?>(storage, SAVE_KEY_LEVEL_DATA, SaveFile, null, environment.Log);
        StampDatas = LoadStamps(storage, SAVE_KEY_STAMP_DATA);
        BadgeDatas = LoadStamps(storage, SAVE_KEY_BADGE_DATA);
    }

    public void Save()
    {
        var storage = GetUtility<IStorageUtility>();
        storage.Save(SAVE_KEY_LEVEL_ID, SaveFile, LevelId);
        storage.Save(SAVE_KEY_TOKEN_COUNT, SaveFile, TokenCount);
        storage.Save(SAVE_KEY_LEVEL_DATA, SaveFile, LevelData);
        storage.Save(SAVE_KEY_STAMP_DATA, SaveFile, StampDatas);
        storage.Save(SAVE_KEY_BADGE_DATA, SaveFile, BadgeDatas);
    }

    public string GetIconPath() => "TourIcon/" + EventName;

    public string GetTokenIconPath() => "TourTokenIcon/" + EventName;

    public ActivityTourConfig GetConfigByLevelId(int levelId)
    {
        if (_configsDict.TryGetValue(levelId, out var row)) return row;
        environment.Log.Error("The tour table has no level " + levelId + ".");
        return new ActivityTourConfig { levelId = levelId };
    }

    public SudokuDifficultyLevel GetDifficultyLevel(int levelId) => ActivityDifficulty.Parse(GetConfigByLevelId(levelId).difficulty);

    public string GetPreCityName() => OtherCity(-1) ?? FirstCityName;

    public string GetNextCityName() => OtherCity(+1) ?? NoCityName;

    public bool IsLastLevel() => _configs.Count > 0 && LevelId == _configs[^1].levelId;

    public int GetCountryLevelCount(string country) => _countryLevelCountDict.GetValueOrDefault(country);

    public float GetCountryLevelProgress(string country)
    {
        int count = GetCountryLevelCount(country);
        if (count == 0) return 0;
        int won = LevelId;
        foreach (var earlier in _countryList)
        {
            if (earlier == country) break;
            won -= _countryLevelCountDict[earlier];
        }
        // Held to 0..1, so a country not reached yet reads as empty and one passed as full.
        return Math.Clamp((float)won / count, 0f, 1f);
    }

    public bool IsCity(int levelId) => levelId % CityStopEvery == 0;

    public bool IsCountry(int levelId)
    {
        var sum = 0;
        foreach (var country in _countryList)
        {
            sum += _countryLevelCountDict[country];
            if (sum == levelId) return true;
        }
        return false;
    }

    public void CompleteCurrentLevel()
    {
        LevelData = null;
        if (!_configsDict.TryGetValue(LevelId + 1, out var row))
        {
            // The route is finished (or the table is broken): nothing further can be won.
            environment.Log.Error("The tour table has no level " + (LevelId + 1) + " to win.");
            return;
        }
        if (LevelId == Trip100LevelId) Logger.LogEvent(EventConst.trip100, []);
        LevelId++;
        TokenCount += row.token;
        if (row.HasStamp) StampDatas.Add(new TourStampData { name = row.stamp, date = environment.TodayShortDateText() });
        else if (row.HasBadge) BadgeDatas.Add(new TourStampData { name = row.badge, date = environment.TodayShortDateText() });
    }

    public bool TryOpenTokenBox()
    {
        if (TokenCount < TokensPerBox) return false;
        TokenCount -= TokensPerBox;
        Save();
        return true;
    }

    /// <summary>The row of <see cref="LevelId"/> held to the route's first and last level; null for an empty route.</summary>
    private ActivityTourConfig? CurrentRow() => _configs.Count == 0 ? null : _configs[Math.Clamp(LevelId, 1, _configs.Count) - 1];

    /// <summary>Walks from the level just won in the given direction to the first row of another city; null when there is none.</summary>
    private string? OtherCity(int step)
    {
        int won = LevelId - 1;
        if (won < 0 || won >= _configs.Count) return null;
        var city = _configs[won].city;
        for (int i = won + step; i >= 0 && i < _configs.Count; i += step)
        {
            if (_configs[i].city != city) return _configs[i].city;
        }
        return null;
    }

    private List<TourStampData> LoadStamps(IStorageUtility storage, string key)
    {
        var stamps = SavedRecords.Load(storage, key, SaveFile, new List<TourStampData>(), environment.Log);
        stamps.RemoveAll(stamp => stamp == null);
        return stamps;
    }
}
