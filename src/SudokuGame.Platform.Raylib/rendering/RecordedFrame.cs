using System.Numerics;
using System.Runtime.InteropServices;
using SudokuGame.Platform.Rendering;

namespace SudokuGame.Platform.Raylib.Rendering;

/// <summary>The calls of one frame in order; the list keeps its room from frame to frame, so a steady frame allocates nothing.</summary>
internal sealed class RecordedFrame
{
    private readonly List<DrawCommand> _commands = new(1024);

    public int Count => _commands.Count;

    public DrawCommand this[int index] => _commands[index];

    public void Clear() => _commands.Clear();

    public void Add(in DrawCommand command) => _commands.Add(command);

    /// <summary>True when both frames make the same calls with the same arguments, so they draw the same picture.</summary>
    public bool SameAs(RecordedFrame other) => CollectionsMarshal.AsSpan(_commands).SequenceEqual(CollectionsMarshal.AsSpan(other._commands));

    /// <summary>Makes one recorded call on a renderer that draws.</summary>
    public static void Replay(in DrawCommand c, IRenderer to)
    {
        var n = c.Numbers;
        switch (c.Kind)
        {
            case DrawCommandKind.FillRect: to.FillRect(c.Area, c.Color, n.X); break;
            case DrawCommandKind.FillRoundedRect: to.FillRoundedRect(c.Area, n.X, c.Color); break;
            case DrawCommandKind.RectOutline: to.DrawRectOutline(c.Area, n.X, n.Y, c.Color); break;
            case DrawCommandKind.FillCircle: to.FillCircle(new Vector2(n.X, n.Y), n.Z, c.Color); break;
            case DrawCommandKind.FillRingSector:
                to.FillRingSector(new Vector2(c.Area.X, c.Area.Y), n.X, n.Y, n.Z, n.W, c.Color);
                break;
            case DrawCommandKind.Line: to.DrawLine(new Vector2(n.X, n.Y), new Vector2(n.Z, n.W), c.Area.Width, c.Color); break;
            case DrawCommandKind.Sprite:
                to.DrawSprite(new SpriteHandle(c.Sprite, n.Y, n.Z), c.Source, c.Area, c.Color, n.X);
                break;
            case DrawCommandKind.Text: to.DrawText(new FontHandle(c.Sprite), c.Text!, new Vector2(n.X, n.Y), n.Z, c.Color); break;
            case DrawCommandKind.PushClip: to.PushClip(c.Area); break;
            default: to.PopClip(); break;
        }
    }
}
