/*
 * Builds the clips for everyday and special states of a human figure, from idling, talking and
 * sitting to dying, riding and the walks of zombies and robots. Living is the entry point: it
 * yields finished clips one by one and passes on the groups made by Falls and OnTheBicycle. Small
 * pose functions turn a parameter such as breath, reach or crank angle into a Stance, which is
 * then keyed at chosen times or sampled along the clip, while the walks and runs come from a Gait.
 * Clips meant to follow one another share the same end and start poses, so those poses have to
 * change together.
 */
using Content.Vehicles;

namespace Content.Figures.Clips;

// Everyday life and its end: idling, waving, sitting and riding, cowering, dying and getting up again, and the gaits of
// the walking dead and of robots.
public static partial class HumanClips
{
    /// <summary>
    /// The speeds here are handed to the gaits below as their Speed, so code that moves a figure
    /// can use the same number its clip was built for.
    /// </summary>
    public const float ScaredSpeed = 4.8f;
    public const float ShambleSpeed = 1.1f;
    public const float MarchSpeed = 1.4f;

    /// <summary>The walking dead when they have seen someone.</summary>
    public const float LopeSpeed = 3.2f;

    /// <summary>
    /// As an iterator it builds nothing until it is enumerated, and a second enumeration builds all
    /// the clips again.
    /// </summary>
    private static IEnumerable<Clip> Living()
    {
        yield return LookAround();
        yield return CheckWatch();
        // There is no key at 1.6: the clip loops, so the swing from the last key leads back to the
        // first, and the 0.4 second rhythm stays even across the seam.
        yield return ClipMaker.Keys("Wave", 1.6f, new ClipFeel(Loops: true),
            (0, Waving(-20)), (0.4f, Waving(20)), (0.8f, Waving(-20)), (1.2f, Waving(20)));
        yield return Talking();
        yield return ClipMaker.Keys("Cower", 1, new ClipFeel(Loops: true), (0, Cowering(0)), (0.5f, Cowering(1)));
        // The with expression copies Running and replaces only the values named here, leaving
        // Running itself as it was. The sine makes one full turn as phase goes from 0 to 1, so the
        // head looks to each side once a cycle and ends where it began.
        yield return (Running with
        {
            Speed = ScaredSpeed,
            Lean = 14,
            ArmSwing = 24,
            Elbow = 40,
            Overlay = (stance, phase) => stance.Both("upper_arm", -60, 0, 40).Add(Skeleton.Head, -10, 20 * MathF.Sin(phase * MathF.Tau)),
        }).Clip("RunScared");

        foreach (var clip in Falls())
            yield return clip;

        // In each of these three the second key lies at half the length, so the way out and the
        // way back through the loop take equal time, 1.5 seconds each for Sit.
        yield return ClipMaker.Keys("Sit", 3, new ClipFeel(Loops: true), (0, Seated(0)), (1.5f, Seated(1)));
        yield return ClipMaker.Keys("SitCar", 2, new ClipFeel(Loops: true), (0, Driving(0)), (1, Driving(1)));
        yield return ClipMaker.Keys("SitMoto", 1.6f, new ClipFeel(Loops: true), (0, Riding(0)), (0.8f, Riding(1)));
        // Sampled rather than keyed, because the feet follow a circle and blending between a few
        // keys would cut across it. The length must be one whole turn of the cranks for the loop
        // to close.
        yield return ClipMaker.Sample("Pedal", PedalTurn, new ClipFeel(Loops: true), Pedalling);
        foreach (var clip in OnTheBicycle())
            yield return clip;

        // The neck rolls between -14 and 14 degrees over a cycle while the head keeps a fixed roll
        // of 18, so the loll is lopsided instead of swinging evenly about the middle.
        yield return new Gait
        {
            Speed = ShambleSpeed,
            Cycle = 1.2f,
            Contact = 0.7f,
            Sink = 0.1f,
            Bob = 0.03f,
            Lift = 0.08f,
            Lean = 16,
            ArmSwing = 4,
            Elbow = 10,
            HipTwist = 8,
            HipRoll = 5,
            Roll = 6,
            Overlay = (stance, phase) => stance.Both("upper_arm", -80, 0, 12).Add(Skeleton.Neck, 14, 0, 14 * MathF.Sin(phase * MathF.Tau)).Add(Skeleton.Head, 10, 0, 18),
        }.Clip("ZombieWalk");
        // Faster than the shamble, with the arms raised further and the neck rolling less, 10
        // degrees to each side against 14.
        yield return new Gait
        {
            Speed = LopeSpeed,
            Cycle = 0.8f,
            Contact = 0.42f,
            Sink = 0.14f,
            Bob = -0.04f,
            Lift = 0.12f,
            Kick = 0.06f,
            Lean = 24,
            ArmSwing = 10,
            Elbow = 16,
            HipTwist = 12,
            HipRoll = 6,
            Roll = 24,
            Overlay = (stance, phase) => stance.Both("upper_arm", -95, 0, 16).Add(Skeleton.Neck, 18, 0, 10 * MathF.Sin(phase * MathF.Tau)).Add(Skeleton.Head, 6),
        }.Clip("ZombieRun");
        // The 2.4 here is also the period written into Swaying; change one without the other and
        // the loop jumps at its seam.
        yield return ClipMaker.Sample("ZombieIdle", 2.4f, new ClipFeel(Loops: true), Swaying);
        // A second a swipe, the arms landing half-way through: the arena's creatures strike once a clip, at its blow.
        yield return ClipMaker.Keys("ZombieAttack", 1, new ClipFeel(),
            (0, Lunge(0)), (0.25f, Lunge(-0.3f)), (0.5f, Lunge(1)), (0.7f, Lunge(1.1f)), (1, Lunge(0))).Event(0.5f, HitEvent);
        // The zeros take out the lean, hip movement and foot roll that loosen the other gaits, and
        // there is no overlay, which leaves a stiff, upright march.
        yield return new Gait
        {
            Speed = MarchSpeed,
            Cycle = 0.9f,
            Contact = 0.6f,
            Sink = 0.03f,
            Bob = 0.005f,
            Lift = 0.14f,
            Lean = 0,
            ArmSwing = 20,
            Elbow = 30,
            ArmOut = 2,
            HipTwist = 0,
            HipRoll = 0,
            Roll = 0,
        }.Clip("RobotWalk");
    }

    // The dead at rest: swaying on the spot, head lolling, arms half raised for whoever comes near.
    private static Stance Swaying(float time)
    {
        // One sine over 2.4 seconds, running from -1 to 1, drives hips, spine, neck, head and arms
        // together, so the whole body sways as one and returns to its first pose at the end.
        var sway = MathF.Sin(MathF.Tau * time / 2.4f);
        var stance = Stance.Standing().Lower(0.06f + 0.01f * sway, 0, 0.03f * sway).Turn(Skeleton.Hips, 0, 0, 3 * sway)
            .Turn(Skeleton.Spine, 14, 0, -4 * sway).Turn(Skeleton.Chest, 6).Turn(Skeleton.Neck, 16, 0, 12 * sway).Turn(Skeleton.Head, 8, 6 * sway, 10)
            .Both("upper_arm", -70 - 6 * sway, 0, 14).Both("forearm", -16).Both("hand", 0, 0, -14);
        // The feet are planted at fixed points that do not depend on the sway, so the hips shift
        // up to 0.03 to either side above feet that stay where they are.
        return stance.Plant(FootPlant.OnGround(-0.14f, 0.04f) with { Yaw = -12 }, FootPlant.OnGround(0.13f, -0.06f) with { Yaw = 16 });
    }

    /// <summary>
    /// Giving the same pose to two keys in a row holds the look, to the left from 1.2 to 2.2
    /// seconds and to the right from 3.4 to 4.2. The last 0.8 seconds bring the head back to rest
    /// through the loop.
    /// </summary>
    private static Clip LookAround()
    {
        var rest = Stance.Standing().Lower(0.01f);
        var left = rest.Copy().Turn(Skeleton.Neck, 0, -25).Turn(Skeleton.Head, -4, -30).Turn(Skeleton.Chest, 0, -8);
        var right = rest.Copy().Turn(Skeleton.Neck, 0, 22).Turn(Skeleton.Head, 2, 28).Turn(Skeleton.Chest, 0, 6);
        return ClipMaker.Keys("Idle2", 5, new ClipFeel(Loops: true), (0, rest), (1.2f, left), (2.2f, left), (3.4f, right), (4.2f, right));
    }

    /// <summary>
    /// The look is held from 0.8 to 2.2 seconds. Rest is keyed at 3 as well as at 0, so the figure
    /// stands still for the last second and the loop's seam falls in a quiet moment.
    /// </summary>
    private static Clip CheckWatch()
    {
        var rest = Stance.Standing().Lower(0.015f).Turn(Skeleton.Hips, 0, 0, 3);
        // Hold changes the stance it is called on, so the look needs its own copy; otherwise the
        // rest keys would raise the arm too. The null leaves the right hand without a grip.
        var look = rest.Copy().Turn(Skeleton.Neck, 14, -10).Turn(Skeleton.Head, 16, -10)
            .Hold(new HandGrip(new Vector3(-0.08f, 1.24f, 0.3f), new Vector3(0.8f, 0.2f, 0.3f), new Vector3(0, 1, 0), new Vector3(-1, -1, 0)), null);
        return ClipMaker.Keys("Idle3", 4, new ClipFeel(Loops: true), (0, rest), (0.8f, look), (2.2f, look), (3, rest));
    }

    /// <summary>
    /// The hand stays at one point and only the direction it points in turns about the forward
    /// axis, so the wave comes from the wrist and forearm. The head tilts by a fifth of the swing,
    /// 4 degrees at 20.
    /// </summary>
    private static Stance Waving(float swing) => Stance.Standing()
        .Turn(Skeleton.Head, -4, 0, swing * 0.2f)
        .Hold(null, new HandGrip(new Vector3(0.34f, 1.72f, 0.12f), Quaternion.Euler(0, 0, swing) * Vector3.Up, new Vector3(0, 0, 1), new Vector3(1, -0.6f, 0)));

    private static Clip Talking()
    {
        var rest = Stance.Standing().Lower(0.01f).Turn(Skeleton.Head, 4);
        // x twists the chest and shifts the left hand sideways; y lifts the left hand and lowers
        // the right by half as much. Gesture(0.5, 0.1) turns the chest 10 degrees and puts the
        // left hand at height 1.22 and the right at 1.10.
        Stance Gesture(float x, float y) => rest.Copy().Turn(Skeleton.Chest, 0, x * 20).Hold(
            new HandGrip(new Vector3(-0.2f + x * 0.05f, 1.12f + y, 0.3f), new Vector3(0.3f, 0.2f, 1), new Vector3(0.8f, 0.5f, 0), new Vector3(-1, -1, 0)),
            new HandGrip(new Vector3(0.22f, 1.15f - y * 0.5f, 0.28f), new Vector3(-0.3f, 0.3f, 1), new Vector3(-0.8f, 0.5f, 0), new Vector3(1, -1, 0)));
        return ClipMaker.Keys("Talk", 3, new ClipFeel(Loops: true), (0, Gesture(0, 0)), (0.7f, Gesture(0.5f, 0.1f)), (1.5f, Gesture(-0.3f, 0)), (2.2f, Gesture(0.2f, 0.12f)));
    }

    /// <summary>
    /// A tremble of 1 sinks the hips and lifts the left hand by 0.01 each; the feet and the right
    /// hand stay fixed, so it reads as a shiver and not as a movement.
    /// </summary>
    private static Stance Cowering(float tremble) => new Stance()
        .Lower(0.42f + tremble * 0.01f, -0.08f).Turn(Skeleton.Hips, 10).Turn(Skeleton.Spine, 28).Turn(Skeleton.Chest, 16).Turn(Skeleton.Neck, 20).Turn(Skeleton.Head, 10)
        .Plant(FootPlant.OnGround(-0.14f, 0.05f, 20), FootPlant.OnGround(0.14f, 0.02f, 24))
        .Hold(new HandGrip(new Vector3(-0.06f, 1.22f + tremble * 0.01f, 0.18f), new Vector3(0.2f, 1, 0.3f), new Vector3(1, 0, 0), new Vector3(-1, -1, 0.5f)),
            new HandGrip(new Vector3(0.06f, 1.24f, 0.17f), new Vector3(-0.2f, 1, 0.3f), new Vector3(-1, 0, 0), new Vector3(1, -1, 0.5f)));

    /// <summary>
    /// The falls end in the very poses from which the matching get-up clips start, so one can
    /// follow the other without a jump. The hips' forward offset grows to about 0.7 in a fall and
    /// is back at 0 by the end of getting up, so the figure rises over the spot where it stood.
    /// </summary>
    private static IEnumerable<Clip> Falls()
    {
        var standing = Stance.Standing();
        var struck = standing.Copy().Turn(Skeleton.Spine, -16).Turn(Skeleton.Chest, -12).Turn(Skeleton.Head, -20).Both("upper_arm", -30, 0, 40).Both("forearm", -40);
        var buckle = new Stance().Lower(0.45f, -0.1f).Turn(Skeleton.Hips, -25).Turn(Skeleton.Spine, -10).Turn(Skeleton.Head, -20)
            .Both("thigh", -70, 0, 8).Both("shin", 100).Both("foot", 20).Both("upper_arm", -20, 0, 50).Both("forearm", -30);
        // One stance serves as a key in Death, GetUpFromBack and Lying, so it must not be altered
        // in place; the small shift on landing is made on a copy.
        var onBack = OnBack();
        yield return ClipMaker.Keys("Death", 1.4f, new ClipFeel(), (0, standing), (0.2f, struck), (0.55f, buckle), (0.95f, onBack),
            (1.1f, onBack.Copy().Lower(0.86f, -0.68f)), (1.4f, onBack));

        var pitch = new Stance().Lower(0.5f, 0.15f).Turn(Skeleton.Hips, 40).Turn(Skeleton.Spine, 20).Turn(Skeleton.Head, -30)
            .Both("thigh", -40).Both("shin", 60).Both("upper_arm", -80, 0, 30).Both("forearm", -20);
        var onChest = OnChest();
        // The body is down by 0.95 seconds, and the repeated key keeps it still until the clip
        // ends.
        yield return ClipMaker.Keys("DeathForward", 1.3f, new ClipFeel(), (0, standing), (0.25f, standing.Copy().Turn(Skeleton.Spine, 20).Turn(Skeleton.Head, 14)),
            (0.6f, pitch), (0.95f, onChest), (1.3f, onChest));

        var sitUp = new Stance().Lower(0.83f, -0.2f).Turn(Skeleton.Hips, -40).Turn(Skeleton.Spine, 25).Turn(Skeleton.Chest, 10).Turn(Skeleton.Head, 10)
            .Both("thigh", -60, 0, 10).Both("shin", 110).Both("upper_arm", 40, 0, 20).Both("forearm", -10);
        // From here the feet are planted on the ground, where sitting up still posed the legs by
        // joint angles, because the weight now comes onto them.
        var squat = new Stance().Lower(0.5f, 0.05f).Turn(Skeleton.Hips, 30).Turn(Skeleton.Spine, 20).Turn(Skeleton.Head, -30)
            .Plant(FootPlant.OnGround(-0.16f, 0.05f), FootPlant.OnGround(0.16f, 0)).Both("upper_arm", -40, 0, 20).Both("forearm", -40);
        yield return ClipMaker.Keys("GetUpFromBack", 1.8f, new ClipFeel(), (0, onBack), (0.5f, sitUp), (1.1f, squat), (1.8f, standing));

        var pushUp = new Stance().Lower(0.72f, 0.3f).Turn(Skeleton.Hips, 60).Turn(Skeleton.Spine, -10).Turn(Skeleton.Head, -40)
            .Both("thigh", -30).Both("shin", 90).Both("upper_arm", -70, 0, 12).Both("forearm", -10);
        // The feet are half a metre apart from front to back, the left ahead and the right behind,
        // so the figure rises through a kneel on one leg.
        var kneel = new Stance().Lower(0.55f, 0.1f).Turn(Skeleton.Hips, 20).Turn(Skeleton.Spine, 15).Turn(Skeleton.Head, -20)
            .Plant(FootPlant.OnGround(-0.15f, 0.25f), FootPlant.OnGround(0.15f, -0.25f, 40)).Both("upper_arm", -30, 0, 20).Both("forearm", -30);
        yield return ClipMaker.Keys("GetUpFromChest", 1.8f, new ClipFeel(), (0, onChest), (0.5f, pushUp), (1.1f, kneel), (1.8f, standing));
        yield return ClipMaker.Hold("Lying", onBack);
    }

    /// <summary>Lying on the back, legs out, arms flung wide.</summary>
    private static Stance OnBack() => new Stance().Lower(Skeleton.HipsHeight - 0.13f, -0.7f).Turn(Skeleton.Hips, -88, 10).Turn(Skeleton.Spine, 4)
        .Turn(Skeleton.Neck, 10).Turn(Skeleton.Head, 12, 30).Both("thigh", -6, 0, 10).Both("shin", 12).Both("foot", -40, 0, 10)
        .Both("upper_arm", 10, 0, 80).Both("forearm", -30, 40).Right("thigh", -20, 0, 12).Right("shin", 36);

    /// <summary>
    /// Lowering by the hip height less 0.12 leaves the hips 0.12 above the ground, whatever the
    /// skeleton's hip height is. The offset of 0.75 is forward, where lying on the back goes 0.7
    /// backward, and the drawn-up left leg breaks the symmetry.
    /// </summary>
    private static Stance OnChest() => new Stance().Lower(Skeleton.HipsHeight - 0.12f, 0.75f).Turn(Skeleton.Hips, 90, -14).Turn(Skeleton.Neck, -20, 40)
        .Turn(Skeleton.Head, -10, 30).Both("thigh", 4, 0, 8).Both("shin", 10).Both("foot", 50).Both("upper_arm", -150, 0, 30).Both("forearm", -40)
        .Left("thigh", -30, 0, 20).Left("shin", 60);

    /// <summary>
    /// The spine gains a degree with the breath as the chest loses one, so their sum stays at 6 and
    /// the shoulders do not tip. Hands and feet are held at fixed points while the hips rise by
    /// 0.004.
    /// </summary>
    private static Stance Seated(float breath) => new Stance().Lower(0.46f - breath * 0.004f, -0.04f).Turn(Skeleton.Hips, -4).Turn(Skeleton.Spine, 4 + breath)
        .Turn(Skeleton.Chest, 2 - breath).Turn(Skeleton.Head, 4, 8 * breath)
        .Plant(FootPlant.OnGround(-0.14f, 0.44f) with { Yaw = -6 }, FootPlant.OnGround(0.14f, 0.4f) with { Yaw = 8 })
        .Hold(new HandGrip(new Vector3(-0.16f, 0.6f, 0.3f), new Vector3(0, -0.2f, 1), new Vector3(-1, 0.3f, 0), new Vector3(-1, 0, -1)),
            new HandGrip(new Vector3(0.16f, 0.6f, 0.28f), new Vector3(0, -0.2f, 1), new Vector3(1, 0.3f, 0), new Vector3(1, 0, -1)));

    // Hands on the wheel at ten to two, feet on the pedals.
    private static Stance Driving(float breath) => new Stance().Lower(0.5f, -0.05f).Turn(Skeleton.Hips, -14).Turn(Skeleton.Spine, 8).Turn(Skeleton.Chest, 4 - breath)
        .Turn(Skeleton.Neck, 6).Turn(Skeleton.Head, 2, 6 * breath)
        .Plant(FootPlant.OnGround(-0.15f, 0.62f, -10, 0.1f) with { Pitch = -25 }, FootPlant.OnGround(0.13f, 0.64f, 0, 0.1f) with { Pitch = -30 })
        .Hold(new HandGrip(new Vector3(-0.18f, 1.06f, 0.42f), new Vector3(0.6f, 0.6f, 0.2f), new Vector3(0, 0.3f, -1), new Vector3(-1, -1, 0)),
            new HandGrip(new Vector3(0.18f, 1.06f, 0.42f), new Vector3(-0.6f, 0.6f, 0.2f), new Vector3(0, 0.3f, -1), new Vector3(1, -1, 0)));

    // Astride the motorcycle, in its own space: on the saddle, leaning over the tank, hands on the bars, feet on the pegs.
    private static Stance Riding(float breath) => new Stance().Lower(Skeleton.HipsHeight - Saddle.Moto.Y, Saddle.Moto.Z).Turn(Skeleton.Hips, 26).Turn(Skeleton.Spine, 8 + breath)
        .Turn(Skeleton.Chest, 4).Turn(Skeleton.Neck, -22).Turn(Skeleton.Head, -14)
        .Plant(new FootPlant(Saddle.MotoPeg with { X = -Saddle.MotoPeg.X }, 10, -6), new FootPlant(Saddle.MotoPeg, 10, 6))
        .Hold(new HandGrip(Saddle.MotoBar with { X = -Saddle.MotoBar.X }, new Vector3(-0.3f, 0, 1), Vector3.Up, new Vector3(-1, -0.4f, -0.5f)),
            new HandGrip(Saddle.MotoBar, new Vector3(0.3f, 0, 1), Vector3.Up, new Vector3(1, -0.4f, -0.5f)));

    /// <summary>Seconds for one turn of the cranks.</summary>
    private const float PedalTurn = 0.8f;

    // On the bicycle, in its own space: leaning to the bars, each foot going round with its pedal, half a turn apart.
    private static Stance Pedalling(float time) => Cycling(MathF.Tau * time / PedalTurn, 0);

    /// <summary>Seconds for one turn of the cranks in the bicycle's own clips, at the animator's speed 1.</summary>
    public const float BicyclePedalTurn = 1.6f;

    /// <summary>Seconds of the climb from standing over the frame onto the saddle.</summary>
    public const float BicycleMountSeconds = 0.6f;

    // What the bicycle plays on its rider: the climb on, the coast with level pedals, and the pedalling, each straight
    // ahead and leaning into a turn to either side.
    private static IEnumerable<Clip> OnTheBicycle()
    {
        yield return ClipMaker.Keys("BicycleAstride", 1, new ClipFeel(Loops: true), (0, Astride()));
        // Starts in the pose of BicycleAstride and ends in Cycling(0, 0), which is both the
        // straight coast and the first moment of straight pedalling, so either can take over
        // without a jump.
        yield return ClipMaker.Keys("BicycleMount", BicycleMountSeconds, new ClipFeel(),
            (0, Astride()), (BicycleMountSeconds * 0.5f, Rising()), (BicycleMountSeconds, Cycling(0, 0)));
        // The middle entry's empty suffix gives the straight-ahead clips their plain names,
        // BicycleCoast and BicyclePedal.
        foreach (var (side, steer) in new[] { ("Left", -1f), ("", 0f), ("Right", 1f) })
        {
            yield return ClipMaker.Keys("BicycleCoast" + side, 1, new ClipFeel(Loops: true), (0, Cycling(0, steer)));
            // The lambda captures this pass's own steer, since a foreach variable is new on each
            // pass, so the three clips keep their separate leans.
            yield return ClipMaker.Sample("BicyclePedal" + side, BicyclePedalTurn, new ClipFeel(Loops: true),
                time => Cycling(MathF.Tau * time / BicyclePedalTurn, steer));
        }
    }

    /// <summary>
    /// The cranks at <paramref name="turn"/> radians; <paramref name="steer"/> from -1 (left) to 1 turns the bars and leans and
    /// looks into the turn.
    /// </summary>
    private static Stance Cycling(float turn, float steer)
    {
        // Twice the crank angle gives two rises a turn, one for each leg's half of it.
        var bob = 0.008f * MathF.Sin(2 * turn);
        // At full steer the hips roll 8 degrees and the spine 4 more, while neck and head turn 10
        // and 14 into the bend. The left foot runs half a turn, pi radians, ahead of the right
        // one's angle.
        var lean = 8 * steer;
        return new Stance().Lower(Skeleton.HipsHeight - Saddle.Bicycle.Y - bob, Saddle.Bicycle.Z).Turn(Skeleton.Hips, 30, 0, 2 * MathF.Sin(turn) - lean)
            .Turn(Skeleton.Spine, 6, 0, -lean / 2).Turn(Skeleton.Chest, 4).Turn(Skeleton.Neck, -22, 10 * steer).Turn(Skeleton.Head, -16, 14 * steer)
            .Plant(BicycleFoot(turn + MathF.PI, -1), BicycleFoot(turn, 1))
            .Hold(BicycleGrip(-1, steer), BicycleGrip(1, steer));
    }

    // Standing over the frame, just ahead of the saddle, a foot on the ground to each side and the hands on the bars.
    private static Stance Astride() => new Stance().Lower(0.06f, Saddle.Bicycle.Z + 0.2f).Turn(Skeleton.Hips, 16).Turn(Skeleton.Spine, 10)
        .Turn(Skeleton.Chest, 4).Turn(Skeleton.Neck, -12).Turn(Skeleton.Head, -8)
        .Plant(FootPlant.OnGround(-0.24f, 0.05f), FootPlant.OnGround(0.24f, 0.05f))
        .Hold(BicycleGrip(-1), BicycleGrip(1));

    // Half-way up: the right foot pushes down on the pedal at the front and lifts the hips onto the saddle.
    private static Stance Rising() => new Stance().Lower(Skeleton.HipsHeight - Saddle.Bicycle.Y - 0.04f, Saddle.Bicycle.Z + 0.1f).Turn(Skeleton.Hips, 24)
        .Turn(Skeleton.Spine, 8).Turn(Skeleton.Chest, 4).Turn(Skeleton.Neck, -18).Turn(Skeleton.Head, -12)
        .Plant(FootPlant.OnGround(-0.24f, 0.02f, 0.06f), BicycleFoot(0.4f, 1))
        .Hold(BicycleGrip(-1), BicycleGrip(1));

    /// <summary>
    /// The side is -1 for left and 1 for right. At angle 0 the pedal is straight ahead of the crank
    /// and at a quarter turn it is at the top, so angle 0 gives the level pedals of the coast.
    /// </summary>
    private static FootPlant BicycleFoot(float angle, float side)
    {
        var (sin, cos) = MathF.SinCos(angle);
        var pedal = Saddle.Crank + new Vector3(side * Saddle.PedalSpread, sin * Saddle.CrankArm, cos * Saddle.CrankArm);
        // The plant sits above the pedal by the ankle's height less 0.02 and 0.06 behind it, which
        // brings the front of the foot over the pedal. The foot's tilt runs from -6 with the pedal
        // ahead to 22 with it behind.
        return new FootPlant(pedal + new Vector3(0, Skeleton.AnkleHeight - 0.02f, -0.06f), 8 - 14 * cos, side * 4);
    }

    // The hands go round with the bars, which turn as far as the front wheel at full steer.
    private static HandGrip BicycleGrip(float side, float steer = 0)
    {
        var turn = Saddle.BicycleSteering(steer * Saddle.BicycleLock);
        // The grip is mirrored before the bars are turned. Mirrored afterwards, both hands would
        // move forward or back together, when in a turn one goes ahead and the other comes back.
        // Point and directions use the same angle, so the fists turn with the bars.
        var grip = Saddle.OnBicycleBars(Saddle.BicycleBar with { X = side * Saddle.BicycleBar.X }, steer * Saddle.BicycleLock);
        return new HandGrip(grip, turn * Vector3.Forward, turn * Vector3.Up, new Vector3(side, -0.5f, -0.4f));
    }

    /// <summary>
    /// A reach of 0 is the ready pose, below 0 draws back and 1 is the full strike. The hands are
    /// 0.35 ahead at 0, 0.245 at -0.3, 0.7 at 1 and 0.735 at 1.1, and the feet step apart in
    /// proportion.
    /// </summary>
    private static Stance Lunge(float reach) => Stance.Standing().Lower(0.1f * reach, 0.08f * reach).Turn(Skeleton.Spine, 10 + 20 * reach).Turn(Skeleton.Head, -20 * reach)
        .Plant(FootPlant.OnGround(-0.14f, 0.2f * reach), FootPlant.OnGround(0.13f, -0.2f * reach, 20 * reach))
        .Hold(new HandGrip(new Vector3(-0.14f, 1.35f, 0.35f + 0.35f * reach), new Vector3(0, -0.3f, 1), new Vector3(0, 0, 1), new Vector3(-1, -0.5f, 0)),
            new HandGrip(new Vector3(0.14f, 1.4f, 0.35f + 0.35f * reach), new Vector3(0, -0.3f, 1), new Vector3(0, 0, 1), new Vector3(1, -0.5f, 0)));
}
