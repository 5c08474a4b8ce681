/*
 * Checks the container that holds an application's models, systems and utilities and carries its
 * commands and events. Small private parts write to a shared log as they initialise, hear events
 * or execute, and the tests compare that log with the expected order. Initialize first lets Init
 * register the parts, then initialises the models, then the systems.
 */
using SudokuGame.Platform.Architecture;

namespace SudokuGame.Platform.Tests.Architecture;

public class ArchitectureTests
{
    private interface IFirstModel : IModel;

    private interface ISecondModel : IModel;

    private interface IFirstSystem : ISystem;

    private interface ISecondSystem : ISystem;

    private interface ITool : IUtility;

    private sealed record Changed(string By);

    private sealed class Tool : ITool;

    /// <summary>
    /// Looks up a utility while initialising, which requires utilities to be reachable before the
    /// first model starts.
    /// </summary>
    private sealed class FirstModel(List<string> log) : AbstractModel, IFirstModel
    {
        protected override void OnInit()
        {
            GetUtility<ITool>();
            log.Add("model1");
        }
    }

    private sealed class SecondModel(List<string> log) : AbstractModel, ISecondModel
    {
        protected override void OnInit() => log.Add("model2");
    }

    /// <summary>
    /// Asks for a model that Game registers after this system, so it depends on models being
    /// initialised first. Its event handler is registered here, ahead of the handlers a test adds
    /// later.
    /// </summary>
    private sealed class FirstSystem(List<string> log) : AbstractSystem, IFirstSystem
    {
        protected override void OnInit()
        {
            GetModel<ISecondModel>();
            log.Add("system1");
            RegisterEvent<Changed>(e => log.Add("system1 heard " + e.By));
        }
    }

    private sealed class SecondSystem(List<string> log) : AbstractSystem, ISecondSystem
    {
        protected override void OnInit() => log.Add("system2");
    }

    /// <summary>
    /// Mixes systems and models on purpose: the order of the log then shows the grouping by kind,
    /// not just the order of registration.
    /// </summary>
    private sealed class Game(List<string> log) : ArchitectureBase
    {
        protected override void Init()
        {
            RegisterUtility<ITool>(new Tool());
            RegisterSystem<IFirstSystem>(new FirstSystem(log));
            RegisterModel<IFirstModel>(new FirstModel(log));
            RegisterSystem<ISecondSystem>(new SecondSystem(log));
            RegisterModel<ISecondModel>(new SecondModel(log));
            log.Add("registered");
        }
    }

    private sealed class Shout(List<string> log, string text) : AbstractCommand
    {
        protected override void OnExecute()
        {
            log.Add("command " + text);
            SendEvent(new Changed(text));
            // Only "outer" sends a further command, so the nesting stops after one level.
            if (text == "outer") SendCommand(new Shout(log, "inner"));
            log.Add("command " + text + " done");
        }
    }

    private interface IThemeModel : IModel;

    /// <summary>
    /// Extends the other interface, so one PlayerModel object can be returned for both.
    /// </summary>
    private interface IPlayerModel : IThemeModel;

    private sealed class PlayerModel(List<string> log) : AbstractModel, IPlayerModel
    {
        protected override void OnInit() => log.Add("player");
    }

    private sealed class Aliased(List<string> log) : ArchitectureBase
    {
        protected override void Init()
        {
            RegisterModel<IPlayerModel>(new PlayerModel(log));
            RegisterAlias<IThemeModel, IPlayerModel>();
        }
    }

    private sealed class Singleton : Architecture<Singleton>
    {
        /// <summary>
        /// Static, so it outlives a single test and has to be set to zero before counting.
        /// </summary>
        public static int Inits;

        protected override void Init() => Inits++;
    }

    [Fact]
    public void Initialize_RunsModelsInRegistrationOrder_ThenSystems()
    {
        var log = new List<string>();
        var game = new Game(log);

        game.Initialize();
        // The second call must do nothing; otherwise the log would hold the entries twice.
        game.Initialize();

        Assert.Equal(["registered", "model1", "model2", "system1", "system2"], log);
        Assert.True(game.IsInitialized);
    }

    [Fact]
    public void Lookup_IsByExactRegisteredType()
    {
        var game = new Game([]);
        game.Initialize();

        Assert.IsType<FirstModel>(game.GetModel<IFirstModel>());
        // The key is the interface used at registration. The concrete class is a different key and
        // throws, as does registering the same key again.
        Assert.Throws<InvalidOperationException>(() => game.GetModel<FirstModel>());
        Assert.Throws<InvalidOperationException>(() => game.RegisterModel<IFirstModel>(new FirstModel([])));
    }

    [Fact]
    public void RegisterAfterInitialization_InitialisesAtOnce()
    {
        var log = new List<string>();
        var game = new Game(log);
        game.Initialize();
        log.Clear();

        // The type argument is inferred as SecondModel, not ISecondModel, so this is a new key and
        // does not clash with the model Game already registered.
        game.RegisterModel(new SecondModel(log));

        Assert.Equal(["model2"], log);
    }

    [Fact]
    public void SendCommand_RunsOnCallersStack_NestedCommandsAndEventsCompleteFirst()
    {
        var log = new List<string>();
        var game = new Game(log);
        game.Initialize();
        game.RegisterEvent<Changed>(e => log.Add("view heard " + e.By));
        // Drops the initialisation entries so that only the command's own trace remains.
        log.Clear();

        // Everything runs synchronously: the event reaches both handlers before the inner command
        // starts, and the inner command finishes before the outer one logs "done".
        game.SendCommand(new Shout(log, "outer"));
        log.Add("after");

        Assert.Equal(
        [
            "command outer", "system1 heard outer", "view heard outer",
            "command inner", "system1 heard inner", "view heard inner", "command inner done",
            "command outer done", "after",
        ], log);
    }

    [Fact]
    public void Interface_CreatesAndInitialisesOnce_UntilReset()
    {
        Singleton.ResetInstance();
        Singleton.Inits = 0;

        var first = Singleton.Interface;
        var again = Singleton.Interface;
        // After a reset the next access builds and initialises a new instance, hence two
        // initialisations for three accesses.
        Singleton.ResetInstance();
        var fresh = Singleton.Interface;

        Assert.Same(first, again);
        Assert.NotSame(first, fresh);
        Assert.Equal(2, Singleton.Inits);
    }

    [Fact]
    public void RegisterAlias_ReachesTheRegisteredPart_WithoutInitialisingItAgain()
    {
        var log = new List<string>();
        var game = new Aliased(log);
        game.Initialize();

        Assert.Same(game.GetModel<IPlayerModel>(), game.GetModel<IThemeModel>());
        // A single entry shows that the alias is not initialised as a part of its own.
        Assert.Equal(["player"], log);
    }
}
