using Game.Character.CharacterController;

namespace Game.Enemy;

/// <summary>A humanoid city NPC: people, gangsters, police, soldiers, robots.</summary>
public class HumanoidNPC : BaseNPC
{
    public const string SmashEvent = "Smash";

    protected override void OnCreate()
    {
        base.OnCreate();
        NPCAnimator?.On(SmashEvent, Smash);
    }

    /// <summary>The smash animation's event: the combat brain's motor deals the blow.</summary>
    public void Smash()
    {
        if (CurrentController is SmartHumanoidController smart && StatusNpc is not null) smart.Motor?.Smash(StatusNpc, Object);
    }
}
