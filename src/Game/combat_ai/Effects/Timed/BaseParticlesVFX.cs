/*
 * Plays a list of emitters between StartEffect and StopEffect; subclasses extend ActivateFX and
 * DeactivateFX to add bursts or trails, and a StartEffect during a run calls ActivateFX again.
 */
namespace Game.Weapons;

/// <summary>A set of emitters that play for the effect's time.</summary>
public class BaseParticlesVFX : BaseFX
{
    public bool DebugLog_BaseParticlesVFX { get; set; }
    public Emitter[] ParticleEffects { get; set; } = [];

    public override void StartEffect()
    {
        base.StartEffect();
        ActivateFX();
    }

    public override void StopEffect()
    {
        base.StopEffect();
        DeactivateFX();
    }

    public override void ActivateFX()
    {
        foreach (var emitter in ParticleEffects) emitter.Play();
    }

    public override void DeactivateFX()
    {
        foreach (var emitter in ParticleEffects) emitter.Stop();
    }
}
