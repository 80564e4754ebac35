namespace Game.Character.Input;

/// <summary>A weighted moving average of 2D samples: each older sample weighs <c>weightCoef</c> times the next newer one.</summary>
public sealed class InputFilter
{
    private readonly Vector2[] samples;
    private readonly float weightCoef;

    public InputFilter(int samplesNum, float coef)
    {
        samples = new Vector2[System.Math.Max(1, samplesNum)];
        weightCoef = coef;
    }

    /// <summary>The filtered value; zero before the first sample.</summary>
    public Vector2 value { get; private set; }

    public int numSamples => samples.Length;

    public void AddSample(Vector2 sample)
    {
        Array.Copy(samples, 0, samples, 1, samples.Length - 1);
        samples[0] = sample;
        var (sum, weights, weight) = (Vector2.Zero, 0f, 1f);
        foreach (var stored in samples)
        {
            sum += stored * weight;
            weights += weight;
            weight *= weightCoef;
        }

        value = weights > 0 ? sum / weights : sample;
    }

    public void AddSample(float x, float y) => AddSample(new Vector2(x, y));

    public Vector2 GetValue() => value;

    public Vector2[] GetSamples() => samples;

    /// <summary>Fills the history; the value follows at the next sample.</summary>
    public void Reset(Vector2 resetValue) => Array.Fill(samples, resetValue);
}
