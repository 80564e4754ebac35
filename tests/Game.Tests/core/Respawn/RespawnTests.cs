/*
 * Checks when a respawn point fills its place again: after a kill, after a living object went back
 * to the pool, after a swap, or not at all for a found collectible. Point builds the respawner
 * with its settings in place before the scene takes it in, and Reenable switches it off and on so
 * that it looks at its place again. The constructor spawns the pool manager first, because the
 * points draw their objects from it and the tests hand them back to it.
 */
using Game.Character;
using Game.Character.Extras;
using Game.GlobalComponent;

namespace Game.Tests.Core.Respawn;

public sealed class RespawnTests : RunningGame
{
    private static readonly Template Walker = new("Walker", walker => walker.Add(new HitEntity()));
    private static readonly Template Other = new("Other", _ => { });

    private readonly PoolManager pools;

    public RespawnTests() => pools = Spawn(new PoolManager());

    [Fact]
    public void AKilledEntityComesBackOnlyAfterTheRespawnTime()
    {
        var point = Point(Walker);
        var first = point.controlledObject!;
        Assert.True(first.IsActive);
        Assert.Equal(point.Object.Position, first.Position);

        Seconds(2);
        // The death is reported before the object goes back to the pool. That report is what makes
        // the point wait: an object returned without one is replaced at the next waking.
        var walker = first.Get<HitEntity>();
        walker.Dead = true;
        EntityManager.Instance.OnDeath(walker);
        pools.ReturnToPool(first);
        Assert.Null(point.controlledObject);

        // Waking the point 20 seconds after the death is too early. The 41 seconds added below
        // make 61, which is enough.
        Seconds(20);
        Reenable(point);
        Assert.Null(point.controlledObject);
        Seconds(41);
        Reenable(point);
        Assert.NotNull(point.controlledObject);
    }

    [Fact]
    public void APointFirstWokenLateInTheGameSpawnsAtOnce()
    {
        Seconds(1.7f);
        var point = Point(Walker);
        Assert.NotNull(point.controlledObject);
    }

    [Fact]
    public void AnEntitySentBackAliveIsReplacedAtOnce()
    {
        var point = Point(Walker);
        pools.ReturnToPool(point.controlledObject);
        Reenable(point);
        Assert.NotNull(point.controlledObject);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void APointThatRefillsWhileAwakeReplacesAnEntitySentBackWithoutBeingWokenAgain(bool refills)
    {
        var point = Point(Walker, refills: refills);
        pools.ReturnToPool(point.controlledObject);
        // Nothing wakes the point here, so only one with RefillsWhileAwake set fills its place
        // within the 2.5 seconds.
        Seconds(2.5f);
        Assert.Equal(refills, point.controlledObject is not null);
    }

    [Fact]
    public void AFoundCollectibleNeverReturns()
    {
        var point = Point(Walker, collectible: true);
        Assert.Null(point.controlledObject);
    }

    [Fact]
    public void ASwapSendsTheOldObjectBackAndPlacesTheNew()
    {
        var point = Spawn("Garage").AddChild("Spot").Add(new ControlableObjectRespawner { ObjectPrefab = Walker });
        Frames();
        var old = point.GetControlledObject()!;
        point.SetNewObject(Other, RespawnedObjectType.None, instantReturn: true);
        // No frame has passed since the swap, so both the return and the replacement must be done
        // when the call comes back.
        Assert.False(pools.IsInUse(old));
        Assert.Same(Other, pools.PrefabOf(point.GetControlledObject()));
    }

    [Fact]
    public void TheMarkerChildIsRemoved()
    {
        var spot = new SceneObject("Spot");
        spot.AddChild("Marker");
        var point = Spawn("City").AddChild(spot).Add(new ObjectRespawner { ObjectPrefab = Walker });
        Assert.Empty(point.Object.Children);
    }

    private ObjectRespawner Point(Template template, bool collectible = false, bool refills = false)
    {
        var spot = new SceneObject("Spot") { LocalPosition = new Vector3(4, 0, 4) };
        var point = spot.Add(new ObjectRespawner { ObjectPrefab = template, isTaken = collectible, RefillsWhileAwake = refills });
        // Marked before the spot joins the scene, so that the point already counts as collected
        // when it first wakes.
        if (collectible) point.SetCollectionRespawner();
        Spawn("City").AddChild(spot);
        Frames();
        return point;
    }

    private static void Reenable(ObjectRespawner point)
    {
        point.Object.Active = false;
        point.Object.Active = true;
    }
}
