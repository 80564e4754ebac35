using Game.GlobalComponent;

namespace Game.Traffic;

// Counters that drivers leaving their cars keep right: a police driver on foot still holds a police slot.
public sealed partial class TrafficManager
{
    private int currentCopsVehicleCount;
    private int currentTransformersCount;
    private float lastTransformerSpawnTime;

    public int CurrentCopsVehicleCount => currentCopsVehicleCount;

    public void TakePedestrianSlot(SceneObject? npc)
    {
        currentPedestrianCount++;
        if (npc is null) return;
        spawnedNpcs.Add(npc);
        PoolManager.Instance.AddBeforeReturnEvent(npc, _ => spawnedNpcs.Remove(npc));
    }

    public void FreePedestrianSlot() => currentPedestrianCount--;

    public void TakeCopVehicleSlot() => currentCopsVehicleCount++;

    public void FreeCopVehicleSlot() => currentCopsVehicleCount--;

    public void TakeTransformerVehicleSlot() => currentTransformersCount++;

    public void FreeTransformerVehicleSlot() => currentTransformersCount--;

    /// <summary>After the player comes back to life, transformer cars wait their full cool-down.</summary>
    public void ResetTransformersSpawnTime() => lastTransformerSpawnTime = Time.Now;
}
