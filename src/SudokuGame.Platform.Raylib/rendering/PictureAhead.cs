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
    private readonly Dictionary<string, IPaintedPicture?> _painted = new(StringComparer.Ordinal);
    private readonly HashSet<string> _asked = new(StringComparer.Ordinal);
    private readonly Thread _worker;
    private readonly float _pixelsPerUnit;
    private volatile bool _stopped;

    public PictureAhead(IPictureSource pictures, IReadOnlyList<string> paths, float pixelsPerUnit)
    {
        _pixelsPerUnit = pixelsPerUnit;
        _worker = new Thread(() => PaintAll(pictures, paths)) { IsBackground = true, Priority = ThreadPriority.BelowNormal, Name = "Pictures ahead" };
        _worker.Start();
    }

    /// <summary>The picture painted ahead for this path at this scale, or null; either way the worker no longer paints it.</summary>
    public IPaintedPicture? Take(string path, float pixelsPerUnit)
    {
        lock (_lock)
        {
            _asked.Add(path);
            if (!_painted.Remove(path, out var picture)) return null;
            if (pixelsPerUnit == _pixelsPerUnit) return picture;
            picture?.Dispose();
            return null;
        }
    }

    private void PaintAll(IPictureSource pictures, IReadOnlyList<string> paths)
    {
        foreach (string path in paths)
        {
            lock (_lock)
                if (_stopped || _asked.Contains(path) || _painted.ContainsKey(path)) continue;
            var picture = pictures.Paint(path, _pixelsPerUnit);
            lock (_lock)
            {
                if (_stopped || _asked.Contains(path)) picture?.Dispose();
                else _painted[path] = picture;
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
