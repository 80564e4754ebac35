namespace Zorvik;

/// <summary>A place and a facing: where arena enemies appear, and where a cutscene puts the player.</summary>
public record struct SpatialPoint(Vector3 Position, Quaternion Rotation)
{
    public SpatialPoint(Vector3 position) : this(position, Quaternion.Identity) { }
}
