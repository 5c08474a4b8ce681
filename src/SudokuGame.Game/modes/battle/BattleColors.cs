using SudokuGame.Platform.Rendering;

namespace SudokuGame.Game.Modes.Battle;

/// <summary>The battle's own colours, the same in every theme: trophy gold, the master mode's flame and the outcome colours.</summary>
public static class BattleColors
{
    public static readonly Color Player = Color.FromHex("#3D7BE0");
    public static readonly Color Gold = Color.FromHex("#F4B62A");
    public static readonly Color GoldDeep = Color.FromHex("#C98712");
    public static readonly Color Master = Color.FromHex("#F0782A");
    public static readonly Color MasterDeep = Color.FromHex("#BF5310");
    public static readonly Color Win = Color.FromHex("#2FA862");
    public static readonly Color WinDeep = Color.FromHex("#1E7D46");
    public static readonly Color Lose = Color.FromHex("#E0474C");
    public static readonly Color LoseDeep = Color.FromHex("#A8282D");
    public static readonly Color Locked = Color.FromHex("#9AA5B5");
    public static readonly Color LockedDeep = Color.FromHex("#778293");
    public static readonly Color Shadow = Color.FromHex("#0B152433");
    public static readonly Color White = Color.White;
}
