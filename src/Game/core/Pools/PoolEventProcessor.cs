namespace Game.GlobalComponent;

/// <summary>One-shot clean-up callbacks that run just before an object goes back to its pool.</summary>
public sealed class PoolEventProcessor
{
    public delegate void PoolEvent(SceneObject pooledObject);

    private readonly Dictionary<SceneObject, List<PoolEvent>> beforeReturnToPoolEvent = [];

    /// <summary>A callback already waiting for this object is not added twice.</summary>
    public void AddBeforeReturnEvent(SceneObject pooledObject, PoolEvent callback)
    {
        if (!beforeReturnToPoolEvent.TryGetValue(pooledObject, out var callbacks))
        {
            beforeReturnToPoolEvent[pooledObject] = callbacks = [];
        }

        if (!callbacks.Contains(callback)) callbacks.Add(callback);
    }

    /// <summary>Newest first. A callback may add or remove others, so the index is taken afresh each time.</summary>
    public void RunBeforeReturnEvents(SceneObject pooledObject)
    {
        if (!beforeReturnToPoolEvent.TryGetValue(pooledObject, out var callbacks)) return;
        for (var i = callbacks.Count - 1; i >= 0; i = Math.Min(i - 1, callbacks.Count - 1))
        {
            var callback = callbacks[i];
            if (callback is null) continue;
            try
            {
                callback(pooledObject);
            }
            catch (Exception exception)
            {
                Log.Error(exception.Message + "\n" + exception.StackTrace);
            }
        }

        callbacks.Clear();
    }
}
