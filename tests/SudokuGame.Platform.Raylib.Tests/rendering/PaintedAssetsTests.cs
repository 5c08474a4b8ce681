/*
 * Tests how asset lookups hand slow work to the background: sounds are synthesised and pictures
 * are painted ahead while the caller carries on. The private fakes stand in for the picture source
 * and the audio device and record what reaches them. Because the work finishes at an unknown
 * moment, the tests poll with a ten-second limit before they compare results. Finished clips reach
 * the device through RegisterSynthesisedClips, which the caller has to keep calling.
 */
using System.Numerics;
using SudokuGame.Platform.Audio;
using SudokuGame.Platform.Diagnostics;
using SudokuGame.Platform.Raylib.Audio;
using SudokuGame.Platform.Raylib.Rendering;
using SudokuGame.Platform.Resources;

namespace SudokuGame.Platform.Raylib.Tests.Rendering;

public sealed class PaintedAssetsTests
{
    private sealed class NoPictures : IPictureSource
    {
        public Vector2? SizeOf(string path) => null;

        public IPaintedPicture? Paint(string path, float pixelsPerUnit) => null;

        public IReadOnlyList<string>? AtlasSprites(string path) => null;
    }

    /// <summary>
    /// Records the path and scale of each Paint request and returns null, so no picture is ever
    /// produced.
    /// </summary>
    private sealed class RecordingPictures : IPictureSource
    {
        private readonly List<(string Path, float PixelsPerUnit)> _painted = [];

        public List<(string Path, float PixelsPerUnit)> Painted
        {
            get
            {
                // Paint may run on a worker while the test polls, so the list is copied under the
                // same lock that guards adding to it.
                lock (_painted) return [.. _painted];
            }
        }

        public Vector2? SizeOf(string path) => null;

        public IPaintedPicture? Paint(string path, float pixelsPerUnit)
        {
            lock (_painted) _painted.Add((path, pixelsPerUnit));
            return null;
        }

        public IReadOnlyList<string>? AtlasSprites(string path) => null;
    }

    /// <summary>
    /// Notes registered clips and their lengths; the list has no lock, so it relies on Register
    /// being called from the polling thread.
    /// </summary>
    private sealed class RegisteringAudio : ISynthAudio
    {
        public List<(ClipHandle Clip, int Samples)> Registered { get; } = [];

        public void Register(ClipHandle clip, short[] samples) => Registered.Add((clip, samples.Length));

        public void Update() { }

        public void Play(ClipHandle clip, bool loop = false) { }

        public void Stop(ClipHandle clip) { }

        public void Pause(ClipHandle clip) { }

        public void Resume(ClipHandle clip) { }

        public bool IsPlaying(ClipHandle clip) => false;

        public void Dispose() { }
    }

    [Fact]
    public void FindClip_GameSounds_GetHandlesAtOnceAndReachTheDeviceOnceSynthesised()
    {
        var audio = new RegisteringAudio();
        using var textures = new SpriteTextures();
        using var assets = new PaintedAssets(new NoPictures(), () => 1f, textures, audio, NullLog.Instance);

        var fill = assets.FindClip("AudioClip/Fill");
        var win = assets.FindClip("AudioClip/Win");
        Assert.True(SpinWait.SpinUntil(() =>
        {
            assets.RegisterSynthesisedClips();
            return audio.Registered.Count == 2;
        }, TimeSpan.FromSeconds(10)));
        // A further call after both clips have arrived must not register either of them again.
        assets.RegisterSynthesisedClips();

        Assert.Equal(fill, assets.FindClip("AudioClip/Fill"));
        // Clips are expected in the order in which they were asked for.
        Assert.Equal([fill, win], audio.Registered.Select(r => r.Clip));
        Assert.All(audio.Registered, r => Assert.True(r.Samples > 0));
    }

    [Fact]
    public void PaintAhead_LinesOfLevelAndPath_PaintEachAtItsLevelOfTheWindowsScale()
    {
        var pictures = new RecordingPictures();
        using var textures = new SpriteTextures();
        var assets = new PaintedAssets(pictures, () => 0.5f, textures, new RegisteringAudio(), NullLog.Instance);

        // Only lines made of a number, a space and a path count; a level of "x", a missing level
        // and an empty line are passed over. The last path contains a space itself, so just the
        // first space separates.
        assets.PaintAhead(["0 Sprite/Icon/Home", "x Sprite/Icon/Back", "Sprite/Icon/Play", "", "1 Sprite/Stamp/Eiffel Tower"]);
        Assert.True(SpinWait.SpinUntil(() => pictures.Painted.Count == 2, TimeSpan.FromSeconds(10)));
        assets.Dispose();

        // Each level halves the window's scale: level 0 keeps 0.5 and level 1 gives 0.25.
        Assert.Equal([("Sprite/Icon/Home", 0.5f), ("Sprite/Stamp/Eiffel Tower", 0.25f)], pictures.Painted);
    }

    /// <summary>
    /// Covers an unknown sound, a path outside AudioClip, and the prefix with no name after it.
    /// </summary>
    [Theory]
    [InlineData("AudioClip/NoSuchSound")]
    [InlineData("Sprite/Icon/Home")]
    [InlineData("AudioClip/")]
    public void FindClip_NoSoundForThePath_GivesNone(string path)
    {
        using var textures = new SpriteTextures();
        using var assets = new PaintedAssets(new NoPictures(), () => 1f, textures, new RegisteringAudio(), NullLog.Instance);

        Assert.False(assets.FindClip(path).IsValid);
    }
}
