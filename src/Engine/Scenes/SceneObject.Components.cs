namespace Engine.Scenes;

// Every search takes a class, a base class or an interface, and goes in component order, then hierarchy order.
public sealed partial class SceneObject
{
    private readonly List<Component> components = [];

    public IReadOnlyList<Component> Components => components;

    /// <summary>Every hook that some component here overrides, so that events can skip objects that do not listen.</summary>
    internal Hooks Hooks { get; private set; }

    public T Add<T>() where T : Component, new() => Add(new T());

    /// <summary>On an active object the component's creation and enable hooks run inside this call.</summary>
    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        Hooks |= component.Hooks;
        component.RefreshActivity();
        return component;
    }

    public T Get<T>() where T : class => Find<T>() ?? throw new InvalidOperationException($"{Path} has no {typeof(T).Name}");

    public T GetOrAdd<T>() where T : Component, new() => Find<T>() ?? Add<T>();

    public bool Has<T>() where T : class => Find<T>() is not null;

    public T? Find<T>() where T : class
    {
        foreach (var component in components)
        {
            if (component is T match) return match;
        }

        return null;
    }

    public List<T> FindAll<T>() where T : class => [.. components.OfType<T>()];

    /// <summary>Searches this object, then its ancestors.</summary>
    public T? FindInParents<T>() where T : class => Find<T>() ?? Parent?.FindInParents<T>();

    /// <summary>Searches this object, then everything below it that is not switched off.</summary>
    public T? FindInChildren<T>(bool includeInactive = false) where T : class
    {
        if (Find<T>() is { } own) return own;
        foreach (var child in children)
        {
            if ((includeInactive || child.Active) && child.FindInChildren<T>(includeInactive) is { } found) return found;
        }

        return null;
    }

    public T GetInChildren<T>() where T : class =>
        FindInChildren<T>(includeInactive: true) ?? throw new InvalidOperationException($"{Path} holds no {typeof(T).Name}");

    public List<T> FindAllInChildren<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        CollectInChildren(found, includeInactive);
        return found;
    }

    /// <summary>Like <see cref="FindAllInChildren"/>, but appends to the caller's list.</summary>
    public void CollectInChildren<T>(List<T> found, bool includeInactive = false) where T : class
    {
        foreach (var component in components)
        {
            if (component is T match) found.Add(match);
        }

        foreach (var child in children)
        {
            if (includeInactive || child.Active) child.CollectInChildren(found, includeInactive);
        }
    }

    internal void Remove(Component component) => components.Remove(component);

    private void Notify(Hooks hook)
    {
        if ((Hooks & hook) == 0 || !IsActive) return;
        for (var i = 0; i < components.Count; i++)
        {
            if (components[i].IsRunning) components[i].Call(hook);
        }
    }

    private void NotifyTree(Hooks hook)
    {
        Notify(hook);
        for (var i = 0; i < children.Count; i++) children[i].NotifyTree(hook);
    }
}
