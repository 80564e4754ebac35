namespace Engine.Animation;

/// <summary>Advances everything that plays clips, each at its own point of the frame.</summary>
internal static class AnimationLoop
{
    private static readonly List<ClipPlayback> Listed = [];

    static AnimationLoop() => StaticState.OnReset(Listed.Clear);

    public static void Add(ClipPlayback playback)
    {
        if (playback.IsListed)
            return;

        playback.IsListed = true;
        Listed.Add(playback);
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
