namespace Content.Figures.Clips;

/// <summary>Bends a leg so that its ankle reaches a planted foot, the knee pointing the way the foot faces.</summary>
internal static class LegReach
{
    public static void Solve(Quaternion[] rotations, Vector3 hips, string side, FootPlant plant)
    {
        var (thigh, shin, foot, toe) =
            (Skeleton.IndexOf("thigh." + side), Skeleton.IndexOf("shin." + side), Skeleton.IndexOf("foot." + side), Skeleton.IndexOf("toe." + side));
        var hipTurn = rotations[Skeleton.IndexOf(Skeleton.Hips)];
        var toHips = hipTurn.Inverted;
        var target = toHips * (plant.Ankle - hips) - Skeleton.Bones[thigh].Offset;
        var facing = toHips * (Quaternion.Euler(0, plant.Yaw, 0) * Vector3.Forward);

        (rotations[thigh], rotations[shin]) = TwoBones.Solve(Skeleton.ThighLength, Skeleton.ShinLength, target, facing);
        var footInWorld = Quaternion.Euler(plant.Pitch, plant.Yaw, 0);
        rotations[foot] = Quaternion.Normalize((hipTurn * rotations[thigh] * rotations[shin]).Inverted * footInWorld);
        rotations[toe] = Quaternion.Euler(-plant.Toe, 0, 0);
    }
}

/// <summary>The bend of a limb of two bones that hang along -y at rest.</summary>
internal static class TwoBones
{
    private const float ShortestReach = 0.12f;

    /// <summary>
    /// The local rotations of the upper and lower bone that put the end at <paramref name="target"/>, in the upper bone's parent's
    /// space from the joint; the middle joint points towards <paramref name="bendWay"/>. A limb never quite locks.
    /// </summary>
    public static (Quaternion Upper, Quaternion Lower) Solve(float upperLength, float lowerLength, Vector3 target, Vector3 bendWay)
    {
        var reach = Math.Clamp(target.Length(), ShortestReach, (upperLength + lowerLength) * 0.999f);
        var along = target.Normalized == Vector3.Zero ? Vector3.Down : target.Normalized;
        var bend = Vector3.ProjectOnPlane(bendWay, along).Normalized;
        if (bend == Vector3.Zero)
            bend = Vector3.ProjectOnPlane(Vector3.Forward, along).Normalized;

        var upperAngle = MathF.Acos(Math.Clamp((upperLength * upperLength + reach * reach - lowerLength * lowerLength) / (2 * upperLength * reach), -1, 1));
        var middleAngle = MathF.PI - MathF.Acos(Math.Clamp(
            (upperLength * upperLength + lowerLength * lowerLength - reach * reach) / (2 * upperLength * lowerLength), -1, 1));
        var (sin, cos) = MathF.SinCos(upperAngle);
        var upperWay = along * cos + bend * sin;
        var upperFront = bend * cos - along * sin;
        return (Quaternion.Look(upperFront, -upperWay), Quaternion.Euler(middleAngle * Scalar.RadToDeg, 0, 0));
    }
}
