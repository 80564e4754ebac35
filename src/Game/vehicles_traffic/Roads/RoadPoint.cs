namespace Game.Traffic;

/// <summary>A point of the lane or sidewalk graph. A two-way road is a link in each of its two points.</summary>
public sealed class RoadPoint
{
    /// <summary>What the stored maps write for "no limit": the largest finite float, since JSON has no infinity.</summary>
    public const float NoSpeedLimit = float.MaxValue;

    public Vector3 Point { get; set; }

    public RoadLink[] RoadLinks { get; set; } = [];

    /// <summary>Lanes in each direction of travel.</summary>
    public int LineCount { get; set; } = 1;

    /// <summary>Km/h.</summary>
    public float SpeedLimit { get; set; } = NoSpeedLimit;

    public float GetSpaceLineWidthToNode(RoadPoint point)
    {
        foreach (var link in RoadLinks)
        {
            if (link.Link == point) return link.SpacerLineWidth;
        }

        return 0;
    }

    public override string ToString() => $"RoadPoint {Point} ({RoadLinks.Length} links)";
}
