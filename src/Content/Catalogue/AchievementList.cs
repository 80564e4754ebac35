/*
 * Defines the achievements as one template whose root gets a child object for each of them. The
 * badge pictures are static sprites drawn by ItemArt.Power from path strings, and the lambda in
 * Hub joins them to titles, conditions and rewards. Add makes the child object, while Gems and
 * Money build the two kinds of reward.
 */
using Game.GameAchievements;
using Game.GlobalComponent.Qwest;
using Game.Items;
using Game.Vehicle;
using static Content.Catalogue.ItemArt;

namespace Content.Catalogue;

/// <summary>The eleven achievements, kept under the game-event hub, each with its own name, picture and reward.</summary>
public static class AchievementList
{
    public const string RootName = "Achievements";

    /// <summary>
    /// The arc ends at 49.9 and not at 50 because an arc whose ends coincide draws nothing; the gap
    /// of 0.1 gives a nearly full ellipse, and Z closes it. Other round glyphs here use the same
    /// trick.
    /// </summary>
    private static readonly Sprite Skull = Power("AchDie", 0x8B9098, "M50 24 A22 20 0 1 1 49.9 24 Z M38 60 H62 V74 H38 Z");
    /// <summary>
    /// Three steps, each 16 across and 16 up: the height goes from 60 to 44 to 28.
    /// </summary>
    private static readonly Sprite Stairs = Power("AchLevel", 0xFFC23C, "M24 76 H40 V60 H56 V44 H72 V28 H80 V76 Z");
    private static readonly Sprite Fist = Power("AchKill", 0xF5515F, "M30 40 H70 V66 Q70 78 58 78 H42 Q30 78 30 66 Z M36 28 H64 V40 H36 Z");
    /// <summary>
    /// The handle is an open outline; filling closes it along y 36, the bag's top edge.
    /// </summary>
    private static readonly Sprite Bag = Power("AchShop", 0x4CD97B, "M28 36 H72 L68 78 H32 Z M40 36 V30 A10 10 0 0 1 60 30 V36");
    /// <summary>
    /// T mirrors the last control point, so from the one at (30, 50) follow (50, 70) and (70, 50):
    /// crest, trough, crest.
    /// </summary>
    private static readonly Sprite Wave = Power("AchTank", 0x3CC8F5, "M20 60 Q30 50 40 60 T60 60 T80 60 V76 H20 Z M34 40 H66 V52 H34 Z");
    private static readonly Sprite Key = Power("AchThief", 0xE9B63B, "M36 40 A12 12 0 1 1 35.9 40 Z M44 46 H78 V54 H72 V62 H64 V54 H44 Z");
    private static readonly Sprite Fall = Power("AchFall", 0xEC5C9B, "M46 22 H54 V62 L66 50 L72 56 L50 78 L28 56 L34 50 L46 62 Z");
    private static readonly Sprite Cab = Power("AchTaxi", 0xF9C22E, "M20 62 L26 46 H74 L80 62 V70 H20 Z M34 70 A6 6 0 1 1 33.9 70 M66 70 A6 6 0 1 1 65.9 70");
    private static readonly Sprite Hook = Power("AchHook", 0x9BCB3C, "M50 20 V56 A12 12 0 1 1 38 68 H46 A4 4 0 1 0 50 64 Z");
    private static readonly Sprite Arm = Power("AchBiceps", 0xF28A24, "M26 70 Q30 40 50 36 Q64 34 66 48 Q76 44 78 56 Q76 72 56 74 Z");
    /// <summary>
    /// The inner circle runs the opposite way to the outer one (sweep flag 0 against 1), which
    /// leaves a hole of radius 12 in the disc of radius 24.
    /// </summary>
    private static readonly Sprite Coil = Power("AchRope", 0x5DB7EE, "M50 26 A24 24 0 1 1 49.9 26 Z M50 38 A12 12 0 1 0 50.1 38 Z");

    /// <summary>
    /// Stays below the sprites because static fields are initialised in textual order, and the
    /// lambda reads them. The numbers in the descriptions are only text: none is passed to an
    /// achievement here, so editing the words doesn't change a goal.
    /// </summary>
    public static readonly Template Hub = new(RootName, root =>
    {
        Add(root, new DieAchievment { achievementName = "Nine Lives and Then Some", achievementDiscription = "Get knocked out twenty times.", achievementPicture = Skull, Rewards = Gems(3) });
        Add(root, new GetLevellAchievement { achievementName = "High Flyer", achievementDiscription = "Reach level 20.", achievementPicture = Stairs, Rewards = Gems(15) });
        Add(root, new KillAchievement { achievementName = "Street Justice", achievementDiscription = "Stop fifty troublemakers yourself.", achievementPicture = Fist, Rewards = Money(2000) });
        Add(root, new GetStoreAchievement { achievementName = "Regular Customer", achievementDiscription = "Buy ten things in the shop.", achievementPicture = Bag, Rewards = Gems(5) });
        Add(root, new DrownTankAchievement { achievementName = "Submarine", achievementDiscription = "Drive a tank into deep water.", achievementPicture = Wave, Rewards = Gems(5) });
        // The description names the same three vehicles as carsYouNeed; change both together.
        Add(root, new CarThiefAchievement
        {
            achievementName = "Borrowed Wheels",
            achievementDiscription = "Take the wheel of a taxi, a police car and a sports car.",
            achievementPicture = Key,
            Rewards = Money(1500),
            carsYouNeed = [VehicleList.Taxi, VehicleList.Police, VehicleList.Supercar],
        });
        // As with the cars, the wording has to follow deathYouNeed.
        Add(root, new SuicideAchievment
        {
            achievementName = "Hard Lessons",
            achievementDiscription = "Be knocked out by a fall, a blast and deep water.",
            achievementPicture = Fall,
            Rewards = Gems(3),
            deathYouNeed = [DethType.Falling, DethType.Explosion, DethType.Drowing],
        });
        Add(root, new TaxiDriverAchievement { achievementName = "Night Shift", achievementDiscription = "Drive a taxi for ten minutes in all.", achievementPicture = Cab, Rewards = Money(3000) });
        Add(root, new GetVelderCollectionAchievement { achievementName = "Hook, Line and Sinker", achievementDiscription = "Find every lost hook in the city.", achievementPicture = Hook, Rewards = Gems(10) });
        Add(root, new GetZorvikCollectionAchievement { achievementName = "Iron Arms", achievementDiscription = "Find every golden biceps statuette.", achievementPicture = Arm, Rewards = Gems(10) });
        Add(root, new GetQuenleyCollectionAchievement { achievementName = "Knots and Coils", achievementDiscription = "Find every coil of rope.", achievementPicture = Coil, Rewards = Gems(10) });
    });

    /// <summary>
    /// The child is named after the achievement's runtime type, so renaming a class renames its
    /// object. The names stay distinct only while no type is added twice.
    /// </summary>
    private static void Add(SceneObject root, Achievement achievement) => root.AddChild(achievement.GetType().Name).Add(achievement);

    /// <summary>
    /// The amount goes into MoneyReward, and the flag makes it count as gems. No experience is set.
    /// </summary>
    private static UniversalReward Gems(int gems) => new() { MoneyReward = gems, RewardInGems = true };

    /// <summary>
    /// Experience is a quarter of the money by integer division: 2000 gives 500, 1500 gives 375,
    /// and a remainder is dropped.
    /// </summary>
    private static UniversalReward Money(int money) => new() { MoneyReward = money, ExperienceReward = money / 4 };
}
