namespace Engine.Scenes;

/// <summary>A call that is due at a later game time. It lapses when its owner is destroyed.</summary>
public sealed class DelayedCall
{
    private readonly Component? component;
    private readonly SceneObject owner;
    private readonly Action action;
    private readonly int era;
    private double dueAt;
    private bool isOver;

    internal DelayedCall(SceneObject owner, Action action, float seconds) =>
        (this.owner, this.action, dueAt) = (owner, action, Time.ExactNow + seconds);

    internal DelayedCall(Component component, Action action, float seconds) : this(component.Object, action, seconds) =>
        (this.component, era) = (component, component.DelayedCallEra);

    public bool IsPending => !isOver && !owner.IsDestroyed && (component is null || (component.IsAlive && component.DelayedCallEra == era));

    /// <summary>Seconds between calls; 0 for a single call.</summary>
    internal float Period { get; init; }

    public void Cancel() => isOver = true;

    internal void CallIfDue()
    {
        if (Time.ExactNow < dueAt || !IsPending) return;
        isOver = Period <= 0;
        dueAt += Period;
        try
        {
            action();
        }
        catch (Exception exception)
        {
            Log.Error(exception, component?.ToString() ?? owner.Path);
        }
    }
}
