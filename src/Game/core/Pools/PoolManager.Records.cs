namespace Game.GlobalComponent;

public sealed partial class PoolManager
{
    /// <summary>One pool: the template it copies, its limits and the holder of its vacant objects.</summary>
    public sealed class PoolConfig(Template prefab, SceneObject wrapper)
    {
        public Template Prefab { get; } = prefab;
        public int InitialCount { get; init; } = DefaultInitialCount;

        /// <summary>A cap on the objects in use and vacant together.</summary>
        public int MaximumCount { get; init; } = 100;

        /// <summary>The template's own component types that are <see cref="IInitable"/>, in component order.</summary>
        public List<Type> InitableComponents { get; init; } = [];

        /// <summary>"Name_Pool" under the manager, at the world origin; vacant objects are its children.</summary>
        public SceneObject Wrapper { get; } = wrapper;

        public int ItemsInUse { get; set; }
    }

    /// <summary>A pool that ran dry, waiting to be topped up one object at a time.</summary>
    public sealed class PoolFillRequest(List<SceneObject> vacantObjects, PoolConfig config, int toFillCount)
    {
        public List<SceneObject> VacantObjects { get; } = vacantObjects;
        public PoolConfig Config { get; } = config;
        public int ToFillCount { get; set; } = toFillCount;
    }
}
