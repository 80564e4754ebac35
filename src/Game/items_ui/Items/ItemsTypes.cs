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

/// <summary>The preview room's viewpoints.</summary>
public enum PreviewCameraPositions
{
    Counter = 0,
    Wardrobe = 1,
    Weaponry = 2,
    Garage = 3,
    WardrobeHead = 4,
    WardrobeLegs = 5,
    GarageRobot = 6,
    CounterHigh = 7,
}

/// <summary>Where the preview dummy stands; with <see cref="None"/> it stands at the top of the room.</summary>
public enum PreviewDummyPositions
{
    None = 0,
    Wardrobe = 1,
    Weaponry = 2,
    Garage = 3,
}

/// <summary>Where a shown object stands.</summary>
public enum PreviewItemPositions
{
    None = 0,
    Counter = 1,
    Garage = 2,
}

/// <summary>The preview dummy's poses, the animator's integer "AnimationType".</summary>
public enum PreviewAnimType
{
    None = -1,
    Idle = 0,
    Rifle = 1,
    Pistol = 2,
    Melee = 3,
    Shotgun = 4,
    Minigun = 5,
    RocketLauncher = 6,
    Braslet = 7,
    Body = 8,
    Hands = 9,
    Legs = 10,
    Knife = 11,
    BaseBoll = 12,
    ShowOff = 13,
    AXE = 14,
    SuitFly = 15,
    ShootRope = 16,
    SuperLanding = 17,
    ClimbWalls = 18,
    SuperKick = 19,
}
