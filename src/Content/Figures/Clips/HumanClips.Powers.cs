namespace Content.Figures.Clips;

// What only the hero does: swimming, gliding and flying, the rope, climbing walls and vaulting, the smash and the
// landing from a great height, and getting into and out of cars.
public static partial class HumanClips
{
    public const float SwimSpeed = 2;

    /// <summary>How much higher the hips ride in the crawl than in treading water, in metres.</summary>
    public const float CrawlLift = 0.5f;
    public const float ClimbSpeed = 1.6f;
    public const float ClimbSideSpeed = 1.2f;

    /// <summary>Vaults raise these at the start and the end of the part where the body is carried over.</summary>
    public const string ClimbStartEvent = "ClimbStart";
    public const string ClimbEndEvent = "ClimbEnd";

    /// <summary>The smash raises this when the fists meet the ground.</summary>
    public const string SmashEvent = "Smash";

    /// <summary>Getting in raises this when the body may be tweened onto the seat.</summary>
    public const string SeatEvent = "StartTweak";

    private static IEnumerable<Clip> Powers()
    {
        yield return ClipMaker.Sample("SwimIdle", 1.6f, new ClipFeel(Loops: true), Treading);
        yield return ClipMaker.Sample("Swim", 1.2f, new ClipFeel(Loops: true, RootVelocity: new Vector3(0, 0, SwimSpeed)), Crawl);
        yield return ClipMaker.Sample("Glide", 1.6f, new ClipFeel(Loops: true), time => Soaring(time / 1.6f, 64, wings: 1));
        yield return ClipMaker.Sample("FlyHover", 2.4f, new ClipFeel(Loops: true), Hovering);
        yield return ClipMaker.Sample("FlyForward", 1.6f, new ClipFeel(Loops: true), time => Soaring(time / 1.6f, 72, wings: 0.2f, fist: true));
        yield return ClipMaker.Sample("FlySprint", 0.8f, new ClipFeel(Loops: true), time => Soaring(time / 0.8f, 86, wings: 0, fist: true, flutter: 2));
        yield return Landing();
        foreach (var clip in RopeClips())
            yield return clip;

        yield return ClipMaker.Sample("WallHang", 2, new ClipFeel(Loops: true), time => Clinging(Vector3.Zero, time / 2, still: true));
        foreach (var (name, way, speed) in new[] { ("WallClimbUp", Vector3.UnitY, ClimbSpeed), ("WallClimbDown", -Vector3.UnitY, ClimbSpeed), ("WallClimbLeft", -Vector3.UnitX, ClimbSideSpeed), ("WallClimbRight", Vector3.UnitX, ClimbSideSpeed) })
            yield return ClipMaker.Sample(name, 0.9f, new ClipFeel(Loops: true, RootVelocity: way * speed), time => Clinging(way * speed * 0.9f, time / 0.9f, still: false));

        yield return Vault("ClimbLow", 0.8f, 0.8f);
        yield return Vault("ClimbMedium", 1.15f, 1.3f);
        yield return Smash();
        foreach (var clip in CarDoors())
            yield return clip;
    }

    // Upright in the water, sculling with the hands and treading with the legs.
    private static Stance Treading(float time)
    {
        var wave = MathF.Tau * time / 1.6f;
        var (sin, cos) = MathF.SinCos(wave);
        return new Stance().Lower(0.04f).Turn(Skeleton.Spine, 8).Turn(Skeleton.Neck, -10).Turn(Skeleton.Head, -8)
            .Both("upper_arm", -20, 20 * sin, 48 + 12 * cos).Both("forearm", -50, 10 * sin).Both("hand", 0, 0, 20 * sin)
            .Right("thigh", -30 - 20 * sin, 0, 8).Right("shin", 60 + 25 * cos).Left("thigh", -30 + 20 * sin, 0, 8).Left("shin", 60 - 25 * cos)
            .Both("foot", 30);
    }

    // A front crawl: one arm over, the other pulling under, the legs fluttering, breathing to the side every stroke. The
    // body floats at the height where the treading hero has the water at the chest, so the crawl lifts the hips to just
    // under the surface: the back shows and the head breaks the water, instead of the whole body gliding along below it.
    private static Stance Crawl(float time)
    {
        var phase = time / 1.2f;
        // Each arm turns a full circle a stroke: over the head, into the water, and back along the body.
        float Arm(float p) => -360 * Scalar.Repeat(p, 1);
        var kick = 14 * MathF.Sin(MathF.Tau * phase * 3);
        var roll = 20 * MathF.Sin(MathF.Tau * phase);
        return new Stance().Lower(-CrawlLift).Turn(Skeleton.Hips, 82, 0, roll * 0.5f).Turn(Skeleton.Spine, 0, 0, roll * 0.3f).Turn(Skeleton.Neck, -30, roll * 1.5f).Turn(Skeleton.Head, -20)
            .Right("upper_arm", Arm(phase), 0, 12).Left("upper_arm", Arm(phase + 0.5f), 0, 12).Both("forearm", -20)
            .Right("thigh", kick, 0, 4).Left("thigh", -kick, 0, 4).Both("shin", 10 + MathF.Abs(kick) * 0.5f).Both("foot", 50);
    }

    // Tipped forward into the air: arms out as wings in a glide, or one fist leading in flight; legs trail.
    private static Stance Soaring(float phase, float pitch, float wings, bool fist = false, float flutter = 1)
    {
        var sway = MathF.Sin(MathF.Tau * phase) * flutter;
        var stance = new Stance().Turn(Skeleton.Hips, pitch, 0, 3 * sway).Turn(Skeleton.Spine, -4, 0, -2 * sway).Turn(Skeleton.Chest, -6)
            .Turn(Skeleton.Neck, -pitch * 0.45f).Turn(Skeleton.Head, -pitch * 0.3f)
            .Right("thigh", 4 + 3 * sway, 0, 4).Left("thigh", 8 - 3 * sway, 0, 4).Right("shin", 12).Left("shin", 20 + 4 * sway).Both("foot", 45);
        stance.Both("upper_arm", -10 * wings, 0, 84 * wings + 10 * (1 - wings)).Both("forearm", -8 - 10 * (1 - wings)).Both("hand", 0, 0, -8 * wings);
        if (fist)
            stance.Right("upper_arm", -170 + 2 * sway, 0, 6).Right("forearm", -4).Left("upper_arm", 14, 0, 8).Left("forearm", -12);
        return stance;
    }

    private static Stance Hovering(float time)
    {
        var wave = MathF.Tau * time / 2.4f;
        var stance = new Stance().Lower(0.02f + 0.03f * MathF.Sin(wave)).Turn(Skeleton.Spine, 2).Turn(Skeleton.Chest, -2 + MathF.Sin(wave))
            .Both("upper_arm", -6, 0, 20 + 4 * MathF.Sin(wave)).Both("forearm", -22).Both("hand", 0, 0, -6)
            .Right("thigh", -16, 0, 4).Right("shin", 34 + 4 * MathF.Sin(wave + 1)).Left("thigh", -4, 0, 4).Left("shin", 16).Both("foot", 35);
        return stance;
    }

    // From a great height: down on one knee with a fist on the ground and the other arm back, then up.
    private static Clip Landing()
    {
        var impact = new Stance().Lower(0.56f, 0.05f).Turn(Skeleton.Hips, 30, -10).Turn(Skeleton.Spine, 14).Turn(Skeleton.Chest, 4, 10).Turn(Skeleton.Neck, -30).Turn(Skeleton.Head, -16)
            .Plant(FootPlant.OnGround(-0.16f, -0.42f, 62), FootPlant.OnGround(0.17f, 0.3f) with { Yaw = 10 })
            .Hold(new HandGrip(new Vector3(-0.36f, 0.85f, -0.28f), new Vector3(-0.3f, -0.4f, -1), new Vector3(0, 1, 0), new Vector3(-1, 0.4f, 0)),
                new HandGrip(new Vector3(0.05f, 0.14f, 0.28f), Vector3.Down, new Vector3(0, 0, 1), new Vector3(1, 0.2f, -0.4f)));
        var drop = impact.Copy().Lower(0.5f, 0.05f);
        drop.Hold(impact.LeftHand, impact.RightHand!.Value with { Point = new Vector3(0.1f, 0.45f, 0.3f) });
        var rising = Stance.Standing().Lower(0.2f).Turn(Skeleton.Spine, 10).Plant(FootPlant.OnGround(-0.15f, -0.2f, 20), FootPlant.OnGround(0.16f, 0.18f));
        return ClipMaker.Keys("SuperheroLanding", 1.1f, new ClipFeel(), (0, drop), (0.12f, impact), (0.6f, impact), (0.85f, rising), (1.1f, Stance.Standing()));
    }

    private static IEnumerable<Clip> RopeClips()
    {
        var wind = Stance.Standing().Lower(0.05f).Turn(Skeleton.Hips, 0, 12).Turn(Skeleton.Chest, -6, -24)
            .Hold(null, new HandGrip(new Vector3(0.32f, 1.25f, -0.2f), new Vector3(0, 0.6f, 1), new Vector3(-1, 0, 0), new Vector3(1, -1, -0.5f)));
        var thrown = Stance.Standing().Lower(0.02f, 0.04f).Turn(Skeleton.Hips, 0, -8).Turn(Skeleton.Chest, -8, 18).Turn(Skeleton.Head, -14)
            .Plant(FootPlant.OnGround(-0.12f, 0.14f), FootPlant.OnGround(0.14f, -0.16f, 20))
            .Hold(null, new HandGrip(new Vector3(0.16f, 1.7f, 0.55f), new Vector3(0, 0.6f, 0.8f), new Vector3(-1, 0.3f, 0), new Vector3(1, -1, 0)));
        yield return ClipMaker.Keys("RopeThrow", 0.5f, new ClipFeel(), (0, Stance.Standing()), (0.12f, wind), (0.22f, thrown), (0.5f, thrown));
        var shrug = Stance.Standing().Turn(Skeleton.Head, 8, 0, 8).Both("shoulder", 0, 0, 6).Both("upper_arm", -20, 0, 20).Both("forearm", -50);
        yield return ClipMaker.Keys("RopeFail", 0.8f, new ClipFeel(), (0, wind), (0.2f, thrown), (0.5f, shrug), (0.8f, Stance.Standing()));

        // Both hands on the line, hauling it in hand over hand and leaning back into the pull.
        Stance Haul(float reach) => Stance.Standing().Lower(0.1f, -0.06f).Turn(Skeleton.Hips, -10).Turn(Skeleton.Spine, -8).Turn(Skeleton.Head, 6)
            .Plant(FootPlant.OnGround(-0.14f, 0.22f), FootPlant.OnGround(0.15f, -0.18f))
            .Hold(new HandGrip(new Vector3(-0.04f, 1.25f, 0.25f + 0.25f * reach), Vector3.Forward, Vector3.Right, new Vector3(-1, -1, 0)),
                new HandGrip(new Vector3(0.04f, 1.2f, 0.45f - 0.25f * reach), Vector3.Forward, Vector3.Left, new Vector3(1, -1, 0)));
        yield return ClipMaker.Keys("RopeDrag", 0.6f, new ClipFeel(), (0, thrown), (0.15f, Haul(1)), (0.35f, Haul(0)), (0.6f, Haul(0.8f)));

        yield return ClipMaker.Sample("RopeFly", 1.2f, new ClipFeel(Loops: true), time =>
        {
            var swing = MathF.Sin(MathF.Tau * time / 1.2f);
            return new Stance().Turn(Skeleton.Hips, -10 + 8 * swing).Turn(Skeleton.Spine, 4).Turn(Skeleton.Head, -14)
                .Hold(new HandGrip(new Vector3(-0.3f, 1.2f, 0.1f), new Vector3(-0.5f, -0.6f, 0.5f), Vector3.Up, new Vector3(-1, 0, -1)),
                    new HandGrip(new Vector3(0.08f, 2.02f, 0.08f), Vector3.Up, Vector3.Back, new Vector3(1, 0, 0.3f)))
                .Right("thigh", -40 - 10 * swing).Right("shin", 60).Left("thigh", -10 + 10 * swing).Left("shin", 30).Both("foot", 20);
        });
    }

    /// <summary>
    /// Holds on to a wall ahead with both hands and feet. Limbs move in diagonal pairs: while one pair grips and the body
    /// passes it, the other reaches on by <paramref name="stride"/>.
    /// </summary>
    private static Stance Clinging(Vector3 stride, float phase, bool still)
    {
        const float Wall = 0.34f;
        Vector3 Limb(Vector3 home, float offset)
        {
            if (still)
                return home + new Vector3(0, 0.015f * MathF.Sin(MathF.Tau * (phase + offset)), 0);

            var p = Scalar.Repeat(phase + offset, 1);
            var gripping = p < 0.5f;
            var share = gripping ? p / 0.5f : (p - 0.5f) / 0.5f;
            var along = gripping ? Vector3.Lerp(stride / 2, -stride / 2, share) : Vector3.Lerp(-stride / 2, stride / 2, share * share * (3 - 2 * share));
            var lift = gripping ? 0 : 0.05f * MathF.Sin(MathF.PI * share);
            return home + along - Vector3.UnitZ * lift;
        }

        var bob = still ? 0 : 0.02f * MathF.Sin(MathF.Tau * phase * 2);
        var stance = new Stance().Lower(0.02f + bob).Turn(Skeleton.Hips, 8).Turn(Skeleton.Spine, -4).Turn(Skeleton.Neck, -16).Turn(Skeleton.Head, -14);
        stance.Hold(
            new HandGrip(Limb(new Vector3(-0.24f, 1.82f, Wall), 0.5f), Vector3.Up, Vector3.Back, new Vector3(-1, -0.5f, -0.5f)),
            new HandGrip(Limb(new Vector3(0.24f, 1.95f, Wall), 0), Vector3.Up, Vector3.Back, new Vector3(1, -0.5f, -0.5f)));
        stance.Plant(
            new FootPlant(Limb(new Vector3(-0.15f, 0.52f, Wall - 0.1f), 0), -50, -10),
            new FootPlant(Limb(new Vector3(0.15f, 0.4f, Wall - 0.1f), 0.5f), -50, 10));
        return stance;
    }

    /// <summary>Both hands on the top of a low wall, the legs tucked and swung over to the side, and down beyond it.</summary>
    private static Clip Vault(string name, float length, float height)
    {
        var reach = Stance.Standing().Lower(0.12f, 0.05f).Turn(Skeleton.Spine, 24).Turn(Skeleton.Head, -20)
            .Hold(new HandGrip(new Vector3(-0.2f, height, 0.5f), Vector3.Forward, Vector3.Right, new Vector3(-1, 0, -0.4f)),
                new HandGrip(new Vector3(0.2f, height, 0.5f), Vector3.Forward, Vector3.Left, new Vector3(1, 0, -0.4f)));
        var over = new Stance().Lower(0.1f - height * 0.3f, 0.2f).Turn(Skeleton.Hips, 20, -30, 20).Turn(Skeleton.Spine, 20, 20).Turn(Skeleton.Head, -16, 10)
            .Hold(new HandGrip(new Vector3(-0.2f, height - 0.05f, 0.2f), Vector3.Forward, Vector3.Right, new Vector3(-1, 0, -0.4f)),
                new HandGrip(new Vector3(0.24f, height + 0.1f, 0.3f), new Vector3(0.5f, 0.5f, 1), Vector3.Left, new Vector3(1, 0, -0.4f)))
            .Both("thigh", -100, 0, -20).Both("shin", 110).Both("foot", 20);
        var down = Stance.Standing().Lower(0.25f, 0.1f).Turn(Skeleton.Spine, 14).Plant(FootPlant.OnGround(-0.14f, 0.1f), FootPlant.OnGround(0.15f, -0.05f))
            .Both("upper_arm", -30, 0, 30).Both("forearm", -30);
        return ClipMaker.Keys(name, length, new ClipFeel(), (0, Stance.Standing()), (length * 0.2f, reach), (length * 0.5f, over), (length * 0.8f, down), (length, Stance.Standing()))
            .Event(length * 0.1f, ClimbStartEvent).Event(length * 0.9f, ClimbEndEvent);
    }

    // Leap with both fists over the head, and bring them down onto the ground with the whole body.
    private static Clip Smash()
    {
        var gather = Stance.Standing().Lower(0.22f).Turn(Skeleton.Spine, 14).Both("upper_arm", 20, 0, 20).Both("forearm", -60)
            .Plant(FootPlant.OnGround(-0.16f, 0.02f), FootPlant.OnGround(0.16f, 0));
        var raised = new Stance().Lower(-0.1f).Turn(Skeleton.Spine, -14).Turn(Skeleton.Chest, -8).Turn(Skeleton.Head, -10)
            .Hold(new HandGrip(new Vector3(-0.04f, 2.15f, 0.05f), Vector3.Up, Vector3.Right, new Vector3(-1, 0, 0)),
                new HandGrip(new Vector3(0.04f, 2.15f, 0.05f), Vector3.Up, Vector3.Left, new Vector3(1, 0, 0)))
            .Both("thigh", -40).Both("shin", 80).Both("foot", 30);
        var slam = new Stance().Lower(0.58f, 0.1f).Turn(Skeleton.Hips, 36).Turn(Skeleton.Spine, 26).Turn(Skeleton.Neck, -30).Turn(Skeleton.Head, -20)
            .Plant(FootPlant.OnGround(-0.22f, -0.1f, 30), FootPlant.OnGround(0.22f, -0.12f, 30))
            .Hold(new HandGrip(new Vector3(-0.06f, 0.1f, 0.5f), Vector3.Down, Vector3.Forward, new Vector3(-1, 0.5f, 0)),
                new HandGrip(new Vector3(0.06f, 0.1f, 0.5f), Vector3.Down, Vector3.Forward, new Vector3(1, 0.5f, 0)));
        return ClipMaker.Keys("Smash", 1.3f, new ClipFeel(), (0, Stance.Standing()), (0.18f, gather), (0.4f, raised), (0.55f, slam), (0.9f, slam), (1.3f, Stance.Standing()))
            .Event(0.55f, SmashEvent);
    }

    private static IEnumerable<Clip> CarDoors()
    {
        var seated = Driving(0);
        var duck = Stance.Standing().Lower(0.25f).Turn(Skeleton.Hips, 0, 60).Turn(Skeleton.Spine, 30).Turn(Skeleton.Neck, 10).Turn(Skeleton.Head, 10)
            .Plant(FootPlant.OnGround(-0.18f, 0.1f) with { Yaw = 60 }, FootPlant.OnGround(0.15f, -0.1f) with { Yaw = 40 })
            .Both("upper_arm", -40, 0, 30).Both("forearm", -50);
        var legIn = duck.Copy().Lower(0.4f).Plant(null, FootPlant.OnGround(0.15f, -0.1f) with { Yaw = 40 }).Left("thigh", -80, 0, -20).Left("shin", 80);
        yield return ClipMaker.Keys("GetInCar", 1.4f, new ClipFeel(), (0, Stance.Standing()), (0.5f, duck), (0.9f, legIn), (1.4f, seated))
            .Event(1.2f, SeatEvent);
        yield return ClipMaker.Keys("GetOutCar", 1.4f, new ClipFeel(), (0, seated), (0.5f, legIn), (0.9f, duck), (1.4f, Stance.Standing()));

        // Thrown out of a moving car: a tuck and a roll onto the feet.
        var tuck = new Stance().Lower(0.5f).Turn(Skeleton.Hips, 50, 30).Turn(Skeleton.Spine, 30).Turn(Skeleton.Neck, 20)
            .Both("thigh", -110).Both("shin", 130).Both("upper_arm", -60, 0, 10).Both("forearm", -90);
        var roll = tuck.Copy().Turn(Skeleton.Hips, 140, 30);
        var crouch = Stance.Standing().Lower(0.35f).Turn(Skeleton.Spine, 20).Plant(FootPlant.OnGround(-0.16f, 0.1f), FootPlant.OnGround(0.16f, -0.15f, 20))
            .Both("upper_arm", -30, 0, 30).Both("forearm", -40);
        yield return ClipMaker.Keys("JumpOutCar", 1.05f, new ClipFeel(), (0, seated), (0.25f, tuck), (0.5f, roll), (0.75f, crouch), (1.05f, Stance.Standing()));
    }
}
