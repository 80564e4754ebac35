/*
 * Keeps a list of the entities inside the area and hits them all each time TicPeriod has passed.
 * Overlap events add and remove entries, and Activate also fills the list from the colliders the
 * base class already holds. Every path goes through the single-entity UpdateAffectedHitEntities,
 * which resolves body parts, skips ignored entities and prevents duplicates. Deactivate empties
 * the list.
 */
using Game.Character;
using Game.Enemy;

namespace Game.Weapons;

/// <summary>A cloud that hurts everyone inside it once per period, such as the gas of an area grenade.</summary>
public class DamageOverTimeArea : EffectGrowingArea
{
    private readonly List<HitEntity> affectedHitEntities = [];
    private HitEntity[] ignoreHitEntities = [];
    private float lastTicTime;

    public bool DebugLog_DoTArea { get; set; }

    /// <summary>Seconds between two hurts.</summary>
    public float TicPeriod { get; set; } = 1;

    public float DamagePerTic { get; set; } = 100;
    public DamageType DamageType { get; set; } = DamageType.Instant;

    public IReadOnlyList<HitEntity> AffectedHitEntities => affectedHitEntities;

    public void SetIgnorable(HitEntity[] entities) => ignoreHitEntities = entities;

    public override void Activate()
    {
        base.Activate();
        ResetRadius();
        // Picks up those already among the affected colliders, for whom no new overlap event may
        // come.
        UpdateAffectedHitEntities();
    }

    public override void Deactivate()
    {
        base.Deactivate();
        affectedHitEntities.Clear();
    }

    /// <summary>Only those still here and switched on are hurt; anyone who was pooled in the cloud leaves its list for good.</summary>
    public void HitThemAll()
    {
        affectedHitEntities.RemoveAll(entity => !entity.IsAlive || !entity.IsRunning);
        // The loop runs over a copy, so a hit that leads to a change in the list does not break
        // the enumeration.
        foreach (var entity in affectedHitEntities.ToArray())
        {
            entity.OnHit(DamageType, areaInitiator, DamagePerTic, Vector3.Zero, Vector3.Zero, 0);
        }

        // Those killed by this round are dropped now, so the list holds no dead between two
        // rounds.
        affectedHitEntities.RemoveAll(entity => entity.Dead);
    }

    public void UpdateAffectedHitEntities()
    {
        foreach (var collider in affectedColliders)
        {
            if (collider.Object.Find<HitEntity>() is { } entity) UpdateAffectedHitEntities(entity, delete: false);
        }
    }

    public void UpdateAffectedHitEntities(HitEntity entity, bool delete)
    {
        // A body part stands for its owner, so a body touched through three part colliders is
        // listed once and hurt once per period.
        if (entity is BodyPartDamageReciever { RerouteEntity: { } rerouted }) entity = rerouted;
        if (delete)
        {
            affectedHitEntities.Remove(entity);
            return;
        }

        // The ignore list is checked only on adding; an entity already listed stays there when
        // SetIgnorable names it later.
        if (Array.IndexOf(ignoreHitEntities, entity) < 0 && !affectedHitEntities.Contains(entity)) affectedHitEntities.Add(entity);
    }

    public void UpdateAffectedHitEntities(IEnumerable<HitEntity> entities, bool delete)
    {
        foreach (var entity in entities) UpdateAffectedHitEntities(entity, delete);
    }

    protected override void StartEffect() { }

    protected override void OnFixedStep()
    {
        base.OnFixedStep();
        // With a period of 1 and a last round at 10.0, a step at 10.98 does nothing and one at
        // 11.0 hurts; the next period counts from that step.
        if (Time.Now - lastTicTime < TicPeriod) return;
        HitThemAll();
        lastTicTime = Time.Now;
    }

    protected override void OnOverlapBegin(Collider other)
    {
        base.OnOverlapBegin(other);
        if (other.Object.Find<HitEntity>() is { } entity) UpdateAffectedHitEntities(entity, delete: false);
    }

    protected override void OnOverlapEnd(Collider other)
    {
        base.OnOverlapEnd(other);
        if (other.Object.Find<HitEntity>() is { } entity) UpdateAffectedHitEntities(entity, delete: true);
    }
}
