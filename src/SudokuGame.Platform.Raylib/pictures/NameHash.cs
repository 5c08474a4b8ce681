namespace SudokuGame.Platform.Raylib.Pictures;

/// <summary>A hash of a name that is the same in every run (string hashes are not), to derive a picture's colours and layout.</summary>
internal static class NameHash
{
    public static uint Of(string name)
    {
        uint hash = 2166136261;
        foreach (char c in name)
        {
            hash ^= c;
            hash *= 16777619;
        }
        return hash;
    }
}
