using SudokuGame.Platform.Diagnostics;
using SudokuGame.Platform.Rendering;

namespace SudokuGame.Game.Framework;

/// <summary>Sprites under "Sprite/".</summary>
public sealed class SpriteFactory(Func<string, SpriteHandle> load, Func<IEngineLog> log)
    : ResourceFactory<SpriteHandle>("Sprite/", load, s => s.IsValid, log);
