using Game.GlobalComponent;

namespace Game.Character.CharacterController;

/// <summary>
/// One of the key bones of a lying body: it passes hits to the body's status (heads count five times), pushes the body,
/// and turns hard knocks against the world into damage.
/// </summary>
public sealed class RagdollDamageReciever : HitEntity
{
    public const float OnCollisionKnockingTreshold = 6;
    public const float MaxVelocityCounter = 15;
    public const float AppliedForceReducer = 20;

    private Body? rigidBody;

    public RagdollStatus? RdStatus { get; set; }
    public SceneObject? RecieverSensor { get; set; }
    public SceneObject? rootParent { get; set; }
    public float DamageMultiplier { get; set; } = 1;

    public Body? BodyPartRigidbody => rigidBody ??= Object.Find<Body>();
    public float Magnitude => BodyPartRigidbody?.Velocity.Length() ?? 0;

    public override void OnHit(DamageType damageType, HitEntity? owner, float damage, Vector3 hitPos, Vector3 hitVector, float defenceReduction)
    {
        if (RdStatus is null) return;
        RdStatus.OnHit(damageType, owner, damage * DamageMultiplier, hitPos, hitVector, defenceReduction);
        if (BodyPartRigidbody is { } body && hitVector != Vector3.Zero)
        {
            RdStatus.ApplyForce(body, hitVector.Normalized * Math.Min(damage, MaxVelocityCounter) / AppliedForceReducer);
        }

        SpecifficEffect(hitPos);
    }

    public override void OnDie() { }

    public void DeInit()
    {
        if (RecieverSensor is not null && PoolManager.Exists) PoolManager.Instance.ReturnToPool(RecieverSensor);
        RecieverSensor = null;
    }

    protected override void OnEnable()
    {
        rigidBody ??= Object.Find<Body>();
        Health.Setup();
        Dead = false;
    }

    protected override void OnContactBegin(in Contact contact)
    {
        if (RdStatus is null || rootParent is not null && contact.Other.Object.IsUnder(rootParent)) return;

        var layer = contact.Other.Object.Layer;
        var isScenery = layer is Layers.Terrain or Layers.SimpleStaticObject or Layers.ComplexStaticObject;
        if (isScenery && RdStatus.WakeUper?.CurrentState != RagdollState.Ragdolled) return;

        var d = Vector3.Dot(contact.RelativeVelocity, contact.Normal);
        if (MathF.Abs(d) < OnCollisionKnockingTreshold) return;

        // The player's body lying in a crowd is not hurt by the people bumping into it.
        if (RdStatus.Faction == Faction.Player && layer == Layers.Character) return;
        RdStatus.OnHit(DamageType.Collision, null, MathF.Abs(d), contact.Point, contact.Normal.Normalized, 0);
    }
}
