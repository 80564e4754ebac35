/*
 * Puts pooled humanoid NPCs into a running game and checks how their controller and body change:
 * from quiet to fighting and back, whom they chase and for how far, how a knock-down or death
 * swaps them for a ragdoll, and who may strike when several crowd one foe. A typical test gets an
 * NPC from Take, places targets of a chosen faction, provokes it through OnAlarm, OnHit or
 * NoticeHero, lets game time run and then reads CurrentController or StatusNpc. NPCs, brains and
 * ragdolls come from shared pools, so several tests deliberately look at a reused object and at
 * what it still carries from its last use.
 */
using Game.Character;
using Game.Character.CharacterController;
using Game.Character.Extras;
using Game.Enemy;
using Game.GlobalComponent;
using Game.Weapons;

namespace Tests.Game.Combat;

public sealed class NpcTests : CombatBench
{
    private static readonly Template Thug = Person("Thug", Faction.Gang);

    /// <summary>
    /// Lets frames pass before handing the NPC over, so a test can read its starting controller at
    /// once. The template is shared, so a body returned to the pool may come back from a later
    /// call.
    /// </summary>
    private HumanoidNPC Take(Vector3 at = default)
    {
        var npc = Pools.GetFromPool<HumanoidNPC>(Thug, at, Quaternion.Identity);
        Frames();
        return npc;
    }

    /// <summary>
    /// Counts active objects made from the ragdoll template, so a knocked-down body and a corpse
    /// count alike, while ragdolls lying inactive in the pool do not.
    /// </summary>
    private int CorpsesAndBodies => Stage.AllObjects.Count(thing => thing.IsActive && thing.Template == Ragdoll);

    /// <summary>
    /// Asking for the kind of controller already in place must keep the same instance, not fetch a
    /// second one. Thug has no Pedestrian controller, so that request throws, and the message
    /// carries the name of the spawned clone.
    /// </summary>
    [Fact]
    public void TheBodyTakesItsQuietBrainAndSwapsItOnlyForAnotherKind()
    {
        var npc = Take();
        Assert.IsType<SimpleHumanoidController>(npc.CurrentController);
        var quiet = npc.CurrentController;
        npc.ChangeController(BaseNPC.NPCControllerType.Simple);
        Assert.Same(quiet, npc.CurrentController);

        var error = Assert.Throws<InvalidOperationException>(() => npc.ChangeController(BaseNPC.NPCControllerType.Pedestrian));
        Assert.Equal("Controller type 'Pedestrian' for NPC 'Thug(Clone)' not assigned!", error.Message);
    }

    [Fact]
    public void EveryoneInTheStreetGoesHomeWhileTheHeroRidesTheMetro()
    {
        var metro = Spawn(new MetroManager());
        var npc = Take();
        // Waits well over twice as long as the 1.1 s allowed below, to show that the manager's
        // presence alone sends nobody home; only the flag does.
        Seconds(2.5f);
        Assert.True(npc.Object.IsActive, "the streets stay peopled while the hero is above ground");

        metro.InMetro = true;
        Seconds(1.1f);
        Assert.False(npc.Object.IsActive);
        // Going home must also release the controller, not just switch the object off.
        Assert.Null(npc.CurrentController);
    }

    [Fact]
    public void AHitMakesAFighterWhoRemembersTheHitterAndAFriendIsIgnored()
    {
        var npc = Take();
        // The friend shares the Thug's Gang faction, so the alarm about it must leave the quiet
        // controller in place.
        var friend = Target<HitEntity>(new Vector3(3, 0, 0), Faction.Gang);
        npc.OnAlarm(friend);
        Assert.IsType<SimpleHumanoidController>(npc.CurrentController);

        var cop = Target<HitEntity>(new Vector3(3, 0, 0), Faction.Police);
        // Goes in through the damage path and not through OnAlarm: a hit by itself must bring in
        // the fighting controller and make the hitter a personal target.
        npc.StatusNpc!.OnHit(DamageType.MeleeHit, cop, 5, npc.Object.Position, Vector3.UnitZ, 0);
        var brain = Assert.IsType<SmartHumanoidController>(npc.CurrentController);
        Assert.Contains(cop, brain.PersonalTargets);
        Assert.True(brain.ReturnsToQuiet);
    }

    /// <summary>
    /// Both targets are Civilians, so faction cannot tell them apart. The foe differs only in
    /// having been named in OnAlarm, and that alone must stop it from being spared.
    /// </summary>
    [Fact]
    public void AFighterSparesABystanderButNotWhomItFightsInPerson()
    {
        var npc = Take();
        var (foe, bystander) = (Target<HitEntity>(new Vector3(3, 0, 0), Faction.Civilian), Target<HitEntity>(new Vector3(-3, 0, 0), Faction.Civilian));
        npc.OnAlarm(foe);
        var status = npc.StatusNpc!;
        Assert.False(TargetManager.SparesBystander(status, foe));
        Assert.True(TargetManager.SparesBystander(status, bystander));
    }

    [Fact]
    public void APooledBrainComesBackWithoutTheGrudgesOfItsLastNpc()
    {
        var npc = Take();
        var cop = Target<HitEntity>(new Vector3(3, 0, 0), Faction.Police);
        npc.OnAlarm(cop);
        var brain = (SmartHumanoidController)npc.CurrentController!;
        brain.IsManiac = true;
        // Gives the brain time to settle on the cop, so there is a target to clear when the body
        // goes back to the pool.
        Seconds(1);
        Assert.Same(cop, brain.EnemyTarget);

        Pools.ReturnToPool(npc.Object);
        var next = Take(new Vector3(20, 0, 0));
        next.ChangeController(BaseNPC.NPCControllerType.Smart, out var again);
        // Proves that the checks below look at the reused instance. With a fresh brain they would
        // pass without showing anything about the reset.
        Assert.Same(brain, again);
        Assert.Empty(brain.PersonalTargets);
        Assert.Null(brain.EnemyTarget);
        Assert.False(brain.MoveToDestination || brain.AttackEnemy);
        Assert.False(brain.IsManiac, "a guard's or a maniac's flag stays with the body that was given it");
    }

    [Fact]
    public void WithNobodyLeftAFighterCalmsDownAndGoesBackToItsQuietBrain()
    {
        var npc = Take();
        var cop = Target<HitEntity>(new Vector3(3, 0, 0), Faction.Police);
        npc.OnAlarm(cop);
        // Switching the cop off leaves the fighter with no active foe, which is what starts the
        // way back to quiet.
        cop.Object.Active = false;

        // The search timer falls by a fixed step every half second, then three seconds of searching: about 16 s.
        Seconds(14);
        // The two checks bracket the change: 14 s is still too early for the roughly 16 s it
        // takes, and 20 s in total is past it.
        Assert.IsType<SmartHumanoidController>(npc.CurrentController);
        Seconds(6);
        Assert.IsType<SimpleHumanoidController>(npc.CurrentController);
    }

    [Fact]
    public void AKnockDownLaysOneRagdollMovingWithTheBlowAndDeathLaysNoSecond()
    {
        var npc = Take();
        var status = (HumanoidStatusNPC)npc.StatusNpc!;
        status.OnHit(DamageType.Collision, null, 100, Vector3.Zero, Vector3.UnitZ, 0);
        Assert.True(status.Dead);
        // The dead NPC is switched off and one ragdoll stands in for it, so exactly one active
        // ragdoll may exist here.
        Assert.Equal(1, CorpsesAndBodies);
        Assert.Equal(30, status.LastDamage);
        Assert.False(npc.Object.IsActive);
        var corpse = Stage.AllObjects.First(thing => thing.IsActive && thing.Template == Ragdoll);
        // The blow points along Z only, so the hips must move along Z only, at 6 units a second,
        // with nothing added sideways or upwards.
        Assert.Equal(new Vector3(0, 0, 6), corpse.Child("metarig/hips").Get<Body>().Velocity);

        var next = Take();
        var nextStatus = (HumanoidStatusNPC)next.StatusNpc!;
        nextStatus.ReplaceOnRagdoll(true);
        var lying = nextStatus.CurrentRagdoll;
        Assert.NotNull(lying);
        // A second request while the body already lies must change nothing: the same ragdoll stays
        // current, and the total is two, the first NPC's corpse and this one.
        nextStatus.ReplaceOnRagdoll(true);
        Assert.Same(lying, nextStatus.CurrentRagdoll);
        Assert.Equal(2, CorpsesAndBodies);
    }

    /// <summary>A car's hull as a heavy box gliding on, its underside at the given height.</summary>
    private Body Hull(Vector3 at, float underside, float speed)
    {
        var car = Spawn("Hull", at);
        car.Layer = Layers.BigDynamic;
        // The box is 1 high and centred half a unit above the underside, so an underside of 0.3
        // gives a hull from 0.3 to 1.3. With gravity off and rotation locked it keeps that height
        // while it glides.
        car.Add(new BoxCollider { Size = new Vector3(1.8f, 1, 4), Center = new Vector3(0, underside + 0.5f, 0) });
        var body = car.Add(new Body { Mass = 1400, UsesGravity = false, LockedRotation = Axes.X | Axes.Y | Axes.Z });
        body.Velocity = new Vector3(0, 0, speed);
        return body;
    }

    [Fact]
    public void ACarThrowsWhomItStrikesAheadOfItsBumperAndPassesOverABodyLyingInItsWay()
    {
        Floor();
        var npc = Take(new Vector3(0, 0, 5));
        var status = (HumanoidStatusNPC)npc.StatusNpc!;
        Hull(new Vector3(0, 0, 0), 0.3f, 14);
        // Stops at the first step that shows a ragdoll, so the speed is read right after the
        // strike. The hull's front starts at z = 2 and the NPC stands at z = 5; the cap of 30
        // steps keeps a miss from looping for ever.
        for (var i = 0; i < 30 && status.CurrentRagdoll is null; i++) Steps();
        var hips = status.GetRagdollHips()!.Get<Body>();
        // At a car speed of 14 the body must leave with nearly all of the forward speed and with
        // some lift, or the car would run over it at once.
        Assert.True(hips.Velocity.Z > 12.5f && hips.Velocity.Y > 1, $"thrown at {hips.Velocity}");

        // A body already lying on the road, and a hull low enough to touch it from above.
        var lying = Pools.GetFromPool(Ragdoll, new Vector3(4, 0.15f, -1), Quaternion.Euler(90, 0, 0));
        foreach (var part in lying.FindAllInChildren<Body>()) part.Object.Add<RunOverPart>();
        Steps();
        var start = lying.Child("metarig/hips").Position;
        // At 6 units a second for 1.5 s the hull travels 9 units, so its rear goes from z = -6 to
        // z = 3 and clears the body lying at z = -1. A body dragged along would shift by far more
        // than the half metre allowed.
        Hull(new Vector3(4, 0, -4), 0.2f, 6);
        Seconds(1.5f);
        var moved = (lying.Child("metarig/hips").Position - start).Flat.Length();
        Assert.True(moved < 0.5f, $"dragged {moved:0.00} m");
    }

    [Fact]
    public void AnOldCorpseGoingHomeLeavesTheNewerRagdollOfAReusedNpc()
    {
        var npc = Take();
        var status = (HumanoidStatusNPC)npc.StatusNpc!;
        status.Die();
        Assert.Equal(1, CorpsesAndBodies);

        var again = Take();
        // The same NPC, and so the same status, now serves a second life while the corpse of the
        // first is still around.
        Assert.Same(npc, again);
        status.ReplaceOnRagdoll(true);
        var knockedDown = status.CurrentRagdoll;
        // The wait is there for the first corpse to go back to the pool. Its return must not clear
        // CurrentRagdoll, which by now belongs to the second life.
        Seconds(5.5f);
        Assert.NotNull(knockedDown);
        Assert.Same(knockedDown, status.CurrentRagdoll);
    }

    [Fact]
    public void DyingWhileLyingEndsTheRagdollOnceAndLeavesOneCorpse()
    {
        var npc = Take();
        var status = (HumanoidStatusNPC)npc.StatusNpc!;
        status.ReplaceOnRagdoll(true);
        var wakeUper = status.CurrentWakeUper!;
        var ended = 0;
        wakeUper.OnDeInit.Add(() => ended++);
        var deaths = 0;
        status.DiedEvent.Add(() => deaths++);

        // The death arrives through the lying body's own status, not the NPC's. It must be passed
        // on to the NPC once, end the ragdoll once, and leave that same ragdoll as the corpse and
        // not lay another.
        wakeUper.Status!.Die();
        Assert.Equal((1, 1), (ended, deaths));
        Assert.True(status.Dead);
        Assert.Equal(1, CorpsesAndBodies);
        Assert.True(status.GetRagdollHips() is null || !npc.Object.IsActive);
    }

    [Fact]
    public void AHeadHitCountsFiveTimesAndPushesTheWholeBody()
    {
        var npc = Take();
        var status = (HumanoidStatusNPC)npc.StatusNpc!;
        // Ample health keeps the body alive through the 100 points that the head hit costs.
        status.Health.Setup(1000, 1000);
        status.ReplaceOnRagdoll(true);
        var lying = status.CurrentWakeUper!.Status!;
        var head = lying.DamageRecievers.Single(receiver => receiver.Object.Name == "head");
        var before = lying.Health.Current;
        // Stops every part first, so the speeds along X measured below come from the bullet alone.
        foreach (var body in status.CurrentRagdoll!.FindAllInChildren<Body>()) body.Velocity = Vector3.Zero;

        head.OnHit(DamageType.Bullet, null, 20, head.Object.Position, Vector3.UnitX, 0);
        Steps();
        // 20 points on the head count as 20 × 5 = 100. The head then moves at 1.125 and the hips,
        // which were not hit, at 0.75, which shows that the push is shared out over the body.
        Assert.Equal(100, before - lying.Health.Current, 3);
        Assert.Equal(1.125f, head.BodyPartRigidbody!.Velocity.X, 3);
        Assert.Equal(0.75f, status.GetRagdollHips()!.Find<Body>()!.Velocity.X, 3);
    }

    [Fact]
    public void ClearingAnAreaEndsTheLyingBodiesInItAMomentLater()
    {
        var near = Take();
        var far = Take(new Vector3(200, 0, 0));
        ((HumanoidStatusNPC)near.StatusNpc!).ReplaceOnRagdoll(true);
        ((HumanoidStatusNPC)far.StatusNpc!).ReplaceOnRagdoll(true);

        // The centre is the origin and the radius 100, so the NPC at the origin is inside and the
        // one at 200 is not. The bodies do not die within the call itself, hence the check before
        // and after the 0.3 s.
        EntityManager.Instance.ReturnAllLivingRagdollsAroundPoint(Vector3.Zero, 100);
        Assert.False(near.StatusNpc!.Dead);
        Seconds(0.3f);
        Assert.True(near.StatusNpc!.Dead);
        Assert.False(far.StatusNpc!.Dead);
    }

    /// <summary>
    /// A fighter with a 50 m leash after a cop who stands three metres off and then steps to <paramref name="x"/>; or, as a
    /// <paramref name="hunter"/>, with the hero at war with its gang put in its sights and nothing set to end the hunt, as
    /// the docks' robots stand up.
    /// </summary>
    private (HumanoidNPC Npc, SmartHumanoidController Brain, HitEntity Foe) Fighting(float x, bool hunter = false)
    {
        var npc = Take();
        var foe = Target<HitEntity>(new Vector3(3, 0, 0), hunter ? Faction.Player : Faction.Police);
        npc.ChangeController(BaseNPC.NPCControllerType.Smart, out var controller);
        var brain = (SmartHumanoidController)controller!;
        brain.LeashRange = 50;
        if (hunter)
        {
            FactionsManager.Instance.ChangePlayerRelations(Faction.Gang, Relations.Hostile);
            // Adds the target directly, without an alarm, so ReturnsToQuiet stays false; the
            // hunter test depends on that.
            brain.AddTarget(foe, false);
        }
        else
        {
            npc.OnAlarm(foe);
        }

        Seconds(1);
        // Makes sure the foe is the chosen target before it moves away, so that losing it later
        // can only come from the distance.
        Assert.Same(foe, brain.EnemyTarget);
        foe.Object.Position = new Vector3(x, 0, 0);
        return (npc, brain, foe);
    }

    /// <summary>
    /// With no ground the leash of 50 decides: 45 is kept and 55 dropped. A ground reaching 80
    /// around the fighter extends that: 70 is past the leash but still on the ground, while 85 is
    /// outside both.
    /// </summary>
    [Theory]
    [InlineData(0, 45, true)]
    [InlineData(0, 55, false)]
    [InlineData(80, 70, true)]
    [InlineData(80, 85, false)]
    public void AFoeIsChasedOnlyWithinTheLeashOrTheFightersOwnGround(float groundReach, float foeAt, bool chased)
    {
        if (groundReach > 0) Spawn(new HomeGround { Faction = Faction.Gang, Reach = groundReach });
        var (_, brain, cop) = Fighting(foeAt);
        Seconds(1);
        Assert.Equal(chased, brain.EnemyTarget == cop);
        // Letting a foe go also strikes it from the personal targets, so the fighter does not
        // simply pick it again.
        Assert.Equal(chased, brain.PersonalTargets.Contains(cop));
    }

    /// <summary>
    /// This ground covers x from 220 to 380, so neither the fighter at 0 nor the foe at 55 stands
    /// on it, and the leash of 50 applies.
    /// </summary>
    [Fact]
    public void AGroundElsewhereLeavesAFightThatStartedOffItOnTheLeash()
    {
        Spawn(new HomeGround { Faction = Faction.Gang, Reach = 80 }, new Vector3(300, 0, 0));
        var (_, brain, _) = Fighting(55);
        Seconds(1);
        Assert.Null(brain.EnemyTarget);
    }

    [Fact]
    public void AHunterThatLetsItsPreyGoCalmsDownThoughNobodyArmedItTo()
    {
        var (npc, brain, _) = Fighting(80, hunter: true);
        // Confirms that nothing has armed the return to quiet yet; the calming down below must
        // therefore follow from losing the prey.
        Assert.False(brain.ReturnsToQuiet);
        Seconds(1);
        Assert.Null(brain.EnemyTarget);
        Seconds(20);
        Assert.IsType<SimpleHumanoidController>(npc.CurrentController);
    }

    /// <summary>
    /// Being at war, within the notice range of 20 and in plain view are all needed. The cases
    /// break one at a time: 25 is too far, a wall stands halfway, and without war even 5 is no
    /// provocation.
    /// </summary>
    [Theory]
    [InlineData(true, 15, false, true)]
    [InlineData(true, 25, false, false)]
    [InlineData(true, 15, true, false)]
    [InlineData(false, 5, false, false)]
    public void AGangAtWarWithTheHeroGoesForHimWhenItSeesHimClose(bool atWar, float distance, bool wall, bool goes)
    {
        if (atWar) FactionsManager.Instance.ChangePlayerRelations(Faction.Gang, Relations.Hostile);
        var npc = Take();
        npc.NoticeRange = 20;
        var hero = Target<HitEntity>(new Vector3(0, 0, distance), Faction.Player);
        if (wall) Wall(new Vector3(0, 1, distance / 2), new Vector3(6, 4, 0.5f));

        npc.NoticeHero(hero);
        Assert.Equal(goes, npc.CurrentController is SmartHumanoidController brain && brain.PersonalTargets.Contains(hero));
    }

    /// <summary>
    /// Only the right hand holds a blade; the left placeholder is there but empty.
    /// </summary>
    private static readonly Template BladeSet = new Template<WeaponForSmartHumanoidNPC>("TestBladeSet", root =>
    {
        var right = root.AddChild("RightHand");
        right.AddChild(WeaponFixtures.Blade().Build());
        root.Add(new WeaponForSmartHumanoidNPC { RightHandWeaponPlaceholder = right, LeftHandWeaponPlaceholder = root.AddChild("LeftHand") });
    });

    private static readonly Template Knifeman = Person("Knifeman", Faction.Gang, ActionType.Agressive, BladeSet);

    [Fact]
    public void OneOfACrowdWithBladesStrikesAFoeAtATimeAndTheNextTakesHisPlace()
    {
        Floor();
        var cop = Target<HitEntity>(new Vector3(0, 0, 2), Faction.Police);
        // Both stand equally far from the cop, about 2.24 units, so neither has the edge by being
        // nearer.
        var crowd = new[] { new Vector3(1, 0, 0), new Vector3(-1, 0, 0) }.Select(at =>
        {
            var npc = Pools.GetFromPool<HumanoidNPC>(Knifeman, at, Quaternion.Identity);
            npc.OnAlarm(cop);
            var brain = (SmartHumanoidController)npc.CurrentController!;
            // The limit is set on each brain: one fighter at a time may strike the shared foe.
            brain.MeleeCrowd = 1;
            return (npc, brain);
        }).ToList();

        Seconds(1.5f);
        Assert.All(crowd, fighter => Assert.Same(cop, fighter.brain.EnemyTarget));
        var striking = Assert.Single(crowd, fighter => fighter.brain.AttackEnemy);
        var waiting = crowd.Single(fighter => fighter != striking);
        Assert.False(waiting.brain.MoveToDestination, "the other waits his turn");

        // Taking the striker out of play must free its place, so that the waiting one attacks
        // within a second.
        Pools.ReturnToPool(striking.npc.Object);
        Seconds(1);
        Assert.True(waiting.brain.AttackEnemy);
    }
}
