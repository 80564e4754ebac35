using Content.Kit;

namespace Content.Figures;

// What is worn over the clothes.
internal sealed partial class FigureMesh
{
    private void Extras()
    {
        var (chest, spine, hips) = (Skeleton.IndexOf(Skeleton.Chest), Skeleton.IndexOf(Skeleton.Spine), Skeleton.IndexOf(Skeleton.Hips));
        foreach (var worn in look.Extras)
        {
            mesh.Paint(worn.Color);
            switch (worn.Kind)
            {
                case Accessory.Backpack:
                    mesh.Bone(chest).BevelledBox(new Vector3(0, 1.3f, -0.165f), new Vector3(0.26f, 0.34f, 0.11f), 0.03f);
                    mesh.Paint(worn.Color.Shaded(0.8f)).BevelledBox(new Vector3(0, 1.22f, -0.225f), new Vector3(0.2f, 0.14f, 0.04f), 0.015f);
                    mesh.BothSides(m => m.Beam(new Vector3(0.09f, 1.47f, -0.09f), new Vector3(0.1f, 1.2f, 0.125f), 0.035f, 0.012f));
                    break;
                case Accessory.Cape:
                    // Fastened at the shoulders and hanging to the knees, flaring as it falls.
                    mesh.Bone(chest, spine, 0).Quad(
                        new Vector3(0.19f * body.Shoulders, 1.47f, -0.11f), new Vector3(-0.19f * body.Shoulders, 1.47f, -0.11f),
                        new Vector3(-0.3f, 0.62f, -0.24f), new Vector3(0.3f, 0.62f, -0.24f));
                    mesh.Paint(worn.Color.Shaded(0.7f)).Quad(
                        new Vector3(-0.19f * body.Shoulders, 1.47f, -0.105f), new Vector3(0.19f * body.Shoulders, 1.47f, -0.105f),
                        new Vector3(0.3f, 0.62f, -0.235f), new Vector3(-0.3f, 0.62f, -0.235f));
                    mesh.Paint(worn.Color).Bone(chest).Torus(new Vector3(0, 1.475f, -0.01f), 0.11f, 0.018f, 10, 3);
                    break;
                case Accessory.Scarf:
                    mesh.Bone(chest).Torus(new Vector3(0, 1.5f, 0), 0.07f, 0.03f, 10, 4);
                    mesh.Beam(new Vector3(0.03f, 1.48f, -0.09f), new Vector3(0.06f, 1.2f, -0.16f), 0.07f, 0.015f);
                    break;
                case Accessory.Belt:
                    mesh.Bone(hips).Paint(Palette.Gold, gloss: 0.8f).Box(new Vector3(0, 1.03f, 0.115f * body.Belly), new Vector3(0.05f, 0.035f, 0.012f));
                    break;
                case Accessory.Emblem:
                    // An upward chevron over a ring: the lift of warm air that the hero rides.
                    using (mesh.Bone(chest).At(new Vector3(0, 1.34f, 0.132f * body.Chest)))
                    {
                        mesh.Paint(worn.Color, glow: 0.15f);
                        mesh.Beam(new Vector3(-0.055f, -0.02f, 0), new Vector3(0, 0.035f, 0), 0.022f, 0.008f);
                        mesh.Beam(new Vector3(0.055f, -0.02f, 0), new Vector3(0, 0.035f, 0), 0.022f, 0.008f);
                        mesh.Beam(new Vector3(-0.035f, -0.05f, 0), new Vector3(0, -0.015f, 0), 0.016f, 0.008f);
                        mesh.Beam(new Vector3(0.035f, -0.05f, 0), new Vector3(0, -0.015f, 0), 0.016f, 0.008f);
                    }

                    break;
                case Accessory.Badge:
                    mesh.Bone(chest).Paint(worn.Color, gloss: 0.9f).Box(new Vector3(-0.08f, 1.36f, 0.128f), new Vector3(0.035f, 0.04f, 0.008f));
                    break;
                case Accessory.Vest:
                    mesh.Bone(chest).BevelledBox(new Vector3(0, 1.3f, 0.005f), new Vector3(0.37f * body.Chest, 0.3f, 0.27f * body.Chest), 0.04f);
                    mesh.Bone(spine).BevelledBox(new Vector3(0, 1.13f, 0.01f * body.Belly), new Vector3(0.33f * body.Waist, 0.12f, 0.25f * body.Belly), 0.04f);
                    break;
            }
        }
    }
}
