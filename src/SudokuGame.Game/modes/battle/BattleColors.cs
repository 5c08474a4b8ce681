using SudokuGame.Platform.Rendering;

namespace SudokuGame.Game.Modes.Battle;

/// <summary>
/// The battle's own colours, the same in every theme: trophy gold, the master mode's flame and the outcome colours. The faces
/// white text stands on are deep enough for it to read; on the gold, text is dark.
/// </summary>
public static class BattleColors
{
    public static readonly Color Player = Color.FromHex("#3D7BE0");
    public static readonly Color Gold = Color.FromHex("#F4B62A");
    public static readonly Color GoldDeep = Color.FromHex("#C98712");
    public static readonly Color OnGold = Color.FromHex("#1F2A3A");
    public static readonly Color GoldText = Color.FromHex("#A86A00");
    public static readonly Color Master = Color.FromHex("#CF5C16");
    public static readonly Color MasterDeep = Color.FromHex("#9E4510");
    public static readonly Color Win = Color.FromHex("#2A9D5A");
    public static readonly Color WinDeep = Color.FromHex("#1E7D46");
    public static readonly Color Lose = Color.FromHex("#E0474C");
    public static readonly Color LoseDeep = Color.FromHex("#A8282D");
    public static readonly Color Locked = Color.FromHex("#778293");
    public static readonly Color LockedDeep = Color.FromHex("#5E6878");
    public static readonly Color Shadow = Color.FromHex("#0B152433");
    public static readonly Color White = Color.White;
}
