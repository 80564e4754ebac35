namespace Game.GlobalComponent;

/// <summary>One measurement of the device test. It is armed by <see cref="Init"/> and ends by its own clock.</summary>
public abstract class PerformanceTest : Component
{
    public delegate void CalcOfResults(float result, PerformanceTest test);

    public bool IsEnd { get; protected set; }

    /// <summary>Its score is not counted.</summary>
    public bool IsNotReturnResults { get; set; }

    /// <summary>Seconds the test runs.</summary>
    public float DetectingTime { get; set; } = 2;

    /// <summary>100 means as good as wanted.</summary>
    public float Result { get; set; }

    public event CalcOfResults? EndTestingEvent;

    public abstract void Init();

    public virtual void EndTesting() => CallEndTestingEvent(Result, this);

    public void CallEndTestingEvent(float score, PerformanceTest test)
    {
        IsEnd = true;
        EndTestingEvent?.Invoke(score, test);
    }
}
