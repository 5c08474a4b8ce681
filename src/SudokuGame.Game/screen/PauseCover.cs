using System.Numerics;
using SudokuGame.Game.Gameplay.Commands;
using SudokuGame.Game.Gameplay.Events;
using SudokuGame.Game.Gameplay.Levels;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Gameplay.Systems;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Architecture;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Screen;

/// <summary>
/// The cover raised over the game screen when the app goes to the background during play, which pauses the level; a tap
/// anywhere resumes it. Races, tutorials and levels already paused or paused by an advert get no cover.
/// </summary>
public sealed class PauseCover : ViewControllerBase
{
    /// <summary>The tap on the cover: play goes on.</summary>
    public void Resume()
    {
        Node.SetActive(false);
        this.SendCommand(new ShowInterAdCommand("inter_pause", () => this.SendCommand(new PauseSudokuCommand(false))));
    }

    /// <summary>Starts listening for the app going to the background; the screen holds the listening, as the cover stays hidden until raised.</summary>
    public IUnRegister Follow() => this.RegisterEvent<ApplicationPauseEvent>(OnApplicationPause);

    private void OnApplicationPause(ApplicationPauseEvent e)
    {
        if (!e.PauseStatus || this.Environment().Ads.IsShowAdPausedGame() || this.GetModel<ILevelModel>().Paused ||
            this.GetSystem<IGuideSystem>().IsInGuide) return;
        if (this.CurrentLevelMode().IsRace) return;
        Node.SetActive(true);
        this.SendCommand(new PauseSudokuCommand(true));
    }

    public static PauseCover Build(Node root)
    {
        var cover = UiKit.Fill(root, "PauseMask", t => t.Background);
        var view = cover.Node.AddComponent<PauseCover>();
        cover.Node.AddComponent<Button>().OnClick.AddListener(view.Resume);
        var disc = UiKit.Box(cover.Node, "Play", new Vector2(220f, 220f), new Vector2(0f, 140f), t => t.Accent, 110f);
        disc.RaycastTarget = false;
        var play = UiKit.Place(disc.Node.AddChild("Icon"), new Vector2(110f, 110f), new Vector2(8f, 0f)).AddComponent<Image>();
        play.Sprite = GamePanelTemplate.Icon("Play");
        play.RaycastTarget = false;
        UiKit.Themed(play, t => t.OnAccent);
        UiKit.Label(cover.Node, "Title", new Vector2(900f, 100f), new Vector2(0f, -60f), UiKit.TitleSize, t => t.TextPrimary, "game.paused");
        UiKit.Label(cover.Node, "Text", new Vector2(900f, 80f), new Vector2(0f, -150f), UiKit.BodySize, t => t.TextSecondary, "game.tap.resume");
        cover.Node.SetActive(false);
        return view;
    }
}
