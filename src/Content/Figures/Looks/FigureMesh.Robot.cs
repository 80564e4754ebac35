/*
 * Models the robot directly from boxes, cylinders and spheres, where people are lofted. Make calls
 * Robot after choosing the body slot and then returns, so the steps for people do not run and a
 * robot cut into parts lies wholly in that slot. The mesh builder remembers the last Paint and
 * Bone, so the order of calls decides the colour and bone of each shape. Robot places trunk, head,
 * hands and feet itself and leaves the long limb bones to Segment.
 */
using Content.Kit;

namespace Content.Figures;

// A robot on the human skeleton: armour plates over each bone, ball joints between them, and a visor for a face.
internal sealed partial class FigureMesh
{
    private void Robot()
    {
        // The colours of the look take on other meanings here: TopColor covers the plates, Skin
        // the frame and joints, Eyes the lights.
        var (plate, frame, glow) = (look.TopColor, look.Skin, look.Eyes);
        var (hips, spine, chest, neck, head) =
            (Skeleton.IndexOf(Skeleton.Hips), Skeleton.IndexOf(Skeleton.Spine), Skeleton.IndexOf(Skeleton.Chest), Skeleton.IndexOf(Skeleton.Neck), Skeleton.IndexOf(Skeleton.Head));
        var broad = body.Shoulders;

        mesh.Paint(frame, gloss: 0.4f).Bone(hips).BevelledBox(new Vector3(0, 0.95f, 0), new Vector3(0.3f * body.Hips, 0.16f, 0.2f), 0.04f);
        mesh.Bone(spine).Cylinder(new Vector3(0, 1.0f, -0.01f), new Vector3(0, 1.2f, -0.01f), 0.09f, 0.11f, 8);
        mesh.Paint(plate, gloss: 0.6f).Bone(chest);
        mesh.TaperedBox(new Vector3(0, 1.34f, 0.01f), new Vector3(0.44f * broad, 0.3f, 0.26f), new Vector2(1.08f, 1), new Vector2(0, -0.01f));
        mesh.Paint(frame).BevelledBox(new Vector3(0, 1.34f, -0.11f), new Vector3(0.3f, 0.26f, 0.1f), 0.03f);
        mesh.Paint(glow, glow: 1).Box(new Vector3(0, 1.36f, 0.142f), new Vector3(0.1f, 0.1f, 0.01f));
        mesh.Paint(frame).Bone(neck).Cylinder(new Vector3(0, 1.48f, 0), new Vector3(0, 1.6f, 0), 0.045f, sides: 6);

        // A helmet-like head with a band of light for eyes.
        mesh.Paint(plate, gloss: 0.6f).Bone(head).BevelledBox(new Vector3(0, 1.7f, 0.005f), new Vector3(0.2f, 0.22f, 0.22f), 0.05f);
        mesh.Paint(Palette.Black, gloss: 1).Box(new Vector3(0, 1.71f, 0.11f), new Vector3(0.17f, 0.06f, 0.02f));
        // Depths are stepped so that each layer shows: the head ends at z 0.115, the black panel
        // at 0.12 and this strip at 0.1235.
        mesh.Paint(glow, glow: 1).Box(new Vector3(0, 1.71f, 0.121f), new Vector3(0.14f, 0.02f, 0.005f));
        mesh.Paint(frame).Cylinder(new Vector3(0.06f, 1.8f, -0.03f), new Vector3(0.08f, 1.92f, -0.05f), 0.012f, 0.006f, 4);

        foreach (var (side, sign) in new[] { ("L", -1f), ("R", 1f) })
        {
            var x = sign * 0.2f * broad;
            Segment(Skeleton.IndexOf("upper_arm." + side), new Vector3(x, 1.44f, 0), new Vector3(x, 1.19f, 0), 0.055f, plate, frame);
            // The forearm starts 0.04 below the end of the upper arm; its ball, with a radius of
            // 0.045, reaches up to 1.195 and closes the gap.
            Segment(Skeleton.IndexOf("forearm." + side), new Vector3(x, 1.15f, 0), new Vector3(x, 0.94f, 0), 0.05f, plate, frame);
            mesh.Paint(plate, gloss: 0.6f).Bone(Skeleton.IndexOf("shoulder." + side)).Sphere(new Vector3(x * 0.95f, 1.47f, 0), 0.085f, 8, 4);
            mesh.Paint(frame).Bone(Skeleton.IndexOf("hand." + side)).BevelledBox(new Vector3(x, 0.86f, 0), new Vector3(0.05f, 0.11f, 0.09f), 0.015f);
            var legX = sign * 0.095f;
            Segment(Skeleton.IndexOf("thigh." + side), new Vector3(legX, 0.9f, 0), new Vector3(legX, 0.55f, 0), 0.075f, plate, frame);
            Segment(Skeleton.IndexOf("shin." + side), new Vector3(legX, 0.5f, 0), new Vector3(legX, 0.12f, 0), 0.065f, plate, frame);
            mesh.Paint(frame).Bone(Skeleton.IndexOf("foot." + side)).BevelledBox(new Vector3(legX, 0.05f, 0.03f), new Vector3(0.11f, 0.1f, 0.22f), 0.03f);
            mesh.Bone(Skeleton.IndexOf("toe." + side)).BevelledBox(new Vector3(legX, 0.03f, 0.17f), new Vector3(0.1f, 0.06f, 0.08f), 0.02f);
        }
    }

    /// <summary>A plated limb between two joints, with a ball at the upper one.</summary>
    private void Segment(int bone, Vector3 top, Vector3 bottom, float radius, Color plate, Color frame)
    {
        mesh.Bone(bone).Paint(frame, gloss: 0.4f).Sphere(top, radius * 0.9f, 6, 3);
        // Starting 12% down leaves the ball in view: an upper arm from 1.44 to 1.19 has its plate
        // begin at 1.41.
        mesh.Paint(plate, gloss: 0.6f).Cylinder(top + (bottom - top) * 0.12f, bottom, radius, radius * 0.8f, 6);
        // By mid-limb the plate has narrowed to about 0.91 of the radius, so a band at 1.04 stands
        // out from it.
        mesh.Paint(look.Trim, glow: 0.5f).Cylinder(top + (bottom - top) * 0.5f, top + (bottom - top) * 0.56f, radius * 1.04f, radius * 1.02f, 6);
    }
}
