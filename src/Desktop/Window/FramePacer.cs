using System.Diagnostics;
using SDL;

namespace Desktop;

/// <summary>Holds frames to 60 a second, also where the display will not.</summary>
public sealed class FramePacer
{
    private const double FrameSeconds = 1 / 60.0;

    // A display that already paces us must not be second-guessed, or we would miss its refresh now and then.
    private const double Slack = 0.0002;

    private long last = Stopwatch.GetTimestamp();

    /// <returns>The seconds since the last frame began.</returns>
    public float WaitForNextFrame()
    {
        var early = FrameSeconds - Slack - Stopwatch.GetElapsedTime(last).TotalSeconds;
        if (early > 0)
            SDL3.SDL_DelayPrecise((ulong)(early * 1e9));

        var now = Stopwatch.GetTimestamp();
        var seconds = Stopwatch.GetElapsedTime(last, now).TotalSeconds;
        last = now;
        return (float)seconds;
    }
}
