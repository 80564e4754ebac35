/*
 * Assembles the drivable cars from a CarBody, its paints and a few numbers. Car first makes the
 * template of the detailed model, then returns one whose callback puts together the physics body,
 * the status collider, the simple model, four sprung wheels and the DrivableCar that refers to
 * them. PoliceCar goes through Car and adds its light bar, marks and siren in the tune hook, which
 * runs last. Meshes, doors and seat are worked out from the same body, so they agree with one
 * another.
 */
using Content.Kit;
using Content.Sounds;
using Game.GlobalComponent;
using Game.Vehicle;

namespace Content.Vehicles;

/// <summary>The city's cars: each a body, a paint and a temper.</summary>
public static class Cars
{
    /// <summary>Spring stiffness per kilogram, so that heavy and light cars sit alike.</summary>
    private const float SpringPerKilogram = 25;

    private const float Travel = 0.22f;

    public static readonly Template<VehicleController> Controller = new("CarController", root =>
    {
        root.Add(new CarController
        {
            VehicleType = VehicleType.Car,
            EngineAudioSource = root.AddChild("Engine").Add(new Speaker { Spatial = true, Loop = true, Volume = 0.55f }),
            BrakeAudioSource = root.AddChild("Brakes").Add(new Speaker { Spatial = true, Loop = true, Volume = 0.5f }),
            standartFrictionMaterial = Surface.Plain,
        });
    });

    /// <summary>A car on four ray wheels, its origin on the ground and its nose toward +z.</summary>
    public static Template<DrivableVehicle> Car(VehicleList model, CarBody body, Color[] paints, float maxSpeed = 120, Action<DrivableCar>? tune = null, Sound[]? engine = null,
        Func<DrivableCar>? kind = null)
    {
        // Made once for each call, outside the callback below, and in the first paint: an empty
        // paints array fails here with an index error.
        var specific = Detail(model, body, engine ?? Sfx.CarEngine, paints[0]);
        return new Template<DrivableVehicle>(model.ToString(), root =>
        {
            root.Layer = Layers.BigDynamic;
            var rigid = root.Add(new Body { Mass = body.Mass, Drag = 0.1f, AngularDrag = 0.5f, IsSwept = true, MaxAngularVelocity = 5 });
            var halfWidth = body.Width / 2;
            // The box reaches from the sill to the roof: a sill at 0.3 and a roof at 1.5 give a
            // height of 1.2 centred at 0.9. The space beneath is left to the wheels.
            var boxHeight = body.RoofHeight - body.SillHeight;
            var status = VehicleParts.Status(root, new Vector3(body.Width, boxHeight, body.Length), new Vector3(0, body.SillHeight + boxHeight / 2, 0));
            status.MainCollider!.Surface = VehicleParts.Bodywork;
            status.SmokePoint = root.AddChild("SmokePoint", new Vector3(0, body.BeltHeight, body.Length / 2 - 0.6f));
            Wrecks.Dies(status, Wrecks.Car(body));

            var seat = DriverSeat.Of(body);
            var simple = root.AddChild("Model");
            var paint = VehicleParts.BodyPaint(paints[0]);
            // The materials follow the slot order of CarMeshes: paint, trim, glass.
            var view = VehicleParts.View(simple, CarMeshes.Body(body), paint, Material.Plain, CarMeshes.Glass);
            (view.FarMesh, view.FarMeshDistance) = (CarMeshes.FarBody(body), CarMeshes.FarDistance);

            var steering = root.Add(new SteeringWheels());
            var wheels = root.AddChild("Wheels");
            // A body of 1200 kg gets 30000 on each wheel and, below, a damper of 3000; both grow
            // with the mass.
            var spring = body.Mass * SpringPerKilogram;
            foreach (var (side, axle) in new[] { (-1, 1), (1, 1), (-1, -1), (1, -1) })
            {
                // The wheel object sits 0.2 in from the side and 0.099 higher than the wheel's
                // radius, which is 0.45 of the travel: a radius of 0.33 puts it at 0.429.
                var at = new Vector3(side * (halfWidth - 0.2f), body.WheelRadius + Travel * 0.45f, axle * body.Wheelbase / 2);
                var wheelObject = wheels.AddChild(axle > 0 ? "FrontWheel" : "RearWheel", at);
                // The rear wheels hold sideways a little better than the front ones, so in a hard
                // turn the nose tends to slide before the tail.
                var wheel = wheelObject.Add(new RayWheel
                {
                    Radius = body.WheelRadius,
                    Travel = Travel,
                    Spring = spring,
                    Damper = spring / 10,
                    ForwardGrip = 1.3f,
                    SideGrip = axle > 0 ? 1.35f : 1.45f,
                    Tipping = 0.3f,
                    GroundMask = Layers.StaticMask | Layers.Mask(Layers.Default, Layers.BigDynamic),
                });
                var tyre = VehicleParts.View(wheelObject.AddChild("Tyre"), CarMeshes.Tyre(body));
                (tyre.FarMesh, tyre.FarMeshDistance) = (CarMeshes.FarTyre(body), CarMeshes.FarDistance);
                wheelObject.Add(new SimpleWheelController { Wheel = wheel });
                if (axle > 0) steering.Wheels.Add(wheel);
            }

            // A caller may supply its own kind of DrivableCar; what is assigned below replaces the
            // values it came with, and tune has the last word.
            var car = root.Add(kind?.Invoke() ?? new DrivableCar());
            car.VehicleControllerPrefab = Controller;
            car.VehicleSpecificPrefab = specific;
            car.SoundsPrefab = root.Add(new VehicleSound { EngineSounds = [.. engine ?? Sfx.CarEngine], GearShiftSound = Sfx.GearShift });
            car.SimpleModel = simple;
            car.BodyRenderers = [view];
            car.BodyMaterials = VehicleParts.BodyPaints(paints);
            car.Tuning = paints.Length > 1;
            car.MaxSpeed = maxSpeed;
            // The door point takes its z from the seat, as the hinges of the detailed model do, so
            // the two move together when a body's seat moves.
            car.VehiclePoints = VehicleParts.Points(root, halfWidth, body.Length, body.SillHeight + 0.15f, doorZ: seat.Place.Z, seat: seat);
            car.ExitLeftMinDistance = car.ExitRightMinDistance = halfWidth + 1;
            car.BodySurface = VehicleParts.Bodywork;
            _ = rigid;
            tune?.Invoke(car);
        });
    }

    /// <summary>A police car: a light bar whose halves flash in turn, marks for the minimap, and the siren.</summary>
    public static Template<DrivableVehicle> PoliceCar(VehicleList model, CarBody body, Color paint, float maxSpeed) =>
        Car(model, body, [paint], maxSpeed, car =>
        {
            var root = car.Object;
            var bar = root.AddChild("LightBar", new Vector3(0, body.RoofHeight + 0.06f, body.CabinShift));
            VehicleParts.View(bar, new MeshBuilder().Paint(Palette.Charcoal).Box(Vector3.Zero, new Vector3(1.2f, 0.1f, 0.3f)).Build("Light bar"));
            SceneObject Lamp(string name, Color color, float x)
            {
                // Each lamp is 0.5 wide and centred 0.3 from the middle, which leaves a gap of 0.1
                // between the two; its bottom sinks 0.02 into the bar.
                var lamp = bar.AddChild(name, new Vector3(x, 0.08f, 0));
                VehicleParts.View(lamp, new MeshBuilder().Paint(color, glow: 1).Box(Vector3.Zero, new Vector3(0.5f, 0.1f, 0.26f)).Build(name));
                lamp.Add(new PointLight { Color = color, Range = 8, Intensity = 2 });
                return lamp;
            }

            SceneObject Mark(string name, Color color)
            {
                var mark = root.AddChild(name, new Vector3(0, 20, 0));
                mark.Layer = Layers.MiniMap;
                VehicleParts.View(mark, new MeshBuilder().Paint(color, glow: 1).Box(Vector3.Zero, new Vector3(6, 0.1f, 6)).Build(name));
                return mark;
            }

            root.Add(new PoliceSiren
            {
                BlueLight = Lamp("BlueLight", Palette.Blue, -0.3f),
                RedLight = Lamp("RedLight", Palette.Red, 0.3f),
                BlueMark = Mark("BlueMark", Palette.Blue),
                RedMark = Mark("RedMark", Palette.Red),
                SirenAudioSource = root.AddChild("Siren").Add(new Speaker { Spatial = true, Volume = 0.45f, MaxDistance = 120 }),
                SirenSound = Sfx.Siren,
            });
        });

    /// <summary>The detailed model, in the car's first paint: the one paint of a taxi or a police car, which nothing repaints.</summary>
    private static Template<VehicleSpecific> Detail(VehicleList model, CarBody body, Sound[] engine, Color paint) => new(model + "Detail", root =>
    {
        var view = VehicleParts.View(root.AddChild("Body"), CarMeshes.Body(body), VehicleParts.BodyPaint(paint), Material.Plain, CarMeshes.Glass);
        // The clips of the door graph name the doors they turn, so both hang from the root that
        // carries the animator.
        var doors = CarDoors.Hang(root, body, DriverSeat.Of(body).Place.Z, paint);
        var animator = root.Add(new Animator { Graph = CarDoors.Graph });
        var brakeLights = root.AddChild("BrakeLights");
        // The lamps are built into the trim slot, the second, so a material is given for the empty
        // first slot as well. The object starts switched off and is handed to CarSpecific as its
        // taillights.
        VehicleParts.View(brakeLights, CarMeshes.Taillights(body), Material.Plain, Material.Plain);
        brakeLights.Active = false;
        // The length is 0.7 of the body's but at least 3: a body of 4 gives 3, one of 5 gives 3.5.
        // The doors are listed with the body so that a repaint reaches them too.
        root.Add(new CarSpecific
        {
            Name = model,
            MaxLength = MathF.Max(3, body.Length * 0.7f),
            MaxHeight = body.RoofHeight,
            MaxWidth = body.Width,
            Taillights = [brakeLights],
            EngineSounds = [.. engine],
            GearShiftSound = Sfx.GearShift,
            BrakeSound = Sfx.Brake,
            DoorSound = Sfx.CarDoor,
            BodyRenderers = [view, .. doors],
            CarAnimator = animator,
            GetOutAnimationTime = CarDoors.SwingSeconds,
        });
    });
}
