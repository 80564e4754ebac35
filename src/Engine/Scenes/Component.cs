namespace Engine.Scenes;

/// <summary>A piece of behaviour on a <see cref="SceneObject"/>. Override the hooks that it needs.</summary>
public abstract partial class Component
{
    private bool isCreated;
    private bool isRetired;
    private bool isRemoved;

    protected Component() => Hooks = OverriddenHooks.Of(GetType());

    public SceneObject Object { get; private set; } = null!;

    /// <summary>A disabled component gets no step or frame hook; its routines and delayed calls go on.</summary>
    public bool Enabled
    {
        get;
        set
        {
            field = value;
            if (isCreated) RefreshActivity();
        }
    } = true;

    /// <summary>Enabled, on an active object.</summary>
    public bool IsRunning { get; private set; }

    internal Hooks Hooks { get; }
    internal Hooks ListedHooks { get; set; }
    internal bool IsStarted { get; set; }
    internal long CreationOrder { get; private set; }
    internal int EnabledInFrame { get; private set; }
    internal bool IsDestroyed => isRemoved || Object is { IsDestroyed: true };

    /// <summary>Removes the component from its object at the end of the frame.</summary>
    public void Destroy() => Stage.DestroyLater(this);

    public void DestroyNow()
    {
        Retire([this]);
        isRemoved = true;
        Object.Remove(this);
    }

    public override string ToString() => $"{Object?.Path} ({GetType().Name})";

    /// <summary>Once, when the object first becomes active, even if the component is disabled.</summary>
    protected virtual void OnCreate() { }

    protected virtual void OnEnable() { }

    /// <summary>Once, before the first step or frame hook.</summary>
    protected virtual void OnStart() { }

    protected virtual void OnFixedStep() { }

    protected virtual void OnFrame() { }

    /// <summary>After every frame hook, routine and animator.</summary>
    protected virtual void OnAfterFrame() { }

    protected virtual void OnDisable() { }

    /// <summary>Only for a component that was created. Objects destroyed along with it are still usable.</summary>
    protected virtual void OnDestroy() { }

    protected virtual void OnAppPause(bool paused) { }

    protected virtual void OnAppFocus(bool focused) { }

    protected virtual void OnAppQuit() { }

    /// <summary>The object or an ancestor moved. It is not called again until somebody has read the new world pose.</summary>
    protected virtual void OnMoved() { }

    /// <summary>The object or an ancestor has a new parent.</summary>
    protected virtual void OnReparented() { }

    protected virtual void OnLayerChanged() { }

    /// <summary>Runs the last hooks of components that are about to be destroyed.</summary>
    internal static void Retire(List<Component> components)
    {
        using var retiring = Scratch<Component>.Rent();
        foreach (var component in components)
        {
            if (!component.isRetired && component.isCreated) retiring.Items.Add(component);
            component.isRetired = true;
        }

        foreach (var component in retiring.Items) component.RefreshActivity();
        foreach (var component in retiring.Items) component.Call(Hooks.Destroy);
    }

    internal void AttachTo(SceneObject owner)
    {
        if (Object is not null) throw new InvalidOperationException($"{this} cannot also be added to {owner.Path}");
        Object = owner;
    }

    internal void RefreshActivity()
    {
        if (!isCreated && !isRetired && Object.IsActive)
        {
            isCreated = true;
            CreationOrder = HookLists.NextCreationOrder();
            Call(Hooks.Create);
        }

        if (!Object.IsActive) StopRoutines();

        var shouldRun = isCreated && !isRetired && Enabled && Object.IsActive;
        if (shouldRun == IsRunning) return;

        IsRunning = shouldRun;
        if (shouldRun)
        {
            EnabledInFrame = Time.Frame;
            HookLists.Enlist(this);
        }

        Call(shouldRun ? Hooks.Enable : Hooks.Disable);
    }

    /// <summary>A hook that throws is logged, and the game goes on.</summary>
    internal void Call(Hooks hook, bool flag = false)
    {
        if ((Hooks & hook) == 0) return;
        try
        {
            switch (hook)
            {
                case Hooks.Create: OnCreate(); break;
                case Hooks.Enable: OnEnable(); break;
                case Hooks.Start: OnStart(); break;
                case Hooks.FixedStep: OnFixedStep(); break;
                case Hooks.Frame: OnFrame(); break;
                case Hooks.AfterFrame: OnAfterFrame(); break;
                case Hooks.Disable: OnDisable(); break;
                case Hooks.Destroy: OnDestroy(); break;
                case Hooks.AppPause: OnAppPause(flag); break;
                case Hooks.AppFocus: OnAppFocus(flag); break;
                case Hooks.AppQuit: OnAppQuit(); break;
                case Hooks.Moved: OnMoved(); break;
                case Hooks.Reparented: OnReparented(); break;
                case Hooks.LayerChanged: OnLayerChanged(); break;
            }
        }
        catch (Exception exception)
        {
            Log.Error(exception, this);
        }
    }
}
