namespace Engine.Animation;

/// <summary>Code that runs while a state plays. A state counts as playing from the moment its fade-in begins.</summary>
public abstract class StateBehaviour
{
    public virtual void OnEnter(Animator animator, StateInfo state)
    {
    }

    /// <summary>Runs at every advance of the animator, the one that entered the state included.</summary>
    public virtual void OnUpdate(Animator animator, StateInfo state)
    {
    }

    public virtual void OnExit(Animator animator, StateInfo state)
    {
    }
}

/// <summary>A playing state. <paramref name="Progress"/> is normalised time, growing past 1; <paramref name="Length"/> is seconds.</summary>
public readonly record struct StateInfo(string Name, float Progress, float Length);
