namespace Content.City;

/// <summary>A stairwell in the ground. <c>Entrance</c> is the middle of the top step, facing down the stairs.</summary>
public sealed record MetroSite(string Name, Pose Entrance)
{
    public const float Width = 4;
    public const float Depth = 3.4f;
    public const float StairLength = 8;

    /// <summary>The stairs and the landing at their foot.</summary>
    public const float Length = 12;

    /// <summary>On the landing, facing up the stairs.</summary>
    public Pose Landing => new(Entrance.ToWorldPoint(new Vector3(0, -Depth, (StairLength + Length) / 2)), Entrance.Yaw + 180);

    /// <summary>In the open, facing away from the stairs.</summary>
    public Pose Outside => new(Entrance.ToWorldPoint(new Vector3(0, 0, -4)), Entrance.Yaw + 180);

    public Rect Hole
    {
        get
        {
            var near = Vector2.Round(Entrance.ToWorldPoint(new Vector3(-Width / 2, 0, 0)).XZ);
            var far = Vector2.Round(Entrance.ToWorldPoint(new Vector3(Width / 2, 0, Length)).XZ);
            return Rect.Between(Vector2.Min(near, far), Vector2.Max(near, far));
        }
    }
}
