using Game.Character;
using Game.Character.CharacterController;
using Game.Enemy;

namespace Game.Weapons;

/// <summary>The collider that hurts during a move: each non-friendly entity it touches while live is struck once.</summary>
public class MeleeDamageTrigger : Component
{
    private readonly List<HitEntity> hitedObjectsList = [];
    private HitEntity? owner;
    private MeleeWeapon? parentWeapon;

    public bool DebugLog { get; set; }

    /// <summary>Its own collider when unset.</summary>
    public Collider? DamageTrigger { get; set; }

    public float Damage { get; set; }

    public HitEntity? Owner => owner;

    public bool IsLive => DamageTrigger is { Enabled: true };

    public void Init(MeleeWeapon weapon)
    {
        DamageTrigger ??= Object.Find<Collider>();
        owner = Object.FindInParents<HitEntity>() is var found && found is BodyPartDamageReciever receiver ? receiver.RerouteEntity : found;
        parentWeapon = weapon;
    }

    public void SetAttackStatus(bool status)
    {
        if (DamageTrigger is null) return;
        DamageTrigger.Enabled = status;
        if (status) hitedObjectsList.Clear();
    }

    protected override void OnCreate() => DamageTrigger ??= Object.Find<Collider>();

    protected override void OnOverlapBegin(Collider other)
    {
        if (!IsLive || parentWeapon is null) return;

        var victim = Victim(other);
        if (victim is null || victim == owner || hitedObjectsList.Contains(victim)) return;
        if (DebugLog && Game.Managers.GameManager.ShowDebugs) Log.Info("Boom");

        // A friend is not recorded, so a change of heart within the swing still lands.
        if (owner is not null && FactionsManager.Instance.GetRelations(owner.Faction, victim.Faction) == Relations.Friendly) return;

        var from = Object.Position;
        var aim = victim.Object.Position + victim.NPCShootVectorOffset;
        parentWeapon.InflictDamageEvent?.Invoke(parentWeapon, owner, victim, from, (aim - from).Normalized, 0);
        parentWeapon.PlayHitSound(from);
        hitedObjectsList.Add(victim);
    }

    private static HitEntity? Victim(Collider other)
    {
        var entity = other.Object.Find<HitEntity>();
        return entity switch
        {
            BodyPartDamageReciever part => part.RerouteEntity,
            RagdollDamageReciever bone => bone.RdStatus,
            _ => entity,
        };
    }
}
