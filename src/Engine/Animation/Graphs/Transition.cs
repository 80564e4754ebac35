namespace Engine.Animation;

/// <summary>A way into a state, taken when all of its conditions hold.</summary>
public sealed class Transition
{
    public const float DefaultFade = 0.15f;

    private readonly AnimatorGraph graph;
    private readonly List<(string Parameter, Predicate<float> Holds)> conditions = [];
    private GraphState[]? baseStates;
    private float exitProgress = float.NegativeInfinity;

    internal Transition(AnimatorGraph graph, GraphState target, float fade) => (this.graph, Target, Fade) = (graph, target, fade);

    internal GraphState Target { get; }

    internal float Fade { get; }

    /// <summary>The bool is true, or the trigger is set.</summary>
    public Transition When(string parameter) => When(parameter, value => value != 0);

    public Transition When(string parameter, int equals) => When(parameter, value => value == equals);

    public Transition When(string parameter, Predicate<float> holds)
    {
        conditions.Add((graph.Declared(parameter), holds));
        return this;
    }

    public Transition Unless(string parameter) => When(parameter, 0);

    public Transition Unless(string parameter, int equals) => When(parameter, value => value != equals);

    public Transition WhenAbove(string parameter, float limit) => When(parameter, value => value > limit);

    public Transition WhenBelow(string parameter, float limit) => When(parameter, value => value < limit);

    /// <summary>The base layer plays none of these states.</summary>
    public Transition UnlessIn(params GraphState[] states)
    {
        baseStates = states;
        return this;
    }

    /// <summary>The state being left has played this share of its motion.</summary>
    public Transition After(float progress)
    {
        exitProgress = progress;
        return this;
    }

    /// <summary>Tests the conditions and, when they hold, uses up the triggers among them.</summary>
    internal bool TryTake(Animator animator, float played)
    {
        if (!Holds(animator, played))
            return false;

        foreach (var (parameter, _) in conditions)
        {
            if (graph.TriggerNames.Contains(parameter))
                animator.ClearTrigger(parameter);
        }

        return true;
    }

    /// <summary>Tests the conditions, and uses nothing up.</summary>
    internal bool Holds(Animator animator, float played)
    {
        if (played < exitProgress)
            return false;
        if (baseStates is { } states && Array.IndexOf(states, animator.BaseState) >= 0)
            return false;

        foreach (var (parameter, holds) in conditions)
        {
            if (!holds(animator.GetFloat(parameter)))
                return false;
        }

        return true;
    }
}
