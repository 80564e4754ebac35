/*
 * Produces smooth pseudo-random values by blending gradients fixed at whole-number lattice points.
 * The constructor fills and shuffles the tables, which are not changed afterwards. Each Noise
 * overload uses Setup to find the surrounding lattice points, picks their gradients through the
 * permutation p, and blends the results with SCurve weights.
 */
namespace Game.Character.CameraEffects;

/// <summary>Classic gradient noise in one, two and three dimensions, on lattices shuffled from the run's random numbers.</summary>
public sealed class Perlin
{
    private const int B = 256;
    private const int BM = 255;
    private const int N = 4096;

    private readonly int[] p = new int[B + B + 2];
    private readonly float[] g1 = new float[B + B + 2];
    private readonly Vector2[] g2 = new Vector2[B + B + 2];
    private readonly Vector3[] g3 = new Vector3[B + B + 2];

    public Perlin()
    {
        for (var i = 0; i < B; i++)
        {
            p[i] = i;
            g1[i] = Gradient();
            // The tiny offset keeps a draw of (0, 0) from being normalised, which would divide by
            // zero and put NaN in the table.
            g2[i] = Vector2.Normalize(new Vector2(Gradient(), Gradient()) + new Vector2(1e-6f));
            g3[i] = Vector3.Normalize(new Vector3(Gradient(), Gradient(), Gradient()) + new Vector3(1e-6f));
        }

        for (var i = B - 1; i > 0; i--)
        {
            var j = Rng.Range(0, B);
            (p[i], p[j]) = (p[j], p[i]);
        }

        // Repeating the tables lets lookups such as p[i + by1] go without a wrap: both terms reach
        // at most 255, so the index reaches at most 510.
        for (var i = 0; i < B + 2; i++)
        {
            p[B + i] = p[i];
            g1[B + i] = g1[i];
            g2[B + i] = g2[i];
            g3[B + i] = g3[i];
        }
    }

    public float Noise(float x)
    {
        Setup(x, out var bx0, out var bx1, out var rx0, out var rx1);
        var sx = SCurve(rx0);
        return float.Lerp(rx0 * g1[p[bx0]], rx1 * g1[p[bx1]], sx);
    }

    /// <summary>
    /// Each of the four corners contributes its gradient dotted with the offset from that corner,
    /// so the noise is zero where both coordinates are whole numbers.
    /// </summary>
    public float Noise(float x, float y)
    {
        Setup(x, out var bx0, out var bx1, out var rx0, out var rx1);
        Setup(y, out var by0, out var by1, out var ry0, out var ry1);
        var (i, j) = (p[bx0], p[bx1]);
        var (sx, sy) = (SCurve(rx0), SCurve(ry0));
        float At(int lattice, float rx, float ry) => Vector2.Dot(g2[lattice], new Vector2(rx, ry));
        var a = float.Lerp(At(p[i + by0], rx0, ry0), At(p[j + by0], rx1, ry0), sx);
        var b = float.Lerp(At(p[i + by1], rx0, ry1), At(p[j + by1], rx1, ry1), sx);
        return float.Lerp(a, b, sy);
    }

    public float Noise(float x, float y, float z)
    {
        Setup(x, out var bx0, out var bx1, out var rx0, out var rx1);
        Setup(y, out var by0, out var by1, out var ry0, out var ry1);
        Setup(z, out var bz0, out var bz1, out var rz0, out var rz1);
        var (i, j) = (p[bx0], p[bx1]);
        // The x and y hashes are shared by both z planes; Plane adds bz to pick the gradient of a
        // corner.
        var (b00, b10, b01, b11) = (p[i + by0], p[j + by0], p[i + by1], p[j + by1]);
        var (sx, sy, sz) = (SCurve(rx0), SCurve(ry0), SCurve(rz0));
        float At(int lattice, float rx, float ry, float rz) => Vector3.Dot(g3[lattice], new Vector3(rx, ry, rz));
        float Plane(int bz, float rz)
        {
            var a = float.Lerp(At(b00 + bz, rx0, ry0, rz), At(b10 + bz, rx1, ry0, rz), sx);
            var b = float.Lerp(At(b01 + bz, rx0, ry1, rz), At(b11 + bz, rx1, ry1, rz), sx);
            return float.Lerp(a, b, sy);
        }

        return float.Lerp(Plane(bz0, rz0), Plane(bz1, rz1), sz);
    }

    private static float Gradient() => (Rng.Range(0, B + B) - B) / (float)B;

    /// <summary>
    /// Maps 0 to 0, 0.5 to 0.5 and 1 to 1 with zero slope at both ends, so neighbouring cells join
    /// without a crease.
    /// </summary>
    private static float SCurve(float t) => t * t * (3 - 2 * t);

    private static void Setup(float value, out int b0, out int b1, out float r0, out float r1)
    {
        // Adding N makes the cast round down for negatives above -4096: -0.25 becomes 4095.75,
        // giving b0 255, b1 0, r0 0.75 and r1 -0.25.
        var t = value + N;
        var whole = (int)t;
        b0 = whole & BM;
        b1 = (b0 + 1) & BM;
        r0 = t - whole;
        r1 = r0 - 1;
    }
}
