using Game.Character;
using Game.Character.CharacterController;

namespace Game.Weapons;

/// <summary>Hurts whatever keeps touching it, every step: one figure for the player, another for anyone else.</summary>
public class DamageCollider : HitEntity
{
    public float m_PlayerDamage { get; set; }
    public float m_OtherDamage { get; set; }

    protected override void OnContactBegin(in Contact contact) => Hurt(contact);

    protected override void OnContactStay(in Contact contact) => Hurt(contact);

    private void Hurt(in Contact contact)
    {
        if (contact.OtherBody?.Object.Find<HitEntity>() is not { } victim) return;
        var damage = victim.Faction == Faction.Player ? m_PlayerDamage : m_OtherDamage;
        victim.OnHit(DamageType.Collision, this, damage, contact.Point, contact.Normal, 0);
    }
}
