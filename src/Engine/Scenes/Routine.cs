namespace Engine.Scenes;

/// <summary>A method that waits and goes on later. Start one with <see cref="Component.Run"/>.</summary>
public sealed class Routine
{
    private readonly Component owner;
    private readonly IEnumerator<Wait> body;
    private readonly int era;
    private Wait wait;
    private int waitingSinceFrame;
    private bool hasEnded;

    internal Routine(Component owner, IEnumerator<Wait> body) => (this.owner, this.body, era) = (owner, body, owner.RoutineEra);

    public bool IsRunning => !hasEnded && era == owner.RoutineEra && !owner.IsDestroyed;

    /// <summary>A routine that stops itself still goes on to its next wait.</summary>
    public void Stop() => hasEnded = true;

    internal void ResumeIfDue(RoutinePhase phase)
    {
        if (wait.Phase != phase || !IsRunning) return;
        if (phase == RoutinePhase.Frame && waitingSinceFrame == Time.Frame) return;
        Advance();
    }

    internal void Advance()
    {
        try
        {
            if (!wait.IsOver) return;
            if (body.MoveNext()) (wait, waitingSinceFrame) = (body.Current, Time.Frame);
            else Stop();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Error(exception, owner);
        }
    }
}
