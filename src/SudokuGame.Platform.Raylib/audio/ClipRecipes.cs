/*
 * Holds a fixed table from clip name to tone list and turns an entry into samples on request.
 * Synthesise looks the name up, derives a seed from its letters and passes both to
 * ClipSynthesizer.Render; an unknown name gives null instead of an exception. Nothing is cached
 * here, so each call renders the clip again.
 */
namespace SudokuGame.Platform.Raylib.Audio;

/// <summary>The game's sounds as tone recipes, by clip name.</summary>
internal static class ClipRecipes
{
    /// <summary>
    /// Pitches in hertz; an octave up doubles the number, so C5 at 523.25 gives C6 at 1046.5.
    /// </summary>
    private const float C5 = 523.25f, E5 = 659.25f, G5 = 783.99f, C6 = 1046.5f, E6 = 1318.5f, G6 = 1568f;
    private const float G4 = 392f, E4 = 329.63f, C4 = 261.63f, A5 = 880f;

    /// <summary>
    /// Names match by exact case. Starts, durations, attacks and decays are in seconds, and tones
    /// that overlap in time are summed: the last three of "Win" all start at 0.36 and sound as a
    /// chord. Volumes only weigh the tones of one clip against each other, because Render scales
    /// the finished mix to a common peak. A frequency of 0 is fine for noise, which ignores the
    /// phase.
    /// </summary>
    private static readonly Dictionary<string, Tone[]> Recipes = new(StringComparer.Ordinal)
    {
        ["Click"] =
        [
            new(0, 0.03f, 2200, Volume: 0.6f, Attack: 0.001f, Decay: 0.008f),
            new(0, 0.02f, 0, Waveform.Noise, 0.25f, 0.001f, 0.004f),
        ],
        ["Fill"] =
        [
            new(0, 0.16f, A5, Attack: 0.002f, Decay: 0.05f),
            new(0, 0.12f, A5 * 2, Volume: 0.3f, Attack: 0.002f, Decay: 0.03f),
        ],
        ["Wrong"] =
        [
            new(0, 0.28f, 180, Waveform.Square, 0.5f, 0.005f, 0.12f),
            new(0, 0.28f, 189, Waveform.Square, 0.5f, 0.005f, 0.12f),
        ],
        ["Erase"] =
        [
            new(0, 0.2f, 0, Waveform.Noise, 0.5f, 0.03f, 0.06f),
            new(0, 0.2f, 900, Volume: 0.25f, Attack: 0.02f, Decay: 0.06f, EndFrequency: 300),
        ],
        ["Pencil"] =
        [
            new(0, 0.05f, 0, Waveform.Noise, 0.35f, 0.002f, 0.012f),
            new(0, 0.07f, 1250, Volume: 0.5f, Attack: 0.002f, Decay: 0.02f),
        ],
        ["Undo"] =
        [
            new(0, 0.16f, 660, Waveform.Triangle, 0.8f, 0.004f, 0.07f, EndFrequency: 420),
        ],
        ["Hint"] =
        [
            new(0, 0.25f, C6, Attack: 0.002f, Decay: 0.08f),
            new(0.07f, 0.25f, E6, Attack: 0.002f, Decay: 0.08f),
            new(0.14f, 0.35f, G6, Attack: 0.002f, Decay: 0.12f),
        ],
        ["Win"] =
        [
            new(0, 0.3f, C5, Waveform.Triangle, 0.8f, 0.005f, 0.2f),
            new(0.12f, 0.3f, E5, Waveform.Triangle, 0.8f, 0.005f, 0.2f),
            new(0.24f, 0.3f, G5, Waveform.Triangle, 0.8f, 0.005f, 0.2f),
            new(0.36f, 0.9f, C6, Waveform.Triangle, 0.9f, 0.005f, 0.45f),
            new(0.36f, 0.9f, E5, Volume: 0.4f, Attack: 0.01f, Decay: 0.45f),
            new(0.36f, 0.9f, G5, Volume: 0.4f, Attack: 0.01f, Decay: 0.45f),
        ],
        ["Fail"] =
        [
            new(0, 0.3f, G4, Waveform.Triangle, 0.8f, 0.01f, 0.2f),
            new(0.25f, 0.3f, E4, Waveform.Triangle, 0.8f, 0.01f, 0.2f),
            new(0.5f, 0.6f, C4, Waveform.Triangle, 0.9f, 0.01f, 0.3f, EndFrequency: C4 * 0.94f),
        ],
        ["OpenBox"] =
        [
            new(0, 0.35f, 300, Waveform.Triangle, 0.6f, 0.02f, 0.2f, EndFrequency: 900),
            new(0.3f, 0.3f, E6, Volume: 0.5f, Attack: 0.002f, Decay: 0.1f),
            new(0.38f, 0.3f, G6, Volume: 0.5f, Attack: 0.002f, Decay: 0.1f),
            new(0.46f, 0.4f, C6 * 2, Volume: 0.4f, Attack: 0.002f, Decay: 0.15f),
        ],
        ["CollectJigsaw"] =
        [
            new(0, 0.9f, C5, Volume: 0.6f, Attack: 0.005f, Decay: 0.4f),
            new(0.05f, 0.85f, E5, Volume: 0.6f, Attack: 0.005f, Decay: 0.4f),
            new(0.1f, 0.8f, G5, Volume: 0.6f, Attack: 0.005f, Decay: 0.4f),
            new(0.15f, 0.75f, C6, Volume: 0.5f, Attack: 0.005f, Decay: 0.35f),
        ],
    };

    public static IEnumerable<string> Names => Recipes.Keys;

    /// <summary>True for a clip name the game has a sound for.</summary>
    public static bool Knows(string name) => Recipes.ContainsKey(name);

    /// <summary>The samples of a named clip, or null for a name the game has no sound for.</summary>
    public static short[]? Synthesise(string name) =>
        Recipes.TryGetValue(name, out var tones) ? ClipSynthesizer.Render(tones, StableSeed(name)) : null;

    /// <summary>
    /// Seeds the noise from the name's characters, because string.GetHashCode differs between runs
    /// of a .NET program and would change the noise at each start.
    /// </summary>
    private static int StableSeed(string name)
    {
        int seed = 17;
        // For "Win" the seed goes 17, 614, 19139, 593419; longer names overflow int and wrap in
        // C#'s default unchecked arithmetic, which is harmless for a seed.
        foreach (char c in name) seed = seed * 31 + c;
        return seed;
    }
}
