/*
 * Tests how scene-bound singletons are found, created, placed and ended. Most tests call the
 * creator with their own root node, which keeps them independent of one another. The tests that
 * read the static Instance use a component type of their own, because state kept there outlives a
 * single test.
 */
using SudokuGame.Game.Framework;
using SudokuGame.Platform.Scene;

namespace SudokuGame.Game.Tests.Framework;

public class MonoSingletonTests
{
    public sealed class Counter : MonoSingleton<Counter>
    {
        /// <summary>
        /// Counts runs of the creation hook, so a test can see that it ran exactly once.
        /// </summary>
        public int Creations;

        public override void OnSingletonCreate() => Creations++;
    }

    /// <summary>
    /// Kept to the quit test, since its Instance gives null from then on and would spoil a test
    /// sharing the type.
    /// </summary>
    public sealed class Quitting : MonoSingleton<Quitting>;

    public sealed class Standalone : MonoSingleton<Standalone>;

    [MonoSingletonPath("Managers/Audio")]
    public sealed class Placed : MonoSingleton<Placed>;

    [Fact]
    public void Create_ComponentAlreadyInTheScene_IsTakenAndToldItWasCreated()
    {
        var scene = new Node("Root");
        var existing = scene.AddChild("Holder").AddComponent<Counter>();
        var found = MonoSingletonCreator.CreateMonoSingleton<Counter>(scene);
        Assert.Same(existing, found);
        // Adding the component and then finding it must together run the hook once, not once each.
        Assert.Equal(1, found.Creations);
    }

    [Fact]
    public void Create_NoneInTheScene_MakesANodeNamedAfterTheClassUnderTheRoot()
    {
        var scene = new Node("Root");
        var made = MonoSingletonCreator.CreateMonoSingleton<Counter>(scene);
        Assert.Equal(("Counter", scene), (made.Node.Name, made.Node.Parent));
    }

    [Fact]
    public void Create_WithAPath_BuildsTheMissingStepsAndSitsOnTheLast()
    {
        var scene = new Node("Root");
        var made = MonoSingletonCreator.CreateMonoSingleton<Placed>(scene);
        Assert.Equal("Root/Managers/Audio", made.Node.Path);
    }

    [Fact]
    public void FindNodeByPath_WithoutBuilding_MissingStepGivesNone()
    {
        var scene = new Node("Root");
        scene.AddChild("A").AddChild("B");
        Assert.Equal("Root/A/B", MonoSingletonCreator.FindNodeByPath(scene, "A/B", build: false)!.Path);
        Assert.Null(MonoSingletonCreator.FindNodeByPath(scene, "A/C", build: false));
        // An empty path names no node, so the result is null even when building is allowed.
        Assert.Null(MonoSingletonCreator.FindNodeByPath(scene, "", build: true));
        Assert.Equal("Root/X/Y", MonoSingletonCreator.FindNodeByPath(scene, "X/Y", build: true)!.Path);
    }

    [Fact]
    public void Instance_IsKeptUntilItsNodeIsDestroyed()
    {
        var first = Standalone.Instance!;
        Assert.Same(first, Standalone.Instance);
        // Disposing the component ends the kept instance, so the next read makes a new one instead
        // of returning a dead one.
        first.Dispose();
        var second = Standalone.Instance!;
        Assert.NotSame(first, second);
    }

    [Fact]
    public void Instance_AfterTheQuitNotice_GivesNoneAndMakesNone()
    {
        var before = Quitting.Instance!;
        before.OnApplicationQuit();
        Assert.True(before.Node.IsDestroyed);
        Assert.Null(Quitting.Instance);
    }
}
