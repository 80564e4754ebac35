using Content.Kit;
using Game.GlobalComponent;

namespace Content.City;

/// <summary>A solid box of scenery: what a building, a wall or a kerb stops.</summary>
public readonly record struct Solid(Vector3 Centre, Vector3 Size, int Layer, Quaternion Rotation)
{
    public Bounds Bounds => Bounds.Around(Centre, Size);
}

/// <summary>A prop that flies when hit, placed where it stands.</summary>
public readonly record struct LooseProp(Template Template, Pose Pose);

/// <summary>
/// One piece of the city being built: its near and far meshes, its small details, its colliders, its loose props and the
/// places it leaves free. Everything in it is merged into a few views when it is placed.
/// </summary>
public sealed class Chunk(string name)
{
    public string Name => name;

    /// <summary>Walls, roofs and all that is seen from afar; slots as <see cref="Facades.Slots"/>.</summary>
    public MeshBuilder Near { get; } = new();

    /// <summary>The same buildings as plain boxes, for beyond <see cref="CityBuilder.FarDistance"/>.</summary>
    public MeshBuilder Far { get; } = new();

    /// <summary>What only matters close by: awnings, vents, benches, palms, lamps.</summary>
    public MeshBuilder Detail { get; } = new();

    /// <summary>The ground: streets, sidewalks, grass and sand, which casts no shadow.</summary>
    public MeshBuilder Ground { get; } = new();

    public List<Solid> Solids { get; } = [];

    /// <summary>The insides of solid buildings, a little within their walls: nobody belongs there.</summary>
    public List<Bounds> Interiors { get; } = [];

    /// <summary>Solid shapes given by their corners, such as ramps: each the convex hull of its points.</summary>
    public List<(Vector3[] Points, int Layer)> Hulls { get; } = [];
    public List<LooseProp> Props { get; } = [];
    public List<Spot> Spots { get; } = [];

    /// <summary>Both the near and the far mesh.</summary>
    public void Both(Action<MeshBuilder> shapes)
    {
        shapes(Near);
        shapes(Far);
    }

    public void Solid(Vector3 centre, Vector3 size, int layer) => Solids.Add(new Solid(centre, size, layer, Quaternion.Identity));

    /// <summary>A building's solid block, with a guard inside that puts back out whoever gets in through a wall.</summary>
    public void Building(Vector3 centre, Vector3 size)
    {
        Solid(centre, size, Layers.SimpleStaticObject);
        var inside = size - new Vector3(2 * WallDepth, WallDepth + FloorDepth, 2 * WallDepth);
        if (inside.X > 0 && inside.Y > 0 && inside.Z > 0) Interiors.Add(Bounds.Around(centre + new Vector3(0, (FloorDepth - WallDepth) / 2, 0), inside));
    }

    /// <summary>Metres between a building's face and its guard; the floor is kept clear a little more, for the feet of someone against a wall.</summary>
    private const float WallDepth = 0.8f;

    private const float FloorDepth = 1.2f;

    /// <summary>A box collider between two corners.</summary>
    public void SolidBetween(Vector3 corner, Vector3 opposite, int layer)
    {
        var (low, high) = (Vector3.Min(corner, opposite), Vector3.Max(corner, opposite));
        Solid((low + high) / 2, high - low, layer);
    }

    public void Spot(SpotKind kind, Vector3 position, float yaw, District district) => Spots.Add(new Spot(kind, new Pose(position, yaw), district));
}
