using Content.Quests;
using Game.GlobalComponent.Qwest;

namespace Playtest.Journeys;

/// <summary>
/// The whole story from an empty profile, in the order a player meets it: the street leg, then on foot across the docks,
/// clear of the Grell crew's turf, to Juno's harbour race, driven to its end; the flight line (the hospital roof, the kite
/// run, the show in the park and the arena); the gang line (the stolen cases, the pier and Hask's helicopter); the army
/// base's war machines and the Baron; and two of Mira's parcel runs. At the end every quest of the story is done.
/// </summary>
public sealed class Campaign : Journey
{
    protected override GameDescription Description => StartingInTheCity;

    protected override void Play()
    {
        player.HasTurnedHintsOff();
        player.Playthrough.Start();
        player.Wait(1);
        var began = Time.RealNow;
        var courier = new Courier(player);
        CampaignStreets.PlayTheStreets(player, courier);

        // Out of Juno's battered car, and on foot north, then west across the docks to the harbour grid, keeping clear of
        // the Grell crew's turf.
        courier.GetOut();
        courier.RaceFor("HarbourLoop", Tracks.Harbour, byTheStreets: true, northFirst: true);
        courier.GetOut();
        Leg("the street leg and the harbour race", ref began);

        // From the harbour grid by the streets to the hospital, and with the updraft pack over the roofs from then on.
        CampaignFlight.PlayTheFlightLine(player, courier);
        Leg("the flight line", ref began);
        courier.PlayTheGangLine();
        Leg("the gang line", ref began);
        courier.PlayTheBaseLine();
        courier.WorkAShift();
        courier.WorkAShift();
        Leg("the base line and two shifts", ref began);

        var open = CampaignBase.StoryOrder.Where(name => !Courier.Quest(name).RepeatableQuest && !QwestProfile.IsFinished(name)).ToList();
        Expect(open.Count == 0, $"every quest of the story is done (still open: {string.Join(", ", open)})");
        Expect(courier.Completed.Distinct().SequenceEqual(CampaignBase.StoryOrder), $"the quests are done in the story's order ({string.Join(", ", courier.Completed)})");
        player.Shot("done");
    }

    /// <summary>Says how long a part of the story took in real time, and starts the clock for the next.</summary>
    private static void Leg(string what, ref float began)
    {
        Console.WriteLine($"    {what} took {Time.RealNow - began:0} s");
        began = Time.RealNow;
    }
}
