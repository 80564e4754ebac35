namespace Content.Figures.Clips;

// Fists and feet: a guard on planted feet, blows that wind up, land and follow through, and the fall of the beaten.
public static partial class HumanClips
{
    /// <summary>The clip event at the moment a blow lands.</summary>
    public const string HitEvent = "Hit";

    /// <summary>The upper body's start back from a blow, played on its own layer.</summary>
    public const string FlinchClip = "Flinch";

    private static IEnumerable<Clip> Fighting()
    {
        yield return ClipMaker.Keys("FightIdle", 1.2f, new ClipFeel(Loops: true), (0, Guard()), (0.6f, Guard(bounce: 0.03f)));

        yield return Blow("Punch1", 0.45f, 0.16f, Guard().Add(Skeleton.Chest, 0, -8),
            Guard().Turn(Skeleton.Hips, 0, 4, 0).Add(Skeleton.Chest, 0, -24).Hold(Fist(-0.06f, 1.45f, 0.08f, left: true), Fist(0.07f, 1.44f, 0.66f)));
        yield return Blow("Punch2", 0.45f, 0.16f, Guard().Add(Skeleton.Chest, 0, 10),
            Guard().Turn(Skeleton.Hips, 0, 34, 0).Add(Skeleton.Chest, 0, 14).Hold(Fist(-0.02f, 1.43f, 0.7f, left: true), Fist(0.12f, 1.45f, 0.12f)));

        // A hook from low, the whole body turning through it.
        var hookBack = Guard().Turn(Skeleton.Hips, 0, 40, 0).Add(Skeleton.Chest, 0, 18).Lower(0.14f, -0.02f)
            .Hold(Fist(-0.08f, 1.42f, 0.1f, left: true), Fist(0.3f, 1.2f, -0.05f));
        var hook = Guard().Turn(Skeleton.Hips, 0, -10, 0).Add(Skeleton.Chest, 0, -30).Lower(0.05f, 0.06f)
            .Hold(Fist(-0.08f, 1.42f, 0.1f, left: true), Fist(-0.05f, 1.5f, 0.55f, up: -0.5f));
        yield return Blow("Punch3", 0.62f, 0.3f, hookBack, hook);

        yield return Kick("KickLow", 0.55f, thigh: -40, chamber: 70, extended: 8, lean: -6);
        yield return Kick("KickHigh", 0.7f, thigh: -100, chamber: 110, extended: 10, lean: -18);
        yield return Kick("Kick", 0.6f, thigh: -80, chamber: 120, extended: 0, lean: -14);
        yield return Kick("KickLowLeft", 0.5f, thigh: -40, chamber: 70, extended: 8, lean: -6, left: true);
        yield return Kick("KickHighLeft", 0.65f, thigh: -100, chamber: 110, extended: 10, lean: -18, left: true);
        yield return HitReact();
        yield return Flinch();
        foreach (var clip in Blades())
            yield return clip;
    }

    // What is held in the fist: a blade thrust from the hip, a bat swung with both hands, an axe brought down from overhead.
    private static IEnumerable<Clip> Blades()
    {
        var drawn = Guard().Turn(Skeleton.Hips, 0, 34, 0).Add(Skeleton.Chest, 0, 10).Hold(Fist(-0.1f, 1.4f, 0.3f, left: true), Blade(0.2f, 1.15f, -0.08f));
        var thrust = Guard().Turn(Skeleton.Hips, 0, 6, 0).Add(Skeleton.Chest, 0, -22).Lower(0.12f, 0.1f)
            .Hold(Fist(-0.16f, 1.38f, 0.1f, left: true), Blade(0.03f, 1.32f, 0.74f));
        yield return Blow("Stab", 0.45f, 0.17f, drawn, thrust);
        var gut = thrust.Copy().Lower(0.2f, 0.12f).Hold(thrust.LeftHand, Blade(0.02f, 1.02f, 0.66f, up: 0.4f));
        yield return Blow("StabLow", 0.5f, 0.2f, drawn, gut);

        // The bat points at the one struck as it lands, and the swing carries on round to the left.
        var backswing = Guard().Turn(Skeleton.Hips, 0, 40, 0).Add(Skeleton.Chest, 0, 24).Lower(0.06f)
            .Hold(TwoHanded(0.2f, 1.52f, -0.04f, new Vector3(0.3f, 0.6f, -1)), TwoHanded(0.28f, 1.56f, -0.06f, new Vector3(0.3f, 0.6f, -1), right: true));
        var contact = Guard().Turn(Skeleton.Hips, 0, -4, 0).Add(Skeleton.Chest, 0, -12).Lower(0.1f, 0.06f)
            .Hold(TwoHanded(0.01f, 1.3f, 0.4f, new Vector3(-0.15f, 0.05f, 1)), TwoHanded(0.09f, 1.32f, 0.45f, new Vector3(-0.15f, 0.05f, 1), right: true));
        var swept = Guard().Turn(Skeleton.Hips, 0, -30, 0).Add(Skeleton.Chest, 0, -26).Lower(0.08f, 0.04f)
            .Hold(TwoHanded(-0.24f, 1.34f, 0.36f, new Vector3(-1, 0.1f, 0.3f)), TwoHanded(-0.15f, 1.36f, 0.42f, new Vector3(-1, 0.1f, 0.3f), right: true));
        yield return ClipMaker.Keys("Swing", 0.75f, new ClipFeel(), (0, Guard()), (0.16f, backswing), (0.32f, contact), (0.46f, swept), (0.75f, Guard()))
            .Event(0.32f, HitEvent);

        // The axe comes down from overhead, its head level with the chest as it bites, then on down.
        var overhead = Guard().Turn(Skeleton.Spine, -12, -10, 0).Turn(Skeleton.Chest, -10, -10, 0).Lower(0.02f, -0.04f)
            .Hold(TwoHanded(-0.02f, 2.02f, -0.04f, new Vector3(0, 0.4f, -1)), TwoHanded(0.04f, 2.08f, -0.08f, new Vector3(0, 0.4f, -1), right: true));
        var bite = Guard().Turn(Skeleton.Spine, 16, -8, 0).Turn(Skeleton.Chest, 8, -8, 0).Lower(0.14f, 0.08f)
            .Hold(TwoHanded(-0.02f, 1.16f, 0.46f, new Vector3(0, -0.3f, 1)), TwoHanded(0.03f, 1.22f, 0.38f, new Vector3(0, -0.3f, 1), right: true));
        var cleave = Guard().Turn(Skeleton.Spine, 26, -8, 0).Turn(Skeleton.Chest, 14, -8, 0).Lower(0.22f, 0.1f)
            .Hold(TwoHanded(-0.04f, 0.98f, 0.6f, new Vector3(0, -0.8f, 0.6f)), TwoHanded(0.02f, 1.04f, 0.5f, new Vector3(0, -0.8f, 0.6f), right: true));
        yield return ClipMaker.Keys("Chop", 0.95f, new ClipFeel(), (0, Guard()), (0.25f, overhead), (0.45f, bite), (0.6f, cleave), (0.95f, Guard()))
            .Event(0.45f, HitEvent);
    }

    /// <summary>The right fist round a grip, the blade pointing ahead.</summary>
    private static HandGrip Blade(float x, float y, float z, float up = 0.6f) =>
        new(new Vector3(x, y, z), new Vector3(-0.1f, 0.05f, 1), new Vector3(-up, 1, 0), new Vector3(0.7f, -1, -0.3f));

    /// <summary>One of two hands on the same haft, which points along <paramref name="haft"/>.</summary>
    private static HandGrip TwoHanded(float x, float y, float z, Vector3 haft, bool right = false)
    {
        var side = right ? 1 : -1;
        return new HandGrip(new Vector3(x, y, z), haft, new Vector3(0, 1, 0.2f), new Vector3(side * 0.7f, -1, -0.2f));
    }

    /// <summary>Fists up, left foot forward, knees soft, weight on the balls of the feet.</summary>
    private static Stance Guard(float bounce = 0)
    {
        var stance = new Stance()
            .Lower(0.07f + bounce, -0.02f)
            .Turn(Skeleton.Hips, 0, 24, 0).Turn(Skeleton.Spine, 4, -8, 0).Turn(Skeleton.Chest, 4, -10, 0).Turn(Skeleton.Neck, -6, -4).Turn(Skeleton.Head, -4, -2)
            .Plant(FootPlant.OnGround(-0.14f, 0.16f) with { Yaw = 20 }, FootPlant.OnGround(0.16f, -0.16f, 12) with { Yaw = 40 })
            .Hold(Fist(-0.08f, 1.42f, 0.26f, left: true), Fist(0.1f, 1.45f, 0.14f));
        return stance;
    }

    /// <summary>A fist where it is held, knuckles forward, elbow down and out.</summary>
    private static HandGrip Fist(float x, float y, float z, bool left = false, float up = 0.6f)
    {
        var side = left ? -1 : 1;
        return new HandGrip(new Vector3(x, y, z), new Vector3(-side * 0.15f, 0.1f, 1), new Vector3(-side * up, 1, 0), new Vector3(side * 0.6f, -1, -0.2f));
    }

    /// <summary>Wind up, strike at <paramref name="impact"/>, follow through a little past it, and come back to guard.</summary>
    private static Clip Blow(string name, float length, float impact, Stance windUp, Stance strike)
    {
        var through = strike.Copy();
        through.Hips += new Vector3(0, -0.01f, 0.03f);
        return ClipMaker.Keys(name, length, new ClipFeel(),
                (0, Guard()), (impact * 0.5f, windUp), (impact, strike), (impact + length * 0.15f, through), (length, Guard()))
            .Event(impact, HitEvent);
    }

    /// <summary>
    /// A kick off the back foot, the right, or with <paramref name="left"/> off the front foot, the weight going back onto the
    /// right one; a front-foot kick is a little quicker, the leg having less far to go.
    /// </summary>
    private static Clip Kick(string name, float length, float thigh, float chamber, float extended, float lean, bool left = false)
    {
        // The hips drive round to the left as the leg goes out, so the foot meets what is ahead, not what is off to its side:
        // the back leg starts further round and comes further.
        var support = left ? FootPlant.OnGround(0.12f, -0.1f) with { Yaw = 45 } : FootPlant.OnGround(-0.1f, 0.02f) with { Yaw = 30 };
        var drive = left ? -18 : -34;
        Stance Leg(float thighAngle, float shin, float tilt)
        {
            var hips = 24 + drive * tilt;
            var pose = Guard().Turn(Skeleton.Hips, 0, hips, 0).Turn(Skeleton.Spine, lean * tilt, 8 - hips).Turn(Skeleton.Chest, lean * tilt * 0.5f, -8)
                .Lower(0.05f, -0.03f);
            return left
                ? pose.Plant(null, support).Left("thigh", thighAngle, 0, 2).Left("shin", shin).Left("foot", -30 + 40 * tilt)
                : pose.Plant(support, null).Right("thigh", thighAngle, 0, 2).Right("shin", shin).Right("foot", -30 + 40 * tilt);
        }

        var chambered = Leg(thigh * 0.8f, chamber, 0.5f);
        var out1 = Leg(thigh, extended, 1);
        var back = Leg(thigh * 0.6f, chamber * 0.9f, 0.4f);
        var impact = length * 0.4f;
        return ClipMaker.Keys(name, length, new ClipFeel(), (0, Guard()), (impact * 0.55f, chambered), (impact, out1), (length * 0.65f, back), (length, Guard()))
            .Event(impact, HitEvent);
    }

    /// <summary>
    /// The body's upper half struck, over whatever the legs and arms do: the chest snaps back and round from the blow, the head
    /// after it, and the body gathers itself again.
    /// </summary>
    private static Clip Flinch()
    {
        var struck = new Stance().Turn(Skeleton.Spine, -10, 6, 0).Turn(Skeleton.Chest, -12, 10, 0).Turn(Skeleton.Neck, -6, 4, 0).Turn(Skeleton.Head, -16, 8, 0);
        var gathering = new Stance().Turn(Skeleton.Spine, -3, 2, 0).Turn(Skeleton.Chest, -4, 3, 0).Turn(Skeleton.Neck, -2, 1, 0).Turn(Skeleton.Head, -5, 2, 0);
        return ClipMaker.Keys(FlinchClip, 0.45f, new ClipFeel(), (0, new Stance()), (0.07f, struck), (0.2f, gathering), (0.45f, new Stance()));
    }

    private static Clip HitReact()
    {
        var struck = Guard().Turn(Skeleton.Spine, -14, 6, 0).Turn(Skeleton.Chest, -10, 10, 0).Turn(Skeleton.Head, -18, 10, 0).Lower(0.1f, -0.05f);
        struck.Hold(Fist(-0.12f, 1.5f, 0.2f, left: true), Fist(0.14f, 1.52f, 0.08f));
        return ClipMaker.Keys("HitReact", 0.5f, new ClipFeel(), (0, Guard()), (0.08f, struck), (0.5f, Guard()));
    }
}
