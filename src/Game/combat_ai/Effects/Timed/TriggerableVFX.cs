/*
 * Ties a set of emitters to events that subclasses choose: OnCreate silences the emitters and
 * calls SetTriggerEvent, and OnDestroy silences them again and calls UnsetTriggerEvent.
 */
using Game.Managers;

namespace Game.Weapons;

/// <summary>Emitters that some game event turns on and off.</summary>
public class TriggerableVFX : Component
{
    public bool ShowDebug { get; set; }
    public Emitter[] ParticleSystems { get; set; } = [];

    public void StartVFX()
    {
        if (ShowDebug && GameManager.ShowDebugs) Log.Info("We are starting..");
        foreach (var emitter in ParticleSystems) emitter.Play();
    }

    public void StopVFX()
    {
        if (ShowDebug && GameManager.ShowDebugs) Log.Info("We are stopping..");
        foreach (var emitter in ParticleSystems) emitter.Stop();
    }

    public virtual void SetTriggerEvent() { }

    /// <summary>
    /// An override has to remove every handler its SetTriggerEvent added, or the event would go on
    /// calling a destroyed component.
    /// </summary>
    public virtual void UnsetTriggerEvent() { }

    protected override void OnCreate()
    {
        StopVFX();
        SetTriggerEvent();
    }

    protected override void OnDestroy()
    {
        StopVFX();
        UnsetTriggerEvent();
    }
}
