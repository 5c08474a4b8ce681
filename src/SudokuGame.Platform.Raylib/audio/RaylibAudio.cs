using Raylib_cs;
using SudokuGame.Platform.Audio;

namespace SudokuGame.Platform.Raylib.Audio;

/// <summary>
/// Plays clips on the sound device, one raylib sound per clip: playing a clip restarts it, different clips mix.
/// Raylib sounds do not loop, so looping clips are started again when they end.
/// </summary>
internal sealed unsafe class RaylibAudio : ISynthAudio
{
    private readonly Dictionary<int, Voice> _voices = [];

    private sealed class Voice(Sound sound)
    {
        public Sound Sound { get; } = sound;
        public bool Looping { get; set; }
        public bool Paused { get; set; }
    }

    /// <summary>Opens the default sound device; null when there is none (the caller then goes silent).</summary>
    public static RaylibAudio? Open()
    {
        Rl.InitAudioDevice();
        return Rl.IsAudioDeviceReady() ? new RaylibAudio() : null;
    }

    public void Register(ClipHandle clip, short[] samples)
    {
        fixed (short* data = samples)
        {
            var wave = new Wave
            {
                SampleCount = (uint)samples.Length, SampleRate = ClipSynthesizer.SampleRate, SampleSize = 16, Channels = 1, Data = data,
            };
            _voices[clip.Id] = new Voice(Rl.LoadSoundFromWave(wave));
        }
    }

    public void Update()
    {
        foreach (var voice in _voices.Values)
            if (voice.Looping && !voice.Paused && !Rl.IsSoundPlaying(voice.Sound)) Rl.PlaySound(voice.Sound);
    }

    public void Play(ClipHandle clip, bool loop = false)
    {
        if (!_voices.TryGetValue(clip.Id, out var voice)) return;
        voice.Looping = loop;
        voice.Paused = false;
        Rl.PlaySound(voice.Sound);
    }

    public void Stop(ClipHandle clip)
    {
        if (!_voices.TryGetValue(clip.Id, out var voice) || !Rl.IsSoundPlaying(voice.Sound)) return;
        voice.Looping = false;
        Rl.StopSound(voice.Sound);
    }

    public void Pause(ClipHandle clip)
    {
        if (!_voices.TryGetValue(clip.Id, out var voice) || !Rl.IsSoundPlaying(voice.Sound)) return;
        voice.Paused = true;
        Rl.PauseSound(voice.Sound);
    }

    public void Resume(ClipHandle clip)
    {
        if (!_voices.TryGetValue(clip.Id, out var voice) || !voice.Paused) return;
        voice.Paused = false;
        Rl.ResumeSound(voice.Sound);
    }

    public bool IsPlaying(ClipHandle clip) => _voices.TryGetValue(clip.Id, out var voice) && Rl.IsSoundPlaying(voice.Sound);

    public void Dispose()
    {
        foreach (var voice in _voices.Values) Rl.UnloadSound(voice.Sound);
        _voices.Clear();
        Rl.CloseAudioDevice();
    }
}
