namespace Engine.Navigation.Meshing;

/// <summary>A footprint, and the heights between which it is in the way.</summary>
internal sealed class Wall(ReadOnlySpan<Vector2> outline, float bottom, float top, bool isBox = false)
{
    public Vector2[] Outline { get; } = outline.ToArray();
    public Rect Extent { get; } = Planar.ExtentOf(outline);
    public float Bottom => bottom;
    public float Top => top;

    /// <summary>The footprint is a rectangle with sides of some length, corners in order round it.</summary>
    public bool IsBox => isBox;

    /// <summary>
    /// A box's footprint moved out by the agent's radius on every side, mitred at the corners: what a general buffer gives, at
    /// a fraction of its cost, for the obstacles that are carved again each time they move.
    /// </summary>
    public Vector2[] GrownBox(float radius)
    {
        var (a, b, c, d) = (Outline[0], Outline[1], Outline[2], Outline[3]);
        var across = Vector2.Normalize(d - a) * radius;
        var along = Vector2.Normalize(b - a) * radius;
        return [a - across - along, b - across + along, c + across + along, d + across - along];
    }

    public static Wall Box(Pose center, Vector3 size)
    {
        var heading = new Pose(center.Position, center.Yaw);
        var (middle, across, along) = (center.Position.XZ, heading.Right.XZ * size.X / 2, heading.Forward.XZ * size.Z / 2);
        return new Wall(
            [middle - across - along, middle - across + along, middle + across + along, middle + across - along],
            center.Position.Y - size.Y / 2,
            center.Position.Y + size.Y / 2,
            isBox: size.X > 0 && size.Z > 0);
    }
}
