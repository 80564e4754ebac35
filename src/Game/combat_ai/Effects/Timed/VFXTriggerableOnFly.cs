/*
 * Hooks StartVFX and StopVFX to the default player's super-flight and enable or disable events
 * through PlayerManager, and unhooks the same four handlers on destruction.
 */
using Game.Character;
using Game.Character.CharacterController;

namespace Game.Weapons;

/// <summary>The streaks of super-flight: on while the player flies, off when the flight ends or the body is switched.</summary>
public sealed class VFXTriggerableOnFly : TriggerableVFX
{
    public override void SetTriggerEvent()
    {
        // Without a player manager nothing is hooked up, and this is not tried again later.
        if (PlayerManager.Instance is not { } players) return;
        players.DefaulAnimationController?.StartSuperFlyEvent.Add(this, StartVFX);
        players.DefaulAnimationController?.StopSuperFlyEvent.Add(this, StopVFX);
        players.DefaulPlayer?.PlayerDisableEvent.Add(this, StopVFX);
        players.DefaulPlayer?.PlayerEnableEvent.Add(this, StopVFX);
    }

    public override void UnsetTriggerEvent()
    {
        if (PlayerManager.Instance is not { } players) return;
        players.DefaulAnimationController?.StartSuperFlyEvent.Remove(StartVFX);
        players.DefaulAnimationController?.StopSuperFlyEvent.Remove(StopVFX);
        players.DefaulPlayer?.PlayerDisableEvent.Remove(StopVFX);
        players.DefaulPlayer?.PlayerEnableEvent.Remove(StopVFX);
    }

    protected override void OnCreate()
    {
        // A flight already under way has raised its start event before this component could
        // listen, so the streaks are started directly.
        if (PlayerManager.Instance?.DefaulPlayer is { IsFlying: true }) StartVFX();
        SetTriggerEvent();
    }
}
