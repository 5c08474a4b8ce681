using System.Numerics;
using SudokuGame.Platform.Host;
using SudokuGame.Platform.Input;

namespace SudokuGame.Desktop.Scripting;

/// <summary>
/// Plays a script one frame at a time. A tap is two frames (press, release) at the same place; a key lasts one frame; a wait
/// lets frames pass with nothing pressed; a screenshot is taken after the frame it falls on is drawn.
/// </summary>
internal sealed class ScriptRunner(IReadOnlyList<ScriptStep> steps)
{
    private int _index;
    private bool _pressed;
    private Vector2 _pointer;
    private float _waitedSeconds;
    private int _waitedFrames;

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
                var node = ScriptPath.Find(host.Root, tap.Path);
                if (node is not { ActiveInHierarchy: true })
                {
                    Failure = $"Script line {tap.Line}: no active node at \"{tap.Path}\".";
                    return rest;
                }
                return Press(rest, host.Screen.WorldToScreen(node.Rect.WorldCenter));
            case TapPointStep tap when !_pressed:
                var world = new Vector2(tap.X - ScreenSpace.ReferenceWidth / 2, ScreenSpace.ReferenceHeight / 2 - tap.Y);
                return Press(rest, host.Screen.WorldToScreen(world));
            case TapNodeStep or TapPointStep:
                _pressed = false;
                _index++;
                return rest;
            case KeyStep key:
                _index++;
                return key.Key switch
                {
                    ScriptKey.Back => rest with { BackPressed = true },
                    ScriptKey.Backspace => rest with { EditKeys = EditKeys.Backspace },
                    _ => rest with { EditKeys = EditKeys.Enter },
                };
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
            default:
                QuitRequested = true;
                _index++;
                return rest;
        }
    }

    private InputFrame Press(InputFrame rest, Vector2 at)
    {
        _pressed = true;
        _pointer = at;
        return rest with { PointerPosition = at, PointerHeld = true };
    }
}
