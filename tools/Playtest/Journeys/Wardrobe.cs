/*
 * Plays one shopping trip from the menu through purchases to a restart, checking the stored
 * profile and live game state as well as the screen. Play runs strictly in order: money is put
 * into the profile before the game starts, goods are bought tab by tab, and the later checks
 * depend on those purchases having succeeded. WaitUntil gives the game time to reach a state,
 * while Expect judges the state at that moment. The second half starts the playthrough again
 * without editing the profile, so what is worn then must have been kept from the first half. It
 * ends at the garage, comparing camera distances outside, inside and outside again.
 */
using Content;
using Content.Catalogue;
using Content.City;
using Content.Scenes;
using Game.Character;
using Game.Items;
using Game.Shop;
using Game.Vehicle;

namespace Playtest.Journeys;

/// <summary>
/// The player buys the racer suit and a cap, then flight, and puts flight into an active slot, and a bicycle for the garage;
/// after a restart the suit, the cap and the power are still on, and the bicycle stands in the garage by the harbour, where
/// the camera comes in close. A VIP-locked item shows its lock, and a click on it jumps to the VIP level it needs.
/// </summary>
public sealed class Wardrobe : Journey
{
    protected override GameDescription Description => UpdraftGame.Description;

    /// <summary>
    /// Inactive tiles are searched too, so a tile is found even while its list is hidden; First
    /// throws if no tile carries the id.
    /// </summary>
    private static SceneObject Tile(int id) => Stage.FindAll<ShopItem>(includeInactive: true).First(tile => tile.GameItem.ID == id).Object;

    /// <summary>
    /// Reads the stored loadout rather than the preview dummy, so trying an item on is not mistaken
    /// for owning it.
    /// </summary>
    private static bool Worn(SkinSlot slot, int id) => PlayerStoreProfile.CurrentLoadout.SkinId(slot) == id;

    /// <summary>
    /// Finds the shop entry by bonus type and level instead of by id, and throws if no tile sells
    /// that level.
    /// </summary>
    private static GameItemBonus VipItem(int level) =>
        Stage.FindAll<ShopItem>(includeInactive: true).Select(tile => tile.GameItem).OfType<GameItemBonus>().First(bonus => bonus.BonusType == BonusTypes.VIP && bonus.BonusValue == level);

    protected override void Play()
    {
        player.BeReturningPlayer();
        // Written before play begins; this sum has to cover the suit, the cap, flight and the
        // bicycle, as no step below adds money.
        player.Playthrough.EditProfile(() => BaseProfile.StoreValue(6000, PlayerInfoManager.KeyOf(PlayerInfoType.Money)));
        player.PlayFromTheMenu();
        player.Press(Key.B);
        player.WaitUntil(() => ShopManager.IsOpen);

        player.Click("Clothes");
        player.Click(Tile(ItemCatalogue.RacerSuit));
        player.WaitToSee("Racer Suit");
        player.Wait(0.3f);
        player.Shot("suit");
        var stand = PreviewManager.Instance!.PreviewDummy.Parent!;
        // Taken before the drag, because the check afterwards measures the turn against it.
        var facing = stand.LocalRotation;
        var preview = Stage.FindObject("ShopScreen")!.FindDescendant("Preview")!;
        player.Drag(player.PointOn(preview), new Vector2(-120, 0));
        Expect(Quaternion.Angle(facing, stand.LocalRotation) > 20, "a drag turns the dummy round");
        player.Shot("suit-turned");
        player.Click("BUY");
        // One purchase must fill two slots, Body with the suit and Glass with item 409, so the
        // wait ends when both are stored.
        player.WaitUntil(() => Worn(SkinSlot.Body, ItemCatalogue.RacerSuit) && Worn(SkinSlot.Glass, 409));

        player.Click("Accessories");
        player.Click(Tile(ItemCatalogue.BaseballCap));
        player.Click("BUY");
        player.WaitUntil(() => Worn(SkinSlot.Hat, ItemCatalogue.BaseballCap));
        player.Click(Tile(ItemCatalogue.VipPhone));
        var vipBadge = Stage.FindObject("ShopScreen")!.FindDescendant("VIPImage")!;
        // Seeing the badge is not enough: its picture must also be the icon of the level 2 VIP
        // item, which ties the lock to the right level.
        player.WaitUntil(() => player.Sees(vipBadge) && vipBadge.Get<Picture>().Sprite == VipItem(2).ShopVariables.ItemIcon);
        player.Wait(0.3f);
        player.Shot("vip-locked");
        player.Click(vipBadge);
        player.WaitUntil(() => ShopManager.Instance!.currentItem?.GameItem is GameItemBonus { BonusType: BonusTypes.VIP, BonusValue: 2 });
        player.Wait(0.3f);
        player.Shot("vip-item");

        player.Click("Powers");
        player.Click(Tile(ItemCatalogue.Flight));
        player.Click("BUY");
        player.WaitToSee("Choose a power slot");
        player.Wait(0.3f);
        player.Shot("power-slot");
        player.Click("Active 1");
        // The button "Active 1" stands for index 0 of the active powers.
        player.WaitUntil(() => PlayerStoreProfile.CurrentLoadout.ActiveSuperpowers[0] == ItemCatalogue.Flight);
        Expect(PlayerManager.Instance!.DefaulAnimationController!.UseSuperFly, "flight is switched on");

        player.Click("Vehicles");
        player.Click(Tile(ItemCatalogue.CourierBike));
        player.Click("BUY");
        player.WaitUntil(() => GarageManager.Instance!.MainRespawner.ObjectPrefab == Bicycle.VehiclePrefab, what: "the bicycle chosen for the garage");
        Expect(ShopManager.Instance!.BoughtAlredy(ItemCatalogue.CourierBike), "the bicycle is owned");
        player.Press(Key.Escape);
        player.Wait(0.5f);
        player.Shot("outside");

        player.Playthrough.Start();
        player.PlayFromTheMenu();
        Expect(Worn(SkinSlot.Body, ItemCatalogue.RacerSuit) && Worn(SkinSlot.Hat, ItemCatalogue.BaseballCap), "the suit and the cap are kept");
        Expect(PlayerManager.Instance!.DefaulAnimationController!.UseSuperFly, "flight is on again after a restart");

        // On the forecourt, facing the garage's open front.
        PlayerInteractionsManager.Instance!.TeleportPlayerToPosition(Places.GarageForecourt.Position, Quaternion.Euler(0, -90, 0));
        player.Wait(1.5f);
        // The parked vehicle is recognised by the template it was made from; a source without a
        // root vehicle simply does not match.
        player.WaitUntil(() => GarageSensor.Instance!.EnteredVehicles.Any(source => source.RootVehicle?.Object.Template == Bicycle.VehiclePrefab),
            seconds: 10, what: "the bicycle in the garage");
        player.Shot("garage");

        // Measured before walking in, since it serves both as the contrast to the indoor distance
        // and as the value to return to.
        var outside = CameraDistance();
        using (player.Holding(Key.W))
            player.WaitUntil(() => Vector3.Distance(Hero.Object.Position.Flat, Places.Garage.Position.Flat) < 4, seconds: 8, what: "the hero in the garage");
        player.Wait(1);
        ExpectBetween(CameraDistance(), 2.5f, 2.7f);
        // With the indoor range ending at 2.7, an outside distance above 3 proves that the camera
        // really moved closer.
        Expect(outside > 3, $"the camera {outside:0.0} m back outside");
        player.Shot("in-the-garage");
        PlayerInteractionsManager.Instance!.TeleportPlayerToPosition(Places.GarageForecourt.Position, Places.GarageForecourt.Rotation);
        player.Wait(1.5f);
        ExpectEqual(CameraDistance(), outside);
    }

    /// <summary>How far behind the hero the camera is set to stand now.</summary>
    private static float CameraDistance() =>
        CameraManager.Instance!.currMode!.Configuration is { } config && config.GetCurrentMode() is { } mode ? config.GetFloat(mode, "Distance") : -1;

    /// <summary>
    /// Looked up at each use rather than kept, so checks after the restart ask the ItemsManager
    /// current at that time.
    /// </summary>
    private static GameItemVehicle Bicycle => ItemsManager.Instance!.GetItem<GameItemVehicle>(ItemCatalogue.CourierBike)!;
}
