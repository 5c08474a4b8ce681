using SudokuGame.Game.Framework;
using SudokuGame.Platform.Architecture;

namespace SudokuGame.Game.Modes;

/// <summary>The current activity; the activity table comes with the activities.</summary>
public sealed class ActivitySystem : AbstractSystem, IActivitySystem
{
    public int ActivityId { get; private set; }

    protected override void OnInit() => ActivityId = GetUtility<IStorageUtility>().Load("activity_id", ActivityJigsawModel.SaveFile, 0);
}
