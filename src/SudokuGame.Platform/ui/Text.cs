using System.Numerics;
using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Scene;

namespace SudokuGame.Platform.Ui;

/// <summary>
/// Text in the node's rectangle: font, size, colour, alignment, word wrap, overflow, optional shrink-to-fit, line breaks ("\n") and
/// rich-text colour spans ("&lt;color=#RRGGBB&gt;..&lt;/color&gt;"). Lines and runs are cached and rebuilt only when something they
/// depend on changes. Text does not take touches unless <see cref="Graphic.RaycastTarget"/> is set.
/// </summary>
public sealed class Text : Graphic
{
    private readonly TextLayout _layout = new();
    private string _content = string.Empty;
    private float _fontSize = 40f;
    private FontHandle _font;
    private bool _wrap = true;
    private bool _richText = true;
    private bool _shrinkToFit;
    private float _minFontSize = 10f;
    private float _lineSpacing = 1f;
    private bool _contentDirty = true;
    private bool _layoutDirty = true;
    private Vector2 _builtForSize;
    private ITextMeasurer? _builtWith;

    public Text() => RaycastTarget = false;

    /// <summary>The text, with colour tags when <see cref="RichText"/> is on.</summary>
    public string Content
    {
        get => _content;
        set
        {
            value ??= string.Empty;
            if (value == _content) return;
            _content = value;
            _contentDirty = true;
        }
    }

    /// <summary>The font size in local units.</summary>
    public float FontSize { get => _fontSize; set => SetLayout(ref _fontSize, value); }

    /// <summary>The font face.</summary>
    public FontHandle Font
    {
        get => _font;
        set
        {
            if (_font == value) return;
            _font = value;
            _layoutDirty = true;
        }
    }

    /// <summary>Breaks lines to fit the width (at spaces, or between characters when a word is too long).</summary>
    public bool Wrap { get => _wrap; set => SetLayout(ref _wrap, value); }

    /// <summary>Reads colour tags; when off, tags are shown as text.</summary>
    public bool RichText
    {
        get => _richText;
        set
        {
            if (_richText == value) return;
            _richText = value;
            _contentDirty = true;
        }
    }

    /// <summary>Lowers the font size (down to <see cref="MinFontSize"/>) until the text fits the rectangle.</summary>
    public bool ShrinkToFit { get => _shrinkToFit; set => SetLayout(ref _shrinkToFit, value); }

    /// <summary>The smallest size <see cref="ShrinkToFit"/> goes down to.</summary>
    public float MinFontSize { get => _minFontSize; set => SetLayout(ref _minFontSize, value); }

    /// <summary>Line distance as a multiple of the font's line height.</summary>
    public float LineSpacing { get => _lineSpacing; set => SetLayout(ref _lineSpacing, value); }

    /// <summary>Where the lines sit in the rectangle.</summary>
    public TextAlignment Alignment { get; set; } = TextAlignment.MiddleCenter;

    /// <summary>What happens to lines below the rectangle.</summary>
    public TextOverflow Overflow { get; set; } = TextOverflow.Overflow;

    /// <summary>The width the text needs without wrapping (its widest line).</summary>
    public float PreferredWidth
    {
        get
        {
            EnsureContent();
            return _layout.MeasureUnwrapped(Measurer, _font, _fontSize);
        }
    }

    /// <summary>The height the text needs at the current width.</summary>
    public float PreferredHeight
    {
        get
        {
            EnsureLayout();
            return _layout.Height;
        }
    }

    /// <summary>The number of lines at the current width.</summary>
    public int LineCount
    {
        get
        {
            EnsureLayout();
            return _layout.Lines.Count;
        }
    }

    /// <summary>The font size actually used (smaller than <see cref="FontSize"/> when shrunk to fit).</summary>
    public float RenderedFontSize
    {
        get
        {
            EnsureLayout();
            return _layout.FontSize;
        }
    }

    /// <summary>Rebuilds the cached lines when anything they depend on changed; the host calls it each frame before drawing.</summary>
    public void EnsureLayout()
    {
        EnsureContent();
        var size = Rect.Size;
        var measurer = Measurer;
        if (!_layoutDirty && size == _builtForSize && ReferenceEquals(measurer, _builtWith)) return;
        _layout.Build(measurer, _font, _fontSize, _lineSpacing, _wrap, size.X, size.Y, _shrinkToFit, _minFontSize);
        _builtForSize = size;
        _builtWith = measurer;
        _layoutDirty = false;
    }

    protected internal override void Draw(DrawContext context)
    {
        var baseColor = context.Fade(EffectiveColor);
        if (baseColor.A == 0 || _content.Length == 0) return;
        EnsureLayout();
        var local = Rect.LocalRect;
        float lineHeight = _layout.LineHeight;
        float total = _layout.Height;
        int column = (int)Alignment % 3, row = (int)Alignment / 3;
        float top = row switch
        {
            0 => local.YMax,
            1 => local.Center.Y + total / 2f,
            _ => local.Y + total,
        };
        float pixelSize = _layout.FontSize * Rect.WorldScale.Y * context.Screen.Scale;
        for (int i = 0; i < _layout.Lines.Count; i++)
        {
            float lineTop = top - i * lineHeight;
            if (Overflow == TextOverflow.Truncate && lineTop - lineHeight < local.Y - 0.01f) break;
            var line = _layout.Lines[i];
            float x = column switch
            {
                0 => local.X,
                1 => local.Center.X - line.Width / 2f,
                _ => local.XMax - line.Width,
            };
            for (int k = 0; k < line.RunCount; k++)
            {
                var run = _layout.Runs[line.FirstRun + k];
                var color = run.ColorIndex < 0 ? baseColor : context.Fade(_layout.Palette[run.ColorIndex].Multiply(Tint).MultiplyAlpha(Color.Alpha));
                var topLeft = context.ToScreen(Rect, new Vector2(x + run.X, lineTop));
                context.Renderer.DrawText(_font, run.Text, topLeft, pixelSize, color);
            }
        }
    }

    private ITextMeasurer Measurer => Host?.TextMeasurer ?? MonospaceTextMeasurer.Instance;

    private void EnsureContent()
    {
        if (!_contentDirty) return;
        _layout.SetContent(_content, _richText);
        _contentDirty = false;
        _layoutDirty = true;
    }

    private void SetLayout<T>(ref T field, T value) where T : IEquatable<T>
    {
        if (field.Equals(value)) return;
        field = value;
        _layoutDirty = true;
    }
}
