namespace Engine.Animation;

/// <summary>A state machine of motions, built once and shared by any number of animators.</summary>
/// <example><code>
/// var graph = new AnimatorGraph("Door").Bools("Open");
/// var shut = graph.Base.State("Shut", closing);
/// var open = graph.Base.State("Open", opening);
/// shut.To(open).When("Open");
/// open.To(shut).Unless("Open");
/// </code></example>
public sealed class AnimatorGraph
{
    private readonly List<GraphLayer> layers = [];
    private readonly HashSet<string> triggers = [];
    private Clip[]? clips;

    public AnimatorGraph(string name)
    {
        Name = name;
        layers.Add(new GraphLayer(this, null));
    }

    public string Name { get; }

    /// <summary>Layer 0, which drives every bone and alone gives root motion.</summary>
    public GraphLayer Base => layers[0];

    public IReadOnlyList<GraphLayer> Layers => layers;

    public IReadOnlyCollection<string> Parameters => Defaults.Keys;

    internal Dictionary<string, float> Defaults { get; } = [];

    internal List<(string Parameter, float Seconds)> Smoothed { get; } = [];

    internal HashSet<string> TriggerNames => triggers;

    internal Clip[] Clips => clips ??=
        [.. layers.SelectMany(layer => layer.States).SelectMany(state => state.Motion?.Clips ?? []).Distinct()];

    public AnimatorGraph Float(string name, float initial)
    {
        Defaults.Add(name, initial);
        return this;
    }

    public AnimatorGraph Floats(params ReadOnlySpan<string> names)
    {
        foreach (var name in names)
            Float(name, 0);

        return this;
    }

    public AnimatorGraph Int(string name, int initial) => Float(name, initial);

    public AnimatorGraph Ints(params ReadOnlySpan<string> names) => Floats(names);

    public AnimatorGraph Bool(string name, bool initial) => Float(name, initial ? 1 : 0);

    public AnimatorGraph Bools(params ReadOnlySpan<string> names) => Floats(names);

    /// <summary>A trigger stays set until a transition that tests it is taken.</summary>
    public AnimatorGraph Triggers(params ReadOnlySpan<string> names)
    {
        foreach (var name in names)
            triggers.Add(name);

        return Floats(names);
    }

    /// <summary>Blends follow this parameter with a lag, so that a value set in jumps does not make the pose jump.</summary>
    public AnimatorGraph Smooth(string parameter, float seconds)
    {
        Smoothed.Add((Declared(parameter), seconds));
        return this;
    }

    /// <summary>Adds a layer that overrides the named bones. In a state without a motion the layers below show through.</summary>
    public GraphLayer Layer(params IEnumerable<string> bones)
    {
        layers.Add(new GraphLayer(this, [.. bones]));
        return layers[^1];
    }

    /// <summary>Catches a misspelt parameter while the graph is built, rather than as a state that never plays.</summary>
    internal string Declared(string name) =>
        Defaults.ContainsKey(name) ? name : throw new ArgumentException($"The graph {Name} has no parameter {name}");
}
