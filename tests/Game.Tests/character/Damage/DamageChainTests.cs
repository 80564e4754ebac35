/*
 * Follows a hit through HitEntity, from defence and immunity to health, events and death. OnHit
 * works out the damage left after defence, records it and, unless the entity is immortal or dead,
 * applies it and tells the listeners. The constructor attaches listeners that write into one
 * shared list, so a test can check the order of events as well as their number. Die goes through
 * the same chain as a hit of the Instant kind.
 */
using Game.Character;

namespace Game.Tests.Character.Damage;

public sealed class DamageChainTests : RunningGame
{
    private readonly HitEntity entity;
    private readonly List<string> heard = [];

    public DamageChainTests()
    {
        entity = Spawn(new HitEntity());
        entity.Initialization(true);
        entity.OnHitEvent.Add(owner => heard.Add("hit"));
        entity.DamageEvent.Add((damage, owner) => heard.Add($"damage {damage}"));
        entity.DiedEvent.Add(() => heard.Add("died"));
    }

    [Theory]
    [InlineData(0.3f, 0.5f, 100)]
    [InlineData(0.8f, 0.5f, 70)]
    [InlineData(1, 0, 0)]
    [InlineData(0, 0, 100)]
    public void DefenceTakesOffItsShareLessTheReduction(float multiplier, float reduction, float taken)
    {
        // Health is raised well above the hit of 100 so that death does not cut the measured loss
        // short.
        entity.Health.Setup(1000, 1000);
        // The reduction is taken from the defence, never below zero: 0.8 - 0.5 = 0.3 lets 70 of
        // 100 through, and 0.3 - 0.5 counts as no defence rather than as extra damage.
        entity.Defence.SetValue(DamageType.Bullet, multiplier);
        entity.OnHit(DamageType.Bullet, null, 100, Vector3.Zero, Vector3.Zero, reduction);
        Assert.Equal(1000 - taken, entity.Health.Current, 3);
    }

    [Fact]
    public void AnImmortalEntityRecordsTheHitButHearsNothing()
    {
        entity.Immortal = true;
        entity.Defence.SetValue(DamageType.MeleeHit, 0.5f);
        var owner = Spawn(new HitEntity());
        // The record holds the damage after defence, 50 * (1 - 0.5) = 25, although health stays
        // full.
        entity.OnHit(DamageType.MeleeHit, owner, 50, Vector3.One, Vector3.UnitX, 0);
        Assert.Equal(100, entity.Health.Current);
        Assert.Empty(heard);
        Assert.Equal((Vector3.UnitX, owner, 25f, DamageType.MeleeHit), (entity.LastHitVector, entity.LastHitOwner, entity.LastDamage, entity.LastDamageType));
    }

    [Fact]
    public void DeathComesOnceAndADeadEntityIgnoresHits()
    {
        entity.OnHit(DamageType.Bullet, null, 60, Vector3.Zero, Vector3.Zero, 0);
        entity.OnHit(DamageType.Bullet, null, 60, Vector3.Zero, Vector3.Zero, 0);
        entity.OnHit(DamageType.Bullet, null, 60, Vector3.Zero, Vector3.Zero, 0);
        entity.OnDie();
        // The second hit finds 40 health left and kills, but is still reported as 60. Death is
        // announced between the hit and its damage; the third hit and the extra OnDie add nothing.
        Assert.Equal(["hit", "damage 60", "hit", "died", "damage 60"], heard);
        Assert.True(entity.Dead);
    }

    [Fact]
    public void DieIsAnInstantHitOfTwiceTheHealthThatFullInstantImmunitySurvives()
    {
        // Twice the current health counts, not twice the maximum: 2 * 40 = 80.
        entity.Health.Setup(40, 100);
        entity.Defence.SetValue(DamageType.Instant, 1);
        entity.Die();
        Assert.False(entity.Dead);
        Assert.Equal(0, entity.LastDamage);

        entity.Defence.SetValue(DamageType.Instant, 0);
        entity.Die();
        Assert.True(entity.Dead);
        Assert.Equal(80, entity.LastDamage);
    }

    [Fact]
    public void AddedDefenceNeverHealsEvenAboveItsLimit()
    {
        var burst = new Defence();
        burst.SetValue(DamageType.Bullet, 1);
        entity.Defence.SetValue(DamageType.Bullet, 0.8f);
        entity.Defence.Add(burst);
        Assert.Equal(1.8f, entity.Defence.GetValue(DamageType.Bullet), 3);

        // A defence of 1.8 would turn the hit of 30 into -24, a gain in health, so the share let
        // through stops at zero.
        entity.OnHit(DamageType.Bullet, null, 30, Vector3.Zero, Vector3.Zero, 0);
        Assert.Equal(100, entity.Health.Current);
    }

    [Fact]
    public void ResurrectionWorksOnlyOnTheDeadAndFillsHealth()
    {
        var resurrected = 0;
        entity.ResurrectedEvent.Add(() => resurrected++);
        // The entity is still alive here, so this call must not raise the event; the count of 1
        // comes from the call after Die.
        entity.Resurrect();
        entity.Die();
        entity.Resurrect();
        Assert.Equal((1, false, 100f), (resurrected, entity.Dead, entity.Health.Current));
    }

    [Fact]
    public void InitialisationForgetsTheKillingAbility()
    {
        entity.KilledByAbillity = 5;
        entity.Initialization(true);
        // -1 stands for no ability, so a reused entity does not carry over its last killer.
        Assert.Equal(-1, entity.KilledByAbillity);
    }
}
