/*
 * Switches a list of scene objects on and off around the timing kept by the base class, whose
 * fixed step calls StopEffect when the duration is up and so hides them again.
 */
namespace Game.Weapons;

/// <summary>Objects shown for the effect's time.</summary>
public class BaseObjectsVFX : BaseFX
{
    public bool DebugLog_BaseObjectsVFX { get; set; }
    public SceneObject[] EffectObjects { get; set; } = [];

    public override void StartEffect()
    {
        ActivateFX();
        base.StartEffect();
    }

    public override void StopEffect()
    {
        DeactivateFX();
        base.StopEffect();
    }

    public override void ActivateFX()
    {
        foreach (var effect in EffectObjects) effect.Active = true;
    }

    public override void DeactivateFX()
    {
        foreach (var effect in EffectObjects) effect.Active = false;
    }
}
