namespace Engine.Maths;

/// <summary>A value over time, through keys in time order. Beyond its ends it holds the end values, unless it loops.</summary>
public sealed class Curve(params (float Time, float Value)[] keys)
{
    public IReadOnlyList<(float Time, float Value)> Keys => keys;
    public float LastTime => keys.Length == 0 ? 0 : keys[^1].Time;
    public bool Loops { get; init; }

    /// <summary>Eases in and out of every key, where the default is a straight line between keys.</summary>
    public bool Eased { get; init; }

    public static Curve Constant(float value) => new((0, value));

    public float Evaluate(float time)
    {
        if (keys.Length == 0) return 0;
        var start = keys[0].Time;
        if (Loops && LastTime > start) time = start + Scalar.Repeat(time - start, LastTime - start);

        for (var i = 1; i < keys.Length; i++)
        {
            if (time > keys[i].Time) continue;
            var (from, to) = (keys[i - 1], keys[i]);
            var t = Scalar.InverseLerp(from.Time, to.Time, time);
            return Eased ? Scalar.SmoothStep(from.Value, to.Value, t) : Scalar.Lerp(from.Value, to.Value, t);
        }

        return keys[^1].Value;
    }
}
