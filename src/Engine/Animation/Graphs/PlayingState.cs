namespace Engine.Animation;

/// <summary>A state in play: how far it has come, how much it counts, and the clips that its motion resolves to now.</summary>
internal sealed class PlayingState(Animator animator)
{
    private float length;

    public GraphState State { get; private set; } = null!;

    public List<WeightedClip> Clips { get; } = [];

    /// <summary>The heaviest clip, whose events and values count.</summary>
    public Clip? MainClip { get; private set; }

    public float Weight { get; set; }

    public float Progress { get; private set; }

    /// <summary>How many times the motion has played since the state began, in whichever direction.</summary>
    public float Played { get; private set; }

    /// <summary>Normalised time per second.</summary>
    public float Rate { get; private set; }

    public StateInfo Info => new(State.Name, Progress, length);

    public void Begin(GraphState state, float weight)
    {
        (State, Weight, Played) = (state, weight, 0);
        Resolve();
        Progress = state.OffsetParameter is { } offset ? animator.GetFloat(offset) : Rate < 0 ? 1 : 0;
    }

    public void Advance(float seconds)
    {
        Resolve();
        Progress += Rate * seconds;
        Played += MathF.Abs(Rate * seconds);
    }

    private void Resolve()
    {
        Clips.Clear();
        State.Motion?.Weigh(animator, 1, Clips);
        var (frequency, heaviest) = (0f, 0f);
        MainClip = null;
        foreach (var (clip, weight) in Clips)
        {
            frequency += weight / clip.Length;
            if (weight > heaviest)
                (MainClip, heaviest) = (clip, weight);
        }

        // A state without a motion lasts one second, so that timed ways out of it still open.
        length = frequency > 0 ? 1 / frequency : 1;
        var speed = State.SpeedParameter is { } parameter ? animator.GetFloat(parameter) : 1;
        Rate = float.IsFinite(speed) ? speed / length : 0;
    }
}
