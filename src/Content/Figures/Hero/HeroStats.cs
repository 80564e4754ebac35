/*
 * Holds what hero stats are worth at each upgrade level, as one table in code. Table calls Stat
 * for each row, and Stat packs the numbers into a StatsMas, where the index is the number of steps
 * bought: Health is 100 at index 0 and 250 at index 5.
 */
using Game.Character;

namespace Content.Figures.Hero;

/// <summary>What each of the five upgrade steps of a stat is worth, from none bought to all five.</summary>
public static class HeroStats
{
    /// <summary>
    /// Builds a new list on each call. Rows need not rise: the sprint cost falls from 4 to 1.5 as
    /// steps are bought.
    /// </summary>
    public static List<StatsMas> Table() =>
    [
        Stat(StatsList.Health, 100, 125, 150, 180, 210, 250),
        Stat(StatsList.HealthRegeneration, 0.5f, 1, 1.5f, 2, 3, 4),
        Stat(StatsList.Stamina, 100, 120, 140, 165, 190, 220),
        Stat(StatsList.DrivingMaxSpeed, 1, 1.04f, 1.08f, 1.12f, 1.16f, 1.2f),
        Stat(StatsList.CarAcceleration, 1, 1.05f, 1.1f, 1.15f, 1.2f, 1.3f),
        Stat(StatsList.MeleeWeaponDamage, 1, 1.15f, 1.3f, 1.45f, 1.6f, 1.8f),
        Stat(StatsList.MeleeWeaponAttackSpeed, 1, 1.05f, 1.1f, 1.15f, 1.2f, 1.3f),
        Stat(StatsList.ScatterBullets, 1, 0.9f, 0.8f, 0.7f, 0.6f, 0.5f),
        Stat(StatsList.SuperFlySpeedMult, 1, 1.1f, 1.2f, 1.3f, 1.4f, 1.5f),
        Stat(StatsList.SuperFlySprintStaminaCost, 4, 3.5f, 3, 2.5f, 2, 1.5f),
        Stat(StatsList.ExplosionDamageMult, 1, 1.1f, 1.2f, 1.3f, 1.4f, 1.5f),
        Stat(StatsList.ExplosionForceMult, 1, 1.1f, 1.2f, 1.3f, 1.4f, 1.5f),
        Stat(StatsList.BulletsDefence, 0, 0.05f, 0.1f, 0.15f, 0.2f, 0.3f),
        Stat(StatsList.EnergyDefence, 0, 0.05f, 0.1f, 0.15f, 0.2f, 0.3f),
        Stat(StatsList.ExplosionsDefence, 0, 0.05f, 0.1f, 0.15f, 0.2f, 0.3f),
        Stat(StatsList.CarHealth, 1, 1.1f, 1.2f, 1.35f, 1.5f, 1.7f),
        Stat(StatsList.HealthPickupChance, 0.1f, 0.13f, 0.16f, 0.2f, 0.25f, 0.3f),
        Stat(StatsList.BodyArmorPickupChance, 0.05f, 0.07f, 0.09f, 0.12f, 0.15f, 0.2f),
    ];

    /// <summary>
    /// The count of values is not checked, so a row one number short still compiles and gives a
    /// shorter array.
    /// </summary>
    private static StatsMas Stat(StatsList stat, params float[] values) => new() { name = stat.ToString(), stat = stat, values = values };
}
