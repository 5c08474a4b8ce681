/*
 * Loads the daily quiz record in OnInit and writes it back on Save; callers change Data in place,
 * and those changes last only after Save.
 */
using SudokuGame.Game.Framework;
using SudokuGame.Platform.Architecture;

namespace SudokuGame.Game.Modes;

/// <summary>The daily quiz. Reached by its class.</summary>
public sealed class DailyTaskModel : AbstractModel
{
    public const string SaveKey = "daily_task";

    public DailyTaskData Data { get; private set; } = new();

    protected override void OnInit() => Data = GetUtility<IStorageUtility>().Load(SaveKey, new DailyTaskData());

    public void Save() => GetUtility<IStorageUtility>().Save(SaveKey, Data);
}
