/*
 * Keeps routines and delayed calls in two static lists. A pass walks its list by index up to the
 * count at its start, then drops the finished entries.
 */
namespace Engine.Scenes;

/// <summary>Holds the waiting routines and delayed calls. What is added during a pass waits for the next one.</summary>
internal static class Scheduler
{
    private static readonly List<Routine> Routines = [];
    private static readonly List<DelayedCall> Calls = [];

    static Scheduler() => StaticState.OnReset(() =>
    {
        Routines.Clear();
        Calls.Clear();
    });

    public static void Start(Routine routine)
    {
        // The first advance happens here, at once, so a routine that ends in it is not listed.
        routine.Advance();
        if (routine.IsRunning) Routines.Add(routine);
    }

    public static DelayedCall Add(DelayedCall call)
    {
        Calls.Add(call);
        return call;
    }

    public static void Resume(RoutinePhase phase)
    {
        for (int i = 0, count = Routines.Count; i < count; i++) Routines[i].ResumeIfDue(phase);
        // Removal waits for the loop to end, since removing earlier would shift the indices.
        Routines.RemoveAll(static routine => !routine.IsRunning);
    }

    public static void MakeDueCalls()
    {
        for (int i = 0, count = Calls.Count; i < count; i++) Calls[i].CallIfDue();
        Calls.RemoveAll(static call => !call.IsPending);
    }
}
