namespace Game.Character.Utils;

/// <summary>Angles and vectors as the camera keeps them: yaw and elevation in radians.</summary>
public static class Math
{
    public static void ToSpherical(Vector3 dir, out float rotX, out float rotZ)
    {
        rotX = MathF.Atan2(dir.X, dir.Z);
        rotZ = MathF.Atan2(dir.Y, MathF.Sqrt(dir.X * dir.X + dir.Z * dir.Z));
    }

    public static void ToCartesian(float rotX, float rotZ, out Vector3 dir) =>
        dir = new Vector3(MathF.Sin(rotX) * MathF.Cos(rotZ), MathF.Sin(rotZ), MathF.Cos(rotX) * MathF.Cos(rotZ));

    /// <summary>Flattened onto the ground and normalised; zero for a vertical vector.</summary>
    public static Vector3 VectorXZ(Vector3 v)
    {
        var flat = new Vector3(v.X, 0, v.Z);
        return flat.Normalized;
    }

    public static void CorrectRotationUp(ref Quaternion rot) => rot = Quaternion.Look(rot * Vector3.Forward, Vector3.Up);

    /// <summary>One correction only, so far-off angles stay out of range.</summary>
    public static void ToPIRange(ref float angle)
    {
        if (angle < -MathF.PI) angle += 2 * MathF.PI;
        else if (angle > MathF.PI) angle -= 2 * MathF.PI;
    }

    public static float NormalizeValueInRange(float a, float min, float max) =>
        max <= min ? 1 : (System.Math.Clamp(a, min, max) - min) / (max - min);

    public static float DeNormalizeValueInRange(float a, float min, float max) => Scalar.Clamp01(a) * (max - min) + min;

    public static bool IsInRange(float a, float min, float max) => min <= a && a <= max;

    public static float ConvergeToValue(float target, float val, float timeRel, float speedPerSec) =>
        Scalar.MoveTowards(val, target, timeRel * speedPerSec);

    /// <summary>
    /// The camera's critically damped spring, with its polynomial decay: the same numbers on every machine and at any frame
    /// time. It never overshoots.
    /// </summary>
    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float maxSpeed, float deltaTime)
    {
        smoothTime = MathF.Max(0.0001f, smoothTime);
        var omega = 2 / smoothTime;
        var x = omega * deltaTime;
        var decay = 1 / (1 + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = current - target;
        var maxChange = maxSpeed * smoothTime;
        change = System.Math.Clamp(change, -maxChange, maxChange);
        var goal = current - change;
        var temp = (velocity + omega * change) * deltaTime;
        velocity = (velocity - omega * temp) * decay;
        var result = goal + (change + temp) * decay;
        if (target - current > 0 == result > target)
        {
            result = target;
            velocity = 0;
        }

        return result;
    }

    public static float SmoothDamp(float current, float target, ref float velocity, float smoothTime, float deltaTime) =>
        SmoothDamp(current, target, ref velocity, smoothTime, float.PositiveInfinity, deltaTime);

    public static Vector3 SmoothDamp(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float deltaTime)
    {
        smoothTime = MathF.Max(0.0001f, smoothTime);
        var omega = 2 / smoothTime;
        var x = omega * deltaTime;
        var decay = 1 / (1 + x + 0.48f * x * x + 0.235f * x * x * x);
        var change = current - target;
        var goal = current - change;
        var temp = (velocity + omega * change) * deltaTime;
        velocity = (velocity - omega * temp) * decay;
        var result = goal + (change + temp) * decay;
        if (Vector3.Dot(target - current, result - target) > 0)
        {
            result = target;
            velocity = Vector3.Zero;
        }

        return result;
    }

    /// <summary>
    /// Whether a followed point has left the dead zone round the camera's target: an ellipse of half-axis x sideways and y
    /// along the view. <paramref name="goal"/> is where the target must go to have the point on the ellipse's edge again.
    /// </summary>
    public static bool LeavesDeadZone(Vector3 target, Vector3 followed, Vector2 deadZone, SceneObject view, out Vector3 goal)
    {
        goal = target;
        var offset = followed - target;
        var reach = offset.Length();
        if (reach <= deadZone.X && reach <= deadZone.Y) return false;

        var along = offset / reach;
        var local = view.ToLocalDirection(along);
        var angle = MathF.Atan2(local.X, local.Z);
        var allowed = MathF.Sqrt(Sqr(deadZone.X * MathF.Sin(angle)) + Sqr(deadZone.Y * MathF.Cos(angle)));
        if (reach <= allowed) return false;

        goal = target + along * (reach - allowed);
        return true;
    }

    public static float ExpN(float x, float n) => MathF.Exp(n * MathF.Log(x));

    public static float Sqr(float x) => x * x;

    public static void Swap<T>(ref T a, ref T b) => (a, b) = (b, a);

    /// <summary>The angle between two rotations in degrees; 0 when they are as good as equal.</summary>
    public static float AngleBetween(Quaternion a, Quaternion b)
    {
        var dot = MathF.Abs(Quaternion.Dot(a, b));
        return dot > 0.999999f ? 0 : 2 * MathF.Acos(MathF.Min(dot, 1)) * Scalar.RadToDeg;
    }

    /// <summary>The four corners of the near plane, from the bottom left, anticlockwise.</summary>
    public static Vector3[] GetNearPlanePoints(Camera camera)
    {
        var near = MathF.Max(camera.NearClip, 0.01f);
        var half = camera.IsOrthographic
            ? new Vector2(camera.OrthographicSize * camera.Aspect, camera.OrthographicSize)
            : new Vector2(camera.Aspect, 1) * MathF.Tan(camera.FieldOfView * Scalar.DegToRad / 2) * near;
        var place = camera.Object;
        var centre = place.Position + place.Forward * near;
        var (right, up) = (place.Right * half.X, place.Up * half.Y);
        return [centre - right - up, centre + right - up, centre + right + up, centre - right + up];
    }

    /// <summary>The common point of three planes, or zero when two of them are parallel.</summary>
    public static Vector3 Intersection3Planes(Plane p0, Plane p1, Plane p2)
    {
        var det = Vector3.Dot(p0.Normal, Vector3.Cross(p1.Normal, p2.Normal));
        if (MathF.Abs(det) < 1e-9f) return Vector3.Zero;
        return (-p0.D * Vector3.Cross(p1.Normal, p2.Normal) - p1.D * Vector3.Cross(p2.Normal, p0.Normal)
            - p2.D * Vector3.Cross(p0.Normal, p1.Normal)) / det;
    }
}
