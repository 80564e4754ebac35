namespace Engine.Scenes;

/// <summary>How to build the scene of that name. It is built whole, then woken in hierarchy order.</summary>
public sealed record SceneRecipe(string Name, Action<Scene> Build);

/// <summary>Objects that are loaded and unloaded together.</summary>
public sealed class Scene
{
    private readonly List<SceneObject> roots = [];

    internal Scene(string name) => Name = name;

    public string Name { get; }
    public bool IsLoaded { get; private set; }
    public IReadOnlyList<SceneObject> Roots => roots;

    public SceneObject Add(string name, Vector3 position = default) => Add(new SceneObject(name) { LocalPosition = position });

    public SceneObject Add(SceneObject sceneObject)
    {
        sceneObject.MoveTo(this);
        return sceneObject;
    }

    /// <summary>Follows a path that starts with a root's name, through inactive objects too.</summary>
    public SceneObject? FindObject(string path) => SceneObject.FindPath(roots, path);

    /// <summary>The first such component, active or not. It lets one part of a scene's recipe link to what another has built.</summary>
    public T Get<T>() where T : class =>
        roots.Select(root => root.FindInChildren<T>(includeInactive: true)).FirstOrDefault(found => found is not null)
        ?? throw new InvalidOperationException($"Scene {Name} holds no {typeof(T).Name}");

    public override string ToString() => Name;

    internal void Adopt(SceneObject root)
    {
        roots.Add(root);
        root.HomeScene = this;
    }

    internal void Release(SceneObject root)
    {
        roots.RemoveAt(roots.LastIndexOf(root));
        root.HomeScene = null;
    }

    internal void Wake()
    {
        IsLoaded = true;
        SceneObject.WakeTogether([.. roots]);
    }

    internal static void TearDown(List<Scene> scenes)
    {
        // Last hooks can leave new objects behind.
        while (scenes.Exists(scene => scene.roots.Count > 0)) SceneObject.DestroyTogether([.. scenes.SelectMany(scene => scene.roots)]);
        foreach (var scene in scenes) scene.IsLoaded = false;
    }
}
