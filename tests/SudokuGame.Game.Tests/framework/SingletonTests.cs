/*
 * Tests the lazily created, thread-safe singleton base class. Each nested type is used by one test
 * only, because its instance and counters are static and last as long as the test process. The
 * types differ in constructor visibility and in what their creation hook does.
 */
using SudokuGame.Game.Framework;

namespace SudokuGame.Game.Tests.Framework;

public class SingletonTests
{
    private sealed class Raced : Singleton<Raced>
    {
        public static int Creations;

        /// <summary>
        /// The base class insists on a non-public constructor, so this cannot be made public or
        /// dropped.
        /// </summary>
        private Raced()
        {
        }

        public override void OnSingletonCreate()
        {
            Interlocked.Increment(ref Creations);
            // Keeps the creation open for a while so that the other threads arrive in the middle
            // of it.
            Thread.Sleep(20);
        }
    }

    public sealed class PublicOnly : Singleton<PublicOnly>
    {
        public PublicOnly()
        {
        }
    }

    private sealed class FailsOnce : Singleton<FailsOnce>
    {
        public static int Attempts;

        private FailsOnce()
        {
        }

        public override void OnSingletonCreate()
        {
            if (Interlocked.Increment(ref Attempts) == 1) throw new InvalidOperationException("first creation fails");
        }
    }

    [Fact]
    public void Instance_RacingFirstCalls_MakeOneInstanceAndCreateOnce()
    {
        const int threads = 8;
        var results = new Raced[threads];
        using var start = new Barrier(threads);
        var workers = Enumerable.Range(0, threads).Select(i => new Thread(() =>
        {
            // The barrier holds all eight threads until the last is ready, so that their first
            // reads of Instance collide.
            start.SignalAndWait();
            results[i] = Raced.Instance;
        })).ToList();
        workers.ForEach(t => t.Start());
        workers.ForEach(t => t.Join());

        Assert.All(results, r => Assert.Same(results[0], r));
        Assert.Equal(1, Raced.Creations);
    }

    [Fact]
    public void Instance_OnlyPublicConstructor_FailsEveryTimeWithTheTypeName()
    {
        var expected = "Non-Public Constructor() not found! in " + typeof(PublicOnly).FullName;
        Assert.Equal(expected, Assert.Throws<InvalidOperationException>(() => PublicOnly.Instance).Message);
        // Asked twice to show that the same plain exception comes each time, and that the first
        // failure does not change what later callers see.
        Assert.Equal(expected, Assert.Throws<InvalidOperationException>(() => PublicOnly.Instance).Message);
    }

    [Fact]
    public void Instance_CreationHookFails_LeavesNoInstanceAndTheNextCallTriesAgain()
    {
        Assert.Throws<InvalidOperationException>(() => FailsOnce.Instance);
        var second = FailsOnce.Instance;
        Assert.Same(second, FailsOnce.Instance);
        // One attempt failed and one succeeded; the third read reused the stored instance.
        Assert.Equal(2, FailsOnce.Attempts);
    }
}
