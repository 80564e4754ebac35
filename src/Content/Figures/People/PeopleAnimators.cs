using Content.Figures.Clips;
using Content.Sounds;
using Game.Enemy;
using Game.GlobalComponent;
using Game.Weapons;
using static Game.Weapons.MeleeAttackState;

namespace Content.Figures.People;

/// <summary>The animator graphs of city people, of their ragdolls getting up, and of the arena's creatures.</summary>
public static class PeopleAnimators
{
    private const float Quick = 0.1f;
    private const float Soft = 0.25f;

    /// <summary>How far the hips sink from standing to sitting at a wheel, as the seated clip has it.</summary>
    private const float SeatedHipsDrop = 0.5f;

    /// <summary>The states of a stroller or a fighter in which it stands, walks or runs on its feet, and its steps are planted.</summary>
    public static IReadOnlyList<string> OnFootStates { get; } = ["Idle", "Walk", "Locomotion", "Strafe"];

    /// <summary>A stroller: it stands or walks.</summary>
    public static AnimatorGraph Quiet => quiet.Value;

    /// <summary>A fighter: runs and sprints, aims, shoots, reloads, strikes, smashes and climbs out of vehicles.</summary>
    public static AnimatorGraph Smart => smart.Value;

    /// <summary>A driver at the wheel, who slumps where it sits once "DeadInCar" is set.</summary>
    public static AnimatorGraph Seated => seated.Value;

    /// <summary>A ragdoll standing up, from its back or its chest.</summary>
    public static AnimatorGraph WakeUp => wakeUp.Value;

    /// <summary>An arena creature: it walks or runs by "Forward", strikes in its attack slot and falls dead.</summary>
    public static AnimatorGraph Arena => arena.Value;

    private static readonly Lazy<AnimatorGraph> quiet = new(BuildQuiet);
    private static readonly Lazy<AnimatorGraph> smart = new(BuildSmart);
    private static readonly Lazy<AnimatorGraph> wakeUp = new(BuildWakeUp);
    private static readonly Lazy<AnimatorGraph> seated = new(BuildSeated);
    private static readonly Lazy<AnimatorGraph> arena = new(BuildArena);

    private static Clip C(string name) => HumanClips.Named(name);

    private static AnimatorGraph BuildQuiet()
    {
        var g = new AnimatorGraph("Stroller").Bools("Walk");
        var idle = g.Base.State("Idle", C("Idle"));
        var walk = g.Base.State("Walk", C("Walk"));
        idle.To(walk, Soft).When("Walk");
        walk.To(idle, Soft).Unless("Walk");
        FlinchLayer.Add(g);
        return g;
    }

    /// <summary>
    /// Seated as the hero sits, hips where the car's seat puts them; shot, slumped forward over the lap with the head down and
    /// the arms hanging.
    /// </summary>
    private static AnimatorGraph BuildSeated()
    {
        var slump = new Stance().Lower(SeatedHipsDrop, -0.05f).Turn(Skeleton.Hips, 30).Turn(Skeleton.Spine, 30).Turn(Skeleton.Chest, 15)
            .Turn(Skeleton.Neck, 30).Turn(Skeleton.Head, 20, 0, 18).Both("thigh", -85).Both("shin", 80).Both("upper_arm", 10, 0, 14).Both("forearm", -20);
        var g = new AnimatorGraph("Seated").Bool("DeadInCar", false);
        var driving = g.Base.State("Driving", C("SitCar"));
        var slumped = g.Base.State("Slumped", ClipMaker.Hold("SlumpedInCar", slump));
        driving.To(slumped, Soft).When("DeadInCar");
        slumped.To(driving, Quick).Unless("DeadInCar");
        return g;
    }

    private static AnimatorGraph BuildSmart()
    {
        var g = new AnimatorGraph("Fighter")
            .Floats("Forward", "Turn", "StrafeDir")
            .Float("ShootSpeed", 1)
            .Ints("Melee", "MeleeWeaponType", "VehicleType")
            .Int("RangedWeaponType", -1)
            .Bools("Strafe", "IsMoving", "DoMelee", "DoSmash", "RangedWeaponShoot", "RangedWeaponRecharge", "ForceGet", "DeadInCar")
            .Bool("OnGround", true)
            .Triggers("StartInCar");
        g.Smooth("Forward", 0.1f);

        var layer = g.Base;

        // Forward 1 runs and 2.5 sprints at the sprint clip's own 7.2 m/s: still below the speed that knocks a body over.
        var locomotion = layer.State("Locomotion", new Blend1D("Forward", (0, C("Idle")), (0.4f, C("Walk")), (1, C("Run")), (2.5f, C("Sprint"))));
        var strafe = layer.State("Strafe", new Blend1D("StrafeDir", (-1, C("StrafeLeft")), (0, C("AimRifle")), (1, C("StrafeRight"))));
        var fall = layer.State("Fall", C("Fall"));
        var shoot = layer.State("Shoot", new Blend1D("RangedWeaponType", (0, C("ShootPistol")), (1, C("ShootPistol")), (2, C("ShootRifle")), (9, C("ShootRifle"))))
            .SpeedFrom("ShootSpeed").With(() => new ShootingAssistant { Hands = NpcWeaponAssistant.WeaponsOf });
        var reload = layer.State("Reload", C("ReloadRifle"));
        var smash = layer.State("Smash", C("Smash"));
        var exitCar = layer.State("ExitCar", C("GetOutCar")).With(() => new ForceGetOutReset());
        var jumpOut = layer.State("JumpOut", C("JumpOutCar")).With(() => new ForceGetOutReset());
        var deadInCar = layer.State("DeadInCar", C("Death")).With(() => new ForceGetOutReset());

        layer.AnyTo(deadInCar, Quick).When("StartInCar").When("DeadInCar");
        layer.AnyTo(jumpOut, Quick).When("StartInCar").When("ForceGet");
        layer.AnyTo(exitCar, Quick).When("StartInCar");
        foreach (var exit in new[] { exitCar, jumpOut, deadInCar }) exit.Then(locomotion, Soft);

        foreach (var (moves, clip, _) in MeleeMoves())
        {
            foreach (var move in moves)
            {
                var blow = layer.State("Melee" + (int)move, C(clip)).With(() => new NPCMeleeHitAssistant());
                foreach (var from in new[] { locomotion, strafe }) from.To(blow, Quick).When("DoMelee").When("Melee", (int)move).Unless("DoSmash");
                blow.Then(locomotion, Soft);
            }
        }

        foreach (var from in new[] { locomotion, strafe })
        {
            from.To(smash, Quick).When("DoSmash");
            from.To(fall, Soft).Unless("OnGround");
        }

        smash.Then(locomotion, Soft);
        fall.To(locomotion, Soft).When("OnGround");
        locomotion.To(strafe, Soft).When("Strafe");
        strafe.To(locomotion, Soft).Unless("Strafe");
        strafe.To(shoot, Quick).When("RangedWeaponShoot");
        strafe.To(reload, Quick).When("RangedWeaponRecharge");
        shoot.To(reload, Quick).When("RangedWeaponRecharge");
        shoot.To(strafe, Quick).Unless("RangedWeaponShoot");
        reload.To(strafe, Soft).Unless("RangedWeaponRecharge");
        AimingLayer.Add(g, "Strafe");
        FlinchLayer.Add(g);
        return g;
    }

    /// <summary>The blow for the move in "Melee": one clip for each move that a weapon offers, never a mix of two, for a graph that strikes in a single state.</summary>
    public static Blend1D MeleeBlows() => new("Melee",
    [
        .. MeleeMoves().SelectMany(entry => entry.Moves.Select(move => ((float)move, (Motion)C(entry.Clip)))),
    ]);

    /// <summary>The bone that lands <paramref name="move"/> when no weapon is held: the fist or the foot that its clip strikes with.</summary>
    public static string StrikingLimb(MeleeAttackState move) => MeleeMoves().First(entry => entry.Moves.Contains(move)).Limb;

    private const string LeftFist = "hand.L", RightFist = "hand.R", LeftFoot = "foot.L", RightFoot = "foot.R";

    /// <summary>Each melee move the weapons offer, with the clip that plays it and the limb that strikes in it: a left kick with the left leg.</summary>
    private static IEnumerable<(MeleeAttackState[] Moves, string Clip, string Limb)> MeleeMoves() =>
    [
        ([PunchLeft1, PunchLeft2, PunchLeft3], "Punch2", LeftFist),
        ([PunchRight1, PunchRight2, PunchRight4], "Punch1", RightFist),
        ([PunchRight3], "Punch3", RightFist),
        ([StabRight1, StabRight2], "Stab", RightFist),
        ([StabRight3], "StabLow", RightFist),
        ([DoubleArmHit1, DoubleArmHit2, DoubleArmHit3], "Swing", RightFist),
        ([BattleAxeHit1, BattleAxeHit2], "Chop", RightFist),
        ([LowKickLeft1], "KickLowLeft", LeftFoot),
        ([LowKickRight1], "KickLow", RightFoot),
        ([HighKickLeft1], "KickHighLeft", LeftFoot),
        ([HighKickRight1, HighKickRight2, HighKick360Right1], "KickHigh", RightFoot),
        ([GroundSmash], "Smash", RightFist),
    ];

    private static AnimatorGraph BuildWakeUp()
    {
        var g = new AnimatorGraph("GetUp").Bools("GetUpFromBack", "GetUpFromChest");
        var lying = g.Base.State("Lying", C("Idle"));
        var fromBack = g.Base.State("GetUpFromBack", C("GetUpFromBack"));
        var fromChest = g.Base.State("GetUpFromChest", C("GetUpFromChest"));
        lying.To(fromBack, 0).When("GetUpFromBack");
        lying.To(fromChest, 0).When("GetUpFromChest");
        fromBack.To(lying, 0).Unless("GetUpFromBack").Unless("GetUpFromChest");
        fromChest.To(lying, 0).Unless("GetUpFromBack").Unless("GetUpFromChest");
        return g;
    }

    private static AnimatorGraph BuildArena()
    {
        var g = new AnimatorGraph("Creature").Floats("Forward", "Offset").Bools("Run", "Attacking").Triggers("OnDead");
        var walk = g.Base.State("Walk", new Blend1D("Forward", (0, C("ZombieIdle")), (1, C("ZombieWalk")))).OffsetFrom("Offset");
        var run = g.Base.State("Run", new Blend1D("Forward", (0, C("ZombieIdle")), (1, C("ZombieRun")))).OffsetFrom("Offset");
        var attack = g.Base.State("Attack", C("ZombieAttack"));

        // The dead groan as they break into a run and as they strike, each in one of the takes, in turn.
        var groans = 0;
        Func<StateBehaviour> groan = () => new PlaySoundOnAnimation(Sfx.ZombieGroans[groans++ % Sfx.ZombieGroans.Length]);
        run.With(groan);
        attack.With(groan);
        var dead = g.Base.State("Dead", C("Death"));
        g.Base.AnyTo(dead, Quick).When("OnDead").UnlessIn(dead);
        walk.To(run, Soft).When("Run");
        run.To(walk, Soft).Unless("Run");
        walk.To(attack, Quick).When("Attacking");
        run.To(attack, Quick).When("Attacking");
        attack.To(walk, Soft).Unless("Attacking");
        return g;
    }
}
