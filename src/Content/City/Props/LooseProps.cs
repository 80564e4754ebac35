/*
 * Makes the templates of props that can be knocked about, each from a small model, a box collider
 * and a body mass. The static fields call Loose while the class initialises; it runs the model
 * once, and the template's callback then hands that one mesh to each prop. Models must stand on y
 * = 0, centred on their origin, because the collider is raised by half its height to match.
 */
using Content.Kit;
using Game.GlobalComponent;

namespace Content.City;

/// <summary>Props that stand still until the hero or a car hits them hard enough, then fly as small bodies of their own.</summary>
public static class LooseProps
{
    /// <summary>Beyond this a loose prop is not drawn.</summary>
    public const float Range = 130;

    public static readonly Template Bin = Loose("Bin", new Vector3(0.6f, 1, 0.6f), 25, mesh =>
    {
        mesh.Paint(Palette.Green.Shaded(0.8f)).Cylinder(Vector3.Zero, new Vector3(0, 0.9f, 0), 0.27f, 0.3f, 10);
        mesh.Paint(Palette.Green.Shaded(0.6f)).Cylinder(new Vector3(0, 0.9f, 0), new Vector3(0, 1, 0), 0.31f, 0.28f, 10);
    });

    public static readonly Template Crate = Loose("Crate", new Vector3(1, 1, 1), 30, mesh =>
    {
        mesh.Paint(Palette.Wood).BevelledBox(new Vector3(0, 0.5f, 0), Vector3.One, 0.05f);
        mesh.Paint(Palette.Wood.Shaded(0.75f));
        // Each pass braces one Z face and one X face, so two passes cover the four sides. At 0.51
        // the braces stand just proud of the faces at 0.5.
        foreach (var side in new[] { -1f, 1f })
        {
            mesh.Beam(new Vector3(-0.45f, 0.06f, side * 0.51f), new Vector3(0.45f, 0.94f, side * 0.51f), 0.1f, 0.03f);
            mesh.Beam(new Vector3(side * 0.51f, 0.06f, -0.45f), new Vector3(side * 0.51f, 0.94f, 0.45f), 0.03f, 0.1f);
        }
    });

    public static readonly Template Barrel = Loose("Barrel", new Vector3(0.62f, 0.9f, 0.62f), 40, mesh =>
    {
        // Smoothing is switched off again because the builder would carry it over to the hoops.
        mesh.Paint(Palette.Blue.Shaded(0.85f)).Smooth().Lathe(Vector3.Zero, 12, new(0.28f, 0), new(0.31f, 0.45f), new(0.28f, 0.9f)).Smooth(false);
        mesh.Paint(Palette.Silver);
        // At both heights the drum's radius is about 0.297, and a hoop's inner edge is at 0.295,
        // so the hoops touch it without a gap.
        foreach (var y in new[] { 0.25f, 0.65f })
            mesh.Torus(new Vector3(0, y, 0), 0.31f, 0.015f, 12, 3);
    });

    public static readonly Template Cone = Loose("Cone", new Vector3(0.4f, 0.7f, 0.4f), 3, mesh =>
    {
        mesh.Paint(Palette.Orange).Box(new Vector3(0, 0.02f, 0), new Vector3(0.42f, 0.04f, 0.42f));
        mesh.Cylinder(new Vector3(0, 0.04f, 0), new Vector3(0, 0.7f, 0), 0.17f, 0.03f, 8);
        // The cone's radius is about 0.104 and 0.079 at these heights, so the stripe lies some 6
        // mm outside it and is not swallowed.
        mesh.Paint(Palette.White).Cylinder(new Vector3(0, 0.35f, 0), new Vector3(0, 0.47f, 0), 0.11f, 0.085f, 8);
    });

    public static readonly Template Chair = Loose("CafeChair", new Vector3(0.45f, 0.9f, 0.45f), 5, mesh =>
    {
        mesh.Paint(Palette.Charcoal);
        foreach (var (x, z) in new[] { (-0.18f, -0.18f), (0.18f, -0.18f), (0.18f, 0.18f), (-0.18f, 0.18f) })
            mesh.Box(new Vector3(x, 0.22f, z), new Vector3(0.04f, 0.44f, 0.04f));
        mesh.Paint(Palette.Red).Box(new Vector3(0, 0.46f, 0), new Vector3(0.44f, 0.05f, 0.44f));
        mesh.Box(new Vector3(0, 0.7f, 0.2f), new Vector3(0.44f, 0.4f, 0.04f));
    });

    /// <summary>
    /// Must stay below the templates: static members initialise in textual order, and higher up
    /// this would collect nulls.
    /// </summary>
    public static IReadOnlyList<Template> All { get; } = [Bin, Crate, Barrel, Cone, Chair];

    private static Template Loose(string name, Vector3 size, int mass, Action<MeshBuilder> model)
    {
        var builder = new MeshBuilder();
        model(builder);
        var mesh = builder.Build(name);
        return new Template(name, prop =>
        {
            prop.Layer = Layers.SmallDynamic;
            prop.Add(new PseudoDynamicObject { BodyMass = mass });
            prop.Add(new BoxCollider { Size = size, Center = new Vector3(0, size.Y / 2, 0) });
            prop.Add(new MeshView { Mesh = mesh, Range = Range, ShadowRange = CityBuilder.DetailShadowRange });
        });
    }
}
