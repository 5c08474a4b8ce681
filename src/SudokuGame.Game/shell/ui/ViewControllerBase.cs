using SudokuGame.Platform.Architecture;
using SudokuGame.Platform.Scene;

namespace SudokuGame.Game.Shell.Ui;

/// <summary>Base of the views that are not panels: through the architecture they read models and systems, send commands and hear events.</summary>
public abstract class ViewControllerBase : Component, IController
{
    public virtual IArchitecture GetArchitecture() => GameArchitecture.Current;
}
