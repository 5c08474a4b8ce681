using SudokuGame.Platform.Scene;

namespace SudokuGame.Game.Framework;

public static class ComponentExtension
{
    /// <summary>The T on the same node as the component, added first when there is none.</summary>
    public static T GetOrAddComponent<T>(this Component component) where T : Component, new() => component.Node.GetOrAddComponent<T>();
}
