namespace Engine.Animation;

/// <summary>Advances everything that plays clips, each at its own point of the frame.</summary>
internal static class AnimationLoop
{
    private static readonly List<ClipPlayback> Listed = [];
    private static readonly List<ClipPlayback> Unposed = [];

    static AnimationLoop() => StaticState.OnReset(() =>
    {
        Listed.Clear();
        Unposed.Clear();
    });

    public static void Add(ClipPlayback playback)
    {
        if (!playback.AwaitsPose)
        {
            playback.AwaitsPose = true;
            Unposed.Add(playback);
        }

        if (playback.IsListed)
            return;

        playback.IsListed = true;
        Listed.Add(playback);
    }

    /// <summary>
    /// Poses what has woken since its loop last came round (a scene loaded at the end of the frame, a person spawned after
    /// the animation pass), so that it is not drawn in the skeleton's pose, or in the last pose of a pooled life.
    /// </summary>
    public static void PoseNewcomers()
    {
        // Posing can wake others; they are posed in the same pass.
        for (var i = 0; i < Unposed.Count; i++)
        {
            var playback = Unposed[i];
            if (!playback.AwaitsPose || !playback.IsRunning)
                continue;

            try
            {
                playback.PoseAtStart();
            }
            catch (Exception exception)
            {
                Log.Error(exception, playback);
            }
        }

        foreach (var playback in Unposed)
            playback.AwaitsPose = false;
        Unposed.Clear();
    }

    public static void Advance(AnimationTiming timing, float seconds)
    {
        // Clip events switch things on and off meanwhile: newcomers join at the end, and the stopped are dropped only here.
        var kept = 0;
        for (var i = 0; i < Listed.Count; i++)
        {
            var playback = Listed[i];
            playback.IsListed = playback.IsRunning;
            if (!playback.IsRunning)
                continue;

            Listed[kept++] = playback;
            if (playback.Timing == timing)
                Advance(playback, seconds);
        }

        Listed.RemoveRange(kept, Listed.Count - kept);
    }

    private static void Advance(ClipPlayback playback, float seconds)
    {
        playback.AwaitsPose = false;
        try
        {
            playback.Advance(seconds);
        }
        catch (Exception exception)
        {
            Log.Error(exception, playback);
        }
    }
}
