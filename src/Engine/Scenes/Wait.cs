namespace Engine.Scenes;

/// <summary>What a routine yields: the thing that it waits for.</summary>
public readonly struct Wait
{
    private readonly double deadline;
    private readonly Func<bool>? condition;
    private readonly bool inRealTime;

    private Wait(RoutinePhase phase, double deadline = 0, bool inRealTime = false, Func<bool>? condition = null) =>
        (Phase, this.deadline, this.inRealTime, this.condition) = (phase, deadline, inRealTime, condition);

    public static Wait Frame => default;
    public static Wait FixedStep => new(RoutinePhase.FixedStep);
    public static Wait EndOfFrame => new(RoutinePhase.EndOfFrame);

    internal RoutinePhase Phase { get; }
    internal bool IsOver => condition?.Invoke() ?? (inRealTime ? Time.ExactRealNow : Time.ExactFrameNow) >= deadline;

    /// <summary>Seconds of game time, which stands still in a pause. They count from this call, so do not keep the result.</summary>
    public static Wait Seconds(float seconds) => new(RoutinePhase.Frame, Time.ExactNow + seconds);

    public static Wait RealSeconds(float seconds) => new(RoutinePhase.Frame, Time.ExactRealNow + seconds, inRealTime: true);

    public static Wait Until(Func<bool> condition) => new(RoutinePhase.Frame, condition: condition);

    public static Wait For(Routine routine) => Until(() => !routine.IsRunning);
}

internal enum RoutinePhase
{
    Frame,
    FixedStep,
    EndOfFrame,
}
