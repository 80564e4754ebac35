using Game.Character;
using Game.Character.CameraEffects;
using Game.Character.CharacterController;
using Game.GlobalComponent;
using Game.Items;
using Game.Shop;
using Game.UI;

namespace Game.Weapons;

/// <summary>
/// The player's weapon holder: the slots of the body, the one weapon in hand, the attack requests that the animation turns
/// into shots and blows, and the damage of every strike. It also keeps the HUD's ammunition count and weapon icon.
/// </summary>
public partial class WeaponController : Component, IGunHands
{
    private readonly AttackTargetParameters attackTargetParameters = new();
    private Weapon? currentWeapon;
    private int currentSlotIndex;
    private int currentWeaponIndex;
    private PlayerStoreProfile? playerProfile;
    private Player? player;
    private bool isInitialized;

    /// <summary>Slots lent by a quest, with the item each held before: the saved loadout keeps that one.</summary>
    private readonly Dictionary<int, int> lentSlots = [];

    public bool DebugLog { get; set; }
    public Speaker? AudioSource { get; set; }
    public HitEntity? Owner { get; set; }
    public Label? AmmoText { get; set; }
    public Picture? WeaponImage { get; set; }
    public List<Weapon> Weapons { get; } = [];
    public Weapon? StartWeapon { get; set; }
    public WeaponSet WeaponSet { get; set; } = new();

    /// <summary>The holder of the body the player is in now.</summary>
    public static WeaponController? OfPlayer => PlayerManager.Instance?.Player?.Object.Find<WeaponController>();

    /// <summary>The holder on the animator's own body, for its shooting states.</summary>
    public static IGunHands? HandsOf(Animator animator)
    {
        var found = animator.Object.Find<WeaponController>();
        if (found is null) Log.Error("Can't find WeaponController");
        return found;
    }

    public Weapon? CurrentWeapon => currentWeapon;
    public int CurrentSlotIndex => currentSlotIndex;
    public AttackTargetParameters PendingAttack => attackTargetParameters;

    /// <summary>The player's melee damage factor; 1 until the stats say otherwise, so a transformer's blows still hurt.</summary>
    public float meleeWeaponDamageMultipler { get; private set; } = 1;

    public void Initialization()
    {
        isInitialized = true;
        playerProfile = Object.Find<PlayerStoreProfile>();
        player = Object.Find<Player>();
        AmmoText ??= WeaponManager.Instance?.AmmoText;
        WeaponImage ??= WeaponManager.Instance?.WeaponImage;
        ActivateFists();
        Owner = Object.Find<HitEntity>();
        if (Owner is null) Log.Error("Can't find owner!");

        // A body shown without the HUD (the shop's preview, a test) has no counter to fill, and that is no fault.
        else if (Owner is Player && AmmoText is null) Log.Warning("AmmoText is not set");

        attackTargetParameters.AttackMethod = AttackMethod.None;
        UIGame.Instance?.OnExitInMenu.Add(this, OnExitToMenu);
    }

    public void Deinitialization() => currentWeapon?.DeInit();

    public void OnExitToMenu()
    {
        if (PlayerManager.Instance?.DefaulPlayer?.Object.Find<WeaponController>() == this) Deinitialization();
    }

    public void UpdatePlayerStats()
    {
        if (player is null || player.IsTransformer) return;
        meleeWeaponDamageMultipler = StatsManager.GetPlayerStat(StatsList.MeleeWeaponDamage);
        if (WeaponSet.Slots.Length > 1 && WeaponSet.Slots[1].WeaponInstance is MeleeWeapon melee) melee.UpdateStats(player);
    }

    public bool CheckIsThisWeaponControllerWeapon(Weapon weapon) => weapon == currentWeapon;

    /// <summary>After a get-up or leaving a vehicle an empty gun is loaded at once.</summary>
    public void CheckReloadOnWakeUp()
    {
        if (currentWeapon is RangedWeapon { IsCartridgeEmpty: true } gun) gun.RechargeFinish();
    }

    public void LostCurrentWeapon() { }

    public void Aim() { }

    public void Hold() { }

    // Requests: recorded here, fired by the animation's shooting state.
    public void Attack()
    {
        if (currentWeapon is null) return;
        attackTargetParameters.AttackMethod = AttackMethod.Attack;
    }

    public void Attack(HitEntity victim)
    {
        if (currentWeapon is null) return;
        attackTargetParameters.AttackMethod = AttackMethod.AttackEntity;
        attackTargetParameters.Victim = victim;
    }

    public void Attack(Vector3 direction)
    {
        if (currentWeapon is null) return;
        attackTargetParameters.AttackMethod = AttackMethod.AttackByDirection;
        attackTargetParameters.Direction = direction;
    }

    public void AttackWithWeapon() => InvokedAttack();

    public void InvokedAttack()
    {
        if (currentWeapon is null || Owner is null) return;
        switch (attackTargetParameters.AttackMethod)
        {
            case AttackMethod.Attack:
                currentWeapon.Attack(Owner);
                break;
            case AttackMethod.AttackByDirection:
                currentWeapon.Attack(Owner, attackTargetParameters.Direction);
                break;
            case AttackMethod.AttackEntity when attackTargetParameters.Victim is { } victim:
                currentWeapon.Attack(Owner, victim);
                break;
            default:
                Log.Error("Unsupported attack method!");
                break;
        }
    }

    public void MeleeWeaponAttack(int attackState)
    {
        if (currentWeapon is MeleeWeapon melee) melee.MeleeAttack(attackState);
    }

    // What the weapon in hand reports.
    public void PerformAttackEvent(Weapon weapon)
    {
        weapon.PlayAttackSound(AudioSource);
        if (weapon is not RangedWeapon gun) return;
        MakeShotFlash(gun.Muzzle, gun.ShotSfx);
        MakeShotFireKick(gun.FireKickPower);
    }

    public void InflictDamageEvent(Weapon weapon, HitEntity? owner, HitEntity victim, Vector3 hitPos, Vector3 hitVector, float defenceReduction)
    {
        var multiplier = player is not null && weapon.Archetype == WeaponArchetype.Melee ? meleeWeaponDamageMultipler : 1;
        victim.OnHit(weapon.WeaponDamageType, owner, multiplier * weapon.Damage, hitPos, hitVector, defenceReduction);
    }

    public void AmmoChanged(Weapon weapon)
    {
        if (weapon is RangedWeapon gun) UpdateAmmoText(gun);
    }

    public void RechargeStarted(Weapon weapon)
    {
        if (weapon is RangedWeapon gun) gun.PlayRechargeSound(AudioSource);
    }

    public void UpdateAmmoText(RangedWeapon weapon)
    {
        if (Owner is not Player || AmmoText is null) return;
        AmmoText.Text = weapon.AmmoCountText;
    }

    public void UpdateAmmoText()
    {
        if (currentWeapon is RangedWeapon gun) UpdateAmmoText(gun);
    }

    public void MakeShotFlash(SceneObject? muzzle, ShotSFXType type)
    {
        if (muzzle is null || WeaponManager.Instance is not { } manager) return;
        manager.StartShootSFX(muzzle, type);
    }

    public void MakeShotFireKick(float kickPower)
    {
        if (Owner is not Player || EffectManager.Instance is not { } effects) return;
        var kick = effects.Create<FireKick>();
        kick.KickAngle = kickPower;
        kick.Play();
    }

    protected override void OnAppQuit() => Deinitialization();

    /// <summary>A body that nobody set up sets itself up before its first step, so the hands are never empty.</summary>
    protected override void OnStart()
    {
        if (!isInitialized) Initialization();
    }
}
