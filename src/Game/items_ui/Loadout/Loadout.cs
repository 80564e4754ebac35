/*
 * Stores equipment as item IDs under string keys, with 0 for an empty skin slot. The two static
 * maps translate between body slots and the saved key names, and the weapon helpers do the same
 * for slot numbers. PlayerStoreProfile writes the object to the profile and reads it back, so key
 * names and property names are part of the save format.
 */
using System.Text.Json.Serialization;
using Game.Items;

namespace Game.Shop;

/// <summary>The player's saved equipment: a weapon per slot, an item per body slot, and the superpower slots.</summary>
public sealed class Loadout
{
    public const string WeaponsKeyPrefix = "WeaponSlot";
    public const int ActiveSlots = 3;
    public const int PassiveSlots = 5;
    /// <summary>
    /// Serves both as the length of the "WeaponSlot" prefix and as the number base, so the prefix
    /// has to stay 10 characters long.
    /// </summary>
    private const int fromBase = 10;

    /// <summary>
    /// SkinId and StuffManager index this map directly, so a new SkinSlot without an entry here
    /// would throw.
    /// </summary>
    public static readonly IReadOnlyDictionary<SkinSlot, string> KeyFromSkinSlot = new Dictionary<SkinSlot, string>
    {
        [SkinSlot.Head] = "HeadID",
        [SkinSlot.Face] = "FaceID",
        [SkinSlot.Body] = "BodyID",
        [SkinSlot.Arms] = "ArmsID",
        [SkinSlot.Forearms] = "ForearmsID",
        [SkinSlot.Hands] = "HandsID",
        [SkinSlot.Thighs] = "UpperLegsID",
        [SkinSlot.Shins] = "LowerLegsID",
        [SkinSlot.Foots] = "FootsID",
        [SkinSlot.Hat] = "HatID",
        [SkinSlot.Glass] = "GlassID",
        [SkinSlot.Mask] = "MaskID",
        [SkinSlot.LeftBracelet] = "LeftBraceletID",
        [SkinSlot.RightBracelet] = "RightBraceletID",
        [SkinSlot.LeftHuckle] = "LeftHuckleID",
        [SkinSlot.RightHuckle] = "RightHuckleID",
        [SkinSlot.LeftPalm] = "LeftPalmID",
        [SkinSlot.RightPalm] = "RightPalmID",
        [SkinSlot.LeftToe] = "LeftToeID",
        [SkinSlot.RightToe] = "RightToeID",
        [SkinSlot.ExternalBody] = "ExternalBodyID",
        [SkinSlot.ExternalForearms] = "ExternalForearmsID",
        [SkinSlot.ExternalFoots] = "ExternalFootsID",
    };

    /// <summary>
    /// Static fields are initialised in textual order, so this has to stay below KeyFromSkinSlot.
    /// </summary>
    public static readonly IReadOnlyDictionary<string, SkinSlot> SkinSlotFromKey = KeyFromSkinSlot.ToDictionary(pair => pair.Value, pair => pair.Key);

    public Dictionary<string, int> Weapons { get; set; } = [];

    public Dictionary<string, int> Skin { get; set; } = KeyFromSkinSlot.Values.ToDictionary(key => key, _ => 0);

    public int[] ActiveSuperpowers { get; set; } = new int[ActiveSlots];

    public int[] PasiveSuperpowers { get; set; } = new int[PassiveSlots];

    /// <summary>
    /// Computed from the slots: empty ones appear as 0, an item in two slots appears twice, and
    /// superpowers are left out.
    /// </summary>
    [JsonIgnore]
    public List<int> AllValues => [.. Skin.Values, .. Weapons.Values];

    public static string KeyFromWeaponSlot(int slotIndex) => WeaponsKeyPrefix + slotIndex;

    /// <summary>
    /// "WeaponSlot2" is cut to "2" and gives 2; a key without a number after the prefix throws.
    /// </summary>
    public static int WeaponSlotFromKey(string key) => Convert.ToInt32(key[fromBase..], fromBase);

    public int SkinId(SkinSlot slot) => Skin.GetValueOrDefault(KeyFromSkinSlot[slot]);

    /// <summary>
    /// The collections are copied too, so changes to the copy leave this loadout alone.
    /// </summary>
    public Loadout Copy() => new()
    {
        Weapons = new(Weapons),
        Skin = new(Skin),
        ActiveSuperpowers = [.. ActiveSuperpowers],
        PasiveSuperpowers = [.. PasiveSuperpowers],
    };
}
