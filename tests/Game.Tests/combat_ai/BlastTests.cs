/*
 * Checks explosions, a gas cloud and two kinds of projectile against simple targets. The bench
 * supplies the pool, the factions and the targets. Each test takes its blast or projectile from
 * the pool, calls Init to arm it, lets simulated time pass, and reads the health that is left.
 * Several also check that the pooled object is no longer in use afterwards.
 */
using Game.Character;
using Game.Character.CharacterController;
using Game.GlobalComponent;
using Game.Weapons;

namespace Tests.Game.Combat;

public sealed class BlastTests : CombatBench
{
    private static readonly Template Blast = new("TestBlast", root => root.Add(new Explosion { MaxDamage = 100, ExplosionRange = 10, MaxForce = 100 }));

    private void Explode(Vector3 at, HitEntity? initiator = null)
    {
        Pools.GetFromPool<Explosion>(Blast, at, Quaternion.Identity).Init(initiator);
    }

    /// <summary>
    /// The target's capsule has a radius of 0.3, so a target at 5.3 has its nearest point 5 away,
    /// half the range, and takes half of the 100.
    /// </summary>
    [Theory]
    [InlineData(0.3f, 100)]
    [InlineData(5.3f, 50)]
    [InlineData(10.3f, 0)]
    public void DamageFallsOffWithTheDistanceOfTheNearestPoint(float distance, float damage)
    {
        var victim = Target<HitEntity>(new Vector3(distance, 0, 0));
        // Far more health than the blast can take, so the loss is not cut short by death.
        victim.Health.Setup(1000, 1000);
        Explode(new Vector3(0, 0.9f, 0));
        Assert.Equal(damage, 1000 - victim.Health.Current, 1);
    }

    [Fact]
    public void AWallShieldsAndABodyWithTwoCollidersIsHurtOnce()
    {
        var behind = Target<HitEntity>(new Vector3(5, 0, 0));
        Wall(new Vector3(2.5f, 1, 0), new Vector3(0.5f, 4, 4));
        var open = Target<HitEntity>(new Vector3(-5, 0, 0));
        // The arm's surface is about 4.3 from the blast and the capsule's 4.7. The expected loss
        // is 53, that of the capsule alone; a second hit through the arm would more than double
        // it.
        open.Object.AddChild("Arm", new Vector3(0.5f, 1, 0)).Add(new SphereCollider { Radius = 0.2f });
        open.Health.Setup(1000, 1000);

        Explode(new Vector3(0, 0.9f, 0));
        Assert.Equal(100, behind.Health.Current);
        Assert.Equal(1000 - 100 * (1 - 4.7f / 10), open.Health.Current, 1);
    }

    /// <summary>
    /// The limit is inclusive: a mass of 5 is thrown and 4 is not.
    /// </summary>
    [Theory]
    [InlineData(4, false)]
    [InlineData(5, true)]
    public void OnlyBodiesHeavyEnoughAreThrownAndTheExplosionGoesHome(float mass, bool thrown)
    {
        var prop = Spawn("Prop", new Vector3(3, 0.5f, 0));
        prop.Layer = Layers.SmallDynamic;
        prop.Add(new Body { Mass = mass, UsesGravity = false });
        prop.Add(new SphereCollider { Radius = 0.5f });
        prop.Add<RagdollMark>();
        Explode(Vector3.Zero);
        Steps();
        Assert.Equal(thrown, prop.Get<Body>().Velocity.X > 1);
        // A returned explosion may stay in the scene for reuse, so the test asks whether it is in
        // use and not whether it exists.
        Assert.DoesNotContain(Stage.AllObjects, thing => thing.Template == Blast && Pools.IsInUse(thing));
    }

    [Fact]
    public void AGasCloudHurtsEachSecondAndForgetsWhoeverWasPooledInIt()
    {
        var cloud = Spawn("Cloud");
        cloud.Add(new SphereCollider { Radius = 3, IsTrigger = true });
        // Equal radii keep the cloud at one size, and its duration outlasts the test, so only the
        // tics and the pooling matter.
        var area = cloud.Add(new DamageOverTimeArea { EffectDuration = 10, DamagePerTic = 10, TicPeriod = 1, MinRadius = 3, MaxRadius = 3 });
        var inside = Target<HitEntity>(new Vector3(1, 0, 0));
        var pooled = Target<HitEntity>(new Vector3(-1, 0, 0));
        Frames();
        area.Activate(null);
        Steps();
        Assert.Equal(2, area.AffectedHitEntities.Count);

        // Switched off before the first tic and moved far away as soon as it is back. Its health
        // stays at 100 only if the cloud dropped it, while the other target takes three tics in
        // 3.1 seconds.
        pooled.Object.Active = false;
        Seconds(2.1f);
        pooled.Object.Active = true;
        pooled.Object.Position = new Vector3(50, 0, 0);
        Seconds(1);
        Assert.Equal(100 - 30, inside.Health.Current, 1);
        Assert.Equal(100, pooled.Health.Current, 1);
        Assert.Equal([inside], area.AffectedHitEntities);
    }
}

public sealed class ProjectileTests : CombatBench
{
    private static readonly Template Rocket = new("TestRocket", root =>
    {
        root.Add(new Body { Mass = 2, UsesGravity = false, IsSwept = true });
        root.Add(new SphereCollider { Radius = 0.1f });
        // Without explosion damage, the loss of 20 comes from the strike itself.
        root.Add(new BallisticProjectile { ProjectileDamage = 20, ExplosionDamage = 0 });
    });

    private static readonly Template Missile = new("TestMissile", root =>
    {
        root.Add(new Body { Mass = 2, UsesGravity = false, IsKinematic = true });
        root.Add(new SphereCollider { Radius = 0.1f }).Enabled = false;
        root.Add(new HomingProjectile { Speed = 20, FirstPoint = new Vector3(0, 1, 1) });
    });

    [Fact]
    public void ARocketStrikesWhatItHitsAndGoesHome()
    {
        var victim = Target<HitEntity>(new Vector3(0, 0, 10));
        var rocket = Pools.GetFromPool<BallisticProjectile>(Rocket, new Vector3(0, 1, 0), Quaternion.Identity);
        rocket.Object.Get<Body>().Push(new Vector3(0, 0, 30), PushMode.VelocityChange);
        rocket.Init(null, -1, 20, DamageType.Explosion, 0);
        Seconds(1);
        Assert.Equal(80, victim.Health.Current, 1);
        Assert.False(Pools.IsInUse(rocket.Object));
    }

    [Fact]
    public void AShotIntoTheSkyGoesHomeAfterHalfAMinuteWithoutABlast()
    {
        var missile = Pools.GetFromPool<HomingProjectile>(Missile, Vector3.Zero, Quaternion.Identity);
        // The aim point is about 141 away with nothing to hit. The missile is armed at 29 seconds
        // and not at 31, so it is time that ends the flight.
        missile.Init(new Vector3(0, 100, 100), null, -1, 10, DamageType.Explosion, 0);
        Seconds(29);
        Assert.True(missile.IsArmed);
        Seconds(2);
        Assert.False(missile.IsArmed);
        Assert.False(Pools.IsInUse(missile.Object));
    }

    [Fact]
    public void AMissileWhoseTargetIsPooledKeepsItsLastAim()
    {
        var target = Target<HitEntity>(new Vector3(0, 0, 40));
        var missile = Pools.GetFromPool<HomingProjectile>(Missile, Vector3.Zero, Quaternion.Identity);
        missile.Init(target, null, -1, 10, DamageType.Explosion, 0);
        Seconds(0.5f);
        // At speed 20 the first half second covers about 10 units. Passing 10 therefore takes
        // further flight after the target is gone.
        target.Object.Active = false;
        Seconds(0.5f);
        Assert.True(missile.Object.Position.Z > 10, $"flew to {missile.Object.Position}");
    }
}
