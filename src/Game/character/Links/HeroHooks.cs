/*
 * Connects pickups, help offers, the yes/no panel and ability switches to the hero through
 * delegates and the IAbilityHost interface. Install fills the static hooks, and SetAbility turns a
 * flag into settings on the hero and its animation controller. Nothing here stores a body: Hero is
 * looked up at each call, so a changed body is picked up without installing again.
 */
using Game.GlobalComponent.HelpfulAds;
using Game.Items;
using Game.UI;

namespace Game.Character;

/// <summary>Answers the shop's, the pickups' and the help offers' questions about the hero, for whatever body is in use.</summary>
public sealed class HeroHooks : IAbilityHost
{
    public static readonly HeroHooks Instance = new();

    /// <summary>
    /// Null while there is no manager or body; the hooks then do nothing or answer with a default,
    /// such as (0, 0) for health.
    /// </summary>
    private static Player? Hero => PlayerManager.Instance?.Player;

    /// <summary>Called when the hero's managers wake; each hook asks for the current body when it runs.</summary>
    public static void Install()
    {
        // Plain assignments, so installing twice replaces the hooks and does not stack them.
        Abilities.Host = Instance;
        GameItemAbility.PlayerIsDefault = () => PlayerManager.Instance?.PlayerIsDefault ?? true;
        HealthPickup.PlayerHealth = () => Hero is { } hero ? (hero.Health.Current, hero.Health.Max) : (0, 0);
        HealthPickup.AddHealth = amount => Hero?.AddHealth(amount);
        HealingAds.Heal = amount => Hero?.AddHealth(amount);
        EnergyPickup.AddStamina = amount => Hero?.stats.stamina.Change(amount);
        SecondBreathAds.Recover = amount => Hero?.stats.stamina.Change(amount);
        AmmoAds.Refill = () => Hero?.AddAmmoForCurrentWeapon();
        RepairAds.Repair = share =>
        {
            // The share is a fraction of full health: 0.5 on a vehicle with a maximum of 200
            // repairs 100.
            if (PlayerInteractionsManager.Instance?.LastDrivableVehicle?.GetVehicleStatus() is { } status) status.Repair(share * status.Health.Max);
        };
        BodyArmorPickUp.UseOne = () => BodyArmorManager.Instance?.EnableSlider(true);
        UniversalYesNoPanel.PlayerIsDead = () => Hero?.Dead ?? false;
    }

    /// <summary>The superpowers switch the hero's locomotion and landing.</summary>
    public void SetAbility(AbilityFlag flag, bool on)
    {
        // Without a hero or controller the request is dropped, not remembered, so it must be made
        // again once a body exists.
        if (Hero is not { } hero || hero.animController is not { } locomotion) return;
        switch (flag)
        {
            case AbilityFlag.SuperFly:
                locomotion.useSuperFly = on;
                foreach (var button in locomotion.FlyInputs) button.Active = on;
                // ManageSuperFlying ignores the player once useSuperFly is off, so a hero still in
                // the air is reset from here.
                if (!on && hero.IsFlying) hero.ResetMoveState();
                break;
            case AbilityFlag.FlyExplosionImmunity:
                locomotion.SetExplosionInvulStatus(on);
                break;
            case AbilityFlag.FlyCollisionImmunity:
                locomotion.SetCollisionInvulStatus(on);
                break;
            case AbilityFlag.Rope:
                locomotion.useRope = on;
                foreach (var button in locomotion.ShootRopeButtons) button.Active = on;
                break;
            case AbilityFlag.RopeWhileFlying:
                locomotion.useRopeWhileFlying = on;
                break;
            case AbilityFlag.SuperKick:
                // Switching off deactivates the object, so the search must include inactive ones
                // or the kick could not be switched on again.
                if (hero.Object.FindInChildren<SuperKick>(includeInactive: true) is { } kick) kick.Object.Active = on;
                break;
            case AbilityFlag.SuperheroLanding:
                locomotion.useSuperheroLandings = on;
                // The flag is set before the hero updates its fall impact.
                hero.UpdateOnFallImpact();
                break;
            case AbilityFlag.SuperLandingExplosion:
                hero.UseSuperLandingExplosion = on;
                break;
            case AbilityFlag.ClimbWalls:
                locomotion.enableClimbWalls = on;
                break;
        }
    }

    public void ResetMovement() => Hero?.animController?.Reset();
}
