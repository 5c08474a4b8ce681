/*
 * Keeps the jigsaw activity's progress in memory between OnInit, which loads four entries from
 * storage, and Save, which writes the same four back. JigsawIndex and Index choose the current
 * piece and are not stored, so they start at 1 and 0 in a new model. Callers edit the records that
 * the lookups return, then call Save.
 */
using SudokuGame.Engine.Engine;
using SudokuGame.Game.Framework;
using SudokuGame.Platform.Architecture;

namespace SudokuGame.Game.Modes;

/// <summary>The jigsaw activity's records; the pieces' difficulties and the jigsaws' names come with the jigsaw table.</summary>
public sealed class ActivityJigsawModel : AbstractModel, IActivityJigsawModel
{
    /// <summary>
    /// ActivityTourModel and ActivitySystem use the same file name, so the "jigsaw_" prefix keeps
    /// these keys apart from theirs.
    /// </summary>
    public const string SaveFile = "activity";

    private List<ActivityJigsawLevelData> levelDatas = [];
    private List<int> completes = [];
    private List<DateTime> completeDates = [];
    private int totalCompletes;

    public int JigsawIndex { get; set; } = 1;

    public int Index { get; set; }

    protected override void OnInit()
    {
        var storage = GetUtility<IStorageUtility>();
        completes = storage.Load("jigsaw_completes", SaveFile, new List<int>());
        completeDates = storage.Load("jigsaw_completeDates", SaveFile, new List<DateTime>());
        levelDatas = storage.Load("jigsaw_levelDatas", SaveFile, new List<ActivityJigsawLevelData>());
        totalCompletes = storage.Load("jigsaw_total_completes", SaveFile, 0);
    }

    /// <summary>
    /// A miss adds a blank record to the list, so even a lookup changes what the next Save writes.
    /// The returned object is the one in the list, so edits to it are saved too.
    /// </summary>
    public ActivityJigsawLevelData GetLevelData(int jigsawIndex, int index)
    {
        var found = levelDatas.Find(d => d.jigsawIndex == jigsawIndex && d.index == index);
        if (found != null) return found;
        found = new ActivityJigsawLevelData { jigsawIndex = jigsawIndex, index = index };
        levelDatas.Add(found);
        return found;
    }

    public ActivityJigsawLevelData GetCurrentLevelData() => GetLevelData(JigsawIndex, Index);

    public SudokuDifficultyLevel GetDifficultyConfig(int jigsawIndex, int index) => new(SudokuDifficulty.Easy, 0);

    public string GetJigsawName(int jigsawIndex) => "jigsaw" + jigsawIndex;

    /// <summary>
    /// Raises the count in memory only; it lasts once Save has run.
    /// </summary>
    public void CompleteCurrentLevel()
    {
        // Whole jigsaws complete once the jigsaw table tells how many pieces each has.
        totalCompletes++;
    }

    public void Save()
    {
        var storage = GetUtility<IStorageUtility>();
        storage.Save("jigsaw_completes", SaveFile, completes);
        storage.Save("jigsaw_levelDatas", SaveFile, levelDatas);
        storage.Save("jigsaw_completeDates", SaveFile, completeDates);
        storage.Save("jigsaw_total_completes", SaveFile, totalCompletes);
    }
}
