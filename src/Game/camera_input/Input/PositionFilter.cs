namespace Game.Character.Input;

/// <summary>A weighted moving average of 3D points: each older sample weighs <c>weightCoef</c> times the next newer one.</summary>
public sealed class PositionFilter
{
    private readonly Vector3[] samples;
    private readonly float weightCoef;

    public PositionFilter(int samplesNum, float coef)
    {
        samples = new Vector3[System.Math.Max(1, samplesNum)];
        weightCoef = coef;
    }

    /// <summary>The filtered value; zero before the first sample.</summary>
    public Vector3 value { get; private set; }

    public int numSamples => samples.Length;

    public void AddSample(Vector3 sample)
    {
        Array.Copy(samples, 0, samples, 1, samples.Length - 1);
        samples[0] = sample;
        var (sum, weights, weight) = (Vector3.Zero, 0f, 1f);
        foreach (var stored in samples)
        {
            sum += stored * weight;
            weights += weight;
            weight *= weightCoef;
        }

        value = weights > 0 ? sum / weights : sample;
    }

    public Vector3 GetValue() => value;

    public Vector3[] GetSamples() => samples;

    /// <summary>Fills the history; the value follows at the next sample.</summary>
    public void Reset(Vector3 resetValue) => Array.Fill(samples, resetValue);
}
