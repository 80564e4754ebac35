namespace Game.Traffic;

/// <summary>An authored point of a road graph; its object's position is the point. The compiler turns nodes into road points.</summary>
public sealed class Node : Component
{
    public int LineCount { get; set; } = 1;

    /// <summary>Km/h; infinity means none.</summary>
    public float SpeedLimit { get; set; } = float.PositiveInfinity;

    public float DebugSize { get; set; } = 10;

    public Color DebugColor { get; set; } = new(1, 1, 0, 0.5f);

    /// <summary>The older form of the links, kept only so that <see cref="TrafficManager.ProblemFixer"/> can convert it.</summary>
    public List<Node> Links { get; } = [];

    public List<NodeLink> NodeLinks { get; } = [];

    public List<Node?> GetLinkedNodesList() => [.. NodeLinks.Select(link => link.Link)];

    public float GetSpaceLineWidthToNode(Node node) => NodeLinks.FirstOrDefault(link => link.Link == node)?.SpacerLineWidth ?? 0;

    /// <summary>Joins two nodes both ways.</summary>
    public void LinkBothWays(Node other, float spacer = 0)
    {
        NodeLinks.Add(new NodeLink { Link = other, SpacerLineWidth = spacer });
        other.NodeLinks.Add(new NodeLink { Link = this, SpacerLineWidth = spacer });
    }
}
