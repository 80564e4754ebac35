/*
 * Turns combos into rewards: timed boosts to damage, defence, speed and immunity, and one-off
 * gifts of experience and health. A combo enters through StartEffect with its ComboInfo, and the
 * timed effects pass on to BaseBuff, which calls RememberOriginals when the buff becomes active,
 * AddStackEffect for a new stack and ClearStacksEffects when an active buff stops. Each timed
 * effect therefore works from values saved at activation and puts them back at the end. The
 * experience and health effects override the entry and pay out at once, so they use no stacks,
 * timer or stop.
 */
using Game.Character.CharacterController;
using Game.Weapons;

namespace Game.Character;

public sealed partial class ComboManager
{
    /// <summary>A buff that a combo starts: the combo's count may give its stacks, and a finisher ends all the others.</summary>
    public abstract class BaseComboEffect : BaseBuff
    {
        public bool MultAsStackCount { get; set; }
        public bool IsFinisher { get; set; }

        public virtual void StartEffect(ComboInfo info)
        {
            if (MultAsStackCount) currStacks = info.ComboMultiplier;
            StartEffect();
        }

        protected static Player? Hero => PlayerManager.Instance?.Player;
    }
}

/// <summary>More damage from the weapon the combo belongs to.</summary>
public sealed class DamageBurstCombo : ComboManager.BaseComboEffect
{
    public float DamagePercentPerStack { get; set; } = 10;
    public Weapon? linkedWeapon { get; set; }

    private float originalDamage;

    protected override void RememberOriginals()
    {
        // An assigned weapon is kept; otherwise the one from the parent controller is looked up
        // and remembered. With neither, the saved damage is 0 and SetDamage changes nothing.
        linkedWeapon ??= Object.FindInParents<SpecialWeaponComboController>()?.LinkedWeapon;
        originalDamage = linkedWeapon?.Damage ?? 0;
    }

    /// <summary>
    /// Worked out from the saved damage each time, so stacks add up and do not compound. With 50
    /// damage, 10 percent and 3 stacks it gives 50 + 10 * 150 / 100 = 65.
    /// </summary>
    protected override void AddStackEffect() => SetDamage(originalDamage + DamagePercentPerStack * (originalDamage * currStacks) / 100);

    protected override void ClearStacksEffects() => SetDamage(originalDamage);

    private void SetDamage(float damage)
    {
        if (linkedWeapon is MeleeWeapon melee) melee.SetDamage(damage);
        else if (linkedWeapon is not null) linkedWeapon.Damage = damage;
    }
}

/// <summary>Harder to hurt for a while.</summary>
public sealed class DefenceBurstCombo : ComboManager.BaseComboEffect
{
    public Defence DefencePerStack { get; set; } = new();

    private Defence? originalDefence;
    private Player? player;

    protected override void RememberOriginals()
    {
        // Kept for the whole run, so the defence is given back to the same hero that received it,
        // even if the current player changes meanwhile.
        player = Hero;
        originalDefence = player?.Defence.Copy();
    }

    protected override void AddStackEffect()
    {
        // The full bonus for the current stacks goes on top of the saved defence, so a second
        // stack replaces the first total and does not add to it.
        if (player is not null && originalDefence is not null) player.Defence = originalDefence + DefencePerStack * currStacks;
    }

    protected override void ClearStacksEffects()
    {
        if (player is not null && originalDefence is not null) player.Defence = originalDefence;
    }
}

/// <summary>Faster on foot, in the air and on walls.</summary>
public sealed class SpeedBurstCombo : ComboManager.BaseComboEffect
{
    public float SpeedPercentPerStack { get; set; } = 10;

    private AnimationController? animationController;
    private Vector2 originalSpeedMults;
    private float originalAirSpeed;
    private float originalClimbeSpeed;

    protected override void RememberOriginals()
    {
        animationController = PlayerManager.Instance?.AnimationController;
        if (animationController is null) return;
        (originalSpeedMults, originalAirSpeed, originalClimbeSpeed) = (animationController.SpeedMults, animationController.AirSpeed, animationController.ClimbingSpeed);
    }

    protected override void AddStackEffect()
    {
        if (animationController is null) return;
        // Two stacks of 10 percent give 1.2, and all three speeds are scaled from their saved
        // values. An air speed of 20 becomes 24.
        var factor = 1 + SpeedPercentPerStack * currStacks / 100;
        animationController.SpeedMults = originalSpeedMults * factor;
        animationController.AirSpeed = originalAirSpeed * factor;
        animationController.ClimbingSpeed = originalClimbeSpeed * factor;
    }

    protected override void ClearStacksEffects()
    {
        if (animationController is null) return;
        animationController.SpeedMults = originalSpeedMults;
        animationController.AirSpeed = originalAirSpeed;
        animationController.ClimbingSpeed = originalClimbeSpeed;
    }
}

/// <summary>No knock-downs from falls and blasts; it holds one immunity of each kind at most, and gives back what it holds.</summary>
public sealed class ImuneToFallCombo : ComboManager.BaseComboEffect
{
    public bool CollisionInvul { get; set; }
    public bool ExplosionInvul { get; set; }

    private Player? player;
    private bool holdsCollision;
    private bool holdsExplosion;

    protected override void RememberOriginals() => player = Hero;

    protected override void AddStackEffect()
    {
        if (player is null) return;
        // The flag lets further stacks pass without setting the immunity again, so one grant here
        // is matched by one release in ClearStacksEffects.
        if (CollisionInvul && !holdsCollision) (holdsCollision, player.RDCollInvul) = (true, true);
        if (ExplosionInvul && !holdsExplosion) (holdsExplosion, player.RDExpInvul) = (true, true);
    }

    protected override void ClearStacksEffects()
    {
        if (player is null) return;
        // Release depends on what was taken and not on the option, so switching CollisionInvul off
        // during the buff still gives the immunity back.
        if (holdsCollision) (holdsCollision, player.RDCollInvul) = (false, false);
        if (holdsExplosion) (holdsExplosion, player.RDExpInvul) = (false, false);
    }
}

/// <summary>Extra experience for the kill, more for longer combos.</summary>
public sealed class ExperienceBurstCombo : ComboManager.BaseComboEffect
{
    public float PerKillExpMult { get; set; } = 0.05f;
    public float MaxAdditionalExpMult { get; set; } = 1;

    public override void StartEffect(ComboManager.ComboInfo info)
    {
        // With the defaults a multiplier of 4 gives a share of 0.2, and from 20 on the cap of 1
        // holds.
        var share = MathF.Min(PerKillExpMult * info.ComboMultiplier, MaxAdditionalExpMult);
        // The cast drops the fraction: a share of 0.15 on a victim worth 50 is 7.5 and pays 7.
        // Without a victim it pays 0.
        var experience = (int)(share * (info.LastVictim?.ExperienceForAKill ?? 0));
        LevelManager.Instance.AddExperience(experience, false);
        if (DebugLog && Game.Managers.GameManager.ShowDebugs) Log.Info("Combo experience " + experience);
    }
}

/// <summary>Some health back for the kill; it may heal past the maximum.</summary>
public sealed class HPRegenCombo : ComboManager.BaseComboEffect
{
    public float PerKillHPRegen { get; set; } = 0.05f;
    public float MaxAdditionalHPRegen { get; set; } = 0.5f;

    public override void StartEffect(ComboManager.ComboInfo info)
    {
        if (Hero is not { } player) return;
        // With the defaults a multiplier of 4 heals 0.2 of the maximum, 20 out of 100, and from 10
        // on it stays at half.
        var amount = MathF.Min(PerKillHPRegen * info.ComboMultiplier, MaxAdditionalHPRegen) * player.Health.Max;
        // Player.AddHealth would cut the total at Health.Max, so it cannot be used here.
        player.Health.Current += amount;
        if (DebugLog) Log.Info("Combo health " + amount);
    }
}

/// <summary>The finisher's mark: it does nothing itself.</summary>
public sealed class EnrageCombo : ComboManager.BaseComboEffect;
