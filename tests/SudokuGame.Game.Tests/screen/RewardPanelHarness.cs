using SudokuGame.Game.Framework;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Modes.Battle;
using SudokuGame.Game.Services.Ads;
using SudokuGame.Game.Services.Platform;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Game.Tests.Services;
using SudokuGame.Game.Tests.Shell;
using SudokuGame.Platform.Scene;

namespace SudokuGame.Game.Tests.Screen;

/// <summary>
/// The shell on a headless host with a scripted advert network whose rewarded advert is ready at once and is watched or closed
/// on cue, for the gift and prompt panels; the stocks start at known counts.
/// </summary>
internal sealed class RewardPanelHarness : IDisposable
{
    public RewardPanelHarness(Random? random = null, Func<AdsManager, BasePlatform>? platform = null)
    {
        Shell = new ShellHarness(adSdk: Sdk, random: random, platform: platform);
        var ads = Shell.Ads;
        ads.InitSDK("key", "inter", "rewarded", "banner", "appopen");
        Sdk.RaiseInitialized();
        ads.InitAdUnits();
        Sdk.SetReady(AdFormat.Rewarded, true);
        (Shell.Player.AutoNotesNumber, Shell.Player.HintsNumber, Battle.Tickets) = (1, 2, 3);
    }

    public ScriptedAdSdk Sdk { get; } = new();

    public ShellHarness Shell { get; }

    public UIMain Manager => Shell.Manager;

    public IBattleModel Battle => Shell.Game.GetModel<IBattleModel>();

    /// <summary>Automatic notes, hints and tickets now.</summary>
    public (int AutoNotes, int Hints, int Tickets) Stocks => (Shell.Player.AutoNotesNumber, Shell.Player.HintsNumber, Battle.Tickets);

    public List<string> Events => Shell.EventNames;

    public T Show<T>(string panelName, PanelParam? param = null) where T : BasePanel => (T)Manager.ShowPanel(panelName, param);

    public void Wait(float seconds) => Shell.Wait(seconds);

    /// <summary>Automatic notes, hints and tickets as their records were last stored.</summary>
    public (int AutoNotes, int Hints, int Tickets) Stored
    {
        get
        {
            var storage = Shell.Game.GetUtility<IStorageUtility>();
            var player = storage.Load<PlayerData>(PlayerModel.SaveKey)!;
            return (player.autoNotesNum, player.hintsNum, storage.Load<BattleData>(BattleModel.SaveKey, BattleModel.SaveFile)!.tickets);
        }
    }

    public void Click(Node node) => Shell.Host.Click(node);

    public void PressBack()
    {
        Shell.Host.PressBack();
        Shell.Host.Step();
    }

    /// <summary>The advert on screen plays to its reward, then closes.</summary>
    public void WatchAdvert()
    {
        Sdk.Of(AdFormat.Rewarded).RewardReceived!("rewarded");
        CloseAdvert();
    }

    /// <summary>The advert on screen closes before its reward.</summary>
    public void CloseAdvert() => Sdk.Of(AdFormat.Rewarded).Hidden!("rewarded");

    public void Dispose() => Shell.Dispose();
}
