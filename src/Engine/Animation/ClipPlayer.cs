namespace Engine.Animation;

/// <summary>Plays one clip with no state machine: a turning sign, a swinging barrier.</summary>
public sealed class ClipPlayer : ClipPlayback
{
    private Clip? driven;

    public Clip? Clip { get; set; }

    public bool PlaysOnEnable { get; set; } = true;

    public bool IsPlaying { get; private set; }

    /// <summary>Normalised time: 1 at the clip's end, and growing on in a loop.</summary>
    public float Progress { get; set; }

    /// <summary>Starts from the beginning.</summary>
    public void Play()
    {
        Progress = 0;
        IsPlaying = true;
    }

    /// <summary>Stops, leaving the pose as it is.</summary>
    public void Stop() => IsPlaying = false;

    public override void Advance(float seconds)
    {
        if (!IsPlaying || Clip is not { } clip)
            return;

        if (driven != clip)
        {
            Rig.ReleaseAll();
            Rig.Drive(driven = clip);
        }

        var from = Progress;
        Progress += seconds * Speed / clip.Length;
        IsPlaying = clip.Loops || Progress <= 1;
        Rig.BeginPose();
        Rig.Mix(clip, Progress, 1);
        Rig.EndLayer(null);
        Rig.WritePose();
        Rig.WriteValues(clip, Progress);
        RaiseEvents(clip, from, Progress);
    }

    // With no time passing, the clip's events stay unraised.
    internal override void PoseAtStart() => Advance(0);

    protected override void OnEnable()
    {
        base.OnEnable();
        if (PlaysOnEnable)
            Play();
    }
}
