namespace Game.GlobalComponent;

/// <summary>
/// Buttons of the interface that have no input of their own. An <see cref="InputButton"/> with one of these names lets a key
/// or a pad button click them while they are shown.
/// </summary>
public static class ActionNames
{
    public const string GetIn = "GetIn";
    public const string GetOut = "GetOut";
    public const string Metro = "Metro";
    public const string Pause = "Pause";
    public const string Map = "Map";
    public const string Weapons = "Weapons";
    public const string HealthKit = "HealthKit";
    public const string BodyArmor = "BodyArmor";
    public const string Shop = "Shop";
    public const string Upgrades = "Upgrades";

    /// <summary>On to the next line of a dialog, or past a hint that waits for a tap.</summary>
    public const string Continue = "Continue";
}
