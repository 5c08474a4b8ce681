/*
 * Tests a worker that paints a list of pictures in advance, and the Take call that collects them
 * by path, level and scale. GatedSource can stop the worker inside Paint at a chosen path, which
 * fixes how far it has got without relying on timing. A test waits until the worker is held, calls
 * Take, and then releases it.
 */
using System.Numerics;
using SudokuGame.Platform.Raylib.Rendering;
using SudokuGame.Platform.Resources;

namespace SudokuGame.Platform.Raylib.Tests.Rendering;

public sealed class PictureAheadTests
{
    /// <summary>Paints blank pictures and records what it was asked for; can hold the worker at a path until released.</summary>
    private sealed class GatedSource(string? holdAt = null) : IPictureSource
    {
        /// <summary>
        /// The gate starts open when no path is to be held, so painting runs straight through.
        /// </summary>
        private readonly ManualResetEventSlim _release = new(holdAt == null);
        /// <summary>
        /// Counts down once, so the held path may be painted only once; a second Signal would
        /// throw.
        /// </summary>
        private readonly CountdownEvent _reached = new(1);

        private readonly Dictionary<string, float> _scales = [];

        public List<string> Painted { get; } = [];

        public float ScaleOf(string path)
        {
            // The lock on Painted guards the scales as well, since Paint writes both on the
            // worker.
            lock (Painted) return _scales[path];
        }

        public void Release() => _release.Set();

        public void WaitUntilHeld() => _reached.Wait(TimeSpan.FromSeconds(10));

        public Vector2? SizeOf(string path) => new Vector2(10);

        public IPaintedPicture? Paint(string path, float pixelsPerUnit)
        {
            if (path == holdAt)
            {
                _reached.Signal();
                _release.Wait(TimeSpan.FromSeconds(10));
            }
            lock (Painted)
            {
                Painted.Add(path);
                _scales[path] = pixelsPerUnit;
            }
            return new Blank(path);
        }

        public IReadOnlyList<string>? AtlasSprites(string path) => null;
    }

    private sealed class Blank(string path) : IPaintedPicture
    {
        public string Path => path;
        public bool Disposed { get; private set; }
        public float Width => 10;
        public float Height => 10;
        public int PixelWidth => 1;
        public int PixelHeight => 1;
        public ReadOnlySpan<byte> Pixels => new byte[4];
        public void Dispose() => Disposed = true;
    }

    [Fact]
    public void Take_APicturePaintedAhead_GivesItOnce()
    {
        // Once the worker is held at the last path, the ones before it are painted and kept.
        var source = new GatedSource(holdAt: "Sprite/Z");
        using var ahead = new PictureAhead(source, [("Sprite/A", 0), ("Sprite/B", 1), ("Sprite/Z", 0)], 0.5f);
        source.WaitUntilHeld();

        // A was painted at level 0, so asking for level 1 must miss.
        var wrongLevel = ahead.Take("Sprite/A", 1, 0.5f);
        var picture = ahead.Take("Sprite/B", 1, 0.5f);
        source.Release();

        Assert.Null(wrongLevel);
        // B is at level 1, so it is painted at half of 0.5, which is 0.25.
        Assert.Equal(("Sprite/B", 0.25f), (Assert.IsType<Blank>(picture).Path, source.ScaleOf("Sprite/B")));
        Assert.Null(ahead.Take("Sprite/B", 1, 0.5f));
    }

    [Fact]
    public void Take_BeforeTheWorkerGotThere_GivesNothingAndTheWorkerLeavesItOut()
    {
        var source = new GatedSource(holdAt: "Sprite/A");
        // The worker is stuck on A here, so B is still waiting when it is taken.
        var ahead = new PictureAhead(source, [("Sprite/A", 0), ("Sprite/B", 0), ("Sprite/C", 0)], 0.5f);
        source.WaitUntilHeld();

        Assert.Null(ahead.Take("Sprite/B", 0, 0.5f));
        source.Release();
        // C comes after B in the list, so once C is painted the worker has already passed B's
        // turn.
        SpinWait.SpinUntil(() => { lock (source.Painted) return source.Painted.Contains("Sprite/C"); }, TimeSpan.FromSeconds(10));
        ahead.Dispose();

        Assert.Equal(["Sprite/A", "Sprite/C"], source.Painted);
    }

    [Fact]
    public void Take_AtAnotherScale_GivesNothingAndDropsThePicture()
    {
        var source = new GatedSource(holdAt: "Sprite/Z");
        using var ahead = new PictureAhead(source, [("Sprite/A", 0), ("Sprite/Z", 0)], 0.5f);
        source.WaitUntilHeld();

        Assert.Null(ahead.Take("Sprite/A", 0, 1f));
        // Without the release the worker would sit in Paint until its ten-second wait ran out.
        source.Release();
    }
}
