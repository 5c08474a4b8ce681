/*
 * Loads the battle player table from the data folder beside the test binaries and takes the codes
 * FlagPainter has designs for away from its distinct countries, so a failure lists the countries
 * that lack a design.
 */
using SudokuGame.Game.Framework;
using SudokuGame.Game.Modes.Battle;
using SudokuGame.Game.Modes;
using SudokuGame.Platform.Raylib.Pictures.Painters;
using SudokuGame.Platform.Resources;

namespace SudokuGame.Desktop.Tests.Backend.Pictures;

public sealed class BattlePlayerFlagsTests
{
    [Fact]
    public void EveryBattlePlayersCountry_IsDrawnAsItsFlag()
    {
        var tables = new TableUtility(new FolderTextSource(Path.Combine(AppContext.BaseDirectory, "data")));
        var countries = tables.LoadTable<List<BattlePlayerConfig>>(BattleModel.PlayerTable).Select(r => r.Country).Distinct();
        Assert.Empty(countries.Except(FlagPainter.DesignedCodes));
    }
}
