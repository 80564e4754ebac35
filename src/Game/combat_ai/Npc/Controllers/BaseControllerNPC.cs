namespace Game.Enemy;

/// <summary>
/// A brain for a city NPC: a pooled object that the body takes, parents to itself and lets drive it. It knows its NPC only
/// while it is initialised. The pool never arms it; the body does.
/// </summary>
public class BaseControllerNPC : Component
{
    /// <summary>Holds the animator graph this brain hands to the NPC's animator.</summary>
    public AnimatorGraph? AnimatorWithController { get; set; }

    public BaseNPC? CurrentControlledNpc { get; private set; }
    public bool IsInited { get; private set; }

    public virtual void Init(BaseNPC controlledNPC)
    {
        CurrentControlledNpc = controlledNPC;
        IsInited = true;
        if (AnimatorWithController is not null && controlledNPC.NPCAnimator is { } animator) animator.Graph = AnimatorWithController;
    }

    public virtual void DeInit()
    {
        CurrentControlledNpc = null;
        IsInited = false;
    }
}
