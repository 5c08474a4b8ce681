using System.Collections;
using System.Globalization;
using SudokuGame.Engine.Editor;
using SudokuGame.Engine.Engine;
using SudokuGame.Game.Gameplay;
using SudokuGame.Game.Shell.Ui;
using SudokuGame.Game.Shell;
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

    private readonly Solver mSolver = EditorSolver.Create();
    private Routine? batchRoutine;
    private BoundedBatch? batch;

    public int MaxLevelCount { get; set; } = LevelBatch.DefaultMaxLevelCount;

    /// <summary>The root the generated level folders go under: the app's data folder and "/Levels".</summary>
    public string filePath { get; set; } = "Levels";

    public Dropdown Drop_Difficulty { get; set; } = null!;

    public InputField Input_DiffLevel { get; set; } = null!;

    public InputField Input_LevelId { get; set; } = null!;

    public Node AnalysePanel { get; set; } = null!;

    public Text Txt_CurrentStep { get; set; } = null!;

    public Text Txt_Steps { get; set; } = null!;

    public Text Txt_Counts { get; set; } = null!;

    public Text Txt_AutoCurrentStep { get; set; } = null!;

    /// <summary>The batch's progress line and how it ended.</summary>
    public Text Txt_Batch { get; set; } = null!;

    /// <summary>The developer panel, which the back button returns to.</summary>
    public Node? DeveloperPanel { get; set; }

    public int m_LevelId { get; private set; }

    public SudokuDifficulty m_Difficulty { get; private set; }

    public int m_DiffLevel { get; private set; }

    public bool IsGenerating => batchRoutine is { IsRunning: true };

    /// <summary>Makes the random source of generation; the game's dice unless a test sets one.</summary>
    public Func<Random> RandomSource { get; set; } = () => new Random();

    private ISudokuModel Board => this.GetModel<ISudokuModel>();

    public void LoadLevel()
    {
        if (Input_LevelId.Value.Length == 0) return;
        if (!int.TryParse(Input_LevelId.Value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var levelId)) return;
        m_LevelId = levelId;
        if (this.GetSystem<ILevelSystem>().LoadGrid(m_Difficulty, m_DiffLevel, m_LevelId) is not { } cells) return;
        Board.LoadLevel(cells);
        this.SendCommand(new RestartGameCommand());
    }

    public void NextLevel() => StepLevel(Math.Min(m_LevelId + 1, MaxLevelCount));

    public void PreLevel() => StepLevel(Math.Max(m_LevelId - 1, 1));

    public void InputDiffLevel(string text)
    {
        if (int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var level)) m_DiffLevel = level;
    }

    public void OnDifficultyChanged(int index)
    {
        if (index is >= 0 and <= 5) m_Difficulty = (SudokuDifficulty)index;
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
            var analysis = LevelAnalysis.Analyse(grid, mSolver);
            Txt_Steps.Content = analysis.Steps;
            Txt_Counts.Content = analysis.Counts;
            Txt_CurrentStep.Content = analysis.CurrentStep;
        }
        yield return null;
    }

    /// <summary>The solver's next step on the board as it stands, notes included, taken as the player's move.</summary>
    public void AutoFill()
    {
        if (Board.CurrentGrid is not { } grid) return;
        var (step, text) = LevelAnalysis.NextStep(grid, mSolver);
        Txt_AutoCurrentStep.Content = text;
        if (step != null) BoardStep.Send(this, step);
    }

    /// <summary>Fills the Expert folders of the batch list, one generation a frame; a second press while it runs does nothing.</summary>
    public void GenerateAll()
    {
        if (IsGenerating || Host == null) return;
        m_Difficulty = SudokuDifficulty.Expert;
        m_DiffLevel = LevelBatch.GenerateAllLevels[0];
        var levels = new LevelBatch(new LevelGenerator(RandomSource()), OnLevelWritten, MaxLevelCount);
        batch = new BoundedBatch(levels.GenerateAll(filePath), MaxFailedGenerations, OnBatchEnded);
        Txt_Batch.Content = "Generating…";
        batchRoutine = Host.Routines.Start(batch);
    }

    public void StopGenerating()
    {
        batch?.Stop();
        batchRoutine?.Stop();
    }

    public void Back()
    {
        DeveloperPanel?.SetActive(true);
        Node.SetActive(false);
    }

    protected override void OnDestroy() => StopGenerating();

    private void OnLevelWritten(string progress)
    {
        batch?.Progressed();
        Txt_Batch.Content = progress;
    }

    private void OnBatchEnded(BatchEnd end, string? error) => Txt_Batch.Content = end switch
    {
        BatchEnd.Done => "Done: every folder holds " + MaxLevelCount.ToString(CultureInfo.InvariantCulture) + " levels.",
        BatchEnd.Stopped => "Stopped. " + Txt_Batch.Content,
        BatchEnd.GaveUp => "Gave up: " + MaxFailedGenerations.ToString(CultureInfo.InvariantCulture) + " generations in a row met no rule.",
        _ => "Failed: " + error,
    };

    private void StepLevel(int levelId)
    {
        m_LevelId = levelId;
        Input_LevelId.SetValueWithoutNotify(levelId.ToString(CultureInfo.InvariantCulture));
        LoadLevel();
    }
}
