namespace Content.Kit;

/// <summary>Faces of a box.</summary>
[Flags]
public enum Sides
{
    None = 0,
    Left = 1,
    Right = 2,
    Bottom = 4,
    Top = 8,
    Back = 16,
    Front = 32,
    Walls = Left | Right | Back | Front,
    Standing = Walls | Top,
    All = Standing | Bottom,
}

// The solids.
public sealed partial class MeshBuilder
{
    public MeshBuilder Box(Vector3 centre, Vector3 size, Sides sides = Sides.All) => Block(centre - size / 2, centre + size / 2, sides);

    /// <summary>A box between two opposite corners.</summary>
    public MeshBuilder Block(Vector3 corner, Vector3 opposite, Sides sides = Sides.All)
    {
        var (a, b) = (Vector3.Min(corner, opposite), Vector3.Max(corner, opposite));
        if ((sides & Sides.Back) != 0)
            Quad(a, new(b.X, a.Y, a.Z), new(b.X, b.Y, a.Z), new(a.X, b.Y, a.Z));
        if ((sides & Sides.Front) != 0)
            Quad(new(b.X, a.Y, b.Z), new(a.X, a.Y, b.Z), new(a.X, b.Y, b.Z), b);
        if ((sides & Sides.Left) != 0)
            Quad(new(a.X, a.Y, b.Z), a, new(a.X, b.Y, a.Z), new(a.X, b.Y, b.Z));
        if ((sides & Sides.Right) != 0)
            Quad(new(b.X, a.Y, a.Z), new(b.X, a.Y, b.Z), b, new(b.X, b.Y, a.Z));
        if ((sides & Sides.Top) != 0)
            Quad(new(a.X, b.Y, a.Z), new(b.X, b.Y, a.Z), b, new(a.X, b.Y, b.Z));
        if ((sides & Sides.Bottom) != 0)
            Quad(new(a.X, a.Y, b.Z), new(b.X, a.Y, b.Z), new(b.X, a.Y, a.Z), a);
        return this;
    }

    /// <summary>A box whose top is scaled and shifted in x and z: a cabin, a roof, a wedge.</summary>
    public MeshBuilder TaperedBox(Vector3 centre, Vector3 size, Vector2 topScale, Vector2 topShift = default) => Loft(
        Ring.Rectangle(centre - Vector3.UnitY * size.Y / 2, size.X, size.Z),
        Ring.Rectangle(centre + new Vector3(topShift.X, size.Y / 2, topShift.Y), size.X * topScale.X, size.Z * topScale.Y));

    /// <summary>A box with every edge cut off; 60 triangles.</summary>
    public MeshBuilder BevelledBox(Vector3 centre, Vector3 size, float bevel)
    {
        bevel = Math.Min(bevel, Math.Min(size.X, Math.Min(size.Y, size.Z)) * 0.45f);
        return Loft(Level(-size.Y / 2, bevel), Level(bevel - size.Y / 2, 0), Level(size.Y / 2 - bevel, 0), Level(size.Y / 2, bevel));

        Ring Level(float y, float inset) =>
            Ring.Rectangle(centre + Vector3.UnitY * y, size.X - inset * 2, size.Z - inset * 2, bevel - inset * 0.6f);
    }

    /// <summary>A square bar between two points.</summary>
    public MeshBuilder Beam(Vector3 from, Vector3 to, float width, float? height = null, Sides sides = Sides.All)
    {
        var length = Vector3.Distance(from, to);
        using (At(from, Quaternion.Look(to - from)))
            return Box(new Vector3(0, 0, length / 2), new Vector3(width, height ?? width, length), sides);
    }

    /// <summary>With an end radius of 0 it is a cone.</summary>
    public MeshBuilder Cylinder(Vector3 from, Vector3 to, float radius, float? endRadius = null, int sides = 8, bool capped = true)
    {
        var end = endRadius ?? radius;
        Ring[] rings =
        [
            Ring.Oval(Vector3.Zero, radius, radius, sides, Axis.Z),
            Ring.Oval(Vector3.UnitZ * Vector3.Distance(from, to), end, end, sides, Axis.Z),
        ];
        using (At(from, Quaternion.Look(to - from)))
            return Loft(rings, capped, capped);
    }

    public MeshBuilder Sphere(Vector3 centre, float radius, int sides = 8, int bands = 5) =>
        Sphere(centre, new Vector3(radius), sides, bands);

    public MeshBuilder Sphere(Vector3 centre, Vector3 radii, int sides = 8, int bands = 5)
    {
        var profile = Enumerable.Range(0, bands + 1)
            .Select(i => new Vector2(i % bands == 0 ? 0 : MathF.Sin(MathF.PI * i / bands), -MathF.Cos(MathF.PI * i / bands)));
        using (At(centre, Quaternion.Identity, radii))
            return Lathe(Vector3.Zero, sides, [.. profile]);
    }

    /// <summary>Turns a profile of (radius, height) points about the upright through <paramref name="foot"/>.</summary>
    public MeshBuilder Lathe(Vector3 foot, int sides, params Vector2[] profile) =>
        Loft([.. profile.Select(point => Ring.Oval(foot + Vector3.UnitY * point.Y, point.X, point.X, sides))]);

    /// <summary>A ring that lies level.</summary>
    public MeshBuilder Torus(Vector3 centre, float radius, float thickness, int sides = 12, int tubeSides = 4)
    {
        var section = Ring.Oval(Vector3.UnitX * radius, thickness, thickness, tubeSides, Axis.Z).Points;
        var rings = Enumerable.Range(0, sides + 1)
            .Select(i => Matrix4x4.CreateRotationY(MathF.Tau * i / sides))
            .Select(turn => new Ring([.. section.Select(point => centre + Vector3.Transform(point, turn))]));
        return Loft([.. rings], capStart: false, capEnd: false);
    }

    /// <summary>Pushes an outline, convex or not, along an axis. Its points are (z, y) along X, (x, z) along Y and (x, y) along Z.</summary>
    public MeshBuilder Extrude(Axis along, float from, float to, params Vector2[] outline)
    {
        var direction = along switch { Axis.X => Vector3.UnitX, Axis.Y => Vector3.UnitY, _ => Vector3.UnitZ };
        return Loft(Ring.Outline(direction * from, along, outline), Ring.Outline(direction * to, along, outline));
    }

    /// <summary>A level disc facing up.</summary>
    public MeshBuilder Disc(Vector3 centre, float radius, int sides = 12) => Face([.. Ring.Oval(centre, radius, radius, sides).Points.Reverse()]);
}
