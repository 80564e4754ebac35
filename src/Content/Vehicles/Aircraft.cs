/*
 * Builds the helicopter from code: meshes, a burnt wreck, the controller and gun templates, and
 * the drivable vehicle that ties them together. The Helicopter recipe creates the child nodes for
 * blades and weapon points, then hands those same nodes to DrivableHelicopter. Recipes read the
 * static fields when they run, which lets Helicopter name Detail although it is declared later.
 * Wreck's size arguments are read at once, so Cabin has to stay above it.
 */
using Content.Kit;
using Content.Sounds;
using Content.Weapons;
using Game.GlobalComponent;
using Game.Weapons;
using Game.Vehicle;

namespace Content.Vehicles;

/// <summary>The helicopter: a cabin on skids, a main rotor, a tail rotor, a gun under the nose and a rocket pod each side.</summary>
public static class Aircraft
{
    public static readonly Template<VehicleController> HelicopterControllerTemplate = new("HelicopterController", root =>
        root.Add(new HelicopterController { VehicleType = VehicleType.Copter, ConfigName = "Helicopter" }));

    public static readonly Template<HelicopterGunController> HelicopterGuns = new("HelicopterGunController", root =>
        root.Add(new HelicopterGunController
        {
            Minigun = VehicleParts.Mounted("HelicopterMinigun", WeaponNameList.Minigun),
            Launcher = VehicleParts.Mounted("HelicopterRockets", WeaponNameList.RocketLauncher),
            AudioSource = root.Add(new Speaker { Spatial = true, Volume = 0.6f }),
        }));

    /// <summary>
    /// Positions are in the vehicle's own space, with y up from the ground and the nose towards +z.
    /// The parts overlap or touch on purpose: the cabin spans z -1.8 to 2.4 and the tail boom
    /// starts at -1.4, while the mast begins at y 2.3, exactly the cabin's top. Moving the cabin
    /// means moving these as well.
    /// </summary>
    private static readonly Mesh Fuselage = new MeshBuilder()
        .Paint(Palette.Navy, gloss: 0.7f).BevelledBox(new Vector3(0, 1.45f, 0.3f), new Vector3(2.1f, 1.7f, 4.2f), 0.35f)
        .TaperedBox(new Vector3(0, 1.6f, -3.2f), new Vector3(0.6f, 0.6f, 3.6f), new Vector2(0.6f, 1), new Vector2(0, 0))
        .Box(new Vector3(0, 2.3f, -4.8f), new Vector3(0.12f, 1.2f, 0.8f))
        .Paint(Palette.Glass, gloss: 0.95f).TaperedBox(new Vector3(0, 1.75f, 1.9f), new Vector3(1.9f, 1.1f, 1.2f), new Vector2(0.8f, 0.5f), new Vector2(0, -0.2f))
        .Paint(Palette.Steel).Beam(new Vector3(-0.9f, 0.08f, 1.6f), new Vector3(-0.9f, 0.08f, -1.6f), 0.1f)
        .Beam(new Vector3(0.9f, 0.08f, 1.6f), new Vector3(0.9f, 0.08f, -1.6f), 0.1f)
        .Beam(new Vector3(-0.9f, 0.08f, 1), new Vector3(-0.7f, 0.7f, 1), 0.08f).Beam(new Vector3(0.9f, 0.08f, 1), new Vector3(0.7f, 0.7f, 1), 0.08f)
        .Beam(new Vector3(-0.9f, 0.08f, -1), new Vector3(-0.7f, 0.7f, -1), 0.08f).Beam(new Vector3(0.9f, 0.08f, -1), new Vector3(0.7f, 0.7f, -1), 0.08f)
        .Cylinder(new Vector3(0, 2.3f, 0.3f), new Vector3(0, 2.6f, 0.3f), 0.18f)
        .Paint(Palette.Charcoal).Box(new Vector3(-1.25f, 1.1f, 0.6f), new Vector3(0.35f, 0.35f, 1.2f)).Box(new Vector3(1.25f, 1.1f, 0.6f), new Vector3(0.35f, 0.35f, 1.2f))
        .Build("Helicopter");

    /// <summary>
    /// Two crossed bars centred on the origin, so the blades turn about the middle of whichever
    /// node carries them.
    /// </summary>
    private static readonly Mesh MainRotor = new MeshBuilder().Paint(Palette.Charcoal)
        .Box(Vector3.Zero, new Vector3(11, 0.05f, 0.35f)).Box(Vector3.Zero, new Vector3(0.35f, 0.05f, 11)).Build("Main rotor");

    private static readonly Mesh TailRotor = new MeshBuilder().Paint(Palette.Charcoal)
        .Box(Vector3.Zero, new Vector3(0.05f, 1.6f, 0.2f)).Build("Tail rotor");

    /// <summary>
    /// Repeats the size and centre of the fuselage's bevelled box; change both together, or the
    /// hull and the wreck stop matching the visible cabin.
    /// </summary>
    private static readonly (Vector3 Size, Vector3 Centre) Cabin = (new Vector3(2.1f, 1.7f, 4.2f), new Vector3(0, 1.45f, 0.3f));

    private static readonly Template Wreck = Wrecks.Shell("HelicopterWreck", Cabin.Size, Cabin.Centre,
        shell => VehicleParts.View(shell, Fuselage, Wrecks.Soot));

    public static readonly Template<DrivableVehicle> Helicopter = new(VehicleList.Helicopter.ToString(), root =>
    {
        root.Layer = Layers.BigDynamic;
        root.Add(new Body { Mass = 3200, Drag = 0.1f, AngularDrag = 0.05f, IsSwept = true, MaxAngularVelocity = 1 });
        Wrecks.Hull(root, Cabin, health: 800, smokeAt: new Vector3(0, 2.4f, -0.5f), Wreck, Fuselage);
        // Sits 0.05 above the mast's top at 2.6, on a node of its own so that it can turn without
        // the fuselage.
        var big = root.AddChild("BigBlade", new Vector3(0, 2.65f, 0.3f));
        VehicleParts.View(big, MainRotor);
        // The 0.12 sideways puts the blade beside the tail fin, whose half thickness is 0.06, and
        // not inside it.
        var small = root.AddChild("SmallBlade", new Vector3(0.12f, 2.3f, -4.9f));
        VehicleParts.View(small, TailRotor);
        root.AddChild("Rotor").Add(new Speaker { Sound = Sfx.Rotor, Loop = true, Spatial = true, Volume = 0.8f, MaxDistance = 150 });

        // The weapon points lie just clear of the model: the minigun 0.2 ahead of the nose at z
        // 2.4, the rockets 0.1 ahead of the pods, which end at z 1.2. Moving a pod in the mesh
        // means moving its point here.
        root.Add(new DrivableHelicopter
        {
            VehicleControllerPrefab = HelicopterControllerTemplate,
            VehicleSpecificPrefab = Detail,
            // Its detail has no body of its own, so the one model stays in view while the hero sits inside.
            SimpleModel = null,
            GunController = HelicopterGuns,
            MinigunPoint = root.AddChild("MinigunPoint", new Vector3(0, 0.75f, 2.6f)),
            RocketsPoints = [root.AddChild("RocketsLeft", new Vector3(-1.25f, 1.1f, 1.3f)), root.AddChild("RocketsRight", new Vector3(1.25f, 1.1f, 1.3f))],
            BigBlade = big,
            SmallBlade = small,
            MaxSpeed = 200,
            VehiclePoints = VehicleParts.Points(root, 1.05f, 4.2f, 1.2f, doorZ: 1.2f),
            ExitLeftMinDistance = 2,
            ExitRightMinDistance = 2,
        });
    });

    /// <summary>
    /// The arrow's 3.6 leaves 0.95 above the blades at 2.65.
    /// </summary>
    private static readonly Template<VehicleSpecific> Detail = new("HelicopterDetail", root =>
        root.Add(new HelicopterSpecific
        {
            Name = VehicleList.Helicopter,
            MaxHeight = 2.8f,
            MaxLength = 6,
            MaxWidth = 2.5f,
            GetOutAnimationTime = 3,
            // The quest's arrow floats over the rotor, not in its sweep.
            ArrowPosOffset = new Vector3(0, 3.6f, 0),
        }));
}
