namespace Engine.Navigation.Meshing;

/// <summary>A footprint, and the heights between which it is in the way.</summary>
internal sealed class Wall(ReadOnlySpan<Vector2> outline, float bottom, float top)
{
    public Vector2[] Outline { get; } = outline.ToArray();
    public Rect Extent { get; } = Planar.ExtentOf(outline);
    public float Bottom => bottom;
    public float Top => top;

    public static Wall Box(Pose center, Vector3 size)
    {
        var heading = new Pose(center.Position, center.Yaw);
        var (middle, across, along) = (center.Position.XZ, heading.Right.XZ * size.X / 2, heading.Forward.XZ * size.Z / 2);
        return new Wall(
            [middle - across - along, middle - across + along, middle + across + along, middle + across - along],
            center.Position.Y - size.Y / 2,
            center.Position.Y + size.Y / 2);
    }
}
