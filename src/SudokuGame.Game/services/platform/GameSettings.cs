using System.Text.Json;
using SudokuGame.Game.Services.Ads;
using SudokuGame.Platform.Resources;

namespace SudokuGame.Game.Services.Platform;

/// <summary>
/// The app's configuration values, shipped as "Settings/GameSettings" in the data folder: the store page, the support mail, the
/// privacy and terms pages, the attribution app token, the ad units and the leaderboard ids. None of them is a secret.
/// </summary>
public sealed record GameSettings(
    string StoreUrl,
    string SupportMail,
    string PrivacyUrl,
    string TermsUrl,
    string AttributionAppToken,
    AdUnitSettings Ads,
    LeaderboardSettings Leaderboards)
{
    public const string ResourcePath = "Settings/GameSettings";

    private static readonly Lazy<GameSettings> ShippedSettings = new(() => Load(FolderTextSource.BesideProgram()));

    /// <summary>The settings shipped beside the program.</summary>
    public static GameSettings Shipped => ShippedSettings.Value;

    /// <summary>Reads the settings; shipped data, so a missing, malformed or incomplete file raises, naming it.</summary>
    public static GameSettings Load(ITextSource texts)
    {
        var text = texts.ReadText(ResourcePath) ?? throw new InvalidDataException("The settings \"" + ResourcePath + "\" are missing.");
        try
        {
            return JsonSerializer.Deserialize(text, GameSettingsJson.Default.GameSettings)
                   ?? throw new InvalidDataException("The settings \"" + ResourcePath + "\" are empty.");
        }
        catch (JsonException e)
        {
            throw new InvalidDataException("The settings \"" + ResourcePath + "\" cannot be read: " + e.Message, e);
        }
    }
}
