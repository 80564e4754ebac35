using Game.GlobalComponent;
using Game.Weapons;

namespace Game.Vehicle;

// The blast of a dying vehicle is a real one: it hurts, throws and burns what stands about, in the name of whoever dealt the
// last hit, and spares only the wreck and the vehicle itself.
public partial class VehicleStatus
{
    private const float BlastLifetime = 4;

    private void SetOff(SceneObject blast, SceneObject wreck)
    {
        if (blast.Find<Explosion>() is { } explosion)
        {
            explosion.Init(LastHitOwner, wreck, Object);
            return;
        }

        foreach (var emitter in blast.FindAllInChildren<Emitter>()) emitter.Play();
        PoolManager.Instance.ReturnToPoolWithDelay(blast, BlastLifetime);
    }
}
