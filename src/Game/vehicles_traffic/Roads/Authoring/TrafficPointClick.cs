namespace Game.Traffic;

/// <summary>
/// Lays out nodes for one of the two graphs: a new node goes under "VehicleNodes" or "PedestrianNodes" and, when asked, is
/// linked both ways to the one before. The last node can be taken back, or stripped of its links.
/// </summary>
public sealed class TrafficPointClick : Component
{
    public const string VehicleNodes = "VehicleNodes";
    public const string PedestrianNodes = "PedestrianNodes";

    private static TrafficPointClick? instance;

    public static int netLenth { get; set; } = 5;

    public static float distanceBetweenNodes { get; set; } = 10;

    public static bool connectNextNode { get; set; } = true;

    static TrafficPointClick() => StaticState.OnReset(() =>
    {
        instance = null;
        (netLenth, distanceBetweenNodes, connectNextNode) = (5, 10, true);
    });

    public static TrafficPointClick? Instance
    {
        get
        {
            if (instance is { IsAlive: true }) return instance;
            instance = Stage.Find<TrafficPointClick>(includeInactive: true);
            if (instance is null) Log.Error("TrafficManagerBCKP/TrafficPointClick отсутствует на сцене");
            return instance;
        }
    }

    public SceneObject? CarsNode { get; set; }

    public SceneObject? PedestrainNode { get; set; }

    public bool SelectCarTraffic { get; set; }

    public bool SelectPedestrianTraffic { get; set; }

    public bool SelectPedestrianNodeNet { get; set; }

    public bool CarTrafficSelected { get; set; }

    public bool PedestrianTrafficSelected { get; set; }

    public bool PedestrianNodeNetSelected { get; set; }

    public int NodeNetLenth { get; set; } = 5;

    public float DistanceBetweenNodes { get; set; } = 5;

    public bool ConnectNextNode { get; set; } = true;

    public string DeleteLastPoint { get; set; } = "";

    public string ClearLastPoint { get; set; } = "";

    /// <summary>The node objects laid so far, in order.</summary>
    public List<SceneObject> tmpArray { get; } = [];

    public List<SceneObject> pedestrianList { get; } = [];

    /// <summary>Lays a node at the point under the graph's holder, linked to the one before when so set.</summary>
    public Node AddNode(Vector3 position, bool pedestrian)
    {
        var holderName = pedestrian ? PedestrianNodes : VehicleNodes;
        var holder = Object.FindChild(holderName) ?? Object.AddChild(holderName);
        var previous = (pedestrian ? PedestrainNode : CarsNode)?.Find<Node>();
        var placed = holder.AddChild("Node", position);
        var node = placed.Add(new Node());
        if (ConnectNextNode && previous is not null) node.LinkBothWays(previous);
        tmpArray.Add(placed);
        if (pedestrian)
        {
            pedestrianList.Add(placed);
            PedestrainNode = placed;
        }
        else
        {
            CarsNode = placed;
        }

        return node;
    }

    /// <summary>Takes the last node back; the one before becomes the current node of its graph.</summary>
    public void CtrlZ()
    {
        if (tmpArray.Count == 0) return;
        var last = tmpArray[^1];
        tmpArray.RemoveAt(tmpArray.Count - 1);
        pedestrianList.Remove(last);
        // Links that led to it are left for the compiler's repair, which drops links to nodes that are gone.
        last.DestroyNow();
        if (tmpArray.Count == 0) return;

        var current = tmpArray[^1];
        if (current.Parent?.Name == VehicleNodes) CarsNode = current;
        else if (current.Parent?.Name == PedestrianNodes) PedestrainNode = current;
    }

    public void ClearLastLinks()
    {
        if (tmpArray.Count > 0 && tmpArray[^1].Find<Node>() is { } node) node.NodeLinks.Clear();
    }
}
