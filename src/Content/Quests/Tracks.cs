using Content.City;

namespace Content.Quests;

/// <summary>
/// The two street races. Every checkpoint is a crossing or the middle of a street, so the racers' autopilots find it on
/// the roads; the last one is the finish, a little past the start.
/// </summary>
public static class Tracks
{
    /// <summary>Juno's lap round the Old Town blocks south of the plaza: one lap, the field in single file.</summary>
    public static readonly Track Blocks = new(
        "Blocks",
        Start: new Pose(Crossing(-80, -240), 90),
        Laps: 1,
        Checkpoints: [Crossing(0, -240), Crossing(120, -240), Crossing(120, -160), Crossing(0, -160), Crossing(-120, -160), Crossing(-120, -240), Crossing(-50, -240)]);

    /// <summary>The harbour loop along the quay and back through the docks: two laps, the field in pairs.</summary>
    public static readonly Track Harbour = new(
        "Harbour",
        Start: new Pose(Crossing(-362, -120), 0),
        Laps: 2,
        Checkpoints: [Crossing(-360, -80), Crossing(-360, 0), Crossing(-280, 0), Crossing(-280, -80), Crossing(-280, -160), Crossing(-360, -160), Crossing(-360, -105)]);

    private static Vector3 Crossing(float x, float z) => new(x, CityLayout.KerbHeight, z);
}

/// <summary>A circuit: where the grid stands and the checkpoints in driving order.</summary>
public sealed record Track(string Name, Pose Start, int Laps, Vector3[] Checkpoints)
{
    /// <summary>Where a quest offering this race waits: on the pavement beside the grid.</summary>
    public Vector3 Marker => Start.Position + Start.Rotation * new Vector3(-City.CityLayout.WalkLine, 0, 10);
}
