namespace Game.GlobalComponent;

/// <summary>
/// The scene's store of reusable objects. Everything that comes and goes during play is taken from here and given back,
/// instead of being built and destroyed. There is one pool per template, known by the template's name.
/// </summary>
public sealed partial class PoolManager : Component
{
    public const int DefaultInitialCount = 2;
    private const int RefillCount = 3;
    private const float RefillSeconds = 0.6f;
    private const float DebugReportSeconds = 10;

    private readonly Dictionary<string, List<SceneObject>> storage = [];
    private readonly Dictionary<SceneObject, string> itemsInUse = [];
    private readonly List<SceneObject> activeItems = [];
    private readonly Dictionary<SceneObject, float> debugItemsInUse = [];
    private readonly Dictionary<string, PoolConfig> poolConfigsByName = [];
    private readonly List<PoolFillRequest> fillRequests = [];
    private readonly Dictionary<SceneObject, int> takeNumbers = [];
    private readonly PoolEventProcessor eventProcessor = new();
    private SlowUpdateProc slowUpdateProc = null!;
    private SlowUpdateProc autoFillUpdateProc = null!;
    private int takesSoFar;

    /// <summary>Keep a record of when each object was taken, and report it every 10 s.</summary>
    public bool IsDebug { get; set; }

    public SceneObject[] DebugArray { get; private set; } = [];

    /// <summary>Objects ever built by all pools.</summary>
    public int TotalItemsCount { get; private set; }

    /// <summary>Objects taken now, all pools together.</summary>
    public int ItemInUseCount { get; private set; }

    public static PoolManager Instance => Manager<PoolManager>.Required;

    public static bool Exists => Manager<PoolManager>.Current is not null;

    protected override void OnCreate()
    {
        Manager<PoolManager>.Register(this);
        slowUpdateProc = new SlowUpdateProc(DebugReport, DebugReportSeconds);
        autoFillUpdateProc = new SlowUpdateProc(ServeFirstRequest, RefillSeconds);
    }

    protected override void OnFixedStep()
    {
        slowUpdateProc.ProceedOnFixedUpdate();
        autoFillUpdateProc.ProceedOnFixedUpdate();
    }

    /// <summary>Builds the pool of a template once; a later call for the same name does nothing, so the first count wins.</summary>
    public void InitPoolingPrefab(Template template, int initialCount = DefaultInitialCount)
    {
        if (storage.ContainsKey(template.Name)) return;
        if (template.Name.Contains(Template.CopySuffix, StringComparison.Ordinal))
        {
            throw new InvalidOperationException("Prefab based objects are only allowed");
        }

        var config = new PoolConfig(template, Object.AddChild(template.Name + "_Pool"))
        {
            InitialCount = initialCount,
            InitableComponents = InitableTypesOf(template.Prototype),
        };
        config.Wrapper.Position = Vector3.Zero;

        var vacant = new List<SceneObject>(initialCount);
        for (var i = 0; i < initialCount; i++) vacant.Add(CreateObject(config));
        storage[template.Name] = vacant;
        poolConfigsByName[template.Name] = config;
    }

    public SceneObject GetFromPool(Template template) => GetFromPool(template, Vector3.Zero, Quaternion.Identity);

    /// <summary>Builds the pool on first use, then takes a copy, detached and active, at the given place.</summary>
    public SceneObject GetFromPool(Template template, Vector3 position, Quaternion rotation)
    {
        InitPoolingPrefab(template);
        return GetFromPoolNotInitable(template.Name, position, rotation);
    }

    public T GetFromPool<T>(Template template) where T : class => GetFromPool(template).Get<T>();

    public T GetFromPool<T>(Template template, Vector3 position, Quaternion rotation) where T : class =>
        GetFromPool(template, position, rotation).Get<T>();

    public T GetFromPoolNotInitable<T>(string poolName, Vector3 position, Quaternion rotation) where T : class =>
        GetFromPoolNotInitable(poolName, position, rotation).Get<T>();

    /// <summary>Takes from a pool that already exists. Its object's <see cref="IInitable"/> components are still set up.</summary>
    public SceneObject GetFromPoolNotInitable(string poolName, Vector3 position, Quaternion rotation)
    {
        if (!storage.TryGetValue(poolName, out var vacant)) throw NoSuchPool(poolName);
        var config = poolConfigsByName[poolName];
        if (vacant.Count == 0) ServeFillRequest(new PoolFillRequest(vacant, config, 1));
        if (vacant.Count == 0) throw NoSuchPool(poolName);

        // Last in, first out.
        var taken = vacant[^1];
        taken.SetParent(null, keepWorld: !IsInterface(taken));
        taken.SetPose(position, rotation);
        itemsInUse[taken] = poolName;
        activeItems.Add(taken);
        takeNumbers[taken] = ++takesSoFar;
        if (IsDebug) debugItemsInUse[taken] = Time.SinceSceneLoad;
        vacant.RemoveAt(vacant.Count - 1);
        if (vacant.Count == 0 && !IsToppingUp(config)) fillRequests.Add(new PoolFillRequest(vacant, config, RefillCount));

        config.ItemsInUse++;
        taken.Active = true;
        ForEachInitable(taken, config, static initable => initable.Init());
        ItemInUseCount++;
        return taken;
    }

    /// <summary>
    /// Gives back a taken object. For one that is not taken it changes nothing, and says whether it already lies in a pool.
    /// </summary>
    public bool ReturnToPool(SceneObject? pooledObject)
    {
        if (pooledObject is null || !itemsInUse.TryGetValue(pooledObject, out var poolName))
        {
            return pooledObject is not null && pooledObject.IsUnder(Object);
        }

        eventProcessor.RunBeforeReturnEvents(pooledObject);

        // A callback may have given it back already.
        if (!itemsInUse.ContainsKey(pooledObject)) return true;

        pooledObject.Active = false;
        var config = poolConfigsByName[poolName];
        config.ItemsInUse--;
        ForEachInitable(pooledObject, config, static initable => initable.DeInit());

        itemsInUse.Remove(pooledObject);
        activeItems.Remove(pooledObject);
        takeNumbers.Remove(pooledObject);
        debugItemsInUse.Remove(pooledObject);
        storage[poolName].Add(pooledObject);
        pooledObject.SetParent(config.Wrapper, keepWorld: !IsInterface(pooledObject));
        pooledObject.Position = Vector3.Zero;
        ItemInUseCount--;
        return true;
    }

    public bool ReturnToPool(Component? component) => ReturnToPool(component?.Object);

    /// <summary>
    /// Gives the object back after so many seconds of game time, unless meanwhile it has been given back already: a delay
    /// holds only for the take during which it was asked, never for the object's next user.
    /// </summary>
    public bool ReturnToPoolWithDelay(SceneObject? pooledObject, float seconds)
    {
        if (pooledObject is null || !itemsInUse.ContainsKey(pooledObject) || !Object.IsActive) return false;
        Run(ReturnLater(pooledObject, takeNumbers[pooledObject], seconds));
        return true;
    }

    public bool ReturnToPoolWithDelay(Component? component, float seconds) => ReturnToPoolWithDelay(component?.Object, seconds);

    /// <summary>Runs once, just before this taken object next goes back. False for none, or an object not taken.</summary>
    public bool AddBeforeReturnEvent(SceneObject? pooledObject, PoolEventProcessor.PoolEvent callback)
    {
        if (pooledObject is null || !itemsInUse.ContainsKey(pooledObject)) return false;
        eventProcessor.AddBeforeReturnEvent(pooledObject, callback);
        return true;
    }

    public bool AddBeforeReturnEvent(Component? component, PoolEventProcessor.PoolEvent callback) =>
        AddBeforeReturnEvent(component?.Object, callback);

    /// <summary>The template that a taken object was copied from.</summary>
    public Template? PrefabOf(SceneObject? pooledObject) =>
        pooledObject is not null && itemsInUse.TryGetValue(pooledObject, out var poolName) ? poolConfigsByName[poolName].Prefab : null;

    public bool IsInUse(SceneObject? pooledObject) => pooledObject is not null && itemsInUse.ContainsKey(pooledObject);

    /// <summary>Writes the component of kind T of each taken object, in the order they were taken, until the array is full.</summary>
    public int GetItemInUse<T>(T[] items) where T : class
    {
        var written = 0;
        for (var i = 0; i < activeItems.Count && written < items.Length; i++)
        {
            if (activeItems[i].Find<T>() is { } found) items[written++] = found;
        }

        return written;
    }

    /// <summary>How many vacant objects a pool holds now; 0 for a pool that does not exist.</summary>
    public int VacantCount(string poolName) => storage.TryGetValue(poolName, out var vacant) ? vacant.Count : 0;

    private IEnumerator<Wait> ReturnLater(SceneObject pooledObject, int takeNumber, float seconds)
    {
        yield return Wait.Seconds(seconds);
        if (takeNumbers.GetValueOrDefault(pooledObject) == takeNumber) ReturnToPool(pooledObject);
    }

    private SceneObject CreateObject(PoolConfig config)
    {
        var copy = config.Prefab.Build();
        copy.Active = false;
        config.Wrapper.AddChild(copy);
        copy.Position = Vector3.Zero;
        TotalItemsCount++;
        return copy;
    }

    /// <summary>A pool waits for one top-up at a time, however often it runs dry meanwhile.</summary>
    private bool IsToppingUp(PoolConfig config)
    {
        foreach (var request in fillRequests)
        {
            if (request.Config == config) return true;
        }

        return false;
    }

    private void ServeFirstRequest()
    {
        if (fillRequests.Count == 0) return;
        var request = fillRequests[0];
        request.ToFillCount -= ServeFillRequest(request);
        if (request.ToFillCount <= 0) fillRequests.RemoveAt(0);
    }

    /// <summary>Builds at most one object, and says how many it built.</summary>
    private int ServeFillRequest(PoolFillRequest request)
    {
        var config = request.Config;
        if (config.ItemsInUse >= config.MaximumCount)
        {
            Log.Warning($"PoolManager: pool, named {config.Prefab.Name} exceed maximum object count {config.MaximumCount}");
            return 0;
        }

        if (config.ItemsInUse + request.VacantObjects.Count >= config.MaximumCount) return 0;
        request.VacantObjects.Add(CreateObject(config));
        return 1;
    }

    private void DebugReport()
    {
        if (!IsDebug) return;
        DebugArray = [.. activeItems];
        if (!Game.Managers.GameManager.ShowDebugs) return;
        foreach (var (taken, time) in debugItemsInUse) Log.Info($"{time} {taken}");
    }

    /// <summary>Type by type, in the template's component order; without allocating, since it runs at every take.</summary>
    private static void ForEachInitable(SceneObject pooledObject, PoolConfig config, Action<IInitable> call)
    {
        foreach (var type in config.InitableComponents)
        {
            var components = pooledObject.Components;
            for (var i = 0; i < components.Count; i++)
            {
                if (components[i].GetType() == type) call((IInitable)components[i]);
            }
        }
    }

    private static List<Type> InitableTypesOf(SceneObject prototype) =>
        [.. prototype.Components.OfType<IInitable>().Select(component => component.GetType()).Distinct()];

    /// <summary>Interface objects are laid out in their parent's space, so they move without keeping a world place.</summary>
    private static bool IsInterface(SceneObject sceneObject) => sceneObject.Has<UiRect>();

    private static InvalidOperationException NoSuchPool(string poolName) => new("No such pool named " + poolName);
}
