/*
 * Follows a timed power-up through purchase, use, pause, expiry and rest. The gems go into the
 * profile before play starts from the menu, and the rest reads the item's own state beside what
 * the HUD and shop show. OpenTheSwap leads to the same shop page twice, first to buy and at the
 * end to see the cooldown.
 */
using Content;
using Content.Catalogue;
using Game.Character;
using Game.Items;
using Game.Shop;
using Game.UI;

namespace Playtest.Journeys;

/// <summary>
/// The player buys the body swap and closes the shop: the body changes and the HUD's timer runs down, standing still while
/// the shop is open. At zero the hero's own body comes back, and the shop shows the power-up resting.
/// </summary>
public sealed class PowerUp : Journey
{
    protected override GameDescription Description => UpdraftGame.Description;

    /// <summary>
    /// Looked up on each read, so it works only once the items manager exists, after the game has
    /// been entered.
    /// </summary>
    private static GameItemPlayerChanger Swap => (GameItemPlayerChanger)ItemsManager.Instance!.GetItem(ItemCatalogue.BodySwap)!;

    /// <summary>
    /// Inactive tiles are searched too, so a tile that is not showing is still found; an unknown id
    /// throws.
    /// </summary>
    private static SceneObject Tile(int id) => Stage.FindAll<ShopItem>(includeInactive: true).First(tile => tile.GameItem.ID == id).Object;

    protected override void Play()
    {
        player.BeReturningPlayer();
        player.HasTurnedHintsOff();
        player.Playthrough.EditProfile(() => BaseProfile.StoreValue(100, PlayerInfoManager.KeyOf(PlayerInfoType.Gems)));
        player.PlayFromTheMenu();

        OpenTheSwap();
        player.Click("BUY");
        player.WaitUntil(() => Swap.isActive);
        player.Press(Key.Escape);
        player.WaitUntil(() => !ShopManager.IsOpen);
        player.WaitUntil(() => PlayerManager.Instance!.PlayerIsDefault == false, seconds: 3);
        player.Wait(4);
        Expect(Swap.RemainingDuration < Swap.Duration, "the timer runs down");
        Expect(Stage.FindAll<PowerUpTimeStatusItem>().Count > 0, "the HUD shows the time left");
        player.Shot("swapped");

        player.Press(Key.B);
        player.WaitUntil(() => ShopManager.IsOpen);
        // Read only after the shop has opened, so the time before that does not count. Six seconds
        // later the value must be exactly the same.
        var left = Swap.RemainingDuration;
        player.Wait(6);
        ExpectEqual(Swap.RemainingDuration, left);
        player.Press(Key.Escape);
        player.WaitUntil(() => !ShopManager.IsOpen);

        // The limit follows the item's full duration plus 5 s, more than enough because part of it
        // is already used up.
        player.WaitUntil(() => !Swap.isActive, seconds: Swap.Duration + 5);
        player.WaitUntil(() => PlayerManager.Instance!.PlayerIsDefault, seconds: 3);
        player.Wait(1);
        player.Shot("own-body");

        OpenTheSwap();
        player.WaitToSee("Resting");
        Expect(Stage.FindObject("ShopScreen")!.FindDescendant("Cooldown")!.Get<Picture>().Enabled, "the shop shows the rest");
        player.Wait(0.3f);
        player.Shot("resting");
    }

    private void OpenTheSwap()
    {
        player.Press(Key.B);
        player.WaitUntil(() => ShopManager.IsOpen);
        player.Click("Power-ups");
        // With nothing selected the left side is null, which differs from the id, so the tile is
        // clicked then too.
        if (ShopManager.Instance!.currentItem?.GameItem.ID != ItemCatalogue.BodySwap) player.Click(Tile(ItemCatalogue.BodySwap));
        player.WaitToSee("Body Swap");
    }
}
