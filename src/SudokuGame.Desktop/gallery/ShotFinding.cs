namespace SudokuGame.Desktop.Gallery;

/// <summary>A fault a check found on a shot: which text, where it sits in the scene, and what is wrong with it.</summary>
internal sealed record ShotFinding(string Shot, string Kind, string Owner, string Text, string Detail)
{
    public const string OutsideBox = "outside its box";
    public const string Cut = "cut";
    public const string LowContrast = "low contrast";
    public const string Covered = "covered";
    public const string ShowsThrough = "text under it shows through";

    public override string ToString() => $"{Shot}: {Kind}: {Owner} \"{Text}\" {Detail}";
}
