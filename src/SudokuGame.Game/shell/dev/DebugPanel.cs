using System.Globalization;
using SudokuGame.Engine.Editor;
using SudokuGame.Engine.Engine;
using SudokuGame.Game.Editor;
using SudokuGame.Game.Gameplay.Commands;
using SudokuGame.Game.Gameplay.Events;
using SudokuGame.Game.Gameplay.Levels;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Gameplay.Systems;
using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Modes.Battle;
using SudokuGame.Game.Modes.Jigsaw;
using SudokuGame.Game.Modes.Tour;
using SudokuGame.Game.Shell.Localisation;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Architecture;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Shell.Dev;

/// <summary>
/// The developer panel: analyses and solves the running puzzle, loads any level of the catalogue or a random one, switches the
/// user group, the language and the time scale, and grants or forces results for testing. It is an inactive object of the scene
/// that only the developer entry opens; typing C closes it. Its fixed texts are the developers' own and are not localised.
/// </summary>
public sealed partial class DebugPanel : ViewControllerBase
{
    public const string SolveFailed = LevelAnalysis.SolveFailed;

    /// <summary>The full technique solver of the analysis and the single step.</summary>
    public static readonly SolveDifficulty[] AnalysisTechniques =
    [
        SolveDifficulty.FullHouse, SolveDifficulty.NakedSingle1, SolveDifficulty.HiddenSingleInBox1, SolveDifficulty.HiddenSingleInRowCol1,
        SolveDifficulty.NakedSingle2, SolveDifficulty.HiddenSingleInRowCol2, SolveDifficulty.NakedSingle3, SolveDifficulty.HiddenSingleInRowCol3,
        SolveDifficulty.NakedSingle4, SolveDifficulty.HiddenSingleInBox2, SolveDifficulty.HiddenSingleInRowCol4, SolveDifficulty.LockedCandidatePointing,
        SolveDifficulty.LockedCandidateClaiming, SolveDifficulty.NakedPair, SolveDifficulty.NakedTriplet, SolveDifficulty.HiddenPair,
        SolveDifficulty.HiddenTriplet, SolveDifficulty.XWing, SolveDifficulty.XYWing, SolveDifficulty.SwordFish, SolveDifficulty.XYZWing,
        SolveDifficulty.UniqueLoopsType1, SolveDifficulty.NakedQuad, SolveDifficulty.HiddenQuad, SolveDifficulty.JellyFish, SolveDifficulty.None,
    ];

    /// <summary>The singles, then brute force: the solver that fills the whole board.</summary>
    public static readonly SolveDifficulty[] FillAllTechniques =
    [
        SolveDifficulty.FullHouse, SolveDifficulty.HiddenSingleInBox1, SolveDifficulty.NakedSingle1, SolveDifficulty.HiddenSingleInRowCol1,
        SolveDifficulty.NakedSingle2, SolveDifficulty.HiddenSingleInRowCol2, SolveDifficulty.NakedSingle3, SolveDifficulty.HiddenSingleInRowCol3,
        SolveDifficulty.NakedSingle4, SolveDifficulty.HiddenSingleInBox2, SolveDifficulty.HiddenSingleInRowCol4, SolveDifficulty.None,
    ];

    private static readonly int[] easyLevels = [3, 4, 5];
    private static readonly int[] mediumLevels = [5, 6, 7];
    private static readonly int[] hardLevels = [5, 6];
    private static readonly int[] expertLevels = [6, 7];
    private static readonly SudokuDifficulty[] _difficulties = [SudokuDifficulty.Easy, SudokuDifficulty.Medium, SudokuDifficulty.Hard, SudokuDifficulty.Expert];

    private readonly Solver _solveFillAll = new(FillAllTechniques);
    private Solver? _solver;

    public Text TextSteps { get; set; } = null!;

    public Text TextCurStep { get; set; } = null!;

    public Text TextTechniques { get; set; } = null!;

    public Text TextLevelInfo { get; set; } = null!;

    public Node AnaylsePanel { get; set; } = null!;

    public InputField InputTourLevel { get; set; } = null!;

    public Text TextGroup { get; set; } = null!;

    public InputField DiffLevelField { get; set; } = null!;

    public InputField LevelIdField { get; set; } = null!;

    public Dropdown DropDifficulty { get; set; } = null!;

    public InputField TimeScaleField { get; set; } = null!;

    public Dropdown DropdownLanguage { get; set; } = null!;

    /// <summary>The level editor screen, opened from here.</summary>
    public Node? LevelEditor { get; set; }

    public SudokuDifficulty Difficulty { get; private set; }

    public int DiffLevel { get; private set; }

    public int LevelId { get; private set; }


    private ISudokuModel Board => this.GetModel<ISudokuModel>();

    private ILevelSystem Levels => this.GetSystem<ILevelSystem>();

    protected override void OnEnable()
    {
        if (_solver == null) FirstActivation();
        if (!string.IsNullOrEmpty(this.GetModel<ILevelModel>().CellValues)) WriteLevelInfo();
        WriteGroup();
    }

    // Typing C closes the panel, unless the text goes into one of its fields.
    protected override void Update(float deltaTime)
    {
        var typed = Host?.UnfocusedText;
        if (typed != null && typed.Contains('c', StringComparison.OrdinalIgnoreCase)) Node.SetActive(false);
    }

    public void Anaylse()
    {
        AnaylsePanel.SetActive(true);
        if (Board.CurrentGrid is not { } grid) return;
        var analysis = LevelAnalysis.Analyse(grid, _solver!);
        TextSteps.Content = analysis.Steps;
        TextTechniques.Content = analysis.Counts;
        TextCurStep.Content = analysis.CurrentStep;
    }

    /// <summary>Takes one solver step on the running game; without any notes the board's notes are rebuilt first.</summary>
    public void AutoFill()
    {
        if (Board.CurrentGrid is not { } grid) return;
        if (!HasAnyCandidates(grid)) grid.RebuildAllCandidates();
        var (step, text) = LevelAnalysis.NextStep(grid, _solver!);
        TextCurStep.Content = text;
        if (step != null) BoardStep.Send(this, step);
    }

    /// <summary>Solves the running board in place with the singles and brute force, then lets the level rules see a correct fill.</summary>
    public void FillAll()
    {
        if (Board.CurrentGrid is not { } grid) return;
        _solveFillAll.SolveAll(grid);
        GetArchitecture().SendEvent(new FillNumberEvent(true, 0));
    }

    public void OnDifficultyChanged(int index)
    {
        if (index is >= 0 and <= 5) Difficulty = (SudokuDifficulty)index;
    }

    public void InputDiffLevel(string text) => DiffLevel = ParseOr(text, DiffLevel);

    public void InputLevelId(string text) => LevelId = ParseOr(text, LevelId);

    public void LoadLevel()
    {
        if (Levels.LoadGrid(Difficulty, DiffLevel, LevelId) is { } cells) Start(cells);
    }

    public void NextLevel() => StepLevel(Levels.NextLevelId(Difficulty, DiffLevel, LevelId));

    public void PreLevel() => StepLevel(Levels.PreLevelId(Difficulty, DiffLevel, LevelId));

    /// <summary>A random level of a random difficulty among the four, from the difficulty levels kept for random starts.</summary>
    public void StartActivity()
    {
        var random = this.Environment().Random;
        var difficulty = _difficulties[random.Next(_difficulties.Length)];
        var levels = difficulty switch
        {
            SudokuDifficulty.Easy => easyLevels,
            SudokuDifficulty.Medium => mediumLevels,
            SudokuDifficulty.Hard => hardLevels,
            _ => expertLevels,
        };
        if (Levels.LoadGrid(difficulty, levels[random.Next(levels.Length)]) is { } cells) Start(cells);
    }

    public void SelectGroup(int group)
    {
        var player = this.GetModel<IPlayerModel>();
        player.UserGroup = group;
        Levels.LoadDifficultyConfig(group);
        player.Save();
        WriteGroup();
    }

    public void OnLanguageChanged(int index)
    {
        if (index >= 0 && index < Localizer.Languages.Count) this.Environment().SwitchLanguage(Localizer.Languages[index]);
    }

    public void InputTimeScale(string text)
    {
        if (Host != null && float.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var scale) && scale >= 0f && float.IsFinite(scale))
            Host.TimeScale = scale;
    }

    public void AddHints() => this.GetModel<IPlayerModel>().HintsNumber += 100;

    public void WinBattle() => this.GetSystem<IBattleSystem>().Win();

    public void LoseBattle() => this.GetSystem<IBattleSystem>().Lose();

    /// <summary>Marks every piece of the current jigsaw completed, completes the jigsaw and saves.</summary>
    public void UnlockCurrentJigsaw()
    {
        var jigsaw = this.GetModel<IActivityJigsawModel>();
        var count = jigsaw.GetJigsawCount(jigsaw.JigsawIndex);
        for (var i = 0; i < count; i++)
            if (jigsaw.GetLevelData(jigsaw.JigsawIndex, i) is { } piece) piece.isCompleted = true;
        jigsaw.CompleteCurrentLevel();
        jigsaw.Save();
    }

    /// <summary>Wins the world tour's levels one after another up to the level typed, with their stamps and badges but no tokens.</summary>
    public void SkipToTourLevel()
    {
        if (!int.TryParse(InputTourLevel.Value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var target)) return;
        var tour = this.GetModel<IActivityTourModel>();
        var tokens = tour.TokenCount;
        while (tour.LevelId < target)
        {
            var before = tour.LevelId;
            tour.CompleteCurrentLevel();
            if (tour.LevelId == before) break;
        }
        tour.TokenCount = tokens;
        tour.Save();
    }

    /// <summary>Loads every picture the tour's route names, so that a missing one shows in the engine log.</summary>
    public void CheckTourResources()
    {
        var tour = this.GetModel<IActivityTourModel>();
        var resources = this.Environment().Resources;
        foreach (var row in tour.Configs)
        {
            var decorations = resources.LoadAtlas("TourDecos/" + row.country);
            for (var i = 1; i <= decorations.SpriteCount; i++) decorations.GetSprite(i.ToString(CultureInfo.InvariantCulture));
            resources.LoadSprite("TourIcon/" + row.country);
            resources.LoadSprite("TourTokenIcon/" + row.country);
            if (row.stamp.Length > 0) resources.LoadSprite("Stamp/" + row.stamp);
            if (row.badge.Length > 0) resources.LoadSprite("Badge/" + row.badge);
        }
    }

    public void ShowAdDebugger() => this.Environment().Ads.ShowAdDebugger();

    public void OpenLevelEditor()
    {
        if (LevelEditor == null) return;
        LevelEditor.SetActive(true);
        Node.SetActive(false);
    }

    private void FirstActivation()
    {
        _solver = new Solver(AnalysisTechniques);
        var language = Localizer.Languages.ToList().IndexOf(Localizer.Language);
        DropdownLanguage.SetValueWithoutNotify(Math.Max(0, language));
    }

    private void StepLevel(int levelId)
    {
        LevelId = levelId;
        LevelIdField.SetValueWithoutNotify(levelId.ToString(CultureInfo.InvariantCulture));
        LoadLevel();
    }

    private void Start(string cells)
    {
        Board.LoadLevel(cells);
        this.SendCommand(new RestartGameCommand());
        WriteLevelInfo();
    }

    private void WriteLevelInfo()
    {
        var level = this.GetModel<ILevelModel>();
        var givens = Board.CurrentGrid?.GetGivensCount() ?? 0;
        TextLevelInfo.Content = string.Format(CultureInfo.InvariantCulture, "难度：{0}{1}  关卡号：{2}   提示数：{3}",
            StringConst.GetDifficultyName(level.CurrentDifficulty), level.CurrentDiffLevel, level.CurrentLevelId, givens);
    }

    private void WriteGroup() => TextGroup.Content = string.Format(CultureInfo.InvariantCulture, "当前分组：{0}", this.GetModel<IPlayerModel>().UserGroup);

    private static int ParseOr(string text, int old) => int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : old;

    private static bool HasAnyCandidates(Grid grid)
    {
        for (var i = 0; i < grid.CellCount; i++)
            if (grid.HasAnyCandidates(i)) return true;
        return false;
    }
}
