using Game.Character;
using Game.Character.CharacterController;
using Game.Character.Extras;
using Game.GlobalComponent;
using Game.GlobalComponent.HelpfulAds;

namespace Game.Weapons;

/// <summary>
/// A firearm: a magazine refilled from a reserve by a timed reload, a fire-rate cooldown, scatter, pellets for shotguns,
/// hit-scan rays through the targeting service, a tracer and a noise that alarms the people nearby.
/// </summary>
public partial class RangedWeapon : Weapon
{
    /// <summary>Seconds a big gun stays visible after it was last aimed.</summary>
    public const float TimeToDisableBigGunModel = 1;

    public const float SaveAmmoTime = 5;
    public const string MuzzleName = "Muzzle";

    protected static int characterLayerMask;
    protected static int charactetLayerNumber = -1;

    protected Player? player;
    protected float maxScatterRadius;
    protected int ammoInCartridgeCount;
    protected float rechargeStartTime;
    private Routine? recharge;

    static RangedWeapon() => StaticState.OnReset(() => charactetLayerNumber = -1);

    public RangedWeaponType RangedWeaponType { get; set; } = RangedWeaponType.Pistol;

    /// <summary>The weapon's objects are shown only while it is aimed or fired.</summary>
    public bool BigGun { get; set; }

    public ShotSFXType ShotSfx { get; set; } = ShotSFXType.Gun;

    /// <summary>When set, each shot draws the shared tracer.</summary>
    public SceneObject? Tracer { get; set; }

    public Sound? RechargeSound { get; set; }
    public int ShotgunBulletsCount { get; set; } = 8;

    /// <summary>Seconds.</summary>
    public float RechargeDelay { get; set; } = 1;

    /// <summary>The widest a shot strays, in degrees.</summary>
    public float ScatterAngle { get; set; }

    /// <summary>Degrees the camera kicks up per shot.</summary>
    public float FireKickPower { get; set; }

    /// <summary>Off for lent weapons: the reserve is never spent.</summary>
    public bool IsFiniteAmmo { get; set; } = true;

    public float ShootAlarmRange { get; set; } = 10;
    public SceneObject? Muzzle { get; set; }
    public bool IgnoreMuzzleDirection { get; set; }
    public bool IsRecharging { get; protected set; }
    public JointAmmoContainer? AmmoContainer { get; set; }

    /// <summary>How close NPCs come before they open fire with it.</summary>
    public float RangedFireDistanceNPC { get; set; } = 15;

    public int AmmoCartridgeCapacity { get; set; } = 1;

    /// <summary>The weapon's own reserve, used when it has no shared container (NPC guns).</summary>
    public int AmmoOutOfCartridgeCount { get; set; }

    /// <summary>Above 0 the player pays each shot with stamina instead of rounds.</summary>
    public float EnergyCost { get; set; }

    public Vector3 LastHitDirectionVector { get; set; }
    public Vector3 LastHitPosition { get; set; }
    public float LastGetStateTime { get; set; }

    public AttackEvent? AmmoChangedEvent { get; set; }
    public AttackEvent? RechargeStartedEvent { get; set; }
    public AttackEvent? RechargeSuccessfullEvent { get; set; }
    public AttackEvent? AfterAttackEvent { get; set; }

    public virtual int AmmoInCartridgeCount
    {
        get => player is not null && EnergyCost > 0 ? (int)(Stamina!.Current / EnergyCost) : ammoInCartridgeCount;
        set => ammoInCartridgeCount = value;
    }

    public virtual int AmmoCount => Reserve + ammoInCartridgeCount;

    public virtual string AmmoCountText => IsFiniteAmmo ? $"{AmmoInCartridgeCount} / {Reserve}" : AmmoInCartridgeCount.ToString();

    public bool IsCartridgeEmpty => AmmoInCartridgeCount <= 0;

    public Vector3 ScatterVector => GetScatterVector();

    /// <summary>The shared container's count for the player, the weapon's own for anyone else.</summary>
    protected int Reserve
    {
        get => AmmoContainer?.AmmoCount ?? AmmoOutOfCartridgeCount;
        set
        {
            if (AmmoContainer is not null) AmmoContainer.AmmoCount = value;
            else AmmoOutOfCartridgeCount = value;
        }
    }

    protected CharacterStat? Stamina => player?.stats.stamina;

    protected bool IsDefaultPlayers => WeaponOwner is not null && WeaponOwner == PlayerManager.Instance?.DefaulPlayer;

    public override void Init()
    {
        base.Init();
        if (charactetLayerNumber < 0)
        {
            charactetLayerNumber = Layers.Character;
            characterLayerMask = 1 << charactetLayerNumber;
        }

        player = WeaponOwner as Player;
        AmmoContainer = player is not null ? AmmoManager.Instance?.GetContainer(AmmoType) : null;
        if (IsCartridgeEmpty) RechargeFinish();
    }

    public override void DeInit()
    {
        AmmoChangedEvent = null;
        RechargeStartedEvent = null;
        Discharge();
        base.DeInit();
    }

    public virtual void ChangeAmmo(int amount)
    {
        if (amount <= 0)
        {
            if (EnergyCost != 0 && player is not null) Stamina!.SetAmount(-EnergyCost);
            else ammoInCartridgeCount += amount;
        }
        else
        {
            Reserve += amount;
        }

        AmmoChangedEvent?.Invoke(this);
    }

    /// <summary>What the gun can do now. Asked every step while the trigger is held, so it also starts reloads.</summary>
    public virtual RangedAttackState GetRangedAttackState()
    {
        LastGetStateTime = Time.Now;
        if (FriendInLineOfFire(requireHuman: false)) return RangedAttackState.ShootInFriendly;
        if (IsOnCooldown) return RangedAttackState.Idle;
        if (IsRecharging) return RangedAttackState.Recharge;
        if (!IsCartridgeEmpty) return RangedAttackState.Shoot;

        CheckRecharge();
        return IsRecharging && EnergyCost == 0 ? RangedAttackState.Recharge : RangedAttackState.Idle;
    }

    public void CheckRecharge()
    {
        if (!IsRecharging && (Reserve > 0 || !IsFiniteAmmo) && AmmoInCartridgeCount < AmmoCartridgeCapacity) RechargeCall();

        var isCurrent = player is not null && WeaponController.OfPlayer?.CurrentWeapon == this;
        if (Reserve > 0 || !IsFiniteAmmo || !isCurrent || HelpfullAdsManager.Instance is not { } help) return;
        help.OfferAssistance(EnergyCost != 0 ? HelpfullAdsType.Stamina : HelpfullAdsType.Ammo, null);
    }

    /// <summary>Starts the reload; vehicle guns call it themselves.</summary>
    public void RechargeCall()
    {
        if (!Object.IsActive) return;
        recharge = Run(Recharging());
    }

    /// <summary>Reload progress from 0 to 1, for the reload rings of vehicle guns.</summary>
    public float GetRechargeStatus() => (Time.Now - rechargeStartTime) / RechargeDelay;

    public void RechargeStart()
    {
        IsRecharging = true;
        rechargeStartTime = Time.Now;
        RechargeStartedEvent?.Invoke(this);
        if (BigGun) ShowWeaponObjects(true);
    }

    public void RechargeFinish()
    {
        IsRecharging = false;
        if (IsFiniteAmmo)
        {
            var reserve = Reserve;
            var take = reserve < 0 ? 0 : Math.Min(AmmoCartridgeCapacity - ammoInCartridgeCount, reserve);
            ammoInCartridgeCount += take;
            Reserve = reserve - take;
        }
        else
        {
            ammoInCartridgeCount = AmmoCartridgeCapacity;
        }

        AmmoChangedEvent?.Invoke(this);
        RechargeSuccessfullEvent?.Invoke(this);
        if (IsDefaultPlayers && EnergyCost <= 0) AmmoContainer?.SaveAmmo();
    }

    /// <summary>Puts the magazine back into the reserve: a gun that is put away keeps nothing loaded.</summary>
    public void Discharge()
    {
        recharge?.Stop();
        IsRecharging = false;
        if (IsFiniteAmmo && ammoInCartridgeCount > 0)
        {
            Reserve += ammoInCartridgeCount;
            if (IsDefaultPlayers) AmmoContainer?.SaveAmmo();
        }

        ammoInCartridgeCount = 0;
    }

    public void PlayRechargeSound(Speaker? source) => PlaySound(source, RechargeSound);

    /// <summary>Kept for the holders that ask for it; the scatter is always taken in the muzzle's frame.</summary>
    public void SetScatterCalculateFromMuzzle() => ScatterCalculateFromMuzzle = true;

    public bool ScatterCalculateFromMuzzle { get; private set; }

    protected override void OnStart()
    {
        base.OnStart();
        maxScatterRadius = MathF.Tan(ScatterAngle * Scalar.DegToRad);
        if (DebugLog) Log.Info($"{Object.Name}: scatter radius {maxScatterRadius}");
        Muzzle ??= Object.FindDescendant(MuzzleName);
        if (Muzzle is null) Log.Error($"Can't find Muzzle on {Object.Path}");
        Archetype = WeaponArchetype.Ranged;
        if (WeaponObjects.Length == 0) WeaponObjects = [Object];
    }

    protected override void OnFrame()
    {
        if (!BigGun || IsRecharging) return;
        ShowWeaponObjects(Time.Now <= LastGetStateTime + TimeToDisableBigGunModel);
    }

    private IEnumerator<Wait> Recharging()
    {
        RechargeStart();
        yield return Wait.Seconds(RechargeDelay);
        RechargeFinish();
    }

    private void ShowWeaponObjects(bool shown)
    {
        foreach (var part in WeaponObjects)
        {
            if (part != Object) part.Active = shown;
        }
    }
}
