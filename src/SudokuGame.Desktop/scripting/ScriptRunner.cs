using System.Numerics;
using SudokuGame.Platform.Host;
using SudokuGame.Platform.Input;
using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Scene;

namespace SudokuGame.Desktop.Scripting;

/// <summary>
/// Plays a script one frame at a time. A tap is two frames (press, release) at the same place; a swipe presses, moves the pointer
/// a little each frame and releases; a key or a wheel turn lasts one frame; a wait lets frames pass with nothing pressed; a
/// screenshot is taken after the frame it falls on is drawn; an act runs before the frame it falls on.
/// </summary>
internal sealed class ScriptRunner(IReadOnlyList<ScriptStep> steps)
{
    private int _index;
    private bool _pressed;
    private Vector2 _pointer;
    private float _waitedSeconds;
    private int _waitedFrames;
    private int _swipeFrame;
    private Vector2 _swipeStart;

    public bool Finished => _index >= steps.Count;

    public bool QuitRequested { get; private set; }

    /// <summary>Why the script stopped early (a node that is not there), or null.</summary>
    public string? Failure { get; private set; }

    private string? _pendingScreenshot;

    /// <summary>The file to save this frame's picture to, or null; asking clears it.</summary>
    public string? TakePendingScreenshot()
    {
        var path = _pendingScreenshot;
        _pendingScreenshot = null;
        return path;
    }

    /// <summary>The input of the next frame; <paramref name="idle"/> gives the window size.</summary>
    public InputFrame NextInput(InputFrame idle, PlatformHost host, float deltaSeconds)
    {
        var rest = idle with { PointerPosition = _pointer };
        if (Finished) return rest;
        switch (steps[_index])
        {
            case TapNodeStep tap when !_pressed:
                if (Find(host, tap.Line, tap.Path) is not { } node) return rest;
                return Press(rest, host.Screen.WorldToScreen(node.Rect.WorldCenter));
            case TapPointStep tap when !_pressed:
                var world = new Vector2(tap.X - ScreenSpace.ReferenceWidth / 2, ScreenSpace.ReferenceHeight / 2 - tap.Y);
                return Press(rest, host.Screen.WorldToScreen(world));
            case TapNodeStep or TapPointStep:
                _pressed = false;
                _index++;
                return rest;
            case SwipeStep swipe when !_pressed:
                if (Find(host, swipe.Line, swipe.Path) is not { } from) return rest;
                _swipeFrame = 0;
                _swipeStart = host.Screen.WorldToScreen(from.Rect.WorldCenter);
                return Press(rest, _swipeStart);
            case SwipeStep swipe when _swipeFrame < SwipeStep.MoveFrames:
                _swipeFrame++;
                var end = host.Screen.WorldToScreen(new Vector2(swipe.DX, -swipe.DY)) - host.Screen.WorldToScreen(Vector2.Zero);
                return Press(rest, _swipeStart + end * _swipeFrame / SwipeStep.MoveFrames);
            case SwipeStep:
                _pressed = false;
                _index++;
                return rest;
            case ZoomStep zoom:
                if (Find(host, zoom.Line, zoom.Path) is not { } over) return rest;
                _index++;
                _pointer = host.Screen.WorldToScreen(over.Rect.WorldCenter);
                return rest with { PointerPosition = _pointer, ZoomDelta = zoom.Steps };
            case KeyStep key:
                _index++;
                return rest.WithKey(key.Key);
            case WaitStep wait:
                _waitedFrames++;
                _waitedSeconds += deltaSeconds;
                if (wait.Frames > 0 ? _waitedFrames >= wait.Frames : _waitedSeconds >= wait.Seconds - 1e-4f)
                {
                    _waitedFrames = 0;
                    _waitedSeconds = 0;
                    _index++;
                }
                return rest;
            case ScreenshotStep shot:
                _pendingScreenshot = shot.Path;
                _index++;
                return rest;
            case ActStep act:
                _index++;
                act.Act();
                return rest;
            default:
                QuitRequested = true;
                _index++;
                return rest;
        }
    }

    /// <summary>The active node at the path, or null with the script stopped on that line.</summary>
    private Node? Find(PlatformHost host, int line, string path)
    {
        var node = ScriptPath.Find(host.Root, path);
        if (node is { ActiveInHierarchy: true }) return node;
        Failure = $"Script line {line}: no active node at \"{path}\".";
        return null;
    }

    private InputFrame Press(InputFrame rest, Vector2 at)
    {
        _pressed = true;
        _pointer = at;
        return rest with { PointerPosition = at, PointerHeld = true };
    }
}
