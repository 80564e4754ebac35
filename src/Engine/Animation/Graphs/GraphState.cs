namespace Engine.Animation;

/// <summary>One state of a layer: its motion, its rate, its behaviours and the ways out of it, tested in the order added.</summary>
public sealed class GraphState
{
    private readonly AnimatorGraph graph;

    internal GraphState(AnimatorGraph graph, string name, Motion? motion) => (this.graph, Name, Motion) = (graph, name, motion);

    public string Name { get; }

    public Motion? Motion { get; }

    internal string? SpeedParameter { get; private set; }

    internal string? OffsetParameter { get; private set; }

    internal List<Transition> Transitions { get; } = [];

    internal List<Func<StateBehaviour>> Behaviours { get; } = [];

    /// <summary>Multiplies the state's speed by a float parameter.</summary>
    public GraphState SpeedFrom(string parameter)
    {
        SpeedParameter = graph.Declared(parameter);
        return this;
    }

    /// <summary>Starts the motion at the normalised time that a float parameter holds.</summary>
    public GraphState OffsetFrom(string parameter)
    {
        OffsetParameter = graph.Declared(parameter);
        return this;
    }

    /// <summary>Attaches a behaviour. Every animator makes its own.</summary>
    public GraphState With(Func<StateBehaviour> behaviour)
    {
        Behaviours.Add(behaviour);
        return this;
    }

    /// <summary>A way out, cross-fading over <paramref name="fade"/> seconds. Without conditions it is taken at once.</summary>
    public Transition To(GraphState target, float fade = Transition.DefaultFade)
    {
        Transitions.Add(new Transition(graph, target, fade));
        return Transitions[^1];
    }

    /// <summary>A way out that opens when the motion has played through.</summary>
    public Transition Then(GraphState target, float fade = Transition.DefaultFade) => To(target, fade).After(1);
}
