/*
 * Extends the vector types with directions, angles, projection and smoothing. Normalized underlies
 * much of it: it gives zero rather than dividing by a tiny length, and ClampLength, Project and
 * MoveTowards build on that. Slerp relies on the quaternion helpers. SmoothDamp keeps its state in
 * the caller's velocity, which must be handed back on the next call.
 */
namespace Engine.Maths;

/// <summary>What a left-handed, y-up game needs of vectors beyond System.Numerics. Angles are in degrees.</summary>
public static class Vectors
{
    /// <summary>A shorter vector has no direction.</summary>
    private const float Tiny = 1e-5f;

    extension(Vector2 v)
    {
        public Vector2 Normalized => v.Length() is var length and > Tiny ? v / length : Vector2.Zero;

        public static Vector2 ClampLength(Vector2 value, float max) => value.Length() > max ? value.Normalized * max : value;

        /// <summary>The point of the ground plane that this one stands for on a map.</summary>
        public Vector3 AtHeight(float y) => new(v.X, y, v.Y);
    }

    extension(Vector3 v)
    {
        public static Vector3 Right => Vector3.UnitX;
        public static Vector3 Left => new(-1, 0, 0);
        public static Vector3 Up => Vector3.UnitY;
        public static Vector3 Down => new(0, -1, 0);
        public static Vector3 Forward => Vector3.UnitZ;
        public static Vector3 Back => new(0, 0, -1);

        /// <summary>Zero for a vector too short to have a direction.</summary>
        public Vector3 Normalized => v.Length() is var length and > Tiny ? v / length : Vector3.Zero;

        /// <summary>Without its height.</summary>
        public Vector3 Flat => new(v.X, 0, v.Z);

        public Vector2 XY => new(v.X, v.Y);
        public Vector2 XZ => new(v.X, v.Z);

        /// <summary>The heading, clockwise from +z as seen from above, in (-180, 180].</summary>
        public float Yaw => MathF.Atan2(v.X, v.Z) * Scalar.RadToDeg;

        public bool AllFinite => float.IsFinite(v.X) && float.IsFinite(v.Y) && float.IsFinite(v.Z);

        public Vector3 WithX(float x) => new(x, v.Y, v.Z);

        public Vector3 WithY(float y) => new(v.X, y, v.Z);

        public Vector3 WithZ(float z) => new(v.X, v.Y, z);

        // The arctangent needs no unit vectors and stays accurate near 0 and 180, where an
        // arccosine loses precision.
        public static float Angle(Vector3 from, Vector3 to) =>
            from == Vector3.Zero || to == Vector3.Zero
                ? 0
                : MathF.Atan2(Vector3.Cross(from, to).Length(), Vector3.Dot(from, to)) * Scalar.RadToDeg;

        // Positive when the turn is clockwise seen from the tip of axis: +z to +x about up is 90.
        // Exactly opposite vectors give +180.
        public static float SignedAngle(Vector3 from, Vector3 to, Vector3 axis) =>
            Angle(from, to) * Scalar.Sign(Vector3.Dot(axis, Vector3.Cross(from, to)));

        public static Vector3 LerpClamped(Vector3 from, Vector3 to, float t) => Vector3.Lerp(from, to, Scalar.Clamp01(t));

        public static Vector3 ClampLength(Vector3 value, float max) => value.Length() > max ? value.Normalized * max : value;

        // Returns the target itself once within reach, so repeated steps settle exactly instead of
        // jittering around it.
        public static Vector3 MoveTowards(Vector3 current, Vector3 target, float maxStep) =>
            Vector3.Distance(current, target) <= maxStep ? target : current + (target - current).Normalized * maxStep;

        public static Vector3 Project(Vector3 value, Vector3 onto) => onto.Normalized * Vector3.Dot(value, onto.Normalized);

        // A normal too short to have a direction projects to zero, so the value comes back
        // unchanged.
        public static Vector3 ProjectOnPlane(Vector3 value, Vector3 normal) => value - Project(value, normal);

        /// <summary>Turns and stretches at once. Opposite vectors turn about the vertical where they can.</summary>
        public static Vector3 Slerp(Vector3 from, Vector3 to, float t)
        {
            // FromTo needs two real directions, so a near-zero end falls back to a straight blend.
            if (from.Length() < Tiny || to.Length() < Tiny) return LerpClamped(from, to, t);
            var turn = Quaternion.SlerpClamped(Quaternion.Identity, Quaternion.FromTo(from, to), t);
            // Direction and length blend separately: halfway from length 2 to length 4 at right
            // angles is 45 degrees round with length 3.
            return turn * from.Normalized * Scalar.Lerp(from.Length(), to.Length(), t);
        }

        /// <summary>A critically damped spring over this hook's <see cref="Time.Delta"/>. It never overshoots.</summary>
        public static Vector3 SmoothDamp(
            Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float maxSpeed = float.PositiveInfinity) =>
            SmoothDamp(current, target, ref velocity, smoothTime, maxSpeed, Time.Delta);

        public static Vector3 SmoothDamp(Vector3 current, Vector3 target, ref Vector3 velocity, float smoothTime, float maxSpeed, float seconds)
        {
            // With no time to cover, velocity is left untouched, so the motion resumes where it
            // stopped.
            if (seconds <= 0) return current;

            // The floor prevents a division by zero below, and a NaN from infinite maxSpeed times
            // zero.
            smoothTime = MathF.Max(smoothTime, 1e-4f);
            var stiffness = 2 / smoothTime;
            var decay = MathF.Exp(-stiffness * seconds);
            // Limits speed by shortening the distance the spring feels: maxSpeed 10 with
            // smoothTime 0.5 pulls as if at most 5 away.
            var offset = ClampLength(current - target, maxSpeed * smoothTime);
            var drift = (velocity + stiffness * offset) * seconds;
            // Here current - offset is the spring's goal, which equals target unless the offset
            // was shortened.
            var result = current - offset + (offset + drift) * decay;
            // Positive once the result lies beyond the target: going from 0 to 10, a result of
            // 10.2 gives 10 * 0.2. It then snaps to the target and drops the velocity, which would
            // otherwise carry it past again.
            var overshoots = Vector3.Dot(target - current, result - target) > 0;
            velocity = overshoots ? Vector3.Zero : (velocity - stiffness * drift) * decay;
            return overshoots ? target : result;
        }
    }
}
