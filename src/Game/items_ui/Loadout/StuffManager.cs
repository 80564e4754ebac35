using Game.Character;
using Game.Character.Superpowers;
using Game.Items;

namespace Game.Shop;

/// <summary>Applies items to the player: weapons into slots, clothes onto the body, powers into their slots, bonuses and packs.</summary>
public sealed partial class StuffManager : Component
{
    private static readonly List<GameItemPowerUp> activePowerUps = [];

    static StuffManager() => StaticState.OnReset(activePowerUps.Clear);

    public static StuffManager? Instance => Manager<StuffManager>.Search();

    /// <summary>The power-ups running now; they add and remove themselves.</summary>
    public static List<GameItemPowerUp> ActivePowerUps => activePowerUps;

    /// <summary>The player model's links; the player's set-up gives them.</summary>
    public StuffHelper? PlayerHelper { get; set; }

    /// <summary>The ragdoll model, dressed like the player.</summary>
    public StuffHelper? RagdollHelper { get; set; }

    private static Loadout Loadout => PlayerStoreProfile.CurrentLoadout;

    public void Init()
    {
        Manager<StuffManager>.Register(this);
        PlayerStoreProfile.LoadLoadout();
        EquipAll();
    }

    /// <summary>Draws the player and the ragdoll as the saved loadout says, and arms the player, without changing the record.</summary>
    public void EquipAll()
    {
        EquipWeapons();
        if (PlayerHelper is null) return;

        UpdateClothes(PlayerHelper, null);
        UpdateAllAccesories(PlayerHelper, null);
        if (RagdollHelper is null) return;

        UpdateClothes(RagdollHelper, null);
        UpdateAllAccesories(RagdollHelper, null);
    }

    public void EquipItem(GameItem? item, bool equipOnly)
    {
        if (item is null) return;

        var stores = true;
        switch (item.Type)
        {
            case ItemsTypes.Weapon: stores = false; ProceedWeapon(item, equipOnly); break;
            case ItemsTypes.PatronContainer: ProceedAs<GameItemAmmo>(item, "ammo", ammo => AmmoRefreshWanted?.Invoke(ammo)); break;
            case ItemsTypes.Clothes or ItemsTypes.Accessory: stores = false; ProceedSkin(item, equipOnly); break;
            case ItemsTypes.Ability: stores = false; ProceedAbility(item); break;
            case ItemsTypes.Pack: ProceedAs<GameItemPack>(item, "ItemPack", ProceedPack); break;
            case ItemsTypes.Bonus: ProceedAs<GameItemBonus>(item, "bonus", ProceedBonus); break;
            case ItemsTypes.PowerUp: ProceedAs<GameItemPowerUp>(item, "PowerUp", powerUp => ProceedPowerUp(powerUp, false)); break;
            case ItemsTypes.Vehicle: ProceedAs<GameItem>(item, "vehicle", vehicle => VehicleChosen?.Invoke(vehicle)); break;
            case ItemsTypes.HealthKit: ProceedAs<GameItemHealth>(item, "health", _ => { }); break;
            case ItemsTypes.BodyArmor: ProceedAs<GameItemBodyArmor>(item, "body armor", _ => { }); break;
            default: Log.Error("Unknown item type"); break;
        }

        if (stores) PlayerStoreProfile.SaveLoadout();
    }

    /// <summary>Asked for when bought ammunition must reach the containers; set by the ammunition manager.</summary>
    public static Action<GameItemAmmo>? AmmoRefreshWanted { get; set; }

    /// <summary>A vehicle item became the garage's main vehicle; the garage listens.</summary>
    public static Action<GameItem>? VehicleChosen { get; set; }

    /// <summary>Which vehicle item the garage holds now.</summary>
    public static Func<GameItem, bool> IsGarageVehicle { get; set; } = _ => false;

    public bool CanEquipInstantly(GameItem item, bool onBuy) => item.Type switch
    {
        ItemsTypes.Clothes or ItemsTypes.Accessory or ItemsTypes.Vehicle => true,
        _ when item is GameItemWeapon weapon => onBuy || EmptySlotFor(weapon) >= 0,

        // A power handed over in the city (a quest's reward) is worn at once when a slot of its kind is free.
        _ when item is GameItemAbility ability => onBuy || FreeAbilitySlot(ability) >= 0,
        _ => onBuy,
    };

    public static bool AlredyEquiped(GameItem item) => AlredyEquiped(item, out _);

    public static bool AlredyEquiped(GameItem item, out string key)
    {
        key = "";
        switch (item)
        {
            case GameItemPowerUp powerUp: return powerUp.isActive;
            case GameItemAbility ability: return PlayerAbilityManager.IsAbilityAdded(ability);
            case { Type: ItemsTypes.Vehicle }: return IsGarageVehicle(item);
        }

        foreach (var (slotKey, id) in Loadout.Weapons.Concat(Loadout.Skin))
        {
            if (id != item.ID) continue;

            key = slotKey;
            return true;
        }

        return false;
    }

    public static bool SkinSlotIsEmpty(SkinSlot slot) => IDInSkinSlot(slot) == 0;

    public static int IDInSkinSlot(SkinSlot slot) => Loadout.SkinId(slot);

    public static GameItem? ItemInSkinSlot(SkinSlot slot) => ItemsManager.Instance?.GetItem(IDInSkinSlot(slot));

    public static bool WeaponSlotIsEmpty(int slot) =>
        Holder?.WeaponSet.SlotIsEmpty(slot) ?? Loadout.Weapons.GetValueOrDefault(Loadout.KeyFromWeaponSlot(slot)) == 0;

    protected override void OnCreate() => Manager<StuffManager>.Register(this);

    protected override void OnDestroy() => activePowerUps.Clear();

    private static void ProceedAs<T>(GameItem item, string kind, Action<T> proceed) where T : GameItem
    {
        if (item is T typed) proceed(typed);
        else Log.Warning($"Trying to proceed unknown item as {kind}.");
    }

    private static void ProceedPack(GameItemPack pack)
    {
        foreach (var packed in pack.PackedItems) ShopManager.Instance?.Give(packed, false);
    }

    private static void ProceedBonus(GameItemBonus bonus)
    {
        switch (bonus.BonusType)
        {
            case BonusTypes.VIP when bonus.BonusValue > PlayerInfoManager.VipLevel: PlayerInfoManager.VipLevel = bonus.BonusValue; break;
            case BonusTypes.Money: PlayerInfoManager.Money += bonus.BonusValue; break;
        }
    }

    private static void ProceedPowerUp(GameItemPowerUp powerUp, bool equipOnly)
    {
        if (powerUp.isActive && !equipOnly) powerUp.Deactivate();
        else powerUp.Activate();
    }
}
