/*
 * Checks what pressing the hint or automatic-notes button does when the player owns none of that
 * prop, with and without a rewarded advert ready. The constructor brings the advert SDK up through
 * a scripted double and starts a board; each test then sends the button's command, and the first
 * also raises the advert's callbacks by hand. A Timeline holds bus events and analytics in one
 * ordered list, so the tests compare the whole sequence as well as the final stock.
 */
using SudokuGame.Game.Gameplay.Commands;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Services.Ads;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Game.Tests.Services;
using SudokuGame.Game.Tests.Shell;
using SudokuGame.Platform.Architecture;

namespace SudokuGame.Game.Tests.Gameplay;

/// <summary>The hint and automatic-notes buttons with an empty stock offer a rewarded advert for one more, and give nothing else.</summary>
// Builds the game scene, which starts the process's display language, sets the root the scene singletons are found under and,
// once the game screen shows, records its hint controller.
[Collection(ProcessWideShellState.Name)]
public sealed class PropAdvertTests : IDisposable
{
    private readonly ScriptedAdSdk _sdk = new();
    private readonly ShellHarness _h;

    public PropAdvertTests()
    {
        _h = new ShellHarness(adSdk: _sdk);
        var ads = _h.Ads;
        // The test raises the initialized signal itself, between InitSDK and InitAdUnits, so the
        // ad units are set up on an SDK that has already reported ready.
        ads.InitSDK("key", "inter", "rewarded", "banner", "appopen");
        _sdk.RaiseInitialized();
        ads.InitAdUnits();
        // Cell 0 has to start empty, because the first test reads its value and candidates at the
        // end to show that no prop was spent on the board.
        _h.Game.SendCommand(new TestGameCommand(Boards.SolvedBut(0, 1, 9, 10)));
    }

    public void Dispose() => _h.Dispose();

    private ICommand Press(string prop) => prop == "hint" ? new UseHintCommand(0) : new AutoNotesCommand();

    private int Stock(string prop) => prop == "hint" ? _h.Player.HintsNumber : _h.Player.AutoNotesNumber;

    [Theory]
    [InlineData("hint", "RV_hint")]
    [InlineData("auto notes", "RV_auto_pencil")]
    public void Execute_WithAnEmptyStock_TheWatchedAdvertGivesOnePropAndNothingElse(string prop, string placement)
    {
        _sdk.SetReady(AdFormat.Rewarded, true);
        var board = _h.Game.GetModel<ISudokuModel>().CurrentGrid!;
        var timeline = new Timeline(_h.Game, _h.Analytics.Backend);

        _h.Game.SendCommand(Press(prop));
        // At this point the advert has been asked for but not watched, so RefreshProp must still
        // be absent.
        Assert.Equal(["log RV_times", "log " + placement], timeline.Entries);
        _sdk.Of(AdFormat.Rewarded).RewardReceived!("rewarded");
        _sdk.Of(AdFormat.Rewarded).Hidden!("rewarded");

        Assert.Equal(["log RV_times", "log " + placement, "RefreshProp"], timeline.Entries);
        Assert.Equal(1, Stock(prop));
        // The earned prop goes into the stock and is not used by the same press: cell 0 stays
        // empty, gets no candidates, and the level counts no hint.
        Assert.Equal((0, false, 0), (board.GetCellValue(0), board.HasAnyCandidates(0), _h.Game.GetModel<ILevelModel>().HintCount));
    }

    [Theory]
    [InlineData("hint")]
    [InlineData("auto notes")]
    public void Execute_WithAnEmptyStockAndNoAdvert_TellsThePlayerAndGivesNothing(string prop)
    {
        var timeline = new Timeline(_h.Game, _h.Analytics.Backend);

        _h.Game.SendCommand(Press(prop));

        // Entries include analytics, so an empty list also shows that a press without an advert
        // logs nothing.
        Assert.Empty(timeline.Entries);
        Assert.True(_h.Manager.IsPanelShowing(UIConst.WarnPanel));
        Assert.Equal(0, Stock(prop));
    }
}
