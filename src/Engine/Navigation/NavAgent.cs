namespace Engine.Navigation;

/// <summary>Plans for its object and says where to steer. It never moves anything: it follows wherever the object goes.</summary>
public sealed class NavAgent : Component
{
    private const float CornerReach = 0.2f;

    private readonly NavPath path = new();
    private int next;

    public NavFilter Filter { get; set; } = NavFilter.Human;

    /// <summary>The length of <see cref="DesiredVelocity"/>, in metres a second.</summary>
    public float Speed { get; set; } = 3.5f;

    public bool IsOnMesh => IsRunning && NavMesh.Snap(Object.Position, Filter) is not null;

    public bool HasPath => path.Corners.Count > 0;

    public NavPathStatus PathStatus => path.Status;

    /// <summary>A stopped agent keeps its path and steering target, but wants no velocity until it is enabled anew.</summary>
    public bool IsStopped { get; private set; }

    /// <summary>The end of the path; without one, the agent's own position.</summary>
    public Vector3 Destination => HasPath ? path.Corners[^1] : Object.Position;

    /// <summary>The next corner; without a path, the agent's own position.</summary>
    public Vector3 SteeringTarget => HasPath ? path.Corners[NextCorner()] : Object.Position;

    public Vector3 DesiredVelocity => IsStopped ? Vector3.Zero : (SteeringTarget - Object.Position).Flat.Normalized * Speed;

    /// <summary>Plans from the agent's position. False when either end is off the mesh.</summary>
    public bool CalculatePath(Vector3 target, NavPath result) => NavMesh.CalculatePath(Object.Position, target, Filter, result);

    public void SetPath(NavPath newPath)
    {
        path.CopyFrom(newPath);
        next = 1;
    }

    /// <summary>Heads for the point of the mesh nearest to the target, from the point nearest to the agent.</summary>
    public bool SetDestination(Vector3 target)
    {
        next = 1;
        return IsRunning && NavMesh.Connect(NavMesh.Locate(Object.Position, Filter), NavMesh.Locate(target, Filter), Filter, path);
    }

    public void Stop() => IsStopped = true;

    /// <summary>The mask of the area so many metres along the path, or at its end if it is shorter; 0 without any mesh.</summary>
    public int AreaAhead(float distance)
    {
        var point = Object.Position;
        for (var i = NextCorner(); i < path.Corners.Count && distance > 0; i++)
        {
            var corner = path.Corners[i];
            var leg = Vector3.Distance(point, corner);
            point = Vector3.MoveTowards(point, corner, distance);
            distance -= leg;
        }

        return NavMesh.Locate(point, Filter with { AreaMask = NavFilter.AllAreas }) is { } spot ? NavFilter.MaskOf(spot.Cell.Area) : 0;
    }

    protected override void OnEnable() => IsStopped = false;

    protected override void OnDisable() => path.Clear();

    private int NextCorner()
    {
        while (next < path.Corners.Count - 1 && HasPassed(next)) next++;
        return next;
    }

    private bool HasPassed(int index)
    {
        var corner = path.Corners[index].XZ;
        var beyond = Object.Position.XZ - corner;
        var through = (corner - path.Corners[index - 1].XZ).Normalized + (path.Corners[index + 1].XZ - corner).Normalized;
        return beyond.Length() < MathF.Max(CornerReach, Filter.Radius / 2) || Vector2.Dot(beyond, through) > 0;
    }
}
