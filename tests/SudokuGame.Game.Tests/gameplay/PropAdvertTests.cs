using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Services.Ads;
using SudokuGame.Game.Services;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Game.Shell;
using SudokuGame.Game.Tests.Services;
using SudokuGame.Game.Tests.Shell;
using SudokuGame.Platform.Architecture;

namespace SudokuGame.Game.Tests.Gameplay;

/// <summary>The hint and automatic-notes buttons with an empty stock offer a rewarded advert for one more, and give nothing else.</summary>
[Collection(ProcessWideShellState.Name)]
public sealed class PropAdvertTests : IDisposable
{
    private readonly ScriptedAdSdk sdk = new();
    private readonly ShellHarness h;

    public PropAdvertTests()
    {
        h = new ShellHarness(adSdk: sdk);
        var ads = AdsManager.Instance;
        ads.InitSDK("key", "inter", "rewarded", "banner", "appopen");
        sdk.RaiseInitialized();
        ads.InitAdUnits();
        h.Game.SendCommand(new TestGameCommand(Boards.SolvedBut(0, 1, 9, 10)));
    }

    public void Dispose() => h.Dispose();

    private ICommand Press(string prop) => prop == "hint" ? new UseHintCommand(0) : new AutoNotesCommand();

    private int Stock(string prop) => prop == "hint" ? h.Player.HintsNumber : h.Player.AutoNotesNumber;

    [Theory]
    [InlineData("hint", "RV_hint")]
    [InlineData("auto notes", "RV_auto_pencil")]
    public void Execute_WithAnEmptyStock_TheWatchedAdvertGivesOnePropAndNothingElse(string prop, string placement)
    {
        sdk.SetReady(AdFormat.Rewarded, true);
        var board = h.Game.GetModel<ISudokuModel>().CurrentGrid!;
        var timeline = new Timeline(h.Game, h.Analytics.Backend);

        h.Game.SendCommand(Press(prop));
        Assert.Equal(["log RV_times", "log " + placement], timeline.Entries);
        sdk.Of(AdFormat.Rewarded).RewardReceived!("rewarded");
        sdk.Of(AdFormat.Rewarded).Hidden!("rewarded");

        Assert.Equal(["log RV_times", "log " + placement, "RefreshProp"], timeline.Entries);
        Assert.Equal(1, Stock(prop));
        Assert.Equal((0, false, 0), (board.GetCellValue(0), board.HasAnyCandidates(0), h.Game.GetModel<ILevelModel>().HintCount));
    }

    [Theory]
    [InlineData("hint")]
    [InlineData("auto notes")]
    public void Execute_WithAnEmptyStockAndNoAdvert_TellsThePlayerAndGivesNothing(string prop)
    {
        var timeline = new Timeline(h.Game, h.Analytics.Backend);

        h.Game.SendCommand(Press(prop));

        Assert.Empty(timeline.Entries);
        Assert.True(h.Manager.IsPanelShowing(UIConst.WarnPanel));
        Assert.Equal(0, Stock(prop));
    }
}
