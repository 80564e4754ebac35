namespace Engine.Maths;

/// <summary>The run's random numbers. Art that is built once and shared must use a generator of its own.</summary>
public static class Rng
{
    private static Random random = new(0);

    /// <summary>From 0 to 1.</summary>
    public static float Value => random.NextSingle();

    public static Vector2 InsideCircle => Vector2.Transform(new Vector2(MathF.Sqrt(Value), 0), Matrix3x2.CreateRotation(Value * MathF.Tau));

    public static Vector3 InsideSphere => OnSphere * MathF.Cbrt(Value);

    public static Vector3 OnSphere
    {
        get
        {
            var height = Range(-1f, 1f);
            var (sin, cos) = MathF.SinCos(Value * MathF.Tau);
            var radius = MathF.Sqrt(1 - height * height);
            return new Vector3(cos * radius, height, sin * radius);
        }
    }

    public static void Seed(int seed) => random = new Random(seed);

    /// <summary><paramref name="max"/> is left out; an empty range gives <paramref name="min"/>.</summary>
    public static int Range(int min, int max) => max > min ? random.Next(min, max) : min;

    public static float Range(float min, float max) => min + (max - min) * Value;

    public static bool Chance(float probability) => Value < probability;

    public static T Pick<T>(IReadOnlyList<T> choices) => choices[Range(0, choices.Count)];
}
