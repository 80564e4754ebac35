/*
 * Builds the meshes of a car from the measures in its CarBody, with the origin on the ground under
 * the middle and the nose toward +z. Near and far versions of body and tyre go through Shared,
 * which builds on the first request and hands out the stored mesh afterwards; the brake lights are
 * built afresh on each call. The slot and paint last set on the builder apply to the shapes that
 * follow, so the order of calls matters.
 */
using Content.Kit;

namespace Content.Vehicles;

/// <summary>
/// The meshes of a car body: paint in slot 0 so that each car can wear its own colour, the near body's windows in slot 2,
/// everything else in slot 1.
/// </summary>
public static class CarMeshes
{
    /// <summary>
    /// The slot numbers are positions in the list of materials given with the mesh: Cars passes
    /// paint, then plain, then glass. Changing a number means reordering those lists too.
    /// </summary>
    public const int PaintSlot = 0;
    public const int TrimSlot = 1;

    /// <summary>The windows, in a slot of their own, so that whoever sits inside can be seen.</summary>
    public const int GlassSlot = 2;

    /// <summary>Tinted, but the driver shows through it.</summary>
    public static readonly Material Glass = new() { Name = "CarGlass", Blend = Blend.Alpha, Color = new Color(1, 1, 1, 0.45f) };

    /// <summary>Metres: beyond this a car is drawn as a few boxes on plain wheels.</summary>
    public const float FarDistance = 45;

    private static readonly Dictionary<CarBody, Mesh> Bodies = [];
    private static readonly Dictionary<CarBody, Mesh> Tyres = [];
    private static readonly Dictionary<CarBody, Mesh> FarBodies = [];
    private static readonly Dictionary<CarBody, Mesh> FarTyres = [];

    public static Mesh Body(CarBody body) => Shared(Bodies, body, BuildBody);

    public static Mesh Tyre(CarBody body) => Shared(Tyres, body, car => BuildTyre(car.WheelRadius));

    /// <summary>The body with its paint, glass and roof only, in the same slots as <see cref="Body"/>.</summary>
    public static Mesh FarBody(CarBody body) => Shared(FarBodies, body, BuildFarBody);

    public static Mesh FarTyre(CarBody body) => Shared(FarTyres, body, car =>
        new MeshBuilder().Paint(Palette.Rubber).Cylinder(new Vector3(-0.12f, 0, 0), new Vector3(0.12f, 0, 0), car.WheelRadius, sides: 6).Build("Far tyre"));

    /// <summary>
    /// The build runs inside the lock, so two threads asking for the same body get one mesh, the
    /// second waiting for the first. If the build throws, nothing is stored and the next call tries
    /// again.
    /// </summary>
    private static Mesh Shared(Dictionary<CarBody, Mesh> meshes, CarBody body, Func<CarBody, Mesh> build)
    {
        lock (meshes)
        {
            if (!meshes.TryGetValue(body, out var mesh)) meshes[body] = mesh = build(body);
            return mesh;
        }
    }

    private static Mesh BuildFarBody(CarBody car)
    {
        var lowerHeight = car.BeltHeight - car.SillHeight;
        // The glass stops 0.06 under the roof height, and the roof panel reaches from 0.065 under
        // it to 0.005 above, so the two overlap by 0.005 and leave no gap.
        var cabinHeight = car.RoofHeight - car.BeltHeight - 0.06f;
        var mesh = new MeshBuilder();
        mesh.Slot(PaintSlot).Paint(Color.White, gloss: 0.7f).Box(new Vector3(0, car.SillHeight + lowerHeight / 2, 0), new Vector3(car.Width, lowerHeight, car.Length));
        mesh.Box(new Vector3(0, car.RoofHeight - 0.03f, car.CabinShift), new Vector3(car.Width * 0.94f * car.Tumblehome, 0.07f, car.CabinLength * car.RoofShare));
        // From afar the windows go into the trim slot and take the plain material there, instead
        // of the see-through one that the near body uses.
        mesh.Slot(TrimSlot).Paint(Palette.Glass, gloss: 0.95f)
            .TaperedBox(new Vector3(0, car.BeltHeight + cabinHeight / 2, car.CabinShift), new Vector3(car.Width * 0.94f, cabinHeight, car.CabinLength), new Vector2(car.Tumblehome, car.RoofShare));
        return mesh.Build(car.Name + " far");
    }

    /// <summary>The brake lights, a mesh of their own so that they can be switched on.</summary>
    public static Mesh Taillights(CarBody body) =>
        Lamps(new MeshBuilder(), body, -body.Length / 2 - 0.02f, Palette.Red, glow: 1).Build(body.Name + " brake lights");

    private static Mesh BuildBody(CarBody car)
    {
        var mesh = new MeshBuilder();
        var (length, width) = (car.Length, car.Width);
        var lowerHeight = car.BeltHeight - car.SillHeight;
        var lowerCentre = new Vector3(0, car.SillHeight + lowerHeight / 2, 0);

        mesh.Slot(PaintSlot).Paint(Color.White, gloss: 0.7f);
        if (car.HasBed)
        {
            // Measured along z: a car 5 long with a cabin of 1.6 shifted by 0.3 has its cabin back
            // at -0.5 and a bed of 2. The front block then fills -0.5 to 2.5, the bed -2.5 to
            // -0.5. The cabin must end ahead of the tail, or the bed length turns zero or
            // negative.
            var cabinBack = car.CabinShift - car.CabinLength / 2;
            var bedLength = cabinBack + length / 2;
            mesh.BevelledBox(new Vector3(0, lowerCentre.Y, (cabinBack + length / 2) / 2), new Vector3(width, lowerHeight, length / 2 - cabinBack), 0.08f);
            mesh.Box(new Vector3(-width / 2 + 0.06f, car.BeltHeight + 0.15f, cabinBack - bedLength / 2), new Vector3(0.1f, 0.3f, bedLength));
            mesh.Box(new Vector3(width / 2 - 0.06f, car.BeltHeight + 0.15f, cabinBack - bedLength / 2), new Vector3(0.1f, 0.3f, bedLength));
            mesh.Box(new Vector3(0, car.BeltHeight + 0.15f, -length / 2 + 0.05f), new Vector3(width, 0.3f, 0.1f));
            mesh.Box(new Vector3(0, car.BeltHeight - 0.1f, cabinBack - bedLength / 2), new Vector3(width, 0.2f, bedLength));
        }
        else
        {
            mesh.BevelledBox(lowerCentre, new Vector3(width, lowerHeight, length), 0.12f);
        }

        // The cabin: glass all round, with the roof in paint on top.
        var cabinHeight = car.RoofHeight - car.BeltHeight - 0.06f;
        var cabinCentre = new Vector3(0, car.BeltHeight + cabinHeight / 2, car.CabinShift);
        // The taper shrinks the top by the same two factors that size the roof panel, so the panel
        // fits the glass. DriverSeat works out the front edge of the roof from the same measures.
        mesh.Slot(GlassSlot).Paint(Palette.Glass, gloss: 0.95f)
            .TaperedBox(cabinCentre, new Vector3(width * 0.94f, cabinHeight, car.CabinLength), new Vector2(car.Tumblehome, car.RoofShare));
        mesh.Slot(PaintSlot).Paint(Color.White, gloss: 0.7f)
            .Box(new Vector3(0, car.RoofHeight - 0.03f, car.CabinShift), new Vector3(width * 0.94f * car.Tumblehome, 0.07f, car.CabinLength * car.RoofShare));

        // Bumpers, grille, wheel arches and lamps.
        mesh.Slot(TrimSlot).Paint(Palette.Charcoal, gloss: 0.2f);
        mesh.Box(new Vector3(0, car.SillHeight + 0.12f, length / 2), new Vector3(width * 0.98f, 0.22f, 0.16f));
        mesh.Box(new Vector3(0, car.SillHeight + 0.12f, -length / 2), new Vector3(width * 0.98f, 0.22f, 0.16f));
        mesh.Box(new Vector3(0, car.SillHeight + lowerHeight * 0.55f, length / 2 + 0.005f), new Vector3(width * 0.4f, lowerHeight * 0.3f, 0.02f));
        // The arches are dark plates standing 0.015 out from the sides, not holes in the body, and
        // sit at the same axle positions where Cars puts the wheels.
        foreach (var axle in new[] { car.Wheelbase / 2, -car.Wheelbase / 2 })
        {
            foreach (var side in new[] { -1f, 1f })
                mesh.Box(new Vector3(side * (width / 2 + 0.005f), car.WheelRadius + 0.08f, axle), new Vector3(0.02f, car.WheelRadius * 1.1f, car.WheelRadius * 2.3f));
        }

        Lamps(mesh, car, length / 2 + 0.01f, Palette.Lamp, glow: 0.8f);
        // These dim lamps reach 0.03 behind the body and the mesh of Taillights 0.04, so the
        // bright ones cover them when switched on.
        Lamps(mesh, car, -length / 2 - 0.01f, Palette.Maroon, glow: 0.15f);
        return mesh.Build(car.Name);
    }

    private static MeshBuilder Lamps(MeshBuilder mesh, CarBody car, float z, Color color, float glow)
    {
        mesh.Slot(TrimSlot).Paint(color, gloss: 0.5f, glow: glow);
        var y = car.BeltHeight - 0.2f;
        foreach (var side in new[] { -1f, 1f })
            mesh.Box(new Vector3(side * (car.Width / 2 - 0.25f), y, z), new Vector3(0.34f, 0.14f, 0.04f));
        return mesh;
    }

    private static Mesh BuildTyre(float radius)
    {
        var mesh = new MeshBuilder().Smooth().Paint(Palette.Rubber);
        mesh.Cylinder(new Vector3(-0.12f, 0, 0), new Vector3(0.12f, 0, 0), radius, sides: 12);
        mesh.Smooth(false).Paint(Palette.Silver, gloss: 0.6f);
        // The hub is 0.005 wider than the tyre on either side, so that its ends show instead of
        // sinking into the rubber.
        mesh.Cylinder(new Vector3(-0.125f, 0, 0), new Vector3(0.125f, 0, 0), radius * 0.55f, sides: 6);
        return mesh.Build("Tyre");
    }
}
