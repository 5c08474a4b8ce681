namespace SudokuGame.Desktop.Gallery;

/// <summary>A measure of what a shot shows that finds faults a player would see.</summary>
internal interface IShotCheck
{
    IEnumerable<ShotFinding> Check(ShotAnalysis shot);
}
