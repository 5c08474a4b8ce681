using SudokuGame.Platform.Audio;
using SudokuGame.Platform.Diagnostics;

namespace SudokuGame.Game.Framework;

/// <summary>Sound clips under "AudioClip/".</summary>
public sealed class AudioClipFactory(Func<string, ClipHandle> load, Func<IEngineLog> log)
    : ResourceFactory<ClipHandle>("AudioClip/", load, c => c.IsValid, log);
