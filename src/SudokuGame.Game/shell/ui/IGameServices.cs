using SudokuGame.Game.Framework;
using SudokuGame.Game.Services.Ads;
using SudokuGame.Game.Services.Analytics;
using SudokuGame.Game.Services.Platform;

namespace SudokuGame.Game.Shell.Ui;

/// <summary>
/// The services a game hands the code that builds and runs its screens. The game's environment carries them; this interface lets
/// the panel toolkit, which sits below the environment, and the templates, which run outside any controller, reach them too.
/// </summary>
public interface IGameServices
{
    /// <summary>The panel manager of the game's scene; none while the game has no screens (a rules test).</summary>
    UIMain? Panels { get; }

    /// <summary>Sprites, atlases, texts and templates by path.</summary>
    ResManager Resources { get; }

    AdsManager Ads { get; }

    BasePlatform Platform { get; }

    /// <summary>The pools the analytics parameters are taken from.</summary>
    EventParamFactory EventParams { get; }
}
