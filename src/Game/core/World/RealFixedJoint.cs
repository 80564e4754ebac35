namespace Game.GlobalComponent;

/// <summary>A two-bone arm that reaches for a target: the elbow bends by the law of cosines, and the arm eases there.</summary>
public sealed class RealFixedJoint : Component
{
    private const float Reach = 0.1f;

    private float upperArmLength;
    private float forearmLength;

    public required SceneObject Forearm { get; init; }
    public required SceneObject Hand { get; init; }
    public required SceneObject Target { get; init; }
    public required SceneObject RooTransform { get; init; }
    public Vector3 OfsetRotation { get; set; } = new(90, 0, 0);
    public Vector3 ForearmOfsetRotation { get; set; } = new(90, 0, 0);
    public Vector3 HandOfsetRotation { get; set; } = new(90, 0, 0);

    /// <summary>The share of the way from the last pose to the new one, each frame.</summary>
    public float Transition { get; set; } = 0.1f;

    /// <summary>Degrees of twist of the upper arm around the line to the target.</summary>
    public float elbowAngle { get; set; }

    protected override void OnCreate()
    {
        upperArmLength = Vector3.Distance(Object.Position, Forearm.Position);
        forearmLength = Vector3.Distance(Forearm.Position, Hand.Position);
    }

    protected override void OnAfterFrame()
    {
        var (a, b) = (upperArmLength, forearmLength);
        var toTarget = Target.Position - Object.Position;
        var c = Math.Min(toTarget.Length(), a + b - Reach);
        var angle = MathF.Acos((a * a - b * b + c * c) / (2 * a * c)) * 180 / MathF.PI;
        if (float.IsNaN(angle) || toTarget.LengthSquared() < 1e-8f) return;

        var rootRotation = RooTransform.Rotation;
        RooTransform.Rotation = Quaternion.Euler(OfsetRotation);
        var (upperBefore, foreBefore) = (Object.Rotation, Forearm.Rotation);

        var line = Vector3.Normalize(toTarget);
        var aim = Quaternion.Look(line);
        var bendAxis = aim * Vector3.Right;
        var upper = Quaternion.AroundAxis(line, elbowAngle) * Quaternion.AroundAxis(bendAxis, -angle) * aim;
        Object.Rotation = upper;
        var forearmLine = Target.Position - Forearm.Position;
        var fore = forearmLine.LengthSquared() < 1e-8f ? Forearm.Rotation : Quaternion.Look(Vector3.Normalize(forearmLine));

        var blend = Scalar.Clamp01(Transition);
        Object.Rotation = Quaternion.Slerp(upperBefore, upper, blend);
        Forearm.Rotation = Quaternion.Slerp(foreBefore, fore, blend) * Quaternion.Euler(ForearmOfsetRotation);
        Hand.LocalRotation = Quaternion.Euler(HandOfsetRotation);
        RooTransform.Rotation = rootRotation;
    }
}
