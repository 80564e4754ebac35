using Game.GlobalComponent.Qwest;

namespace Playtest.Journeys;

/// <summary>
/// The gang line, on a profile whose owner has played the story up to Ortiz's call: the stolen cases taken off the Grell
/// crew against the clock with the outfitter's pistol, a motorbike down to the end of the pier, and Hask's helicopter off
/// the base's pad onto the downtown helipad.
/// </summary>
public sealed class CampaignGang : Journey
{
    /// <summary>The quests of the street leg and the harbour race, which a player has done when Ortiz calls.</summary>
    private static readonly string[] DoneBefore = ["Lines", "Walls", "Outfitter", "Borrowed", "KerbKissers", "HarbourLoop"];

    protected override GameDescription Description => StartingInTheCity;

    protected override void Play()
    {
        CampaignFlight.OwnTheQuests(player, [.. Content.Quests.Campaign.Build().Where(quest => DoneBefore.Contains(quest.Name))]);
        new Courier(player).PlayTheGangLine();
        Expect(new[] { Content.Quests.Campaign.CasesQuest, "NightRider", "EyeInTheSky" }.All(QwestProfile.IsFinished), "every quest of the gang line is done");
        Expect(GameEventManager.Instance.AvailableQwests.Any(quest => quest.Name == "HeavyMetal"), "Hask's tank job is offered next");
        player.Shot("done");
    }
}
