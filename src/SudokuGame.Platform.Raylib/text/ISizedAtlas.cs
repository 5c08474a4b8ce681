namespace SudokuGame.Platform.Raylib.Text;

/// <summary>What the shelf of atlases needs to know of one: the em it was drawn at and its memory.</summary>
internal interface ISizedAtlas : IDisposable
{
    int EmPixels { get; }

    long TextureBytes { get; }
}
