namespace Engine.Scenes;

/// <summary>The loaded scenes: adding to them, searching them and changing them.</summary>
public static class Stage
{
    /// <summary>A loading screen gets this many frames to show itself before the scene is built.</summary>
    private const int LoadingScreenFrames = 12;

    private static readonly List<Scene> Loaded = [];
    private static readonly Queue<SceneLoad> Loads = [];
    private static readonly Queue<SceneObject> DoomedObjects = [];
    private static readonly Queue<Component> DoomedComponents = [];
    private static IReadOnlyList<SceneRecipe> recipes = [];
    private static Scene kept = null!;

    public static Signal<Scene> SceneLoaded { get; } = new();
    public static Signal<Scene> SceneUnloaded { get; } = new();

    /// <summary>The scene of the last whole load. New objects go there.</summary>
    public static Scene ActiveScene { get; private set; } = null!;

    public static IReadOnlyList<Scene> Scenes => Loaded;

    /// <summary>Wakes a dormant object in the active scene.</summary>
    public static SceneObject Add(SceneObject sceneObject) => ActiveScene.Add(sceneObject);

    public static SceneObject Add(string name, Vector3 position = default) => ActiveScene.Add(name, position);

    public static void KeepAcrossLoads(SceneObject sceneObject) => kept.Add(sceneObject);

    public static T? Find<T>(bool includeInactive = false) where T : class
    {
        foreach (var scene in Loaded)
        {
            for (var i = 0; i < scene.Roots.Count; i++)
            {
                var root = scene.Roots[i];
                if ((includeInactive || root.Active) && root.FindInChildren<T>(includeInactive) is { } found) return found;
            }
        }

        return null;
    }

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        var found = new List<T>();
        foreach (var root in Roots.Where(root => includeInactive || root.Active)) root.CollectInChildren(found, includeInactive);
        return found;
    }

    /// <summary>The first object at such a path, active or not. The path may begin at any depth.</summary>
    public static SceneObject? FindObject(string path) =>
        Loaded.Select(scene => scene.FindObject(path)).Concat(AllObjects.Select(parent => parent.FindChild(path)))
            .FirstOrDefault(found => found is not null);

    /// <summary>The first active object with that tag, in hierarchy order. It walks the scenes: callers that ask every frame keep what it found.</summary>
    public static SceneObject? FindTagged(string tag)
    {
        foreach (var scene in Loaded)
        {
            for (var i = 0; i < scene.Roots.Count; i++)
            {
                if (scene.Roots[i].FindActiveTagged(tag) is { } found) return found;
            }
        }

        return null;
    }

    public static Scene? FindScene(string name) => Loaded.Find(scene => scene.Name == name);

    public static IEnumerable<SceneObject> AllObjects => Roots.SelectMany(root => root.SelfAndDescendants());

    /// <summary>Replaces every loaded scene at the end of this frame.</summary>
    public static SceneLoad Load(string name) => RequestLoad(name, frames: 0, additive: false);

    /// <summary>Like <see cref="Load"/>, but the present scene runs on for a moment and can show the progress.</summary>
    public static SceneLoad LoadAsync(string name) => RequestLoad(name, LoadingScreenFrames, additive: false);

    /// <summary>Whether the game has a recipe for a scene of that name.</summary>
    public static bool HasRecipe(string name) => recipes.Any(recipe => recipe.Name == name);

    /// <summary>Loads a scene beside the present ones.</summary>
    public static SceneLoad LoadAdditive(string name) => RequestLoad(name, frames: 1, additive: true);

    public static SceneLoad Unload(string name) => Request(new SceneLoad(frames: 0, () =>
    {
        if (FindScene(name) is { } scene && scene != ActiveScene) UnloadNow([scene]);
        return null;
    }));

    internal static void Open(IReadOnlyList<SceneRecipe> sceneRecipes)
    {
        recipes = sceneRecipes;
        ActiveScene = new Scene("Empty");
        kept = new Scene("Kept");
        Loaded.AddRange(ActiveScene, kept);
        foreach (var scene in Loaded) scene.Wake();
    }

    internal static void Close()
    {
        Scene.TearDown([.. Loaded]);
        Loaded.Clear();
        Loads.Clear();
        DoomedObjects.Clear();
        DoomedComponents.Clear();
    }

    internal static void DestroyLater(SceneObject sceneObject) => DoomedObjects.Enqueue(sceneObject);

    internal static void DestroyLater(Component component) => DoomedComponents.Enqueue(component);

    internal static void EndFrame()
    {
        while (DoomedComponents.TryDequeue(out var component)) component.DestroyNow();
        while (DoomedObjects.TryDequeue(out var sceneObject)) sceneObject.DestroyNow();
        if (Loads.TryPeek(out var load) && load.IsDueAfterThisFrame()) Loads.Dequeue().CarryOut();
    }

    internal static void Broadcast(Hooks hook, bool flag = false)
    {
        foreach (var component in FindAll<Component>()) component.Call(hook, flag);
    }

    private static IEnumerable<SceneObject> Roots => Loaded.SelectMany(scene => scene.Roots);

    private static SceneLoad RequestLoad(string name, int frames, bool additive)
    {
        var recipe = recipes.FirstOrDefault(candidate => candidate.Name == name) ?? throw new ArgumentException($"No scene named {name}");
        return Request(new SceneLoad(frames, () => LoadNow(recipe, additive)));
    }

    private static SceneLoad Request(SceneLoad load)
    {
        Loads.Enqueue(load);
        return load;
    }

    private static Scene LoadNow(SceneRecipe recipe, bool additive)
    {
        var scene = new Scene(recipe.Name);
        if (!additive)
        {
            UnloadNow(Loaded.FindAll(loaded => loaded != kept));
            ActiveScene = scene;
            Time.MarkSceneLoad();
        }

        // Kept objects stay last, so a search prefers the scene's own.
        Loaded.Insert(Loaded.Count - 1, scene);
        recipe.Build(scene);
        scene.Wake();
        Announce(SceneLoaded, scene);
        HookLists.AdmitNewcomers();
        return scene;
    }

    private static void UnloadNow(List<Scene> scenes)
    {
        Scene.TearDown(scenes);
        Loaded.RemoveAll(scenes.Contains);
        foreach (var scene in scenes) Announce(SceneUnloaded, scene);
    }

    private static void Announce(Signal<Scene> signal, Scene scene)
    {
        try
        {
            signal.Raise(scene);
        }
        catch (Exception exception)
        {
            Log.Error(exception, scene);
        }
    }
}
