/*
 * Holds sound names that each match an entry of AudioManager.SceneClipNames; the manager compares
 * them ordinally and ignores unknown ones, so a spelling or case changed on one side plays
 * nothing.
 */
namespace SudokuGame.Game.Framework;

/// <summary>The sound names that <see cref="PlaySoundEvent"/> carries.</summary>
public static class AudioConst
{
    public const string Click = "Click";
    public const string Erase = "Erase";
    public const string Fail = "Fail";
    public const string Fill = "Fill";
    public const string Hint = "Hint";
    public const string Pencil = "Pencil";
    public const string Undo = "Undo";
    public const string Win = "Win";
    public const string Wrong = "Wrong";
    public const string CollectJigsaw = "CollectJigsaw";
    public const string OpenBox = "OpenBox";
}
