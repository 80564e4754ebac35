using Game.Character;
using Game.Character.CharacterController;
using Game.Enemy;
using Game.GlobalComponent;

namespace Game.Weapons;

/// <summary>
/// Anything that is held or mounted and hurts: fists, blades, guns, launchers, laser eyes, vehicle guns. A weapon attacks when
/// its holder says so and tells the holder two things through its events: that it attacked, and whom it struck. The holder
/// applies the damage, with its own factor.
/// </summary>
public abstract class Weapon : Component
{
    /// <summary>Something happened to this weapon: an attack, a change of ammunition, a reload.</summary>
    public delegate void AttackEvent(Weapon weapon);

    /// <summary>A victim was struck. The hit vector is the direction of the blow.</summary>
    public delegate void DamageEvent(Weapon weapon, HitEntity? owner, HitEntity victim, Vector3 hitPos, Vector3 hitVector, float defenceReduction);

    private const float DefaultMeleeReach = 1;

    protected float lastAttackTime;

    public bool DebugLog { get; set; }
    public WeaponArchetype Archetype { get; set; } = WeaponArchetype.Ranged;
    public WeaponTypes Type { get; set; }
    public AmmoTypes AmmoType { get; set; } = AmmoTypes.None;
    public WeaponNameList WeaponNameInList { get; set; } = WeaponNameList.None;
    public string Name { get; set; } = "";

    /// <summary>Metres; 0 reaches as far as the camera sees for a gun, and arm's length for a blade.</summary>
    public float AttackDistance { get; set; }

    /// <summary>Of one hit, before the holder's factor.</summary>
    public float Damage { get; set; }

    public DamageType WeaponDamageType { get; set; } = DamageType.Bullet;

    /// <summary>The share of the victim's defence that this weapon passes through.</summary>
    public float DefenceIgnorence { get; set; }

    /// <summary>Seconds between two attacks.</summary>
    public float AttackDelay { get; set; }

    public Sound? SoundAttack { get; set; }
    public Sound? SoundHit { get; set; }
    public Sprite? image { get; set; }
    public bool Unique { get; set; }

    /// <summary>The visible parts, which a big gun shows only while it is used.</summary>
    public SceneObject[] WeaponObjects { get; set; } = [];

    public Vector2 AimOffset { get; set; }

    public AttackEvent? PerformAttackEvent { get; set; }
    public DamageEvent? InflictDamageEvent { get; set; }

    public HitEntity? WeaponOwner { get; set; }

    public bool IsOnCooldown => Time.Now - lastAttackTime < AttackDelay;

    public float LastAttackTime => lastAttackTime;

    public void SetWeaponOwner(HitEntity? owner) => WeaponOwner = owner;

    /// <summary>Arms the weapon for whoever holds it now. The holder calls it each time the weapon becomes current.</summary>
    public virtual void Init()
    {
        var owner = Object.FindInParents<HitEntity>();
        WeaponOwner = owner is BodyPartDamageReciever receiver ? receiver.RerouteEntity : owner;
    }

    public virtual void DeInit() { }

    public abstract void Attack(HitEntity owner);

    public abstract void Attack(HitEntity owner, Vector3 direction);

    public abstract void Attack(HitEntity owner, HitEntity victim);

    public static void PlaySound(Speaker? source, Sound? clip)
    {
        if (source is null || clip is null) return;
        source.PlayOnce(clip);
    }

    public void PlayAttackSound(Speaker? source) => PlaySound(source, SoundAttack);

    public void PlayHitSound(Vector3 hitPosition)
    {
        if (SoundHit is null) return;
        PointSoundManager.Instance?.PlayCustomClipAtPoint(hitPosition, SoundHit);
    }

    /// <summary>Settings left at zero get sensible values, so no weapon fires without a pause or reaches nowhere.</summary>
    protected override void OnStart()
    {
        if (AttackDistance <= 0)
        {
            AttackDistance = Archetype == WeaponArchetype.Melee ? DefaultMeleeReach : FarClip;
        }

        if (Damage <= 0) Damage = 1;
        if (AttackDelay <= 0) AttackDelay = 1;
    }

    /// <summary>How far the game camera sees: the reach of a gun that names none.</summary>
    protected static float FarClip => Camera.MainOrNull?.FarClip ?? 1000;

    protected void RaisePerformAttack()
    {
        lastAttackTime = Time.Now;
        PerformAttackEvent?.Invoke(this);
    }

    protected void RaiseInflictDamage(HitEntity? owner, HitEntity victim, Vector3 hitPos, Vector3 hitVector, float defenceReduction) =>
        InflictDamageEvent?.Invoke(this, owner, victim, hitPos, hitVector, defenceReduction);
}
