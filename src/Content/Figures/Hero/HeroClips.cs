/*
 * Makes the hero's clips from a few key poses each and keeps them in a dictionary by name. Each
 * group method yields the clips of one kind of move, Everything joins the groups, and Named looks
 * in the result before turning to the shared human clips. Small helpers at the end turn a pose
 * into a sway, a climb, a blow or a vault, so those clips differ only in pose, length and speed.
 * Poses are often shared between clips so that one move ends where the next begins, and a change
 * to such a pose alters all of them.
 */
using Content.Figures.Clips;

namespace Content.Figures.Hero;

/// <summary>
/// The hero's own moves, which no pedestrian makes: swimming, gliding, flying, the rope, climbing, vaulting, the kick and
/// the smash. Built once, on first use.
/// </summary>
public static class HeroClips
{
    /// <summary>
    /// This and the climbing speeds go into the clips as root velocity, so they set how fast the
    /// hero travels as well as how the move looks.
    /// </summary>
    public const float SwimSpeed = 2;
    public const float ClimbSpeed = 1.6f;
    public const float ClimbSideSpeed = 1.2f;

    /// <summary>
    /// Two clips of the same name make ToDictionary throw on first use, and the Lazy then throws
    /// the same exception at each later use, so a new clip needs a name that is free among these
    /// groups.
    /// </summary>
    private static readonly Lazy<Dictionary<string, Clip>> Library = new(() => Everything().ToDictionary(clip => clip.Name));

    public static IReadOnlyCollection<Clip> All => Library.Value.Values;

    /// <summary>A hero clip, else the shared clip of that name.</summary>
    public static Clip Named(string name) => Library.Value.GetValueOrDefault(name) ?? HumanClips.Named(name);

    private static IEnumerable<Clip> Everything() => [.. Water(), .. Air(), .. RopeAndWall(), .. Blows(), .. Vehicles(), .. GettingUp()];

    private static IEnumerable<Clip> Water()
    {
        // The first angle of a limb swings it forward when negative, and the third of an upper arm
        // spreads it from the side. A positive angle on a shin bends the knee.
        var tread = new Stance().Lower(0.05f).Turn(Skeleton.Spine, 10).Turn(Skeleton.Head, -14)
            .Both("upper_arm", -20, 0, 50).Both("forearm", -50).Both("thigh", -20).Both("shin", 40);
        // A looping clip is given no closing key: after the pose at 0.6 the second half leads back
        // to the first one.
        yield return ClipMaker.Keys("SwimIdle", 1.2f, new ClipFeel(Loops: true),
            (0, tread), (0.6f, tread.Copy().Both("upper_arm", -10, 0, 62).Both("thigh", -30).Both("shin", 56)));

        // Hips at 70 lay the body face down, and the neck at -40 with the head at -30 cancel that
        // exactly, so the hero looks where he swims.
        var stroke = new Stance().Turn(Skeleton.Hips, 70).Turn(Skeleton.Neck, -40).Turn(Skeleton.Head, -30)
            .Right("upper_arm", -160, 0, 10).Left("upper_arm", 20, 0, 10).Both("forearm", -10).Both("thigh", 6).Right("shin", 20);
        // The second key swaps the arms and legs for the other stroke. Hips, neck and head are
        // then set again to the same angles, so the trunk holds still while the limbs change
        // sides.
        yield return ClipMaker.Keys("Swim", 1.1f, new ClipFeel(Loops: true, RootVelocity: new Vector3(0, 0, SwimSpeed)),
            (0, stroke), (0.55f, stroke.Mirrored().Turn(Skeleton.Hips, 70).Turn(Skeleton.Neck, -40).Turn(Skeleton.Head, -30)));
    }

    private static IEnumerable<Clip> Air()
    {
        var glide = new Stance().Turn(Skeleton.Hips, 30).Turn(Skeleton.Neck, -24).Both("upper_arm", 0, 0, 84).Both("forearm", -6)
            .Both("thigh", 8).Both("shin", 16);
        yield return Sway("Glide", glide, 1.4f);

        var hover = new Stance().Turn(Skeleton.Spine, 2).Both("upper_arm", -6, 0, 22).Both("forearm", -24).Right("thigh", -14)
            .Right("shin", 30).Left("thigh", -4).Left("shin", 18).Both("foot", 30);
        yield return Sway("FlyHover", hover, 2);

        var cruise = new Stance().Turn(Skeleton.Hips, 24).Turn(Skeleton.Neck, -20).Both("upper_arm", 10, 0, 16).Both("forearm", -16)
            .Both("thigh", 4).Both("shin", 12).Both("foot", 40);
        yield return Sway("FlyForward", cruise, 1.6f);

        var dash = new Stance().Turn(Skeleton.Hips, 8).Turn(Skeleton.Neck, -50).Turn(Skeleton.Head, -20).Right("upper_arm", -170, 0, 4)
            .Right("forearm", 0).Left("upper_arm", 12, 0, 10).Left("forearm", -10).Both("thigh", 2).Both("foot", 50);
        yield return Sway("FlySprint", dash, 0.8f);

        var kneel = new Stance().Lower(0.55f, 0.05f).Turn(Skeleton.Spine, 24).Turn(Skeleton.Head, -20)
            .Right("thigh", -80).Right("shin", 80).Left("thigh", 10).Left("shin", 110).Right("upper_arm", 30, 0, 20).Left("upper_arm", -20, 0, 40)
            .Right("forearm", -20);
        // The same pose at 0 and 0.55 holds the kneel, and the last 0.35 is the rise.
        yield return ClipMaker.Keys("SuperheroLanding", 0.9f, new ClipFeel(), (0, kneel), (0.55f, kneel), (0.9f, Stance.Standing()));
    }

    private static IEnumerable<Clip> RopeAndWall()
    {
        var wind = Stance.Standing().Turn(Skeleton.Chest, 0, -20).Right("upper_arm", -40, 0, 40).Right("forearm", -90);
        var thrown = Stance.Standing().Turn(Skeleton.Chest, 0, 16).Right("upper_arm", -95, 0, 5).Right("forearm", -5);
        // RopeThrow stays in the thrown pose from 0.15 to its end, because RopeFly and RopeDrag
        // both start from that arm. RopeFail opens in the same way but sinks back to standing.
        yield return ClipMaker.Keys("RopeThrow", 0.5f, new ClipFeel(), (0, wind), (0.15f, thrown), (0.5f, thrown));
        yield return ClipMaker.Keys("RopeFail", 0.7f, new ClipFeel(), (0, wind), (0.15f, thrown), (0.7f, Stance.Standing()));
        var pull = Stance.Standing().Lower(0.08f).Turn(Skeleton.Spine, -10).Right("upper_arm", -40, 0, 10).Right("forearm", -110);
        yield return ClipMaker.Keys("RopeDrag", 0.6f, new ClipFeel(), (0, thrown), (0.3f, pull), (0.6f, Stance.Standing()));

        // The pose is taken from a standing one, so the feet have to be freed from the ground
        // before the legs can dangle.
        var hang = thrown.Copy().Unplant().Both("thigh", -20).Both("shin", 30).Left("upper_arm", -30, 0, 30);
        yield return Sway("RopeFly", hang, 1);

        var reach = new Stance().Turn(Skeleton.Head, -30).Right("upper_arm", -160, 0, 14).Right("forearm", -20).Left("upper_arm", -120, 0, 20)
            .Left("forearm", -50).Right("thigh", -50).Right("shin", 80).Left("thigh", -20).Left("shin", 50);
        yield return ClipMaker.Hold("WallHang", reach, 1.2f);
        // The four directions share the same poses and differ only in root velocity, with left as
        // negative X.
        yield return Climb("WallClimbUp", reach, new Vector3(0, ClimbSpeed, 0));
        yield return Climb("WallClimbDown", reach, new Vector3(0, -ClimbSpeed, 0));
        yield return Climb("WallClimbLeft", reach, new Vector3(-ClimbSideSpeed, 0, 0));
        yield return Climb("WallClimbRight", reach, new Vector3(ClimbSideSpeed, 0, 0));

        yield return Vault("ClimbLow", 0.8f, 0.5f);
        yield return Vault("ClimbMedium", 1.15f, 0.85f);
    }

    private static IEnumerable<Clip> Blows()
    {
        // Each blow copies the guard before changing it, so the pose stays intact for the next
        // blow and for the end of its own clip.
        var guard = Stance.Standing().Lower(0.05f).Both("upper_arm", -50, 0, 20).Both("forearm", -110);
        yield return Blow("Punch1", guard, guard.Copy().Turn(Skeleton.Chest, 0, 20).Right("upper_arm", -90, 0, 0).Right("forearm", -5), 0.45f);
        yield return Blow("Punch2", guard, guard.Copy().Turn(Skeleton.Chest, 0, -20).Left("upper_arm", -90, 0, 0).Left("forearm", -5), 0.45f);
        yield return Blow("Punch3", guard, guard.Copy().Turn(Skeleton.Chest, 0, 30).Right("upper_arm", -120, 0, 20).Right("forearm", -40), 0.6f);
        var kick = guard.Copy().Turn(Skeleton.Spine, -14).Right("thigh", -95).Right("shin", 5);
        yield return Blow("KickHigh", guard, kick, 0.7f);
        yield return Blow("Kick", guard, kick.Copy().Turn(Skeleton.Chest, 0, -10), 0.6f);

        var raised = Stance.Standing().Turn(Skeleton.Spine, -10).Both("upper_arm", -170, 0, 10).Both("forearm", -20);
        var slam = Stance.Standing().Lower(0.6f, 0.1f).Turn(Skeleton.Spine, 50).Both("upper_arm", -60, 0, 10).Both("thigh", -70).Both("shin", 100);
        // The event falls on the same moment as the slam pose. If one is moved, the other must
        // follow, or the hit will not match the fists.
        yield return ClipMaker.Keys("Smash", 1, new ClipFeel(), (0, Stance.Standing()), (0.3f, raised), (0.5f, slam), (1, Stance.Standing()))
            .Event(0.5f, "Smash");

        var fallen = new Stance().Lower(0.85f, -0.2f).Turn(Skeleton.Hips, -80).Both("upper_arm", -10, 0, 60).Both("thigh", -20);
        // The last two keys are alike, so the body is down by 0.8 and lies still for the rest of
        // the clip.
        yield return ClipMaker.Keys("Death", 1.2f, new ClipFeel(), (0, Stance.Standing()), (0.3f, Stance.Standing().Lower(0.4f).Turn(Skeleton.Spine, 30)),
            (0.8f, fallen), (1.2f, fallen));
    }

    private static IEnumerable<Clip> Vehicles()
    {
        // This one pose is the held seat, the end of getting in and the start of both ways out,
        // which keeps the joins between them free of a jump. Thighs at -88 come up level and shins
        // at 88 hang down again.
        var sit = new Stance().Lower(0.45f, -0.1f).Both("thigh", -88).Both("shin", 88).Both("upper_arm", -40, 0, 10).Both("forearm", -50);
        yield return ClipMaker.Hold("SitCar", sit, 2);
        // The event comes 0.2 before the end, when the hero is nearly in the seat.
        yield return ClipMaker.Keys("GetInCar", 1.4f, new ClipFeel(), (0, Stance.Standing()), (0.7f, Stance.Standing().Lower(0.2f).Turn(Skeleton.Spine, 30)), (1.4f, sit))
            .Event(1.2f, "StartTweak");
        yield return ClipMaker.Keys("GetOutCar", 1.4f, new ClipFeel(), (0, sit), (0.7f, Stance.Standing().Lower(0.2f).Turn(Skeleton.Spine, 30)), (1.4f, Stance.Standing()));
        yield return ClipMaker.Keys("JumpOutCar", 1.05f, new ClipFeel(), (0, sit), (0.4f, new Stance().Lower(0.3f).Both("upper_arm", -20, 0, 60)), (1.05f, Stance.Standing()));
    }

    /// <summary>From lying on the back or on the chest back onto the feet.</summary>
    private static IEnumerable<Clip> GettingUp()
    {
        var onBack = new Stance().Lower(0.85f).Turn(Skeleton.Hips, -88).Turn(Skeleton.Head, 20).Both("upper_arm", 0, 0, 40).Both("thigh", 10);
        var sitting = new Stance().Lower(0.7f).Turn(Skeleton.Hips, -30).Turn(Skeleton.Spine, 40).Both("thigh", -80).Both("shin", 110)
            .Both("upper_arm", 30, 0, 20);
        // Both ways of getting up meet in this crouch at 1.3, so their last 0.7 is the same.
        var crouched = Stance.Standing().Lower(0.45f).Turn(Skeleton.Spine, 30).Both("thigh", -70).Both("shin", 110).Both("upper_arm", -20, 0, 20);
        yield return ClipMaker.Keys("GetUpFromBack", 2, new ClipFeel(), (0, onBack), (0.7f, sitting), (1.3f, crouched), (2, Stance.Standing()));

        // Hips at +88 lay the body on its chest, where -88 above lays it on its back.
        var onChest = new Stance().Lower(0.85f).Turn(Skeleton.Hips, 88).Turn(Skeleton.Head, -30).Both("upper_arm", -80, 0, 30).Both("forearm", -90);
        var pushUp = new Stance().Lower(0.6f).Turn(Skeleton.Hips, 50).Both("upper_arm", -60, 0, 10).Both("thigh", -60).Both("shin", 120);
        yield return ClipMaker.Keys("GetUpFromChest", 2, new ClipFeel(), (0, onChest), (0.7f, pushUp), (1.3f, crouched), (2, Stance.Standing()));
        // Lying holds the very pose in which GetUpFromBack begins, so a cut from one to the other
        // shows no jump.
        yield return ClipMaker.Hold("Lying", onBack, 1);
    }

    /// <summary>
    /// Add puts small angles on top of the pose, where Turn sets them, so the sway keeps whatever
    /// stance it is given. Only one shin and the opposite arm move, which keeps it from looking
    /// symmetrical. Glide, 1.4 long, is farthest out at 0.7, with its right shin at 16 + 8 = 24.
    /// </summary>
    private static Clip Sway(string name, Stance pose, float length) =>
        ClipMaker.Keys(name, length, new ClipFeel(Loops: true), (0, pose), (length / 2, pose.Copy().Add(Skeleton.Chest, 3).Add("shin.R", 8).Add("upper_arm.L", 4)));

    /// <summary>
    /// One loop has a reach for each hand. At a climbing speed of 1.6 it carries the hero 1.6 × 0.9
    /// = 1.44 upwards, so changing the length also changes the distance covered per reach.
    /// </summary>
    private static Clip Climb(string name, Stance reach, Vector3 speed) =>
        ClipMaker.Keys(name, 0.9f, new ClipFeel(Loops: true, RootVelocity: speed), (0, reach), (0.45f, reach.Mirrored().Turn(Skeleton.Head, -30)));

    /// <summary>
    /// The strike lands at 35% of the length, for instance at 0.245 in a kick of 0.7, and the
    /// slower remainder returns to the guard, from which the next blow can start.
    /// </summary>
    private static Clip Blow(string name, Stance guard, Stance strike, float length) =>
        ClipMaker.Keys(name, length, new ClipFeel(), (0, guard), (length * 0.35f, strike), (length, guard));

    /// <summary>Hands on the top, knees up, over: the body is carried between the two events.</summary>
    private static Clip Vault(string name, float length, float tuck)
    {
        var hands = Stance.Standing().Lower(0.1f).Both("upper_arm", -80, 0, 10).Both("forearm", -20);
        // A larger tuck lifts the knees higher over a taller obstacle. At 0.5 the thighs are at
        // -65 and the shins at 60; at 0.85 they are at -96.5 and 95.
        var over = new Stance().Turn(Skeleton.Spine, 30).Both("upper_arm", -40, 0, 20).Both("thigh", -90 * tuck - 20).Both("shin", 100 * tuck + 10);
        // The events scale with the length: a vault of 0.8 starts carrying the body at 0.08 and
        // lets go at 0.72. The clip has no root velocity, so the travel must come from whoever
        // listens to them.
        return ClipMaker.Keys(name, length, new ClipFeel(), (0, hands), (length * 0.5f, over), (length, Stance.Standing()))
            .Event(length * 0.1f, "ClimbStart").Event(length * 0.9f, "ClimbEnd");
    }
}
