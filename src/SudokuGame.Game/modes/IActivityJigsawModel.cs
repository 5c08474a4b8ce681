using SudokuGame.Engine.Engine;
using SudokuGame.Platform.Architecture;

namespace SudokuGame.Game.Modes;

/// <summary>The jigsaw activity: the jigsaw and piece being played and every piece's record.</summary>
public interface IActivityJigsawModel : IModel
{
    int JigsawIndex { get; set; }

    int Index { get; set; }

    ActivityJigsawLevelData GetLevelData(int jigsawIndex, int index);

    ActivityJigsawLevelData GetCurrentLevelData();

    SudokuDifficultyLevel GetDifficultyConfig(int jigsawIndex, int index);

    string GetJigsawName(int jigsawIndex);

    void CompleteCurrentLevel();

    void Save();
}
