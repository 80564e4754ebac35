namespace Game.Traffic;

// The crossings' gates, made as the first car comes to each.
public sealed partial class TrafficManager
{
    /// <summary>A point with this many links or more is a crossing.</summary>
    public const int JunctionLinks = 3;

    private readonly Dictionary<RoadPoint, JunctionGate> gates = [];

    public static bool IsJunction(RoadPoint point) => point.RoadLinks.Length >= JunctionLinks;

    public JunctionGate GateAt(RoadPoint junction)
    {
        if (!gates.TryGetValue(junction, out var gate)) gates[junction] = gate = new JunctionGate(junction);
        return gate;
    }
}
