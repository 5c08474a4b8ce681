using System.Text.Json;
using System.Text.Json.Serialization;
using SudokuGame.Engine.Engine;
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

namespace SudokuGame.Game.App;

/// <summary>
/// JSON metadata made at compile time for what the game reads and writes: its tables, texts and level catalogue, and its saved
/// records. Reading them through reflection instead costs a cold start tens of milliseconds; the rules (fields by their exact
/// names, the save store's dates, numbers and enumerations) are still the options' own, so the files are the same either way.
/// A type missing here still works, through reflection.
/// </summary>
[JsonSourceGenerationOptions(IncludeFields = true)]
// Shipped data.
[JsonSerializable(typeof(List<UIConfig>))]
[JsonSerializable(typeof(List<DRLocalization>))]
[JsonSerializable(typeof(Dictionary<string, Dictionary<string, List<int>>>))]
[JsonSerializable(typeof(List<DRCalendarCopy>))]
[JsonSerializable(typeof(List<DRScoreSystemLevels>))]
[JsonSerializable(typeof(List<DifficultyGroupConfig>))]
[JsonSerializable(typeof(List<DifficultyGroupItemConfig>))]
[JsonSerializable(typeof(List<DifficultyLevelsNewbieConfig>))]
[JsonSerializable(typeof(List<ActivityConfig>))]
[JsonSerializable(typeof(List<BattlePlayerConfig>))]
[JsonSerializable(typeof(List<DRDifficultyLevelsBattle>))]
[JsonSerializable(typeof(List<DRDifficultyDailyChallenge>))]
[JsonSerializable(typeof(List<DRDifficultyDailyChallengeRound>))]
[JsonSerializable(typeof(Dictionary<string, float>))]
[JsonSerializable(typeof(List<DailyTaskQuestion>))]
[JsonSerializable(typeof(List<ActivityJigsawConfig>))]
[JsonSerializable(typeof(List<ActivityTourConfig>))]
// Saved values.
[JsonSerializable(typeof(PlayerData))]
[JsonSerializable(typeof(LevelData))]
[JsonSerializable(typeof(SudokuData))]
[JsonSerializable(typeof(ScoreData))]
[JsonSerializable(typeof(Dictionary<SudokuDifficulty, DifficultyLevelData>))]
[JsonSerializable(typeof(DailyTaskData))]
[JsonSerializable(typeof(AdMaxRevenue))]
[JsonSerializable(typeof(BattleData))]
[JsonSerializable(typeof(Dictionary<DateTime, DailyData>))]
[JsonSerializable(typeof(Dictionary<DateTime, int>))]
[JsonSerializable(typeof(ActivityTourLevelData))]
[JsonSerializable(typeof(List<TourStampData>))]
[JsonSerializable(typeof(List<ActivityJigsawLevelData>))]
[JsonSerializable(typeof(List<string>))]
[JsonSerializable(typeof(Dictionary<string, string>))]
[JsonSerializable(typeof(Dictionary<string, long>))]
[JsonSerializable(typeof(JsonElement))]
[JsonSerializable(typeof(object))]
[JsonSerializable(typeof(int))]
[JsonSerializable(typeof(float))]
[JsonSerializable(typeof(double))]
internal sealed partial class GameJsonTypes : JsonSerializerContext;
