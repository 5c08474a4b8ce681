using SudokuGame.Game.Shell.Dev;

namespace SudokuGame.Desktop.Gallery;

/// <summary>
/// The developer panel and the level editor it opens, last: a developer run puts them in at the start and opens the panel over
/// the first screen, so the gallery puts them in only now, under a levels folder of the run's own.
/// </summary>
internal static class DeveloperVisits
{
    public static void Add(GalleryScript s, GalleryStage stage)
    {
        DebugPanel? panel = null;
        s.Do(stage.HideAll).Do(() => stage.Show(Game.Shell.Ui.UIConst.LobbyPanel))
            .Do(() => panel = DeveloperTools.Install(stage.Host.Root, Path.Combine(stage.SaveFolder, "Levels"))).Wait(0.8f).Shot("developer")
            .Do(() => panel!.OpenLevelEditor()).Wait(0.8f).Shot("level-editor");
    }
}
