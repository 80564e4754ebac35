/*
 * Picks the agent's goals in coroutines and hands each goal to SetDestination, which plans the
 * path. Following and Walking loop until another routine replaces them. Avoiding cuts in when
 * OnOverlapStay finds the steering direction blocked, and afterwards starts Following if a target
 * is set, otherwise Walking. The overlap callbacks keep the obstacle lists, and
 * CheckDiractionIsFree turns them into the free arcs that Avoiding draws from.
 */
using Game.GlobalComponent;

namespace Zorvik.AI;

// Where the agent is going: after a target, roaming about, or around what stands in its way. One routine runs at a time.
public sealed partial class NavigateAgent
{
    private readonly List<Collider> ignoreColliders = [];
    /// <summary>
    /// Obstacles taken in by OnOverlapBegin and not yet gone, ignored ones included.
    /// RemoveIgnoreCollider uses this list to decide whether a collider that is no longer ignored
    /// must block again at once.
    /// </summary>
    private readonly List<Collider> dynamicColliders = [];
    private readonly List<Collider> collisionCollisers = [];
    private List<ColliderUtility.BorderInfo> freeCollisionBorders = [];
    private float collisionBordersUpdateTime = -1;
    private bool collisionBordersNotContains;
    private NormalRandom.GausParam? angleGausParam;

    private static readonly NormalRandom.GausParam DefaultAngleGausParam = new(MathF.PI / 2, 0, -MathF.PI, MathF.PI);

    public bool LastDirectionWasFree => collisionBordersNotContains;
    public IReadOnlyList<Collider> CollisionColliders => collisionCollisers;

    public void FollowTarget(SceneObject? target, float radiusFollow)
    {
        m_destinationTarget = target;
        RadiusFollow = radiusFollow;
        if (!Object.IsActive) return;

        if (target is not null)
        {
            m_hasDestination = true;
            Routines.SetCoroutine(Following, start: true);
            return;
        }

        // Ends the timed replanning in OnFixedStep, while corners already planned stay. A routine
        // other than Following is left running.
        m_hasDestination = false;
        if (Routines.CurrentCreater == Following) Routines.Stop();
    }

    public void SetWalkPath()
    {
        if (!Object.IsActive)
        {
            Routines.Reset();
            return;
        }

        Routines.SetCoroutine(Walking, start: true);
    }

    public void AddIgnoreCollider(Collider collider)
    {
        if (!ignoreColliders.Contains(collider)) ignoreColliders.Add(collider);
        collisionCollisers.Remove(collider);
    }

    public void AddIgnoreColliders(IEnumerable<Collider> colliders)
    {
        foreach (var collider in colliders)
        {
            if (!collider.IsTrigger) AddIgnoreCollider(collider);
        }
    }

    public void RemoveIgnoreCollider(Collider collider)
    {
        ignoreColliders.Remove(collider);
        if (dynamicColliders.Contains(collider) && !collisionCollisers.Contains(collider)) collisionCollisers.Add(collider);
    }

    public void RemoveIgnoreColliders(IEnumerable<Collider> colliders)
    {
        foreach (var collider in colliders) RemoveIgnoreCollider(collider);
    }

    public bool LayerIsDynamicObstacle(int layerNumber) => LayerMaskIsDynamicObstacle(1 << layerNumber);

    /// <summary>
    /// Each bit of the mask must be in dynamicObstacleMask: layers 3 and 5 together fail if only 3
    /// is listed. An empty mask passes.
    /// </summary>
    public bool LayerMaskIsDynamicObstacle(int mask) => (mask & dynamicObstacleMask) == mask;

    public bool CheckDiractionIsFree(Vector3 direction)
    {
        // The arcs are reused for one fixed step of time. The start value of -1 makes the first
        // call build them.
        if (Time.Now > collisionBordersUpdateTime)
        {
            freeCollisionBorders = ColliderUtility.Inverse(ColliderUtility.GetBorderInfo(collisionCollisers, Object.Position));
            collisionBordersUpdateTime = Time.Now + Time.FixedStep;
        }

        // A zero direction counts as free. OnOverlapStay passes one when the path has fewer than
        // two corners.
        if (direction == Vector3.Zero) return collisionBordersNotContains = true;
        var angle = ColliderUtility.Heading(direction);
        collisionBordersNotContains = collisionCollisers.Count == 0 || ColliderUtility.Contains(freeCollisionBorders, angle);
        return collisionBordersNotContains;
    }

    protected override void OnOverlapBegin(Collider other)
    {
        if (!Enabled || IgnoreDynamiceObstacle || other.IsTrigger || !LayerIsDynamicObstacle(other.Object.Layer)) return;
        if (other.Object.IsUnder(Object.Parent ?? Object)) return;
        if (!dynamicColliders.Contains(other)) dynamicColliders.Add(other);
        if (!ignoreColliders.Contains(other) && !collisionCollisers.Contains(other)) collisionCollisers.Add(other);
    }

    protected override void OnOverlapEnd(Collider other)
    {
        // Enabled and IgnoreDynamiceObstacle are not asked here, so an obstacle taken in earlier
        // still leaves both lists after either has changed.
        if (!LayerIsDynamicObstacle(other.Object.Layer)) return;
        collisionCollisers.Remove(other);
        dynamicColliders.Remove(other);
    }

    protected override void OnOverlapStay(Collider other)
    {
        // Starting Avoiding again while it runs would make it save its own 0.3 as the stopping
        // distance to restore.
        if (Routines.CurrentCreater == Avoiding || collisionCollisers.Count == 0) return;
        if (!CheckDiractionIsFree(SteeringTarget - Object.Position)) Routines.SetCoroutine(Avoiding, start: true);
    }

    private IEnumerator<Wait> Following()
    {
        // The radius is read once, here; a later change of RadiusFollow counts only when Following
        // starts again.
        m_stoppingDistance = _radiusFollow;
        while (true)
        {
            if (m_destinationTarget is { } target
                && (Vector3.Distance(target.Position, m_destinationPosition) <= SameDestination || Vector3.Distance(Object.Position, target.Position) > m_stoppingDistance))
            {
                SetDestination(target.Position);
            }

            for (var waited = 0f; waited < FollowCheckPeriod; waited += Time.FixedStep) yield return Wait.FixedStep;
        }
    }

    private IEnumerator<Wait> Walking()
    {
        while (true)
        {
            // Also true before the first plan, so a goal is picked at once. If no mesh point is
            // found near the offset, nothing is set and the next frame draws again.
            if (HasReachedDestination)
            {
                angleGausParam = DefaultAngleGausParam;
                var angle = NormalRandom.Range(angleGausParam, 10);
                var (min, max) = (MinDistanceWalkTarget, MaxDistanceWalkTarget);
                var distance = NormalRandom.Range(new NormalRandom.GausParam((max - min) / 8, max, min, max), 10);
                var offset = Object.ToWorldDirection(new Vector3(MathF.Sin(angle) * distance, 0, MathF.Cos(angle) * distance));
                if (NavMesh.NearestPoint(Object.Position + offset, MaxDistanceWalkTarget, QueryFilter, out var point)) SetDestination(point);
            }

            yield return Wait.Frame;
        }
    }

    /// <summary>Steps off toward a free heading until clear; with no free heading at all it keeps its goal and waits.</summary>
    private IEnumerator<Wait> Avoiding()
    {
        // Walking sets no stopping distance of its own, so it relies on this value being put back.
        var savedStopping = m_stoppingDistance;
        m_stoppingDistance = ObstacleStoppingDistance;
        var timer = 0f;
        while (true)
        {
            if (freeCollisionBorders.Count > 0)
            {
                var arc = freeCollisionBorders[Rng.Range(0, freeCollisionBorders.Count)];
                var (l, r) = (arc.Left.AngleNorm, arc.Right.AngleNorm);
                // Width of the arc in degrees, also when it crosses 0: left 350 and right 20 give
                // 20 + 360 - 350 = 30. Only half of the draw is added to the left edge, so the
                // heading here falls between 350 and 365.
                var span = r > l ? r - l : r + 360 - l;
                var theta = (l + Rng.Range(0, span) / 2) * Scalar.DegToRad;
                SetDestination(Object.Position + new Vector3(MathF.Cos(theta), 0, MathF.Sin(theta)));
            }

            while (!HasReachedDestination && timer < ObstaclePreventionTime)
            {
                timer += Time.FixedStep;
                yield return Wait.FixedStep;
            }

            // Time waited beyond 0.2 s counts toward the next round: steps of 0.15 reach 0.30,
            // which leaves 0.10. Arriving early starts again from 0.
            timer = timer > ObstaclePreventionTime ? timer - ObstaclePreventionTime : 0;
            yield return Wait.FixedStep;

            if (dynamicColliders.Count == 0 || HasReachedDestination)
            {
                m_stoppingDistance = savedStopping;
                if (m_destinationTarget is not null) Routines.SetCoroutine(Following, start: true);
                else Routines.SetCoroutine(Walking, start: true);
                yield break;
            }
        }
    }
}
