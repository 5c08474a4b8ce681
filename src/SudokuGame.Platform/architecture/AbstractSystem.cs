namespace SudokuGame.Platform.Architecture;

/// <summary>Base of systems: reaches models, utilities and other systems, registers for and sends events.</summary>
public abstract class AbstractSystem : ISystem
{
    private IArchitecture? _architecture;

    void IArchitectureMember.SetArchitecture(IArchitecture value) => _architecture = value;

    void ISystem.Init() => OnInit();

    /// <summary>The system's own initialisation (load tables, register handlers).</summary>
    protected abstract void OnInit();

    /// <summary>The architecture that registered this system.</summary>
    protected IArchitecture Architecture => _architecture ?? throw new InvalidOperationException("The system is not registered.");

    protected TModel GetModel<TModel>() where TModel : class, IModel => Architecture.GetModel<TModel>();

    protected TSystem GetSystem<TSystem>() where TSystem : class, ISystem => Architecture.GetSystem<TSystem>();

    protected TUtility GetUtility<TUtility>() where TUtility : class, IUtility => Architecture.GetUtility<TUtility>();

    protected void SendEvent<TEvent>(TEvent e) => Architecture.SendEvent(e);

    protected void SendEvent<TEvent>() where TEvent : new() => Architecture.SendEvent<TEvent>();

    protected IUnRegister RegisterEvent<TEvent>(Action<TEvent> handler) => Architecture.RegisterEvent(handler);

    protected void UnRegisterEvent<TEvent>(Action<TEvent> handler) => Architecture.UnRegisterEvent(handler);
}
