/*
 * Forwards each call to whatever GetArchitecture returns at that moment, so a controller
 * implements that one method and gets the rest from here.
 */
namespace SudokuGame.Platform.Architecture;

/// <summary>What a controller may do: read models and systems, send commands, register for events.</summary>
public static class ControllerExtensions
{
    /// <summary>
    /// Looks up the exact type argument, so a model registered under its interface is not found by
    /// its class.
    /// </summary>
    public static TModel GetModel<TModel>(this IController controller) where TModel : class, IModel =>
        controller.GetArchitecture().GetModel<TModel>();

    public static TSystem GetSystem<TSystem>(this IController controller) where TSystem : class, ISystem =>
        controller.GetArchitecture().GetSystem<TSystem>();

    public static void SendCommand<TCommand>(this IController controller, TCommand command) where TCommand : ICommand =>
        controller.GetArchitecture().SendCommand(command);

    /// <summary>
    /// The bus holds the handler until it is removed, through the returned handle or
    /// UnRegisterEvent.
    /// </summary>
    public static IUnRegister RegisterEvent<TEvent>(this IController controller, Action<TEvent> handler) =>
        controller.GetArchitecture().RegisterEvent(handler);

    public static void UnRegisterEvent<TEvent>(this IController controller, Action<TEvent> handler) =>
        controller.GetArchitecture().UnRegisterEvent(handler);
}
