/*
 * Builds the hero's animator graphs lazily and shares each one with all who read it. Build
 * declares the parameters first, then the base layer's states, then the transitions that name
 * both, and lays the aiming and flinching layers on top at the end. Other code drives the result
 * only by setting parameters, so the strings here must match the names that code uses. Transitions
 * are tested in the order they are added, so a guarded exit must stand before the unguarded one
 * that backs it up. BuildWakeUp makes the much smaller graph for the ragdoll in the same way.
 */
using Content.Figures.Clips;

namespace Content.Figures.Hero;

/// <summary>
/// The hero's animator graph: the parameters the locomotion sets, and the states they lead to. "Grounded" is the only
/// state from which a jump starts; "RopeDrag" and "Fail" hold back the next rope shot.
/// </summary>
public static class HeroAnimator
{
    /// <summary>
    /// Build names the state with this same constant, so code that compares the current state
    /// against it keeps working if the text changes.
    /// </summary>
    public const string Grounded = "Grounded";

    /// <summary>
    /// Blend times between states: Quick for moves that must answer at once, such as shots and
    /// blows, and Soft for changes of posture.
    /// </summary>
    private const float Quick = 0.1f;
    private const float Soft = 0.25f;

    public static AnimatorGraph Graph => graph.Value;

    /// <summary>The ragdoll's own graph: it lies, then gets up from its back or its chest.</summary>
    public static AnimatorGraph WakeUp => wakeUp.Value;

    /// <summary>
    /// Lazy runs the builder on the first read and then hands out the same graph, so a change made
    /// to it later would reach all its users.
    /// </summary>
    private static readonly Lazy<AnimatorGraph> graph = new(Build);
    private static readonly Lazy<AnimatorGraph> wakeUp = new(BuildWakeUp);

    private static AnimatorGraph BuildWakeUp()
    {
        var g = new AnimatorGraph("HeroRagdoll").Bools("GetUpFromBack", "GetUpFromChest");
        var lying = g.Base.State("Lying", C("Lying"));
        var fromBack = g.Base.State("GetUpFromBack", C("GetUpFromBack"));
        var fromChest = g.Base.State("GetUpFromChest", C("GetUpFromChest"));
        // A blend of zero cuts straight to the first pose of the clip, with no mixing from the
        // lying pose.
        lying.To(fromBack, 0).When("GetUpFromBack");
        lying.To(fromChest, 0).When("GetUpFromChest");
        // Both conditions must hold: the flag has to be cleared as well as the After(1) wait
        // passed. While the flag stays set, the figure stays in the get-up state.
        fromBack.To(lying, 0).Unless("GetUpFromBack").After(1);
        fromChest.To(lying, 0).Unless("GetUpFromChest").After(1);
        return g;
    }

    private static Clip C(string name) => HumanClips.Named(name);

    /// <summary>
    /// A state that fires the gun in hand, whose clips are named after the state and the way the gun is held. Its round
    /// leaves once the gun is up: held at the aim by the state's own clips when <paramref name="aims"/>, else by the arms' layer.
    /// </summary>
    private static GraphState Shooting(GraphLayer layer, string name, bool aims) => layer.State(name, new Blend1D("RangedWeaponType",
            (0, C(name + "Pistol")), (1, C(name + "Pistol")), (2, C(name + "Rifle"))))
        .SpeedFrom("ShootSpeed").With(() => new Game.Weapons.ShootingAssistant { Hands = Game.Weapons.WeaponController.HandsOf, GunRaised = animator => AimingLayer.Raised(animator, aims ? name : "") });

    private static AnimatorGraph Build()
    {
        // The starting values matter: with OnGround false, a fresh hero would leave the standing
        // state for Airborne at once, and an attack speed other than 1 would alter the pace of
        // blows before any weapon had set it.
        var g = new AnimatorGraph("Hero")
            .Floats("Forward", "Turn", "Jump", "JumpLeg", "StrafeDir", "ShootSpeed")
            .Float("MeleeWeaponAttackSpeed", 1)
            .Ints("Melee", "MeleeWeaponType", "VehicleType", "IdleIndex")
            .Int("RangedWeaponType", -1)
            .Bools("Crouch", "Strafe", "Sprint", "DoMelee", "DoSmash", "RangedWeaponShoot", "RangedWeaponRecharge", "JumpOut",
                "ForceGet", "DeadInCar", "CharacterLeftFromVehicle", "IsMoving", "NearWall", "IsOnWater", "UseSuperheroLandings",
                "Flying", "Gliding", "IsFlying")
            .Bool("OnGround", true)
            .Triggers("Reset", "Die", "ClimbLow", "ClimbMedium", "ClimbHigh", "GetIn", "GetOut", "StartInCar", "ShootRopeFly",
                "ShootRopeDrag", "RopeFail", "DoAbility");
        g.Float("GroundedSpeedMultiplier", 1);

        var layer = g.Base;
        // Forward picks the gait, negative values walking backwards. At 0.6 it lies midway between
        // Walk at 0.4 and Run at 0.8, so the two mix evenly.
        var grounded = layer.State(Grounded, new Blend1D("Forward",
            (-0.8f, C("WalkBack")), (0, C("Idle")), (0.4f, C("Walk")), (0.8f, C("Run")), (1, C("Sprint"))));
        // Strafing has two axes, sideways and forward, and tops out at Walk: there is no running
        // or sprinting clip in it.
        var strafing = layer.State("Strafing", new Blend2D("StrafeDir", "Forward",
            (0, 0, C("Idle")), (0, 0.8f, C("Walk")), (0, -0.8f, C("WalkBack")), (-0.8f, 0, C("StrafeLeft")), (0.8f, 0, C("StrafeRight"))));
        var crouching = layer.State("Crouching", new Blend1D("Forward", (0, C("CrouchIdle")), (0.5f, C("CrouchWalk"))));
        // Jump runs from -6, wholly Fall, to 2, wholly Jump, so the even mix of the two lies at
        // -2.
        var airborne = layer.State("Airborne", new Blend1D("Jump", (-6, C("Fall")), (2, C("Jump"))));
        var landing = layer.State("Landing", C("Land"));
        var heroLanding = layer.State("SuperheroLanding", C("SuperheroLanding"));
        var swimming = layer.State("Swimming", new Blend1D("Forward", (0, C("SwimIdle")), (0.6f, C("Swim"))));
        var gliding = layer.State("Gliding", C("Glide"));
        var flying = layer.State("Flying", new Blend1D("Forward", (0, C("FlyHover")), (0.6f, C("FlyForward"))));
        var flySprint = layer.State("FlySprint", C("FlySprint"));
        var ropeThrow = layer.State("RopeShoot", C("RopeThrow"));
        var ropeFlight = layer.State("RopeFly", C("RopeFly"));
        var ropeDrag = layer.State("RopeDrag", C("RopeDrag"));
        var ropeFail = layer.State("Fail", C("RopeFail"));
        var wall = layer.State("WallClimb", new Blend2D("StrafeDir", "Forward",
            (0, 0, C("WallHang")), (0, 0.6f, C("WallClimbUp")), (0, -0.6f, C("WallClimbDown")),
            (-0.6f, 0, C("WallClimbLeft")), (0.6f, 0, C("WallClimbRight"))));
        var vaultLow = layer.State("ClimbLow", C("ClimbLow"));
        var vaultMedium = layer.State("ClimbMedium", C("ClimbMedium"));
        var death = layer.State("Death", C("Death"));
        var melee = layer.State("Melee", People.PeopleAnimators.MeleeBlows())
            .SpeedFrom("MeleeWeaponAttackSpeed").With(() => new Game.Weapons.MeleeHitAssistant());
        // The state name is also the stem of the clip names: CrouchShoot needs CrouchShootPistol
        // and CrouchShootRifle. Weapon types 0 and 1 share the pistol clip, and 2 takes the rifle.
        var shoot = Shooting(layer, "Shoot", aims: true);
        var crouchShoot = Shooting(layer, "CrouchShoot", aims: false);
        var flyShoot = Shooting(layer, "FlyShoot", aims: false);
        var smash = layer.State("Smash", C("Smash"));
        var kick = layer.State("DoAbility", C("Kick"));
        var getIn = layer.State("GetIn", C("GetInCar"));
        var seated = layer.State("Seated", C("SitCar"));
        var riding = layer.State("Riding", C("SitMoto"));
        var pedalling = layer.State("Pedalling", C("Pedal"));
        var getOut = layer.State("GetOut", C("GetOutCar"));
        var jumpOut = layer.State("JumpOut", C("JumpOutCar"));

        // Tested in order, before any state's own ways out.
        layer.AnyTo(death, Soft).When("Die").UnlessIn(death);
        layer.AnyTo(getIn, Soft).When("GetIn");
        // The two narrower rows stand before the plain StartInCar row, which accepts any vehicle
        // type and would otherwise seat a rider as in a car.
        layer.AnyTo(riding, Quick).When("StartInCar").When("VehicleType", (int)Game.Vehicle.VehicleType.Motorbike);
        layer.AnyTo(pedalling, Quick).When("StartInCar").When("VehicleType", (int)Game.Vehicle.VehicleType.Bicycle);
        layer.AnyTo(seated, Quick).When("StartInCar");
        // GetOut alone also satisfies the next row, so the leap from a vehicle must be tested
        // first.
        layer.AnyTo(jumpOut, Quick).When("GetOut").When("JumpOut");
        layer.AnyTo(getOut, Soft).When("GetOut");
        layer.AnyTo(vaultLow, Quick).When("ClimbLow");
        layer.AnyTo(vaultMedium, Quick).When("ClimbMedium");
        layer.AnyTo(ropeThrow, Quick).When("ShootRopeFly");
        layer.AnyTo(ropeDrag, Quick).When("ShootRopeDrag");
        layer.AnyTo(ropeFail, Quick).When("RopeFail");
        layer.AnyTo(kick, Quick).When("DoAbility");

        // This is the only exit that Death has of its own, though the any-state rows above can
        // still leave it. Riding and Pedalling have none in this layer and rely wholly on those
        // rows.
        death.To(grounded, Soft).When("Reset");
        getIn.Then(seated, Soft);
        getOut.Then(grounded, Soft);
        jumpOut.Then(airborne, Soft).Unless("OnGround");
        jumpOut.Then(grounded, Soft);
        seated.To(grounded, Soft).When("OnGround").When("IsMoving");

        ropeThrow.To(ropeFlight, Quick).When("Flying");
        ropeThrow.Then(airborne, Soft).Unless("OnGround");
        ropeThrow.Then(grounded, Soft);
        ropeFlight.To(wall, Quick).When("NearWall");
        // This does not ask about the ground: a hero who is already standing passes through
        // Airborne, whose own exits then land him.
        ropeFlight.To(airborne, Soft).Unless("Flying");
        // A blow plays to its end, and a held attack starts the next one from there.
        foreach (var shot in new[] { ropeDrag, ropeFail, kick, vaultLow, vaultMedium, smash, melee })
        {
            // Off the ground the first row wins, and otherwise the second catches the rest. A hero
            // who was crouching or strafing comes back through Grounded, which passes him on while
            // the Crouch or Strafe flag is set.
            shot.Then(airborne, Soft).Unless("OnGround");
            shot.Then(grounded, Soft);
        }

        strafing.To(shoot, Quick).When("RangedWeaponShoot");
        grounded.To(shoot, Quick).When("RangedWeaponShoot");
        // A shot begun from Grounded also ends in Strafing. If Strafe is not set, the exit below
        // leads on from there to Grounded.
        shoot.To(strafing, Quick).Unless("RangedWeaponShoot");
        crouching.To(crouchShoot, Quick).When("RangedWeaponShoot");
        crouchShoot.To(crouching, Quick).Unless("RangedWeaponShoot");
        // The fall is added last, so water and flight win over it: a hero in water with OnGround
        // false starts swimming instead of dropping into Airborne.
        foreach (var onFoot in new[] { grounded, strafing, crouching, landing, heroLanding })
        {
            onFoot.To(smash, Quick).When("DoSmash");
            onFoot.To(melee, Quick).When("DoMelee");
            onFoot.To(swimming, Soft).When("IsOnWater");
            onFoot.To(flying, Soft).When("IsFlying");
            onFoot.To(airborne, Soft).Unless("OnGround");
        }

        grounded.To(crouching, Soft).When("Crouch");
        grounded.To(strafing, Soft).When("Strafe");
        strafing.To(grounded, Soft).Unless("Strafe");
        crouching.To(grounded, Soft).Unless("Crouch");

        airborne.To(swimming, Soft).When("IsOnWater");
        airborne.To(flying, Soft).When("IsFlying");
        airborne.To(gliding, Soft).When("Gliding");
        airborne.To(wall, Quick).When("NearWall");
        // The plain landing below asks for less, so it would always win if it came first.
        airborne.To(heroLanding, Quick).When("OnGround").When("UseSuperheroLandings");
        airborne.To(landing, Quick).When("OnGround");
        gliding.To(airborne, Soft).Unless("Gliding");
        gliding.To(flying, Soft).When("IsFlying");

        // Moving off cuts the landing short; a hero who stands still sees the clip to its end. The
        // superhero landing has no such shortcut.
        landing.To(grounded, Soft).WhenAbove("Forward", 0.1f);
        landing.Then(grounded, Soft);
        heroLanding.Then(grounded, Soft);

        swimming.To(grounded, Soft).Unless("IsOnWater").When("OnGround");
        swimming.To(airborne, Soft).Unless("IsOnWater").Unless("OnGround");

        // Hovering, the hero fires as on foot; a sprint through the air comes before the aim.
        flying.To(flySprint, Quick).When("Sprint");
        flying.To(flyShoot, Quick).When("RangedWeaponShoot");
        flyShoot.To(flySprint, Quick).When("Sprint");
        flyShoot.To(flying, Quick).Unless("RangedWeaponShoot");
        flyShoot.To(airborne, Soft).Unless("IsFlying").Unless("OnGround");
        flyShoot.To(grounded, Soft).Unless("IsFlying");
        flySprint.To(flying, Soft).Unless("Sprint");
        flying.To(airborne, Soft).Unless("IsFlying").Unless("OnGround");
        flying.To(grounded, Soft).Unless("IsFlying");
        // A sprint through the air never goes straight to the ground: it falls to Airborne first,
        // and that state chooses the landing.
        flySprint.To(airborne, Soft).Unless("IsFlying");

        wall.To(airborne, Soft).Unless("NearWall").Unless("OnGround");
        wall.To(grounded, Soft).When("OnGround");
        // These come after the base layer is complete. The flinch declares its own trigger,
        // Struck, which is why the list at the top lacks it.
        AimingLayer.Add(g, "Strafe");
        FlinchLayer.Add(g);
        return g;
    }
}
