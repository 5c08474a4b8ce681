/*
 * Checks what starting a battle costs and sets up: tickets, the recovery clock, the level, the
 * opponent and the logged events. Boot builds a game over an in-memory store, then each test sends
 * the command and reads the models; where the order of events matters, Timeline.Of returns them in
 * sequence.
 */
using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Modes.Battle;
using SudokuGame.Game.Tests.Gameplay;
using SudokuGame.Platform.Storage;

namespace SudokuGame.Game.Tests.Modes.Battle;

public sealed class NewBattleGameCommandTests
{
    /// <summary>
    /// Saved battle data has to be in the store before the game initialises, so that the model can
    /// load it. A play count of 4 keeps the first-play event out of tests that don't set their own
    /// count.
    /// </summary>
    private static GameHarness Boot(ScriptedRandom? random = null, BattleData? battle = null)
    {
        var store = new MemorySaveStore();
        if (battle != null) store.Write(BattleModel.SaveKey, BattleModel.SaveFile, battle);
        var h = new GameHarness(AnyLevelData.Create(), store, boot: false, random: random);
        h.Game.Initialize();
        h.Player.PlayCount = 4;
        return h;
    }

    /// <summary>
    /// A normal battle costs one ticket and a master battle two. The clock starts only when the
    /// stock was full at three; from two tickets it keeps the time it had.
    /// </summary>
    [Theory]
    [InlineData(false, 3, 2, true, "normal")]
    [InlineData(false, 2, 1, false, "normal")]
    [InlineData(true, 3, 1, true, "master")]
    public void Execute_SpendsTheModesTickets_AndStartsTheRecoveryClockFromAFullStock(bool master, int tickets, int left, bool clockStarted, string mode)
    {
        using var h = Boot();
        var battle = h.Game.GetModel<IBattleModel>();
        var battleSystem = h.Game.GetSystem<IBattleSystem>();
        if (tickets < 3) battleSystem.AddTickets(tickets - 3);
        // Read after the stock is lowered, so that a clock change made by AddTickets isn't taken
        // for the command's.
        var clockBefore = battle.TicketRecoveryTime;

        var entries = Timeline.Of(h, new NewBattleGameCommand(master));

        Assert.Equal(["BattleTicketsUpdate", "log play_battle"], entries);
        Assert.Equal((left, master, LevelType.Battle), (battle.Tickets, battle.IsMasterMode, h.Level.LevelType));
        Assert.Equal(clockStarted ? h.Environment.Now.AddSeconds(600) : clockBefore, battle.TicketRecoveryTime);
        var logged = h.Analytics.Backend.Events[^1].Parameters!;
        Assert.Equal(["groupId", "difficulty", "diffLevel", "levelId", "emptyCount", "battleMode"], logged.Select(p => p.Name));
        Assert.Equal(mode, logged[^1].StringValue);
        Assert.Equal((5, 1), (h.Player.PlayCount, h.Player.PlayCountToday));
    }

    /// <summary>
    /// The share is 0.4 and its bound is exclusive: 0.39 picks group 0, while 0.4 already picks
    /// group 2 for player type 1.
    /// </summary>
    [Theory]
    [InlineData(0.39, 0)]
    [InlineData(0.4, 2)]
    public void Execute_ANormalBattle_PlaysTheBattleTableBelowTheShare_ElseAnEasyLevelOfThePlayersGroup(double draw, int groupId)
    {
        using var h = Boot(new ScriptedRandom().Script(draw));
        h.Player.PlayerType = 1;

        h.Game.SendCommand(new NewBattleGameCommand(false));

        Assert.Equal((groupId, LevelType.Battle), (h.Level.GroupID, h.Level.LevelType));
    }

    /// <summary>
    /// Level 12 meets opponents from 8 to 16, four either way; level 5 is cut off at 1 below; level
    /// 2 meets only 1 or 2.
    /// </summary>
    [Theory]
    [InlineData(2, 1, 2)]
    [InlineData(5, 1, 9)]
    [InlineData(12, 8, 16)]
    public void Execute_MakesAnOpponentNearThePlayersRecord(int level, int lowest, int highest)
    {
        for (var seed = 0; seed < 30; seed++)
        {
            using var h = Boot(new ScriptedRandom(seed), new BattleData { level = level, wins = 10, losses = 4 });

            var entries = Timeline.Of(h, new NewBattleGameCommand(false));

            Assert.Equal("log play_battle", entries[^1]);
            var opponent = h.Game.GetModel<IBattleModel>().AIPlayerInfo!;
            Assert.InRange(opponent.level, lowest, highest);
            Assert.InRange(opponent.wins, 8, 12);
            Assert.InRange(opponent.losses, 4, 5);
            Assert.Matches("^Avatar[1-9]$", opponent.avatar);
        }
    }

    [Fact]
    public void Execute_ThePlayersFirstLevelOnTheDaysSecondPlay_LogsBothAfterThePlay()
    {
        // The command adds one to both counts, so 0 plays become the first ever and 1 today
        // becomes the second, and each brings its own event.
        using var h = Boot();
        (h.Player.PlayCount, h.Player.PlayCountToday) = (0, 1);

        Assert.Equal(["BattleTicketsUpdate", "log play_battle", "log time24h_round2", "log first_play_level"], Timeline.Of(h, new NewBattleGameCommand(false)));
    }
}
