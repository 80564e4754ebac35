/*
 * Describes the sea as six flat rectangles round the town and its quay, and derives both the drawn
 * surface and the swimmable volumes from them. Build cuts each rectangle into a grid and takes
 * colour, opacity and surf at the grid's corners from DistanceToLand. AddVolumes turns the same
 * rectangles into trigger boxes. A Rect is flat, so its Y and Height stand for world Z here.
 */
using Content.Kit;
using Game.GlobalComponent;

namespace Content.City;

/// <summary>The sea round the island, and the water volumes under it that swimmers and drowning cars feel.</summary>
public static class Sea
{
    /// <summary>How far out the sea is drawn; beyond the far clip it is part of the backdrop.</summary>
    public const float Reach = 4000;

    public const string VolumeName = "Sea";

    public static readonly Material Water = new() { Name = "Sea", Shading = Shading.Water, Blend = Blend.Alpha };

    /// <summary>
    /// Distances from a land edge at which the grid is cut. Colour is computed only at corners and
    /// blended between them, so 90 and 400 match the distances where Depth changes its mix.
    /// </summary>
    private static readonly float[] Bands = [0, 25, 90, 400, Reach];

    /// <summary>Rectangles of open water, which together ring the land without lying under it.</summary>
    public static IReadOnlyList<Rect> Stretches { get; } = FindStretches();

    public static Mesh Build()
    {
        var mesh = new MeshBuilder();
        foreach (var stretch in Stretches)
        {
            var xs = Cuts(stretch.X, stretch.Max.X);
            var zs = Cuts(stretch.Y, stretch.Max.Y);
            for (var i = 1; i < xs.Length; i++)
            {
                for (var j = 1; j < zs.Length; j++)
                {
                    Vector3[] corners =
                    [
                        new(xs[i - 1], CityLayout.SeaLevel, zs[j - 1]), new(xs[i], CityLayout.SeaLevel, zs[j - 1]),
                        new(xs[i], CityLayout.SeaLevel, zs[j]), new(xs[i - 1], CityLayout.SeaLevel, zs[j]),
                    ];
                    mesh.Face(corners, [.. corners.Select(Surf)], [.. corners.Select(Depth)]);
                }
            }
        }

        return mesh.Build("Sea");
    }

    /// <summary>Triggers on the water layer, each with its origin on the surface, down to the sea floor.</summary>
    public static void AddVolumes(SceneObject parent)
    {
        var depth = CityLayout.SeaLevel - CityLayout.SeaFloor;
        foreach (var stretch in Stretches)
        {
            // The drawn sea runs out to 4000 m, but the triggers need only cover the city's limits
            // and a small margin.
            var within = stretch.Intersection(Rect.Around(Vector2.Zero, new Vector2(CityLayout.Limit * 2 + 40)));
            var volume = parent.AddChild(VolumeName, within.Center.AtHeight(CityLayout.SeaLevel));
            volume.Layer = Layers.Water;
            volume.Add(new BoxCollider { IsTrigger = true, Size = new Vector3(within.Width, depth, within.Height), Center = new Vector3(0, -depth / 2, 0) });
        }
    }

    private static float DistanceToLand(Vector3 point)
    {
        var land = CityLayout.Town;
        // South of the town the beach comes first, so distance counts from the waterline, and the
        // sand before it counts as zero.
        var beach = point.Z < land.Y ? point.Z - Shoreline.Waterline : 0;
        var dx = MathF.Max(MathF.Max(land.X - point.X, point.X - land.Max.X), 0);
        var dz = point.Z < land.Y ? MathF.Max(-beach, 0) : MathF.Max(point.Z - land.Max.Y, 0);
        var quay = CityLayout.Quay;
        // The quay juts out west of the town, so beside it the distance runs to the quay's edge
        // instead.
        if (point.X < land.X && point.Z >= quay.Y && point.Z <= quay.Max.Y)
            dx = MathF.Min(dx, MathF.Max(quay.X - point.X, 0));
        // Beyond a corner both parts count: 30 m past one edge and 40 m past the other is 50 m
        // from land.
        return MathF.Sqrt(dx * dx + dz * dz);
    }

    private static Color Depth(Vector3 point)
    {
        var away = DistanceToLand(point);
        var shallow = Scalar.InverseLerp(90, 0, away);
        // Squaring keeps the pale tint close to the shore. At 45 m shallow is 0.5, so only a
        // quarter of it is mixed in, and the alpha is 0.845.
        var color = Color.Lerp(Color.Lerp(Palette.Sea, Palette.Navy, Scalar.InverseLerp(400, 3000, away)), Palette.Shallows, shallow * shallow);
        return color.WithAlpha(Scalar.Lerp(0.97f, 0.72f, shallow));
    }

    private static Vector2 Surf(Vector3 point) => new(Scalar.InverseLerp(30, 0, DistanceToLand(point)), 0);

    // The grid is fine near the land, where the colour changes, and coarse far out.
    private static float[] Cuts(float from, float to)
    {
        var land = new[] { CityLayout.Town.X, CityLayout.Town.Max.X, CityLayout.Town.Y, CityLayout.Town.Max.Y, CityLayout.Quay.X, Shoreline.Waterline };
        var cuts = new SortedSet<float> { from, to };
        foreach (var edge in land)
        {
            foreach (var band in Bands)
            {
                // An edge at 400 offers 425, 490 and 800 going outwards, while 4400 is dropped for
                // lying past the end. The set sorts the cuts and merges equal ones, so no cell has
                // zero width.
                foreach (var cut in new[] { edge - band, edge + band })
                {
                    if (cut > from && cut < to)
                        cuts.Add(cut);
                }
            }
        }

        return [.. cuts];
    }

    private static List<Rect> FindStretches()
    {
        // North and south strips take the full width, and the rest fills the sides, with the west
        // split in three round the quay. The rectangles touch without overlapping, so the
        // translucent surface is not blended twice.
        var town = CityLayout.Town;
        var quay = CityLayout.Quay;
        var far = Reach;
        return
        [
            Rect.Between(new Vector2(-far, town.Max.Y), new Vector2(far, far)),
            Rect.Between(new Vector2(-far, -far), new Vector2(far, town.Y)),
            Rect.Between(new Vector2(town.Max.X, town.Y), new Vector2(far, town.Max.Y)),
            Rect.Between(new Vector2(-far, town.Y), new Vector2(quay.X, town.Max.Y)),
            Rect.Between(new Vector2(quay.X, quay.Max.Y), new Vector2(town.X, town.Max.Y)),
            Rect.Between(new Vector2(quay.X, town.Y), new Vector2(town.X, quay.Y)),
        ];
    }
}
