namespace Game.Character.Input;

/// <summary>A weighted moving average: each older sample weighs <c>weightCoef</c> times the next newer one.</summary>
/// <remarks>The vector types share no arithmetic interface, so each filter supplies its own two sums.</remarks>
public abstract class WeightedFilter<T>
    where T : struct
{
    private readonly T[] samples;
    private readonly float weightCoef;

    protected WeightedFilter(int samplesNum, float coef)
    {
        samples = new T[System.Math.Max(1, samplesNum)];
        weightCoef = coef;
    }

    /// <summary>The filtered value; zero before the first sample.</summary>
    public T value { get; private set; }

    public int numSamples => samples.Length;

    public void AddSample(T sample)
    {
        Array.Copy(samples, 0, samples, 1, samples.Length - 1);
        samples[0] = sample;
        var (sum, weights, weight) = (default(T), 0f, 1f);
        foreach (var stored in samples)
        {
            sum = AddWeighted(sum, stored, weight);
            weights += weight;
            weight *= weightCoef;
        }

        value = weights > 0 ? Divide(sum, weights) : sample;
    }

    public T GetValue() => value;

    public T[] GetSamples() => samples;

    /// <summary>Fills the history; the value follows at the next sample.</summary>
    public void Reset(T resetValue) => Array.Fill(samples, resetValue);

    protected abstract T AddWeighted(T sum, T sample, float weight);

    protected abstract T Divide(T sum, float weights);
}
