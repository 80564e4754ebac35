/*
 * Sorts triangles into a grid over x and z by their middles, ignoring height, and gives each
 * filled cell its own mesh. Split gathers vertices, a map from old to new vertex numbers and one
 * index run per slot; Assemble joins the runs. No triangle is cut, so a tile can reach past its
 * square.
 */
namespace Content.Kit;

/// <summary>Cuts a large mesh into square tiles, so that what is out of sight or range can be left out piece by piece.</summary>
public static class MeshTiles
{
    /// <summary>Each triangle goes to the tile that holds its middle; slots are kept. A mesh within one tile comes back whole.</summary>
    public static IReadOnlyList<Mesh> Split(Mesh mesh, float tileSize)
    {
        var size = mesh.Bounds.Size;
        if (size.X <= tileSize && size.Z <= tileSize)
            return [mesh];

        var tiles = new Dictionary<(int, int), (List<Vertex> Vertices, Dictionary<int, int> Map, SortedDictionary<int, List<int>> Slots)>();
        foreach (var part in mesh.Parts)
        {
            for (var i = part.FirstIndex; i < part.FirstIndex + part.IndexCount; i += 3)
            {
                var corners = (mesh.Indices[i], mesh.Indices[i + 1], mesh.Indices[i + 2]);
                var middle = (mesh.Vertices[corners.Item1].Position + mesh.Vertices[corners.Item2].Position + mesh.Vertices[corners.Item3].Position) / 3;
                // Floor keeps cells equal below zero: with tiles of 10, a middle at -3 falls in
                // cell -1 and one at 3 in cell 0, where a bare cast would put both in 0.
                var key = ((int)MathF.Floor(middle.X / tileSize), (int)MathF.Floor(middle.Z / tileSize));
                if (!tiles.TryGetValue(key, out var tile))
                    tiles[key] = tile = ([], [], []);
                if (!tile.Slots.TryGetValue(part.Slot, out var run))
                    tile.Slots[part.Slot] = run = [];

                foreach (var corner in new[] { corners.Item1, corners.Item2, corners.Item3 })
                {
                    // The map serves all slots of a tile, so corners shared there stay shared; a
                    // vertex used in two tiles is copied to both.
                    if (!tile.Map.TryGetValue(corner, out var index))
                    {
                        tile.Map[corner] = index = tile.Vertices.Count;
                        tile.Vertices.Add(mesh.Vertices[corner]);
                    }

                    run.Add(index);
                }
            }
        }

        return [.. tiles.Select(entry => Assemble(mesh, entry.Key, entry.Value.Vertices, entry.Value.Slots))];
    }

    private static Mesh Assemble(Mesh whole, (int X, int Z) key, List<Vertex> vertices, SortedDictionary<int, List<int>> slots)
    {
        var indices = new List<int>();
        var parts = new List<MeshPart>();
        foreach (var (slot, run) in slots)
        {
            // Reads the count before the run is added, as that is where the run will start.
            parts.Add(new MeshPart(slot, indices.Count, run.Count));
            indices.AddRange(run);
        }

        return new Mesh([.. vertices], [.. indices], [.. parts]) { Name = $"{whole.Name} {key.X} {key.Z}" };
    }
}
