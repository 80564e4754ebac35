/*
 * Equips a fighter and carries its attacks from decision to damage. Init takes a weapon set from
 * the pool, which fills Weapons, and then picks the one to hold; DeInit undoes this in reverse.
 * The brain calls UpdateAttackState each frame to learn what the weapon can do. Attack only stores
 * a victim, and the strike comes when InvokedAttack reads that record. The held weapon reports
 * back through delegates that InitWeapon sets and DeInitWeapon clears, and these play the sounds
 * and pass the damage on.
 */
using Game.Character;
using Game.GlobalComponent;
using Game.Weapons;

namespace Game.Enemy;

/// <summary>A fighting NPC's weapons: the pooled set of its template on its hands, the one in use, and its attack record.</summary>
public sealed class SmartHumanoidWeaponController : Component, IGunHands
{
    private readonly AttackTargetParameters attackTargetParameters = new();
    private readonly AttackState attackState = new();
    private HitEntity? controllerOwner;
    private Template? usingWeapons;
    private WeaponForSmartHumanoidNPC? currentInitedWeapons;
    private Weapon? currentWeapon;

    public bool DebugLog { get; set; }
    public Speaker? WeaponAudio { get; set; }
    public List<Weapon> Weapons { get; } = [];

    public Weapon? CurrentWeapon => currentWeapon;
    public WeaponArchetype? CurrentArchetype => currentWeapon?.Archetype;
    public AttackTargetParameters PendingAttack => attackTargetParameters;

    public void Init(BaseNPC controlledNPC)
    {
        controllerOwner = controlledNPC.StatusNpc;
        usingWeapons = controlledNPC.SpecificNpcLinks?.UsingWeapons;
        if (usingWeapons is not null)
        {
            currentInitedWeapons = PoolManager.Instance.GetFromPool<WeaponForSmartHumanoidNPC>(usingWeapons);
            currentInitedWeapons.Object.SetParent(Object, keepWorld: false);
            currentInitedWeapons.Object.SetLocalPose(Vector3.Zero, Quaternion.Identity);
            currentInitedWeapons.Init(controlledNPC, this);
        }

        // Runs after the set's Init, which fills the list. A lone weapon is taken directly because
        // ActivateWeaponByType refuses to switch with fewer than two. Otherwise a gun with rounds
        // comes first, then a melee weapon; with an empty list both calls fail and the fighter
        // holds nothing.
        if (Weapons.Count == 1) ChangeWeapon(Weapons[0]);
        else if (!ActivateWeaponByType(WeaponArchetype.Ranged)) ActivateWeaponByType(WeaponArchetype.Melee);
    }

    public void DeInit()
    {
        controllerOwner = null;
        DeInitWeapon();
        if (currentInitedWeapons is null) return;
        // Must precede the return to the pool: it empties Weapons and moves the hand mounts back
        // under the set, which would otherwise stay on this NPC's hands.
        currentInitedWeapons.DeInit();
        if (PoolManager.Exists) PoolManager.Instance.ReturnToPool(currentInitedWeapons.Object);
        currentInitedWeapons = null;
    }

    /// <summary>The attack record of this frame. Unlike the player, an NPC swinging a blade does not aim.</summary>
    public AttackState UpdateAttackState(bool attack) => attackState.Update(currentWeapon, attack, aimsMelee: false);

    /// <summary>
    /// Bare hands and melee weapons count as loaded; only a gun can run out.
    /// </summary>
    public bool CheckCurrentWeaponAmmoExist() => currentWeapon is not RangedWeapon gun || gun.AmmoCount > 0;

    public bool ActivateWeaponByType(WeaponArchetype newWeaponArchetype)
    {
        // The archetype already in hand succeeds without a look at its ammunition.
        if (currentWeapon is not null && currentWeapon.Archetype == newWeaponArchetype) return true;
        if (Weapons.Count < 2) return false;
        // Takes the first match in list order and passes over guns with no rounds left.
        var next = Weapons.Find(weapon => weapon.Archetype == newWeaponArchetype && weapon is not RangedWeapon { AmmoCount: <= 0 });
        if (next is null) return false;
        ChangeWeapon(next);
        return true;
    }

    public void Attack(HitEntity entity)
    {
        attackTargetParameters.AttackMethod = AttackMethod.AttackEntity;
        attackTargetParameters.Victim = entity;
    }

    public void ChangeWeapon(Weapon newWeapon)
    {
        if (newWeapon == currentWeapon) return;
        DeInitWeapon();
        InitWeapon(newWeapon);
    }

    public void MeleeWeaponAttack(int meleeAttackState)
    {
        if (currentWeapon is MeleeWeapon melee) melee.MeleeAttack(meleeAttackState);
    }

    public void AttackWithWeapon() => InvokedAttack();

    public void InvokedAttack()
    {
        // After DeInit both weapon and owner are null, so a late call does nothing.
        if (currentWeapon is null || controllerOwner is null || attackTargetParameters.Victim is not { } victim) return;
        currentWeapon.Attack(controllerOwner, victim);
    }

    public void HideWeapon()
    {
        if (currentWeapon is not null) currentWeapon.Object.Active = false;
    }

    public void ShowWeapon()
    {
        if (currentWeapon is not null) currentWeapon.Object.Active = true;
    }

    public void CheckReloadOnWakeUp()
    {
        // An empty magazine is filled at once on enabling, without going through RechargeStarted
        // and its sound.
        if (currentWeapon is RangedWeapon { AmmoInCartridgeCount: 0 } gun) gun.RechargeFinish();
    }

    protected override void OnEnable() => CheckReloadOnWakeUp();

    private void InitWeapon(Weapon weapon)
    {
        currentWeapon = weapon;
        weapon.Object.Active = true;
        weapon.Init();
        weapon.PerformAttackEvent = PerformAttackEvent;
        weapon.InflictDamageEvent = InflictDamageEvent;
        if (weapon is RangedWeapon gun) gun.RechargeStartedEvent = RechargeStarted;
    }

    private void DeInitWeapon()
    {
        if (currentWeapon is null) return;
        // The weapon outlives this fight in its pooled set, so its handlers are cleared before it
        // is let go; one left behind would still call this controller when another NPC fires.
        currentWeapon.PerformAttackEvent = null;
        currentWeapon.InflictDamageEvent = null;
        if (currentWeapon is RangedWeapon gun) gun.RechargeStartedEvent = null;
        currentWeapon.DeInit();
        currentWeapon.Object.Active = false;
        currentWeapon = null;
    }

    private void PerformAttackEvent(Weapon weapon)
    {
        weapon.PlayAttackSound(WeaponAudio);
        if (weapon is RangedWeapon { Muzzle: { } muzzle } gun) WeaponManager.Instance?.StartShootSFX(muzzle, gun.ShotSfx);
    }

    private static void InflictDamageEvent(Weapon weapon, HitEntity? owner, HitEntity victim, Vector3 hitPos, Vector3 hitVector, float defenceReduction) =>
        victim.OnHit(weapon.WeaponDamageType, owner, weapon.Damage, hitPos, hitVector, defenceReduction);

    private void RechargeStarted(Weapon weapon)
    {
        if (weapon is RangedWeapon gun) gun.PlayRechargeSound(WeaponAudio);
    }
}
