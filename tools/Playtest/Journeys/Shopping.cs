/*
 * Drives two runs of the game over one saved profile, checking after each step both what the
 * screen offers and what the game's own state holds. Play seeds the profile before the first
 * start, then carries one budget through bonus, exchange and purchase, so each amount checked
 * depends on the steps before it. The second start edits nothing, and what it finds was left by
 * the first run. The static properties look up live objects on each use, which lets the same
 * checks serve both runs.
 */
using Content;
using Content.Catalogue;
using Content.Scenes;
using Content.Sounds;
using Game.Character;
using Game.GlobalComponent;
using Game.Shop;
using Game.UI;
using Game.Weapons;

namespace Playtest.Journeys;

/// <summary>
/// The player opens the shop and finds a sale badge, is short of money for a rifle, trades gems for the rest, buys it and picks
/// a slot for it. After a restart the rifle is still in its slot, and the weapon choice puts it in the hero's hands.
/// </summary>
public sealed class Shopping : Journey
{
    /// <summary>
    /// Below the rifle's price even after the daily bonus: 1800 + 200 = 2000 still leaves GET MONEY
    /// on offer instead of BUY.
    /// </summary>
    private const int StartMoney = 1800;
    /// <summary>
    /// Enough for the exchange, which takes 5, but the 5 left are far short of the 80 asked for the
    /// extra slot later on.
    /// </summary>
    private const int StartGems = 10;

    protected override GameDescription Description => UpdraftGame.Description;

    private static WeaponController Holder => PlayerManager.Instance!.DefaultWeaponController!;

    /// <summary>
    /// Worked out anew through Holder on each use, so nothing from before the restart is kept.
    /// </summary>
    private static int MainSlot => Holder.WeaponSet.FirstSlotOfType(WeaponSlotTypes.Main);

    /// <summary>
    /// Inactive tiles count too, so a tile is found even while its category is closed. First throws
    /// when no tile carries the id.
    /// </summary>
    private static SceneObject Tile(int id) => Stage.FindAll<ShopItem>(includeInactive: true).First(tile => tile.GameItem.ID == id).Object;

    protected override void Play()
    {
        // The values have to be stored before Start, so that the game comes up with them. The two
        // flags belong to the performance detection and the privacy view, for which the journey
        // has no step of its own.
        player.Playthrough.EditProfile(() =>
        {
            BaseProfile.StoreValue(StartMoney, PlayerInfoManager.KeyOf(PlayerInfoType.Money));
            BaseProfile.StoreValue(StartGems, PlayerInfoManager.KeyOf(PlayerInfoType.Gems));
            BaseProfile.StoreValue(true, PerformanceDetecting.DetectedKey);
            BaseProfile.StoreValue(true, PrivacyViewController.ConfirmedKey);
        });
        player.Playthrough.Start();
        player.WaitToSee("UPDRAFT");
        player.Wait(0.5f);
        player.Shot("title");
        player.Click("Play");
        player.WaitUntil(() => Stage.ActiveScene.Name == GameScene.Name, seconds: 20);
        player.WaitToSee("Daily bonus");
        player.Wait(0.5f);
        player.Shot("daily-bonus");
        player.Click("Receive");
        // An exact match, so the bonus must be 200 and nothing else may have touched the money:
        // 1800 becomes 2000.
        player.WaitUntil(() => PlayerInfoManager.Money == StartMoney + 200);
        player.Wait(1);
        player.Shot("hud");

        player.Press(Key.B);
        player.WaitUntil(() => ShopManager.IsOpen);
        player.Wait(0.4f);
        Expect(SalesManager.CurrentSales.Count > 0, "some items on sale today");
        var onSale = Stage.FindAll<ShopItem>(includeInactive: true).First(tile => SalesManager.CurrentSales.ContainsKey(tile.GameItem.ID));
        // The item on sale can be in any category, so the category is found from the tile: its
        // container is the tile's third ancestor. It is opened first to bring the tile into view
        // for the click that follows.
        player.Click(Stage.FindAll<ShopCategory>().First(category => category.Container == onSale.Object.Parent!.Parent!.Parent).Object);
        player.Click(onSale.Object);
        player.WaitUntil(() => player.Sees(onSale.SaleImage!));
        player.Wait(0.4f);
        player.Shot("sale");

        player.Click("Weapons");
        player.Click(Tile(ItemCatalogue.Rifle));
        player.WaitToSee("Skyline Rifle");
        // Both captions are checked, since the button must offer the exchange and must not offer
        // the purchase.
        Expect(player.CanClick("GET MONEY") && !player.CanClick("BUY"), "the rifle is out of reach with the money in hand");
        player.Wait(0.4f);
        player.Shot("short-of-money");
        player.Click("GET MONEY");
        player.WaitToSee("To buy this product you need");
        player.Wait(0.4f);
        player.Shot("exchange");
        player.Click("Exchange");
        player.WaitUntil(() => player.CanClick("BUY"));
        ExpectEqual(PlayerInfoManager.Gems, StartGems - 5);

        player.Heard(Sfx.Click, Sfx.Purchase);
        player.Click("BUY");
        player.WaitToSee("Choose a weapon slot");
        player.Wait(0.4f);
        player.Shot("slot");
        player.Click("Main");
        player.Wait(0.3f);
        // The slot is checked in the stored loadout first and on the hero next, because one could
        // change without the other. A slot with no entry gives the default value here instead of
        // throwing.
        ExpectEqual(PlayerStoreProfile.CurrentLoadout.Weapons.GetValueOrDefault(Loadout.KeyFromWeaponSlot(MainSlot)), ItemCatalogue.Rifle);
        Expect(Holder.WeaponSet.Slots[MainSlot].WeaponInstance is { } rifle && rifle.Object.Parent is not null, "the hero carries the rifle");
        // A bound, not an exact sum: the purse held at least 2000 before the purchase, so less
        // than 100 left means that the price was really paid.
        Expect(PlayerInfoManager.Money < 100, "the rifle took the money");
        Expect(player.Heard(Sfx.Click), "the button clicks");
        Expect(player.Heard(Sfx.Purchase), "the purchase chimes");
        Expect(PreviewManager.Instance?.CurrentPreviewObject?.Parent?.Name == "PreviewWeaponPlaceholder", "the dummy holds the rifle");
        player.Shot("bought");

        player.Playthrough.Start();
        player.WaitToSee("UPDRAFT");
        player.Click("Play");
        player.WaitUntil(() => Stage.ActiveScene.Name == GameScene.Name, seconds: 20);
        // A missing bonus panel cannot be waited for, so the panel gets a fixed time in which it
        // could appear before its absence is checked.
        player.Wait(1.5f);
        Expect(!player.Sees("Daily bonus"), "no second bonus on the same day");
        ExpectEqual(PlayerStoreProfile.CurrentLoadout.Weapons.GetValueOrDefault(Loadout.KeyFromWeaponSlot(MainSlot)), ItemCatalogue.Rifle);
        player.Press(Key.Tab);
        player.WaitToSee("Choose a weapon");
        player.WaitToSee("Skyline Rifle");
        Expect(Stage.FindAll<UIWeaponHelper>().First(slot => slot.Object.Name == "Heavy").Button is { Interactable: false }, "an empty slot offers nothing to take");
        player.Wait(0.4f);
        player.Shot("weapon-choice");
        player.Click("Heavy II");
        player.WaitToSee("Buy slot?");
        player.WaitToSee("Do you realy want to buy Extra Heavy Slot for 80 gems?");
        // The question is still asked when the gems fall short, 5 against 80, but Yes cannot be
        // pressed; No is the way back to the weapon choice.
        Expect(Stage.FindAll<UiButton>().First(button => button.Object.Name == "Yes") is { Interactable: false }, "five gems do not buy the slot");
        player.Shot("buy-slot");
        player.Click("No");
        player.Click("Main");
        // The pattern demands a weapon in hand, so an empty hand and an empty slot, both null,
        // cannot pass as equal.
        player.WaitUntil(() => Holder.CurrentWeapon is { } held && held == Holder.WeaponSet.Slots[MainSlot].WeaponInstance);
        Expect(!player.Sees("Choose a weapon") && Time.Scale > 0, "the choice closes and the game goes on");
        player.Shot("rifle-in-hand");
        player.Press(Key.B);
        player.WaitUntil(() => ShopManager.IsOpen);
        player.Click("Weapons");
        player.Click(Tile(ItemCatalogue.Rifle));
        player.Wait(0.3f);
        Expect(player.CanClick(ShopManager.UnequipCaption), "the rifle is owned and in hand after a restart");
        player.Shot("owned");
    }
}
