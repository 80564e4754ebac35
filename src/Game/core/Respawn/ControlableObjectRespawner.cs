namespace Game.GlobalComponent;

/// <summary>A respawn point whose template can be swapped while the game runs: the garage shows the player's vehicle so.</summary>
public sealed class ControlableObjectRespawner : ObjectRespawner
{
    /// <summary>With <paramref name="instantReturn"/> the old object goes back at once, so the new template appears.</summary>
    public void SetNewObject(Template? newObject, RespawnedObjectType newObjectType, bool instantReturn)
    {
        if (newObject is null) return;
        if (controlledObject.IsAlive && instantReturn)
        {
            PoolManager.Instance.ReturnToPool(controlledObject);
            ForgetControlled();
        }

        ObjectPrefab = newObject;
        if (newObjectType != RespawnedObjectType.None) ObjectType = newObjectType;
        StartOver(Time.Now - 2 * RespawnTime);
        if (IsRunning) Spawn();
    }

    public SceneObject? GetControlledObject() => controlledObject;
}
