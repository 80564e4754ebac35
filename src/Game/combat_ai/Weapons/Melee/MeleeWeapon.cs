using Game.Character;
using Game.Character.CharacterController;
using Game.Character.Extras;

namespace Game.Weapons;

/// <summary>
/// Fists, blades, clubs and axes. The weapon hurts nobody by itself: it offers the animator a random move, and when the
/// move strikes it switches that move's damage trigger on for the swing. The player's attack speed shortens moves and pauses.
/// </summary>
public class MeleeWeapon : Weapon
{
    /// <summary>How far the noise of the player's swing carries.</summary>
    public const float AlarmRange = 5;

    /// <summary>How the animator holds the weapon.</summary>
    public enum MeleeWeaponType
    {
        Hand = 0,
        Knife = 1,
        DoubleHand = 2,
        BattleAxe = 3,
    }

    /// <summary>One move: the animator's state, the collider that hurts during it, and its length in seconds.</summary>
    public sealed record MeleeAnim
    {
        public MeleeAttackState AnimationState { get; set; }
        public MeleeDamageTrigger? DamageTrigger { get; set; }
        public float AnimationLength { get; set; } = 0.5f;
    }

    /// <summary>A move's trigger goes live a fifth of the way into the move, and off at its end.</summary>
    private const float LiveFromShare = 0.2f;

    private int animationRandom;
    private float meleeWeaponPlayerAttackSpeed = 1;
    private float baseDelay;
    private float[] animationsLength = [];
    private bool upgradesReady;
    private Player? player;

    public MeleeWeaponType MeleeType { get; set; }
    public MeleeAnim[] MeleeAnimations { get; set; } = [];

    public int LastMove => animationRandom;

    public MeleeAttackState GetMeleeAttackState()
    {
        if (IsOnCooldown) return MeleeAttackState.Idle;
        if (MeleeAnimations.Length == 0) return MeleeAttackState.None;
        animationRandom = Rng.Range(0, MeleeAnimations.Length);
        return MeleeAnimations[animationRandom].AnimationState;
    }

    /// <summary>
    /// Arms the triggers for whoever holds the weapon now: a fist or foot trigger goes onto that limb of the holder. NPC weapon
    /// sets are pooled, so each trigger finds its owner again: otherwise the next NPC would strike in the first one's name.
    /// </summary>
    public override void Init()
    {
        base.Init();
        foreach (var trigger in Triggers())
        {
            trigger.RideOnLimb(this);
            trigger.Init(this);
        }

        DamageTriggerActivator(true);
    }

    public override void DeInit()
    {
        base.DeInit();
        DamageTriggerActivator(false);
        foreach (var trigger in Triggers()) trigger.ReturnToWeapon();
    }

    public override void Attack(HitEntity owner) { }

    public override void Attack(HitEntity owner, Vector3 direction) { }

    public override void Attack(HitEntity owner, HitEntity victim) { }

    /// <summary>The holder's melee state has struck: every move of that state swings its trigger.</summary>
    public void MeleeAttack(int attackState)
    {
        if (!IsRunning) return;
        foreach (var move in MeleeAnimations)
        {
            if ((int)move.AnimationState != attackState || move.DamageTrigger is not { } trigger) continue;
            lastAttackTime = Time.Now;
            Run(TriggerController(trigger, move.AnimationLength * LiveFromShare, true));
            Run(TriggerController(trigger, move.AnimationLength, false));
            PerformAttackEvent?.Invoke(this);
        }

        HitAlarm();
    }

    public void UpdateStats(Player owner)
    {
        var speed = StatsManager.GetPlayerStat(StatsList.MeleeWeaponAttackSpeed);
        if (speed <= meleeWeaponPlayerAttackSpeed) return;
        UpdateDelay(speed);
        meleeWeaponPlayerAttackSpeed = speed;
    }

    public void UpdateDelay(float attackSpeed)
    {
        if (!upgradesReady || attackSpeed <= 0) return;
        AttackDelay = baseDelay / attackSpeed;
        for (var i = 0; i < MeleeAnimations.Length; i++) MeleeAnimations[i].AnimationLength = animationsLength[i] / attackSpeed;
    }

    public void InitUpgrades()
    {
        animationsLength = [.. MeleeAnimations.Select(move => move.AnimationLength)];
        baseDelay = AttackDelay;
        upgradesReady = true;
        foreach (var move in MeleeAnimations)
        {
            if (move.DamageTrigger is not { } trigger) continue;
            trigger.Init(this);
            trigger.Damage = Damage;
            trigger.SetAttackStatus(false);
        }

        if (player is null) return;
        var speed = StatsManager.GetPlayerStat(StatsList.MeleeWeaponAttackSpeed);
        meleeWeaponPlayerAttackSpeed = speed;
        UpdateDelay(speed);
    }

    public void DamageTriggerActivator(bool activate)
    {
        foreach (var move in MeleeAnimations)
        {
            if (move.DamageTrigger is not { } trigger) continue;
            trigger.SetAttackStatus(false);
            trigger.Object.Active = activate;
            if (activate) trigger.Damage = Damage;
        }
    }

    public void SetDamage(float newDamage)
    {
        Damage = newDamage;
        foreach (var move in MeleeAnimations)
        {
            if (move.DamageTrigger is { } trigger) trigger.Damage = newDamage;
        }
    }

    /// <summary>The player's swing is heard by those close by, whether or not it lands.</summary>
    public void HitAlarm()
    {
        if (player is null) return;
        EntityManager.Instance.OverallAlarm(player, null, Object.Position, AlarmRange);
    }

    public IEnumerator<Wait> TriggerController(MeleeDamageTrigger trigger, float timer, bool status)
    {
        yield return Wait.Seconds(timer);
        trigger.SetAttackStatus(status);
    }

    /// <summary>Each trigger once, though several moves may strike with the same one.</summary>
    private IEnumerable<MeleeDamageTrigger> Triggers() => MeleeAnimations.Select(move => move.DamageTrigger).OfType<MeleeDamageTrigger>().Distinct();

    protected override void OnStart()
    {
        Archetype = WeaponArchetype.Melee;
        base.OnStart();
        player = WeaponOwner as Player ?? Object.FindInParents<Player>();
        InitUpgrades();
    }

    /// <summary>A wielder knocked down in mid-swing stops the swing's routines, so the triggers are switched off here.</summary>
    protected override void OnDisable()
    {
        foreach (var move in MeleeAnimations) move.DamageTrigger?.SetAttackStatus(false);
    }

    /// <summary>A limb's trigger does not outlive its weapon on the figure that held it.</summary>
    protected override void OnDestroy()
    {
        foreach (var trigger in Triggers())
        {
            if (trigger.Object.IsAlive && !trigger.Object.IsUnder(Object)) trigger.Object.Destroy();
        }
    }
}
