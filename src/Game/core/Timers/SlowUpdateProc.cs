namespace Game.GlobalComponent;

/// <summary>
/// Periodic work that its owner advances from its own step, instead of doing it every step. It fires on the first advance,
/// then whenever the period has built up; an overshoot is carried over, so the rate never drifts.
/// </summary>
public sealed class SlowUpdateProc(SlowUpdateProc.SlowUpdateDelegate slowUpdate, float updateTime)
{
    public delegate void SlowUpdateDelegate();

    private float updateCurrentTime;

    /// <summary>Seconds between firings. A callback that changes it changes the very next wait.</summary>
    public float UpdateTime { get; set; } = updateTime;

    /// <summary>The time since the last firing; inside the callback, the period plus this firing's overshoot.</summary>
    public float DeltaTime => UpdateTime - updateCurrentTime;

    /// <summary>Once per fixed step, by default; by the step's own delta time, whichever clock that is.</summary>
    public void ProceedOnFixedUpdate()
    {
        if (updateCurrentTime <= 0)
        {
            slowUpdate();
            updateCurrentTime += UpdateTime;
        }

        updateCurrentTime -= Time.Delta;
    }
}
