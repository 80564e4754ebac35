namespace Game.Weapons;

/// <summary>Particles that play, with a burst at the start.</summary>
public class BaseComboVFX : BaseParticlesVFX
{
    public bool DebugLog_BaseComboVFX { get; set; }
    public Emitter[] OneshotParticles { get; set; } = [];

    public override void ActivateFX()
    {
        base.ActivateFX();
        foreach (var emitter in OneshotParticles) emitter.Emit();
    }
}
