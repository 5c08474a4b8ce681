using Microsoft.Extensions.Time.Testing;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Gameplay.Systems;
using SudokuGame.Game.Modes.Battle;
using SudokuGame.Game.Screen;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Game.Tests.Gameplay;
using SudokuGame.Game.Tests.Services;
using SudokuGame.Game.Tests.Shell;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Tests.Modes.Battle;

/// <summary>
/// The battle screens on the headless shell: a fake local clock that frames do not move, scripted dice, an advert network the
/// test answers, the fixture levels, and the battle model and rules at hand.
/// </summary>
internal sealed class BattleScreens : IDisposable
{
    public static readonly DateTime Start = new(2026, 3, 10, 9, 0, 0);

    public BattleScreens(DateTime? now = null)
    {
        Clock = new FakeTimeProvider(new DateTimeOffset(now ?? Start, TimeSpan.Zero));
        Shell = new ShellHarness(clock: Clock, random: Random, adSdk: Ads, data: AnyLevelData.Create());
        var ads = Shell.Ads;
        ads.InitSDK("key", "inter", "rewarded", "banner", "appopen");
        Ads.RaiseInitialized();
        ads.InitAdUnits();
        // A player on the first day, for whom no daily gift and no rating prompt follow a win.
        Player.FirstDateTime = Now;
        // The season the battle tab would start, so that a later showing keeps the battles' record.
        Rules.CheckSeason();
    }

    public ShellHarness Shell { get; }

    public ScriptedRandom Random { get; } = new();

    public FakeTimeProvider Clock { get; }

    public ScriptedAdSdk Ads { get; } = new();

    public UIMain Manager => Shell.Manager;

    public IBattleModel Battle => Shell.Game.GetModel<IBattleModel>();

    public BattleSystem Rules => (BattleSystem)Shell.Game.GetSystem<IBattleSystem>();

    public IPlayerModel Player => Shell.Player;

    public ILevelModel Level => Shell.Game.GetModel<ILevelModel>();

    public DateTime Now => Shell.Environment.Now;

    public List<string> EventNames => Shell.EventNames;

    public Timeline Timeline() => new(Shell.Game, Shell.Analytics.Backend);

    public T Show<T>(string panelName) where T : BasePanel => (T)Manager.ShowPanel(panelName);

    public T Panel<T>(string panelName) where T : BasePanel => Manager.GetPanel<T>(panelName)!;

    public bool Showing(string panelName) => Manager.IsPanelShowing(panelName);

    /// <summary>Taps the button at the path under the panel. Buttons of the lobby tab are pressed directly: the tab bar covers the screen until it is built.</summary>
    public void Press(BasePanel panel, string path) => panel.Node.Find(path)!.GetComponent<Button>()!.Click();

    public void Click(BasePanel panel, string path) => Shell.Host.Click(panel.Node.Find(path)!);

    public void Wait(float seconds) => Shell.Wait(seconds);

    public void Frame() => Shell.Host.Step();

    /// <summary>Moves the wall clock on without frames, as time in the background does.</summary>
    public void Pass(TimeSpan span) => Clock.Advance(span);

    /// <summary>Sets the won levels that open the battle mode.</summary>
    public void Won(int levels) => Player.TotalCompleteLevel = levels;

    /// <summary>
    /// Starts a battle through the start command and lets the match screen close, on which the game screen starts play with the
    /// opponent's draws given (the table chance, the table, the planned mistakes, the start speed, then the mistake steps).
    /// </summary>
    public void PlayBattle(bool master = false, params object[] opponentDraws)
    {
        Shell.Game.SendCommand(new NewBattleGameCommand(master));
        Random.Script(opponentDraws);
        Wait(BattleMatchPanel.CloseDelay + 0.5f);
    }

    /// <summary>The game screen the battle is played on.</summary>
    public GamePanel Game => Panel<GamePanel>(UIConst.GamePanel);

    /// <summary>Fills that many of the board's empty cells with their answers.</summary>
    public void FillCorrectly(int count)
    {
        var board = Shell.Game.GetModel<ISudokuModel>();
        var rules = Shell.Game.GetSystem<ISudokuSystem>();
        for (var i = 0; i < board.CellCount && count > 0; i++)
        {
            if (board.CurrentGrid!.GetCellValue(i) != 0) continue;
            rules.FillNumber(i, board.GetAnswerAt(i));
            count--;
        }
    }

    /// <summary>Fills a wrong number into the first empty cell.</summary>
    public void FillWrong()
    {
        var board = Shell.Game.GetModel<ISudokuModel>();
        for (var i = 0; i < board.CellCount; i++)
        {
            if (board.CurrentGrid!.GetCellValue(i) != 0) continue;
            Shell.Game.GetSystem<ISudokuSystem>().FillNumber(i, board.GetAnswerAt(i) % 9 + 1);
            return;
        }
    }

    public void SendEvent<T>(T e) where T : class => Shell.Game.SendEvent(e);

    public static bool Active(Node node) => node.ActiveSelf;

    /// <summary>The path of the picture an image shows ("Sprite/Avatar/Avatar3"), or null for none.</summary>
    public string? Sprite(Image image) => Shell.Assets.PathOf(image.Sprite.Id);

    public void Dispose()
    {
        Shell.Dispose();
    }
}
