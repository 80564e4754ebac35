using Content.City;
using Content.Kit;
using Game.GlobalComponent;
using Zorvik;

namespace Content.Arena;

/// <summary>
/// The pit below the arena building: a walled yard with a ceiling, loaded beside the city for an arena game. It lies inside
/// the city's grid, deep under the street, so nothing of the town shows and the sectors still know where the player is.
/// </summary>
public static class ArenaScene
{
    public const string Name = "Arena";

    public const float Size = 36;
    public const float WallHeight = 9;

    public static readonly Vector3 Origin = new(Places.ArenaDoor.Position.X, -60, Places.ArenaDoor.Position.Z + 40);

    private static readonly Color Sand = Color.Hex(0xC9A46A);
    private static readonly Color Stone = Color.Hex(0x5A4F46);
    private static readonly Color Banner = Color.Hex(0xDB3A34);

    /// <summary>Where the player stands when the game begins, facing the middle.</summary>
    public static SpatialPoint PlayerPoint => new(Origin + new Vector3(0, 0.1f, -Size / 2 + 4), Quaternion.Identity);

    /// <summary>The gates in the walls where the dead come in; each touches the floor.</summary>
    public static SpatialPoint[] SpawnPoints =>
    [
        new(Origin + new Vector3(-Size / 2 + 3, 0.5f, Size / 2 - 3), Quaternion.Euler(0, 135, 0)),
        new(Origin + new Vector3(Size / 2 - 3, 0.5f, Size / 2 - 3), Quaternion.Euler(0, 225, 0)),
        new(Origin + new Vector3(-Size / 2 + 3, 0.5f, 0), Quaternion.Euler(0, 90, 0)),
        new(Origin + new Vector3(Size / 2 - 3, 0.5f, 0), Quaternion.Euler(0, 270, 0)),
        new(Origin + new Vector3(0, 0.5f, Size / 2 - 3), Quaternion.Euler(0, 180, 0)),
    ];

    public static void Build(Scene scene)
    {
        var pit = scene.Add("Arena", Origin);
        var floor = pit.AddChild("Floor");
        floor.Layer = Layers.Terrain;
        floor.Add(new BoxCollider { Size = new Vector3(Size, 1, Size), Center = new Vector3(0, -0.5f, 0) });
        var ground = new MeshBuilder().Paint(Sand).Box(new Vector3(0, -0.5f, 0), new Vector3(Size, 1, Size)).Build("ArenaFloor");
        floor.Add(new MeshView { Mesh = ground, IsStatic = true });

        var walls = new MeshBuilder().Paint(Stone);
        foreach (var (centre, size) in Walls())
        {
            var wall = pit.AddChild("Wall", centre);
            wall.Layer = Layers.SimpleStaticObject;
            wall.Add(new BoxCollider { Size = size });
            walls.Box(centre, size);
        }

        walls.Paint(Stone.Shaded(0.5f)).Box(new Vector3(0, WallHeight + 0.5f, 0), new Vector3(Size + 2, 1, Size + 2));
        walls.Paint(Banner, glow: 0.2f);
        foreach (var x in new[] { -12f, 0, 12 }) walls.Box(new Vector3(x, WallHeight - 2.5f, Size / 2 - 0.6f), new Vector3(3, 4, 0.2f));
        pit.AddChild("Walls").Add(new MeshView { Mesh = walls.Build("ArenaWalls"), IsStatic = true });

        var paths = pit.Add(new NavSurface());
        paths.AddFloor(Rect.Around(new Vector2(Origin.X, Origin.Z), new Vector2(Size - 1, Size - 1)), Origin.Y);
        foreach (var light in new[] { new Vector3(-8, WallHeight - 1, -8), new Vector3(8, WallHeight - 1, 8) })
        {
            pit.AddChild("Torch", light).Add(new PointLight { Color = Color.Hex(0xFFB25C), Range = 30, Intensity = 2 });
        }
    }

    private static IEnumerable<(Vector3 Centre, Vector3 Size)> Walls()
    {
        const float Thick = 1;
        var half = Size / 2 + Thick / 2;
        yield return (new Vector3(0, WallHeight / 2, half), new Vector3(Size + 2, WallHeight, Thick));
        yield return (new Vector3(0, WallHeight / 2, -half), new Vector3(Size + 2, WallHeight, Thick));
        yield return (new Vector3(half, WallHeight / 2, 0), new Vector3(Thick, WallHeight, Size));
        yield return (new Vector3(-half, WallHeight / 2, 0), new Vector3(Thick, WallHeight, Size));
    }
}
