/*
 * Turns shapes and sizes into the meshes of guns, blades, clubs, spinning barrels and projectiles.
 * The public builders hand Shared a name and a build function; Shared runs the function only while
 * the name is missing from Built, and otherwise returns the stored mesh. The name alone is the
 * key, so a second call with the same name and other sizes gets the first mesh back. Guns, barrels
 * and rockets lie along z with the front at +z, while blades and clubs stand along +y and have to
 * be turned by the code that puts them in a hand.
 */
using Content.Kit;

namespace Content.Weapons;

/// <summary>What a gun is made of, front to back: its barrel, body, grip, stock and magazine. Lengths in metres, along +z.</summary>
public sealed record GunShape
{
    public float Barrel { get; init; } = 0.12f;
    public float BarrelRadius { get; init; } = 0.012f;
    /// <summary>
    /// One barrel sits on the gun's centre line and more form a ring. Zero draws none, for a gun
    /// whose barrels are a mesh of their own.
    /// </summary>
    public int Barrels { get; init; } = 1;
    public float Body { get; init; } = 0.14f;
    public float BodyHeight { get; init; } = 0.05f;
    public float Stock { get; init; }
    /// <summary>
    /// The length of a box magazine; zero leaves the magazine out. A drum has a fixed size whatever
    /// the length.
    /// </summary>
    public float Magazine { get; init; } = 0.08f;
    public bool Drum { get; init; }
    public bool Tube { get; init; }
    public bool Scope { get; init; }
    public Color Metal { get; init; } = Palette.Charcoal;
    public Color Furniture { get; init; } = Palette.Black;
    public Color? Glow { get; init; }

    /// <summary>Where the shots leave, in the model's space.</summary>
    public Vector3 Muzzle => new(0, 0, Body / 2 + Barrel);
}

/// <summary>The weapon meshes, each built once from its shape and shared.</summary>
public static class WeaponModels
{
    private static readonly Dictionary<string, Mesh> Built = [];
    private static readonly Lock Guard = new();

    public static Mesh Gun(string name, GunShape shape) => Shared(name, () => BuildGun(name, shape));

    public static Mesh Blade(string name, float length, float width, Color edge, Color handle, bool glows = false) =>
        Shared(name, () =>
        {
            // The hand is at the origin, inside the grip, and the blade starts 0.12 above it. A
            // blade of length 0.2 therefore ends at 0.32.
            var mesh = new MeshBuilder().Paint(handle).Cylinder(new Vector3(0, -0.02f, 0), new Vector3(0, 0.1f, 0), 0.018f, sides: 6);
            mesh.Paint(Palette.Steel, 0.6f).Box(new Vector3(0, 0.11f, 0), new Vector3(width * 1.8f, 0.015f, 0.03f));
            mesh.Paint(edge, 0.9f, glows ? 1 : 0).TaperedBox(new Vector3(0, 0.12f + length / 2, 0), new Vector3(width, length, 0.012f), new Vector2(0.15f, 1));
            return mesh.Build(name);
        });

    public static Mesh Club(string name, float length, float thickness, Color color, float headRadius = 0, Color? head = null) =>
        Shared(name, () =>
        {
            var mesh = new MeshBuilder().Paint(color, 0.2f).Cylinder(Vector3.Zero, new Vector3(0, length, 0), thickness * 0.6f, thickness, sides: 8);
            if (headRadius > 0) mesh.Paint(head ?? color, 0.5f).Box(new Vector3(0.04f, length, 0), new Vector3(headRadius * 2, headRadius, headRadius * 0.6f));
            return mesh.Build(name);
        });

    /// <summary>A bright band round a bare fist, so that even the hands read as ready.</summary>
    /// <summary>Bare fists hold nothing to be seen.</summary>
    public static Mesh Knuckles => Shared("Fists", () => new Mesh([], []) { Name = "Bare fists" });

    /// <summary>A ring of barrels round the z axis, from the origin forward.</summary>
    public static Mesh Barrels(string name, int count, float length, float radius) => Shared(name, () =>
    {
        var mesh = new MeshBuilder().Paint(Palette.Steel, 0.7f);
        for (var i = 0; i < count; i++)
        {
            // Six barrels stand 60 degrees apart with their centres 2.4 radii from each other,
            // which leaves gaps. From eight up the centres come closer than two radii.
            var angle = MathF.Tau * i / count;
            var offset = new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0) * radius * 2.4f;
            mesh.Cylinder(offset, offset + Vector3.UnitZ * length, radius, sides: 6);
        }

        // The outer edge of the ring is at 2.4 + 1 = 3.4 radii, so a band of 3.6 encloses the
        // barrels.
        return mesh.Paint(Palette.Charcoal).Cylinder(new Vector3(0, 0, length * 0.8f), new Vector3(0, 0, length * 0.85f), radius * 3.6f, sides: 10).Build(name);
    });

    public static Mesh Rocket(string name, Color body, float length = 0.5f) => Shared(name, () =>
    {
        var mesh = new MeshBuilder().Paint(body, 0.3f).Cylinder(new Vector3(0, 0, -length / 2), new Vector3(0, 0, length / 2), 0.05f, sides: 8);
        mesh.Paint(Palette.Red, 0.2f).Cylinder(new Vector3(0, 0, length / 2), new Vector3(0, 0, length / 2 + 0.1f), 0.05f, 0.005f, sides: 8);
        // Two crossed plates make four fins. Centred 0.04 ahead of the tail and 0.08 long, they
        // end flush with it.
        mesh.Paint(Palette.Grey).Box(new Vector3(0, 0, -length / 2 + 0.04f), new Vector3(0.2f, 0.01f, 0.08f)).Box(new Vector3(0, 0, -length / 2 + 0.04f), new Vector3(0.01f, 0.2f, 0.08f));
        return mesh.Build(name);
    });

    public static Mesh Grenade(string name, Color body) => Shared(name, () =>
        new MeshBuilder().Paint(body, 0.2f).Sphere(Vector3.Zero, new Vector3(0.06f, 0.075f, 0.06f)).Paint(Palette.Steel).Box(new Vector3(0, 0.08f, 0), new Vector3(0.03f, 0.03f, 0.03f)).Build(name));

    private static Mesh BuildGun(string name, GunShape s)
    {
        var mesh = new MeshBuilder();
        var half = s.Body / 2;
        // The body is centred on the origin, so its front is at +half and its back at -half; the
        // other parts are placed from those two ends.
        mesh.Paint(s.Metal, 0.5f).BevelledBox(Vector3.Zero, new Vector3(0.045f, s.BodyHeight, s.Body), 0.008f);
        for (var i = 0; i < s.Barrels; i++)
        {
            var angle = MathF.Tau * i / s.Barrels;
            // A lone barrel would otherwise be pushed sideways, as angle 0 points along x. Two
            // barrels land at +x and -x, side by side.
            var offset = s.Barrels == 1 ? Vector3.Zero : new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0) * s.BarrelRadius * 2.2f;
            mesh.Paint(s.Metal, 0.7f).Cylinder(new Vector3(0, 0.01f, half) + offset, new Vector3(0, 0.01f, half + s.Barrel) + offset, s.BarrelRadius, sides: 8);
        }

        if (s.Tube) mesh.Paint(s.Furniture).Cylinder(new Vector3(0, -0.02f, half), new Vector3(0, -0.02f, half + s.Barrel * 0.8f), s.BarrelRadius * 1.2f, sides: 8);
        mesh.Paint(s.Furniture).Box(new Vector3(0, -s.BodyHeight, -half * 0.5f), new Vector3(0.035f, 0.09f, 0.04f), Sides.All);
        if (s.Magazine > 0)
        {
            if (s.Drum) mesh.Paint(s.Furniture).Cylinder(new Vector3(-0.03f, -0.05f, half * 0.3f), new Vector3(0.03f, -0.05f, half * 0.3f), 0.05f, sides: 10);
            else mesh.Paint(s.Furniture).Box(new Vector3(0, -s.BodyHeight / 2 - s.Magazine / 2, half * 0.35f), new Vector3(0.03f, s.Magazine, 0.035f));
        }

        // The centre lies half a stock behind the body, so the two meet: with a body of 0.3 and a
        // stock of 0.2 it runs from -0.15 to -0.35.
        if (s.Stock > 0) mesh.Paint(s.Furniture).TaperedBox(new Vector3(0, -0.01f, -half - s.Stock / 2), new Vector3(0.04f, s.BodyHeight * 1.2f, s.Stock), new Vector2(1, 1.4f));
        if (s.Scope) mesh.Paint(Palette.Black, 0.6f).Cylinder(new Vector3(0, s.BodyHeight, -half * 0.4f), new Vector3(0, s.BodyHeight, half * 0.6f), 0.016f, sides: 8);
        // The strip's underside is 0.001 above the top of the body, so the two faces do not
        // coincide.
        if (s.Glow is { } glow) mesh.Paint(glow, 0.2f, 1).Box(new Vector3(0, s.BodyHeight / 2 + 0.004f, 0), new Vector3(0.02f, 0.006f, s.Body * 0.8f));
        return mesh.Build(name);
    }

    private static Mesh Shared(string name, Func<Mesh> make)
    {
        // The lock is held while the mesh is built, so two threads that ask for one name at once
        // share a single build. If the build throws, nothing is stored and the next call tries
        // again.
        lock (Guard)
        {
            if (!Built.TryGetValue(name, out var mesh)) Built[name] = mesh = make();
            return mesh;
        }
    }
}
