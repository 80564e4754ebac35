namespace Game.Items;

/// <summary>What an item is to the equipment manager, which dispatches on it rather than on the item's class.</summary>
public enum ItemsTypes
{
    None = -1,
    Weapon = 0,
    PatronContainer = 1,
    Clothes = 2,
    Accessory = 3,
    Ability = 4,
    Pack = 5,
    Bonus = 6,
    PowerUp = 7,
    Vehicle = 8,
    Money = 9,
    HealthKit = 20,
    BodyArmor = 21,
}

public enum BonusTypes
{
    VIP = 0,
    Money = 1,
    WeaponSlot = 2,
}

/// <summary>Body slots from 0, accessory slots from 100.</summary>
public enum SkinSlot
{
    Head = 0,
    Face = 1,
    Body = 2,
    Arms = 3,
    Forearms = 4,
    Hands = 5,
    Thighs = 6,
    Shins = 7,
    Foots = 8,
    ExternalBody = 9,
    ExternalFoots = 10,
    ExternalForearms = 11,
    Hat = 100,
    Glass = 101,
    Mask = 102,
    LeftBracelet = 103,
    RightBracelet = 104,
    LeftHuckle = 105,
    RightHuckle = 106,
    LeftPalm = 107,
    RightPalm = 108,
    LeftToe = 109,
    RightToe = 110,
}

/// <summary>Where the preview room's camera looks from.</summary>
public enum PreviewCameraPositions
{
    None = 0,
    FullBody = 1,
    Weaponry = 2,
    Head = 3,
    Hands = 4,
    Feet = 5,
    Vehicle = 6,
    BigVehicle = 7,
}

public enum PreviewDummyPositions
{
    None = 0,
    Centre = 1,
    Weaponry = 2,
    Aside = 3,
}

public enum PreviewItemPositions
{
    None = 0,
    Stand = 1,
    Garage = 2,
}

/// <summary>The preview dummy's poses, the animator's integer "AnimationType".</summary>
public enum PreviewAnimType
{
    Idle = 0,
    Melee = 1,
    Pistol = 2,
    Rifle = 3,
    Heavy = 4,
    Fly = 5,
    Rope = 6,
    Kick = 7,
    Landing = 8,
    Climb = 9,
}
