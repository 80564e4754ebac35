using Jitter2.Dynamics;

namespace Engine.Physics;

/// <summary>Keeps not-a-number out of the solver, where it would silently spread to everything it touches.</summary>
internal static class Finite
{
    public static bool Is(Vector3 value) => float.IsFinite(value.X + value.Y + value.Z);

    public static bool Is(Vector3 position, Quaternion rotation) => Is(position) && rotation.LengthSquared() is > 0.5f and < 2;

    public static ArgumentException Refusal(Component receiver) => new(Complaint(receiver));

    public static string Complaint(Component receiver) =>
        $"Physics refused a value that is not a number for '{receiver.Object?.Name ?? receiver.GetType().Name}'.";

    /// <summary>Writes only what differs, since a write makes the solver forget the body's contacts.</summary>
    public static void Place(RigidBody rigid, Vector3 position, Quaternion rotation, Component owner)
    {
        if (!Is(position, rotation))
        {
            Log.Error(Complaint(owner));
            return;
        }

        if (position != (Vector3)rigid.Position)
            rigid.Position = position;
        if (rotation != (Quaternion)rigid.Orientation)
            rigid.Orientation = Quaternion.Normalize(rotation);
    }
}
