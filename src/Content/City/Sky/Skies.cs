using Content.Kit;

namespace Content.City;

/// <summary>The late-afternoon light over the island, its clouds, and the far shores and cities round the horizon.</summary>
public static class Skies
{
    /// <summary>How far off the distant shores lie: always beyond the far clip, so they are drawn as backdrop in the haze.</summary>
    public const float HorizonDistance = 2600;

    /// <summary>A low warm sun from the side against a blue sky, with a warm bounce off the ground.</summary>
    public static void Apply()
    {
        Atmosphere.ToSun = Vector3.Normalize(new Vector3(-0.66f, 0.45f, -0.6f));
        Atmosphere.SunLight = new Vector3(2.0f, 1.32f, 0.66f);
        Atmosphere.SkyLight = new Vector3(0.27f, 0.34f, 0.52f);
        Atmosphere.GroundLight = new Vector3(0.34f, 0.27f, 0.22f);
        Atmosphere.Zenith = Color.Hex(0x3A78C8);
        Atmosphere.Horizon = Color.Hex(0xF8D9B8);
        Atmosphere.FogEnabled = true;
        Atmosphere.FogStart = 260;
        Atmosphere.FogEnd = 1400;
        Atmosphere.FogColor = new Color(0, 0, 0, 0);
        Atmosphere.Clouds = Clouds;
    }

    /// <summary>Heaped clouds with flat bases, bright on top, lit pink underneath by the low sun, and soft at their rims.</summary>
    public static Mesh Clouds { get; } = BuildClouds();

    /// <summary>Hills and a far city round the horizon, softened by the haze to shapes.</summary>
    public static Mesh Horizon { get; } = BuildHorizon();

    private static Mesh BuildClouds()
    {
        var mesh = new MeshBuilder();
        var dice = new Random(5);
        var top = Color.Hex(0xFFF8F0);
        var under = Color.Hex(0xF2B8A6);
        for (var i = 0; i < 14; i++)
        {
            var heading = (float)dice.NextDouble() * MathF.Tau;
            var height = 0.05f + (float)dice.NextDouble() * 0.2f;
            var (sin, cos) = MathF.SinCos(heading);
            var centre = new Vector3(sin, height, cos);
            var side = Vector3.Normalize(new Vector3(cos, 0, -sin));
            var width = 0.1f + (float)dice.NextDouble() * 0.18f;
            var thick = width * (0.28f + (float)dice.NextDouble() * 0.14f);
            var heaps = 3 + dice.Next(3);
            var phase = (float)dice.NextDouble() * MathF.Tau;

            // A fan round a bright middle: the rim fades into the sky, so the cloud has no hard edge. The top swells into
            // heaps; the base is cut flat, as the warm air it rides on lies level.
            const int Points = 40;
            var rim = new Vector3[Points + 2];
            var colors = new Color[Points + 2];
            rim[0] = centre + Vector3.Up * thick * 0.15f;
            colors[0] = top.WithAlpha(0.95f);
            for (var p = 0; p < Points; p++)
            {
                var (s, c) = MathF.SinCos(p * MathF.Tau / Points);
                var heap = s > 0 ? 1 + 0.45f * MathF.Abs(MathF.Sin(c * heaps * MathF.PI * 0.5f + phase)) : 1;
                var rise = s > 0 ? s * thick * heap : MathF.Max(s, -0.22f) * thick;
                rim[p + 1] = centre + side * c * width * (s > 0 ? 0.85f + 0.15f * heap : 1) + Vector3.Up * rise;
                colors[p + 1] = (s > 0 ? top : under).WithAlpha(s > 0 ? 0.15f : 0.35f);
            }

            rim[Points + 1] = rim[1];
            colors[Points + 1] = colors[1];
            mesh.Face(rim, colors: colors);
        }

        return mesh.Build("Clouds");
    }

    private static Mesh BuildHorizon()
    {
        var mesh = new MeshBuilder();
        var dice = new Random(11);

        // A ring of low hills with gaps of open sea, blue-grey with distance.
        const int Steps = 72;
        for (var i = 0; i < Steps; i++)
        {
            var (a, b) = (i * MathF.Tau / Steps, (i + 1) * MathF.Tau / Steps);
            var openSea = MathF.Sin(a * 2 + 0.7f) < -0.35f;
            if (openSea)
                continue;

            var (h1, h2) = (Hill(a), Hill(b));
            var (p1, p2) = (Around(a, HorizonDistance), Around(b, HorizonDistance));
            var land = Color.Hex(0x7E93A4);
            mesh.Face([p1.WithY(-20), p2.WithY(-20), p2.WithY(h2), p1.WithY(h1)], colors: [land, land, land.Shaded(1.08f), land.Shaded(1.08f)]);
        }

        // A far city on the northern shore, its towers catching the sun.
        for (var i = 0; i < 60; i++)
        {
            var heading = -0.5f + (float)dice.NextDouble() * 1.1f;
            var distance = HorizonDistance - 80 - (float)dice.NextDouble() * 200;
            var foot = Around(heading, distance);
            var size = new Vector3(30 + (float)dice.NextDouble() * 50, 40 + (float)dice.NextDouble() * 160, 30 + (float)dice.NextDouble() * 50);
            mesh.Paint(Color.Lerp(Color.Hex(0x9AAFC0), Color.Hex(0xC9CCD0), (float)dice.NextDouble()));
            using (mesh.At(foot, heading * Scalar.RadToDeg))
                mesh.Box(new Vector3(0, size.Y / 2 - 10, 0), size, Sides.Standing);
        }

        return mesh.Build("Horizon");

        float Hill(float angle) => 40 + 70 * MathF.Max(0, MathF.Sin(angle * 3 + 1) * 0.5f + MathF.Sin(angle * 7.3f) * 0.35f + 0.3f);
    }

    private static Vector3 Around(float angle, float distance)
    {
        var (sin, cos) = MathF.SinCos(angle);
        return new Vector3(sin * distance, 0, cos * distance);
    }
}
