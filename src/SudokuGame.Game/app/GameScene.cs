using SudokuGame.Game.Framework;
using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Shell.Lobby;
using SudokuGame.Game.Shell.Records;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Game.Shell;
using SudokuGame.Platform.Audio;
using SudokuGame.Platform.Host;
using SudokuGame.Platform.Resources;

namespace SudokuGame.Game.App;

/// <summary>The main scene: the resource factories, the panel manager with its root, the entry object with its sound player, the logo.</summary>
public static class GameScene
{
    /// <summary>Every panel template: the panels built so far, then the placeholder screen for every other panel name.</summary>
    public static void RegisterTemplates(TemplateRegistry templates)
    {
        PanelTemplates.Register(templates);
        RecordTemplates.Register(templates);
        Modes.Tour.TourTemplates.Register(templates);
        Modes.Jigsaw.JigsawTemplates.Register(templates);
        Modes.Activity.ActivityTemplates.Register(templates);
        Modes.Daily.DailyTemplates.Register(templates);
        Modes.Battle.BattleTemplates.Register(templates);
        Screen.ResultTemplates.Register(templates);
        Modes.TimeRace.TimeRaceTemplates.Register(templates);
        LobbyTemplates.Register(templates);
        Screen.PromptTemplates.Register(templates);
        Modes.Gifts.GiftTemplates.Register(templates);
        Screen.ScreenTemplates.Register(templates, GameComposition.Process.LevelModes);
        PanelTemplates.RegisterPlaceholders(templates);
    }

    /// <summary>Builds the scene under the host's root; the entry object starts up in the first frame.</summary>
    public static GameMain Build(PlatformHost host, ResourceLibrary resources, IAudio audio, GameMainSetup setup, GameEnvironment environment)
    {
        RegisterTemplates(resources.Templates);
        var root = host.Root;
        var factories = root.AddChild(nameof(FactoryManager)).AddComponent<FactoryManager>();
        factories.Library = resources;

        var managerNode = root.AddChild(nameof(UIMain));
        managerNode.Rect.Stretch();
        var uiRoot = managerNode.AddChild("UIRoot");
        uiRoot.Rect.Stretch();
        var manager = managerNode.AddComponent(environment.Panels ?? throw new ArgumentException("The game's environment has no panel manager.", nameof(environment)));
        manager.UIRoot = uiRoot;
        manager.Factories = factories;

        var mainNode = root.AddChild(nameof(GameMain));
        mainNode.AddChild(nameof(AudioManager)).AddComponent<AudioManager>().Setup(audio, resources);
        var logo = LogoScreen.Build(root);
        logo.Node.SetActive(false);
        return mainNode.AddComponent(new GameMain { Environment = environment, Setup = setup, LogoScreen = logo.Node });
    }
}
