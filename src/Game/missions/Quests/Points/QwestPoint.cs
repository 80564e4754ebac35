using Game.Character;

namespace Game.GlobalComponent.Qwest;

/// <summary>A place the player must reach on foot. It tells its task and goes back to its pool.</summary>
public sealed class QwestPoint : Component
{
    public BaseTask? Task { get; set; }

    protected override void OnOverlapBegin(Collider other)
    {
        if (!IsRunning || Task is null || !other.Object.Has<CharacterSensor>() || !GameEventManager.HasInstance) return;
        var hub = GameEventManager.Instance;

        // While another quest's countdown runs its task never hears the event, so the point stays for later.
        if (hub.CurrentTimeQwest is not null && hub.CurrentTimeQwest != Task.CurrentQwest) return;
        var task = Task;
        Task = null;
        hub.Event.PointReachedEvent(Object.Position, task);
        PoolManager.Instance.ReturnToPool(this);
    }
}
