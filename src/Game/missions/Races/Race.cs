using Game.GlobalComponent.Qwest;
using Game.Vehicle;

namespace Code.Game.Race;

/// <summary>A computer racer's car and the name on the table.</summary>
public sealed record RacerTemplate(Template drivableVehicle, string driverName);

/// <summary>One race: its field, start, checkpoints, laps and the reward of each place.</summary>
public sealed class Race : Component
{
    public RacerTemplate[] racers { get; init; } = [];
    public required SceneObject startPoint { get; init; }
    public required RaceTrackManager.RaceTrackPointClick raceCheckPoints { get; init; }
    public int lapsCount { get; init; } = 1;

    /// <summary>The player's slot on the grid, from 1.</summary>
    public int playerPlaceOnStartGrid { get; set; } = 1;

    public required StartGrid.StartGrid grid { get; init; }

    /// <summary>The race is lost once the racer of this place finishes ahead of the player.</summary>
    public int minPlaceForWin { get; init; } = 1;

    /// <summary>By finishing place: index 0 is first.</summary>
    public UniversalReward[] rewards { get; init; } = [];

    public string marksType { get; init; } = "Vehicle";

    public RacerTemplate[] GetRacers() => racers;

    public SceneObject GetStartPoint() => startPoint;

    public int GetLapsCount() => lapsCount;

    public int GetPlayerPlaceOnStartGrid() => playerPlaceOnStartGrid;

    public void SetPlayerPlaceOnStartGrid(int place) => playerPlaceOnStartGrid = place;

    public StartGrid.StartGrid GetGrid() => grid;

    public int GetMinPlaceForWin() => minPlaceForWin;

    public UniversalReward[] GetRewards() => rewards;

    public string GetMarksType() => marksType;

    public SceneObject[] GetCheckPoints() => [.. raceCheckPoints.GetRaceNodesList()];
}
