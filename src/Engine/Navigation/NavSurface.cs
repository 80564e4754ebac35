using Engine.Navigation.Meshing;

namespace Engine.Navigation;

/// <summary>
/// One storey of ground to find ways on: floors, less walls. Describe it before it is first asked; its meshes are then made tile
/// by tile as they are needed, or whole as it starts. Surfaces may lie above each other, but no path leads from one to another.
/// </summary>
public sealed class NavSurface : Component
{
    private const float CarveAfterMetres = 0.1f;
    private const float CarveAfterDegrees = 3;

    private readonly Dictionary<NavAgentType, TiledMesh> meshes = [];
    private readonly Dictionary<NavObstacle, (Pose Pose, Wall Wall)> carved = [];

    internal GroundPlan Plan { get; } = new();

    /// <summary>A flat or evenly sloping outline in world space. Where floors overlap the highest counts.</summary>
    public void AddFloor(ReadOnlySpan<Vector3> outline, NavArea area = NavArea.Walkable) => Plan.Add(new Floor(outline, area));

    /// <summary>A level floor, whose rectangle is given in x and z.</summary>
    public void AddFloor(Rect rect, float height = 0, NavArea area = NavArea.Walkable) => AddFloor(
        [
            rect.Min.AtHeight(height), new(rect.Min.X, height, rect.Max.Y), rect.Max.AtHeight(height), new(rect.Max.X, height, rect.Min.Y),
        ],
        area);

    /// <summary>A footprint in x and z that blocks the way at any height.</summary>
    public void AddWall(ReadOnlySpan<Vector2> outline) => Plan.Add(new Wall(outline, float.MinValue, float.MaxValue));

    /// <summary>An upright box. It is ignored when it is low enough to step on or high enough to pass under.</summary>
    public void AddWall(Pose center, Vector3 size) => Plan.Add(Wall.Box(center, size));

    /// <summary>
    /// The kinds of agent whose meshes are made whole as the surface starts, so that no frame waits for a tile of them; the
    /// meshes of other kinds are made tile by tile as they are asked for.
    /// </summary>
    public NavAgentType[] MadeAhead { get; init; } = [];

    protected override void OnEnable()
    {
        NavMesh.Surfaces.Add(this);
        foreach (var type in MadeAhead) MeshFor(new NavFilter(type)).MakeAll();
    }

    protected override void OnDisable() => NavMesh.Surfaces.Remove(this);

    /// <summary>The mesh for a kind of agent, with the obstacles where they stand now.</summary>
    internal TiledMesh MeshFor(NavFilter filter)
    {
        FollowObstacles();
        if (!meshes.TryGetValue(filter.AgentType, out var mesh)) meshes[filter.AgentType] = mesh = new TiledMesh(Plan, filter.Radius);
        return mesh;
    }

    private void FollowObstacles()
    {
        foreach (var (obstacle, (pose, wall)) in carved)
        {
            if (obstacle.IsRunning && !HasMoved(pose, obstacle.Pose)) continue;
            carved.Remove(obstacle);
            Plan.Carvings.Remove(wall);
            Recarve(wall);
        }

        foreach (var obstacle in NavMesh.Obstacles)
        {
            if (carved.ContainsKey(obstacle)) continue;
            var wall = Wall.Box(obstacle.Pose, obstacle.Size * obstacle.Object.Scale);
            carved[obstacle] = (obstacle.Pose, wall);
            Plan.Carvings.Add(wall);
            Recarve(wall);
        }
    }

    private void Recarve(Wall wall)
    {
        foreach (var mesh in meshes.Values) mesh.Recarve(wall.Extent);
    }

    private static bool HasMoved(Pose then, Pose now) =>
        Vector3.Distance(then.Position, now.Position) > CarveAfterMetres || Quaternion.Angle(then.Rotation, now.Rotation) > CarveAfterDegrees;
}
