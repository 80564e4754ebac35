namespace Game.GlobalComponent;

/// <summary>Normally distributed numbers within bounds.</summary>
public static class NormalRandom
{
    public sealed record GausParam(float Deviation, float Mean, float LeftBord, float RightBord);

    /// <summary>Draws until a number lies strictly inside the bounds; 0 after <paramref name="maxAttemptNumber"/> misses.</summary>
    public static float Range(GausParam gausParam, int maxAttemptNumber)
    {
        for (var attempt = 0; attempt < maxAttemptNumber; attempt++)
        {
            var (u1, u2) = (Rng.Value, Rng.Value);
            if (u2 <= 0) continue;
            var drawn = gausParam.Mean + gausParam.Deviation * MathF.Cos(MathF.Tau * u1) * MathF.Sqrt(-2 * MathF.Log(u2));
            if (drawn > gausParam.LeftBord && drawn < gausParam.RightBord) return drawn;
        }

        return 0;
    }
}
