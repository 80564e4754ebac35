namespace Content.Figures.Clips;

/// <summary>
/// A body's pose as a person would describe it: bends of bones in Euler degrees, the hips' place, and where the feet are put.
/// A planted foot overrules its leg's angles, and the leg is bent to reach it.
/// </summary>
public sealed class Stance
{
    private readonly Dictionary<string, Vector3> angles = [];

    /// <summary>The hip bone's place in the figure's space; standing, it is straight above the root.</summary>
    public Vector3 Hips { get; set; } = new(0, Skeleton.HipsHeight, 0);

    public FootPlant? LeftFoot { get; set; }
    public FootPlant? RightFoot { get; set; }

    /// <summary>A hand that holds on to something overrules its arm's angles, as a planted foot does its leg's.</summary>
    public HandGrip? LeftHand { get; set; }

    public HandGrip? RightHand { get; set; }

    public IReadOnlyDictionary<string, Vector3> Angles => angles;

    /// <summary>Standing at ease, feet under the hips, arms hanging with a little bend.</summary>
    public static Stance Standing() => new Stance()
        .Both("upper_arm", 0, 0, 6).Both("forearm", -10).Both("hand", 0, 0, -4)
        .Plant(FootPlant.OnGround(-0.1f, 0), FootPlant.OnGround(0.1f, 0));

    public Stance Copy()
    {
        var copy = new Stance { Hips = Hips, LeftFoot = LeftFoot, RightFoot = RightFoot, LeftHand = LeftHand, RightHand = RightHand };
        foreach (var (bone, angle) in angles)
            copy.angles[bone] = angle;

        return copy;
    }

    /// <summary>Sets one bone's bend.</summary>
    public Stance Turn(string bone, float x, float y = 0, float z = 0)
    {
        angles[bone] = new Vector3(x, y, z);
        return this;
    }

    /// <summary>Adds to one bone's bend.</summary>
    public Stance Add(string bone, float x, float y = 0, float z = 0)
    {
        angles[bone] = angles.GetValueOrDefault(bone) + new Vector3(x, y, z);
        return this;
    }

    /// <summary>Bends a pair of bones ("upper_arm", "thigh"...) alike: the right as given, the left as its mirror image.</summary>
    public Stance Both(string bone, float x, float y = 0, float z = 0) => Turn(bone + ".R", x, y, z).Turn(bone + ".L", x, -y, -z);

    public Stance Right(string bone, float x, float y = 0, float z = 0) => Turn(bone + ".R", x, y, z);

    /// <summary>Angles as for the right side, mirrored onto the left.</summary>
    public Stance Left(string bone, float x, float y = 0, float z = 0) => Turn(bone + ".L", x, -y, -z);

    /// <summary>Moves the hips by an offset from standing, in metres.</summary>
    public Stance Lower(float drop, float forward = 0, float side = 0)
    {
        Hips = new Vector3(side, Skeleton.HipsHeight - drop, forward);
        return this;
    }

    public Stance Plant(FootPlant? left, FootPlant? right)
    {
        (LeftFoot, RightFoot) = (left, right);
        return this;
    }

    public Stance Hold(HandGrip? left, HandGrip? right)
    {
        (LeftHand, RightHand) = (left, right);
        return this;
    }

    /// <summary>The same pose with left and right swapped.</summary>
    public Stance Mirrored()
    {
        var mirror = new Stance
        {
            Hips = Hips with { X = -Hips.X },
            LeftFoot = RightFoot?.Mirrored,
            RightFoot = LeftFoot?.Mirrored,
            LeftHand = RightHand?.Mirrored,
            RightHand = LeftHand?.Mirrored,
        };
        foreach (var (bone, angle) in angles)
            mirror.angles[Skeleton.Mirror(bone)] = new Vector3(angle.X, -angle.Y, -angle.Z);

        return mirror;
    }

    /// <summary>Each bone's local rotation, by the skeleton's order, and the hips' place.</summary>
    public (Quaternion[] Rotations, Vector3 Hips) Solve()
    {
        var rotations = new Quaternion[Skeleton.Bones.Count];
        for (var i = 0; i < rotations.Length; i++)
            rotations[i] = Quaternion.Euler(angles.GetValueOrDefault(Skeleton.Bones[i].Name));

        if (LeftFoot is { } left)
            LegReach.Solve(rotations, Hips, "L", left);
        if (RightFoot is { } right)
            LegReach.Solve(rotations, Hips, "R", right);
        if (LeftHand is { } leftHand)
            ArmReach.Solve(rotations, Hips, "L", leftHand);
        if (RightHand is { } rightHand)
            ArmReach.Solve(rotations, Hips, "R", rightHand);

        return (rotations, Hips);
    }

    /// <summary>A smooth curve through four poses: <paramref name="t"/> runs from <paramref name="b"/> (0) to <paramref name="c"/> (1).</summary>
    public static Stance Spline(Stance a, Stance b, Stance c, Stance d, float t)
    {
        var result = new Stance { Hips = CatmullRom(a.Hips, b.Hips, c.Hips, d.Hips, t) };
        foreach (var bone in b.angles.Keys.Union(c.angles.Keys))
            result.angles[bone] = CatmullRom(a.AngleOf(bone), b.AngleOf(bone), c.AngleOf(bone), d.AngleOf(bone), t);

        result.LeftFoot = SplineFoot(a.LeftFoot, b.LeftFoot, c.LeftFoot, d.LeftFoot, t);
        result.RightFoot = SplineFoot(a.RightFoot, b.RightFoot, c.RightFoot, d.RightFoot, t);
        result.LeftHand = SplineHand(a.LeftHand, b.LeftHand, c.LeftHand, d.LeftHand, t);
        result.RightHand = SplineHand(a.RightHand, b.RightHand, c.RightHand, d.RightHand, t);
        return result;
    }

    private static HandGrip? SplineHand(HandGrip? a, HandGrip? b, HandGrip? c, HandGrip? d, float t)
    {
        if (b is not { } from || c is not { } to)
            return t < 0.5f ? b : c;

        var (before, after) = (a ?? from, d ?? to);
        return new HandGrip(
            CatmullRom(before.Point, from.Point, to.Point, after.Point, t),
            Vector3.Lerp(from.Aim, to.Aim, t), Vector3.Lerp(from.Up, to.Up, t), Vector3.Lerp(from.Elbow, to.Elbow, t));
    }

    private static FootPlant? SplineFoot(FootPlant? a, FootPlant? b, FootPlant? c, FootPlant? d, float t)
    {
        if (b is not { } from || c is not { } to)
            return t < 0.5f ? b : c;

        var (before, after) = (a ?? from, d ?? to);
        return new FootPlant(
            CatmullRom(before.Ankle, from.Ankle, to.Ankle, after.Ankle, t),
            CatmullRom(before.Pitch, from.Pitch, to.Pitch, after.Pitch, t),
            CatmullRom(before.Yaw, from.Yaw, to.Yaw, after.Yaw, t),
            CatmullRom(before.Toe, from.Toe, to.Toe, after.Toe, t));
    }

    private Vector3 AngleOf(string bone) => angles.GetValueOrDefault(bone);

    // Passes through b and c with the slopes that a and d give, so a pose runs on through its keys without stopping.
    private static Vector3 CatmullRom(Vector3 a, Vector3 b, Vector3 c, Vector3 d, float t) =>
        0.5f * (2 * b + (c - a) * t + (2 * a - 5 * b + 4 * c - d) * t * t + (3 * b - a - 3 * c + d) * t * t * t);

    private static float CatmullRom(float a, float b, float c, float d, float t) => CatmullRom(new Vector3(a), new Vector3(b), new Vector3(c), new Vector3(d), t).X;
}
