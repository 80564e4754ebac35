/*
 * Builds street furniture, plants and low walls from simple shapes, written into meshes that the
 * caller owns. Lamp, Palm, Tree, Bench and Hydrant touch only the MeshBuilder they are given, so a
 * caller that wants something to bump into adds its own collider, as FadingTrees does for its
 * palm. LowWall and Hedge take a whole Chunk and add a solid as well. A builder keeps its slot and
 * paint from call to call, so each method sets both before its first shape.
 */
using Content.Kit;

namespace Content.City;

/// <summary>What stands on sidewalks, in parks and yards: modelled straight into a chunk's detail mesh.</summary>
public static class Furniture
{
    private static readonly Color Pole = Color.Hex(0x2E3A3F);

    /// <summary>A street lamp whose arm reaches out over the road from <paramref name="foot"/> towards <paramref name="road"/>.</summary>
    public static void Lamp(MeshBuilder mesh, Vector3 foot, Vector3 road)
    {
        const float Height = 7.5f;
        mesh.Slot(0).Paint(Pole);
        mesh.Cylinder(foot, foot + Vector3.Up * 0.6f, 0.16f, 0.12f, 5, capped: false);
        mesh.Cylinder(foot, foot + Vector3.Up * Height, 0.09f, 0.07f, 5, capped: false);
        // The arm is 2.2 m long only if road is a unit vector, since it is scaled here without
        // being normalised.
        var end = foot + Vector3.Up * Height + road * 2.2f;
        mesh.Beam(foot + Vector3.Up * (Height - 0.1f), end, 0.08f);
        using (mesh.At(end, Quaternion.Look(road)))
        {
            mesh.Paint(Pole).Box(new Vector3(0, -0.05f, 0.2f), new Vector3(0.35f, 0.14f, 0.7f));
            // The glowing pane's underside is at -0.145 and the casing's at -0.12, so 2.5 cm of
            // light shows beneath it.
            mesh.Paint(Palette.Lamp, glow: 0.9f).Box(new Vector3(0, -0.13f, 0.2f), new Vector3(0.28f, 0.03f, 0.55f));
        }
    }

    /// <summary>A palm that leans a little, its fronds drooping from a crown of dates.</summary>
    public static void Palm(MeshBuilder mesh, Vector3 foot, float height, float lean, float yaw)
    {
        var bend = Quaternion.Euler(0, yaw, 0) * Vector3.Forward;
        // The sideways shift grows with the square of the share, so the trunk leaves the ground
        // upright and curves more towards the top. The crown ends up lean * height out: 0.72 m for
        // a height of 9 and a lean of 0.08.
        Vector3 Trunk(float share) => foot + Vector3.Up * height * share + bend * lean * height * share * share;
        mesh.Slot(0);
        const int Pieces = 3;
        for (var i = 0; i < Pieces; i++)
        {
            mesh.Paint(i % 2 == 0 ? Palette.Wood : Palette.Wood.Shaded(0.88f));
            // The casts keep the shares fractional. Each piece starts 1 cm thinner than the last
            // one ended (0.18, then 0.17), which leaves a ring at the joint.
            mesh.Cylinder(Trunk(i / (float)Pieces), Trunk((i + 1) / (float)Pieces), 0.2f - i * 0.03f, 0.18f - i * 0.03f, 5, capped: false);
        }

        var crown = Trunk(1);
        mesh.Paint(Palette.Brown).Sphere(crown, 0.32f, 5, 2);
        const int Fronds = 8;
        for (var i = 0; i < Fronds; i++)
        {
            // Odd fronds turn 17 degrees further, so the gaps alternate between 62 and 28 degrees
            // instead of an even 45.
            var heading = yaw + i * 360f / Fronds + (i % 2) * 17;
            var out1 = Quaternion.Euler(0, heading, 0) * Vector3.Forward;
            var side = Vector3.Cross(Vector3.Up, out1) * 0.45f;
            var droop = 0.6f + (i % 3) * 0.35f;
            var (mid, tip) = (crown + out1 * 1.6f + Vector3.Up * 0.35f, crown + out1 * 3.1f - Vector3.Up * droop * 1.3f);
            mesh.Paint(i % 2 == 0 ? Palette.Leaf : Palette.Green);
            // A frond is one kite-shaped sheet, 0.9 m across at its raised middle, with its tip
            // 0.78 to 1.69 m below the crown.
            mesh.Sheet(crown, mid - side, tip, mid + side);
        }
    }

    /// <summary>A leafy tree of two or three overlapping crowns.</summary>
    public static void Tree(MeshBuilder mesh, Vector3 foot, float height, Random dice)
    {
        mesh.Slot(0).Paint(Palette.Brown);
        mesh.Cylinder(foot, foot + Vector3.Up * height * 0.55f, 0.22f, 0.14f, 5, capped: false);
        // The upper bound is exclusive, so this gives 2 or 3. A tree therefore takes 7 or 10
        // numbers from dice, and changing that shifts whatever the caller draws next.
        var crowns = dice.Next(2, 4);
        for (var i = 0; i < crowns; i++)
        {
            var offset = new Vector3((float)dice.NextDouble() - 0.5f, 0, (float)dice.NextDouble() - 0.5f) * height * 0.3f;
            var radius = height * (0.28f + (float)dice.NextDouble() * 0.1f);
            mesh.Paint(i % 2 == 0 ? Palette.Leaf : Palette.Green.Shaded(1.05f));
            // For a height of 10 the first crown is centred at 6.2 and reaches down to 3.8 or
            // lower, which hides the trunk's open top at 5.5.
            mesh.Sphere(foot + Vector3.Up * height * (0.62f + i * 0.1f) + offset, new Vector3(radius, radius * 0.85f, radius), 6, 3);
        }
    }

    public static void Bench(MeshBuilder mesh, Vector3 foot, float yaw)
    {
        using (mesh.At(foot, yaw))
        {
            mesh.Slot(0).Paint(Palette.Wood);
            for (var i = 0; i < 3; i++)
                mesh.Box(new Vector3(0, 0.45f, -0.15f + i * 0.16f), new Vector3(1.8f, 0.05f, 0.13f));
            // The back rest is on the local +Z side, so somebody seated looks along local -Z.
            mesh.Box(new Vector3(0, 0.75f, 0.26f), new Vector3(1.8f, 0.25f, 0.05f));
            mesh.Paint(Pole);
            foreach (var x in new[] { -0.75f, 0.75f })
                mesh.Box(new Vector3(x, 0.3f, 0.05f), new Vector3(0.06f, 0.6f, 0.5f));
        }
    }

    public static void Hydrant(MeshBuilder mesh, Vector3 foot)
    {
        mesh.Slot(0).Paint(Palette.Red, gloss: 0.3f);
        mesh.Cylinder(foot, foot + Vector3.Up * 0.65f, 0.13f, 0.11f, 8);
        mesh.Sphere(foot + Vector3.Up * 0.66f, 0.12f, 8, 3);
        mesh.Cylinder(foot + new Vector3(-0.2f, 0.45f, 0), foot + new Vector3(0.2f, 0.45f, 0), 0.05f, sides: 6);
    }

    /// <summary>A low wall to vault, of brick with a stone coping.</summary>
    public static void LowWall(Chunk chunk, Vector3 from, Vector3 to, float height, Color brick)
    {
        var along = (to - from).Normalized;
        var length = Vector3.Distance(from, to);
        var middle = (from + to) / 2;
        // The wall is a box along X or along Z, whichever the run follows. A run of 10 m along Z
        // at height 0.9 gives (0.35, 0.9, 10).
        var across = MathF.Abs(along.X) > 0.5f ? new Vector3(length, height, 0.35f) : new Vector3(0.35f, height, length);
        chunk.Near.Slot(0).Paint(brick).Box(middle + Vector3.Up * height / 2, across);
        // The two added terms widen the coping by 10 cm across the wall only: on X for a run along
        // Z, on Z for a run along X.
        chunk.Near.Paint(Palette.Concrete.Shaded(1.1f)).Box(middle + Vector3.Up * (height + 0.04f), across with { Y = 0.08f } + new Vector3(0.1f, 0, 0.1f) * (1 - MathF.Abs(along.X)) + new Vector3(0, 0, 0.1f) * MathF.Abs(along.X));
        chunk.Solid(middle + Vector3.Up * height / 2, across, Game.GlobalComponent.Layers.SimpleStaticObject);
    }

    /// <summary>A hedge: a low green wall.</summary>
    public static void Hedge(Chunk chunk, Vector3 from, Vector3 to, float height)
    {
        var middle = (from + to) / 2;
        // The 0.8 m is the thickness, but it also lengthens the run by 0.4 m at each end, so two
        // hedges that share a corner point close the corner.
        var size = Vector3.Abs(to - from) + new Vector3(0.8f, height, 0.8f);
        chunk.Detail.Slot(0).Paint(Palette.Leaf.Shaded(0.9f)).BevelledBox(middle + Vector3.Up * height / 2, size, 0.2f);
        chunk.Solid(middle + Vector3.Up * height / 2, size, Game.GlobalComponent.Layers.ComplexStaticObject);
    }
}
