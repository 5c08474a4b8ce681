using SudokuGame.Engine.Engine;
using SudokuGame.Platform.Architecture;

namespace SudokuGame.Game.Modes.Tour;

/// <summary>The world tour: the route of the tour table, the last level won, tokens, the level in progress, stamps and badges.</summary>
public interface IActivityTourModel : IModel
{
    /// <summary>The last level won; 0 before the first win. The next level is one more.</summary>
    int LevelId { get; set; }

    /// <summary>Tokens toward the next reward box.</summary>
    int TokenCount { get; set; }

    /// <summary>The country of the current level (<see cref="LevelId"/> held to the route's first and last level).</summary>
    string EventName { get; }

    /// <summary>The level in progress, or null when none was started since the last win.</summary>
    ActivityTourLevelData? LevelData { get; set; }

    /// <summary>The route, in play order.</summary>
    IReadOnlyList<ActivityTourConfig> Configs { get; }

    /// <summary>Stamps in the order they were won.</summary>
    List<TourStampData> StampDatas { get; }

    /// <summary>Badges in the order they were won.</summary>
    List<TourStampData> BadgeDatas { get; }

    /// <summary>"TourIcon/" and the current country.</summary>
    string GetIconPath();

    /// <summary>"TourTokenIcon/" and the current country.</summary>
    string GetTokenIconPath();

    /// <summary>The route's row of the level; a level the route lacks is logged and gets an empty row.</summary>
    ActivityTourConfig GetConfigByLevelId(int levelId);

    /// <summary>The difficulty level of the route level's puzzle.</summary>
    SudokuDifficultyLevel GetDifficultyLevel(int levelId);

    void Save();

    /// <summary>The next city after the one of the level just won; "?" when there is none.</summary>
    string GetNextCityName();

    /// <summary>The city before the one of the level just won; "My Home" when it is the route's first city.</summary>
    string GetPreCityName();

    /// <summary>The route is finished.</summary>
    bool IsLastLevel();

    int GetCountryLevelCount(string country);

    /// <summary>The share of the country's levels won, 0 to 1.</summary>
    float GetCountryLevelProgress(string country);

    /// <summary>Every fifth level is a city stop.</summary>
    bool IsCity(int levelId);

    /// <summary>The level is the last of its country.</summary>
    bool IsCountry(int levelId);

    /// <summary>
    /// Records the win of the next level: clears the level in progress, logs "trip100" when the last level won was the 100th,
    /// moves on one level, adds the level's tokens and awards its stamp, else its badge, dated today. The caller saves.
    /// </summary>
    void CompleteCurrentLevel();

    /// <summary>Takes the tokens of one reward box and saves, when there are enough; false (nothing changed) otherwise.</summary>
    bool TryOpenTokenBox();
}
