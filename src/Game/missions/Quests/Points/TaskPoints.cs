namespace Game.GlobalComponent.Qwest;

/// <summary>How point tasks take their points from the pools and give them back.</summary>
internal static class TaskPoints
{
    /// <summary>
    /// Takes a point of the template for the task and places it. When the point goes back to its pool for any reason, the
    /// task loses its target and <paramref name="forget"/> runs.
    /// </summary>
    public static T Place<T>(Template template, Vector3 position, Action<T> setTask, Action forget, Action<SceneObject?> setTarget)
        where T : Component
    {
        var hub = GameEventManager.Instance;
        var point = PoolManager.Instance.GetFromPool<T>(template);
        PoolManager.Instance.AddBeforeReturnEvent(point, _ =>
        {
            setTarget(null);
            forget();
        });
        setTask(point);
        point.Object.SetParent(hub.Object, keepWorld: false);
        point.Object.Position = position;
        setTarget(point.Object);
        return point;
    }

    public static void Return(Component? point)
    {
        if (point.IsAlive && PoolManager.Exists) PoolManager.Instance.ReturnToPool(point);
    }
}
