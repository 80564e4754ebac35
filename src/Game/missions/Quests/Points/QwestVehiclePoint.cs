using Game.Character;

namespace Game.GlobalComponent.Qwest;

/// <summary>A place the player must drive to. It stays in place until its task takes it away.</summary>
public sealed class QwestVehiclePoint : Component
{
    public BaseTask? Task { get; set; }

    public void SetRadius(float triggerRadius)
    {
        if (Object.Find<SphereCollider>() is { } sphere) sphere.Radius = triggerRadius;
    }

    protected override void OnOverlapBegin(Collider other)
    {
        if (!IsRunning || Task is null || !other.Object.Has<CharacterSource>() || !GameEventManager.HasInstance) return;
        if (PlayerInteractionsManager.Instance is not { } interactions || !interactions.IsDrivingAVehicle()) return;
        GameEventManager.Instance.Event.PointReachedByVehicleEvent(Object.Position, Task, interactions.LastDrivableVehicle);
    }
}
