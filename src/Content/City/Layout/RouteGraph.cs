namespace Content.City;

/// <summary>Points joined by two-way links: the roads' centre lines, or the lines that pedestrians walk.</summary>
public sealed class RouteGraph
{
    private const float ArmNodeDistance = 12;
    private const int PiecesPerStreet = 3;

    private readonly List<Vector3> points = [];
    private readonly Dictionary<Vector3, int> indices = [];
    private readonly List<(int From, int To)> links = [];

    /// <summary>For one lane each way and <see cref="CityLayout.LaneSpacer"/>. Every junction has a node on each arm, 12 m out.</summary>
    public static RouteGraph Roads { get; } = TraceRoads();

    /// <summary>Both sides of every street, with a crossing over each arm of each junction.</summary>
    public static RouteGraph Sidewalks { get; } = TraceSidewalks();

    public IReadOnlyList<Vector3> Points => points;

    /// <summary>Each pair once, as indices of <see cref="Points"/>.</summary>
    public IReadOnlyList<(int From, int To)> Links => links;

    private static RouteGraph TraceRoads()
    {
        var graph = new RouteGraph();
        foreach (var street in CityLayout.Streets)
        {
            var inset = street.Direction * ArmNodeDistance;
            graph.Join(street.From, street.From + inset);
            graph.Join(street.From + inset, street.To - inset, PiecesPerStreet);
            graph.Join(street.To - inset, street.To);
        }

        return graph;
    }

    private static RouteGraph TraceSidewalks()
    {
        var graph = new RouteGraph();
        var lift = Vector3.Up * CityLayout.KerbHeight;
        foreach (var street in CityLayout.Streets)
        {
            var inset = street.Direction * CityLayout.WalkLine;
            var side = Vector3.Cross(Vector3.Up, inset);
            graph.Join(street.From + inset + side + lift, street.To - inset + side + lift, PiecesPerStreet);
            graph.Join(street.From + inset - side + lift, street.To - inset - side + lift, PiecesPerStreet);
        }

        Vector3[] corners = [new(1, 0, 1), new(1, 0, -1), new(-1, 0, -1), new(-1, 0, 1)];
        foreach (var centre in CityLayout.Junctions.Select(junction => junction.Centre + lift))
        {
            for (var i = 0; i < corners.Length; i++)
                graph.Join(centre + corners[i] * CityLayout.WalkLine, centre + corners[(i + 1) % corners.Length] * CityLayout.WalkLine);
        }

        return graph;
    }

    private void Join(Vector3 from, Vector3 to, int pieces = 1)
    {
        for (var i = 0f; i < pieces; i++)
            links.Add((IndexOf(Vector3.Lerp(from, to, i / pieces)), IndexOf(Vector3.Lerp(from, to, (i + 1) / pieces))));
    }

    private int IndexOf(Vector3 point)
    {
        if (indices.TryAdd(point, points.Count)) points.Add(point);
        return indices[point];
    }
}
