using SudokuGame.Engine.Engine;
using SudokuGame.Platform.Architecture;

namespace SudokuGame.Game.Modes.Jigsaw;

/// <summary>The jigsaw activity: three pictures of blocks, each block a level; completed pictures make the jigsaw album.</summary>
public interface IActivityJigsawModel : IModel
{
    /// <summary>The jigsaw of the block being played, 1 to 3.</summary>
    int JigsawIndex { get; set; }

    /// <summary>The block being played within it.</summary>
    int Index { get; set; }

    /// <summary>The configured activity's name; empty until <see cref="InitWithActivityId"/>.</summary>
    string EventName { get; }

    /// <summary>The album: picture names of the completed jigsaws, in order of completion.</summary>
    IReadOnlyList<string> CompletedJigsaws { get; }

    /// <summary>The completion date text of each picture of the album.</summary>
    IReadOnlyDictionary<string, string> CompleteDates { get; }

    /// <summary>Every picture name of the table, each once, in table order.</summary>
    IReadOnlyList<string> AllJigsawNames { get; }

    /// <summary>A jigsaw was completed since the jigsaw board last showed it; the board clears it. Not saved.</summary>
    bool UnlockNewJigsaw { get; set; }

    /// <summary>The picture name of jigsaw 1 to 3; empty when unset.</summary>
    string GetJigsawName(int jigsawIndex);

    void Save();

    /// <summary>The record of the block being played, or null when the activity has no such block.</summary>
    ActivityJigsawLevelData? GetCurrentLevelData();

    /// <summary>The record of a block, or null when the activity has no such block.</summary>
    ActivityJigsawLevelData? GetLevelData(int jigsawIndex, int index);

    /// <summary>Counts a won block, and completes its jigsaw once when the jigsaw is whole.</summary>
    void CompleteCurrentLevel();

    /// <summary>The block's difficulty level; null for a jigsaw other than 1 to 3, a block it lacks, or before the activity is set.</summary>
    SudokuDifficultyLevel? GetDifficultyConfig(int jigsawIndex, int index);

    int GetCompleteBlockCount(int jigsawIndex);

    /// <summary>Sets the activity whose jigsaws are played; block records of another shape are replaced by fresh ones.</summary>
    void InitWithActivityId(int activityId);

    /// <summary>Replaces every block record by a fresh one; the album, its dates and the total stay.</summary>
    void ClearLevelDatas();

    int GetJigsawCount(int jigsawIndex);
}
