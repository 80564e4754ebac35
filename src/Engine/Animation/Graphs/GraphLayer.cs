namespace Engine.Animation;

/// <summary>States of which one plays at a time. The first one added is where the layer starts.</summary>
public sealed class GraphLayer
{
    private readonly List<GraphState> states = [];

    internal GraphLayer(AnimatorGraph graph, HashSet<string>? mask) => (Graph, Mask) = (graph, mask);

    public IReadOnlyList<GraphState> States => states;

    internal AnimatorGraph Graph { get; }

    internal HashSet<string>? Mask { get; }

    internal List<Transition> FromAnyState { get; } = [];

    internal (string Bone, string Parent)? Steadied { get; private set; }

    public GraphState State(string name, Motion? motion = null)
    {
        foreach (var parameter in motion?.Parameters ?? [])
            Graph.Declared(parameter);

        states.Add(new GraphState(Graph, name, motion));
        return states[^1];
    }

    /// <summary>A transition out of every other state, tested before the state's own.</summary>
    public Transition AnyTo(GraphState target, float fade = Transition.DefaultFade)
    {
        FromAnyState.Add(new Transition(Graph, target, fade));
        return FromAnyState[^1];
    }

    /// <summary>Keeps a bone facing as this layer's clips have it, however lower layers turn its parent: aim holds while hips sway.</summary>
    public GraphLayer Steady(string bone, string parent)
    {
        Steadied = (bone, parent);
        return this;
    }
}
