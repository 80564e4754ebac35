namespace Game.GlobalComponent;

/// <summary>
/// Keeps the city's costly still objects (knockable props, respawn points, traffic lights, effect areas) switched off
/// unless their sector is active. They are bucketed by sector once, and whole buckets are toggled on the grid's events.
/// </summary>
public sealed class StashManager : Component
{
    private const int OutsideTheGrid = -1;

    private readonly Dictionary<int, List<SceneObject>> objectsMap = [];

    /// <summary>Where the collector looks for knockable props.</summary>
    public SceneObject? RootCity { get; set; }

    /// <summary>The objects to bucket, filled when the city is built; forgotten once the stash has started.</summary>
    public List<SceneObject> ObjectsToManage { get; set; } = [];

    public static StashManager? Instance => Manager<StashManager>.Search();

    protected override void OnCreate() => Manager<StashManager>.Register(this);

    protected override void OnStart()
    {
        var grid = SectorManager.Instance;
        var active = grid.GetAllActiveSectors();
        foreach (var managed in ObjectsToManage)
        {
            if (!managed.IsAlive) continue;
            var sector = grid.IsInsideGrid(managed.Position) ? grid.GetSector(managed.Position) : OutsideTheGrid;
            if (!objectsMap.TryGetValue(sector, out var bucket)) objectsMap[sector] = bucket = [];
            bucket.Add(managed);
            managed.Active = sector != OutsideTheGrid && Array.IndexOf(active, sector) >= 0;
        }

        grid.AddOnActivateListener(SectorsToUnstash);
        grid.AddOnDeactivateListener(SectorsToStash);
        ObjectsToManage = [];
    }

    protected override void OnDestroy()
    {
        if (Manager<SectorManager>.Current is not { } grid) return;
        grid.RemoveOnActivateListener(SectorsToUnstash);
        grid.RemoveOnDeactivateListener(SectorsToStash);
    }

    public void SectorsToUnstash(int[] sectors) => SetActive(sectors, true);

    public void SectorsToStash(int[] sectors) => SetActive(sectors, false);

    /// <summary>
    /// Adds what the scene holds that the stash should manage: every knockable prop under <see cref="RootCity"/>, and every
    /// respawn point, traffic light and effect area, keeping the list's order, dropping dead entries and skipping what is
    /// already listed. It works on a built scene, before the stash starts.
    /// </summary>
    public void UpdateObjects()
    {
        var props = RootCity?.FindAllInChildren<PseudoDynamicObject>(includeInactive: true).Select(prop => prop.Object).ToList() ?? [];
        var others = Stage.FindAll<ObjectRespawner>(includeInactive: true).Select(point => point.Object)
            .Concat(Stage.FindAll<Traffic.TrafficLight>(includeInactive: true).Select(light => light.Object))
            .Concat(Stage.FindAll<Weapons.EffectArea>(includeInactive: true).Select(area => area.Object));

        var known = new HashSet<SceneObject>();
        ObjectsToManage = [.. ObjectsToManage.Where(managed => managed.IsAlive && known.Add(managed))];
        var added = 0;
        foreach (var candidate in props.Concat(others))
        {
            if (!known.Add(candidate)) continue;
            ObjectsToManage.Add(candidate);
            added++;
        }

        Log.Info($"Added {added}/{props.Count} Managing objects found. \nManaging objects: {ObjectsToManage.Count}");
    }

    private void SetActive(int[] sectors, bool active)
    {
        foreach (var sector in sectors)
        {
            if (!objectsMap.TryGetValue(sector, out var bucket)) continue;
            foreach (var managed in bucket)
            {
                if (managed.IsAlive) managed.Active = active;
            }
        }
    }
}
