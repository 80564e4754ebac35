/*
 * Adds a solid wedge to a chunk, as a near mesh, a simpler far mesh and a convex hull that share
 * one set of six corners. The pose given is the middle of the low edge, and the wedge climbs along
 * its forward axis.
 */
using Content.Kit;
using Game.GlobalComponent;

namespace Content.City;

/// <summary>Jumps for cars and bikes: a steel wedge with chevrons, rising from its foot.</summary>
public static class Ramps
{
    public const float Length = 9;
    public const float Height = 2.4f;
    public const float Width = 4.5f;

    public static void Build(Chunk chunk, Pose foot)
    {
        var ground = foot.Position.Y;
        // Takes y as a world height and subtracts the ground, because ToWorldPoint adds the foot's
        // position back: ground + 2.4 becomes a local 2.4.
        Vector3 P(float x, float y, float z) => foot.ToWorldPoint(new Vector3(x, y - ground, z));
        var half = Width / 2;
        Vector3[] corners =
        [
            P(-half, ground, 0), P(half, ground, 0), P(half, ground, Length), P(-half, ground, Length),
            P(-half, ground + Height, Length), P(half, ground + Height, Length),
        ];
        var near = chunk.Near.Slot(0);
        near.Paint(Palette.Steel).Quad(corners[0], corners[1], corners[5], corners[4]);
        near.Paint(Palette.Steel.Shaded(0.8f)).Triangle(corners[1], corners[2], corners[5]);
        near.Triangle(corners[3], corners[0], corners[4]);
        near.Paint(Palette.Charcoal).Quad(corners[2], corners[3], corners[4], corners[5]);
        chunk.Far.Slot(0).Paint(Palette.Steel).Quad(corners[0], corners[1], corners[5], corners[4]);

        // Chevrons up the slope point the way to go.
        var slope = (corners[4] - corners[0]) / 4;
        near.Paint(Palette.CabYellow);
        // Each chevron is centred in its quarter of the slope, at 1/8, 3/8, 5/8 and 7/8, and
        // lifted 0.02 m to keep it from flickering against the steel.
        for (var i = 0; i < 4; i++)
        {
            var centre = P(0, ground, 0) + slope * (i + 0.5f) + Vector3.Up * 0.02f;
            var up = slope.Normalized;
            var side = foot.Right * 0.9f;
            near.Quad(centre - side - up * 0.35f, centre - up * 0.05f, centre + up * 0.25f, centre - side);
            near.Quad(centre - up * 0.05f, centre + side - up * 0.35f, centre + side, centre + up * 0.25f);
        }

        chunk.Hulls.Add((corners, Layers.Terrain));
    }
}
