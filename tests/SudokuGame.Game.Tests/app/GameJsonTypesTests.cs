/*
 * Compares two ways of handling the game's JSON: the generated metadata and run-time reflection.
 * Two theories take their cases from the files on disk, one for shipped tables and one for saved
 * documents, and look up the type to read in ShippedType or SavedTypes. Each text is read both
 * ways, and the two objects are compared by writing them out as JSON. Saved documents are also
 * written both ways, since the game writes them as well as reading them. A file or saved key
 * without a mapped type fails its test instead of being skipped.
 */
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;
using SudokuGame.Engine.Engine;
using SudokuGame.Game.App;
using SudokuGame.Game.Framework;
using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Modes.Activity;
using SudokuGame.Game.Modes.Battle;
using SudokuGame.Game.Modes.Daily;
using SudokuGame.Game.Modes.Jigsaw;
using SudokuGame.Game.Modes.Tour;
using SudokuGame.Game.Services.Ads;
using SudokuGame.Game.Shell.Localisation;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Storage;

namespace SudokuGame.Game.Tests.App;

/// <summary>
/// The generated metadata reads and writes exactly what reflection does, which is how the game read and wrote before: every
/// shipped table, and saved documents that earlier builds wrote (after play, and with every field of every record set).
/// </summary>
public class GameJsonTypesTests
{
    /// <summary>
    /// Passing a reflection resolver to SaveJson.Create keeps whatever settings that factory
    /// applies, so a difference from SaveJson.Options points at the type metadata.
    /// </summary>
    private static readonly JsonSerializerOptions ReflectedSave = SaveJson.Create(new DefaultJsonTypeInfoResolver());
    /// <summary>
    /// System.Text.Json skips public fields unless IncludeFields is set. Without it, values held in
    /// fields would be missing from both sides of the comparison and a wrong read could go
    /// unnoticed.
    /// </summary>
    private static readonly JsonSerializerOptions ReflectedTable = new() { IncludeFields = true };
    /// <summary>
    /// Both folders are resolved from the test binaries' directory, so the tests do not depend on
    /// the working directory.
    /// </summary>
    private static readonly string Data = Path.Combine(AppContext.BaseDirectory, "data");
    /// <summary>
    /// A fixture's file name without its extension must equal the File half of a key in SavedTypes;
    /// the folders above it do not matter.
    /// </summary>
    private static readonly string Saves = Path.Combine(AppContext.BaseDirectory, "app", "Fixtures", "Saves");

    /// <summary>Every saved key the game reads, by its file ("_default" for the default file), with the type it reads it as.</summary>
    private static readonly Dictionary<(string File, string Key), Type> SavedTypes = new()
    {
        [("_default", "player_data")] = typeof(PlayerData),
        [("_default", "level_data")] = typeof(LevelData),
        [("_default", "difficulty_level_data")] = typeof(Dictionary<SudokuDifficulty, DifficultyLevelData>),
        [("_default", "score_system")] = typeof(ScoreData),
        [("_default", "daily_task")] = typeof(DailyTaskData),
        [("_default", "total_ads_revenue")] = typeof(float),
        [("_default", "total_ads_revenue003")] = typeof(float),
        [("_default", "total_ads_revenue005")] = typeof(float),
        [("_default", "total_ads_revenue008")] = typeof(float),
        [("_default", "total_ads_revenue010")] = typeof(float),
        [("_default", "total_ads_revenuein7days")] = typeof(float),
        [("_default", "daily_ads_revenue")] = typeof(float),
        [("_default", "last_daily_ads_revenue")] = typeof(float),
        [("_default", "rv_max_revenue")] = typeof(AdMaxRevenue),
        [("_default", "banner_max_revenue")] = typeof(AdMaxRevenue),
        [("_default", "inter_max_revenue")] = typeof(AdMaxRevenue),
        [("_default", "daily_inter_count")] = typeof(int),
        [("_default", "daily_rv_count")] = typeof(int),
        [("sudoku", "sudoku_data")] = typeof(SudokuData),
        [("battle", "battle_data")] = typeof(BattleData),
        [("daily_challenge", "daily_data")] = typeof(Dictionary<DateTime, DailyData>),
        [("daily_challenge", "month_data")] = typeof(Dictionary<DateTime, int>),
        [("activity", "activity_id")] = typeof(int),
        [("activity", "jigsaw_activityId")] = typeof(int),
        [("activity", "tour_level_id")] = typeof(int),
        [("activity", "tour_token_count")] = typeof(int),
        [("activity", "tour_level_data")] = typeof(ActivityTourLevelData),
        [("activity", "tour_stamp_data")] = typeof(List<TourStampData>),
        [("activity", "tour_badge_data")] = typeof(List<TourStampData>),
        [("activity", "jigsaw_completes")] = typeof(List<string>),
        [("activity", "jigsaw_completeDates")] = typeof(Dictionary<string, string>),
        [("activity", "jigsaw_levelDatas")] = typeof(List<ActivityJigsawLevelData>),
        [("activity", "jigsaw_total_completes")] = typeof(int),
        [("game_services", "best_scores")] = typeof(Dictionary<string, long>),
    };

    /// <summary>Every shipped data file under the data folder, with the type the game reads it as.</summary>
    private static Type ShippedType(string relative) => relative switch
    {
        "Table/UI.json" => typeof(List<UIConfig>),
        "Table/CalendarCopy.json" => typeof(List<DRCalendarCopy>),
        "Table/ScoreSystemLevels.json" or "Table/ScoreSystemLevelsOld.json" => typeof(List<DRScoreSystemLevels>),
        "Table/DifficultyGroup.json" => typeof(List<DifficultyGroupConfig>),
        "Table/DifficultyGroupItem.json" => typeof(List<DifficultyGroupItemConfig>),
        "Table/DifficultyLevelsNewbie.json" => typeof(List<DifficultyLevelsNewbieConfig>),
        "Table/Activity.json" => typeof(List<ActivityConfig>),
        "Table/BattlePlayer.json" => typeof(List<BattlePlayerConfig>),
        "Table/DifficultyLevelsBattle.json" => typeof(List<DRDifficultyLevelsBattle>),
        "Table/DifficultyDailyChallenge.json" => typeof(List<DRDifficultyDailyChallenge>),
        "Table/DifficultyDailyChallengeRound.json" => typeof(List<DRDifficultyDailyChallengeRound>),
        "Table/DCLevelComplete.json" => typeof(Dictionary<string, float>),
        "Table/DailyTaskQuestions.json" or "Table/DailyTaskQuestions2.json" => typeof(List<DailyTaskQuestion>),
        "Table/Jigsaw.json" => typeof(List<ActivityJigsawConfig>),
        "Table/ActivityTour.json" => typeof(List<ActivityTourConfig>),
        "Levels/LevelConfig.json" => typeof(Dictionary<string, Dictionary<string, List<int>>>),
        _ when relative.StartsWith("Table/Localization/", StringComparison.Ordinal) => typeof(List<DRLocalization>),
        _ => throw new InvalidOperationException("No type for the shipped file " + relative),
    };

    /// <summary>
    /// The cases come from the folder itself, so a table added there is tested without a change
    /// here, but it fails until ShippedType knows it.
    /// </summary>
    public static TheoryData<string> ShippedFiles()
    {
        var files = new TheoryData<string>();
        // Enumeration order depends on the file system, so the ordinal sort keeps the case order
        // stable. Backslashes become forward slashes because ShippedType matches on paths such as
        // "Table/UI.json".
        foreach (var file in Directory.EnumerateFiles(Path.Combine(Data, "Table"), "*.json", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
            files.Add(Path.GetRelativePath(Data, file).Replace('\\', '/'));
        // The level configuration lies outside the Table folder, so the search above cannot find
        // it.
        files.Add("Levels/LevelConfig.json");
        return files;
    }

    public static TheoryData<string> SavedDocuments()
    {
        var files = new TheoryData<string>();
        // The search covers subfolders, so several sets of saves may contain the same file name;
        // the relative path keeps their cases apart.
        foreach (var file in Directory.EnumerateFiles(Saves, "*.json", SearchOption.AllDirectories).Order(StringComparer.Ordinal))
            files.Add(Path.GetRelativePath(Saves, file).Replace('\\', '/'));
        return files;
    }

    [Theory]
    [MemberData(nameof(ShippedFiles))]
    public void AShippedFile_ReadsAsThroughReflection(string relative)
    {
        // An unmapped path throws here, before the file is read.
        var type = ShippedType(relative);
        var text = File.ReadAllText(Path.Combine(Data, relative));

        var generated = JsonSerializer.Deserialize(text, type, TableUtility.Json);
        var reflected = JsonSerializer.Deserialize(text, type, ReflectedTable);

        // GetTypeInfo on the generated context gives null for a type it was not generated for.
        // This check ties the result to the context itself, whatever other resolvers the options
        // may hold.
        Assert.NotNull(GameJsonTypes.Default.GetTypeInfo(type));
        // Both objects are written with the same reflection options, so the texts can differ only
        // through what was read. Comparing text also covers nested lists and dictionaries, which
        // have no value equality of their own.
        Assert.Equal(JsonSerializer.Serialize(reflected, type, ReflectedTable), JsonSerializer.Serialize(generated, type, ReflectedTable));
    }

    [Theory]
    [MemberData(nameof(SavedDocuments))]
    public void ASavedDocument_ReadsAndWritesAsThroughReflection(string relative)
    {
        // Only the last path segment counts: a file battle.json in any subfolder gives "battle",
        // which together with the entry "battle_data" selects BattleData.
        string file = Path.GetFileNameWithoutExtension(relative);
        // The elements read in the loop belong to this document and become invalid once it is
        // disposed, so it has to stay open until the loop ends.
        using var document = JsonDocument.Parse(File.ReadAllText(Path.Combine(Saves, relative)));

        // GetProperty throws when "entries" is missing, so a malformed fixture fails instead of
        // passing with nothing compared.
        foreach (var entry in document.RootElement.GetProperty("entries").EnumerateObject())
        {
            // The lookup uses file and key together, and an entry missing from the table fails by
            // name, so a new saved key has to be added to SavedTypes.
            Assert.True(SavedTypes.TryGetValue((file, entry.Name), out var type), "no type for " + file + "/" + entry.Name);
            // The raw text hands both readers exactly the characters stored in the save.
            string raw = entry.Value.GetRawText();
            var generated = JsonSerializer.Deserialize(raw, type, SaveJson.Options);
            var reflected = JsonSerializer.Deserialize(raw, type, ReflectedSave);
            string written = JsonSerializer.Serialize(generated, type, SaveJson.Options);

            Assert.NotNull(GameJsonTypes.Default.GetTypeInfo(type));
            // Read the same as before, written byte for byte as before, and what is written now reads back the same before.
            Assert.Equal(JsonSerializer.Serialize(reflected, type, ReflectedSave), JsonSerializer.Serialize(generated, type, ReflectedSave));
            // The line above compared the readers through one writer; this one compares the
            // writers, including property order and number format, because the texts must match
            // exactly.
            Assert.Equal(JsonSerializer.Serialize(reflected, type, ReflectedSave), written);
            // Sends the new output back through the reflection reader and writes it again. Equal
            // text shows that reflection-based reading can still take in what the generated
            // metadata writes.
            Assert.Equal(written, JsonSerializer.Serialize(JsonSerializer.Deserialize(written, type, ReflectedSave), type, ReflectedSave));
        }
    }
}
