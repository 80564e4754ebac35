using Game.GlobalComponent;

namespace Game.Weapons;

/// <summary>A grenade that leaves a lingering damage area where it lands.</summary>
public class EffectAreaProjectile : BallisticProjectile
{
    public Template? AreaEffectTemplate { get; set; }

    /// <summary>Seconds the area stays after its own effect has run out.</summary>
    public float ReturnToPoolDelay { get; set; } = 5;

    protected override void onHit(in Contact contact)
    {
        SpawnExplosion()?.Init(currentOwner, ExplosionDamage, ExplosionRange);
        if (AreaEffectTemplate is not null && PoolManager.Exists)
        {
            var pools = PoolManager.Instance;
            var up = contact.Impulse.Normalized is var lift && lift != Vector3.Zero ? lift : Vector3.Up;
            var area = pools.GetFromPool(AreaEffectTemplate, Object.Position, Quaternion.Identity);
            area.LookAt(Vector3.Zero, up);
            var effect = area.Find<EffectArea>();
            effect?.Activate(currentOwner);
            pools.ReturnToPoolWithDelay(area, ReturnToPoolDelay + (effect?.EffectDuration ?? 0));
        }

        DeInit();
    }
}
