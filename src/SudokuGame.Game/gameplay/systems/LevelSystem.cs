using System.Globalization;
using System.Text.Json;
using SudokuGame.Engine.Engine;
using SudokuGame.Game.Framework;
using SudokuGame.Game.Gameplay.Events;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Services.Analytics;
using SudokuGame.Platform.Architecture;
using SudokuGame.Platform.Diagnostics;

namespace SudokuGame.Game.Gameplay.Systems;

/// <summary>
/// The level catalogue and the reading of levels. Shipped content that is missing or damaged is logged and read as absent:
/// a catalogue that cannot be read is empty, a level that cannot be read or played is no level. A level drawn from a difficulty
/// level that is no level gives way to the next ones of its list, a few at most. The catalogue's tens of thousands of ids are
/// read when a level is first chosen, not at start.
/// </summary>
public sealed partial class LevelSystem(GameEnvironment environment) : AbstractSystem, ILevelSystem
{
    /// <summary>Levels tried from one draw before the start is given up.</summary>
    public const int LevelAttempts = 3;

    private readonly LevelCheck _check = new();
    private Dictionary<SudokuDifficulty, Dictionary<int, List<int>>>? _levelsConfig;

    private Random Random => environment.Random;

    private IEngineLog Log => environment.Log;

    protected override void OnInit()
    {
        RegisterEvent<UpdateEvent>(OnUpdate);
        RegisterEvent<FillNumberEvent>(OnNumberFilled);
        LoadDifficultyConfig(GetModel<IPlayerModel>().UserGroup);
        LoadNewbieLevels();
    }

    public string? LoadGrid(SudokuDifficulty difficulty, int diffLevel, int levelId)
    {
        var path = LevelTexts.LevelPath(difficulty, diffLevel, levelId);
        var text = environment.Data.ReadText(path)?.Trim();
        var problem = text == null ? "there is no level" : _check.ProblemOf(text);
        if (problem != null)
        {
            Log.Error("The level \"" + path + "\" is skipped: " + problem + ".");
            return null;
        }
        var level = GetModel<ILevelModel>();
        level.CellValues = text;
        level.CurrentDifficulty = difficulty;
        level.CurrentDiffLevel = diffLevel;
        level.CurrentLevelId = levelId;
        Logger.I(string.Format(CultureInfo.InvariantCulture, "难度：{0}{1},关卡号：{2}", difficulty, diffLevel, levelId));
        return text;
    }

    /// <summary>A mode level is chosen from no difficulty group, so it leaves the group at 0.</summary>
    public string? LoadGrid(SudokuDifficulty difficulty, int diffLevel)
    {
        var ids = GetCatalogIds(difficulty, diffLevel);
        if (ids == null || ids.Count == 0) return null;
        var text = LoadDrawn(difficulty, diffLevel, ids);
        if (text != null) GetModel<ILevelModel>().GroupID = 0;
        return text;
    }

    /// <summary>The level at a random place of the list, or the first playable one after it; null after <see cref="LevelAttempts"/> that are not.</summary>
    private string? LoadDrawn(SudokuDifficulty difficulty, int diffLevel, List<int> ids)
    {
        int start = Random.Next(0, ids.Count);
        int attempts = Math.Min(LevelAttempts, ids.Count);
        for (var i = 0; i < attempts; i++)
        {
            var text = LoadGrid(difficulty, diffLevel, ids[(start + i) % ids.Count]);
            if (text != null) return text;
        }
        Log.Error("No playable level of " + difficulty + " level " + diffLevel + " in " + attempts + " tries; none is started.");
        return null;
    }

    public int NextLevelId(SudokuDifficulty difficulty, int diffLevel, int levelId) => NeighbourId(difficulty, diffLevel, levelId, +1);

    public int PreLevelId(SudokuDifficulty difficulty, int diffLevel, int levelId) => NeighbourId(difficulty, diffLevel, levelId, -1);

    public SudokuDifficulty StringToDifficulty(string difficultyStr) => difficultyStr switch
    {
        "Easy" => SudokuDifficulty.Easy,
        "Medium" => SudokuDifficulty.Medium,
        "Hard" => SudokuDifficulty.Hard,
        "Expert" => SudokuDifficulty.Expert,
        "6x6" => SudokuDifficulty.Grid6x6,
        "16x16" => SudokuDifficulty.Grid16x16,
        "Extreme" => SudokuDifficulty.Extreme,
        _ => SudokuDifficulty.Easy,
    };

    private Dictionary<SudokuDifficulty, Dictionary<int, List<int>>> Catalog => _levelsConfig ??= ReadCatalog();

    private List<int>? GetCatalogIds(SudokuDifficulty difficulty, int diffLevel) =>
        Catalog.TryGetValue(difficulty, out var levels) ? levels.GetValueOrDefault(diffLevel) : null;

    /// <summary>The id beside the given one in the catalogue list; the ends give themselves, an unlisted id the first.</summary>
    private int NeighbourId(SudokuDifficulty difficulty, int diffLevel, int levelId, int step)
    {
        var ids = GetCatalogIds(difficulty, diffLevel);
        if (ids == null || ids.Count == 0) return levelId;
        int index = ids.IndexOf(levelId);
        if (index < 0) return ids[0];
        return ids[Math.Clamp(index + step, 0, ids.Count - 1)];
    }

    private Dictionary<SudokuDifficulty, Dictionary<int, List<int>>> ReadCatalog()
    {
        var catalog = new Dictionary<SudokuDifficulty, Dictionary<int, List<int>>>();
        var text = environment.Data.ReadText(LevelTexts.CatalogPath);
        if (text == null)
        {
            Log.Error("No level catalogue at \"" + LevelTexts.CatalogPath + "\": no level can be chosen from it.");
            return catalog;
        }
        Dictionary<string, Dictionary<string, List<int>>>? raw;
        try
        {
            raw = JsonSerializer.Deserialize<Dictionary<string, Dictionary<string, List<int>>>>(text, TableUtility.Json);
        }
        catch (JsonException e)
        {
            Log.Error("The level catalogue cannot be read: " + e.Message);
            return catalog;
        }
        foreach (var (name, levels) in raw ?? [])
        {
            if (!Enum.TryParse<SudokuDifficulty>(name, out var difficulty) || difficulty.ToString() != name || levels == null)
            {
                Log.Warning("The level catalogue names an unknown difficulty \"" + name + "\"; it is skipped.");
                continue;
            }
            var byLevel = new Dictionary<int, List<int>>();
            foreach (var (levelText, ids) in levels)
            {
                if (int.TryParse(levelText, NumberStyles.Integer, CultureInfo.InvariantCulture, out var diffLevel) && ids != null)
                    byLevel[diffLevel] = ids;
                else Log.Warning("The level catalogue has a bad difficulty level \"" + levelText + "\" under " + name + "; it is skipped.");
            }
            catalog[difficulty] = byLevel;
        }
        return catalog;
    }
}
