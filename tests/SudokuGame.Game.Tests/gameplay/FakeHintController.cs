using SudokuGame.Engine.Hints;
using SudokuGame.Game.Gameplay;

namespace SudokuGame.Game.Tests.Gameplay;

/// <summary>A hint controller that asks the real finders on the board (unless told to find nothing) and records the hints it is asked to show.</summary>
internal sealed class FakeHintController(GameHarness h, bool findsHints = true) : IGameHintController
{
    public List<GameHintBase> Shown { get; } = [];

    public GameHintBase? GetHint() =>
        findsHints ? new GameHintLogics(new GridSolutionSource(h.Board.SolutionGrid!)).GetHint(h.Board.CurrentGrid!) : null;

    public void ShowHint(GameHintBase gameHint) => Shown.Add(gameHint);
}
