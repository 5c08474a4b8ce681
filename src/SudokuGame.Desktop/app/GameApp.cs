using SudokuGame.Game.App;
using SudokuGame.Game.Framework;
using SudokuGame.Game.Shell.Dev;
using SudokuGame.Game.Shell;

namespace SudokuGame.Desktop.App;

/// <summary>The game in the window: its entry object starts the services and the first scene; the window's pauses and close reach it.</summary>
internal sealed class GameApp : IDesktopApp
{
    private GameMain? _main;

    public bool QuitRequested => _main?.QuitRequested == true;

    public void Start(DesktopContext context)
    {
        var useTexts = context.Developer ? texts => context.UseTexts(DeveloperTools.WithGlyphTexts(texts)) : context.UseTexts;
        _main = GameBoot.Start(context.Host, context.Resources, context.Audio, context.SaveFolder, context.Clipboard, context.Links, context.Clock,
            useTexts, context.Settings);
        if (context.Developer) DeveloperTools.Install(context.Host.Root, Path.Combine(context.SaveFolder, "Levels"));
    }

    public void OnPause(bool paused) => _main?.OnApplicationPause(paused);

    public void OnQuit()
    {
        _main?.OnApplicationQuit();
        MonoSingletonCreator.NotifyApplicationQuit();
    }
}
