using Game.GlobalComponent;

namespace Game.Vehicle;

/// <summary>
/// A two-wheeler ridden at a kerb climbs it. Its frame reaches down low between and over the wheels, and would stop dead
/// against the step: so when the front of the frame meets a step no higher than a kerb, ridden at it rather than along it,
/// the bike is lifted onto it, and its wheels take the new ground. Along a kerb, at a glancing angle, the frame scrapes past.
/// </summary>
public static class KerbClimb
{
    /// <summary>Metres: the highest step a two-wheeler rides up.</summary>
    public const float HighestStep = 0.25f;

    /// <summary>Degrees off head-on beyond which a step is glanced off instead of climbed.</summary>
    public const float SteepestSlant = 60;

    /// <summary>Metres above the road at which the front of the frame feels for a step: lower ones the wheels take alone.</summary>
    private const float FeelerHeight = 0.06f;

    /// <summary>Metres ahead of the frame's front within which a step is met.</summary>
    private const float Reach = 0.25f;

    /// <summary>Metres a second below which nothing is climbed.</summary>
    private const float LeastSpeed = 1;

    /// <summary>Metres the frame is lifted above the step, and the step's top is looked for beyond its face.</summary>
    private const float Clearance = 0.02f;

    /// <summary>Lifts the bike onto a kerb in front of it; false when there is none to climb.</summary>
    public static bool Climb(DrivableVehicle bike)
    {
        if (bike.MainCollider is not BoxCollider frame) return false;
        var body = bike.MainRigidbody;
        var root = bike.Object;
        var ahead = root.Forward.Flat.Normalized;
        var speed = Vector3.Dot(body.Velocity, ahead);
        if (ahead == Vector3.Zero || speed < LeastSpeed) return false;

        var front = frame.Object.ToWorldPoint(frame.Center + new Vector3(0, 0, frame.Size.Z / 2));
        var road = root.Position.Y;
        var feeler = (front with { Y = road + FeelerHeight }) - ahead * Reach;
        var reach = 2 * Reach + speed * Time.FixedStep;
        if (!Cast.RayPast(body, feeler, ahead, out var face, reach, Layers.StaticMask) || MathF.Abs(face.Normal.Y) > 0.3f) return false;
        if (Vector3.Angle(ahead, -face.Normal.Flat) > SteepestSlant) return false;

        var above = face.Point - face.Normal.Flat.Normalized * Clearance;
        if (!Cast.RayPast(body, above with { Y = road + HighestStep + Clearance }, -Vector3.Up, out var top, HighestStep, Layers.StaticMask)) return false;
        var step = top.Point.Y - road;
        if (step <= FeelerHeight || step > HighestStep) return false;

        var velocity = body.Velocity;
        root.Position += Vector3.Up * (step + Clearance);
        body.Velocity = velocity;
        return true;
    }
}
