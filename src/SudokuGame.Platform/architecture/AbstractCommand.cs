namespace SudokuGame.Platform.Architecture;

/// <summary>Base of commands: created with its arguments, executed once; reaches models, systems and utilities, sends events and commands.</summary>
public abstract class AbstractCommand : ICommand
{
    private IArchitecture? _architecture;

    void IArchitectureMember.SetArchitecture(IArchitecture value) => _architecture = value;

    void ICommand.Execute() => OnExecute();

    /// <summary>The command's action.</summary>
    protected abstract void OnExecute();

    /// <summary>The architecture running this command.</summary>
    protected IArchitecture Architecture => _architecture ?? throw new InvalidOperationException("The command was not sent through an architecture.");

    protected TModel GetModel<TModel>() where TModel : class, IModel => Architecture.GetModel<TModel>();

    protected TSystem GetSystem<TSystem>() where TSystem : class, ISystem => Architecture.GetSystem<TSystem>();

    protected TUtility GetUtility<TUtility>() where TUtility : class, IUtility => Architecture.GetUtility<TUtility>();

    protected void SendEvent<TEvent>(TEvent e) => Architecture.SendEvent(e);

    protected void SendEvent<TEvent>() where TEvent : new() => Architecture.SendEvent<TEvent>();

    protected void SendCommand<TCommand>(TCommand command) where TCommand : ICommand => Architecture.SendCommand(command);
}
