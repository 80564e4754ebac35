namespace Engine.Animation;

/// <summary>Plays an <see cref="AnimatorGraph"/> on the objects below it. While disabled it keeps its pose and state.</summary>
public sealed partial class Animator : ClipPlayback
{
    private readonly Dictionary<string, float> parameters = [];
    private readonly Dictionary<string, float> smoothed = [];
    private readonly Dictionary<AnimatorGraph, LayerPlayback[]> playbacks = [];
    private Dictionary<string, Clip>? overrides;
    private LayerPlayback[] layers = [];
    private bool isBound;

    /// <summary>Setting another graph, or none, starts afresh: first states and default parameters.</summary>
    public AnimatorGraph? Graph
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            layers = value is null ? [] : PlaybackOf(value);
            FreeBodies();
            Restart();
        }
    }

    /// <summary>Whether it has a graph and stands in an active hierarchy, so that parameters have an effect.</summary>
    public bool IsInitialized => Graph is not null && Object.IsActive;

    internal GraphState? BaseState => layers.Length > 0 ? layers[0].State : null;

    public float GetFloat(string name) => parameters.TryGetValue(name, out var value) ? value : 0;

    public int GetInt(string name) => (int)GetFloat(name);

    public bool GetBool(string name) => GetFloat(name) != 0;

    public void SetFloat(string name, float value) => parameters[name] = value;

    /// <summary>Eases a parameter towards a value, covering most of the way in <paramref name="dampTime"/> seconds.</summary>
    public void SetFloat(string name, float value, float dampTime, float deltaTime) =>
        SetFloat(name, Damp(GetFloat(name), value, dampTime, deltaTime));

    public void SetInt(string name, int value) => SetFloat(name, value);

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    public void Trigger(string name) => SetBool(name, true);

    public void ClearTrigger(string name) => SetBool(name, false);

    /// <summary>The state that a layer plays, or is fading into.</summary>
    public StateInfo State(int layer = 0) => layer < layers.Length ? layers[layer].Info : new StateInfo("", 0, 0);

    /// <summary>How much the states of these names count in the pose now, in whichever layer they play: 0 to 1 each.</summary>
    public float Weight(params ReadOnlySpan<string> states)
    {
        var sum = 0f;
        foreach (var layer in layers)
            sum += layer.Weight(states);

        return sum;
    }

    /// <summary>Jumps to a state by name.</summary>
    public void Play(string state, float fade = 0, int layer = 0)
    {
        var target = Graph?.Layers[layer].States.FirstOrDefault(candidate => candidate.Name == state);
        layers[layer].Enter(target ?? throw new ArgumentException($"{Object.Name} has no state {state}"), fade);
    }

    /// <summary>Plays a clip, on this animator only, wherever the graph has the clip of that name.</summary>
    public void Override(string clipName, Clip replacement)
    {
        (overrides ??= [])[clipName] = replacement;
        if (isBound)
            Rig.Drive(replacement);
    }

    /// <summary>Returns to the first states and default parameters, and looks the bones up again.</summary>
    public void Rebind()
    {
        Rig.Rebind();
        Restart();
    }

    public override void Advance(float seconds)
    {
        if (Graph is null)
            return;

        foreach (var (name, lag) in Graph.Smoothed)
            smoothed[name] = Damp(BlendValue(name), GetFloat(name), lag, seconds);

        var current = layers;
        foreach (var layer in current)
            layer.Advance(seconds * Speed);

        if (!WritePose())
            return;

        foreach (var layer in current)
            layer.Notify(Rig);

        if (layers != current)
            return;

        MoveRoot(seconds);
        SolveIk(seconds);
    }

    // A layer that has not begun shows the state it will begin in, without entering it: no behaviour, event or root motion yet.
    internal override void PoseAtStart()
    {
        if (Graph is null)
            return;

        BindClips();
        HoldBodies();
        Rig.BeginPose();
        foreach (var layer in layers)
            layer.MixAtStart(Rig);

        Rig.WritePose();
    }

    internal Clip ClipPlayedFor(Clip clip) => overrides?.GetValueOrDefault(clip.Name) ?? clip;

    internal float BlendValue(string name) => smoothed.TryGetValue(name, out var value) ? value : GetFloat(name);

    protected override void OnDisable()
    {
        FreeBodies();
        if (Object.IsActive || Graph is null)
            return;

        // What leaves the stage comes back in its first states, with nothing left pending.
        foreach (var layer in layers)
            layer.Restart();
        foreach (var trigger in Graph.TriggerNames)
            ClearTrigger(trigger);
    }

    private static float Damp(float from, float to, float dampTime, float deltaTime)
    {
        const float Arrived = 0.001f;
        var gap = (from - to) * (dampTime > 0 ? MathF.Exp(-deltaTime / dampTime) : 0);
        return MathF.Abs(gap) < Arrived ? to : to + gap;
    }

    private bool WritePose()
    {
        if (Graph is null)
            return false;

        BindClips();
        HoldBodies();
        Rig.BeginPose();
        foreach (var layer in layers)
            layer.Mix(Rig);

        Rig.WritePose();
        return true;
    }

    private void BindClips()
    {
        if (isBound)
            return;

        isBound = true;
        Rig.ReleaseAll();
        foreach (var clip in Graph!.Clips)
            Rig.Drive(ClipPlayedFor(clip));
    }

    private void Restart()
    {
        isBound = false;
        lookAt = default;
        foreach (var layer in layers)
            layer.Restart();

        parameters.Clear();
        smoothed.Clear();
        if (Graph is null)
            return;

        foreach (var (name, initial) in Graph.Defaults)
            parameters[name] = initial;
    }

    // People swap between a few graphs all their lives, so each playback is kept for the next time.
    private LayerPlayback[] PlaybackOf(AnimatorGraph graph)
    {
        if (!playbacks.TryGetValue(graph, out var playback))
            playbacks[graph] = playback = [.. graph.Layers.Select(layer => new LayerPlayback(this, layer))];

        return playback;
    }
}
