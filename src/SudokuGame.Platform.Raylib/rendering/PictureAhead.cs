using SudokuGame.Platform.Resources;

namespace SudokuGame.Platform.Raylib.Rendering;

/// <summary>
/// Paints, on a worker thread of its own, the pictures the first screens are likely to show, while the logo is up, so that the
/// frame that first shows them only uploads them. The render thread never waits for it: a picture asked for before the worker
/// got to it is painted there as before, and the worker leaves it out.
/// </summary>
internal sealed class PictureAhead : IDisposable
{
    private readonly Lock _lock = new();
    private readonly Dictionary<(string Path, int Level), IPaintedPicture?> _painted = [];
    private readonly HashSet<(string Path, int Level)> _asked = [];
    private readonly Thread _worker;
    private readonly float _pixelsPerUnit;
    private volatile bool _stopped;

    /// <summary>Starts painting the pictures, each at <paramref name="pixelsPerUnit"/> halved as many times as its level says.</summary>
    public PictureAhead(IPictureSource pictures, IReadOnlyList<(string Path, int Level)> wanted, float pixelsPerUnit)
    {
        _pixelsPerUnit = pixelsPerUnit;
        _worker = new Thread(() => PaintAll(pictures, wanted)) { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "Pictures ahead" };
        _worker.Start();
    }

    /// <summary>
    /// The picture painted ahead for this path and level, when the window's scale is still <paramref name="pixelsPerUnit"/>, or
    /// null; either way the worker no longer paints it.
    /// </summary>
    public IPaintedPicture? Take(string path, int level, float pixelsPerUnit)
    {
        lock (_lock)
        {
            _asked.Add((path, level));
            if (!_painted.Remove((path, level), out var picture)) return null;
            if (pixelsPerUnit == _pixelsPerUnit) return picture;
            picture?.Dispose();
            return null;
        }
    }

    private void PaintAll(IPictureSource pictures, IReadOnlyList<(string Path, int Level)> wanted)
    {
        foreach (var key in wanted)
        {
            lock (_lock)
                if (_stopped || _asked.Contains(key) || _painted.ContainsKey(key)) continue;
            var picture = pictures.Paint(key.Path, _pixelsPerUnit / (1 << key.Level));
            lock (_lock)
            {
                if (_stopped || _asked.Contains(key)) picture?.Dispose();
                else _painted[key] = picture;
            }
        }
    }

    public void Dispose()
    {
        _stopped = true;
        _worker.Join();
        foreach (var picture in _painted.Values) picture?.Dispose();
        _painted.Clear();
    }
}
