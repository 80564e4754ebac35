/*
 * Fills the sector-to-mix table that PedestriansOf reads when a pedestrian is spawned. The first
 * pass spreads each weight object's mix from its own sector outward; the second gives a blend to
 * sidewalk sectors still without one. The sidewalk points must already be sorted by sector, since
 * their keys decide which sectors are considered.
 */
using Game.Enemy;
using Game.GlobalComponent;

namespace Game.Traffic;

// Which people walk which sector: each weight object's mix covers its own sector and its neighbours, and the rest of the
// sidewalks mix the nearest three by distance.
public sealed partial class TrafficManager
{
    private const int PedestrianPoolSize = 2;
    private const int NearestWeightObjects = 3;

    private readonly List<CivilianWeightObject> civilianWeightObjects = [];

    /// <summary>The object whose descendants hold the weight objects.</summary>
    public SceneObject? CiviliansWeightPoints { get; set; }

    private void InitDistribution()
    {
        civilianWeightObjects.Clear();
        if (CiviliansWeightPoints is not null) civilianWeightObjects.AddRange(CiviliansWeightPoints.FindAllInChildren<CivilianWeightObject>(includeInactive: true));
        // With no sectors or weight objects no mix is added, and a spawn in a sector without one
        // places nobody.
        if (!SectorManager.Exists || civilianWeightObjects.Count == 0) return;
        var sectors = SectorManager.Instance;
        foreach (var weight in civilianWeightObjects)
        {
            foreach (var chance in weight.Distribution.Chances)
            {
                if (!chance.Prefab.Prototype.Has<BaseNPC>()) Log.Error($"Weight object '{weight.Object.Name}' contains not suitable prefab = {chance.Prefab.Name}");
                else if (PoolManager.Exists) PoolManager.Instance.InitPoolingPrefab(chance.Prefab, PedestrianPoolSize);
            }

            var own = sectors.GetSector(weight.Object.Position);
            // TryAdd keeps a mix that an earlier weight object has already spread into this
            // sector.
            sectorToPedestrianDestribution.TryAdd(own, weight.Distribution);
            foreach (var near in sectors.GetAroundSectors(own).Where(sectorToSidewalkPoints.ContainsKey))
            {
                // Two different mixes are averaged; the same mix met again is left as it is.
                sectorToPedestrianDestribution[near] = sectorToPedestrianDestribution.TryGetValue(near, out var known) && known != weight.Distribution
                    ? PrefabDistribution.AverageDistribution(known, weight.Distribution)
                    : weight.Distribution;
            }
        }

        foreach (var sector in sectorToSidewalkPoints.Keys.Where(sector => sector >= 0 && !sectorToPedestrianDestribution.ContainsKey(sector)))
        {
            // The floor of 0.5 keeps every distance handed to the averaging above zero.
            var distances = civilianWeightObjects.Select(weight => (weight, distance: MathF.Max(sectors.DistanceInSectors(sector, sectors.GetSector(weight.Object.Position)), 0.5f))).ToList();
            // The third smallest distance is the cut-off, ties included: 1, 2, 4, 6 keeps three
            // objects, 1, 2, 4, 4 keeps all four. One or two objects are all kept.
            var limit = distances.Count > 2 ? distances.Select(entry => entry.distance).Order().ElementAt(NearestWeightObjects - 1) : float.PositiveInfinity;
            var nearest = new Dictionary<PrefabDistribution, float>();
            // Weight objects that share one distribution count once, with the distance of the
            // first in the list.
            foreach (var (weight, distance) in distances.Where(entry => entry.distance <= limit)) nearest.TryAdd(weight.Distribution, distance);
            sectorToPedestrianDestribution[sector] = PrefabDistribution.AverageDistanceDistribution(nearest);
            if (DebugShowLines) Log.Info($"Sector #{sector}\n{sectorToPedestrianDestribution[sector].GetStatusForLog()}");
        }
    }
}
