/*
 * Holds the running order that the HUD reads. RaceManager adds racers and updates their progress,
 * and each frame sorts the list again with Racer.CompareTo.
 */
namespace Code.Game.Race;

/// <summary>Every racer, kept in race order each frame.</summary>
public sealed class RacePositionController : Component
{
    private readonly List<Racer> raceTable = [];
    private Racer? playerRacer;

    public static RacePositionController? Instance => Manager<RacePositionController>.Search();

    public Racer AddItem(Racer racer, bool isPlayer)
    {
        raceTable.Add(racer);
        if (isPlayer) playerRacer = racer;
        return racer;
    }

    /// <summary>
    /// Zero-based place as of the last sort, or -1 for a null or unlisted racer, which the HUD's
    /// index + 1 turns into 0.
    /// </summary>
    public int GetIndexOfItem(Racer? racer) => racer is null ? -1 : raceTable.IndexOf(racer);

    public Racer? GetPlayerRacer() => playerRacer;

    public List<Racer> GetRaceTable() => raceTable;

    public void Clear()
    {
        raceTable.Clear();
        playerRacer = null;
    }

    protected override void OnCreate() => Manager<RacePositionController>.Register(this);

    protected override void OnFrame() => raceTable.Sort((a, b) => a.CompareTo(b));
}
