/*
 * Gathers clips from six groups of builders into one lazily filled dictionary, which lookups by
 * name and the shortcut properties all read. Moving clips come from Gait values, often a walk or
 * run with a few settings replaced, and each is turned into a clip under its own name. The two
 * idles are sampled from functions that return a Stance for a given time. Clip names must be
 * unique across all six groups.
 */
namespace Content.Figures.Clips;

/// <summary>
/// The clips of every person, by name. They are built on first use and shared. Speeds are those of the root motion, so an
/// animator that blends walk into run moves the body as fast as the feet go.
/// </summary>
public static partial class HumanClips
{
    public const float WalkSpeed = 1.5f;
    public const float RunSpeed = 4.5f;
    public const float SprintSpeed = 7.5f;
    public const float CrouchSpeed = 1.3f;

    /// <summary>
    /// The first access to Value builds the whole library. A duplicate name makes ToDictionary
    /// throw, and Lazy keeps that exception, so later lookups fail as well.
    /// </summary>
    private static readonly Lazy<Dictionary<string, Clip>> Library = new(() => Everything().ToDictionary(clip => clip.Name));

    /// <summary>Every clip, once.</summary>
    public static IReadOnlyCollection<Clip> All => Library.Value.Values;

    /// <summary>
    /// Matches the exact, case-sensitive name. An unknown one throws instead of returning null, so
    /// a misspelt name shows at the call.
    /// </summary>
    public static Clip Named(string name) =>
        Library.Value.GetValueOrDefault(name) ?? throw new ArgumentException($"There is no clip {name}", nameof(name));

    public static Clip Idle => Named("Idle");
    public static Clip Walk => Named("Walk");
    public static Clip Run => Named("Run");
    public static Clip Sprint => Named("Sprint");
    public static Clip WalkBack => Named("WalkBack");
    public static Clip StrafeLeft => Named("StrafeLeft");
    public static Clip StrafeRight => Named("StrafeRight");
    public static Clip CrouchIdle => Named("CrouchIdle");
    public static Clip CrouchWalk => Named("CrouchWalk");
    public static Clip Jump => Named("Jump");
    public static Clip Fall => Named("Fall");
    public static Clip Land => Named("Land");

    /// <summary>
    /// The spread runs the group iterators to their end here. A new group must be added to this
    /// list before Named can find its clips.
    /// </summary>
    private static IEnumerable<Clip> Everything() => [.. Locomotion(), .. Airborne(), .. Fighting(), .. Arms(), .. Living(), .. Powers()];

    private static IEnumerable<Clip> Locomotion()
    {
        yield return IdleClip();
        yield return Walking.Clip("Walk");
        yield return Running.Clip("Run");
        // Settings not listed here carry over from Running: ArmOut 10, HipTwist 9 and HipRoll 2.
        yield return (Running with
        {
            Speed = SprintSpeed,
            Cycle = 0.58f,
            Contact = 0.22f,
            Sink = 0.1f,
            Bob = -0.035f,
            Lift = 0.2f,
            Kick = 0.2f,
            PushBack = 0.16f,
            Lean = 16,
            ArmSwing = 52,
            Elbow = 78,
            Roll = 48,
        }).Clip("Sprint");
        // This and both strafes keep WalkSpeed; Heading changes to 180, -90 or 90.
        yield return (Walking with { Heading = 180, Lean = -2, ArmSwing = 8, Cycle = 0.95f, PushBack = 0, Roll = 10 }).Clip("WalkBack");
        yield return (Walking with { Heading = -90, Cycle = 0.95f, ArmSwing = 6, HipTwist = 2, Contact = 0.62f }).Clip("StrafeLeft");
        yield return (Walking with { Heading = 90, Cycle = 0.95f, ArmSwing = 6, HipTwist = 2, Contact = 0.62f }).Clip("StrafeRight");
        yield return CrouchIdleClip();
        // Starts from a bare Gait, not from Walking, so anything unset here, such as Kick or
        // PushBack, has Gait's own default.
        yield return new Gait
        {
            Speed = CrouchSpeed,
            Cycle = 1.05f,
            Contact = 0.64f,
            Sink = 0.34f,
            Bob = 0.015f,
            Lift = 0.1f,
            Lean = 24,
            ArmSwing = 10,
            Elbow = 55,
            ArmOut = 10,
            HipTwist = 4,
            Roll = 20,
            Overlay = Crouched,
        }.Clip("CrouchWalk");
    }

    private static Gait Walking => new() { Speed = WalkSpeed, Cycle = 0.86f, Contact = 0.58f, Sink = 0.06f, Bob = 0.02f, PushBack = 0.04f };

    private static Gait Running => new()
    {
        Speed = RunSpeed,
        Cycle = 0.66f,
        Contact = 0.3f,
        Sink = 0.08f,
        Bob = -0.03f,
        Lift = 0.16f,
        Kick = 0.14f,
        PushBack = 0.1f,
        Lean = 9,
        ArmSwing = 40,
        Elbow = 72,
        ArmOut = 10,
        HipTwist = 9,
        HipRoll = 2,
        Roll = 40,
    };

    // A crouch keeps the head up and the hands ready, whatever the legs do.
    private static void Crouched(Stance stance, float phase)
    {
        // Add sums onto the bend already in the stance, where Turn would replace it: an upper arm
        // at 10 degrees ends at -8.
        stance.Add(Skeleton.Neck, -10).Add(Skeleton.Head, -8);
        stance.Add("upper_arm.R", -18).Add("upper_arm.L", -18);
    }

    private static Clip IdleClip()
    {
        const float Length = 4;
        return ClipMaker.Sample("Idle", Length, new ClipFeel(Loops: true), time =>
        {
            // Breath runs two full waves per loop and sway one, so both return to their starting
            // values at 4 seconds and the loop closes without a jump. Breath first peaks at 0.5
            // seconds.
            var breath = MathF.Sin(MathF.Tau * time / Length * 2);
            var sway = MathF.Sin(MathF.Tau * time / Length);
            var stance = Stance.Standing()
                .Turn(Skeleton.Hips, 0, 2 * sway, -1.5f * sway)
                .Turn(Skeleton.Spine, 1 + breath * 0.6f, -sway, sway)
                .Turn(Skeleton.Chest, -1 - breath * 1.4f, -sway, 0.5f * sway)
                .Turn(Skeleton.Neck, 2, 4 * MathF.Sin(MathF.Tau * time / Length + 1), 0)
                .Turn(Skeleton.Head, breath * 1.2f, 6 * MathF.Sin(MathF.Tau * time / Length + 1), -sway)
                .Both("shoulder", 0, 0, breath * 1.5f)
                .Both("upper_arm", 2 + breath, 0, 7 + breath)
                .Both("forearm", -12 - breath * 2, 6);
            // Breathing moves the hips between 8 and 16 mm below standing height, and sway moves
            // them 2 cm to either side.
            stance.Hips = new Vector3(0.02f * sway, Skeleton.HipsHeight - 0.012f - 0.004f * breath, 0);
            // The plants don't depend on time, so the feet stay put and the legs bend to follow
            // the moving hips.
            stance.Plant(FootPlant.OnGround(-0.11f, 0.02f) with { Yaw = -4 }, FootPlant.OnGround(0.105f, -0.03f) with { Yaw = 5 });
            return stance;
        });
    }

    /// <summary>
    /// Both the clip's length and the waves in Crouching use this; if they differed, the loop could
    /// jump at its seam.
    /// </summary>
    private const float CrouchIdleLength = 3;

    private static Clip CrouchIdleClip() =>
        ClipMaker.Sample("CrouchIdle", CrouchIdleLength, new ClipFeel(Loops: true), Crouching);

    /// <summary>The crouch at rest, breathing through its loop.</summary>
    private static Stance Crouching(float time)
    {
        var breath = MathF.Sin(MathF.Tau * time / CrouchIdleLength * 2);
        // Hips, spine and chest pitch forward 34 degrees in total, and neck and head take back 30,
        // leaving the head nearly level. Breath is added to the spine and taken from the chest, so
        // it cancels out above them.
        var stance = new Stance()
            .Lower(0.4f + breath * 0.006f, -0.04f)
            .Turn(Skeleton.Hips, 18, 0, 0)
            .Turn(Skeleton.Spine, 10 + breath, 0, 0)
            .Turn(Skeleton.Chest, 6 - breath, 0, 0)
            .Turn(Skeleton.Neck, -18, 0, 0)
            .Turn(Skeleton.Head, -12, 5 * MathF.Sin(MathF.Tau * time / CrouchIdleLength), 0)
            .Both("upper_arm", -38, 0, 10).Both("forearm", -62, 10).Both("hand", -10);
        // No leg bends are set above, so these plants alone decide how the legs fold under the
        // lowered hips.
        stance.Plant(FootPlant.OnGround(-0.14f, 0.12f), FootPlant.OnGround(0.14f, -0.16f, 24) with { Yaw = 6 });
        return stance;
    }
}
