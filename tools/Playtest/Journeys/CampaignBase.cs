using Content.Quests;
using Game.GlobalComponent.Qwest;
using Game.Shop;

namespace Playtest.Journeys;

/// <summary>
/// The story's end, from a profile on which everything before the army base is done: Hask's tank on the parade ground,
/// the walker to the stunt yard, Baron Grell by the quay, and then two of Mira's parcel runs. Each quest is started at its
/// marker, reached on foot from wherever the hero stands, and finished as a player would.
/// </summary>
public sealed class CampaignBase : Journey
{
    protected override GameDescription Description => StartingInTheCity;

    protected override void Play()
    {
        HasDoneTheStoryBefore(player, Courier.FirstOfTheBaseLine);
        var began = Time.RealNow;
        var courier = new Courier(player);
        courier.PlayTheBaseLine();
        courier.WorkAShift();
        courier.WorkAShift();
        Console.WriteLine($"    the base line and two shifts took {Time.RealNow - began:0} s");
    }

    /// <summary>Every quest, in the order the story leads a player through them.</summary>
    public static readonly string[] StoryOrder =
    [
        "Lines", "Walls", "Outfitter", "Borrowed", "KerbKissers", "HarbourLoop", "Updraft", "Kites", "ShowOff", "Pit",
        Content.Quests.Campaign.CasesQuest, "NightRider", "EyeInTheSky", Content.Quests.Campaign.TankQuest, "Walker",
        Content.Quests.Campaign.BossQuest, "Shift",
    ];

    /// <summary>
    /// A profile that has played every quest before <paramref name="quest"/> in the story's order, with what they paid: the
    /// money, the experience and its levels, the powers and the pistol from the outfitter's.
    /// </summary>
    public static void HasDoneTheStoryBefore(ScriptedPlayer player, string quest)
    {
        player.HasTurnedHintsOff();
        var done = StoryOrder.TakeWhile(name => name != quest).ToList();
        Expect(Content.Quests.Campaign.Build().Select(found => found.Name).Order().SequenceEqual(StoryOrder.Order()), "every quest in the story's order");
        player.Playthrough.EditProfile(() =>
        {
            foreach (var name in done) QwestProfile.MarkFinished(name);
        });
        player.Playthrough.Start();
        player.Wait(1);

        // What each quest paid, paid the way the game pays it, and what the shop job had the player buy.
        foreach (var name in done) Courier.Quest(name).Rewards.GiveReward();
        foreach (var bought in done.SelectMany(name => Courier.Quest(name).TasksList).OfType<BuyGameItemTask>())
        {
            ShopManager.Instance!.Give(Game.Items.ItemsManager.Instance!.GetItem(bought.ItemID)!, onBuy: true);
        }

        player.Wait(1);
    }
}
