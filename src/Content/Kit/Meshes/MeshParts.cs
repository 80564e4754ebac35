namespace Content.Kit;

/// <summary>Takes a mesh apart by its material slots, so that each part can be drawn and swapped by a view of its own.</summary>
public static class MeshParts
{
    /// <summary>Each slot's triangles as a mesh of their own, keeping the bind poses; every part's slot is 0.</summary>
    public static IReadOnlyDictionary<int, Mesh> BySlot(Mesh mesh)
    {
        var parts = new Dictionary<int, Mesh>();
        foreach (var part in mesh.Parts)
        {
            var map = new Dictionary<int, int>();
            var vertices = new List<Vertex>();
            var indices = new int[part.IndexCount];
            for (var i = 0; i < part.IndexCount; i++)
            {
                var corner = mesh.Indices[part.FirstIndex + i];
                if (!map.TryGetValue(corner, out var index))
                {
                    map[corner] = index = vertices.Count;
                    vertices.Add(mesh.Vertices[corner]);
                }

                indices[i] = index;
            }

            parts[part.Slot] = new Mesh([.. vertices], indices) { Name = $"{mesh.Name} {part.Slot}", BindPoses = mesh.BindPoses };
        }

        return parts;
    }
}
