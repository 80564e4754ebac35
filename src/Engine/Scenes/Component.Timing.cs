namespace Engine.Scenes;

public abstract partial class Component
{
    /// <summary>Counts how often all routines were stopped. A routine lives only as long as the count it started under.</summary>
    internal int RoutineEra { get; private set; }

    internal int DelayedCallEra { get; private set; }

    /// <summary>
    /// Runs <paramref name="body"/> up to its first wait, and on from there until it ends or the object is deactivated. A
    /// stopped body can be run again and resumes where it waited. On an inactive object nothing runs.
    /// </summary>
    public Routine Run(IEnumerator<Wait> body)
    {
        var routine = new Routine(this, body);
        if (Object.IsActive) Scheduler.Start(routine);
        else routine.Stop();
        return routine;
    }

    public void StopRoutines() => RoutineEra++;

    /// <summary>Calls <paramref name="action"/> after so many seconds of game time, also if the object is inactive by then.</summary>
    public DelayedCall After(float seconds, Action action) => Scheduler.Add(new DelayedCall(this, action, seconds));

    /// <summary>Calls <paramref name="action"/> again and again, the first time as soon as <paramref name="firstAfter"/> is up.</summary>
    public DelayedCall Every(float seconds, Action action, float firstAfter = 0) =>
        Scheduler.Add(new DelayedCall(this, action, firstAfter) { Period = seconds });

    public void CancelDelayedCalls() => DelayedCallEra++;
}
