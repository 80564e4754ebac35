using Game.Vehicle;

namespace Game.Character;

/// <summary>A traffic car that is a robot folded up: it wears the robot's health, defence and worth.</summary>
public sealed class CarTransformer : Component
{
    /// <summary>The robot NPC that the car unfolds into.</summary>
    public Template? NPCRobotPrefab { get; set; }

    protected override void OnStart()
    {
        if (NPCRobotPrefab?.Prototype.FindInChildren<HitEntity>(includeInactive: true) is not { } robot) return;
        if (Object.FindInChildren<VehicleStatus>(includeInactive: true) is not { } status) return;

        // Each car gets its own copy: a shared one would make every such car one health, and hurt the template.
        status.Health = robot.Health.Copy();
        status.Defence.Set(robot.Defence);
        status.ExperienceForAKill = robot.ExperienceForAKill;
    }
}
