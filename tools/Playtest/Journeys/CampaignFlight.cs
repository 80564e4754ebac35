using Content.City;
using Game.Character;
using Content.Quests;
using Game.GlobalComponent.Qwest;
using Game.Shop;

namespace Playtest.Journeys;

/// <summary>
/// The story's flight line, from a profile on which the street leg is done and owned as a player owns it: up the hospital
/// wall for Mira's updraft pack, the kite club's bicycle to the beach and the pier twice, five knockouts in a row in the
/// park, and the arena's tutorial, out again alive in the city. Each quest is started at its marker, reached by the streets.
/// </summary>
public sealed class CampaignFlight : Journey
{
    protected override GameDescription Description => StartingInTheCity;

    protected override void Play()
    {
        OwnTheQuestsBefore(player, "Updraft");
        PlayTheFlightLine(player, new Courier(player));
        Expect(new[] { "Updraft", "Kites", "ShowOff", "Pit" }.All(QwestProfile.IsFinished), "every quest of the flight line is done");
        player.Shot("done");
    }

    /// <summary>From the hospital's marker to the end of the arena's tutorial, on foot in the city.</summary>
    public static void PlayTheFlightLine(ScriptedPlayer player, Courier courier)
    {
        courier.Updraft();
        courier.KiteRun();
        courier.ShowOff();
        courier.IntoThePit();
    }

    /// <summary>
    /// A profile on which the quests that lead to <paramref name="quest"/> are done, with what they gave in the hands: the
    /// powers they reward in their slots, what they had bought at the shop, and the money they paid.
    /// </summary>
    private static void OwnTheQuestsBefore(ScriptedPlayer player, string quest)
    {
        var all = Content.Quests.Campaign.Build();
        var done = new List<Qwest>();
        for (var parent = all.Single(found => found.Name == quest).ParentQwest; parent is not null; parent = parent.ParentQwest) done.Add(parent);
        OwnTheQuests(player, done);
    }

    /// <summary>A profile on which these quests are done, with what they gave in the hands, as above.</summary>
    public static void OwnTheQuests(ScriptedPlayer player, IReadOnlyList<Qwest> done)
    {
        player.Playthrough.EditProfile(() =>
        {
            global::BaseProfile.SkipTraining = true;
            ShopManager.LoadBI();
            var loadout = PlayerStoreProfile.CurrentLoadout;
            foreach (var finished in done)
            {
                QwestProfile.MarkFinished(finished.Name);
                if (finished.Rewards.ItemRewardID is var power and not 0) Own(power);
                foreach (var bought in finished.TasksList.OfType<BuyGameItemTask>()) Own(bought.ItemID);
            }

            ShopManager.SaveBI();
            PlayerInfoManager.Money = done.Where(finished => !finished.Rewards.RewardInGems).Sum(finished => finished.Rewards.MoneyReward);
            PlayerStoreProfile.SaveLoadout();

            void Own(int item)
            {
                ShopManager.BoughtItemsCoins[item] = 1;
                if (item == Content.Quests.Campaign.Rope) loadout.ActiveSuperpowers[0] = item;
                else if (item == Content.Quests.Campaign.Flight) loadout.ActiveSuperpowers[1] = item;
                else if (item == Content.Quests.Campaign.WallClimb) loadout.PasiveSuperpowers[0] = item;
                else if (item == Content.Quests.Campaign.Pistol) loadout.Weapons[Loadout.KeyFromWeaponSlot(Sidearm)] = item;
            }
        });
        player.Playthrough.Start();
        player.Wait(1);
    }

    /// <summary>The weapon slot a bought pistol goes into.</summary>
    private const int Sidearm = 2;
}
