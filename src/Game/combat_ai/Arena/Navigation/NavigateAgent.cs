/*
 * Turns a goal into corners: SetDestination fills the NavPath and stores the goal, then SetPath
 * copies the corners and sets when the next plan is due. OnFixedStep replans once that time has
 * passed, pins the first corner to the agent and, when the next corner is closer than
 * m_stoppingDistance, shifts the later ones forward or clears the path and raises OnPathWillPass.
 * The routines wait on HasReachedDestination and also change m_stoppingDistance, so both sides
 * depend on that one value.
 */
using Game.GlobalComponent;

namespace Zorvik.AI;

/// <summary>
/// An arena NPC's path follower. It moves nothing: it plans on the navigation mesh, keeps the corners of the path and
/// offers the next corner as a steering target. Routines decide where it goes: after a target, roaming, or around an
/// obstacle. With a destination it plans again every 0.2 s.
/// </summary>
public sealed partial class NavigateAgent : Component
{
    public const float ObstaclePreventionTime = 0.2f;
    public const float ObstacleStoppingDistance = 0.3f;

    private const float FallbackSearch = 10;
    private const float FollowCheckPeriod = 0.1f;
    private const float SameDestination = 0.05f;
    private const int StartCorners = 10;

    private Vector3[] m_corners = new Vector3[StartCorners];
    private int m_cornersCount;
    private NavPath? m_path;
    /// <summary>
    /// Holds when the next plan is due, not when the last one ran: a plan at 5.0 with
    /// m_RecalculateTime 0.2 stores 5.2.
    /// </summary>
    private float lastRecalculateTime;
    private bool m_hasDestination;
    private Vector3 m_destinationPosition;
    private SceneObject? m_destinationTarget;
    private CoroutineSetuper? routines;
    private float defaultStoppingDistance;
    private float _radiusFollow;
    private int m_agentType;
    private int m_areaMask = NavFilter.AllAreas;

    public float m_stoppingDistance { get; set; } = 0.1f;
    public float MaxDistanceWalkTarget { get; set; } = 10;
    public float MinDistanceWalkTarget { get; set; } = 2;
    public int dynamicObstacleMask { get; set; } = 1 << Layers.Character | 1 << Layers.BigDynamic | 1 << Layers.SmallDynamic;

    /// <summary>Seconds between two plans.</summary>
    public float m_RecalculateTime { get; set; } = 0.2f;

    public bool IgnoreDynamiceObstacle { get; set; }

    public Signal<int, int> OnAreaMaskUpdate { get; } = new();
    public Signal<int, int> OnAgentTypeUpdate { get; } = new();
    public Signal OnPathWillPass { get; } = new();

    [NavMeshAgentTypeID]
    public int AgentTypeID
    {
        get => m_agentType;
        set
        {
            // An unchanged value raises nothing. The field is written before the signal, so a
            // listener that reads the property sees the new value; the path follows only at the
            // next plan.
            if (value == m_agentType) return;
            var old = m_agentType;
            m_agentType = value;
            OnAgentTypeUpdate.Raise(old, value);
        }
    }

    [NavMeshAreaMask]
    public int AreaMask
    {
        get => m_areaMask;
        set
        {
            if (value == m_areaMask) return;
            var old = m_areaMask;
            m_areaMask = value;
            OnAreaMaskUpdate.Raise(old, value);
        }
    }

    public float StoppingDistance
    {
        get => m_stoppingDistance;
        set => m_stoppingDistance = value;
    }

    public float RadiusFollow
    {
        get => _radiusFollow;
        set => _radiusFollow = Math.Max(0, value);
    }

    public NavFilter QueryFilter => new((NavAgentType)m_agentType, m_areaMask);
    public NavPath Path => m_path ??= new NavPath();
    public NavPathStatus PathStatus => Path.Status;
    public bool HasPath => m_cornersCount > 1;
    public int CornersCount => m_cornersCount;
    public bool IsOnNavMesh => true;
    public bool HasDestination => m_hasDestination;
    public CoroutineSetuper Routines => routines ??= new CoroutineSetuper(this);

    public SceneObject? Target
    {
        get => m_destinationTarget;
        // Also sets RadiusFollow to 0; call FollowTarget to give a distance.
        set => FollowTarget(value, 0);
    }

    /// <summary>
    /// A target wins over the stored point, so each replan goes to where the target is now.
    /// </summary>
    public Vector3 Destination => !m_hasDestination ? Object.Position : m_destinationTarget?.Position ?? m_destinationPosition;

    public Vector3 SteeringTarget => m_cornersCount >= 2 ? m_corners[1] : Object.Position;

    public float SteeringDistance => Vector3.Distance(Object.Position, SteeringTarget);

    public float RemainingDistance
    {
        get
        {
            // Infinity stands for no usable path. Otherwise the legs are added up, not the
            // straight line: (0,0,0), (3,0,0), (3,0,4) give 3 + 4 = 7.
            if (m_cornersCount == 0 || Path.Status == NavPathStatus.Invalid) return float.PositiveInfinity;
            var sum = 0f;
            for (var i = 1; i < m_cornersCount; i++) sum += Vector3.Distance(m_corners[i - 1], m_corners[i]);
            return sum;
        }
    }

    public bool HasReachedDestination
    {
        get
        {
            // No corners counts as reached, both before the first plan and after OnFixedStep has
            // cleared the path. A path that is not complete counts only when its remaining length
            // is 0.
            if (m_cornersCount == 0) return true;
            var remaining = RemainingDistance;
            if (float.IsFinite(remaining) && Path.Status == NavPathStatus.Complete && remaining <= m_stoppingDistance) return true;
            return remaining == 0;
        }
    }

    public int GetCornersNonAlloc(Vector3[] results)
    {
        var count = Math.Min(results.Length, m_cornersCount);
        Array.Copy(m_corners, results, count);
        return count;
    }

    public void SetDestination(Vector3 position)
    {
        var path = Path;
        // When planning to the point fails, the nearest mesh point within 10 units is tried
        // instead. The position asked for is still the one stored, so a replan tries it first
        // again.
        if (!NavMesh.CalculatePath(Object.Position, position, QueryFilter, path)
            && NavMesh.NearestPoint(position, FallbackSearch, QueryFilter, out var nearest))
        {
            NavMesh.CalculatePath(Object.Position, nearest, QueryFilter, path);
        }

        m_destinationPosition = position;
        m_hasDestination = true;
        SetPath(path);
    }

    public void RecalculatePath() => SetDestination(Destination);

    public bool SetPath(NavPath path)
    {
        m_path = path;
        RefreshCorners();
        lastRecalculateTime = Time.FixedNow + m_RecalculateTime;
        return true;
    }

    public void Warp(Vector3 position) => Object.Position = position;

    /// <summary>Stops the running routine; where it was going, and its path, stay.</summary>
    public void Stop() => Routines.Stop();

    protected override void OnCreate() => defaultStoppingDistance = m_stoppingDistance;

    protected override void OnEnable()
    {
        // Following and Avoiding overwrite the stopping distance, so enabling goes back to the
        // value held at creation.
        m_stoppingDistance = defaultStoppingDistance;
        Routines.Continue();
    }

    /// <summary>
    /// Reads the field, because the property would create a runner only to stop it.
    /// </summary>
    protected override void OnDisable() => routines?.Stop();

    protected override void OnFixedStep()
    {
        if (m_hasDestination && Time.FixedNow > lastRecalculateTime) RecalculatePath();
        if (m_cornersCount == 0) return;

        m_corners[0] = Object.Position;
        if (SteeringDistance >= m_stoppingDistance) return;
        if (m_cornersCount >= 3)
        {
            Array.Copy(m_corners, 2, m_corners, 1, m_cornersCount - 2);
            return;
        }

        // No corner follows the one just reached, so the path is over. m_hasDestination stays set,
        // so the next timed plan still runs.
        m_cornersCount = 0;
        Path.Clear();
        OnPathWillPass.Raise();
    }

    private void RefreshCorners()
    {
        var path = Path;
        m_cornersCount = path.CopyCorners(m_corners);
        // A full buffer may have cut the path short, so it doubles until the corners fit: 25
        // corners take it from 10 to 20 to 40. Exactly 10 need no growth.
        while (m_cornersCount == m_corners.Length && path.Corners.Count > m_corners.Length)
        {
            m_corners = new Vector3[m_corners.Length * 2];
            m_cornersCount = path.CopyCorners(m_corners);
        }
    }
}
