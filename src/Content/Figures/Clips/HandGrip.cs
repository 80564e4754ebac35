namespace Content.Figures.Clips;

/// <summary>
/// Where a hand holds on, in the space of the figure's root: the point of its weapon placeholder, the way the held thing
/// points (its +z), the way its top faces, and where the elbow goes.
/// </summary>
public readonly record struct HandGrip(Vector3 Point, Vector3 Aim, Vector3 Up, Vector3 Elbow)
{
    public HandGrip Mirrored => new(Flip(Point), Flip(Aim), Flip(Up), Flip(Elbow));

    private static Vector3 Flip(Vector3 v) => v with { X = -v.X };
}

/// <summary>Bends an arm from its shoulder so that the hand's placeholder sits on a grip and points along it.</summary>
internal static class ArmReach
{
    public static void Solve(Quaternion[] rotations, Vector3 hips, string side, HandGrip grip)
    {
        var chain = new[] { Skeleton.Hips, Skeleton.Spine, Skeleton.Chest, "shoulder." + side };
        var (turn, place) = (Quaternion.Identity, hips);
        for (var i = 0; i < chain.Length; i++)
        {
            var bone = Skeleton.IndexOf(chain[i]);
            if (i > 0)
                place += turn * Skeleton.Bones[bone].Offset;
            turn *= rotations[bone];
        }

        var (upper, fore, hand) = (Skeleton.IndexOf("upper_arm." + side), Skeleton.IndexOf("forearm." + side), Skeleton.IndexOf("hand." + side));
        var shoulderJoint = place + turn * Skeleton.Bones[upper].Offset;

        // The hand turns so that its placeholder points along the grip; the wrist then lies behind the grip point.
        var held = Quaternion.Look(grip.Aim, grip.Up);
        var handTurn = held * Skeleton.GripTurn.Inverted;
        var wrist = grip.Point - handTurn * Skeleton.GripOffset;
        var toShoulder = turn.Inverted;
        (rotations[upper], rotations[fore]) = TwoBones.Solve(
            Skeleton.UpperArmLength, Skeleton.ForearmLength, toShoulder * (wrist - shoulderJoint), toShoulder * grip.Elbow);
        rotations[hand] = Quaternion.Normalize((turn * rotations[upper] * rotations[fore]).Inverted * handTurn);
    }
}
