/*
 * Builds three mechs through one Build method, whose callback assembles the colliders, a torso and
 * legs of plain shapes, the gun mounts, the animator and the DrivableMech that ties them together.
 * Graph supplies the animator's states, and its Pose and Stride clips move the parts by name. The
 * static templates depend on their order in the text: C# sets static fields from top to bottom, so
 * a template passed as an argument must stand above the one that takes it.
 */
using Content.Kit;
using Content.Sounds;
using Content.Weapons;
using Game.GlobalComponent;
using Game.Weapons;
using Game.Mech;
using Game.Vehicle;

namespace Content.Vehicles;

/// <summary>
/// The three walking mechs. Like every mech they face their local back (-z), and their walking and turning come from the
/// root motion of their clips.
/// </summary>
public static class Mechs
{
    /// <summary>
    /// The length of every stride clip. The quarter and half turns divide their angle by it, so
    /// they still end on that angle when it changes.
    /// </summary>
    private const float StepSeconds = 1.2f;

    private static readonly Template MechLaser = VehicleParts.Mounted("MechLaser", WeaponNameList.Lasergun);

    public static readonly Template<MechGunController> MechGuns = new("MechGunController", root =>
        root.Add(new MechGunController
        {
            Gun = MechLaser,
            Launcher = VehicleParts.Mounted("MechGrenades", WeaponNameList.MultiLauncher),
            AudioSource = root.Add(new Speaker { Spatial = true, Volume = 0.6f }),
        }));

    /// <summary>The bigfoot's shoulder pod: rocket-launcher missiles that find their own way to what the crosshair was on.</summary>
    private static readonly Template MissilePod =
        VehicleParts.Mounted("MechMissilePod", WeaponNameList.RocketLauncher, pod => ((RangeWeaponProjectile)pod).Projectile = Projectiles.HomingMissile);

    /// <summary>
    /// Must stay above BigfootMech, which reads this field while it is being built: further down it
    /// would still be null there, and Build would quietly fall back to MechGuns.
    /// </summary>
    public static readonly Template<MechGunController> HomingMechGuns = new("HomingMechGunController", root =>
        root.Add(new MechGunController
        {
            Gun = MechLaser,
            Launcher = MissilePod,
            AudioSource = root.Add(new Speaker { Spatial = true, Volume = 0.6f }),
        }));

    public static readonly Template<DrivableVehicle> Mech = Build(VehicleList.Mech, Palette.Slate, walkSpeed: 2.6f, size: 1, Controller<MechController>("MechController"));

    public static readonly Template<DrivableVehicle> BigfootMech = Build(VehicleList.BigfootMech, Palette.Khaki, walkSpeed: 2, size: 1.3f, Controller<MechBigfootController>("MechBigfootController", bigfoot =>
    {
        bigfoot.toSideRotation = Sfx.MechSideTurn;
        bigfoot.toBackRotation = Sfx.MechBackTurn;
    }), guns: HomingMechGuns);

    public static readonly Template<DrivableVehicle> SpiderMech = Build(VehicleList.SpiderMech, Palette.Maroon, walkSpeed: 3.2f, size: 0.9f, Controller<MechSpiderController>("MechSpiderController"), spider: true);

    /// <summary>
    /// The callback hands tune the concrete T, so that a controller's own fields can be set after
    /// the common ones. All three mechs use the same config name.
    /// </summary>
    private static Template<VehicleController> Controller<T>(string name, Action<T>? tune = null) where T : MechController, new() => new(name, root =>
    {
        var controller = root.Add(new T
        {
            VehicleType = VehicleType.Mech,
            ConfigName = "Mech",
            EngineAudioSource = root.Add(new Speaker { Spatial = true, Volume = 0.7f, MaxDistance = 80 }),
            FootStepsClip = Sfx.MechStep,
            IdleClip = Sfx.MechIdle,
            StadUp = Sfx.MechStandUp,
            SitDown = Sfx.MechSitDown,
        });
        tune?.Invoke(controller);
    });

    private static Template<DrivableVehicle> Build(VehicleList model, Color paint, float walkSpeed, float size, Template<VehicleController> controller, bool spider = false,
        Template<MechGunController>? guns = null)
    {
        var graph = Graph(model.ToString(), walkSpeed);
        var detail = new Template<VehicleSpecific>(model + "Detail", root =>
            root.Add(new VehicleSpecific
            {
                Name = model,
                MaxHeight = 4 * size,
                MaxLength = 3 * size,
                MaxWidth = 3 * size,
                HasRadio = false,
                ArrowPosOffset = new Vector3(0, 4 * size + 0.8f, 0),
            }));
        return new Template<DrivableVehicle>(model.ToString(), root =>
        {
            root.Layer = Layers.BigDynamic;
            root.Add(new Body { Mass = 8000, Drag = 0.5f, AngularDrag = 2, MaxAngularVelocity = 2 });
            var status = VehicleParts.Status(root, new Vector3(2.4f, 2.2f, 2.4f) * size, new Vector3(0, 2.6f, 0) * size, health: 2000);
            status.SmokePoint = root.AddChild("SmokePoint", new Vector3(0, 3.8f, 0) * size);
            // The status box covers the torso, from 1.5 to 3.7 above the ground at size 1; the
            // capsule, centred at half its height, takes in the legs from the ground up.
            root.Add(new CapsuleCollider { Radius = 0.9f * size, Height = 3.6f * size, Center = new Vector3(0, 1.8f, 0) * size });
            // Pose moves this object by the name "Model", and Stride turns "LegL" and "LegR", so
            // the names here and in the clips must change together.
            var model3d = root.AddChild("Model");
            var torso = model3d.AddChild("Torso", new Vector3(0, 2.6f, 0) * size);
            VehicleParts.View(torso, new MeshBuilder().Paint(paint, gloss: 0.4f).BevelledBox(Vector3.Zero, new Vector3(2.2f, 1.6f, 2) * size, 0.3f)
                .Paint(Palette.Glass, gloss: 0.9f).Box(new Vector3(0, 0.3f, -1.01f) * size, new Vector3(1.2f, 0.45f, 0.05f) * size).Build(model + " torso"));
            foreach (var side in new[] { -1f, 1f })
            {
                // The leg's origin is the hip, 2 up at size 1, with the mesh hanging below it, so
                // a turn about x swings the foot. The foot is set 0.2 toward -z, the front.
                var leg = model3d.AddChild(side < 0 ? "LegL" : "LegR", new Vector3(side * 0.8f, 2, 0) * size);
                VehicleParts.View(leg, new MeshBuilder().Paint(Palette.Steel).Box(new Vector3(0, -1, 0) * size, new Vector3(0.45f, 2, 0.5f) * size)
                    .Paint(Palette.Charcoal).Box(new Vector3(0, -1.95f, -0.2f) * size, new Vector3(0.7f, 0.15f, 1.1f) * size).Build(model + " leg"));
                if (!spider) continue;
                var rear = model3d.AddChild(side < 0 ? "LegRearL" : "LegRearR", new Vector3(side * 0.8f, 2, 0.9f) * size);
                VehicleParts.View(rear, new MeshBuilder().Paint(Palette.Steel).Box(new Vector3(0, -1, 0) * size, new Vector3(0.4f, 2, 0.4f) * size).Build(model + " rear leg"));
            }

            var gunMount = torso.AddChild("Guns");
            SceneObject Mount(string name, float x)
            {
                // A barrel points along its own +z, so the half turn aims it to the mech's front:
                // it runs from -1.2 to -2.4 in the torso's space at size 1. Hanging from the
                // torso, the guns turn with it.
                var mount = gunMount.AddChild(name, new Vector3(x * 1.3f, 0, -1.2f) * size);
                mount.LocalRotation = Quaternion.Euler(0, 180, 0);
                VehicleParts.View(mount, new MeshBuilder().Paint(Palette.Charcoal).Cylinder(Vector3.Zero, new Vector3(0, 0, 1.2f) * size, 0.12f * size).Build(name));
                return mount;
            }

            // Walking needs the root motion applied: the stride clips carry the speed and the turn
            // rate, and without it the legs would swing on the spot.
            var animator = root.Add(new Animator { Graph = graph, AppliesRootMotion = true });
            var driver = root.Add(new MechAnimationController { isSpider = spider, animator = animator, groundLayerMask = Layers.StaticMask });
            // The walking speed is in metres per second and the top speed in kilometres per hour,
            // so 2.6 becomes 9.36. The torso is given as the rotated part for the spider alone.
            root.Add(new DrivableMech
            {
                VehicleControllerPrefab = controller,
                VehicleSpecificPrefab = detail,
                SimpleModel = null,
                GunControllerPrefab = guns ?? MechGuns,
                AnimationController = driver,
                rotatedPart = spider ? torso : null,
                LasergunPoint1 = Mount("Gun1", -1),
                LasergunPoint2 = Mount("Gun2", 1),
                LauncherPoint1 = Mount("Launcher", 0),
                MaxSpeed = walkSpeed * 3.6f,
                DamagingFromCollision = false,
                VehiclePoints = VehicleParts.Points(root, 1.4f * size, 3 * size, 1.5f * size),
                ExitLeftMinDistance = 2 * size,
                ExitRightMinDistance = 2 * size,
            });
        });
    }

    /// <summary>Sits until "Up"; then walks and turns by the stick, turns a quarter or half on its buttons, and sits on "Down".</summary>
    private static AnimatorGraph Graph(string name, float walkSpeed)
    {
        var g = new AnimatorGraph(name + "Mech").Floats("Forward", "Turn").Bool("MakeShoot", false)
            .Triggers("Up", "Down", "Right90", "Left90", "Turn180");
        var sitting = g.Base.State("Sitting", Pose("MechSit", -0.6f));
        // Each point is turn, then forward. Full forward moves along -z at the walking speed, full
        // back at half of it, and a pure turn makes 45 degrees a second on the spot. Strides begin
        // and end on the same leg angles, so they loop without a jump.
        var walking = g.Base.State("Walking", new Blend2D("Turn", "Forward",
            (0, 0, Pose("MechIdle", 0)),
            (0, 1, Stride("MechWalk", new Vector3(0, 0, -walkSpeed), 0)),
            (0, -1, Stride("MechBack", new Vector3(0, 0, walkSpeed * 0.5f), 0)),
            (-1, 0, Stride("MechTurnLeft", Vector3.Zero, -45)),
            (1, 0, Stride("MechTurnRight", Vector3.Zero, 45))));
        // One clip of 1.2 seconds at 75 degrees a second makes 90, and at 150 a second the half
        // turn of 180. These clips do not loop, so each comes to an end and hands back to walking.
        var right = g.Base.State("Right90", Stride("MechRight90", Vector3.Zero, 90 / StepSeconds, loops: false));
        var left = g.Base.State("Left90", Stride("MechLeft90", Vector3.Zero, -90 / StepSeconds, loops: false));
        var about = g.Base.State("Turn180", Stride("MechTurn180", Vector3.Zero, 180 / StepSeconds, loops: false));
        // A sitting mech leaves that state on "Up" alone, so the turn buttons have no transition
        // there. "Down" leads out of walking, so a quarter or half turn has to finish first.
        sitting.To(walking, 0.6f).When("Up");
        walking.To(sitting, 0.6f).When("Down");
        walking.To(right).When("Right90");
        walking.To(left).When("Left90");
        walking.To(about).When("Turn180");
        foreach (var turn in new[] { right, left, about }) turn.Then(walking);
        return g;
    }

    /// <summary>
    /// Two equal keys hold the model at one height for the whole clip; a negative crouch lowers it,
    /// and zero leaves it standing.
    /// </summary>
    private static Clip Pose(string name, float crouch) => new Clip(name, 1) { Loops = true }
        .Move("Model", (0, new Vector3(0, crouch, 0)), (1, new Vector3(0, crouch, 0)));

    /// <summary>A step of both legs, with the body carried along by the root motion.</summary>
    private static Clip Stride(string name, Vector3 velocity, float turnPerSecond, bool loops = true) =>
        new Clip(name, StepSeconds) { Loops = loops, RootVelocity = velocity, RootTurn = turnPerSecond }
            .Turn("LegL", (0, new Vector3(-20, 0, 0)), (StepSeconds / 2, new Vector3(20, 0, 0)), (StepSeconds, new Vector3(-20, 0, 0)))
            .Turn("LegR", (0, new Vector3(20, 0, 0)), (StepSeconds / 2, new Vector3(-20, 0, 0)), (StepSeconds, new Vector3(20, 0, 0)));
}
