using Game.Character;

namespace Game.GlobalComponent.Qwest;

/// <summary>The start marker of an available quest. Walking into it starts the quest.</summary>
public sealed class QwestStart : Component
{
    public Qwest? Qwest { get; set; }

    protected override void OnOverlapBegin(Collider other)
    {
        if (!IsRunning || Qwest is null || !other.Object.Has<CharacterSensor>() || !GameEventManager.HasInstance) return;
        var hub = GameEventManager.Instance;
        if (hub.CurrentTimeQwest is not null) return;
        var quest = Qwest;
        PoolManager.Instance.ReturnToPool(this);
        hub.StartQwest(quest);
    }
}
