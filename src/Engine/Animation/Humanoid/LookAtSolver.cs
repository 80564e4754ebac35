namespace Engine.Animation;

/// <summary>Shares the turn towards a point between spine, chest and head, easing so that a new point never snaps the neck.</summary>
internal struct LookAtSolver
{
    private const float Responsiveness = 22;
    private const float SpineShare = 0.45f;

    /// <summary>Degrees beyond the limit over which the figure gives up and looks ahead again.</summary>
    private const float GiveUpRange = 40;

    private Vector3 point;
    private float bodyWeight;
    private float headWeight;
    private float limit;

    // Pitch and yaw in degrees, relative to the animator's object.
    private Vector2 bodyTurn;
    private Vector2 headTurn;

    public void Ask(Vector3 target, float weight, float body, float head, float clamp)
    {
        point = target;
        bodyWeight = Scalar.Clamp01(weight) * Scalar.Clamp01(body);
        headWeight = (Scalar.Clamp01(weight) - bodyWeight) * Scalar.Clamp01(head);
        limit = 180 * (1 - Scalar.Clamp01(clamp));
    }

    public void Solve(Animator animator, float seconds)
    {
        if (animator.Bone(HumanBone.Head) is not { } head || animator.Bone(HumanBone.Chest) is not { Parent: { } spine } chest)
            return;

        var frame = animator.Object.Rotation;
        var wanted = bodyWeight + headWeight > 0 ? TurnTowards(frame.Inverted * (point - head.Parent!.Position)) : Vector2.Zero;
        var ease = 1 - MathF.Exp(-Responsiveness * seconds);
        bodyTurn = Vector2.Lerp(bodyTurn, wanted * bodyWeight, ease);
        headTurn = Vector2.Lerp(headTurn, wanted * headWeight, ease);
        bodyWeight = headWeight = 0;
        if (bodyTurn.LengthSquared() + headTurn.LengthSquared() < 0.01f)
            return;

        var (chestPose, headPose) = (chest.Rotation, head.Rotation);
        spine.Rotation = InWorld(frame, bodyTurn * SpineShare) * spine.Rotation;
        chest.Rotation = InWorld(frame, bodyTurn) * chestPose;
        head.Rotation = InWorld(frame, bodyTurn + headTurn) * headPose;
    }

    /// <summary>A turn by pitch and yaw in degrees about the axes of a frame, as a world rotation.</summary>
    internal static Quaternion InWorld(Quaternion frame, Vector2 turn) => frame * Quaternion.Euler(turn.X, turn.Y, 0) * frame.Inverted;

    private readonly Vector2 TurnTowards(Vector3 local)
    {
        var yaw = MathF.Atan2(local.X, local.Z) * Scalar.RadToDeg;
        var pitch = -MathF.Atan2(local.Y, local.Flat.Length()) * Scalar.RadToDeg;
        var interest = 1 - Scalar.Clamp01((MathF.Abs(yaw) - limit) / GiveUpRange);
        return new Vector2(Math.Clamp(pitch, -limit, limit), Math.Clamp(yaw, -limit, limit)) * interest;
    }
}
