namespace SudokuGame.Game.Modes.Jigsaw;

/// <summary>A row of "Jigsaw": one jigsaw activity with its three pictures and the difficulty level of every block of each.</summary>
public sealed class ActivityJigsawConfig
{
    public int activityId;

    /// <summary>The activity's display name.</summary>
    public string name = "";

    /// <summary>The pictures, comma-separated, first jigsaw first; a picture's name is also its sprite name.</summary>
    public string jigsawNames = "";

    /// <summary>The difficulty level of each block of jigsaw 1, comma-separated, block 0 first ("Hard_12").</summary>
    public string difficulties1 = "";

    public string difficulties2 = "";

    public string difficulties3 = "";
}
