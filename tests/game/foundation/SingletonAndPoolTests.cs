/*
 * Checks how long singletons live and how the object pool hands out, takes back and clears its
 * clones. The game is started with a catalog of this class alone, which supplies the empty scene
 * and the coin template declared below. Reading a singleton's Instance makes it when there is
 * none, so the Pools property can create a manager as well as fetch it.
 */
namespace VornZededoz.Tests;

public sealed class SingletonAndPoolTests : IDisposable
{
    readonly GameDriver game = GameDriver.Empty(new() { Catalog = Catalog.Of([typeof(SingletonAndPoolTests)]) });

    static CvObjectMemoryPoolManager Pools => CvObjectMemoryPoolManager.Instance;

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_singleton_outlives_scenes_and_is_replaced_once_disabled_or_destroyed()
    {
        // This first read makes the manager; the search after the scene switch must then find the
        // very same object.
        var first = Pools;
        SwitchScene();
        Assert.Same(first, game.Find(nameof(CvObjectMemoryPoolManager)).Get<CvObjectMemoryPoolManager>());

        CvObjectMemoryPoolManager.DisableInstance();
        // The replacement is asked for before the tick, and by the end of that tick the disabled
        // one is gone and the new one still lives.
        var second = Pools;
        game.Tick();
        Assert.Equal((false, true), (first.IsAlive(), second.IsAlive()));

        second.SceneObject.DestroyNow();
        Assert.True(Pools.IsAlive());
    }

    [Fact]
    public void A_singleton_is_named_after_its_class_only_once_its_creation_work_is_done()
    {
        var probe = Probe.Instance;
        Assert.NotEqual(nameof(Probe), probe.NameWhileMade);
        // Created reads another singleton while this one is still being made, so creation has to
        // work when nested.
        Assert.Same(Pools, probe.PoolsWhileMade);
        Assert.Equal((nameof(Probe), probe), (probe.SceneObject.Name, Probe.Instance));
    }

    [Fact]
    public void A_returned_clone_is_reset_and_handed_out_again_unless_a_new_one_is_forced()
    {
        Pools.Add(Templates.Get("Coin"), "coins");
        var coin = Pools.Request("coins")!;
        Pools.Return(coin);
        // The coin lies idle in the pool, yet forceNew makes a second clone. The coin is therefore
        // still free for the request by tag, which finds it through the template's "Money".
        Assert.NotSame(coin, Pools.Request("coins", forceNew: true));
        Assert.Same(coin, Pools.RequestWithTag("Money"));

        // Two uses: the first request and the one by tag. Two clones: the coin and the forced one.
        Assert.Equal((true, 2, 2), (coin.IsActiveInHierarchy, coin.Require<Coin>().Uses, Pools.GetCloneCount("coins")));
        // Pool names mind case, and an unknown name gives null and not an exception.
        Assert.Null(Pools.Request("Coins"));
    }

    [Fact]
    public void Only_locked_pools_survive_a_scene_switch_and_ordinary_clearing()
    {
        Pools.Add(Templates.Get("Coin"), "locked", locked: true);
        Pools.Add(Templates.Get("Coin"), "loose");
        var (kept, lost) = (Pools.Request("locked")!, Pools.Request("loose")!);
        SwitchScene();
        Assert.Equal((true, false), (kept.IsAlive(), lost.IsAlive()));

        // As the battle does when it starts, before any request.
        Pools.Clear(ignoreLock: false);
        game.Tick();
        Assert.Equal((true, false), (Pools.Exists(kept), Pools.Exists("loose")));

        // Only with ignoreLock set does the locked pool go, along with its clone that is still
        // handed out.
        Pools.Clear("locked", ignoreLock: true);
        game.Tick();
        Assert.Equal((false, false), (kept.IsAlive(), Pools.Exists("locked")));
    }

    [Fact]
    public void Reusing_a_clone_allocates_nothing()
    {
        Pools.Add(Templates.Get("Coin"), "coins");
        // Two rounds before the measurement let one-time allocations happen, such as making the
        // clone, so that the third shows the cost of reuse alone.
        Pools.Return(Pools.Request("coins")!);
        Pools.Return(Pools.Request("coins")!);
        var before = GC.GetAllocatedBytesForCurrentThread();
        Pools.Return(Pools.Request("coins")!);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    [Scene("Empty")]
    static SceneObject[] EmptyScene() => [];

    [Template("Coin")]
    static SceneObject CoinTemplate() => Layout.Node("Coin").Tagged("Money").With(new Coin());

    void SwitchScene()
    {
        // The tick lets the load take effect before the caller looks at the result.
        Scenes.Load("Empty");
        game.Tick();
    }

    sealed class Probe : CvSingleton<Probe>
    {
        public string? NameWhileMade { get; private set; }

        public CvObjectMemoryPoolManager? PoolsWhileMade { get; private set; }

        protected override void Created() => (NameWhileMade, PoolsWhileMade) = (SceneObject.Name, Pools);
    }

    sealed class Coin : Component, CvObjectMemoryPoolInterface
    {
        public int Uses { get; private set; }

        /// <summary>
        /// Counts how often the clone was handed out, which tells a reused one from a new one.
        /// </summary>
        public void AwakeFromObjectMemoryPool() => Uses++;
    }
}
