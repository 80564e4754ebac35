namespace Engine.Animation;

/// <summary>Bends an arm or a leg so that its end lies on a target, or points straight at one that is out of reach.</summary>
public static class TwoBoneIk
{
    private const float Slack = 0.0001f;

    public static void Solve(SceneObject upper, SceneObject lower, SceneObject end, Vector3 target, Vector3 hint)
    {
        var root = upper.Position;
        var upperLength = Vector3.Distance(root, lower.Position);
        var joint = Joint(root, target, hint, upperLength, Vector3.Distance(lower.Position, end.Position));
        upper.Rotation = Quaternion.FromTo(lower.Position - root, joint - root) * upper.Rotation;
        lower.Rotation = Quaternion.FromTo(end.Position - lower.Position, target - lower.Position) * lower.Rotation;
    }

    /// <summary>Where the elbow or knee lies: on the side of the hint.</summary>
    public static Vector3 Joint(Vector3 root, Vector3 target, Vector3 hint, float upperLength, float lowerLength)
    {
        var along = (target - root).Normalized;
        var reach = Math.Clamp(Vector3.Distance(root, target), MathF.Abs(upperLength - lowerLength) + Slack, upperLength + lowerLength - Slack);
        var ahead = (upperLength * upperLength - lowerLength * lowerLength + reach * reach) / (2 * reach);
        var aside = MathF.Sqrt(MathF.Max(0, upperLength * upperLength - ahead * ahead));
        return root + along * ahead + Vector3.ProjectOnPlane(hint - root, along).Normalized * aside;
    }
}
