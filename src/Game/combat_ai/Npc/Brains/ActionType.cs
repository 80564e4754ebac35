namespace Game.Enemy;

/// <summary>The temperament of a city NPC when trouble starts.</summary>
public enum ActionType
{
    /// <summary>Runs away.</summary>
    Coward = 0,

    /// <summary>Fights back once somebody picks on it.</summary>
    Neutral = 1,

    /// <summary>Picks fights with anyone it dislikes.</summary>
    Agressive = 2,
}
