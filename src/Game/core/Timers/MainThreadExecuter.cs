namespace Game.GlobalComponent;

/// <summary>
/// Callbacks that finish elsewhere, such as an ad's result, come back into the game through this queue, a few per frame.
/// It lives for the whole run; the first one found wins.
/// </summary>
public sealed class MainThreadExecuter : Component
{
    public delegate void Runnable();

    private static readonly Queue<Runnable> Runnables = [];

    static MainThreadExecuter() => StaticState.OnReset(() =>
    {
        lock (Runnables) Runnables.Clear();
    });

    public int RunsPerFrame { get; set; } = 5;

    /// <summary>The queue that runs, or none. It does not make one.</summary>
    public static MainThreadExecuter? Instance => Manager<MainThreadExecuter>.Current;

    /// <summary>Safe from any thread.</summary>
    public static void Run(Runnable runnable)
    {
        lock (Runnables) Runnables.Enqueue(runnable);
    }

    protected override void OnCreate()
    {
        if (!Manager<MainThreadExecuter>.Register(this))
        {
            Object.Destroy();
            return;
        }

        if (Object.Parent is null) Stage.KeepAcrossLoads(Object);
    }

    protected override void OnFrame()
    {
        for (var i = 0; i < RunsPerFrame; i++)
        {
            Runnable next;
            lock (Runnables)
            {
                if (!Runnables.TryDequeue(out next!)) return;
            }

            // A callback that throws is lost, and the rest wait for the next frame.
            try
            {
                next();
            }
            catch (Exception exception)
            {
                Log.Error(exception, this);
                return;
            }
        }
    }
}
