/*
 * Builds a flat band in the XZ plane as a strip of quads between an outer and an inner ellipse.
 * Create makes a new scene object with mesh and material, while Generate swaps only the mesh of an
 * existing one. Both take their geometry from Build.
 */
namespace Game.Character.Utils;

/// <summary>A flat elliptical band, the follow cameras' marker for their dead zone.</summary>
public static class RingPrimitive
{
    public static SceneObject Create(float radiusA, float radiusB, float thickness, int segments, Color color)
    {
        var ring = new SceneObject("DebugRing");
        ring.Add(new MeshView { Mesh = Build(radiusA, radiusB, thickness, segments), Material = new Material { Name = "PlainLit", Color = color } });
        ring.LocalRotation = Quaternion.Euler(0, 180, 0);
        return ring;
    }

    public static void Generate(SceneObject ring, float radiusA, float radiusB, float thickness, int segments)
    {
        if (ring.Find<MeshView>() is { } view) view.Mesh = Build(radiusA, radiusB, thickness, segments);
    }

    private static Mesh Build(float radiusA, float radiusB, float thickness, int segments)
    {
        segments = System.Math.Max(3, segments);
        // One more pair of vertices than segments: the last pair lies on the first but carries u =
        // 1, so the texture does not run backwards over the closing quad. Three segments give 8
        // vertices and 18 indices.
        var vertices = new Vertex[(segments + 1) * 2];
        var indices = new int[segments * 6];
        for (var i = 0; i <= segments; i++)
        {
            var (sin, cos) = MathF.SinCos(i * MathF.Tau / segments);
            var outer = new Vector3(cos * radiusA, 0, sin * radiusB);
            // A thickness beyond a radius stops at 0, so the inner edge meets the centre instead
            // of crossing it.
            var inner = new Vector3(cos * MathF.Max(radiusA - thickness, 0), 0, sin * MathF.Max(radiusB - thickness, 0));
            var u = i / (float)segments;
            vertices[2 * i] = new Vertex { Position = outer, Normal = Vector3.UnitY, Uv = new Vector2(u, 0), Color = Color.White.Packed };
            vertices[2 * i + 1] = new Vertex { Position = inner, Normal = Vector3.UnitY, Uv = new Vector2(u, 1), Color = Color.White.Packed };
            if (i == segments) continue;
            var at = i * 6;
            (indices[at], indices[at + 1], indices[at + 2]) = (2 * i, 2 * i + 1, 2 * i + 2);
            (indices[at + 3], indices[at + 4], indices[at + 5]) = (2 * i + 1, 2 * i + 3, 2 * i + 2);
        }

        return new Mesh(vertices, indices) { Name = "DebugRing" };
    }
}
