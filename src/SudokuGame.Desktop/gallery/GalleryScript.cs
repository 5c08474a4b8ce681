using System.Globalization;
using SudokuGame.Desktop.Scripting;
using SudokuGame.Platform.Input;

namespace SudokuGame.Desktop.Gallery;

/// <summary>The gallery's visit of the screens as script steps: code that sets a scene, taps, waits and numbered shots.</summary>
internal sealed class GalleryScript
{
    private readonly List<ScriptStep> _steps = [];
    private int _shots;

    public IReadOnlyList<ScriptStep> Steps => _steps;

    public GalleryScript Do(Action act) => Add(new ActStep(_steps.Count + 1, act));

    public GalleryScript Tap(string path) => Add(new TapNodeStep(_steps.Count + 1, path));

    public GalleryScript Back() => Add(new KeyStep(_steps.Count + 1, new KeyChord(Key.Escape)));

    public GalleryScript Wait(float seconds) => Add(new WaitStep(_steps.Count + 1, seconds, 0));

    /// <summary>A shot, named after its place in the visit so the folder lists the shots in order.</summary>
    public GalleryScript Shot(string name) =>
        Add(new ScreenshotStep(_steps.Count + 1, (++_shots).ToString("D3", CultureInfo.InvariantCulture) + "-" + name));

    private GalleryScript Add(ScriptStep step)
    {
        _steps.Add(step);
        return this;
    }
}
