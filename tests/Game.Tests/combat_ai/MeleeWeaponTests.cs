/*
 * Checks when a melee weapon's edge is live, whom it strikes and in whose name. Arm takes the
 * blade from the pool, attaches it to a wielder and records each strike instead of measuring
 * health. The tests then start a move, let its time window pass and compare the recorded pairs.
 * The blade keeps its state between uses, so Arm sets the limb, parent and event anew each time.
 */
using Game.Character;
using Game.Character.CharacterController;
using Game.Weapons;

namespace Tests.Game.Combat;

public sealed class MeleeWeaponTests : CombatBench
{
    private static readonly Template Blade = WeaponFixtures.Blade();

    private (MeleeWeapon Blade, List<(HitEntity? Owner, HitEntity Victim)> Struck) Arm(HitEntity wielder, string? limb = null)
    {
        var blade = Pools.GetFromPool<MeleeWeapon>(Blade);
        // Set on each use, null included, because a reused blade would otherwise keep the limb of
        // its last holder. It has to precede Init, which moves the trigger to that limb.
        blade.MeleeAnimations[0].DamageTrigger!.Limb = limb;
        // The blade must hang on its wielder before Init so that the holder can be found from it.
        blade.Object.SetParent(wielder.Object, keepWorld: false);
        blade.Object.LocalPosition = new Vector3(0, 1, 0.5f);
        blade.Init();
        var struck = new List<(HitEntity?, HitEntity)>();
        // Assigned and not added, so a reused blade reports to the new list only.
        blade.InflictDamageEvent = (_, owner, victim, _, _, _) => struck.Add((owner, victim));
        Frames();
        return (blade, struck);
    }

    [Fact]
    public void AStrikeHurtsEachEnemyInTheEdgeOnceDuringItsWindowAndSparesFriends()
    {
        var wielder = Target<HitEntity>(Vector3.Zero, Faction.Gang);
        var enemy = Target<HitEntity>(new Vector3(0.3f, 0, 0.6f), Faction.Police);
        var friend = Target<HitEntity>(new Vector3(-0.3f, 0, 0.6f), Faction.Gang);
        var (blade, struck) = Arm(wielder);

        blade.MeleeAttack((int)MeleeAttackState.PunchLeft1);
        // At 0.1 seconds the window has not opened yet; by 0.4 the enemy is struck. The further
        // second shows that neither the rest of the window nor its end brings a second hit.
        Seconds(0.1f);
        Assert.Empty(struck);
        Seconds(0.3f);
        Assert.Equal([(wielder, enemy)], struck);
        Seconds(1);
        Assert.Single(struck);
        Assert.DoesNotContain(struck, hit => hit.Victim == friend);
    }

    [Fact]
    public void APooledBladeStrikesInTheNameOfItsNewWielder()
    {
        // Stands 10 units from the place of the later strike, so the expected pair can only come
        // from the second wielder.
        var first = Target<HitEntity>(new Vector3(10, 0, 0), Faction.Gang);
        var (blade, _) = Arm(first);
        Pools.ReturnToPool(blade.Object);

        var second = Target<HitEntity>(Vector3.Zero, Faction.Gang);
        var victim = Target<HitEntity>(new Vector3(0, 0, 0.6f), Faction.Police);
        var (again, struck) = Arm(second);
        Assert.Same(blade, again);
        again.MeleeAttack((int)MeleeAttackState.PunchLeft1);
        Seconds(0.5f);
        Assert.Equal([(second, victim)], struck);
    }

    [Fact]
    public void AWielderKnockedDownMidSwingLeavesNoLiveEdge()
    {
        var wielder = Target<HitEntity>(Vector3.Zero, Faction.Gang);
        var (blade, struck) = Arm(wielder);
        blade.MeleeAttack((int)MeleeAttackState.PunchLeft1);
        Seconds(0.4f);
        var edge = blade.MeleeAnimations[0].DamageTrigger!;
        Assert.True(edge.IsLive);

        // Switching the wielder off and on stands for the knockdown. The enemy is placed within
        // the edge only afterwards, so any strike would come from an edge left live.
        wielder.Object.Active = false;
        wielder.Object.Active = true;
        Target<HitEntity>(new Vector3(0, 0, 0.6f), Faction.Police);
        Seconds(1);
        Assert.False(edge.IsLive);
        Assert.Empty(struck);
    }

    [Fact]
    public void AWeaponWithNoMovesOffersNoneAndOneOnCooldownIdles()
    {
        var wielder = Target<HitEntity>(Vector3.Zero);
        var (blade, _) = Arm(wielder);
        // Waiting 0.6 seconds lets the cooldown pass. The same wait before the last check keeps a
        // running cooldown from being the reason for the answer.
        Seconds(0.6f);
        Assert.Equal(MeleeAttackState.PunchLeft1, blade.GetMeleeAttackState());
        blade.MeleeAttack((int)MeleeAttackState.PunchLeft1);
        Assert.Equal(MeleeAttackState.Idle, blade.GetMeleeAttackState());
        blade.MeleeAnimations = [];
        Seconds(0.6f);
        Assert.Equal(MeleeAttackState.None, blade.GetMeleeAttackState());
    }

    // A fist's trigger rides on the holder's own limb while the weapon is armed, strikes there, and goes back with the weapon.
    [Fact]
    public void ALimbsTriggerStrikesFromThatLimbOfWhoeverHoldsIt()
    {
        var wielder = Target<HitEntity>(Vector3.Zero, Faction.Gang);
        // The foot is 2 units to the side of the weapon, and each place has its own enemy, so the
        // victim tells where the edge really was. The limb lies two levels down and is found by
        // its name.
        var foot = wielder.Object.AddChild("hips").AddChild("foot.L", new Vector3(-2, 0.5f, 0.6f));
        var byFoot = Target<HitEntity>(new Vector3(-2, 0, 1), Faction.Police);
        var byWeapon = Target<HitEntity>(new Vector3(0, 0, 0.6f), Faction.Police);
        var (blade, struck) = Arm(wielder, "foot.L");
        var edge = blade.MeleeAnimations[0].DamageTrigger!;
        Assert.Same(foot, edge.Object.Parent);

        blade.MeleeAttack((int)MeleeAttackState.PunchLeft1);
        Seconds(1);
        Assert.Equal([(wielder, byFoot)], struck);
        Assert.DoesNotContain(struck, hit => hit.Victim == byWeapon);

        // The trigger belongs to the weapon and must return to it, or it would stay behind on the
        // old holder's foot.
        blade.DeInit();
        Assert.Same(blade.Object, edge.Object.Parent);
    }
}
