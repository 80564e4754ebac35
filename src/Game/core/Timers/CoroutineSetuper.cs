namespace Game.GlobalComponent;

/// <summary>Keeps at most one waiting routine running for its owner, and can stop, resume or replace it.</summary>
public sealed class CoroutineSetuper
{
    public delegate Routine CoroutineConverter(IEnumerator<Wait> body);

    public delegate void CoroutineAction(Routine routine);

    public delegate IEnumerator<Wait> EnumeratorCreater();

    private Routine? running;

    public CoroutineSetuper(Component owner) : this(owner.Run, routine => routine.Stop()) { }

    public CoroutineSetuper(CoroutineConverter converter, CoroutineAction breaker) => (Converter, Breaker) = (converter, breaker);

    public CoroutineConverter Converter { get; }
    public CoroutineAction Breaker { get; }
    public EnumeratorCreater? CurrentCreater { get; private set; }
    public IEnumerator<Wait>? CurrentEnumerator { get; private set; }

    /// <summary>The running routine; setting a different one forgets everything else.</summary>
    public Routine? CurrentCoroutine
    {
        get => running is { IsRunning: true } ? running : running = null;
        set => SetCoroutine(value);
    }

    /// <summary>The same creator with its routine still running changes nothing.</summary>
    public void SetCoroutine(EnumeratorCreater creater, bool start)
    {
        if (creater == CurrentCreater && CurrentCoroutine is not null) return;
        Reset();
        CurrentCreater = creater;
        if (!start) return;
        CurrentEnumerator = creater();
        StartCurrent();
    }

    public void SetCoroutine(IEnumerator<Wait> body, bool start)
    {
        if (body == CurrentEnumerator) return;
        Reset();
        CurrentEnumerator = body;
        if (start) StartCurrent();
    }

    public void SetCoroutine(Routine? routine)
    {
        if (routine == CurrentCoroutine) return;
        Reset();
        running = routine;
    }

    public void Reset()
    {
        CurrentCreater = null;
        CurrentEnumerator = null;
        Stop();
    }

    /// <summary>Stops the routine but keeps its body, so that <see cref="Continue"/> resumes it where it waited.</summary>
    public void Stop()
    {
        if (CurrentCoroutine is { } current) Breaker(current);
        running = null;
    }

    public void Continue()
    {
        if (CurrentEnumerator is not null && CurrentCoroutine is null) StartCurrent();
    }

    private void StartCurrent() => running = Converter(CurrentEnumerator!);
}
