/*
 * Checks the object pools: taking and returning, refilling, the size limit, callbacks before a
 * return, delayed returns and listing what is in use. Pools come into being on the first take of a
 * template and are known by its name. LifeRecord, which sits on the Crate template, writes down
 * the calls its object receives, so tests can compare their order as one string.
 */
using Game.GlobalComponent;

namespace Game.Tests.Core.Pools;

public sealed class PoolManagerTests : RunningGame
{
    private static readonly Template Crate = new("Crate", crate => crate.Add<LifeRecord>());

    private readonly PoolManager pools;

    public PoolManagerTests() => pools = Spawn(new PoolManager());

    [Fact]
    public void ATakenObjectIsInitialisedAndAReturnedOneCleared()
    {
        var taken = pools.GetFromPool(Crate, new Vector3(1, 2, 3), Quaternion.Identity);
        var record = taken.Get<LifeRecord>();
        // The object is enabled before Init is called. On return it is likewise disabled before
        // DeInit.
        Assert.Equal("enable init", record.Text);
        Assert.True(taken.IsActive);
        Assert.Null(taken.Parent);
        Assert.Equal(new Vector3(1, 2, 3), taken.Position);
        Assert.Same(Crate, pools.PrefabOf(taken));

        Assert.True(pools.ReturnToPool(taken));
        Assert.Equal("enable init disable deinit", record.Text);
        Assert.False(taken.IsActive);
        // A pooled object lies inactive under the manager, whereas a taken one has no parent.
        Assert.True(taken.IsUnder(pools.Object));
        Assert.Null(pools.PrefabOf(taken));

        // Returning twice succeeds but does nothing more, as the unchanged record below shows.
        // Only an object that came from no pool gives false.
        Assert.True(pools.ReturnToPool(taken), "one that already lies in a pool");
        Assert.False(pools.ReturnToPool(Spawn("Stray")));
        Assert.Equal("enable init disable deinit", record.Text);
    }

    /// <summary>
    /// Taking from an empty pool builds an object on the spot and leaves none spare. Spares then
    /// arrive one at a time until three lie ready, and the two objects in use do not count toward
    /// those three.
    /// </summary>
    [Fact]
    public void ARunDryPoolIsToppedUpOneObjectPerPeriod()
    {
        pools.GetFromPool(Crate);
        pools.GetFromPool(Crate);
        Assert.Equal(0, pools.VacantCount(Crate.Name));
        Assert.Equal(2, pools.TotalItemsCount);

        Seconds(0.5f);
        Assert.Equal(1, pools.VacantCount(Crate.Name));
        Seconds(0.6f);
        Assert.Equal(2, pools.VacantCount(Crate.Name));
        Seconds(0.6f);
        Assert.Equal(3, pools.VacantCount(Crate.Name));
        Seconds(2);
        Assert.Equal(3, pools.VacantCount(Crate.Name));
        Assert.Equal(2, pools.ItemInUseCount);
    }

    /// <summary>
    /// Ten takes from a dry pool must not start ten refills. Three spares in all are added, which
    /// gives 10 + 3 = 13.
    /// </summary>
    [Fact]
    public void APoolTakenFromOverAndOverWhileDryIsToppedUpOnce()
    {
        for (var i = 0; i < 10; i++) pools.GetFromPool(Crate);
        Assert.Equal(10, pools.TotalItemsCount);

        Seconds(10);
        Assert.Equal(3, pools.VacantCount(Crate.Name));
        Assert.Equal(13, pools.TotalItemsCount);
    }

    [Fact]
    public void AFullPoolRefusesWithAWarning()
    {
        var small = new Template("Small", _ => { });
        for (var i = 0; i < 100; i++) pools.GetFromPool(small);
        // The pool does exist, but the message is the one for a missing pool. The warning tells
        // the real reason, the limit of 100 objects.
        var failure = Assert.Throws<InvalidOperationException>(() => pools.GetFromPool(small));
        Assert.Equal("No such pool named Small", failure.Message);
        Assert.Contains("PoolManager: pool, named Small exceed maximum object count 100", Warnings);
        Assert.Throws<InvalidOperationException>(() => pools.GetFromPoolNotInitable("Nothing", default, Quaternion.Identity));
    }

    /// <summary>
    /// The "(Clone)" in the name marks a copy, and pools accept only the template itself.
    /// </summary>
    [Fact]
    public void CopiesAreRefusedAsTemplates() =>
        Assert.Equal("Prefab based objects are only allowed",
            Assert.Throws<InvalidOperationException>(() => pools.InitPoolingPrefab(new Template("Crate(Clone)", _ => { }))).Message);

    [Fact]
    public void BeforeReturnCallbacksRunOnceNewestFirstAndSurviveAThrowingOne()
    {
        var taken = pools.GetFromPool(Crate);
        var order = new List<string>();
        PoolEventProcessor.PoolEvent first = _ => order.Add("A");
        Assert.True(pools.AddBeforeReturnEvent(taken, first));
        // Adding the same callback again has no effect: A appears once in the result.
        pools.AddBeforeReturnEvent(taken, first);
        pools.AddBeforeReturnEvent(taken, _ => throw new InvalidOperationException("broken"));
        pools.AddBeforeReturnEvent(taken, _ => order.Add("B"));

        pools.ReturnToPool(taken);
        // The exception is reported as an error and does not leave ReturnToPool, so the callbacks
        // after it still run. Newest first means B, then the throwing one, then A.
        ExpectError("broken");
        Assert.Equal("B A", string.Join(' ', order));

        Assert.False(pools.AddBeforeReturnEvent(taken, first), "not taken");
        // Callbacks are dropped with the return they were meant for, so another take and return
        // adds nothing to the order.
        pools.ReturnToPool(pools.GetFromPool(Crate));
        Assert.Equal("B A", string.Join(' ', order));
    }

    /// <summary>
    /// The delayed return is due at 1 s, but the object goes back at 0.5 s and is taken again at
    /// once. At 1.5 s the old request must not have pulled it away from its new user.
    /// </summary>
    [Fact]
    public void ADelayedReturnHoldsOnlyForTheTakeItWasAskedIn()
    {
        var taken = pools.GetFromPool(Crate);
        Assert.True(pools.ReturnToPoolWithDelay(taken, 1));
        Seconds(0.5f);
        pools.ReturnToPool(taken);
        var again = pools.GetFromPool(Crate);
        // The same object has to come back here, or the check below would say nothing about the
        // old request.
        Assert.Same(taken, again);

        Seconds(1);
        Assert.True(pools.IsInUse(again), "the new user keeps it");
        Assert.False(pools.ReturnToPoolWithDelay(Spawn("Stray"), 1));

        pools.ReturnToPoolWithDelay(again, 1);
        Seconds(1.1f);
        Assert.False(pools.IsInUse(again));
    }

    [Fact]
    public void ItemsInUseAreListedInTheOrderTaken()
    {
        var first = pools.GetFromPool(Crate).Get<LifeRecord>();
        pools.GetFromPool(new Template("Bare", _ => { }));
        var second = pools.GetFromPool(Crate).Get<LifeRecord>();
        var found = new LifeRecord[3];
        // Bare has no LifeRecord and is skipped. The return value says how many slots were filled,
        // so the third stays unused.
        Assert.Equal(2, pools.GetItemInUse(found));
        Assert.Equal([first, second], found[..2]);
        // The array's length caps the search: two match, one fits.
        Assert.Equal(1, pools.GetItemInUse(new LifeRecord[1]));
    }

    private sealed class LifeRecord : Component, IInitable
    {
        private readonly List<string> calls = [];

        public string Text => string.Join(' ', calls);

        public void Init() => calls.Add("init");

        public void DeInit() => calls.Add("deinit");

        protected override void OnEnable() => calls.Add("enable");

        protected override void OnDisable() => calls.Add("disable");
    }
}
