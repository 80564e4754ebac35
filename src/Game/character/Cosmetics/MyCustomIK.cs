/*
 * Solves two-bone arms so that each hand reaches its target. After each frame, OnAfterFrame asks
 * each enabled Limb whether its target or elbow target has moved or turned since the last solve,
 * and calls Solve only then. Solve bends the arm through TwoBoneIk, turns the hand and stores the
 * target poses that HasMoved compares with next time.
 */
namespace Game.Character;

/// <summary>Two-bone arms that keep hands on their targets, such as a rider's hands on the handlebar.</summary>
public sealed class MyCustomIK : Component
{
    /// <summary>
    /// The square of a distance of 0.00001, compared with squared distances to spare a root.
    /// </summary>
    private const float MovedSquared = 1e-10f;
    /// <summary>
    /// The dot product is the cosine of half the angle between two rotations, so this amounts to a
    /// turn of about 0.16 degrees.
    /// </summary>
    private const float TurnedDot = 0.999999f;
    /// <summary>
    /// Keeps the arm just short of straight, where the elbow would no longer have a side to bend
    /// to.
    /// </summary>
    private const float ReachShortfall = 0.0001f;

    /// <summary>One arm: its bones, where the hand should be and where the elbow should point.</summary>
    public sealed class Limb
    {
        public string LimbName = "";
        public SceneObject? upperArm;
        public SceneObject? forearm;
        public SceneObject? hand;
        public SceneObject? target;
        public SceneObject? elbowTarget;
        /// <summary>
        /// These four hold the poses at the last solve, not at the last frame, so a slow drift adds
        /// up until it passes the threshold.
        /// </summary>
        public Vector3 LastFrameTargetPosition;
        public Vector3 LastFrameElbowTargetPosition;
        public Quaternion LastFrameTargetRotation = Quaternion.Identity;
        public Quaternion LastFrameElbowTargetRotation = Quaternion.Identity;
        public bool IsEnabled = true;
        public float Weight = 1;
        public SceneObject? parentForAxis;

        /// <summary>
        /// Looks at the targets only: a change of Weight or of the arm's own bones does not bring
        /// about a solve.
        /// </summary>
        public bool HasMoved()
        {
            if (target is null) return false;
            if (Vector3.DistanceSquared(target.Position, LastFrameTargetPosition) >= MovedSquared) return true;
            // A quaternion and its negative are the same rotation, so the sign of the dot product
            // is dropped.
            if (MathF.Abs(Quaternion.Dot(target.Rotation, LastFrameTargetRotation)) <= TurnedDot) return true;
            if (elbowTarget is null) return false;
            return Vector3.DistanceSquared(elbowTarget.Position, LastFrameElbowTargetPosition) >= MovedSquared
                || MathF.Abs(Quaternion.Dot(elbowTarget.Rotation, LastFrameElbowTargetRotation)) <= TurnedDot;
        }
    }

    public List<Limb> Limbs { get; init; } = [];

    /// <summary>Bends the arm so the hand reaches for the target, straight towards it when it is out of reach.</summary>
    public static void Solve(Limb limb)
    {
        // All three bones and the target are needed; the elbow target is optional.
        if (limb.target is not { } target || limb.upperArm is not { } upper || limb.forearm is not { } lower || limb.hand is not { } hand) return;
        var weight = Scalar.Clamp01(limb.Weight);
        var a = Vector3.Distance(upper.Position, lower.Position);
        var b = Vector3.Distance(lower.Position, hand.Position);
        var toTarget = target.Position - upper.Position;
        // With bones of 0.3 and 0.25, a target 0.8 away is cut to 0.5499, while one 0.4 away is
        // reached in full.
        var reach = MathF.Min(toTarget.Length(), a + b - ReachShortfall);
        var goal = upper.Position + toTarget.Normalized * reach;
        // Without an elbow target, the elbow's present place is the hint, so the arm keeps bending
        // to the side it already does.
        var hint = limb.elbowTarget?.Position ?? lower.Position;
        // The weight moves the goal, not the result: at 0 the hand is asked to stay where it is,
        // at 0.5 to go halfway.
        TwoBoneIk.Solve(upper, lower, hand, Vector3.Lerp(hand.Position, goal, weight), hint);
        // Comes after the bend, which can carry the hand's rotation along with the forearm.
        hand.Rotation = Quaternion.Slerp(hand.Rotation, target.Rotation, weight);

        limb.LastFrameTargetPosition = target.Position;
        limb.LastFrameTargetRotation = target.Rotation;
        if (limb.elbowTarget is null) return;
        limb.LastFrameElbowTargetPosition = limb.elbowTarget.Position;
        limb.LastFrameElbowTargetRotation = limb.elbowTarget.Rotation;
    }

    protected override void OnStart()
    {
        foreach (var limb in Limbs)
        {
            var ik = Object.AddChild("IK_" + limb.LimbName);
            var upper = ik.AddChild("upperArmAxisCorrection_" + limb.LimbName);
            var fore = upper.AddChild("forearmAxisCorrection_" + limb.LimbName);
            fore.AddChild("handAxisCorrection_" + limb.LimbName);
            limb.parentForAxis = ik;
            (limb.LastFrameTargetPosition, limb.LastFrameElbowTargetPosition) = (new Vector3(float.NaN), new Vector3(float.NaN));
        }
    }

    protected override void OnAfterFrame()
    {
        foreach (var limb in Limbs)
        {
            // A limb that is switched off keeps its stored poses, so once switched on again it is
            // solved only if its targets differ from them.
            if (limb.IsEnabled && limb.HasMoved()) Solve(limb);
        }
    }
}
