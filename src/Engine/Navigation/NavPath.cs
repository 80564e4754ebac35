namespace Engine.Navigation;

public enum NavPathStatus
{
    /// <summary>An end is off the mesh. There are no corners.</summary>
    Invalid,

    /// <summary>The path stops at the reachable point nearest to the goal.</summary>
    Partial,
    Complete,
}

/// <summary>A reusable route: its start, every real bend and its end, all on the ground.</summary>
public sealed class NavPath
{
    private readonly List<Vector3> corners = [];

    public NavPathStatus Status { get; internal set; }

    public IReadOnlyList<Vector3> Corners => corners;

    public void Clear()
    {
        corners.Clear();
        Status = NavPathStatus.Invalid;
    }

    /// <summary>Copies as many corners as fit, and returns their number.</summary>
    public int CopyCorners(Span<Vector3> target)
    {
        var count = Math.Min(target.Length, corners.Count);
        for (var i = 0; i < count; i++) target[i] = corners[i];
        return count;
    }

    internal void Add(Vector3 corner) => corners.Add(corner);

    internal void CopyFrom(NavPath other)
    {
        if (other == this) return;
        corners.Clear();
        corners.AddRange(other.corners);
        Status = other.Status;
    }
}
