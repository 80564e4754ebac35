/*
 * Checks the two race tracks against the city's street map. The start and the checkpoints are
 * joined into one list of stops, each of which must lie near a street's centre line and farther
 * from the next than the range in which a checkpoint counts.
 */
using Content.City;
using Content.Quests;

namespace Content.Tests.Quests;

public sealed class TrackTests
{
    public static TheoryData<string> Names => [Tracks.Blocks.Name, Tracks.Harbour.Name];

    [Theory]
    [MemberData(nameof(Names))]
    public void EveryCheckpointIsOnAStreetAndFarEnoughFromTheNextToCountOnItsOwn(string name)
    {
        // Any name but that of Blocks falls to Harbour, so a third track needs a case here as well
        // as an entry in Names.
        var track = name == Tracks.Blocks.Name ? Tracks.Blocks : Tracks.Harbour;
        Vector3[] stops = [track.Start.Position, .. track.Checkpoints];
        foreach (var stop in stops) Assert.True(OnAStreet(stop), $"{name}: {stop} is off the streets");
        for (var i = 1; i < stops.Length; i++)
            Assert.True(Vector3.Distance(stops[i - 1], stops[i]) > Code.Game.Race.RaceManager.CheckpointRange, $"{name}: checkpoints {i - 1} and {i} are too close");

        // The start faces the first checkpoint, so the grid lies behind it on the same street.
        var ahead = Vector3.Dot((track.Checkpoints[0] - track.Start.Position).Normalized, track.Start.Forward);
        // Between unit vectors a dot product of 0.99 allows a deviation of about 8 degrees.
        Assert.True(ahead > 0.99f, $"{name}: the start does not face the first checkpoint");
    }

    /// <summary>Within the two lanes of a street's centre line.</summary>
    private static bool OnAStreet(Vector3 point) => CityLayout.Streets.Any(street =>
    {
        // The clamp keeps the nearest point on the street itself, so a stop beyond its end is
        // measured from that end.
        var along = Math.Clamp(Vector3.Dot(point - street.From, street.Direction), 0, Vector3.Distance(street.From, street.To));
        var nearest = street.From + street.Direction * along;
        return Vector2.Distance(nearest.XZ, point.XZ) < CityLayout.LaneCentre + 1.5f;
    });
}
