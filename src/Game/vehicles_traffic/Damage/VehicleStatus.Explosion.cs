using Game.GlobalComponent;

namespace Game.Vehicle;

// The blast of a dying vehicle. Its effect plays by itself and goes back to its pool when it has burnt out.
public partial class VehicleStatus
{
    private const float BlastLifetime = 4;

    private static void SetOff(SceneObject blast)
    {
        foreach (var emitter in blast.FindAllInChildren<Emitter>()) emitter.Play();
        PoolManager.Instance.ReturnToPoolWithDelay(blast, BlastLifetime);
    }
}
