using Content.Kit;
using Game.Items;

namespace Content.Figures;

/// <summary>How finely a figure is modelled: near by, far off, or so far off that it stands a few pixels tall.</summary>
internal enum FigureDetail
{
    Fine,
    Plain,
    Plainest,
}

/// <summary>
/// Models a person on the skeleton at rest: smooth limbs lofted along the bones and blended across each joint, a face,
/// hands with thumbs, and clothes painted onto the same skin, so one figure is one draw.
/// </summary>
internal sealed partial class FigureMesh
{

    private readonly FigureLook look;
    private readonly Proportions body;
    private readonly MeshBuilder mesh = new();

    // Far away a figure is drawn with fewer sides to each limb and without the small things of its face and hands; farther
    // still, with about half the bands along each limb and the body, and without ears, nose, sideburns, hems, buckles and the parts of shoes.
    // Both keep the same sides, so that the outline does not thin where one gives way to the other.
    private readonly bool plain;
    private readonly bool plainest;
    private readonly int limbSides;
    private readonly int torsoSides;
    private readonly int headSides;

    private FigureMesh(FigureLook look, FigureDetail detail)
    {
        (this.look, body) = (look, Proportions.Of(look.Build));
        (plain, plainest) = (detail != FigureDetail.Fine, detail == FigureDetail.Plainest);
        (limbSides, torsoSides, headSides) = plain ? (5, 6, 6) : (8, 10, 12);
    }

    public static Mesh Build(FigureLook look, FigureDetail detail = FigureDetail.Fine) =>
        Make(look, detail).mesh.Build(detail switch { FigureDetail.Plain => "Far ", FigureDetail.Plainest => "Farthest ", _ => "" } + "Figure " + look.Key, Skeleton.BindPoses);

    /// <summary>The same figure cut into the parts that clothes replace one by one, each its own mesh on the skeleton.</summary>
    public static IReadOnlyDictionary<SkinSlot, Mesh> Parts(FigureLook look) =>
        MeshParts.BySlot(Make(look, FigureDetail.Fine, parted: true).mesh.Build("Figure parts " + look.Key, Skeleton.BindPoses)).ToDictionary(part => (SkinSlot)part.Key, part => part.Value);

    private static FigureMesh Make(FigureLook look, FigureDetail detail, bool parted = false)
    {
        var figure = new FigureMesh(look, detail) { parted = parted };
        if (look.IsRobot)
        {
            figure.Part(SkinSlot.Body);
            figure.Robot();
            return figure;
        }

        figure.mesh.Smooth();
        figure.Legs();
        figure.Torso();
        figure.Arms();
        using (figure.mesh.At(Around(HeadPivot, HeadScale)))
            figure.Head();
        figure.mesh.Smooth(false);
        figure.Feet();
        figure.Hands();
        using (figure.mesh.At(Around(HeadPivot, HeadScale)))
        {
            if (!figure.plain)
                figure.Face();
            figure.HairAndHats();
        }

        figure.Extras();
        return figure;
    }

    // When cut into parts, each part is drawn into the slot of the renderer that shows it.
    private bool parted;

    private MeshBuilder Part(SkinSlot slot) => mesh.Slot(parted ? (int)slot : 0);

    // People read a bigger head as friendlier, and a face stays readable from the street.
    private const float HeadScale = 1.13f;
    private const float HandScale = 1.22f;
    private static readonly Vector3 HeadPivot = new(0, 1.56f, 0);

    private static Matrix4x4 Around(Vector3 pivot, float scale) =>
        Matrix4x4.CreateTranslation(-pivot) * Matrix4x4.CreateScale(scale) * Matrix4x4.CreateTranslation(pivot);

    /// <summary>A box with cut edges near by, a plain one far away.</summary>
    private MeshBuilder Rounded(Vector3 centre, Vector3 size, float bevel) =>
        plain ? mesh.Box(centre, size) : mesh.BevelledBox(centre, size, bevel);

    /// <summary>
    /// The plainest figure keeps the two ends of a loft, every other band between them, and each band where a colour starts
    /// (a band paints the stretch up to the next), so that sleeves, belts and hems end where they do near by.
    /// </summary>
    private Ring[] Sparse(params Ring[] rings) =>
        plainest ? [.. rings.Where((ring, i) => i % 2 == 0 || i == rings.Length - 1 || ring.Color != rings[i - 1].Color)] : rings;

    private static Skin Bone(string name) => Skeleton.IndexOf(name);

    private static Skin Joint(string from, string to, float share = 0.5f) => new(Skeleton.IndexOf(from), Skeleton.IndexOf(to), share);

    private Ring Band(float x, float y, float z, float width, float depth, Skin skin, Color color, int sides = 0) =>
        Ring.Oval(new Vector3(x, y, z), width, depth, sides > 0 ? sides : limbSides) with { Skin = skin, Color = color };

    private bool BareLegs => look.Bottom is BottomStyle.Shorts or BottomStyle.Skirt;

    private Color SleeveColor(float reach) => look.Top switch
    {
        _ when look.Torn && reach > 0.5f => look.Skin,
        TopStyle.Tank => look.Skin,
        TopStyle.Tee or TopStyle.Uniform when reach > 0.3f => look.Skin,
        _ => look.TopColor,
    };

    private Color Cuff(Color sleeve) => look.Top is TopStyle.Jacket or TopStyle.Hoodie or TopStyle.Suit ? look.Trim : sleeve;

    private void Legs()
    {
        foreach (var (side, sign) in new[] { ("L", -1f), ("R", 1f) })
        {
            var (hips, thigh, shin, foot) = (Skeleton.Hips, "thigh." + side, "shin." + side, "foot." + side);
            var limb = body.Limbs;
            var upper = look.BottomColor;
            var lower = BareLegs ? look.Skin : look.BottomColor;
            var shinColor = look.Torn ? look.Skin : lower;
            var knee = look.Bottom == BottomStyle.Shorts ? look.Skin : lower;
            var thighWidth = 0.085f * limb * (0.5f + body.Hips * 0.5f);
            float X(float t) => sign * Scalar.Lerp(0.095f * body.Hips, 0.09f, t);
            var kneeRing = Band(X(0.5f), 0.53f, 0.012f, 0.053f * limb, 0.056f * limb, Joint(thigh, shin), lower);
            Part(SkinSlot.Thighs).Loft(Sparse(
                Band(X(0), 0.99f, 0, thighWidth, 0.09f * limb, Joint(thigh, hips, 0.6f), upper),
                Band(X(0.1f), 0.86f, 0.005f, thighWidth * 0.98f, 0.088f * limb, Bone(thigh), upper),
                Band(X(0.3f), 0.7f, 0.01f, 0.068f * limb, 0.07f * limb, Bone(thigh), knee),
                kneeRing), capStart: true, capEnd: false);
            Part(SkinSlot.Shins).Loft(Sparse(
                kneeRing,
                Band(X(0.6f), 0.43f, -0.004f, 0.055f * limb, 0.062f * limb, Bone(shin), lower),
                Band(X(0.8f), 0.26f, 0.005f, 0.042f * limb, 0.044f * limb, Bone(shin), shinColor),
                Band(X(1), 0.12f, 0, 0.036f, 0.038f, Joint(shin, foot, 0.3f), shinColor)), capStart: false, capEnd: true);

            if (look.Bottom == BottomStyle.Skirt)
                continue;

            // A hem where trousers meet shoes, so they do not look painted on.
            if (look.Bottom is BottomStyle.Trousers && look.Shoes != ShoeStyle.Barefoot && !look.Torn && !plainest)
            {
                mesh.Paint(look.BottomColor.Shaded(0.85f)).Bone(Skeleton.IndexOf(shin));
                mesh.Cylinder(new Vector3(X(1), 0.11f, 0), new Vector3(X(1), 0.17f, 0), 0.043f, 0.041f, limbSides);
            }
        }

        if (look.Bottom != BottomStyle.Skirt)
            return;

        // A skirt flares from the waist over both thighs.
        Part(SkinSlot.Thighs).Paint(look.BottomColor);
        mesh.Loft(
            Band(0, 1.04f, 0, 0.16f * body.Waist, 0.11f * body.Belly, Bone(Skeleton.Hips), look.BottomColor, torsoSides),
            Band(0, 0.86f, 0.005f, 0.2f * body.Hips, 0.14f, Bone(Skeleton.Hips), look.BottomColor, torsoSides),
            Band(0, 0.62f, 0.01f, 0.24f * body.Hips, 0.17f, Bone(Skeleton.Hips), look.BottomColor.Shaded(0.9f), torsoSides));
    }

    private void Torso()
    {
        var (hips, spine, chest, neck) = (Skeleton.Hips, Skeleton.Spine, Skeleton.Chest, Skeleton.Neck);
        var top = look.Top == TopStyle.Suit ? look.TopColor : look.TopColor;
        var belt = look.Wears(Accessory.Belt) ? look.ColorOf(Accessory.Belt) : look.BottomColor.Shaded(0.8f);
        Part(SkinSlot.Body);
        var jacket = look.Top is TopStyle.Jacket or TopStyle.Hoodie ? 1.06f : 1;
        var (w, d) = (body.Waist, body.Belly);
        mesh.Loft(Sparse(
            Band(0, 0.9f, 0, 0.15f * body.Hips, 0.1f * body.Hips, Bone(hips), look.BottomColor, torsoSides),
            Band(0, 0.98f, 0, 0.165f * body.Hips, 0.112f * Math.Max(body.Hips, d * 0.9f), Bone(hips), look.BottomColor, torsoSides),
            Band(0, 1.03f, 0.004f, 0.158f * w, 0.11f * d, Bone(hips), belt, torsoSides),
            Band(0, 1.06f, 0.006f, 0.155f * w * jacket, 0.112f * d * jacket, Joint(hips, spine), top, torsoSides),
            Band(0, 1.14f, 0.014f * d, 0.15f * w * jacket, 0.112f * d * jacket, Bone(spine), top, torsoSides),
            Band(0, 1.25f, 0.012f, 0.16f * body.Chest * jacket, 0.112f * body.Chest * jacket, Joint(spine, chest), top, torsoSides),
            Band(0, 1.35f, 0.012f, 0.176f * body.Chest * jacket, 0.118f * body.Chest * jacket, Bone(chest), top, torsoSides),
            Band(0, 1.43f, 0, 0.2f * body.Shoulders * jacket, 0.104f * body.Chest * jacket, Bone(chest), top, torsoSides),
            Band(0, 1.49f, -0.004f, 0.17f * body.Shoulders * jacket, 0.086f * jacket, Bone(chest), top, torsoSides),
            Band(0, 1.525f, -0.006f, 0.085f, 0.06f, Joint(chest, neck, 0.2f), top, torsoSides)));

        mesh.Paint(look.Skin).Bone(Skeleton.IndexOf(neck));
        mesh.Loft(
            Band(0, 1.47f, -0.005f, 0.05f, 0.05f, Joint(chest, neck, 0.5f), look.Skin),
            Band(0, 1.6f, 0.004f, 0.046f, 0.048f, Joint(neck, Skeleton.Head, 0.5f), look.Skin));

        if (!plain)
            Collar();
    }

    private void Collar()
    {
        var chest = Skeleton.IndexOf(Skeleton.Chest);
        switch (look.Top)
        {
            case TopStyle.Hoodie:
                // The hood lies folded behind the neck.
                mesh.Paint(look.TopColor.Shaded(0.92f)).Bone(chest);
                mesh.Sphere(new Vector3(0, 1.5f, -0.085f), new Vector3(0.11f, 0.06f, 0.055f), 8, 4);
                mesh.Paint(look.Trim).Bone(chest);
                mesh.Box(new Vector3(0.035f, 1.36f, 0.128f), new Vector3(0.008f, 0.12f, 0.006f));
                mesh.Box(new Vector3(-0.035f, 1.36f, 0.128f), new Vector3(0.008f, 0.12f, 0.006f));
                break;
            case TopStyle.Jacket:
                mesh.Paint(look.Trim).Bone(chest);
                mesh.Beam(new Vector3(0, 1.05f, 0.13f), new Vector3(0, 1.47f, 0.09f), 0.03f, 0.012f);
                mesh.Paint(look.TopColor.Shaded(0.85f));
                mesh.BothSides(m => m.Beam(new Vector3(0.02f, 1.48f, 0.07f), new Vector3(0.09f, 1.36f, 0.135f), 0.04f, 0.012f));
                break;
            case TopStyle.Uniform:
                mesh.Paint(look.Trim).Bone(chest);
                mesh.BothSides(m => m.Box(new Vector3(0.085f, 1.33f, 0.13f), new Vector3(0.06f, 0.05f, 0.01f)));
                mesh.BothSides(m => m.Box(new Vector3(0.16f, 1.47f, 0), new Vector3(0.06f, 0.012f, 0.08f)));
                break;
            case TopStyle.Tee or TopStyle.Tank or TopStyle.LongSleeves:
                mesh.Paint(look.TopColor.Shaded(0.82f)).Bone(chest);
                mesh.Torus(new Vector3(0, 1.485f, 0.0f), 0.056f, 0.01f, 10, 3);
                break;
        }
    }

    private void Arms()
    {
        foreach (var (side, sign) in new[] { ("L", -1f), ("R", 1f) })
        {
            var (shoulder, upper, fore, hand) = ("shoulder." + side, "upper_arm." + side, "forearm." + side, "hand." + side);
            var limb = body.Limbs;
            var x = sign * 0.2f * body.Shoulders;
            var sleeve = look.Top is TopStyle.Jacket or TopStyle.Hoodie ? 1.12f : 1;
            var elbow = Band(x, 1.18f, -0.005f, 0.039f * limb * sleeve, 0.043f * limb * sleeve, Joint(upper, fore), SleeveColor(0.55f));
            Part(SkinSlot.Arms).Loft(Sparse(
                Band(x * 0.8f, 1.515f, -0.005f, 0.03f * limb, 0.035f * limb, Joint(upper, shoulder, 0.6f), SleeveColor(0)),
                Band(x * 0.95f, 1.475f, -0.005f, 0.06f * limb, 0.062f * limb, Joint(upper, shoulder, 0.4f), SleeveColor(0)),
                Band(x, 1.42f, 0, 0.056f * limb * sleeve, 0.058f * limb * sleeve, Bone(upper), SleeveColor(0.15f)),
                Band(x, 1.3f, 0, 0.047f * limb * sleeve, 0.05f * limb * sleeve, Bone(upper), SleeveColor(0.4f)),
                elbow), capStart: true, capEnd: false);
            Part(SkinSlot.Forearms).Loft(Sparse(
                elbow,
                Band(x * 1.02f, 1.08f, 0, 0.04f * limb * sleeve, 0.042f * limb * sleeve, Bone(fore), SleeveColor(0.7f)),
                Band(x * 1.03f, 0.97f, 0, 0.032f * sleeve, 0.03f * sleeve, Bone(fore), Cuff(SleeveColor(0.95f))),
                Band(x * 1.03f, 0.925f, 0, 0.027f, 0.026f, Joint(fore, hand, 0.4f), GloveOr(look.Skin))), capStart: false, capEnd: true);
        }
    }

    private Color GloveOr(Color bare) => look.Wears(Accessory.Gloves) ? look.ColorOf(Accessory.Gloves) : bare;

    private void Hands()
    {
        foreach (var (side, sign) in new[] { ("L", -1f), ("R", 1f) })
        {
            var x = sign * 0.2f * body.Shoulders * 1.03f;
            using var scaled = mesh.At(Around(new Vector3(x, 0.92f, 0), HandScale));
            Part(SkinSlot.Hands).Paint(GloveOr(look.Skin)).Bone(Skeleton.IndexOf("hand." + side));
            Rounded(new Vector3(x, 0.865f, 0.004f), new Vector3(0.034f, 0.085f, 0.082f), 0.012f);

            if (plain)
                continue;

            // Fingers curl in a little towards the palm, which faces the thigh.
            using (mesh.At(new Vector3(x - sign * 0.004f, 0.824f, 0.004f), new Vector3(0, 0, sign * 12)))
                Rounded(new Vector3(0, -0.028f, 0), new Vector3(0.028f, 0.06f, 0.076f), 0.01f);

            mesh.Cylinder(new Vector3(x - sign * 0.012f, 0.885f, 0.038f), new Vector3(x - sign * 0.026f, 0.84f, 0.052f), 0.013f, 0.011f, 5);
        }
    }

    private void Feet()
    {
        foreach (var (side, sign) in new[] { ("L", -1f), ("R", 1f) })
        {
            var x = sign * 0.09f;
            var (foot, toe) = (Skeleton.IndexOf("foot." + side), Skeleton.IndexOf("toe." + side));
            Part(SkinSlot.Foots);
            if (plainest)
            {
                // One block from heel to toe, as tall as the shoe with its sole.
                mesh.Paint(look.Shoes == ShoeStyle.Barefoot ? look.Skin : look.ShoeColor).Bone(foot);
                mesh.Box(new Vector3(x, 0.05f, 0.07f), new Vector3(0.094f, 0.1f, 0.28f));
                continue;
            }

            if (look.Shoes == ShoeStyle.Barefoot)
            {
                mesh.Paint(look.Skin).Bone(foot);
                Rounded(new Vector3(x, 0.04f, 0.03f), new Vector3(0.08f, 0.08f, 0.17f), 0.03f);
                mesh.Bone(toe);
                Rounded(new Vector3(x, 0.02f, 0.17f), new Vector3(0.08f, 0.04f, 0.08f), 0.018f);
                continue;
            }

            var sole = look.Shoes == ShoeStyle.Sneakers ? Palette.White : Palette.Black;
            mesh.Paint(look.ShoeColor).Bone(foot);

            if (look.Shoes == ShoeStyle.Boots)
                mesh.Cylinder(new Vector3(x, 0.06f, 0), new Vector3(x, 0.26f, 0), 0.05f, 0.047f, limbSides);

            Rounded(new Vector3(x, 0.055f, 0.025f), new Vector3(0.094f, 0.09f, 0.19f), 0.03f);
            mesh.Paint(sole).Box(new Vector3(x, 0.011f, 0.035f), new Vector3(0.098f, 0.022f, 0.2f));
            mesh.Paint(look.ShoeColor).Bone(toe);
            Rounded(new Vector3(x, 0.04f, 0.165f), new Vector3(0.09f, 0.06f, 0.09f), 0.025f);
            mesh.Paint(sole).Box(new Vector3(x, 0.011f, 0.168f), new Vector3(0.094f, 0.022f, 0.092f));
            if (look.Shoes == ShoeStyle.Sneakers)
                mesh.Paint(look.Trim).Bone(foot).Box(new Vector3(x + sign * 0.047f, 0.05f, 0.04f), new Vector3(0.004f, 0.025f, 0.09f));
        }
    }
}
