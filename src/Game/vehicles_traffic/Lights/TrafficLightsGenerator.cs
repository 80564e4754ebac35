namespace Game.Traffic;

/// <summary>
/// Puts up the lights of a city as it is laid out: an assembly at every crossing of the lane graph's nodes, one for three
/// roads or one for four, or a configured assembly on every marker object, the markers' lights alternating in their turn.
/// </summary>
public sealed class TrafficLightsGenerator : Component
{
    public const string ContainerName = "Traffic Lights";

    private SceneObject? trafficLightsContainer;

    /// <summary>The object that holds the lane graph's nodes.</summary>
    public SceneObject? VehicleNodesContainer { get; set; }

    /// <summary>For crossings of four roads or more.</summary>
    public Template? FourthTrafficLights { get; set; }

    /// <summary>For crossings of three roads.</summary>
    public Template? TripleTrafficLights { get; set; }

    /// <summary>The name of the marker objects that stand where lights go.</summary>
    public string WorkpieceName { get; set; } = "Workpiece";

    /// <summary>Put up on every marker; it holds a child of the marker's name that takes the marker's place.</summary>
    public Template? ConfigurateWorkpiecePrefab { get; set; }

    public SceneObject? Container => trafficLightsContainer;

    public void GenerateTrafficLightsPacks()
    {
        if (VehicleNodesContainer is null) throw new InvalidOperationException("Vehicle nodes container not found!");
        InitTrafficLightsContainer();
        SpawnTrafficLightsPacks();
    }

    /// <summary>Empties the scene's lights holder at once, or makes one.</summary>
    public void InitTrafficLightsContainer()
    {
        trafficLightsContainer = Stage.AllObjects.FirstOrDefault(candidate => candidate.Name == ContainerName);
        if (trafficLightsContainer is null)
        {
            trafficLightsContainer = Stage.Add(ContainerName);
            return;
        }

        foreach (var child in trafficLightsContainer.Children.ToArray()) child.DestroyNow();
    }

    public void SpawnTrafficLightsPacks()
    {
        if (VehicleNodesContainer is null || trafficLightsContainer is null) return;
        foreach (var node in VehicleNodesContainer.FindAllInChildren<Node>(includeInactive: true))
        {
            var template = node.NodeLinks.Count switch
            {
                >= 4 => FourthTrafficLights,
                3 => TripleTrafficLights,
                _ => null,
            };
            if (template is null) continue;
            var pack = template.Build();
            pack.Name = node.Object.Name + "_" + pack.Name;
            trafficLightsContainer.AddChild(pack);
            pack.SetPose(node.Object.Position, Quaternion.Identity);
        }
    }

    public void GenerateTrafficLightsOnWorkpiece()
    {
        InitTrafficLightsContainer();
        SpawnTrafficLightsWorkpieces();
    }

    public void SpawnTrafficLightsWorkpieces()
    {
        if (ConfigurateWorkpiecePrefab is null || trafficLightsContainer is null) return;
        var redFirst = false;
        foreach (var marker in Stage.AllObjects.Where(candidate => candidate.Name == WorkpieceName && candidate.Active).ToArray())
        {
            var pack = ConfigurateWorkpiecePrefab.Build();
            trafficLightsContainer.AddChild(pack);
            if (pack.FindInChildren<TrafficLight>(includeInactive: true) is { } light) light.RedFirst = redFirst;
            redFirst = !redFirst;
            PlaceByAnchor(pack, pack.FindDescendant(WorkpieceName), marker);
            marker.Active = false;
        }
    }

    /// <summary>Drops objects that are gone from every phase of every light.</summary>
    public static void ClearTrafficLightsLinks()
    {
        foreach (var light in Stage.FindAll<TrafficLight>(includeInactive: true))
        {
            foreach (var phase in light.LightAndObjects) phase.Objects.RemoveAll(obj => !obj.IsAlive);
        }
    }

    /// <summary>Moves the pack so that its anchor child stands on the marker, keeping the pack's pose relative to it.</summary>
    private static void PlaceByAnchor(SceneObject pack, SceneObject? anchor, SceneObject marker)
    {
        if (anchor is null || anchor == pack)
        {
            pack.SetPose(marker.Position, marker.Rotation);
            return;
        }

        var turn = marker.Rotation * Quaternion.Inverse(anchor.Rotation);
        var rotation = turn * pack.Rotation;
        var position = marker.Position + Vector3.Transform(pack.Position - anchor.Position, turn);
        pack.SetPose(position, rotation);
    }
}
