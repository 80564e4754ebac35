namespace Code.Game.Race;

public enum RaceState
{
    BeforeStart = 0,
    Start = 1,
    Race = 2,
    Finish = 3,
}

public delegate void RaceStateChanged(RaceState raceState);

/// <summary>A row was added to the result table: its place, and the player's place or 0 while the player races on.</summary>
public delegate void RacerFinished(int opponentPlace, int playerPlace);
