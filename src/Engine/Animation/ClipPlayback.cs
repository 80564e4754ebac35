namespace Engine.Animation;

/// <summary>When animation advances.</summary>
public enum AnimationTiming
{
    /// <summary>Once a frame, after the frame hooks and routines, on game time.</summary>
    Frame,

    /// <summary>In every fixed step, between the hooks and physics: for bodies that root motion moves.</summary>
    FixedStep,

    /// <summary>Once a frame on real time, so that it goes on while the game is paused.</summary>
    Unscaled,
}

/// <summary>What everything that plays clips shares: its bones, its place in the loop, and the listeners to clip events.</summary>
public abstract class ClipPlayback : Component
{
    private Dictionary<string, Delegate?>? listeners;
    private Rig? rig;

    public AnimationTiming Timing { get; set; }

    /// <summary>Multiplies the rate of everything played.</summary>
    public float Speed { get; set; } = 1;

    internal bool IsListed { get; set; }

    /// <summary>Woken, and not yet advanced by the loop.</summary>
    internal bool AwaitsPose { get; set; }

    internal Rig Rig => rig ??= new Rig(Object);

    /// <summary>Listens to a clip event. Adding the same handler again changes nothing.</summary>
    public void On(string eventName, Action handler) => Listen(eventName, handler);

    /// <summary>Listens to a clip event that carries an argument.</summary>
    public void On(string eventName, Action<object> handler) => Listen(eventName, handler);

    /// <summary>Moves on by some seconds and poses the bones. The loop calls it; call it by hand to pose something at once.</summary>
    public abstract void Advance(float seconds);

    /// <summary>Writes the pose it would start from, and changes nothing else: no time passes, no event is raised.</summary>
    internal abstract void PoseAtStart();

    protected override void OnEnable() => AnimationLoop.Add(this);

    /// <summary>Raises the events that lie between two normalised times, the earlier one included.</summary>
    internal void RaiseEvents(Clip clip, float from, float to)
    {
        if (listeners is null || from == to)
            return;

        foreach (var due in clip.Events)
        {
            if (!Passes(clip, due.Progress, from, to) || !listeners.TryGetValue(due.Name, out var handlers))
                continue;

            foreach (var handler in Delegate.EnumerateInvocationList(handlers))
            {
                (handler as Action)?.Invoke();
                (handler as Action<object?>)?.Invoke(due.Argument);
            }
        }
    }

    private static bool Passes(Clip clip, float moment, float from, float to)
    {
        if (to < from)
            (moment, from, to) = (1 - moment, 1 - from, 1 - to);
        if (clip.Loops)
            moment += MathF.Ceiling(from - moment);

        return from <= moment && moment < to;
    }

    private void Listen(string eventName, Delegate handler)
    {
        listeners ??= [];
        listeners[eventName] = Delegate.Combine(Delegate.Remove(listeners.GetValueOrDefault(eventName), handler), handler);
    }
}
