/*
 * Models the wearable accessories from simple solids and wraps each one as a template. Every
 * factory paints and places its shapes round the origin, with the front towards positive z, and
 * passes the builder to Model, which turns it into a mesh. Paint colours the shapes that follow
 * it, so the order of the calls matters.
 */
using Content.Kit;

namespace Content.Catalogue;

/// <summary>
/// What the accessories look like on a body, each built about its anchor (see <see cref="FigureAnchors"/>): hats sit on
/// the crown, glasses and masks on the face, bands round the wrist.
/// </summary>
public static class AccessoryModels
{
    /// <summary>
    /// The profile narrows to a radius of 0.001 at height 0.095 (-0.02 + 0.115). The small sphere
    /// at 0.1 covers that tip as the cap's button.
    /// </summary>
    public static Template Cap(Color felt, Color peak) => Model("Cap", new MeshBuilder()
        .Paint(felt).Lathe(new Vector3(0, -0.02f, 0), 12, new(0.108f, 0), new(0.105f, 0.05f), new(0.075f, 0.1f), new(0.001f, 0.115f))
        .Paint(peak).Box(new Vector3(0, -0.015f, 0.13f), new Vector3(0.15f, 0.012f, 0.08f))
        .Sphere(new Vector3(0, 0.1f, 0), 0.012f));

    /// <summary>
    /// The bowl starts at -0.01, where the brim ends, so no gap shows. The ribbon's radius, 0.102,
    /// is just over the bowl's 0.1, which keeps it outside the felt.
    /// </summary>
    public static Template Derby(Color felt, Color band) => Model("Derby", new MeshBuilder()
        .Paint(felt).Cylinder(new Vector3(0, -0.02f, 0), new Vector3(0, -0.01f, 0), 0.16f, sides: 14)
        .Lathe(new Vector3(0, -0.01f, 0), 12, new(0.1f, 0), new(0.098f, 0.06f), new(0.08f, 0.11f), new(0.001f, 0.125f))
        .Paint(band).Cylinder(new Vector3(0, -0.005f, 0), new Vector3(0, 0.025f, 0), 0.102f, sides: 12));

    /// <summary>
    /// The ring is left uncapped so that it stays open at the top; the three tapering points start
    /// at 0.05, its upper edge.
    /// </summary>
    public static Template Crown(Color gold, Color gem) => Model("Crown", new MeshBuilder()
        .Paint(gold, gloss: 0.8f).Cylinder(new Vector3(0, 0, 0), new Vector3(0, 0.05f, 0), 0.095f, 0.1f, sides: 10, capped: false)
        .Cylinder(new Vector3(0.06f, 0.05f, 0.06f), new Vector3(0.06f, 0.09f, 0.06f), 0.012f, 0.002f)
        .Cylinder(new Vector3(-0.06f, 0.05f, 0.06f), new Vector3(-0.06f, 0.09f, 0.06f), 0.012f, 0.002f)
        .Cylinder(new Vector3(0, 0.05f, -0.09f), new Vector3(0, 0.09f, -0.09f), 0.012f, 0.002f)
        .Paint(gem, glow: 0.6f).Sphere(new Vector3(0, 0.03f, 0.1f), 0.014f));

    public static Template Glasses(Color frame, Color lens) => Model("Glasses", new MeshBuilder()
        .Paint(lens, gloss: 0.9f).Box(new Vector3(-0.036f, 0, 0.004f), new Vector3(0.05f, 0.032f, 0.006f))
        .Box(new Vector3(0.036f, 0, 0.004f), new Vector3(0.05f, 0.032f, 0.006f))
        .Paint(frame).Box(new Vector3(0, 0.008f, 0), new Vector3(0.13f, 0.008f, 0.01f))
        .Box(new Vector3(-0.066f, 0.006f, -0.05f), new Vector3(0.006f, 0.006f, 0.1f))
        .Box(new Vector3(0.066f, 0.006f, -0.05f), new Vector3(0.006f, 0.006f, 0.1f)));

    /// <summary>
    /// With the sphere's three sizes as radii, the face reaches z 0.015 (-0.05 + 0.065). The eyes
    /// are centred at 0.016, so they stand out from it.
    /// </summary>
    public static Template Mask(Color face, Color eyes) => Model("Mask", new MeshBuilder()
        .Paint(face).Sphere(new Vector3(0, 0, -0.05f), new Vector3(0.085f, 0.075f, 0.065f), 12, 6)
        .Paint(eyes, glow: 0.8f).Box(new Vector3(-0.032f, 0.015f, 0.016f), new Vector3(0.028f, 0.012f, 0.004f))
        .Box(new Vector3(0.032f, 0.015f, 0.016f), new Vector3(0.028f, 0.012f, 0.004f)));

    public static Template Band(Color metal, Color gem) => Model("Band", new MeshBuilder()
        .Paint(metal, gloss: 0.8f).Torus(Vector3.Zero, 0.042f, 0.01f, 14, 6)
        .Paint(gem, glow: 0.4f).Sphere(new Vector3(0, 0, 0.05f), 0.012f));

    private static Template Model(string kind, MeshBuilder shape)
    {
        // Built here and not inside the lambda, so however often the template's lambda runs, it
        // hands out this one mesh.
        var mesh = shape.Build(kind);
        return new Template(kind + " Model", root => root.Add(new MeshView { Mesh = mesh }));
    }
}
