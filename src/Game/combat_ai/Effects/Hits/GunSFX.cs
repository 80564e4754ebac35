using Game.Character.Extras;

namespace Game.Character.CharacterController;

/// <summary>The particles of a shot at the muzzle, thrown along the barrel.</summary>
public sealed class GunSFX : EmitterSet
{
    public void Emit(Vector3 position, Vector3 direction)
    {
        Object.SetPose(position, Quaternion.Look(direction));
        foreach (var emitter in emmiters) emitter.Emit();
    }

    protected override void OnCreate() => FindEmitters();
}
