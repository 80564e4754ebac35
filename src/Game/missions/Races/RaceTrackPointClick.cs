/*
 * Keeps an ordered list of track nodes on a scene component, which callers reach through Instance
 * and can shorten from its end with CtrlZ. The static helper picks one link out of a list of road
 * links.
 */
namespace Code.Game.Race.RaceTrackManager;

/// <summary>Holds a race's checkpoints, in driving order; the last is the finish.</summary>
public sealed class RaceTrackPointClick : Component
{
    private static readonly bool selectRaceTraffic = false;

    public List<SceneObject> raceNodesList { get; init; } = [];
    public SceneObject? raceNode { get; set; }
    public bool raceTrafficSelected { get; set; }
    public bool selectCarTrafficCurrState { get; set; }

    /// <summary>
    /// Searches the stage on each read, inactive objects included. It logs an error and returns
    /// null when there is none, so callers must check.
    /// </summary>
    public static RaceTrackPointClick? Instance
    {
        get
        {
            var found = Stage.Find<RaceTrackPointClick>(includeInactive: true);
            if (found is null) Log.Error("RaceTrackPointClick отсутствует на сцене");
            return found;
        }
    }

    public List<SceneObject> GetRaceNodesList() => raceNodesList;

    public SceneObject? GetRaceNode() => raceNode;

    public void SetRaceNode(SceneObject? node) => raceNode = node;

    public static bool IsSelectedRaceTraffic() => selectRaceTraffic;

    /// <summary>Takes back the last node that was placed.</summary>
    public void CtrlZ()
    {
        if (raceNodesList.Count == 0) return;
        var last = raceNodesList[^1];
        raceNodesList.RemoveAt(raceNodesList.Count - 1);
        last.DestroyNow();
        // The current node steps back only to a node whose parent is named RaceNodes; otherwise
        // raceNode keeps its value.
        if (raceNodesList.Count > 0 && raceNodesList[^1].Parent?.Name == "RaceNodes") raceNode = raceNodesList[^1];
    }

    public void ClearLastLinks() { }
}

/// <summary>Helps with the road-graph nodes that checkpoints are made from.</summary>
public static class RaceNodeHelper
{
    /// <summary>
    /// Returns the last matching link, not the first, or null when none matches.
    /// </summary>
    public static T? FindLink<T>(IReadOnlyList<T> links, Func<T, bool> leadsToNode) where T : class => links.LastOrDefault(leadsToNode);

    public static void CloneNode() { }

    public static void LinkNodes() { }

    public static void UnlinkNodes() { }
}
