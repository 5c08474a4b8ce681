namespace SudokuGame.Desktop.Gallery;

/// <summary>The gallery's visit: every screen and popup of the game in its usual state, from a first launch on.</summary>
internal static class GalleryTour
{
    public static GalleryScript Build(GalleryStage stage)
    {
        var script = new GalleryScript();
        FirstRunVisits.Add(script, stage);
        LobbyVisits.Add(script, stage);
        GameVisits.Add(script, stage);
        ModeVisits.Add(script, stage);
        DeveloperVisits.Add(script, stage);
        return script;
    }
}
