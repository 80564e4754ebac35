using Game.GlobalComponent;

namespace Game.Traffic;

// Lane geometry and routes on the two graphs. Traffic keeps to the right: lane n lies n - 0.5 lane widths right of the link line.
public sealed partial class TrafficManager
{
    /// <summary>Lane ends of the lane graph lie this much above it, so that cars are aimed at their own height.</summary>
    public const float LinePointUpShift = 0.5f;

    private const float SameSpot = 0.00001f;

    /// <summary>Metres: the lane width of the lane graph.</summary>
    public float RoadLineSize { get; set; } = 3;

    /// <summary>Metres: the lane width of the sidewalk graph.</summary>
    public float SideWalkLineSize { get; set; } = 0.3f;

    public void CalcTargetPoint(RoadPoint from, RoadPoint to, int line, out Vector3 startLine, out Vector3 endLine)
    {
        CalcLine(from, to, line, 2 * RoadLineSize, RoadLineSize, out startLine, out endLine);
        startLine += Vector3.Up * LinePointUpShift;
        endLine += Vector3.Up * LinePointUpShift;
    }

    public void CalcTargetSidewalkPoint(RoadPoint from, RoadPoint to, int line, out Vector3 startLine, out Vector3 endLine) =>
        CalcLine(from, to, line, SideWalkLineSize, SideWalkLineSize, out startLine, out endLine);

    /// <summary>Where a lane stops short of a junction: only points with three or more links are junctions.</summary>
    public static Vector3 CrossRoadShift(RoadPoint atPoint, Vector3 lineDirection, float shiftValue) =>
        atPoint.RoadLinks.Length < 3 ? Vector3.Zero : lineDirection * shiftValue * atPoint.LineCount;

    /// <summary>
    /// The sideways direction at <paramref name="normalPoint"/>, seen from <paramref name="oppositePoint"/>: to the left of the
    /// way from there to here. At a bend it follows the bisector, and the lanes move out by <paramref name="turnRadius"/>.
    /// </summary>
    public static Vector3 LineNormal(RoadPoint normalPoint, RoadPoint oppositePoint, out float turnRadius)
    {
        var incoming = (normalPoint.Point - oppositePoint.Point).Normalized;
        if (normalPoint.RoadLinks.Length != 2)
        {
            turnRadius = 1;
            return Vector3.Cross(incoming, Vector3.Up);
        }

        var other = normalPoint.RoadLinks[0].Link == oppositePoint ? normalPoint.RoadLinks[1].Link : normalPoint.RoadLinks[0].Link;
        var outgoing = (other.Point - normalPoint.Point).Normalized;
        turnRadius = MathF.Max((incoming - outgoing).Length(), 1);
        return Vector3.Cross((incoming + outgoing).Normalized, Vector3.Up);
    }

    /// <summary>Asked for every lane of every car each frame, so it looks without making garbage.</summary>
    private static RoadLink? LinkTo(RoadPoint from, RoadPoint to)
    {
        foreach (var link in from.RoadLinks)
        {
            if (link.Link == to) return link;
        }

        return null;
    }

    public static float CalculateSpacerLineWidth(RoadPoint firsPoint, RoadPoint secondPoint)
    {
        var (there, back) = (LinkTo(firsPoint, secondPoint), LinkTo(secondPoint, firsPoint));
        return (there, back) switch
        {
            (not null, not null) => (there.SpacerLineWidth + back.SpacerLineWidth) / 2,
            (not null, null) => there.SpacerLineWidth,
            (null, not null) => back.SpacerLineWidth,
            _ => 0,
        };
    }

    /// <summary>Continues a route at <paramref name="to"/> by one link, turning back only where the road ends.</summary>
    public static void GetNextRoute(ref RoadPoint from, ref RoadPoint to, ref int line)
    {
        var links = to.RoadLinks;
        var choice = Rng.Range(0, links.Length);
        var next = links[choice].Link;
        if (next == from) next = links[(choice + 1) % links.Length].Link;

        from = to;
        to = next;
        line = from.LineCount < to.LineCount || from.RoadLinks.Length != 2 ? Rng.Range(0, to.LineCount) + 1 : Math.Min(line, to.LineCount);
    }

    public static RoadPoint BestDestinationPoint(RoadPoint point) =>
        point.RoadLinks.Length < 2 ? point.RoadLinks[0].Link : point.RoadLinks[Rng.Range(0, point.RoadLinks.Length)].Link;

    /// <summary>The nearest sidewalk point in the position's own sector; none when that sector has none.</summary>
    public RoadPoint? FindClosestPedestrianPoint(Vector3 pos)
    {
        if (!sectorToSidewalkPoints.TryGetValue(SectorOf(pos), out var points) || points.Count == 0) return null;
        return points.MinBy(point => Vector3.DistanceSquared(point.Point, pos));
    }

    /// <summary>Appends points to a graph's list and to their sectors' lists, in the order given.</summary>
    public void AddPoints(IEnumerable<RoadPoint> points, Dictionary<int, List<RoadPoint>> sectorToPoint, List<RoadPoint> listPoints)
    {
        foreach (var point in points)
        {
            listPoints.Add(point);
            var sector = SectorOf(point.Point);
            if (!sectorToPoint.TryGetValue(sector, out var inSector)) sectorToPoint[sector] = inSector = [];
            inSector.Add(point);
        }
    }

    private static void CalcLine(RoadPoint from, RoadPoint to, int line, float pullBack, float width, out Vector3 startLine, out Vector3 endLine)
    {
        var direction = Vector3.Distance(from.Point, to.Point) <= SameSpot ? Vector3.Zero : (to.Point - from.Point).Normalized;
        var spacer = CalculateSpacerLineWidth(from, to);
        var offset = width * (line - 0.5f);
        var startNormal = LineNormal(from, to, out var startTurn);
        var endNormal = LineNormal(to, from, out var endTurn);
        startLine = from.Point + CrossRoadShift(from, direction, pullBack) + startNormal * (spacer + offset * startTurn);
        endLine = to.Point - CrossRoadShift(to, direction, pullBack) - endNormal * (spacer + offset * endTurn);
    }

    /// <summary>Without a sector grid every point counts as one sector, so that a bare scene still has traffic.</summary>
    private static int SectorOf(Vector3 position) => SectorManager.Exists ? SectorManager.Instance.GetSector(position) : 0;
}
