namespace SudokuGame.Platform.Architecture;

/// <summary>
/// The container. <see cref="Initialize"/> runs <see cref="Init"/> (the registrations), then every registered model's initialisation
/// in registration order, then every system's, and marks the architecture initialised; a part registered after that initialises at once.
/// </summary>
public abstract class ArchitectureBase : IArchitecture
{
    private readonly Dictionary<Type, object> _container = [];
    private readonly List<IModel> _pendingModels = [];
    private readonly List<ISystem> _pendingSystems = [];
    private readonly TypeEventBus _events = new();

    /// <summary>True once the first initialisation has finished.</summary>
    public bool IsInitialized { get; private set; }

    /// <summary>The registrations, in the order the parts must initialise.</summary>
    protected abstract void Init();

    /// <summary>Registers everything and initialises models, then systems. Runs once; later calls do nothing.</summary>
    public void Initialize()
    {
        if (IsInitialized) return;
        Init();
        foreach (var model in _pendingModels) model.Init();
        _pendingModels.Clear();
        foreach (var system in _pendingSystems) system.Init();
        _pendingSystems.Clear();
        IsInitialized = true;
    }

    public void RegisterUtility<T>(T utility) where T : class, IUtility => Add(utility);

    public void RegisterModel<T>(T model) where T : class, IModel
    {
        Add(model);
        model.SetArchitecture(this);
        if (IsInitialized) model.Init();
        else _pendingModels.Add(model);
    }

    public void RegisterSystem<T>(T system) where T : class, ISystem
    {
        Add(system);
        system.SetArchitecture(this);
        if (IsInitialized) system.Init();
        else _pendingSystems.Add(system);
    }

    /// <summary>Makes a registered part reachable as another of its types as well, without initialising it again.</summary>
    public void RegisterAlias<TAlias, TPart>() where TAlias : class where TPart : class, TAlias => Add<TAlias>(Get<TPart>());

    public T GetUtility<T>() where T : class, IUtility => Get<T>();

    public T GetModel<T>() where T : class, IModel => Get<T>();

    public T GetSystem<T>() where T : class, ISystem => Get<T>();

    public void SendCommand<T>(T command) where T : ICommand
    {
        command.SetArchitecture(this);
        command.Execute();
    }

    public void SendEvent<T>(T e) => _events.Send(e);

    public void SendEvent<T>() where T : new() => _events.Send(new T());

    public IUnRegister RegisterEvent<T>(Action<T> handler) => _events.Register(handler);

    public void UnRegisterEvent<T>(Action<T> handler) => _events.UnRegister(handler);

    private void Add<T>(T part) where T : class
    {
        ArgumentNullException.ThrowIfNull(part);
        if (!_container.TryAdd(typeof(T), part))
            throw new InvalidOperationException("A part is already registered as " + typeof(T).Name);
    }

    private T Get<T>() where T : class =>
        _container.TryGetValue(typeof(T), out var part)
            ? (T)part
            : throw new InvalidOperationException("Nothing is registered as " + typeof(T).Name);
}
