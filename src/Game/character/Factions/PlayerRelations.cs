namespace Game.Character.CharacterController;

/// <summary>The player's standing with one faction: -10 and below is hostile, 10 and above friendly.</summary>
public sealed class PlayerRelations
{
    public const float HostileRelationsTreshold = -10;
    public const float FriendlyRelationsTreshold = 10;

    /// <summary>Standing points per wanted star.</summary>
    public const float OneStarWeight = 2;

    public Faction NpcFaction { get; set; }
    public float RelationValue { get; set; }

    public Relations CurrentRelations
    {
        get => RelationValue <= HostileRelationsTreshold ? Relations.Hostile
            : RelationValue >= FriendlyRelationsTreshold ? Relations.Friendly
            : Relations.Neutral;
        set => RelationValue = value switch
        {
            Relations.Friendly => FriendlyRelationsTreshold,
            Relations.Neutral => 0,
            Relations.Hostile => HostileRelationsTreshold,
            _ => RelationValue,
        };
    }

    public void ChangeRelationValue(float amount) => RelationValue += amount;
}

/// <summary>How two NPC factions stand to each other; the pair has no order.</summary>
public sealed class NpcRelations
{
    public Faction FirstFaction { get; set; }
    public Faction SecondFaction { get; set; }
    public Relations TheirRelations { get; set; } = Relations.Neutral;

    public bool Holds(Faction first, Faction second) =>
        (FirstFaction == first && SecondFaction == second) || (FirstFaction == second && SecondFaction == first);
}
