namespace Game.Traffic;

/// <summary>One direction of a road between two points. Its lanes lie <see cref="SpacerLineWidth"/> farther out than usual.</summary>
public sealed class RoadLink
{
    public RoadPoint Link { get; set; } = null!;

    /// <summary>Metres.</summary>
    public float SpacerLineWidth { get; set; }
}
