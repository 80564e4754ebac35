namespace Game.Traffic;

/// <summary>Who walks the sidewalks here: its place decides the sector, and the sectors round it, that draw from its mix.</summary>
public sealed class CivilianWeightObject : Component
{
    public bool IsDebug { get; set; }

    public PrefabDistribution Distribution { get; set; } = new();
}
