namespace SudokuGame.Platform.Architecture;

/// <summary>The container of utilities, models and systems, the command runner and the typed event bus.</summary>
public interface IArchitecture
{
    /// <summary>Registers a utility under the lookup type <typeparamref name="T"/>.</summary>
    void RegisterUtility<T>(T utility) where T : class, IUtility;

    /// <summary>Registers a model under <typeparamref name="T"/>; it initialises with the others, or at once when the architecture is already initialised.</summary>
    void RegisterModel<T>(T model) where T : class, IModel;

    /// <summary>Registers a system under <typeparamref name="T"/>; systems initialise after every model.</summary>
    void RegisterSystem<T>(T system) where T : class, ISystem;

    /// <summary>The utility registered under exactly <typeparamref name="T"/>; throws when there is none.</summary>
    T GetUtility<T>() where T : class, IUtility;

    /// <summary>The model registered under exactly <typeparamref name="T"/>; throws when there is none.</summary>
    T GetModel<T>() where T : class, IModel;

    /// <summary>The system registered under exactly <typeparamref name="T"/>; throws when there is none.</summary>
    T GetSystem<T>() where T : class, ISystem;

    /// <summary>Hands the command its architecture and executes it at once; it is finished when this returns.</summary>
    void SendCommand<T>(T command) where T : ICommand;

    /// <summary>Delivers the event synchronously (see <see cref="TypeEventBus"/>).</summary>
    void SendEvent<T>(T e);

    /// <summary>Creates a fresh event record and delivers it.</summary>
    void SendEvent<T>() where T : new();

    /// <summary>Registers a handler (receiver and method) for an event type; the handle undoes it.</summary>
    IUnRegister RegisterEvent<T>(Action<T> handler);

    /// <summary>Removes one registration equal to the handler.</summary>
    void UnRegisterEvent<T>(Action<T> handler);
}
