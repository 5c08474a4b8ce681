using SudokuGame.Platform.Architecture;

namespace SudokuGame.Game.Modes;

/// <summary>The world tour: the last won level, tokens, the level in progress, stamps and badges.</summary>
public interface IActivityTourModel : IModel
{
    int LevelId { get; set; }

    int TokenCount { get; set; }

    ActivityTourLevelData? LevelData { get; set; }

    List<TourStampData> StampDatas { get; }

    List<TourStampData> BadgeDatas { get; }

    bool IsCity(int levelId);

    bool IsCountry(int levelId);

    ActivityTourConfig GetConfigByLevelId(int levelId);

    void Save();
}
