namespace Engine.Animation;

/// <summary>Keys of one value over time. The first and last key hold beyond the ends.</summary>
internal sealed class Track<T>
{
    private readonly float[] times;
    private readonly T[] values;
    private readonly float keysPerSecond;

    public Track(ReadOnlySpan<(float Time, T Value)> keys)
    {
        if (keys.IsEmpty)
            throw new ArgumentException("A track needs at least one key");

        times = new float[keys.Length];
        values = new T[keys.Length];
        for (var i = 0; i < keys.Length; i++)
        {
            if (i > 0 && keys[i].Time < keys[i - 1].Time)
                throw new ArgumentException("Keys must be in order of time");

            (times[i], values[i]) = keys[i];
        }

        keysPerSecond = times[^1] > times[0] ? (keys.Length - 1) / (times[^1] - times[0]) : 0;
    }

    /// <summary>The keys on either side of a time, and how far the time lies between them.</summary>
    public float Span(float time, out T from, out T to)
    {
        if (time >= times[^1] || time <= times[0])
        {
            from = to = time >= times[^1] ? values[^1] : values[0];
            return 0;
        }

        // Baked clips are keyed evenly, so the first guess is nearly always right.
        var i = Math.Min((int)((time - times[0]) * keysPerSecond), times.Length - 2);
        while (times[i] > time)
            i--;
        while (times[i + 1] <= time)
            i++;

        (from, to) = (values[i], values[i + 1]);
        return (time - times[i]) / (times[i + 1] - times[i]);
    }
}
