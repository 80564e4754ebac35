/*
 * Answers each question with a tree query and an exact test. A cast puts its normalised query in a
 * field, and Run takes it through the solids and then, if wanted, the triggers; the tree calls
 * back MayHit to screen colliders and Record to keep hits. Overlaps gather candidates by bounding
 * box, then test each one in the narrow phase. Casts share one set of fields and overlaps one
 * candidate list, so neither may nest or run in parallel. Casts and Inside refresh the world
 * first, while FindMeeting leaves that to its caller.
 */
using Jitter2.Collision;
using Jitter2.Collision.Shapes;

namespace Engine.Physics;

/// <summary>A ray, or with a form, that form moving in a straight line.</summary>
internal record struct Sweep(Vector3 Origin, Vector3 Direction, float Distance, int Mask, bool Triggers)
{
    public Convex? Form { get; init; }

    public Quaternion Rotation { get; init; } = Quaternion.Identity;

    public Body? Skipped { get; init; }
}

/// <summary>Answers casts and overlaps from the trees of solids and of triggers, without allocating.</summary>
internal sealed class ShapeSearch
{
    private const float Farthest = 100_000;

    private static readonly Comparison<CastHit> NearestFirst = static (a, b) => a.Distance.CompareTo(b.Distance);

    private readonly List<IDynamicTreeProxy> candidates = [];
    /// <summary>
    /// Built once in the constructor, these delegates read the running cast from its field, so a
    /// cast needs no new closure.
    /// </summary>
    private readonly DynamicTree.RayCastFilterPre rayMayHit;
    private readonly DynamicTree.RayCastFilterPost rayHits;
    private readonly DynamicTree.SweepCastFilterPre formMayHit;
    private readonly DynamicTree.SweepCastFilterPost formHits;
    /// <summary>
    /// Distance shrinks to each accepted hit: after a solid at 4, the trigger tree is searched only
    /// up to 4.
    /// </summary>
    private Sweep sweep;
    private CastHit nearest;
    private List<CastHit>? allHits;

    public ShapeSearch()
    {
        rayMayHit = MayHit;
        formMayHit = MayHit;
        rayHits = hit => Record(hit.Entity!, sweep.Origin + sweep.Direction * hit.Lambda, hit.Normal, hit.Lambda);
        // A lambda of 0 means the form began in contact, so that hit is dropped. The normal is
        // turned round to point out of the collider.
        formHits = hit => hit.Lambda > 0 && Record(hit.Entity!, hit.PointB, -hit.Normal, hit.Lambda);
    }

    public bool Nearest(in Sweep query, out CastHit hit)
    {
        Run(query, null);
        hit = nearest;
        return hit.Collider is not null;
    }

    public int All(in Sweep query, List<CastHit> hits)
    {
        hits.Clear();
        Run(query, hits);
        hits.Sort(NearestFirst);
        return hits.Count;
    }

    public int Inside(in Convex form, Vector3 position, Quaternion rotation, int mask, bool triggers, List<Collider> results)
    {
        results.Clear();
        // The list is already empty here, so NaN or infinite input leaves no stale results behind.
        if (!Finite.Is(position + form.Extents, rotation))
            return 0;

        var world = PhysicsWorld.Current;
        world.Refresh();
        candidates.Clear();
        var bounds = form.BoundsAt(position, rotation);
        world.Solver.DynamicTree.Query(candidates, bounds);
        if (triggers)
            world.Triggers.Tree.Query(candidates, bounds);

        foreach (var candidate in candidates)
        {
            var collider = ColliderShape.ColliderOf(candidate);
            if (IsIn(mask, collider) && !IsListed(collider, results) && Overlaps(form, position, rotation, candidate))
                results.Add(collider);
        }

        return results.Count;
    }

    /// <summary>Adds the colliders of one tree that overlap the given one and may meet it.</summary>
    public void FindMeeting(DynamicTree tree, Collider collider, List<Collider> results)
    {
        var shape = collider.Shape;
        // Only the candidates are cleared: results keeps what the caller had in it.
        candidates.Clear();
        tree.Query(candidates, shape.WorldBoundingBox);
        foreach (var candidate in candidates)
        {
            var other = ColliderShape.ColliderOf(candidate);
            if (collider.Meets(other) && !IsListed(other, results) && Overlaps(shape.Form, shape.WorldPosition, shape.WorldRotation, candidate))
                results.Add(other);
        }
    }

    /// <summary>
    /// Layer 3 is the bit worth 8, which mask 10 (layers 1 and 3) contains and mask 5 does not.
    /// </summary>
    private static bool IsIn(int mask, Collider collider) => (mask & 1 << collider.Object.Layer) != 0;

    /// <summary>
    /// A mesh of triangles can come up once for each triangle, so only such colliders pay for the
    /// scan of the list.
    /// </summary>
    private static bool IsListed(Collider collider, List<Collider> results) => !collider.IsConvex && results.Contains(collider);

    private static bool Overlaps(in Convex form, Vector3 position, Quaternion rotation, IDynamicTreeProxy candidate)
    {
        if (candidate is ColliderShape shape)
            return NarrowPhase.Overlap(form, shape.Form, rotation, shape.WorldRotation, position, shape.WorldPosition);

        // A mesh triangle has no pose of its own, so its body's places it.
        var triangle = (RigidBodyShape)candidate;
        return NarrowPhase.Overlap(form, triangle, rotation, triangle.RigidBody.Orientation, position, triangle.RigidBody.Position);
    }

    private void Run(in Sweep query, List<CastHit>? hits)
    {
        (nearest, allHits) = (default, hits);
        var length = query.Direction.Length();
        // Written as a negation so that NaN fails too. The nearest hit is already reset, so
        // Nearest then returns false.
        if (!(length > 0 && query.Distance > 0) || !Finite.Is(query.Origin + query.Direction, query.Rotation))
            return;

        // A unit direction makes lambda a distance: (0, 0, 5) becomes (0, 0, 1), and lambda 3 lies
        // 3 units along.
        sweep = query with { Direction = query.Direction / length, Distance = MathF.Min(query.Distance, Farthest) };
        var world = PhysicsWorld.Current;
        world.Refresh();
        Run(world.Solver.DynamicTree);
        if (query.Triggers)
            Run(world.Triggers.Tree);
    }

    private void Run(DynamicTree tree)
    {
        if (sweep.Form is { } form)
            tree.SweepCast(form, sweep.Rotation, sweep.Origin, sweep.Direction, sweep.Distance, formMayHit, formHits, out _, out _, out _, out _, out _);
        else
            tree.RayCast(sweep.Origin, sweep.Direction, sweep.Distance, rayMayHit, rayHits, out _, out _, out _);
    }

    private bool MayHit(IDynamicTreeProxy shape)
    {
        var collider = ColliderShape.ColliderOf(shape);
        // Scenery has a null Body, so without the null test a cast that skips nobody would miss
        // it.
        return IsIn(sweep.Mask, collider) && (sweep.Skipped is null || collider.Body != sweep.Skipped);
    }

    /// <summary>Accepting a hit shortens the search to it, so one that wants them all accepts none.</summary>
    private bool Record(IDynamicTreeProxy shape, Vector3 point, Vector3 normal, float distance)
    {
        if (distance > sweep.Distance)
            return false;

        var hit = new CastHit(ColliderShape.ColliderOf(shape), point, normal, distance);
        if (allHits is not null)
        {
            allHits.Add(hit);
            return false;
        }

        (nearest, sweep.Distance) = (hit, distance);
        return true;
    }
}
