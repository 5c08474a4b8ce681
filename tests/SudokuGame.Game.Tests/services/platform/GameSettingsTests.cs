/*
 * Checks the settings resource that ships with the game and the errors raised when it is absent or
 * unusable. Load takes its text from a text source, so the failure cases use one in memory and the
 * shipped file is tested as it is.
 */
using SudokuGame.Game.Services.Platform;
using SudokuGame.Platform.Desktop;
using SudokuGame.Platform.Resources;

namespace SudokuGame.Game.Tests.Services.Platform;

public class GameSettingsTests
{
    [Fact]
    public void Shipped_HoldsOpenableLinksAndWellFormedIds()
    {
        var settings = GameSettings.Shipped;
        // The mail setting is a bare address, so the scheme is added before the link policy judges
        // it. The URL doubles as the failure message.
        Assert.All([settings.StoreUrl, settings.PrivacyUrl, settings.TermsUrl, "mailto:" + settings.SupportMail], url => Assert.True(UrlPolicy.IsAllowed(url), url));
        Assert.Matches("^[a-z0-9]{12}$", settings.AttributionAppToken);
        Assert.All([settings.Ads.InterstitialUnitId, settings.Ads.RewardedUnitId, settings.Ads.BannerUnitId, settings.Ads.AppOpenUnitId, settings.Ads.DefaultAppOpenUnitId],
            id => Assert.Matches("^[0-9a-f]{16}$", id));
        var boards = settings.Leaderboards;
        Assert.All([boards.Score, boards.EasyTime, boards.MediumTime, boards.HardTime, boards.ExpertTime], id => Assert.Matches("^[A-Za-z0-9]{18}$", id));
    }

    [Theory]
    [InlineData(null, "missing")]
    [InlineData("{ \"storeUrl\": ", "cannot be read")]
    [InlineData("{ \"storeUrl\": \"https://x.example\" }", "cannot be read")]
    public void Load_MissingOrIncomplete_RaisesNamingTheFile(string? text, string expected)
    {
        var texts = new MemoryTextSource();
        // A null text means the resource is never added, which gives "missing". Cut-off JSON, and
        // valid JSON lacking other required entries, both give "cannot be read".
        if (text != null) texts.Add(GameSettings.ResourcePath, text);
        var error = Assert.Throws<InvalidDataException>(() => GameSettings.Load(texts));
        Assert.Contains("Settings/GameSettings", error.Message);
        Assert.Contains(expected, error.Message);
    }

    [Fact]
    public void Load_OfANullWhereATextIsRequired_Raises()
    {
        var shipped = FolderTextSource.BesideProgram().ReadText(GameSettings.ResourcePath)!;
        var texts = new MemoryTextSource();
        // Only the store link differs from the shipped text. If that link changes, this
        // replacement matches nothing, Load succeeds and the test fails.
        texts.Add(GameSettings.ResourcePath, shipped.Replace("\"https://sudoku-game.example/store\"", "null", StringComparison.Ordinal));

        var error = Assert.Throws<InvalidDataException>(() => GameSettings.Load(texts));
        Assert.Contains("storeUrl", error.Message);
    }
}
