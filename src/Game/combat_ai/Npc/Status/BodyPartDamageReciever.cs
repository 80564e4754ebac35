using Game.Character;

namespace Game.Enemy;

/// <summary>A collider of a body that passes its hits on to the body's entity: heads count more, fists count the same.</summary>
public class BodyPartDamageReciever : HitEntity
{
    public HitEntity? RerouteEntity { get; set; }

    /// <summary>Applied to every kind of harm but blows.</summary>
    public float DamageCounter { get; set; } = 1;

    public override void OnHit(DamageType damageType, HitEntity? owner, float damage, Vector3 hitPos, Vector3 hitVector, float defenceReduction)
    {
        var factor = damageType == DamageType.MeleeHit ? 1 : DamageCounter;
        RerouteEntity?.OnHit(damageType, owner, damage * factor, hitPos, hitVector, defenceReduction);
    }
}
