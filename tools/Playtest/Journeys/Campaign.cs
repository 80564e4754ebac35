using Content.Quests;

namespace Playtest.Journeys;

/// <summary>
/// The story from an empty profile, in the order a player meets it: the street leg, then on foot across the docks, clear
/// of the Grell crew's turf, to Juno's harbour race, driven to its end, and the flight line: the hospital roof, the kite
/// run, the show in the park and the arena.
/// </summary>
public sealed class Campaign : Journey
{
    protected override GameDescription Description => StartingInTheCity;

    protected override void Play()
    {
        player.HasTurnedHintsOff();
        player.Playthrough.Start();
        player.Wait(1);
        var courier = new Courier(player);
        CampaignStreets.PlayTheStreets(player, courier);

        // Out of Juno's battered car, and on foot north, then west across the docks to the harbour grid, keeping clear of
        // the Grell crew's turf.
        courier.GetOut();
        courier.RaceFor("HarbourLoop", Tracks.Harbour, byTheStreets: true, northFirst: true);
        courier.GetOut();

        // From the harbour grid by the streets to the hospital, and with the updraft pack over the roofs from then on.
        CampaignFlight.PlayTheFlightLine(player, courier);
    }
}
