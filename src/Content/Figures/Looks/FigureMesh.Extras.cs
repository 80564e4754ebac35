/*
 * Adds to a figure's mesh the things worn on the body, from a belt buckle to a full coat. Extras
 * walks the look's list once, picks a mesh part and paint for each item, then draws small items in
 * place and hands capes and coats to their own methods. Those two describe a garment as rows of
 * points from shoulder to hem, and Cloth turns the rows into one skinned surface. The mesh keeps
 * its paint, bone and smoothing between calls, so each shape is drawn with whatever was set last.
 */
using Content.Kit;
using Game.Items;

namespace Content.Figures;

// What is worn over the clothes.
internal sealed partial class FigureMesh
{
    private void Extras()
    {
        var (chest, spine, hips) = (Skeleton.IndexOf(Skeleton.Chest), Skeleton.IndexOf(Skeleton.Spine), Skeleton.IndexOf(Skeleton.Hips));
        foreach (var worn in look.Extras)
        {
            // Buckles, badges and emblems lie on the body and are lost among a far figure's few pixels.
            if (plainest && worn.Kind is Accessory.Belt or Accessory.Emblem or Accessory.Badge)
                continue;

            // Items that stand off the body go to the ExternalBody slot, the others to Body. A
            // kind with no case below still gets its part and paint here, but adds no shape in
            // this method.
            Part(worn.Kind is Accessory.Backpack or Accessory.Cape or Accessory.Vest or Accessory.Scarf or Accessory.Coat ? SkinSlot.ExternalBody : SkinSlot.Body);
            mesh.Paint(worn.Color);
            switch (worn.Kind)
            {
                case Accessory.Backpack:
                    mesh.Bone(chest);
                    Rounded(new Vector3(0, 1.3f, -0.165f), new Vector3(0.26f, 0.34f, 0.11f), 0.03f);
                    mesh.Paint(worn.Color.Shaded(0.8f));
                    Rounded(new Vector3(0, 1.22f, -0.225f), new Vector3(0.2f, 0.14f, 0.04f), 0.015f);
                    // The straps run from behind the shoulder (z -0.09) over to the front of the
                    // chest (z 0.125); front is positive z throughout.
                    mesh.BothSides(m => m.Beam(new Vector3(0.09f, 1.47f, -0.09f), new Vector3(0.1f, 1.2f, 0.125f), 0.035f, 0.012f));
                    break;
                case Accessory.Cape:
                    Cape(worn.Color);
                    break;
                case Accessory.Coat:
                    Coat(worn.Color);
                    break;
                case Accessory.Scarf:
                    mesh.Bone(chest).Torus(new Vector3(0, 1.5f, 0), 0.07f, 0.03f, 10, 4);
                    mesh.Beam(new Vector3(0.03f, 1.48f, -0.09f), new Vector3(0.06f, 1.2f, -0.16f), 0.07f, 0.015f);
                    break;
                case Accessory.Belt:
                    // Only the buckle is drawn, in gold whatever the belt's own colour. Its depth
                    // grows with the belly, so it stays on the surface of a heavy body.
                    mesh.Bone(hips).Paint(Palette.Gold, gloss: 0.8f).Box(new Vector3(0, 1.03f, 0.115f * body.Belly), new Vector3(0.05f, 0.035f, 0.012f));
                    break;
                case Accessory.Emblem:
                    // An upward chevron over a ring: the lift of warm air that the hero rides.
                    using (mesh.Bone(chest).At(new Vector3(0, 1.34f, 0.132f * body.Chest)))
                    {
                        // Inside this block positions are relative to the emblem's centre on the
                        // chest, so the whole sign moves by changing that one point.
                        mesh.Paint(worn.Color, glow: 0.15f);
                        mesh.Beam(new Vector3(-0.055f, -0.02f, 0), new Vector3(0, 0.035f, 0), 0.022f, 0.008f);
                        mesh.Beam(new Vector3(0.055f, -0.02f, 0), new Vector3(0, 0.035f, 0), 0.022f, 0.008f);
                        // A second, narrower chevron, with its tip 0.05 below the tip of the
                        // first.
                        mesh.Beam(new Vector3(-0.035f, -0.05f, 0), new Vector3(0, -0.015f, 0), 0.016f, 0.008f);
                        mesh.Beam(new Vector3(0.035f, -0.05f, 0), new Vector3(0, -0.015f, 0), 0.016f, 0.008f);
                    }

                    break;
                case Accessory.Badge:
                    mesh.Bone(chest).Paint(worn.Color, gloss: 0.9f).Box(new Vector3(-0.08f, 1.36f, 0.128f), new Vector3(0.035f, 0.04f, 0.008f));
                    break;
                case Accessory.Vest:
                    mesh.Bone(chest);
                    Rounded(new Vector3(0, 1.3f, 0.005f), new Vector3(0.37f * body.Chest, 0.3f, 0.27f * body.Chest), 0.04f);
                    // The lower piece follows the spine and the upper one the chest, so the vest
                    // can bend at the waist.
                    mesh.Bone(spine);
                    Rounded(new Vector3(0, 1.13f, 0.01f * body.Belly), new Vector3(0.33f * body.Waist, 0.12f, 0.25f * body.Belly), 0.04f);
                    break;
            }
        }
    }

    // Fastened at the shoulders, hanging in soft folds to the knees and flaring as it falls; dark on the inside.
    private void Cape(Color color)
    {
        var (chest, spine, hips) = (Skeleton.IndexOf(Skeleton.Chest), Skeleton.IndexOf(Skeleton.Spine), Skeleton.IndexOf(Skeleton.Hips));
        (float Y, float Half, float Back, Skin Skin)[] rows =
        [
            (1.49f, 0.13f * body.Shoulders, -0.085f, chest), (1.36f, 0.17f * body.Shoulders, -0.15f, chest),
            (1.14f, 0.2f, -0.17f, new Skin(chest, spine, 0.6f)), (0.9f, 0.23f, -0.2f, new Skin(spine, hips, 0.7f)), (0.56f, 0.27f, -0.25f, hips),
        ];
        const int Columns = 8;
        Vector3 Point(int row, int column)
        {
            var (y, half, back, _) = rows[row];
            var across = column / (float)Columns * 2 - 1;
            // Neighbouring columns go opposite ways, which makes the pleats. They deepen from 0 at
            // the shoulders to 0.018 at the hem; the float factor comes first, so the division by
            // 4 is not a whole-number one.
            var fold = (column % 2 == 0 ? 0.018f : -0.018f) * row / (rows.Length - 1);
            // The square of across brings both edges forward round the body, less so in the top
            // row. At the hem, column 0 has across -1 and z = -0.25 + 0.07 + 0.018 = -0.162, while
            // the middle column has z = -0.232.
            return new Vector3(across * half, y, back + across * across * 0.07f * (row > 0 ? 1 : 0.4f) + fold);
        }

        // The inside lies 0.012 further forward, towards the back of the wearer. Shade falls by
        // 0.04 a row, to 0.84 at the hem.
        Cloth(rows.Length, Columns, Point, point => point + new Vector3(0, 0, 0.012f), row => rows[row].Skin, row => color.Shaded(1 - row * 0.04f));
        if (plainest)
            return;

        mesh.Paint(Palette.Gold, gloss: 0.8f).Bone(chest);
        mesh.BothSides(m => m.Sphere(new Vector3(0.13f * body.Shoulders, 1.47f, 0.02f), 0.022f, 6, 3));
    }

    // Round the body from one lapel to the other, wide at the shoulders and hem, gathered at the waist, with a collar.
    private void Coat(Color color)
    {
        var (chest, spine, hips) = (Skeleton.IndexOf(Skeleton.Chest), Skeleton.IndexOf(Skeleton.Spine), Skeleton.IndexOf(Skeleton.Hips));
        (float Y, float Half, float Deep, Skin Skin)[] rows =
        [
            (1.5f, 0.12f * body.Shoulders, 0.1f, chest), (1.4f, 0.2f * body.Shoulders, 0.14f * body.Chest, chest),
            (1.16f, 0.19f * body.Waist, 0.14f * body.Belly, new Skin(chest, spine, 0.6f)), (0.95f, 0.21f, 0.15f * body.Belly, new Skin(spine, hips, 0.7f)),
            (0.58f, 0.25f, 0.19f, hips),
        ];
        const int Columns = 12;
        // Half the gap at the front, in radians: about 24 degrees to each side of straight ahead.
        const float Opening = 0.42f;
        Vector3 Point(int row, int column)
        {
            var (y, half, deep, _) = rows[row];
            // Angle 0 points forward. Column 0 stands at 0.42, column 6 at half a turn, straight
            // behind, and column 12 at a full turn less 0.42, so the lapels never meet.
            var (sin, cos) = MathF.SinCos(Opening + (MathF.Tau - 2 * Opening) * column / Columns);
            return new Vector3(sin * half, y, cos * deep);
        }

        // The coat goes round the body's upright axis, so its inside is found by shrinking x and z
        // by 6 percent. A plain shift, as the cape uses, would push the lining through the cloth
        // on one side.
        Cloth(rows.Length, Columns, Point, point => point * new Vector3(0.94f, 1, 0.94f), row => rows[row].Skin, row => color.Shaded(1 - row * 0.03f));
        mesh.Paint(color.Shaded(0.8f)).Bone(chest);
        mesh.BothSides(m => m.Beam(new Vector3(0.05f, 1.52f, 0.08f), new Vector3(0.11f, 1.38f, 0.13f * body.Chest), 0.05f, 0.012f));
    }

    /// <summary>
    /// Hanging cloth, row by row from the top. Each row is a thin closed band, its outside through the points and its inside
    /// just within them, so the cloth shows from both sides and bends with its bones without cracks.
    /// </summary>
    private void Cloth(int rows, int columns, Func<int, int, Vector3> point, Func<Vector3, Vector3> within, Func<int, Skin> skin, Func<int, Color> shade)
    {
        // Goes along the outside and back along the inside, so the points form one loop that does
        // not cross itself. Each row has 2 * (columns + 1) points, 18 for the cape and 26 for the
        // coat, and so matches the next row point for point.
        Ring RowRing(int row)
        {
            var outside = Enumerable.Range(0, columns + 1).Select(column => point(row, column));
            var inside = Enumerable.Range(0, columns + 1).Reverse().Select(column => within(point(row, column)));
            return new Ring([.. outside, .. inside]) { Skin = skin(row), Color = shade(row) };
        }

        mesh.Smooth();
        // Rows come from the top down, so the end cap closes the hem, while the top edge is left
        // open.
        mesh.Loft([.. Enumerable.Range(0, rows).Select(RowRing)], capStart: false, capEnd: true);
        // Smoothing is turned off again for the flat clasps and lapels that callers may add.
        mesh.Smooth(false);
    }
}
