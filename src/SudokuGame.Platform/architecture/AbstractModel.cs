namespace SudokuGame.Platform.Architecture;

/// <summary>Base of models: reaches utilities and sends events, nothing else.</summary>
public abstract class AbstractModel : IModel
{
    private IArchitecture? _architecture;

    void IArchitectureMember.SetArchitecture(IArchitecture value) => _architecture = value;

    void IModel.Init() => OnInit();

    /// <summary>The model's own initialisation (load its saved state and tables).</summary>
    protected abstract void OnInit();

    /// <summary>The architecture that registered this model.</summary>
    protected IArchitecture Architecture => _architecture ?? throw new InvalidOperationException("The model is not registered.");

    protected TUtility GetUtility<TUtility>() where TUtility : class, IUtility => Architecture.GetUtility<TUtility>();

    protected void SendEvent<TEvent>(TEvent e) => Architecture.SendEvent(e);

    protected void SendEvent<TEvent>() where TEvent : new() => Architecture.SendEvent<TEvent>();
}
