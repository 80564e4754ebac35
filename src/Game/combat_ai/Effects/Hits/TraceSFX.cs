using Game.Character.Extras;

namespace Game.Weapons;

/// <summary>The scene's bullet tracer: a streak thrown from the muzzle along the shot.</summary>
public sealed class TraceSFX : EmitterSet
{
    public static TraceSFX? Instance { get; private set; }

    static TraceSFX() => StaticState.OnReset(() => Instance = null);

    public void Emit(Vector3 position, Vector3 direction)
    {
        Object.SetPose(position, Quaternion.Look(direction));
        foreach (var emitter in emmiters) emitter.Emit();
    }

    protected override void OnCreate()
    {
        Instance = this;
        FindEmitters();
    }
}
