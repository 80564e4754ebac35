using Content.Kit;
using Game.GlobalComponent;

namespace Content.City;

/// <summary>A stairwell down to the metro: a real hole in the ground, steps, walls, a railing and a sign that is seen from afar.</summary>
public static class Metro
{
    private const int Steps = 17;

    /// <summary>
    /// Posts across the top of the stairs, this far either side of the middle: a walker passes between them, a car does not,
    /// so a chase across the plaza cannot end down the steps.
    /// </summary>
    private const float BollardOffset = 0.75f;

    /// <summary>The railings stand on the pit's walls, and one block stops both, with no thin end for a bumper to catch on.</summary>
    private const float RailingHeight = 1.1f;
    private static readonly Color Tile = Color.Hex(0xD9D4C8);
    private static readonly Color Sign = Color.Hex(0x1F6FD1);

    public static void Stairwell(Chunk chunk, MetroSite site, District district)
    {
        var entrance = site.Entrance;
        var top = entrance.Position.Y;
        var floor = top - MetroSite.Depth;
        var (near, far) = (chunk.Near.Slot(0), chunk.Far.Slot(0));
        var half = MetroSite.Width / 2;
        Vector3 P(float x, float y, float z) => entrance.ToWorldPoint(new Vector3(x, y - top, z));

        using (near.At(Matrix4x4.CreateFromQuaternion(entrance.Rotation) * Matrix4x4.CreateTranslation(entrance.Position.WithY(0))))
        {
            // The steps, then the landing, then the walls of the pit and its end.
            var rise = MetroSite.Depth / Steps;
            var run = MetroSite.StairLength / Steps;
            for (var i = 0; i < Steps; i++)
            {
                near.Paint(i % 2 == 0 ? Tile : Tile.Shaded(0.92f));
                near.Block(new Vector3(-half, floor, i * run), new Vector3(half, top - (i + 1) * rise + rise, (i + 1) * run), Sides.Top | Sides.Back);
            }

            near.Paint(Tile.Shaded(0.85f)).Block(new Vector3(-half, floor - 0.2f, MetroSite.StairLength), new Vector3(half, floor, MetroSite.Length), Sides.Top);
            near.Paint(Color.Hex(0xE8E2D2));
            near.Block(new Vector3(-half - 0.3f, floor, 0), new Vector3(-half, top, MetroSite.Length), Sides.Right);
            near.Block(new Vector3(half, floor, 0), new Vector3(half + 0.3f, top, MetroSite.Length), Sides.Left);
            near.Paint(Sign).Block(new Vector3(-half, floor, MetroSite.Length - 0.1f), new Vector3(half, top, MetroSite.Length), Sides.Back);
            near.Paint(Palette.Lamp, glow: 1).Box(new Vector3(0, floor + 2.4f, MetroSite.Length - 0.15f), new Vector3(2.4f, 0.5f, 0.05f));

            // A railing round the opening, with the open end at the top of the stairs.
            near.Paint(Palette.Charcoal);
            foreach (var x in new[] { -half - 0.15f, half + 0.15f })
            {
                near.Box(new Vector3(x, top + 1, MetroSite.Length / 2), new Vector3(0.08f, 0.08f, MetroSite.Length));
                for (var z = 0.5f; z < MetroSite.Length; z += 2)
                    near.Box(new Vector3(x, top + 0.5f, z), new Vector3(0.06f, 1, 0.06f));
            }

            near.Box(new Vector3(0, top + 1, MetroSite.Length + 0.15f), new Vector3(MetroSite.Width + 0.4f, 0.08f, 0.08f));
        }

        // A pillar with a lit sign at the top of the stairs, to be found from the street.
        var pillar = P(-half - 0.9f, top, -0.6f);
        near.Paint(Palette.Charcoal).Cylinder(pillar, pillar + Vector3.Up * 3, 0.1f, sides: 6);
        near.Paint(Sign, glow: 0.5f).Box(pillar + Vector3.Up * 3.3f, new Vector3(0.9f, 0.9f, 0.9f));
        near.Paint(Palette.White, glow: 1).Box(pillar + Vector3.Up * 3.3f, new Vector3(0.95f, 0.5f, 0.5f));
        far.Paint(Sign).Box(pillar + Vector3.Up * 2, new Vector3(0.9f, 4, 0.9f));
        chunk.Solid(pillar + Vector3.Up * 1.5f, new Vector3(0.3f, 3, 0.3f), Layers.ComplexStaticObject);

        // Short posts across the top of the stairs.
        foreach (var x in new[] { -BollardOffset, BollardOffset })
        {
            var post = P(x, top, 0.25f);
            near.Paint(Palette.Charcoal).Cylinder(post, post + Vector3.Up * 0.9f, 0.1f, sides: 6);
            near.Paint(Sign).Cylinder(post + Vector3.Up * 0.9f, post + Vector3.Up * 1f, 0.11f, sides: 6);
            chunk.Solids.Add(new Solid(post + Vector3.Up * 0.5f, new Vector3(0.24f, 1, 0.24f), Layers.SimpleStaticObject, entrance.Rotation));
        }

        // Colliders: a ramp under the steps, the landing, the side walls, the end wall and the railings.
        var slope = MathF.Atan2(MetroSite.Depth, MetroSite.StairLength);
        var rampLength = MathF.Sqrt(MetroSite.Depth * MetroSite.Depth + MetroSite.StairLength * MetroSite.StairLength);
        var ramp = entrance.Rotation * Quaternion.Euler(slope * Scalar.RadToDeg, 0, 0);
        var rampMiddle = P(0, top - MetroSite.Depth / 2, MetroSite.StairLength / 2) - ramp * Vector3.Up * 0.25f;
        chunk.Solids.Add(new Solid(rampMiddle, new Vector3(MetroSite.Width, 0.5f, rampLength), Layers.Terrain, ramp));
        chunk.Solids.Add(new Solid(P(0, floor - 0.25f, (MetroSite.StairLength + MetroSite.Length) / 2), new Vector3(MetroSite.Width, 0.5f, MetroSite.Length - MetroSite.StairLength + 0.5f), Layers.Terrain, entrance.Rotation));
        foreach (var x in new[] { -half - 0.3f, half + 0.3f })
        {
            chunk.Solids.Add(new Solid(P(x, (top + floor + RailingHeight) / 2, MetroSite.Length / 2), new Vector3(0.6f, MetroSite.Depth + RailingHeight, MetroSite.Length), Layers.SimpleStaticObject, entrance.Rotation));
        }

        chunk.Solids.Add(new Solid(P(0, (top + floor) / 2, MetroSite.Length + 0.3f), new Vector3(MetroSite.Width + 1.2f, MetroSite.Depth + 2.2f, 0.6f), Layers.SimpleStaticObject, entrance.Rotation));
        chunk.Spot(SpotKind.Person, P(half + 1.5f, top, -1.5f), entrance.Yaw, district);
    }
}
