namespace Engine.Audio;

/// <summary>
/// A mono recording. Its length is known from the start, but its samples are made on a worker thread when it is first
/// needed, and never in a run that nobody hears.
/// </summary>
public sealed class Sound(string name, float length, Func<float[]> make)
{
    public const int SampleRate = 32000;

    private short[]? samples;
    private int isAskedFor;

    public string Name => name;

    /// <summary>In seconds.</summary>
    public float Length => length;

    /// <summary>None until they are made.</summary>
    internal short[]? Samples => Volatile.Read(ref samples);

    /// <summary>Starts making the samples, so that the first play is not late.</summary>
    public void Prepare()
    {
        if (Interlocked.Exchange(ref isAskedFor, 1) == 0) Task.Run(PrepareNow);
    }

    /// <summary>Makes the samples on this thread.</summary>
    public ReadOnlyMemory<short> PrepareNow()
    {
        isAskedFor = 1;
        if (Samples is null) Volatile.Write(ref samples, Array.ConvertAll(make(), sample => (short)(Math.Clamp(sample, -1, 1) * short.MaxValue)));
        return Samples;
    }

    public override string ToString() => name;
}
