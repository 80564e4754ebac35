namespace Game.Character.Utils;

/// <summary>The blends that the camera eases with. None of them clamps its fraction.</summary>
public static class Interpolation
{
    public static float Lerp(float a, float b, float t) => (1 - t) * a + t * b;

    /// <summary>Smoothstep: slow at both ends.</summary>
    public static float LerpS(float a, float b, float t) => Blend(a, b, t * t * (3 - 2 * t));

    public static Vector2 LerpS(Vector2 a, Vector2 b, float t) => Vector2.Lerp(a, b, t * t * (3 - 2 * t));

    public static Vector3 LerpS(Vector3 a, Vector3 b, float t) => Vector3.Lerp(a, b, t * t * (3 - 2 * t));

    /// <summary>Leaves at full speed and arrives at rest.</summary>
    public static float LerpS2(float a, float b, float t) => Blend(a, b, EaseOut(t));

    public static Vector2 LerpS2(Vector2 a, Vector2 b, float t) => Vector2.Lerp(a, b, EaseOut(t));

    public static Vector3 LerpS2(Vector3 a, Vector3 b, float t) => Vector3.Lerp(a, b, EaseOut(t));

    /// <summary>The mirror of <see cref="LerpS2(float, float, float)"/>: from b at 0 to a at 1.</summary>
    public static float LerpS3(float a, float b, float t) => LerpS2(b, a, t);

    public static Vector2 LerpS3(Vector2 a, Vector2 b, float t) => LerpS2(b, a, t);

    public static Vector3 LerpS3(Vector3 a, Vector3 b, float t) => LerpS2(b, a, t);

    public static float LerpExpN(float a, float b, float t, float n) => Lerp(a, b, MathF.Pow(t, n));

    public static float EaseInOutCubic(float t, float b, float c, float d)
    {
        var u = t / (d / 2);
        if (u < 1) return c / 2 * u * u * u + b;
        u -= 2;
        return c / 2 * (u * u * u + 2) + b;
    }

    public static Vector3 CatmullRom(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        var (t2, t3) = (t * t, t * t * t);
        return 0.5f * (2 * p1 + (p2 - p0) * t + (2 * p0 - 5 * p1 + 4 * p2 - p3) * t2 + (3 * p1 - p0 - 3 * p2 + p3) * t3);
    }

    public static float Cubic(float y0, float y1, float y2, float y3, float t)
    {
        var a0 = y3 - y2 - y0 + y1;
        var a1 = y0 - y1 - a0;
        var a2 = y2 - y0;
        return a0 * t * t * t + a1 * t * t + a2 * t + y1;
    }

    /// <summary>A step towards <paramref name="pNext"/> of at most speed x time, signed like the target rather than the gap.</summary>
    public static float InterpolateTowards(float pPrev, float pNext, float pSpeed, float pDt)
    {
        var step = MathF.Min(MathF.Abs(pNext - pPrev), pSpeed * pDt);
        return MathF.CopySign(step, pNext);
    }

    private static float EaseOut(float t) => t + t * t - t * t * t;

    private static float Blend(float a, float b, float s) => (1 - s) * a + s * b;
}
