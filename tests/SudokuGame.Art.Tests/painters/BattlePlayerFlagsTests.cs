/*
 * Loads the battle players' table from the data folder beside the test binaries and checks that
 * FlagPainter has a design for each country in it.
 */
using SudokuGame.Game.Framework;
using SudokuGame.Game.Modes.Battle;
using SudokuGame.Game.Modes;
using SudokuGame.Art.Painters;
using SudokuGame.Platform.Resources;

namespace SudokuGame.Art.Tests.Painters;

public sealed class BattlePlayerFlagsTests
{
    [Fact]
    public void EveryBattlePlayersCountry_IsDrawnAsItsFlag()
    {
        var tables = new TableUtility(new FolderTextSource(Path.Combine(AppContext.BaseDirectory, "data")));
        var countries = tables.LoadTable<List<BattlePlayerConfig>>(BattleModel.PlayerTable).Select(r => r.Country).Distinct();
        // On failure, the message lists the countries without a design.
        Assert.Empty(countries.Except(FlagPainter.DesignedCodes));
    }
}
