using Game.GlobalComponent;

namespace Game.Traffic;

// Pedestrians on the sidewalk graph: each sector draws from the mix of people of the weight objects round it.
public sealed partial class TrafficManager
{
    private const float PedestrianFreeRadius = 2;

    private readonly Dictionary<int, PrefabDistribution> sectorToPedestrianDestribution = [];

    /// <summary>Whom a sector's pedestrians are drawn from; none leaves its sidewalks empty.</summary>
    public PrefabDistribution? PedestriansOf(int sector) => sectorToPedestrianDestribution.GetValueOrDefault(sector);

    /// <summary>Places a pooled pedestrian on a sidewalk lane of the point; 0 when the point, the lane or the draw gives none.</summary>
    public int SpawnPedestrtianAtPoint(RoadPoint point)
    {
        if (point.RoadLinks.Length == 0 || point.LineCount <= 0) return 0;
        var destination = BestDestinationPoint(point);
        if (!FindFreeLane(point, destination, PedestrianFreeRadius, CalcTargetSidewalkPoint, out var line, out var start, out _)) return 0;
        if (PedestriansOf(SectorOf(point.Point))?.GetRandomPrefab() is not { } template) return 0;
        return PlacePedestrian(template, point, destination, line, start) ? 1 : 0;
    }

    private readonly List<SceneObject> spawnedNpcs = [];

    public IReadOnlyList<SceneObject> SpawnedPedestrians => spawnedNpcs;

    private bool PlacePedestrian(Template template, RoadPoint point, RoadPoint destination, int line, Vector3 start)
    {
        var pools = PoolManager.Instance;
        var npc = pools.GetFromPool(template, start, Quaternion.Identity);
        spawnedNpcs.Add(npc);
        pools.AddBeforeReturnEvent(npc, _ =>
        {
            spawnedNpcs.Remove(npc);
            currentPedestrianCount--;
        });
        npc.SetParent(Object);
        StartWalking(npc, point, destination, line);
        return true;
    }

    partial void ClearPedestrians()
    {
        foreach (var npc in spawnedNpcs.ToArray()) PoolManager.Instance.ReturnToPool(npc);
    }

    partial void StartWalking(SceneObject npc, RoadPoint point, RoadPoint destination, int line);
}
