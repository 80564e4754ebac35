namespace Engine.Scenes;

// Activity changes in two passes: first every flag in the tree, then every hook. So a hook always sees the finished state,
// and may itself activate, re-parent or destroy anything.
public sealed partial class SceneObject
{
    /// <summary>The object's own switch. It counts only while every ancestor's is on too.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>In a scene, switched on, and under no object that is switched off.</summary>
    public bool IsActive { get; private set; }

    internal bool IsDestroyed { get; private set; }

    /// <summary>Destroys the object and all below it at the end of the frame.</summary>
    public void Destroy() => Stage.DestroyLater(this);

    public void Destroy(float afterSeconds) => Scheduler.Add(new DelayedCall(this, Destroy, afterSeconds));

    public void DestroyNow() => DestroyTogether([this]);

    internal static void WakeTogether(ReadOnlySpan<SceneObject> roots)
    {
        using var changed = Scratch<Component>.Rent();
        foreach (var root in roots) root.SpreadActivity(changed.Items);
        foreach (var component in changed.Items) component.RefreshActivity();
    }

    /// <summary>All disable hooks run, then all destroy hooks, and only then does anything count as destroyed.</summary>
    internal static void DestroyTogether(ReadOnlySpan<SceneObject> roots)
    {
        using var doomed = Scratch<Component>.Rent();
        foreach (var root in roots) root.CollectInChildren(doomed.Items, includeInactive: true);
        Component.Retire(doomed.Items);
        foreach (var root in roots) root.Discard();

        // A hook may have moved one of them out of the doomed trees.
        foreach (var component in doomed.Items) component.Object.Discard();
    }

    private void RefreshActivity() => WakeTogether([this]);

    private void SpreadActivity(List<Component> changed)
    {
        var shouldBeActive = Active && !IsDestroyed && (Parent?.IsActive ?? HomeScene is { IsLoaded: true });
        if (shouldBeActive == IsActive) return;

        IsActive = shouldBeActive;
        SkipInterpolation();
        changed.AddRange(components);
        foreach (var child in children) child.SpreadActivity(changed);
    }

    private void Discard()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        IsActive = false;

        // Anything that a hook moved in here meanwhile has not had its own last hooks yet.
        Component.Retire(components);
        while (children.Count > 0) children[^1].Discard();
        Detach();
    }
}
