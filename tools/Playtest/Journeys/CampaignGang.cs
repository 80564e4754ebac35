using Content.Quests;
using Game.Character;
using Game.GlobalComponent.Qwest;
using Game.Shop;
using Game.Weapons;

namespace Playtest.Journeys;

/// <summary>
/// The gang line, on a profile whose owner has played the story up to Ortiz's call: the stolen cases taken off the Grell
/// crew against the clock with the outfitter's pistol, a motorbike down to the end of the pier, and Hask's helicopter off
/// the base's pad onto the downtown helipad.
/// </summary>
public sealed class CampaignGang : Journey
{
    /// <summary>The quests a player has done when Ortiz calls, in the order the story offers them.</summary>
    private static readonly string[] DoneBefore = ["Lines", "Walls", "Outfitter", "Borrowed", "KerbKissers", "HarbourLoop"];

    protected override GameDescription Description => StartingInTheCity;

    protected override void Play()
    {
        HasPlayedUpToTheGang(player);
        var courier = new Courier(player);
        courier.PlayTheGangLine();
        Expect(GameEventManager.Instance.AvailableQwests.Any(quest => quest.Name == "HeavyMetal"), "Hask's tank job is offered next");
        player.Shot("done");
    }

    /// <summary>
    /// The quests before the gang line done, with what they gave: the rope, the grip pads, the money they paid, and the
    /// pistol bought at the outfitter in the sidearm slot. The city is then entered afresh on that profile.
    /// </summary>
    private static void HasPlayedUpToTheGang(ScriptedPlayer player)
    {
        var quests = Content.Quests.Campaign.Build().Where(quest => DoneBefore.Contains(quest.Name)).ToList();
        player.Playthrough.EditProfile(() =>
        {
            foreach (var quest in quests) QwestProfile.MarkFinished(quest.Name);
            global::BaseProfile.SkipTraining = true;
        });
        player.Playthrough.Start();
        player.Wait(1);
        var shop = ShopManager.Instance!;
        foreach (var item in quests.Select(quest => quest.Rewards.Item).OfType<Game.Items.GameItem>()) shop.Give(item, onBuy: false);
        var pistol = (Game.Items.GameItemWeapon)Game.Items.ItemsManager.Instance!.GetItem(Content.Quests.Campaign.Pistol)!;
        shop.Give(pistol, onBuy: true);
        var sidearm = PlayerManager.Instance!.DefaultWeaponController!.WeaponSet.FirstSlotOfType(WeaponSlotTypes.Additional);
        if (PlayerStoreProfile.CurrentLoadout.Weapons.GetValueOrDefault(Loadout.KeyFromWeaponSlot(sidearm)) != pistol.ID) StuffManager.Instance!.EquipWeapon(pistol, sidearm, equipOnly: false);
        PlayerInfoManager.Instance.ChangeInfoValue(PlayerInfoType.Money, quests.Sum(quest => quest.Rewards.RewardInGems ? 0 : quest.Rewards.MoneyReward), true);
        player.Playthrough.Start();
        player.Wait(1);
    }
}
