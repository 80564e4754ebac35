/*
 * Layers Perlin noise at rising frequency and falling strength, and feeds the result to the camera
 * shakes. FractalNoise computes the strength of each octave once in its constructor, and its three
 * methods combine the octaves in different ways. SmoothRandom keeps one shared instance and
 * samples it along a line that moves with game time, so successive frames get neighbouring values.
 */
namespace Game.Character.CameraEffects;

/// <summary>Sums of Perlin noise over octaves: the smooth wander of shakes and quakes.</summary>
public sealed class FractalNoise
{
    private readonly float[] m_Exponent;
    private readonly int m_IntOctaves;
    private readonly float m_Lacunarity;
    private readonly Perlin m_Noise;
    private readonly float m_Octaves;

    public FractalNoise(float inH, float inLacunarity, float inOctaves, Perlin? noise = null)
    {
        m_Lacunarity = inLacunarity;
        m_Octaves = inOctaves;
        m_IntOctaves = (int)inOctaves;
        // The extra entry serves the fractional octave: 8.36 octaves give 8 whole ones and 9
        // strengths, the last used for the remaining 0.36.
        m_Exponent = new float[m_IntOctaves + 1];
        // With a lacunarity of 2.04 and inH of 1.27 the strengths run 1, about 0.40, about 0.16
        // and so on.
        for (var i = 0; i <= m_IntOctaves; i++) m_Exponent[i] = MathF.Pow(m_Lacunarity, -i * inH);
        m_Noise = noise ?? new Perlin();
    }

    public float HybridMultifractal(float x, float y, float offset)
    {
        var result = (m_Noise.Noise(x, y) + offset) * m_Exponent[0];
        var weight = result;
        (x, y) = (x * m_Lacunarity, y * m_Lacunarity);
        var i = 1;
        for (; i < m_IntOctaves; i++)
        {
            // The weight carries the product of the earlier signals, so detail fades where the
            // coarse noise is low; the cap stops high spots from growing without limit.
            weight = MathF.Min(weight, 1);
            var signal = (m_Noise.Noise(x, y) + offset) * m_Exponent[i];
            result += weight * signal;
            weight *= signal;
            (x, y) = (x * m_Lacunarity, y * m_Lacunarity);
        }

        return result + (m_Octaves - m_IntOctaves) * m_Noise.Noise(x, y) * m_Exponent[i];
    }

    public float RidgedMultifractal(float x, float y, float offset, float gain)
    {
        // Noise near zero gives the highest value, which forms the ridges: with an offset of 1,
        // noise 0 yields 1 and noise 0.5 yields 0.25 after squaring.
        var signal = offset - MathF.Abs(m_Noise.Noise(x, y));
        signal *= signal;
        var result = signal;
        for (var i = 1; i < m_IntOctaves; i++)
        {
            (x, y) = (x * m_Lacunarity, y * m_Lacunarity);
            var weight = Scalar.Clamp01(signal * gain);
            signal = offset - MathF.Abs(m_Noise.Noise(x, y));
            signal *= signal * weight;
            result += signal * m_Exponent[i];
        }

        return result;
    }

    public float BrownianMotion(float x, float y)
    {
        var value = 0f;
        var i = 0;
        for (; i < m_IntOctaves; i++)
        {
            value += m_Noise.Noise(x, y) * m_Exponent[i];
            (x, y) = (x * m_Lacunarity, y * m_Lacunarity);
        }

        var remainder = m_Octaves - m_IntOctaves;
        return value + remainder * m_Noise.Noise(x, y) * m_Exponent[i];
    }
}

/// <summary>One smooth noise for all camera shakes, made when first needed.</summary>
public static class SmoothRandom
{
    private static FractalNoise? noise;

    /// <summary>
    /// Dropping the instance on a reset makes the next sample build new noise.
    /// </summary>
    static SmoothRandom() => StaticState.OnReset(() => noise = null);

    private static FractalNoise Noise => noise ??= new FractalNoise(1.27f, 2.04f, 8.36f);

    public static Vector3 GetVector3(float speed)
    {
        // At speed 10 the sample point moves 0.1 a second. The three fixed y values below keep the
        // axes from moving alike.
        var t = Time.Now * 0.01f * speed;
        return new Vector3(Noise.HybridMultifractal(t, 15.73f, 0), Noise.HybridMultifractal(t, 63.94f, 0), Noise.HybridMultifractal(t, 0.2f, 0));
    }

    public static float Get(float speed) => Noise.HybridMultifractal(Time.Now * 0.01f * speed * 0.01f, 15.7f, 0.65f);
}
