using System.Collections;
using System.Globalization;
using SudokuGame.Engine.Editor;
using SudokuGame.Engine.Engine;
using SudokuGame.Game.Gameplay.Commands;
using SudokuGame.Game.Gameplay.Models;
using SudokuGame.Game.Gameplay.Systems;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Platform.Architecture;
using SudokuGame.Platform.Scene;
using SudokuGame.Platform.Timing;
using SudokuGame.Platform.Ui;

namespace SudokuGame.Game.Editor;

/// <summary>
/// The level editor: loads catalogue levels onto the board, analyses the board or takes the solver's next step on it, and fills
/// level folders with generated levels. The batch runs one generation a frame and gives up on a rule it cannot meet, so the
/// screen stays responsive and can stop it. Reached only from the developer panel.
/// </summary>
public sealed partial class LevelEditorPanel : ViewControllerBase
{
    /// <summary>Generations in a row without a level (up to 50 puzzles each) after which a batch gives up.</summary>
    public const int MaxFailedGenerations = 1000;

    private readonly Solver _solver = EditorSolver.Create();
    private Routine? _batchRoutine;
    private BoundedBatch? _batch;

    public int MaxLevelCount { get; set; } = LevelBatch.DefaultMaxLevelCount;

    /// <summary>The root the generated level folders go under: the app's data folder and "/Levels".</summary>
    public string FilePath { get; set; } = "Levels";

    public Dropdown DropDifficulty { get; set; } = null!;

    public InputField DiffLevelField { get; set; } = null!;

    public InputField InputLevelId { get; set; } = null!;

    public Node AnalysePanel { get; set; } = null!;

    public Text TxtCurrentStep { get; set; } = null!;

    public Text TxtSteps { get; set; } = null!;

    public Text TxtCounts { get; set; } = null!;

    public Text TxtAutoCurrentStep { get; set; } = null!;

    /// <summary>The batch's progress line and how it ended.</summary>
    public Text TxtBatch { get; set; } = null!;

    /// <summary>The developer panel, which the back button returns to.</summary>
    public Node? DeveloperPanel { get; set; }

    public int LevelId { get; private set; }

    public SudokuDifficulty Difficulty { get; private set; }

    public int DiffLevel { get; private set; }

    public bool IsGenerating => _batchRoutine is { IsRunning: true };

    /// <summary>Makes the random source of generation; the game's dice unless a test sets one.</summary>
    public Func<Random> RandomSource { get; set; } = () => new Random();

    private ISudokuModel Board => this.GetModel<ISudokuModel>();

    public void LoadLevel()
    {
        if (InputLevelId.Value.Length == 0) return;
        if (!int.TryParse(InputLevelId.Value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var levelId)) return;
        LevelId = levelId;
        if (this.GetSystem<ILevelSystem>().LoadGrid(Difficulty, DiffLevel, LevelId) is not { } cells) return;
        Board.LoadLevel(cells);
        this.SendCommand(new RestartGameCommand());
    }

    public void NextLevel() => StepLevel(Math.Min(LevelId + 1, MaxLevelCount));

    public void PreLevel() => StepLevel(Math.Max(LevelId - 1, 1));

    public void InputDiffLevel(string text)
    {
        if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var level)) DiffLevel = level;
    }

    public void OnDifficultyChanged(int index)
    {
        if (index is >= 0 and <= 5) Difficulty = (SudokuDifficulty)index;
    }

    public void ShowAnalysePanel() => AnalysePanel.SetActive(!AnalysePanel.ActiveSelf);

    public void Analyse()
    {
        ShowAnalysePanel();
        Host?.Routines.Start(CoAnalyse(null));
    }

    /// <summary>Analyses the grid (the board's when none is given), then waits one frame.</summary>
    public IEnumerator CoAnalyse(Grid? currentGrid)
    {
        if ((currentGrid ?? Board.CurrentGrid) is { } grid)
        {
            var analysis = LevelAnalysis.Analyse(grid, _solver);
            TxtSteps.Content = analysis.Steps;
            TxtCounts.Content = analysis.Counts;
            TxtCurrentStep.Content = analysis.CurrentStep;
        }
        yield return null;
    }

    /// <summary>The solver's next step on the board as it stands, notes included, taken as the player's move.</summary>
    public void AutoFill()
    {
        if (Board.CurrentGrid is not { } grid) return;
        var (step, text) = LevelAnalysis.NextStep(grid, _solver);
        TxtAutoCurrentStep.Content = text;
        if (step != null) BoardStep.Send(this, step);
    }

    /// <summary>Fills the Expert folders of the batch list, one generation a frame; a second press while it runs does nothing.</summary>
    public void GenerateAll()
    {
        if (IsGenerating || Host == null) return;
        Difficulty = SudokuDifficulty.Expert;
        DiffLevel = LevelBatch.GenerateAllLevels[0];
        var levels = new LevelBatch(new LevelGenerator(RandomSource()), OnLevelWritten, MaxLevelCount);
        _batch = new BoundedBatch(levels.GenerateAll(FilePath), MaxFailedGenerations, OnBatchEnded);
        TxtBatch.Content = "Generating…";
        _batchRoutine = Host.Routines.Start(_batch);
    }

    public void StopGenerating()
    {
        _batch?.Stop();
        _batchRoutine?.Stop();
    }

    public void Back()
    {
        DeveloperPanel?.SetActive(true);
        Node.SetActive(false);
    }

    protected override void OnDestroy() => StopGenerating();

    private void OnLevelWritten(string progress)
    {
        _batch?.Progressed();
        TxtBatch.Content = progress;
    }

    private void OnBatchEnded(BatchEnd end, string? error) => TxtBatch.Content = end switch
    {
        BatchEnd.Done => "Done: every folder holds " + MaxLevelCount.ToString(CultureInfo.InvariantCulture) + " levels.",
        BatchEnd.Stopped => "Stopped. " + TxtBatch.Content,
        BatchEnd.GaveUp => "Gave up: " + MaxFailedGenerations.ToString(CultureInfo.InvariantCulture) + " generations in a row met no rule.",
        _ => "Failed: " + error,
    };

    private void StepLevel(int levelId)
    {
        LevelId = levelId;
        InputLevelId.SetValueWithoutNotify(levelId.ToString(CultureInfo.InvariantCulture));
        LoadLevel();
    }
}
