namespace Engine.Graphics;

/// <summary>A run of a mesh's indices that is drawn with one material slot of its view.</summary>
public readonly record struct MeshPart(int Slot, int FirstIndex, int IndexCount);

/// <summary>Triangles that never change. The outward normal of triangle a, b, c is cross(c - a, b - a).</summary>
public sealed class Mesh
{
    public Mesh(Vertex[] vertices, int[] indices, MeshPart[]? parts = null)
    {
        Vertices = vertices;
        Indices = indices;
        Parts = parts ?? [new MeshPart(0, 0, indices.Length)];

        var min = vertices.Length == 0 ? Vector3.Zero : vertices[0].Position;
        var max = min;
        foreach (ref readonly var vertex in vertices.AsSpan())
        {
            min = Vector3.Min(min, vertex.Position);
            max = Vector3.Max(max, vertex.Position);
        }

        Bounds = new Bounds(min, max);
    }

    public string Name { get; init; } = "";
    public Vertex[] Vertices { get; }
    public int[] Indices { get; }
    public MeshPart[] Parts { get; }
    public Bounds Bounds { get; }
    public int TriangleCount => Indices.Length / 3;

    /// <summary>For a skinned mesh: per bone, from the mesh's space into the bone's space at rest.</summary>
    public Matrix4x4[] BindPoses { get; init; } = [];

    /// <summary>A white level rectangle facing up. A texture lies on it like a map: its top towards +z, its right towards +x.</summary>
    public static Mesh Plane(float width, float depth)
    {
        return new Mesh([Corner(0, 1), Corner(1, 1), Corner(1, 0), Corner(0, 0)], [0, 1, 2, 0, 2, 3]) { Name = "Plane" };

        Vertex Corner(float u, float v) => new()
        {
            Position = new Vector3((u - 0.5f) * width, 0, (0.5f - v) * depth),
            Normal = Vector3.UnitY,
            Uv = new Vector2(u, v),
            Color = Color.White.Packed,
        };
    }
}
