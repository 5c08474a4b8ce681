using SudokuGame.Platform.Architecture;

namespace SudokuGame.Game.Modes.Battle;

/// <summary>
/// The simulated opponent of one battle: it takes one step per <see cref="Speed"/> seconds, either filling one of the board's
/// empty cells or making one of its planned mistakes, and follows the player's pace scaled by the factor of its current stage.
/// </summary>
public sealed class BattleAIPlayer
{
    public const float MinSpeed = 3;
    public const float MaxSpeed = 60;

    private readonly IArchitecture _architecture;
    private readonly IReadOnlyList<float> _speedFactors;
    private readonly List<int> _mistakeSteps = [];

    /// <summary>Draws the start speed (10 to 30 s), then the distinct cell counts at which the planned mistakes come.</summary>
    public BattleAIPlayer(IArchitecture architecture, int totalEmpty, int targetMistakes, IReadOnlyList<float> speedFactors, Random random)
    {
        this._architecture = architecture;
        TotalEmpty = totalEmpty;
        TargetMistakes = targetMistakes;
        _speedFactors = speedFactors;
        Speed = random.Next(10, 31);
        // Steps are distinct counts from 0 to TotalEmpty; a board with fewer counts than planned mistakes would draw for ever.
        var steps = Math.Min(targetMistakes, Math.Max(totalEmpty, 0) + 1);
        while (_mistakeSteps.Count < steps)
        {
            var step = random.Next(0, totalEmpty + 1);
            if (!_mistakeSteps.Contains(step)) _mistakeSteps.Add(step);
        }
    }

    /// <summary>Seconds per step, a fill or a mistake.</summary>
    public float Speed { get; set; }

    public int Filled { get; set; }

    public int Mistakes { get; set; }

    /// <summary>Cells to fill: the level's empty cells at its start.</summary>
    public int TotalEmpty { get; }

    public int TargetMistakes { get; }

    /// <summary>Battle seconds used up by the steps taken so far.</summary>
    public float Timer { get; set; }

    /// <summary>Set by the battle's outcome; stops the opponent's clock.</summary>
    public bool IsOver { get; set; }

    /// <summary>
    /// The player's projected time for the whole board, spread over the opponent's fills and planned mistakes and scaled by the
    /// factor of the stage its progress is in, kept within 3 to 60 s; unchanged once every cell is filled.
    /// </summary>
    public void SetSpeedWithAverage(float averageSpeed)
    {
        var n = _speedFactors.Count;
        var progress = Filled / (float)TotalEmpty;
        for (var i = 0; i < n; i++)
        {
            if ((i + 1) / (float)n <= progress) continue;
            var seconds = TotalEmpty * averageSpeed / (TotalEmpty + TargetMistakes) * _speedFactors[i];
            Speed = Math.Clamp(seconds, MinSpeed, MaxSpeed);
            return;
        }
    }

    /// <summary>One step: the planned mistake due at the next cell, else the next cell.</summary>
    public void Fill()
    {
        if (_mistakeSteps.Remove(Filled + 1))
        {
            MakeMistake();
            return;
        }
        Filled++;
        _architecture.SendEvent(new BattleAIFillEvent(Filled));
    }

    public void MakeMistake()
    {
        Mistakes++;
        _architecture.SendEvent(new BattleAIMistakeEvent(Mistakes));
    }
}
