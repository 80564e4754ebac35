namespace Engine.Scenes;

/// <summary>
/// A named thing with a place, children and components. It is dormant, and runs no hook, until it is added to a scene or
/// parented under an object that is in one.
/// </summary>
public sealed partial class SceneObject(string name)
{
    public const string NoTag = "Untagged";

    private static int lastId;

    private readonly List<SceneObject> children = [];

    public int Id { get; } = Interlocked.Increment(ref lastId);
    public string Name { get; set; } = name;
    public string Tag { get; set; } = NoTag;

    public int Layer
    {
        get;
        set
        {
            if (field == value) return;
            field = value;
            Notify(Hooks.LayerChanged);
        }
    }

    /// <summary>The template that this object is a copy of. Only the copy's root has one.</summary>
    public Template? Template { get; internal set; }

    public SceneObject? Parent { get; private set; }
    public IReadOnlyList<SceneObject> Children => children;
    public SceneObject Root => Parent?.Root ?? this;
    public string Path => Parent is null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The scene that holds this object; none while it is dormant.</summary>
    public Scene? Scene => Root.HomeScene;

    /// <summary>The position among the parent's children, which is also the order of waking and of drawing on a canvas.</summary>
    public int SiblingIndex
    {
        get => Parent?.children.IndexOf(this) ?? 0;
        set
        {
            if (Parent is null) return;
            Parent.children.Remove(this);
            Parent.children.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
        }
    }

    /// <summary>Set on roots only.</summary>
    internal Scene? HomeScene { get; set; }

    public SceneObject AddChild(string childName, Vector3 localPosition = default) =>
        AddChild(new SceneObject(childName) { Layer = Layer, LocalPosition = localPosition });

    /// <summary>Adopts a ready-made object, keeping its local pose.</summary>
    public SceneObject AddChild(SceneObject child)
    {
        child.SetParent(this, keepWorld: false);
        return child;
    }

    public void SetParent(SceneObject? parent, bool keepWorld = true)
    {
        if (parent == Parent || IsDestroyed) return;
        if (parent is not null && parent.IsUnder(this))
        {
            throw new InvalidOperationException($"{Path} cannot become a child of {parent.Path}");
        }

        var (position, rotation, scale, scene) = (Position, Rotation, Scale, Scene);
        Detach();
        Parent = parent;
        if (parent is null) scene?.Adopt(this);
        else parent.children.Add(this);

        MarkMoved();
        if (keepWorld) PlaceInWorld(position, rotation, scale);
        SkipInterpolation();
        NotifyTree(Hooks.Reparented);
        RefreshActivity();
    }

    /// <summary>True for <paramref name="ancestor"/> itself and for everything below it.</summary>
    public bool IsUnder(SceneObject? ancestor)
    {
        for (var current = this; current is not null; current = current.Parent)
        {
            if (current == ancestor) return true;
        }

        return false;
    }

    public SceneObject Child(string path) => FindChild(path) ?? throw new InvalidOperationException($"{Path} has no child {path}");

    /// <summary>Follows a path such as "metarig/hips", through inactive objects too.</summary>
    public SceneObject? FindChild(ReadOnlySpan<char> path) => FindPath(children, path);

    public SceneObject Descendant(string descendantName) =>
        FindDescendant(descendantName) ?? throw new InvalidOperationException($"{Path} has no descendant {descendantName}");

    /// <summary>The first object of that name at any depth, in hierarchy order.</summary>
    public SceneObject? FindDescendant(string descendantName)
    {
        foreach (var child in children)
        {
            if (child.Name == descendantName) return child;
            if (child.FindDescendant(descendantName) is { } found) return found;
        }

        return null;
    }

    /// <summary>This object or the first below it that is active and has that tag, in hierarchy order; inactive branches are passed over.</summary>
    internal SceneObject? FindActiveTagged(string tag)
    {
        if (!IsActive) return null;
        if (Tag == tag) return this;
        foreach (var child in children)
        {
            if (child.FindActiveTagged(tag) is { } found) return found;
        }

        return null;
    }

    public IEnumerable<SceneObject> SelfAndDescendants()
    {
        // One stack for the whole walk: nested iterators would cost every object one more layer for each level above it.
        var pending = new Stack<SceneObject>();
        pending.Push(this);
        while (pending.TryPop(out var next))
        {
            yield return next;
            for (var i = next.children.Count - 1; i >= 0; i--) pending.Push(next.children[i]);
        }
    }

    public void SetLayerOfTree(int layer)
    {
        Layer = layer;
        foreach (var child in children) child.SetLayerOfTree(layer);
    }

    public override string ToString() => Name;

    internal static SceneObject? FindPath(List<SceneObject> candidates, ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var head = slash < 0 ? path : path[..slash];
        var rest = slash < 0 ? [] : path[(slash + 1)..];
        foreach (var candidate in candidates)
        {
            if (!head.SequenceEqual(candidate.Name)) continue;
            if ((rest.IsEmpty ? candidate : candidate.FindChild(rest)) is { } found) return found;
        }

        return null;
    }

    /// <summary>Makes this a root of <paramref name="scene"/> and wakes it there.</summary>
    internal void MoveTo(Scene scene)
    {
        SetParent(null);
        Detach();
        scene.Adopt(this);
        RefreshActivity();
    }

    private void Detach()
    {
        Parent?.children.Remove(this);
        HomeScene?.Release(this);
        Parent = null;
    }
}
