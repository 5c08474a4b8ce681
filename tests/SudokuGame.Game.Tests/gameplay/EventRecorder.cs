using SudokuGame.Platform.Architecture;

namespace SudokuGame.Game.Tests.Gameplay;

/// <summary>Records the events of the types it listens to, in the order they arrive, as a view registered after the systems would.</summary>
internal sealed class EventRecorder(IArchitecture architecture)
{
    public List<object> Events { get; } = [];

    public EventRecorder Listen<T>()
    {
        architecture.RegisterEvent<T>(e => Events.Add(e!));
        return this;
    }

    public List<string> Names => Events.ConvertAll(e => e.GetType().Name);

    public List<T> Of<T>() => Events.OfType<T>().ToList();
}
