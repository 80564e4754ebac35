/*
 * Names the kinds of helpful ad by explicit numbers, 9 to 14 unassigned.
 */
namespace Game.GlobalComponent.HelpfulAds;

public enum HelpfullAdsType
{
    None = 0,
    Heal = 1,
    Time = 2,
    Stamina = 3,
    VehicleRepair = 4,
    Money = 5,
    Ammo = 6,
    FreeMoney = 7,
    FreeGems = 8,
    Ressurect = 15,
}
