/*
 * Converts points between a local frame and the world, with +z as the local forward.
 */
namespace Engine.Maths;

/// <summary>A place and the way something faces there.</summary>
public readonly record struct Pose(Vector3 Position, Quaternion Rotation)
{
    public Pose(Vector3 position, float yaw = 0) : this(position, Quaternion.Euler(0, yaw, 0)) { }

    public static Pose Identity => new(Vector3.Zero, Quaternion.Identity);

    public Vector3 Forward => Rotation * Vector3.Forward;
    public Vector3 Right => Rotation * Vector3.Right;
    public float Yaw => Forward.Yaw;

    /// <summary>
    /// Neither part clamps t, so 1.5 carries the position beyond the end.
    /// </summary>
    public static Pose Lerp(Pose from, Pose to, float t) =>
        new(Vector3.Lerp(from.Position, to.Position, t), Quaternion.Lerp(from.Rotation, to.Rotation, t));

    public Vector3 ToWorldPoint(Vector3 localPoint) => Position + Rotation * localPoint;

    /// <summary>
    /// Undoes ToWorldPoint in reverse order, shift before turn. Inverted is only the conjugate, so
    /// Rotation must have unit length.
    /// </summary>
    public Vector3 ToLocalPoint(Vector3 worldPoint) => Rotation.Inverted * (worldPoint - Position);
}
