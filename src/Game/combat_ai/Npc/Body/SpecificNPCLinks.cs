namespace Game.Enemy;

/// <summary>Links into an NPC's model, and how it fights.</summary>
public sealed class SpecificNPCLinks : Component
{
    public SceneObject? Hips { get; set; }
    public SceneObject? Head { get; set; }
    public SceneObject? LeftHand { get; set; }
    public SceneObject? RightHand { get; set; }
    public Collider[] ModelColliders { get; set; } = [];

    /// <summary>The weapons the combat brain hands this NPC.</summary>
    public Template? UsingWeapons { get; set; }

    public ActionType SmartActionType { get; set; } = ActionType.Neutral;

    /// <summary>Seconds the NPC sprints before it settles to a run.</summary>
    public float SmartSprintTime { get; set; } = 2;
}
