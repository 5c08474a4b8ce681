using SudokuGame.Game.Framework;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Modes.Jigsaw;
using SudokuGame.Game.Modes.Tour;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Game.Tests.Shell;
using SudokuGame.Platform.Rendering;
using SudokuGame.Platform.Scene;

namespace SudokuGame.Game.Tests.Modes.Activity;

/// <summary>
/// The shell harness with the activity models at hand, the sounds asked for, and the paths of the sprites shown.
/// </summary>
internal sealed class ActivityScreens : IDisposable
{
    public ActivityScreens()
    {
        H.Game.RegisterEvent<PlaySoundEvent>(e => Sounds.Add(e.AudioName));
    }

    public ShellHarness H { get; } = new();

    public List<string> Sounds { get; } = [];

    public IActivityTourModel Tour => H.Game.GetModel<IActivityTourModel>();

    public IActivityJigsawModel Jigsaws => H.Game.GetModel<IActivityJigsawModel>();

    public IPlayerModel Player => H.Player;

    public T Show<T>(string panelName, PanelParam? param = null) where T : BasePanel => (T)H.Manager.ShowPanel(panelName, param);

    public bool Showing(string panelName) => H.Manager.IsPanelShowing(panelName);

    /// <summary>The resource path of a sprite, or null for none.</summary>
    public string? PathOf(SpriteHandle sprite) => H.Assets.PathOf(sprite.Id);

    /// <summary>Taps a node by its path under the node.</summary>
    public void Tap(Node under, string path) => H.Host.Click(under.Find(path) ?? throw new InvalidOperationException("No node at " + path));

    /// <summary>The back key, handled in the next frame.</summary>
    public void Back()
    {
        H.Host.PressBack();
        H.Host.Step();
    }

    /// <summary>Completes every block of jigsaw 1 to <paramref name="jigsaws"/> as the save command would, the last one first won now.</summary>
    public void CompleteJigsaws(int jigsaws)
    {
        var model = Jigsaws;
        for (int j = 1; j <= jigsaws; j++)
        {
            model.JigsawIndex = j;
            for (int i = 0; i < model.GetJigsawCount(j); i++) model.GetLevelData(j, i)!.isCompleted = true;
            model.CompleteCurrentLevel();
        }
    }

    public void Dispose()
    {
        H.Dispose();
    }
}
