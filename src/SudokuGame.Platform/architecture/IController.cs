namespace SudokuGame.Platform.Architecture;

/// <summary>A controller (a panel, a view, the entry object): reads models and systems, sends commands and registers for events through <see cref="ControllerExtensions"/>.</summary>
public interface IController
{
    /// <summary>The architecture this controller talks to.</summary>
    IArchitecture GetArchitecture();
}
