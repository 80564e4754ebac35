/*
 * Turns a graph of authored nodes into road points and writes them as text. PrebuildRoadPoints
 * first gives each linked node a point and fills in the links, then splits the long ones, since
 * splitting needs both ends complete. It does not call CureNodes, yet relies on what that ensures:
 * no empty links, and no link to a node without links. The collections are working state, cleared
 * on each compile, while Points keeps the last result.
 */
namespace Game.Traffic;

/// <summary>
/// Compiles authored nodes into the stored text of a road graph: one point per linked node, and links longer than
/// <see cref="NodesMaxDistance"/> split into even pieces, so that drivers never aim at a point far away.
/// </summary>
public sealed class RoadMapPreprocessor : Component
{
    public const float NodesMaxDistance = 50;

    private readonly List<RoadPoint> points = [];
    private readonly HashSet<Node> usedNodes = [];
    private readonly HashSet<RoadPoint> usedRPs = [];
    private readonly Dictionary<Node, RoadPoint> nodeToPoints = [];
    private readonly List<RoadPoint> pointsInNodeOrder = [];

    /// <summary>The last compiled text.</summary>
    public string SerializedMap { get; private set; } = "";

    public IReadOnlyList<RoadPoint> Points => points;

    /// <summary>Gives every link a partner the other way and drops links to nowhere or to the node itself.</summary>
    public static void CureNodes(IReadOnlyList<Node>? nodes)
    {
        if (nodes is null) return;
        foreach (var node in nodes)
        {
            var doomed = new List<int>();
            for (var i = 0; i < node.NodeLinks.Count; i++)
            {
                var link = node.NodeLinks[i];
                if (link.Link is not { } target || !target.IsAlive || target == node)
                {
                    doomed.Add(i);
                    continue;
                }

                // The target is never the node itself here, so this does not grow the list being
                // walked.
                if (!target.GetLinkedNodesList().Contains(node))
                    target.NodeLinks.Add(new NodeLink { Link = node, SpacerLineWidth = link.SpacerLineWidth });
            }

            // Removed from the back so that the remaining indexes stay true: with 1 and 3 doomed,
            // taking 3 first leaves 1 where it was.
            for (var i = doomed.Count - 1; i >= 0; i--) node.NodeLinks.RemoveAt(doomed[i]);
        }
    }

    public string PrebuildRoadPoints(IReadOnlyList<Node>? nodes)
    {
        // The previous text and points stay as they were.
        if (nodes is null) return "";

        usedNodes.Clear();
        nodeToPoints.Clear();
        pointsInNodeOrder.Clear();
        points.Clear();
        foreach (var node in nodes) VisitNodes(node);

        usedRPs.Clear();
        // Split appends to points, which would break a loop over that list, so the walk goes over
        // the separate list of node points.
        foreach (var point in pointsInNodeOrder) Split(point);

        return SerializedMap = RoadMapText.Write(points);
    }

    /// <summary>The text is compiled when it is asked for; there is nothing to rebuild.</summary>
    public void Rebuild() { }

    /// <summary>Depth first: a node's linked nodes get their points before the node's own links are filled in.</summary>
    private void VisitNodes(Node start)
    {
        if (!TryMakePoint(start)) return;

        // Each entry holds a node and the index of its next link. An explicit stack keeps long
        // roads from deepening the call stack.
        var open = new Stack<(Node Node, int Link)>();
        open.Push((start, 0));
        while (open.TryPop(out var frame))
        {
            var (node, next) = frame;
            if (next == node.NodeLinks.Count) continue;

            var linked = node.NodeLinks[next].Link!;
            if (!usedNodes.Contains(linked) && linked.NodeLinks.Count > 0)
            {
                // The same link index goes back on the stack, to be looked at again once the
                // linked node is done. For A and B joined both ways, B finds A's point already
                // made, though A is unfinished, and then A finds B's; loops therefore end.
                open.Push(frame);
                TryMakePoint(linked);
                open.Push((linked, 0));
                continue;
            }

            var target = nodeToPoints.TryGetValue(linked, out var found)
                ? found
                : throw new KeyNotFoundException($"Node {linked.Object.Name} has no links of its own; cure the nodes first");
            nodeToPoints[node].RoadLinks[next] = new RoadLink { Link = target, SpacerLineWidth = node.GetSpaceLineWidthToNode(linked) };
            open.Push((node, next + 1));
        }
    }

    private bool TryMakePoint(Node node)
    {
        // A node without links gets no point, and a link that leads to one makes VisitNodes throw.
        if (usedNodes.Contains(node) || node.NodeLinks.Count == 0) return false;

        usedNodes.Add(node);
        var point = new RoadPoint
        {
            Point = node.Object.Position,
            LineCount = node.LineCount,
            SpeedLimit = float.IsPositiveInfinity(node.SpeedLimit) ? RoadPoint.NoSpeedLimit : node.SpeedLimit,
            RoadLinks = new RoadLink[node.NodeLinks.Count],
        };
        points.Add(point);
        nodeToPoints[node] = point;
        pointsInNodeOrder.Add(point);
        return true;
    }

    private void Split(RoadPoint from)
    {
        if (!usedRPs.Add(from)) return;

        for (var i = 0; i < from.RoadLinks.Length; i++)
        {
            var to = from.RoadLinks[i].Link;
            // A point already handled has dealt with the road between the two from its own side,
            // so a pair is not split again from the other end.
            if (usedRPs.Contains(to)) continue;

            var distance = Vector3.Distance(from.Point, to.Point);
            if (distance <= NodesMaxDistance) continue;

            // A road of 120 gets 2 points, 40 apart; one of exactly 100 also gets 2, about 33.3
            // apart. A piece is thus always shorter than the maximum.
            var count = (int)MathF.Floor(distance / NodesMaxDistance);
            var step = distance / (count + 1);
            var direction = (to.Point - from.Point).Normalized;
            var spacer = (to.GetSpaceLineWidthToNode(from) + from.GetSpaceLineWidthToNode(to)) / 2;
            var chain = new RoadPoint[count];
            for (var k = 0; k < count; k++)
            {
                chain[k] = new RoadPoint { Point = from.Point + direction * step * (k + 1), LineCount = from.LineCount, RoadLinks = new RoadLink[2] };
                // In a chain point, link 0 leads back toward the start and link 1 on toward the
                // end.
                chain[k].RoadLinks[0] = new RoadLink { Link = k == 0 ? from : chain[k - 1], SpacerLineWidth = spacer };
                if (k > 0) chain[k - 1].RoadLinks[1] = new RoadLink { Link = chain[k], SpacerLineWidth = spacer };
                points.Add(chain[k]);
                usedRPs.Add(chain[k]);
            }

            from.RoadLinks[i] = new RoadLink { Link = chain[0], SpacerLineWidth = spacer };
            chain[^1].RoadLinks[1] = new RoadLink { Link = to, SpacerLineWidth = spacer };
            // The far end must now lead into the chain, or the way back would still jump the whole
            // distance. If it has no link back, none is added.
            var back = Array.FindIndex(to.RoadLinks, link => link.Link == from);
            if (back >= 0) to.RoadLinks[back] = new RoadLink { Link = chain[^1], SpacerLineWidth = spacer };
        }
    }
}
