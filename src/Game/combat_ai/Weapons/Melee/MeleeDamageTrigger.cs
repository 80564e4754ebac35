using Game.Character;
using Game.Character.CharacterController;
using Game.Enemy;

namespace Game.Weapons;

/// <summary>
/// The collider that hurts during a move: each non-friendly entity it touches while live is struck once. It is the edge of
/// a blade or club, or a fist or foot of the one who holds the weapon: such a trigger rides on that limb while the weapon
/// is held, so a blow lands where it is seen to land.
/// </summary>
public class MeleeDamageTrigger : Component
{
    private readonly List<HitEntity> hitedObjectsList = [];
    private HitEntity? owner;
    private MeleeWeapon? parentWeapon;
    private SceneObject? home;

    public bool DebugLog { get; set; }

    /// <summary>Its own collider when unset.</summary>
    public Collider? DamageTrigger { get; set; }

    public float Damage { get; set; }

    /// <summary>
    /// The bone of the holder's figure that strikes with this trigger ("hand.L", "foot.R"); it sits on that bone as it sits
    /// on the weapon. None keeps it on the weapon.
    /// </summary>
    public string? Limb { get; set; }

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

    /// <summary>Moves onto its limb of the figure that holds <paramref name="weapon"/>; stays put when no such bone is found.</summary>
    public void RideOnLimb(MeleeWeapon weapon)
    {
        if (Limb is null || weapon.WeaponOwner is not { } holder || !weapon.Object.IsUnder(holder.Object)) return;
        home ??= Object.Parent;
        for (var up = weapon.Object.Parent; up is not null && up.IsUnder(holder.Object); up = up.Parent)
        {
            if (up.FindDescendant(Limb) is not { } bone) continue;
            Object.SetParent(bone, keepWorld: false);
            return;
        }
    }

    /// <summary>Back onto the weapon, which may go back to a pool or to another holder.</summary>
    public void ReturnToWeapon()
    {
        if (home.IsAlive) Object.SetParent(home, keepWorld: false);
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
