/*
 * Gives each kind of pickup its own effect on being taken. Every TakePickUp override applies its
 * effect and writes its log line first, then calls the base method, which marks the pickup as
 * taken and sends the object back to its pool. An override that returns before the base call
 * therefore leaves the pickup unmarked: a health pack stays on the ground, and an unusable weapon
 * pickup is merely released. Static delegates such as AddAmmo, AddHealth and Picked link the
 * pickups to the systems that act on them, and an unset one is skipped.
 */
using System.Globalization;
using Game.Character;
using Game.GlobalComponent;
using Game.Shop;
using Game.UI;
using Game.Weapons;

namespace Game.Items;

public sealed class MoneyPickup : PickUp
{
    public override void TakePickUp()
    {
        // The upper bound is exclusive, so the 1 added makes MaxMoney itself possible: the amount
        // runs from 80 to 120.
        var amount = Rng.Range(PickUpManager.MinMoney, PickUpManager.MaxMoney + 1);
        PlayerInfoManager.Instance.ChangeInfoValue(PlayerInfoType.Money, amount, true);
        Log(MessageType.Money, amount.ToString(CultureInfo.InvariantCulture));
        base.TakePickUp();
    }
}

public sealed class BulletsPickup : PickUp
{
    /// <summary>
    /// GenerateBulletsOnPoint compares this value on the template's prototype to find the right
    /// pickup.
    /// </summary>
    public AmmoTypes BulletType { get; set; }

    /// <summary>Adds one stack of rounds to the reserve; set by the ammunition manager.</summary>
    public static Action<AmmoTypes>? AddAmmo { get; set; }

    public override void TakePickUp()
    {
        AddAmmo?.Invoke(BulletType);
        Log(MessageType.Bullets, BulletType.ToString());
        base.TakePickUp();
    }
}

public sealed class HealthPickup : PickUp
{
    /// <summary>
    /// Shares of the player's maximum health, not points.
    /// </summary>
    public static readonly IReadOnlyDictionary<PickUpManager.HealthPackType, float> healthPacksValue = new Dictionary<PickUpManager.HealthPackType, float>
    {
        [PickUpManager.HealthPackType.Small] = 0.2f,
        [PickUpManager.HealthPackType.Medium] = 0.4f,
        [PickUpManager.HealthPackType.Large] = 0.8f,
    };

    public PickUpManager.HealthPackType HealthPackType { get; set; }

    /// <summary>The player's health and its maximum, and a way to add to it; the player gives them.</summary>
    public static Func<(float Current, float Max)>? PlayerHealth { get; set; }

    public static Action<float>? AddHealth { get; set; }

    /// <summary>At full health it stays where it is.</summary>
    public override void TakePickUp()
    {
        // An unset PlayerHealth gives null and ends here too, so without a health source the pack
        // is not used up.
        if (PlayerHealth?.Invoke() is not { } health || health.Current >= health.Max) return;

        var share = healthPacksValue[HealthPackType];
        // The share is taken of the maximum and cut to whole points: a Small pack with a maximum
        // of 112 gives 22.4, so 22 are added. The log shows the share as a percentage, here 20.
        AddHealth?.Invoke((int)(share * health.Max));
        Log(MessageType.HealthPack, ((int)(share * 100)).ToString(CultureInfo.InvariantCulture));
        base.TakePickUp();
    }
}

public sealed class EnergyPickup : PickUp
{
    public float enegryCountInPickUp { get; set; } = 35;

    public static Action<float>? AddStamina { get; set; }

    public override void TakePickUp()
    {
        AddStamina?.Invoke(enegryCountInPickUp);
        Log(MessageType.Enegry, enegryCountInPickUp.ToString(CultureInfo.InvariantCulture));
        base.TakePickUp();
    }
}

public sealed class BodyArmorPickUp : PickUp
{
    /// <summary>Puts one stocked armour on at once; the body-armour manager gives it.</summary>
    public static Action? UseOne { get; set; }

    public override void TakePickUp()
    {
        if (PickUpManager.Instance.BodyArmorGameItem is { } armour && ShopManager.Instance is { } shop)
        {
            // The armour goes into stock first, so that UseOne can then put one on: a stock of 2
            // becomes 3, and the display event carries 3. The count is read and written with the
            // same gemPrice argument; keep the two calls alike.
            var count = shop.GetBIValue(armour.ID, armour.ShopVariables.gemPrice) + 1;
            shop.SetBIValue(armour.ID, count, armour.ShopVariables.gemPrice);
            PlayerEquipmentItemDisplay.CallEvent(armour, count);
        }

        UseOne?.Invoke();
        Log(MessageType.BodyArmor, "BodyArmor");
        base.TakePickUp();
    }
}

public sealed class WeaponPickup : PickUp
{
    public int GameItemWeaponId { get; set; }
    public GameItemWeapon? WeaponItem { get; private set; }

    /// <summary>Adds one stack of the weapon's rounds, for a weapon the player already owns.</summary>
    public static Action<GameItemWeapon>? AddAmmoOf { get; set; }

    public override void TakePickUp()
    {
        // The cast gives null for an unknown id and also for an item that is not a weapon; both
        // end in the warning below.
        WeaponItem = ItemsManager.Instance?.GetItem(GameItemWeaponId) as GameItemWeapon;
        if (WeaponItem is null || ShopManager.Instance is not { } shop)
        {
            global::Engine.Log.Warning($"A weapon pickup names no weapon of the catalogue: {GameItemWeaponId}");
            // This skips the base call, so the pickup goes back without a taken mark, sound or log
            // line.
            ReturnPickup();
            return;
        }

        // An owned weapon turns into ammunition; a new one is given first, so that Equip below
        // works on a weapon the player has.
        if (shop.BoughtAlredy(WeaponItem)) AddAmmoOf?.Invoke(WeaponItem);
        else shop.Give(WeaponItem, false);
        shop.Equip(WeaponItem, true);
        PointSoundManager.Instance?.PlaySoundAtPoint(Object.Position, PickUpManager.Instance.WeaponItemPickupSound, 1);
        // This does nothing unless a collection spot has registered this object. It runs before
        // the base call, while the object is still out of its pool.
        CollectionPickUpsManager.Current?.ElementWasTaken(Object);
        Log(MessageType.Item, WeaponItem.ShopVariables.Name);
        base.TakePickUp();
    }
}

public sealed class CollectionPickup : PickUp
{
    public const int Reward = 300;

    public CollectionPickUpsManager.CollectionTypes CollectionType { get; set; }
    public Sound? collectionPickupSound { get; set; }

    public override void TakePickUp()
    {
        // The find is recorded before the reward is paid, so listeners to a completed collection
        // run before the money arrives.
        CollectionPickUpsManager.Current?.ElementWasTaken(Object);
        PlayerInfoManager.Instance.ChangeInfoValue(PlayerInfoType.Money, Reward, true);
        // The sound plays at the player's position, not at the pickup's, and is skipped when no
        // tagged player is found.
        if (collectionPickupSound is not null && Stage.FindTagged(Tags.Player) is { } player)
            PointSoundManager.Instance?.PlaySoundAtPoint(player.Position, collectionPickupSound, 1);
        Log(MessageType.Money, Reward.ToString(CultureInfo.InvariantCulture));
        base.TakePickUp();
    }
}

/// <summary>Something a quest asks the player to collect.</summary>
public sealed class QuestPickUp : PickUp
{
    public const float QuestItemSpawnY = 1;

    /// <summary>The kind of quest item, by name.</summary>
    public string type { get; set; } = "";

    /// <summary>The quest task that waits for it.</summary>
    public object? RelatedTask { get; set; }

    /// <summary>Tells the quests that the item was picked; the quest hub listens.</summary>
    public static Action<Vector3, string, object?>? Picked { get; set; }

    public override void TakePickUp()
    {
        // The listener must get the task before the base call returns the object, because DeInit
        // clears RelatedTask.
        Picked?.Invoke(Object.Position, type, RelatedTask);
        Log(MessageType.QuestItem, type);
        base.TakePickUp();
    }

    public override void DeInit()
    {
        // A pooled item must not carry the task of its last use into the next one.
        RelatedTask = null;
        base.DeInit();
    }
}
