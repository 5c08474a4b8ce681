using SudokuGame.Platform.Scene;

namespace SudokuGame.Platform.Tests.Scene;

/// <summary>Writes each hook it receives, prefixed with its node's name, to a shared log.</summary>
public sealed class LifecycleRecorder(List<string> log) : Component
{
    public int Updates;

    protected override void OnAwake() => log.Add(Node.Name + ":awake");

    protected override void OnEnable() => log.Add(Node.Name + ":enable");

    protected override void OnDisable() => log.Add(Node.Name + ":disable");

    protected override void OnStart() => log.Add(Node.Name + ":start");

    protected override void OnDestroy() => log.Add(Node.Name + ":destroy");

    protected internal override void Update(float deltaTime) => Updates++;
}
