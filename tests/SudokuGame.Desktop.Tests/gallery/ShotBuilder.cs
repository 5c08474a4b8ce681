using SudokuGame.Desktop.Gallery;
using SudokuGame.Platform.Headless;
using SudokuGame.Platform.Rendering;

namespace SudokuGame.Desktop.Tests.Gallery;

/// <summary>
/// Paints a small shot as the gallery records one: each call is kept with its owner and painted into the three pictures as its
/// pass would paint it (shapes into the drawn and untexted ones, a text's glyph block into the drawn one and the text-id one).
/// </summary>
internal sealed class ShotBuilder(int width = 120, int height = 80)
{
    private readonly List<ShotCall> _calls = [];
    private readonly List<ShotOwner> _owners = [];
    private readonly RgbImage _drawn = new(width, height), _untexted = new(width, height), _ids = new(width, height);
    private int _texts;

    public static Rect Whole(int width = 120, int height = 80) => new(0, 0, width, height);

    public ShotBuilder Fill(Rect area, Color color, string owner = "Card", DrawKind kind = DrawKind.FillRect)
    {
        Add(new DrawCall(kind, area, color), owner, null);
        Paint(_drawn, area, under => ShotPixels.Over(color, under));
        Paint(_untexted, area, under => ShotPixels.Over(color, under));
        return this;
    }

    /// <summary>A picture over the area that paints only the inner part given (the rest of it is see-through).</summary>
    public ShotBuilder Sprite(Rect area, Rect painted, Color color, string owner = "Picture")
    {
        Add(new DrawCall(DrawKind.Sprite, area, Color.White), owner, null);
        Paint(_drawn, painted, _ => color);
        Paint(_untexted, painted, _ => color);
        return this;
    }

    /// <summary>A line of text whose glyphs fill the blocks given (its line box by default), optionally inside a clip.</summary>
    public ShotBuilder Text(string text, Rect line, Color color, TextFacts? facts = null, Rect? clip = null, string owner = "Label",
        params Rect[] glyphs)
    {
        Add(new DrawCall(DrawKind.Text, line, color, A: line.Min, Text: text, FontSize: line.Height * 0.8f), owner, facts ?? new TextFacts(line), clip);
        var id = ShotRecorder.IdColor(_texts++);
        foreach (var glyph in glyphs.Length > 0 ? glyphs : [line])
        {
            var block = glyph.Intersect(clip ?? Whole(width, height));
            Paint(_drawn, block, under => ShotPixels.Over(color, under));
            Paint(_ids, block, _ => id);
        }
        return this;
    }

    public Shot Build(string name = "shot") => new(name, [.. _calls], [.. _owners], Whole(width, height), _drawn, _untexted, _ids);

    public IReadOnlyList<ShotFinding> Findings(IShotCheck check) => [.. check.Check(new ShotAnalysis(Build()))];

    private void Add(DrawCall call, string owner, TextFacts? facts, Rect? clip = null)
    {
        _owners.Add(new ShotOwner(owner, facts));
        _calls.Add(new ShotCall(call, _owners.Count - 1, clip ?? Whole(width, height)));
    }

    private void Paint(RgbImage image, Rect area, Func<Color, Color> colorOver)
    {
        var pixels = PixelRect.OnScreen(area, width, height);
        for (int y = pixels.Y; y < pixels.Y + pixels.Height; y++)
            for (int x = pixels.X; x < pixels.X + pixels.Width; x++)
            {
                int i = (y * width + x) * 3;
                var c = colorOver(ShotPixels.At(image, y * width + x));
                (image.Pixels[i], image.Pixels[i + 1], image.Pixels[i + 2]) = (c.R, c.G, c.B);
            }
    }
}
