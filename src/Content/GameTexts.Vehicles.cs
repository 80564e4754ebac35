using Content.City;
using Game.Traffic;

namespace Content;

public static partial class GameTexts
{
    public const string VehicleMap = "Maps/Vehicle";
    public const string PedestrianMap = "Maps/Pedestrian";

    /// <summary>Km/h at junctions, where cars turn.</summary>
    private const float JunctionSpeedLimit = 20;

    private const int SidewalkLines = 2;

    /// <summary>The lanes and sidewalks of the city, compiled from its route graphs by the same tools a level designer uses.</summary>
    static partial void AddVehicles(Dictionary<string, string> texts)
    {
        texts[VehicleMap] = Compile(RouteGraph.Roads, lines: 1, CityLayout.LaneSpacer, JunctionSpeedLimit);
        texts[PedestrianMap] = Compile(RouteGraph.Sidewalks, SidewalkLines, CityLayout.SidewalkSpacer, RoadPoint.NoSpeedLimit);
    }

    private static string Compile(RouteGraph graph, int lines, float spacer, float junctionLimit)
    {
        var holder = new SceneObject("Nodes");
        var nodes = graph.Points.Select(point => holder.AddChild("Node", point).Add(new Node { LineCount = lines })).ToArray();
        foreach (var (from, to) in graph.Links) nodes[from].LinkBothWays(nodes[to], spacer);
        foreach (var node in nodes.Where(node => node.NodeLinks.Count >= 3)) node.SpeedLimit = junctionLimit;

        RoadMapPreprocessor.CureNodes(nodes);
        return holder.Add(new RoadMapPreprocessor()).PrebuildRoadPoints(nodes);
    }
}
