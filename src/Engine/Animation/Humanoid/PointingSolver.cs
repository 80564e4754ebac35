namespace Engine.Animation;

/// <summary>
/// Turns the upper body, after the look, so that the forward of something held in the hands runs through a point: a gun
/// held up at the aim then points at what the eye is on, a step away or across the street. The turn eases, so a point that
/// jumps from near to far never snaps the arms, and the head keeps the look it was given.
/// </summary>
internal struct PointingSolver
{
    private const float Responsiveness = 8;

    /// <summary>The share of the turn that the spine takes under the chest, so that the twist is not all in one joint.</summary>
    private const float SpineShare = 0.45f;

    /// <summary>Degrees the body turns at most, and beyond which a held thing still far off its point (on its way up) is left alone.</summary>
    private const float Limit = 60;

    /// <summary>Degrees beyond the limit over which the help fades out.</summary>
    private const float GiveUpRange = 20;

    /// <summary>Metres ahead of the held thing within which a point is too near to point at.</summary>
    private const float Nearest = 0.05f;

    /// <summary>Passes of the solve: pitch and yaw pull on each other a little, so each pass turns by what is left.</summary>
    private const int Passes = 3;

    private SceneObject? pointer;
    private Vector3 point;
    private float weight;

    // Pitch and yaw in degrees, about the axes of the animator's object.
    private Vector2 turn;

    public void Ask(SceneObject held, Vector3 target, float share)
    {
        pointer = held;
        point = target;
        weight = Scalar.Clamp01(share);
    }

    public void Solve(Animator animator, float seconds)
    {
        if (animator.Bone(HumanBone.Head) is not { } head || animator.Bone(HumanBone.Chest) is not { Parent: { } spine } chest)
            return;

        var frame = animator.Object.Rotation;
        var pose = new Pose(spine, spine.Rotation, chest, chest.Rotation, frame);
        var wanted = weight > 0 && pointer is { } held ? Needed(pose, held) * weight : Vector2.Zero;
        turn = Vector2.Lerp(turn, wanted, 1 - MathF.Exp(-Responsiveness * seconds));
        (pointer, weight) = (null, 0);
        if (turn.LengthSquared() < 0.01f)
            return;

        var look = head.Rotation;
        pose.Turn(turn);
        head.Rotation = look;
    }

    /// <summary>
    /// The turn that lays the held thing's line through the point: the yaw, then the pitch, each exact for a line that swings
    /// round the chest. It is tried on the body and taken back.
    /// </summary>
    private readonly Vector2 Needed(in Pose pose, SceneObject held)
    {
        var toBody = pose.Frame.Inverted;
        var needed = Vector2.Zero;
        for (var pass = 0; pass < Passes; pass++)
        {
            var pivot = pose.Chest.Position;
            var (at, along, target) = (toBody * (held.Position - pivot), toBody * held.Forward, toBody * (point - pivot));
            var yaw = Swing(new Vector2(at.X, at.Z), new Vector2(along.X, along.Z), new Vector2(target.X, target.Z));
            var heading = new Vector2(along.X, along.Z).Normalized;
            float Ahead(Vector3 local) => Vector2.Dot(new Vector2(local.X, local.Z), heading);
            var rise = Swing(new Vector2(at.Y, Ahead(at)), new Vector2(along.Y, Ahead(along)), new Vector2(target.Y, Ahead(target)));
            needed += new Vector2(-rise, yaw);
            pose.Turn(needed);
        }

        // A point that the held thing has passed, or all but touches, is not pointed at.
        var ahead = Vector3.Dot(point - held.Position, held.Forward);
        pose.Turn(Vector2.Zero);
        if (ahead < Nearest)
            return Vector2.Zero;

        var size = needed.Length();
        return size <= Limit ? needed : needed * (Limit / size) * (1 - Scalar.Clamp01((size - Limit) / GiveUpRange));
    }

    /// <summary>
    /// Degrees to swing, about the origin of a plane, a line through <paramref name="at"/> along <paramref name="along"/> so
    /// that it runs through <paramref name="target"/>; coordinates (side, ahead), turning towards the side. 0 when the
    /// target lies nearer the origin than the line ever comes.
    /// </summary>
    private static float Swing(Vector2 at, Vector2 along, Vector2 target)
    {
        var angle = MathF.Atan2(along.X, along.Y);
        var offset = at.X * MathF.Cos(angle) - at.Y * MathF.Sin(angle);
        var reach = target.Length();
        if (reach <= MathF.Abs(offset))
            return 0;

        var wanted = MathF.Atan2(target.X, target.Y) - MathF.Asin(offset / reach);
        return Scalar.DeltaAngle(angle * Scalar.RadToDeg, wanted * Scalar.RadToDeg);
    }

    /// <summary>The spine and chest as the animation and the look left them, and the body's frame.</summary>
    private readonly record struct Pose(SceneObject Spine, Quaternion SpinePose, SceneObject Chest, Quaternion ChestPose, Quaternion Frame)
    {
        /// <summary>Sets both to their pose turned by pitch and yaw, the spine by its share and the chest by the whole.</summary>
        public void Turn(Vector2 by)
        {
            Spine.Rotation = LookAtSolver.InWorld(Frame, by * SpineShare) * SpinePose;
            Chest.Rotation = LookAtSolver.InWorld(Frame, by) * ChestPose;
        }
    }
}
