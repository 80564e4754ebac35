/*
 * Finds which colliders overlap a trigger and reports begin, stay and end to both sides. NoteMoved
 * fills a list during the step, Gather tests that list and marks the pairs it finds, and Report
 * then calls the hooks and drops the pairs that were not marked. The step counter ties the three
 * together.
 */
using Jitter2.Collision;

namespace Engine.Physics;

/// <summary>
/// Keeps the triggers out of the solver, in a tree of their own, and tells them who is inside. Only what has moved is tested again.
/// </summary>
internal sealed class TriggerTracker
{
    private readonly PairSet<Pair> overlaps = new();
    private readonly List<Collider> moved = [];
    private readonly List<Collider> found = [];
    private readonly Func<Pair, bool> report;
    private int step = 1;

    public TriggerTracker() => report = Report;

    public DynamicTree Tree { get; } = new(static (_, _) => false);

    public void NoteMoved(Collider collider)
    {
        if (collider.MovedInStep == step)
            return;

        collider.MovedInStep = step;
        moved.Add(collider);
    }

    public void Gather(DynamicTree solids, ShapeSearch search)
    {
        foreach (var collider in moved)
        {
            if (collider.Visit == 0 || !collider.IsConvex)
                continue;

            found.Clear();
            search.FindMeeting(Tree, collider, found);
            // Solids are searched only for a trigger, so two solids never form a pair here.
            if (collider.IsTrigger)
                search.FindMeeting(solids, collider, found);
            foreach (var other in found)
                overlaps.Of(collider, other).SeenInStep = step;
        }

        foreach (var pair in overlaps.All)
        {
            // Neither side was tested again, so the pair is marked as still overlapping.
            if (pair.A.MovedInStep != step && pair.B.MovedInStep != step)
                pair.SeenInStep = step;
        }

        moved.Clear();
        // Advanced before Report, which therefore compares with step - 1. Moves made inside its
        // hooks count for the next Gather.
        step++;
    }

    public void Report() => overlaps.Keep(report);

    private static void Tell(Collider own, Collider other, Hooks hook)
    {
        var owner = own.Owner;
        Component.Tell(own.Object, hook, other);
        if (!own.IsTrigger && owner != own.Object)
            Component.Tell(owner, hook, other);
    }

    private bool Report(Pair pair)
    {
        if (!pair.IsWhole || pair.SeenInStep != step - 1)
        {
            if (pair.HasBegun && pair.HasA)
                Tell(pair.A, pair.B, Hooks.OverlapEnd);
            if (pair.HasBegun && pair.HasB)
                Tell(pair.B, pair.A, Hooks.OverlapEnd);
            return false;
        }

        var hook = pair.HasBegun ? Hooks.OverlapStay : Hooks.OverlapBegin;
        pair.HasBegun = true;
        Tell(pair.A, pair.B, hook);
        // Asked again because A's hook may have removed B.
        if (pair.HasB)
            Tell(pair.B, pair.A, hook);
        return true;
    }
}
