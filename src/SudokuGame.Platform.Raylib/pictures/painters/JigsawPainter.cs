namespace SudokuGame.Platform.Raylib.Pictures.Painters;

/// <summary>"JigsawImages/{name}": a square landscape picture, a different scene for every name.</summary>
internal sealed class JigsawPainter : IPicturePainter
{
    public const float Size = 600;

    public string Folder => "JigsawImages";

    public PictureCanvas? Paint(string name, IPictureText text)
    {
        if (name.Length == 0) return null;
        var s = new Sketch(new PictureCanvas(Size, Size), text);
        Landscape.Paint(s, 0, 0, Size, Size, NameHash.Of(name));
        return s.Canvas;
    }
}
