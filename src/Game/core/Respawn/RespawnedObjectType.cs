/*
 * Decides whether ObjectRespawner watches its object for a kill or a pick-up.
 */
namespace Game.GlobalComponent;

public enum RespawnedObjectType
{
    /// <summary>
    /// Given to SetNewObject, it keeps the current type.
    /// </summary>
    None = -1,
    Entity = 0,
    Pickup = 1,
    CollectionItem = 2,
}
