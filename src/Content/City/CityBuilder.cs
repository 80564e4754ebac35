using Content.Kit;
using Game.GlobalComponent;

namespace Content.City;

/// <summary>
/// Raises the city from its layout: each block becomes one object with a few merged views and its colliders, the shore
/// another, then the sea and the sky. The same builder makes the whole island or a small piece of it.
/// </summary>
public static class CityBuilder
{
    public const string RootName = "City";

    /// <summary>Beyond this buildings are drawn as their plain boxes.</summary>
    public const float FarDistance = 160;

    /// <summary>Awnings, palms, lamps and benches are left out beyond this.</summary>
    public const float DetailRange = 110;

    /// <summary>Awnings, palms, lamps and benches cast no shadow beyond this.</summary>
    public const float DetailShadowRange = 60;

    /// <summary>The detail is drawn as tiles this small, so that what lies behind the camera or far from it is left out piece by piece.</summary>
    public const float DetailTileSize = 40;

    /// <summary>Streets and sidewalks are left out beyond this; the haze has the rest.</summary>
    public const float GroundRange = 900;

    private static readonly Lock Guard = new();
    private static List<Chunk>? whole;

    /// <summary>Every chunk of the island, built once and shared by every visit.</summary>
    public static IReadOnlyList<Chunk> Chunks
    {
        get
        {
            lock (Guard)
                return whole ??= Plan();
        }
    }

    /// <summary>The whole island under a new root of <paramref name="scene"/>, with the sea and the backdrop.</summary>
    public static SceneObject Build(Scene scene) => Build(scene, Rect.Around(Vector2.Zero, new Vector2(CityLayout.WorldSize * 4)));

    /// <summary>The blocks whose ground overlaps <paramref name="area"/>, the shore too if it does, and the sea.</summary>
    public static SceneObject Build(Scene scene, Rect area)
    {
        Skies.Apply();
        var root = scene.Add(RootName);
        foreach (var chunk in Chunks.Where(chunk => Overlaps(chunk, area)))
            Place(root, chunk);

        var sea = root.AddChild("Water");
        sea.Add(new MeshView { Mesh = SeaMesh.Value, Material = Sea.Water, IsStatic = true, IsBackdrop = true, CastsShadow = false });
        Sea.AddVolumes(sea);
        var floor = root.AddChild("SeaFloor", new Vector3(0, CityLayout.SeaFloor - 1, 0));
        floor.Layer = Layers.Terrain;
        floor.Add(new BoxCollider { Size = new Vector3(CityLayout.Limit * 2 + 40, 2, CityLayout.Limit * 2 + 40) });
        root.AddChild("Horizon").Add(new MeshView { Mesh = Skies.Horizon, IsStatic = true, IsBackdrop = true, CastsShadow = false });
        return root;
    }

    /// <summary>The plaza where the game starts and the blocks round it: enough city to time a machine by.</summary>
    public static SceneObject BuildPiece(Scene scene) => BuildPiece(scene, Places.Plaza.Position, PieceSize / 2);

    /// <summary>The blocks, streets and props within <paramref name="radius"/> of a point, with the sea and the sky; no managers.</summary>
    public static SceneObject BuildPiece(Scene scene, Vector3 centre, float radius) =>
        Build(scene, Rect.Around(centre.XZ, new Vector2(radius * 2)));

    /// <summary>The knockable props under a city root, for whatever keeps them asleep in far sectors.</summary>
    public static IEnumerable<SceneObject> LoosePropsOf(SceneObject city) =>
        city.SelfAndDescendants().Where(piece => piece.Has<PseudoDynamicObject>());

    /// <summary>Metres across the piece of city that <see cref="BuildPiece"/> makes.</summary>
    public const float PieceSize = 240;

    private static readonly Lazy<Mesh> SeaMesh = new(Sea.Build);

    private static bool Overlaps(Chunk chunk, Rect area) =>
        chunk.Solids.Count == 0 || chunk.Solids.Any(solid => Rect.Around(solid.Centre.XZ, solid.Size.XZ).Overlaps(area));

    private static List<Chunk> Plan()
    {
        var chunks = CityLayout.Blocks.Select(BlockBuilder.Build).ToList();
        var shore = Shoreline.Build();
        foreach (var street in CityLayout.Streets)
            Streets.Markings(OwnerOf(street.Middle, chunks) ?? shore, street);
        foreach (var junction in CityLayout.Junctions.Where(junction => !junction.IsBend))
            Streets.Crossings(OwnerOf(junction.Centre, chunks) ?? shore, junction);

        chunks.Add(shore);
        return chunks;
    }

    // Markings belong to the block beside them, so that they are drawn and culled with it.
    private static Chunk? OwnerOf(Vector3 point, List<Chunk> blocks)
    {
        for (var i = 0; i < CityLayout.Blocks.Count; i++)
        {
            if (CityLayout.Blocks[i].Cell.Grown(1).Contains(point.XZ + new Vector2(0.5f)))
                return blocks[i];
        }

        return null;
    }

    /// <summary>A chunk larger than this, such as the shore, is drawn as tiles of this size.</summary>
    public const float TileSize = 120;

    private static void Place(SceneObject root, Chunk chunk)
    {
        var piece = root.AddChild(chunk.Name);
        var meshes = MeshesOf(chunk);
        foreach (var tile in meshes.Near)
        {
            piece.AddChild("Buildings").Add(new MeshView
            {
                Mesh = tile,
                FarMesh = meshes.Near.Count == 1 ? meshes.Far : null,
                FarMeshDistance = FarDistance,
                Materials = Facades.Slots,
                IsStatic = true,
            });
        }

        foreach (var tile in meshes.Ground)
            piece.AddChild("Ground").Add(new MeshView { Mesh = tile, IsStatic = true, CastsShadow = false, Range = GroundRange, IsFloor = true });
        foreach (var tile in meshes.Detail)
            piece.AddChild("Detail").Add(new MeshView { Mesh = tile, IsStatic = true, Range = DetailRange, ShadowRange = DetailShadowRange });
        AddColliders(piece, chunk);
        foreach (var prop in chunk.Props)
            piece.AddChild(prop.Template.Build()).SetPose(prop.Pose.Position, prop.Pose.Rotation);
    }

    /// <summary>A chunk's meshes, cut into the tiles that its views draw.</summary>
    private sealed record ChunkMeshes(IReadOnlyList<Mesh> Near, Mesh? Far, IReadOnlyList<Mesh> Ground, IReadOnlyList<Mesh> Detail);

    private static readonly Dictionary<Chunk, ChunkMeshes> Built = [];

    /// <summary>
    /// Made on the chunk's first visit and shared by every later one, as the chunks are. The chunk's builders are emptied then:
    /// nothing reads them again, and the island's geometry is kept once instead of twice.
    /// </summary>
    private static ChunkMeshes MeshesOf(Chunk chunk)
    {
        lock (Guard)
        {
            if (Built.TryGetValue(chunk, out var meshes))
                return meshes;

            meshes = new ChunkMeshes(
                Tiles(chunk.Near, chunk.Name, TileSize),
                chunk.Far.IsEmpty ? null : chunk.Far.Build(chunk.Name + " far"),
                Tiles(chunk.Ground, chunk.Name + " Ground", TileSize),
                Tiles(chunk.Detail, chunk.Name + " Detail", DetailTileSize));
            foreach (var builder in (MeshBuilder[])[chunk.Near, chunk.Far, chunk.Ground, chunk.Detail])
                builder.Clear();
            return Built[chunk] = meshes;
        }
    }

    private static IReadOnlyList<Mesh> Tiles(MeshBuilder builder, string name, float tileSize) =>
        builder.IsEmpty ? [] : MeshTiles.Split(builder.Build(name), tileSize);

    private static void AddColliders(SceneObject piece, Chunk chunk)
    {
        foreach (var group in chunk.Solids.GroupBy(solid => solid.Layer))
        {
            var holder = piece.AddChild("Colliders " + group.Key);
            holder.Layer = group.Key;
            foreach (var solid in group)
            {
                if (solid.Rotation == Quaternion.Identity)
                {
                    holder.Add(new BoxCollider { Center = solid.Centre, Size = solid.Size });
                    continue;
                }

                var turned = holder.AddChild("Turned");
                turned.SetLocalPose(solid.Centre, solid.Rotation);
                turned.Add(new BoxCollider { Size = solid.Size });
            }
        }

        if (chunk.Interiors.Count > 0)
        {
            var guards = piece.AddChild("Building guards");
            foreach (var inside in chunk.Interiors)
                guards.Add(new BoxCollider { Center = inside.Center, Size = inside.Size, IsTrigger = true });

            guards.Add(new DontGoTrowBuilding());
        }

        foreach (var (points, layer) in chunk.Hulls)
        {
            var hull = piece.AddChild("Hull");
            hull.Layer = layer;
            hull.Add(new MeshCollider { Vertices = points });
        }
    }
}
