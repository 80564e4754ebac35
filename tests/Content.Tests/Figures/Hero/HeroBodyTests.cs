/*
 * Plays the hero through movement, animation, damage, body switching and death in a running game,
 * and checks where his bones and state end up. HeroBodyTests spawns a hero in its constructor, and
 * its tests mostly steer him through Drive, which hands the locomotion a command before each
 * simulation step. BodySwitchTests and DeathTests build their own scenes around PlayerManager and
 * PlayerDieManager. HeroBlowTests leaves the player out and sets the animator's parameters
 * directly, comparing the pose with the clip played alone.
 */
using Content.Figures.Hero;
using Game.Character;
using Game.Character.CharacterController;
using Game.GlobalComponent;
using Game.Weapons;

namespace Content.Tests.Figures.Hero;

/// <summary>The hero's body on a flat yard, driven by commands as the player's step would give them.</summary>
public sealed class HeroBodyTests : RunningGame
{
    private readonly Player hero;
    private readonly AnimationController locomotion;

    /// <summary>
    /// xUnit makes a new instance for each test case, so a test starts with a fresh hero at the
    /// origin, facing +Z. The wall ahead of him is 0.8 m high and its near face is at z = 11.75,
    /// which bounds how far a test can send him straight forward.
    /// </summary>
    public HeroBodyTests()
    {
        Layers.Apply();
        Yard.Lay(200);
        var wall = Spawn("Wall", new Vector3(0, 0.4f, 12));
        wall.Layer = Layers.SimpleStaticObject;
        wall.Add(new BoxCollider { Size = new Vector3(6, 0.8f, 0.5f) });

        Spawn("Pools").Add(new PoolManager());
        Game.Character.Extras.CombatLinks.Install();
        hero = HeroBody.Template.Spawn(Vector3.Zero, Quaternion.Identity);
        Spawn("Managers").Add(new PlayerManager());
        hero.Remote = true;
        locomotion = hero.Object.Get<AnimationController>();
    }

    [Fact]
    public void TheHeroStandsOnTheGround()
    {
        Drive(seconds: 2);
        Assert.True(locomotion.AnimOnGround);
        Assert.InRange(hero.Object.Position.Y, -0.05f, 0.1f);
        Assert.Equal(HeroAnimator.Grounded, locomotion.MainAnimator!.State().Name);
    }

    [Fact]
    public void TheStickWalksTheHeroByRootMotion()
    {
        Drive(seconds: 1);
        Drive(seconds: 2, forward: 1);
        // Two seconds of full stick must cover 4 to 11 m, an average of 2 to 5.5 m/s, and the
        // upper end still lies short of the wall at 11.75 m.
        Assert.InRange(hero.Object.Position.Z, 4, 11);
        Assert.InRange(MathF.Abs(hero.Object.Position.X), 0, 0.5f);
    }

    [Fact]
    public void AJumpLeavesTheGroundAndLandsWithoutHarm()
    {
        Drive(seconds: 1);
        var peak = 0f;
        Drive(seconds: 0.1f, jump: true);
        // Advances one step at a time so that the top of the arc is caught; a single longer drive
        // would show just the height at its end.
        for (var i = 0; i < 90; i++)
        {
            Drive(seconds: Time.FixedStep);
            peak = MathF.Max(peak, hero.Object.Position.Y);
        }

        Assert.InRange(peak, 1, 3);
        Assert.True(locomotion.AnimOnGround);
        Assert.Equal(hero.Health.Max, hero.Health.Current);
    }

    [Fact]
    public void TheHeroSwimsLyingAtTheSurface()
    {
        const float Surface = 3;
        // The box is 4 m high and centred 2 m below its object, so the water reaches from y = -1
        // up to exactly Surface. It spans z from -70 to -10, which leaves the hero 30 m to swim
        // forward from z = -40.
        var sea = Spawn("Sea", new Vector3(0, Surface, -40));
        sea.Layer = Layers.Water;
        sea.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(60, 4, 60), Center = new Vector3(0, -2, 0) });
        hero.Object.Position = new Vector3(0, 0.5f, -40);
        Drive(seconds: 2, forward: 1);
        Assert.True(hero.IsSwiming);

        var hips = hero.GetHips()!;
        var (head, feet) = (hips.Descendant("head"), new[] { hips.Descendant("foot.L"), hips.Descendant("foot.R") });
        for (var i = 0; i < 30; i++)
        {
            Drive(seconds: 0.05f, forward: 1);
            // Hips, head and feet are held to bands near the surface, here 2.65 to 3 m for the
            // hips. Feet no lower than 2.3 m are what tells lying from treading water upright.
            Assert.InRange(hips.Position.Y, Surface - 0.35f, Surface);
            Assert.InRange(head.Position.Y, Surface - 0.25f, Surface + 0.3f);
            foreach (var foot in feet) Assert.InRange(foot.Position.Y, Surface - 0.7f, Surface + 0.2f);
        }
    }

    [Fact]
    public void AFootThatIsDownStaysPutAsTheHeroRunsRoundABend()
    {
        var planting = hero.Object.Get<FootPlanting>();
        var toes = new[] { (HumanLimb.LeftLeg, hero.GetHips()!.Descendant("toe.L")), (HumanLimb.RightLeg, hero.GetHips()!.Descendant("toe.R")) };
        // Both arrays follow the order of toes, left then right: held counts the steps a foot was
        // down, slid adds up how far its toe moved in them.
        var (held, slid, steps) = (new int[2], new float[2], 0);
        var last = new Vector3?[2];
        Drive(seconds: 1);
        // The heading turns 2.5 degrees a step, so 270 degrees take 108 steps. With 108 / 8 = 13
        // in whole numbers, a foot has to be held for at least 14 of them.
        for (var angle = 0f; angle < 270; angle += 2.5f, steps++)
        {
            var heading = Quaternion.Euler(0, angle, 0);
            Drive(Time.FixedStep, forward: 1, heading: heading);
            for (var foot = 0; foot < toes.Length; foot++)
            {
                var (leg, toe) = toes[foot];
                if (!planting.IsHeld(leg))
                {
                    // Forgets the toe's place when the foot lifts, so the swing to the next
                    // foothold is not counted as sliding; the first held step after it only
                    // records a new place.
                    last[foot] = null;
                    continue;
                }

                held[foot]++;
                if (last[foot] is { } before) slid[foot] += Vector3.Distance(before.Flat, toe.Position.Flat);
                last[foot] = toe.Position;
            }
        }

        for (var foot = 0; foot < toes.Length; foot++)
        {
            Assert.True(held[foot] > steps / 8, $"The {toes[foot].Item1} is down for {held[foot]} of {steps} steps");
            // The mean slide per held step must stay under 2 mm. The assertion before it already
            // rules out a division by zero.
            Assert.True(slid[foot] / held[foot] < 0.002f, $"The {toes[foot].Item1} slides {slid[foot]:0.000} m over {held[foot]} steps down");
        }
    }

    // Away from the wall, straight on or round and round, once the hero has turned and set off; and from the first steps of
    // the turn round, as he sets off the way he faced away from.
    [Theory]
    [InlineData(0.5f, false, 0f, 50)]
    [InlineData(0.5f, false, 90f, 50)]
    [InlineData(0.5f, false, 150f, 50)]
    [InlineData(1f, false, 0f, 50)]
    [InlineData(1f, false, 90f, 50)]
    [InlineData(1f, false, 180f, 50)]
    [InlineData(1f, true, 0f, 50)]
    [InlineData(1f, true, 90f, 50)]
    [InlineData(0.5f, false, 0f, 0)]
    [InlineData(1f, false, 0f, 0)]
    [InlineData(1f, true, 0f, 0)]
    public void NoSoleWandersACentimetreWhileItsFootIsDown(float forward, bool sprint, float degreesPerSecond, int watchedFrom)
    {
        var soles = new Figures.Soles(hero.rootModel!);
        Drive(seconds: 1);
        for (var step = 0; step < 350; step++)
        {
            // Starts at 180 degrees, facing away from the wall, and turns on from there: 90
            // degrees per second closes a circle in 4 s. As the hero spawned facing the other way,
            // the first steps are his turn round, which watchedFrom = 50 leaves out.
            Drive(Time.FixedStep, forward, heading: Quaternion.Euler(0, 180 + degreesPerSecond * step * Time.FixedStep, 0), sprint: sprint);
            if (step >= watchedFrom) soles.Watch();
        }

        Assert.All(soles.Steps(), foot =>
        {
            Assert.True(foot.Steps >= 5, $"A foot went down {foot.Steps} times in 6 s");
            Assert.True(foot.Drift < 0.01f, $"A sole wandered {foot.Drift:0.000} m in a step");
        });
    }

    // The view swung round a standing hero: he turns after it, his feet turn no further out than a leg bears, never cross,
    // and are back under him, pointing his way, once he stands still again.
    [Theory]
    [InlineData(60f)]
    [InlineData(120f)]
    [InlineData(-170f)]
    public void TurningOnTheSpotTheFeetNeitherSplayNorCross(float degrees)
    {
        var model = hero.rootModel!;
        var feet = new[] { (model.Descendant("foot.L"), model.Descendant("toe.L")), (model.Descendant("foot.R"), model.Descendant("toe.R")) };
        Drive(seconds: 1);
        var (widest, closest) = (0f, float.MaxValue);
        for (var step = 0; step < 150; step++)
        {
            // The view swings over 15 steps and then holds: for 120 degrees, step 5 asks for 40
            // and step 15 onwards for the full 120. With no stick given, only the look direction
            // changes, and the remaining steps give the feet time to settle.
            Drive(Time.FixedStep, heading: Quaternion.Euler(0, degrees * MathF.Min(1, step / 15f), 0));
            widest = MathF.Max(widest, feet.Max(foot => MathF.Abs(Splay(foot))));
            closest = MathF.Min(closest, Across());
        }

        Assert.True(widest < 40, $"A foot turned {widest:0} degrees out from the body");
        Assert.True(closest > 0.1f, $"The feet came within {closest:0.00} m of crossing");
        Assert.All(feet, foot => Assert.InRange(Splay(foot), -10, 10));
        Assert.InRange(Across(), 0.15f, 0.3f);

        // Signed angle, seen from above, between the body's forward and the line from foot to toe;
        // 0 means the foot points the way the body does.
        float Splay((SceneObject Foot, SceneObject Toe) foot) => Vector3.SignedAngle(hero.Object.Forward.Flat, (foot.Toe.Position - foot.Foot.Position).Flat, Vector3.Up);
        // How far the right foot lies to the right of the left one in the hero's own space. It
        // reaches 0 when they are level and goes negative once they cross, so the smallest value
        // seen reveals a crossing.
        float Across() => hero.Object.ToLocalPoint(feet[1].Item1.Position).X - hero.Object.ToLocalPoint(feet[0].Item1.Position).X;
    }

    [Fact]
    public void TheModelTakesABakedPoseBoneForBone()
    {
        var pose = Content.Figures.FigureBuilder.BuildParted(Content.Figures.Looks.Hero);
        var forearm = pose.Descendant("forearm.R");
        forearm.LocalRotation = Quaternion.Euler(-80, 0, 0);
        // Hips and forearm are set away from the built pose, so the comparison below cannot pass
        // by both figures merely standing at rest.
        pose.Descendant(Content.Figures.Skeleton.Hips).LocalPosition = new Vector3(0, 0.5f, 0.2f);

        hero.BakeRootModelOnPose(pose);
        var hips = hero.GetHips()!;
        Assert.True(Vector3.Distance(new Vector3(0, 0.5f, 0.2f), hips.LocalPosition) < 1e-4f, $"The hips are at {hips.LocalPosition}");
        Assert.True(Quaternion.Angle(forearm.LocalRotation, hips.Descendant("forearm.R").LocalRotation) < 0.01f, "The forearm keeps its own bend");
    }

    [Fact]
    public void AnotherFigureTakesTheModelsPlaceWithWhatItsHandsHeld()
    {
        var figure = new Template("OtherFigure", root =>
        {
            Content.Figures.Skeleton.Build(root);
            Content.Figures.FigureBuilder.Dress(root, Content.Figures.Looks.Civilian(3));
        });
        var old = hero.rootModel!;
        // Pairs each holding point with the hand bone it must hang from after the switch; two of
        // the points share the right hand.
        var held = new[] { ("WeaponsPlaceholder", Game.Tools.PlayerSetuper.RightHandBone), ("HookPlaceholder", Game.Tools.PlayerSetuper.RightHandBone), ("LeftWeaponsPlaceholder", Game.Tools.PlayerSetuper.LeftHandBone) }
            .Select(pair => (Point: old.Descendant(pair.Item1), Hand: pair.Item2)).ToList();
        // Shifts the hook's point by 2 cm before the places are recorded, so a switch that put it
        // back at a default place would fail.
        held[1].Point.LocalPosition += new Vector3(0.02f, 0, 0);
        var placed = held.Select(pair => (pair.Point.LocalPosition, pair.Point.LocalRotation)).ToList();

        var model = Game.Tools.PlayerSetuper.SwitchTransformationModel(hero.Object.Get<PlayerSetuperHelper>(), figure, old)!;
        Steps();
        Assert.Same(hero.Object, model.Parent);
        Assert.False(old.IsAlive);
        Assert.Equal(old.LocalPosition, model.LocalPosition);
        for (var i = 0; i < held.Count; i++)
        {
            Assert.Same(model.FindChild(held[i].Hand), held[i].Point.Parent);
            Assert.Equal(placed[i], (held[i].Point.LocalPosition, held[i].Point.LocalRotation));
            // Searching the new model by name must find the very point carried over, not a
            // namesake that the new figure brought along.
            Assert.Same(held[i].Point, model.FindDescendant(held[i].Point.Name));
        }
    }

    [Fact]
    public void ABodySetUpAgainStillPaysForAJumpOnce()
    {
        // Runs the set-up once more on the spawned body. Were the jump's cost hooked up twice by
        // this, a jump costing 10 would take 20; holding the button for 0.1 s must not charge it
        // again either.
        hero.Object.Get<PlayerInitializer>().Initialaize();
        Drive(seconds: 1);
        var stamina = hero.stats.stamina.Current;
        Drive(seconds: 0.1f, jump: true);
        Assert.Equal(stamina - hero.StaminaPerJump, hero.stats.stamina.Current, 2);
    }

    [Fact]
    public void FlightGivesBackItsImmunityHoweverItEnds()
    {
        locomotion.useSuperFly = true;
        locomotion.SetCollisionInvulStatus(true);
        // Started twice but reset once: the immunity must be gone after a single Reset, so a count
        // of starts lowered by one would not do.
        locomotion.StartSuperFlying();
        locomotion.StartSuperFlying();
        Assert.True(hero.RDCollInvul);
        locomotion.Reset();
        Assert.False(hero.RDCollInvul);
    }

    // Flight cannot start from a wall, so its button goes while the hero climbs one, and comes back once he has jumped off.
    [Fact]
    public void TheFlyButtonHidesWhileTheHeroClimbsAWall()
    {
        // The tower's near face is at z = -2, two metres behind where the hero spawns, hence the
        // 180 degree heading used to run at it.
        var tower = Spawn("Tower", new Vector3(0, 6, -2.5f));
        tower.Layer = Layers.SimpleStaticObject;
        tower.Add(new BoxCollider { Size = new Vector3(8, 12, 1) });
        var (fly, land) = (Spawn("Fly"), Spawn("Land"));
        locomotion.FlyInputs = [fly, land];
        locomotion.useSuperFly = locomotion.enableClimbWalls = true;
        var towards = Quaternion.Euler(0, 180, 0);
        Drive(seconds: 1, heading: towards);
        Assert.True(fly.Active && land.Active);

        Drive(seconds: 0.1f, forward: 1, jump: true, heading: towards);
        // Stops at the first step on the wall, or gives up after 100; the assertion that follows
        // tells the two apart.
        for (var step = 0; step < 100 && !locomotion.IsWallClimbing; step++) Drive(Time.FixedStep, forward: 1, heading: towards);
        Assert.True(locomotion.IsWallClimbing, "The hero never got onto the wall");
        Drive(seconds: 0.5f, forward: 1, heading: towards);
        Assert.True(locomotion.IsWallClimbing && !locomotion.CanStartSuperFly);
        Assert.False(fly.Active, "The FLY button shows on the wall");
        Assert.True(land.Active);

        Drive(seconds: 0.1f, jump: true, heading: towards);
        Drive(seconds: 0.2f, heading: towards);
        Assert.False(locomotion.IsWallClimbing);
        Assert.True(fly.Active, "The FLY button stays hidden off the wall");
    }

    [Fact]
    public void AFallThatKillsLeavesABodyThatDoesNotGetUp()
    {
        Drive(seconds: 1);
        hero.OnFallImpact(new Vector3(0, -40, 0));
        Assert.True(hero.Dead);
        Assert.Null(hero.CurrentRagdoll?.FindInChildren<RagdollWakeUper>(includeInactive: true));
        // Needed beside the check above, which also passes when there is no ragdoll, because ?.
        // then yields null.
        Assert.NotNull(hero.CurrentRagdoll);
    }

    /// <summary>A car that runs the hero down hurts him by collision in the name of whoever drives it; an empty one, of nobody.</summary>
    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ACarThatRunsTheHeroDownHurtsHimInItsDriversName(bool driven)
    {
        Drive(seconds: 1);
        var car = Spawn("Car", new Vector3(0, 0, -6));
        var vehicle = car.Add(new Game.Vehicle.DrivableVehicle { VehicleControllerPrefab = new("NoController", _ => { }) });
        var hull = car.AddChild("Hull");
        car.Layer = hull.Layer = Layers.BigDynamic;
        hull.Add(new BoxCollider { Size = new Vector3(1.8f, 1, 4), Center = new Vector3(0, 0.8f, 0) });
        hull.Add(new Game.Vehicle.VehicleStatus());
        // Without gravity or rotation the car keeps a straight course along +Z. Its front starts
        // at z = -4, so at 12 m/s it reaches the hero in about a third of a second.
        var body = car.Add(new Body { Mass = 1400, UsesGravity = false, LockedRotation = Axes.X | Axes.Y | Axes.Z });
        body.Velocity = new Vector3(0, 0, 12);
        var driver = Spawn("Driver").Add(new HitEntity());
        // The driver exists in both cases but is seated in one, so the empty car's case shows that
        // a hit names nobody when no one is driving.
        if (driven) vehicle.CurrentDriver = driver;

        for (var i = 0; i < 60 && hero.LastDamageType != DamageType.Collision; i++) Steps();
        Assert.Equal(DamageType.Collision, hero.LastDamageType);
        Assert.Same(driven ? driver : null, hero.LastHitOwner);
    }

    /// <summary>
    /// Gives the command anew before each step, since the look point is set 100 m ahead of where
    /// the hero is now; a fixed point would change direction as he moves. With forward at 0 he just
    /// looks along the heading. A duration that is not a whole number of steps rounds up, so 2.5
    /// steps' worth runs 3, and Time.FixedStep runs exactly one.
    /// </summary>
    private void Drive(float seconds, float forward = 0, bool jump = false, Quaternion? heading = null, bool sprint = false)
    {
        var ahead = Vector3.Transform(Vector3.UnitZ, heading ?? Quaternion.Identity);
        for (var left = seconds; left > 0; left -= Time.FixedStep)
        {
            locomotion.Move(new Game.Character.CharacterController.Input
            {
                camMove = ahead * forward,
                inputMove = new Vector3(0, forward, 0),
                lookPos = hero.Object.Position + ahead * 100,
                jump = jump,
                sprint = sprint,
                AttackState = new AttackState(),
            });
            Steps();
        }
    }
}

public sealed class BodySwitchTests : RunningGame
{
    [Fact]
    public void TheRobotBodyTakesOverAndTheHeroComesBackWhereItStood()
    {
        Layers.Apply();
        Spawn("Pools").Add(new PoolManager());
        var hero = HeroBody.Template.Spawn(Vector3.Zero, Quaternion.Identity);
        var manager = Spawn("Managers").Add(new PlayerManager());
        Steps();
        manager.SwitchPlayer(HeroBody.Transformer);
        Steps();
        Assert.True(manager.Player is { IsTransformer: true } && !manager.PlayerIsDefault);
        // The hero's object is switched off, not destroyed, and the same object has to be active
        // again after ResetPlayer.
        Assert.False(hero.Object.Active);
        var robot = manager.Player!;
        Assert.True(robot.Health.Current == robot.Health.Max && robot.Health.Max > 0, $"The robot comes with {robot.Health.Current} of {robot.Health.Max} health");
        Assert.True(robot.stats.stamina.Current > 0, "The robot comes without stamina");

        // Moves the robot about 7 m from the origin where the hero was left, so the 0.2 m
        // tolerance below can be met only if the hero takes over the robot's place.
        manager.Player!.Object.Position = new Vector3(5, 0, 5);
        manager.ResetPlayer();
        Steps();
        Assert.True(manager.PlayerIsDefault && hero.Object.Active);
        Assert.True(Vector3.Distance(new Vector3(5, 0, 5), hero.Object.Position) < 0.2f);
    }
}

public sealed class DeathTests : RunningGame
{
    [Fact]
    public void ADeathWhileTheLastOneIsHandledIsHandledWhenThatEnds()
    {
        Layers.Apply();
        var hero = HeroBody.Template.Spawn(Vector3.Zero, Quaternion.Identity);
        var deaths = Spawn("Managers").Add(new PlayerDieManager());
        deaths.Object.Add(new PlayerManager());
        var handled = 0;
        deaths.PlayerDiedEvent.Add(null, _ => handled++);
        // The routine is made when a death is handled. It kills the hero a second time before it
        // ends, and the count of 2 shows that this death was neither lost nor handled twice.
        deaths.DeathRoutineFactory = () => DieAgainWhileHandled(hero, deaths);
        Steps();

        hero.Die();
        Seconds(0.5f);
        Assert.Equal(2, handled);
    }

    private static IEnumerator<Wait> DieAgainWhileHandled(Player hero, PlayerDieManager deaths)
    {
        yield return Wait.FixedStep;
        if (!hero.Dead) yield break;
        hero.Resurrect();
        hero.Die();
        // Cleared before the trigger is reset, so that handling the second death cannot make this
        // routine again, which would revive and kill the hero over and over.
        deaths.DeathRoutineFactory = null;
        deaths.ResetDeadEventTriggered();
    }
}

/// <summary>The hero's animator alone, on a bare skeleton, told to strike as the locomotion tells it.</summary>
public sealed class HeroBlowTests : RunningGame
{
    // Each weapon's moves take the clip made for them, whole: a bat swings, a knife stabs, a left jab leads with the left, a left
    // kick kicks with the left leg, and no blow is a mix of two.
    [Theory]
    [InlineData(MeleeAttackState.PunchLeft1, "Punch2")]
    [InlineData(MeleeAttackState.PunchRight1, "Punch1")]
    [InlineData(MeleeAttackState.PunchRight2, "Punch1")]
    [InlineData(MeleeAttackState.PunchRight3, "Punch3")]
    [InlineData(MeleeAttackState.StabRight1, "Stab")]
    [InlineData(MeleeAttackState.DoubleArmHit1, "Swing")]
    [InlineData(MeleeAttackState.BattleAxeHit2, "Chop")]
    [InlineData(MeleeAttackState.HighKickRight1, "KickHigh")]
    [InlineData(MeleeAttackState.HighKickLeft1, "KickHighLeft")]
    [InlineData(MeleeAttackState.LowKickLeft1, "KickLowLeft")]
    [InlineData(MeleeAttackState.LowKickRight1, "KickLow")]
    public void EachMoveStrikesWithItsOwnBlow(MeleeAttackState move, string clip)
    {
        var hero = Spawn("Hero");
        Content.Figures.Skeleton.Build(hero);
        var animator = hero.Add(new Animator { Graph = HeroAnimator.Graph, Timing = AnimationTiming.FixedStep });
        Steps(5);
        // The move is chosen before DoMelee is raised, so the animator already knows which blow to
        // play when it enters the Melee state.
        animator.SetInt("Melee", (int)move);
        animator.SetBool("DoMelee", true);
        Steps(12);
        Assert.Equal("Melee", animator.State().Name);

        var alone = new SceneObject("Alone");
        Content.Figures.Skeleton.Build(alone);
        var player = alone.Add(new ClipPlayer { Clip = Content.Figures.Clips.HumanClips.Named(clip), PlaysOnEnable = false });
        player.Play();
        // Puts the lone clip at the progress the hero's state has reached; advancing by 0 then
        // poses the bones without moving time on. Both skeletons are thus caught at the same
        // moment of the blow.
        player.Progress = animator.State().Progress;
        player.Advance(0);
        foreach (var hand in new[] { "hand.R", "hand.L", "foot.R", "foot.L" })
        {
            // Points are taken in each figure's own space, so where the figures stand does not
            // matter. A wrong clip, or a blend of two, would show as a hand or foot more than 2 cm
            // off.
            var (struck, made) = (hero.ToLocalPoint(hero.Descendant(hand).Position), alone.ToLocalPoint(alone.Descendant(hand).Position));
            Assert.True(Vector3.Distance(struck, made) < 0.02f, $"{move}: the {hand} is at {struck}, and {clip} has it at {made}");
        }
    }
}
