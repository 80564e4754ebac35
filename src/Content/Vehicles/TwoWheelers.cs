using Content.Figures.Clips;
using Content.Kit;
using Content.Sounds;
using Game.GlobalComponent;
using Game.Vehicle;

namespace Content.Vehicles;

/// <summary>The bicycle and the motorcycle: a frame on two ray wheels, kept upright by their riders.</summary>
public static class TwoWheelers
{
    private const float Travel = 0.18f;

    public static readonly Template<VehicleController> BikeControllerTemplate = new("BikeController", root =>
    {
        root.Add(new BikeAnimatorController { TimeToSit = HumanClips.BicycleMountSeconds });
        root.Add(new BikeController { VehicleType = VehicleType.Bicycle, ConfigName = "Bike", SteerAngle = Saddle.BicycleLock, EngineAudioSource = root.Add(new Speaker { Spatial = true, Loop = true, Volume = 0.3f }) });
    });

    public static readonly Template<VehicleController> MotorcycleControllerTemplate = new("MotorcycleController", root =>
        root.Add(new MotorcycleController
        {
            VehicleType = VehicleType.Motorbike,
            ConfigName = "Bike",
            EngineAudioSource = root.AddChild("Engine").Add(new Speaker { Spatial = true, Loop = true, Volume = 0.55f }),
            BrakeAudioSource = root.AddChild("Brakes").Add(new Speaker { Spatial = true, Loop = true, Volume = 0.4f }),
        }));

    public static readonly Template<DrivableVehicle> Bicycle = TwoWheeler(VehicleList.Bicycle, wheelRadius: 0.34f, wheelbase: 1.05f, maxSpeed: 45, isBicycle: true);

    public static readonly Template<DrivableVehicle> Motorcycle = TwoWheeler(VehicleList.Motorcycle, wheelRadius: 0.32f, wheelbase: 1.45f, maxSpeed: 170, isBicycle: false);

    private static Template<DrivableVehicle> TwoWheeler(VehicleList model, float wheelRadius, float wheelbase, float maxSpeed, bool isBicycle)
    {
        var frame = isBicycle ? BicycleFrame(wheelRadius, wheelbase) : MotorcycleFrame(wheelRadius, wheelbase);
        var detail = Detail(model, frame, wheelRadius, wheelbase, isBicycle);
        return new Template<DrivableVehicle>(model.ToString(), root =>
        {
            root.Layer = Layers.BigDynamic;
            root.Add(new Body { Mass = 500, Drag = 0.1f, AngularDrag = 1, IsSwept = true, MaxAngularVelocity = 2 });
            var status = VehicleParts.Status(root, new Vector3(0.5f, 1, wheelbase + wheelRadius * 2), new Vector3(0, 0.6f, 0), health: 250);
            status.SmokePoint = root.AddChild("SmokePoint", new Vector3(0, 0.6f, 0.2f));
            var simple = root.AddChild("Model");
            VehicleParts.View(simple, frame);
            if (isBicycle) Bars(simple);

            var steering = root.Add(new SteeringWheels());
            foreach (var axle in new[] { 1, -1 })
            {
                var wheelObject = root.AddChild(axle > 0 ? "FrontWheel" : "RearWheel", new Vector3(0, wheelRadius + Travel * 0.45f, axle * wheelbase / 2));
                var wheel = wheelObject.Add(new RayWheel
                {
                    Radius = wheelRadius,
                    Travel = Travel,
                    Spring = 20_000,
                    Damper = 2_000,
                    SideGrip = 1.6f,
                    ForwardGrip = 1.4f,
                    Tipping = 0.2f,
                    GroundMask = Layers.StaticMask | Layers.Mask(Layers.Default, Layers.BigDynamic),
                });
                VehicleParts.View(wheelObject.AddChild("Tyre"), Tyre(wheelRadius, isBicycle));
                wheelObject.Add(new SimpleWheelController { Wheel = wheel, IsBikeWheel = isBicycle });
                if (axle > 0) steering.Wheels.Add(wheel);
            }

            var riderTrigger = root.AddChild("RiderTrigger", new Vector3(0, 1.4f, 0));
            riderTrigger.Layer = Layers.BodySensor;
            TrafficDrivers.SensorBody(riderTrigger);
            riderTrigger.Add(new BoxCollider { Size = new Vector3(0.5f, 0.6f, 0.5f), IsTrigger = true });
            var bikeTrigger = riderTrigger.Add(new BikeTrigger { Enabled = false });

            // The rider's clips are made in the two-wheeler's own space, on its saddle, bars and pedals.
            var points = VehicleParts.Points(root, 0.2f, wheelbase + wheelRadius * 2, 0.5f, doorZ: 0, seat: (Vector3.Zero, Quaternion.Identity));
            // The hero walks to the motorcycle's first door when he stands on its right, to the second on its left: each on
            // his own side, or he walks round through the bike and shoves it along before him.
            var doors = points.EnterFromPositions;
            if (!isBicycle) (doors[0], doors[1]) = (doors[1], doors[0]);
            // The bicycle poses its rider itself, on the skeleton the hero lends it once seated.
            if (isBicycle) root.Add(new Animator { Graph = BicycleRider.Graph, Enabled = false });
            DrivableVehicle vehicle = isBicycle
                ? root.Add(new DrivableBike { BikeTrigger = bikeTrigger, metarig = root.AddChild("metarig", new Vector3(0, 0.9f, -0.1f)) })
                : root.Add(new DrivableMotorcycle { BikeTrigger = bikeTrigger });
            vehicle.VehicleControllerPrefab = isBicycle ? BikeControllerTemplate : MotorcycleControllerTemplate;
            vehicle.VehicleSpecificPrefab = detail;
            vehicle.SimpleModel = simple;
            vehicle.MaxSpeed = maxSpeed;
            vehicle.VehiclePoints = points;
            vehicle.ExitLeftMinDistance = vehicle.ExitRightMinDistance = 1;
            vehicle.SoundsPrefab = root.Add(isBicycle
                ? new VehicleSound { EngineSounds = [Sfx.BicycleChain] }
                : new VehicleSound { EngineSounds = [.. Sfx.MotorcycleEngine], GearShiftSound = Sfx.GearShift });
        });
    }

    /// <summary>Degrees by which a motorcycle's fork leans back from upright.</summary>
    private const float ForkRake = 25;

    private static Template<VehicleSpecific> Detail(VehicleList model, Mesh frame, float wheelRadius, float wheelbase, bool isBicycle) => new(model + "Detail", root =>
    {
        var frameView = root.AddChild("Frame");
        VehicleParts.View(frameView, frame);
        if (isBicycle)
        {
            Bars(frameView);
            root.Add(new VehicleSpecific { Name = model, MaxLength = 2, MaxHeight = 1.6f, MaxWidth = 0.8f, HasRadio = false, PlayerDriverStatusPosition = Saddle.Bicycle });
            return;
        }

        // The helm turns about its own z, so it hangs in a column along the fork, raked back at the top.
        var column = root.AddChild("SteeringColumn", new Vector3(0, 1.05f, wheelbase / 2 - 0.2f));
        column.LocalRotation = Quaternion.Euler(-90 - ForkRake, 0, 0);
        var helm = column.AddChild("Helm");
        VehicleParts.View(helm, new MeshBuilder().Paint(Palette.Chrome, gloss: 0.8f).Beam(new Vector3(-0.35f, 0, 0), new Vector3(0.35f, 0, 0), 0.04f).Build("Handlebar"));
        var brakeLight = root.AddChild("BrakeLight");
        VehicleParts.View(brakeLight, new MeshBuilder().Paint(Palette.Red, glow: 1).Box(new Vector3(0, 0.8f, -wheelbase / 2 - 0.1f), new Vector3(0.16f, 0.08f, 0.04f)).Build("Brake light"));
        brakeLight.Active = false;
        root.Add(new MotorcycleSpecific
        {
            Name = model,
            MaxLength = 2.2f,
            MaxHeight = 1.6f,
            MaxWidth = 0.9f,
            PlayerDriverStatusPosition = Saddle.Moto,
            Helm = helm,
            FrontWheelPoint = root.AddChild("FrontWheelPoint", new Vector3(0, wheelRadius, wheelbase / 2)),
            Taillights = [brakeLight],
            EngineSounds = [.. Sfx.MotorcycleEngine],
            GearShiftSound = Sfx.GearShift,
            BrakeSound = Sfx.Brake,
        });
    });

    // The frame stops at the head tube; the fork and bars are a part of their own that turns in it.
    private static Mesh BicycleFrame(float radius, float wheelbase)
    {
        var rear = new Vector3(0, radius, -wheelbase / 2);
        var seat = new Vector3(0, 0.95f, -0.15f);
        var head = Saddle.BicycleHead;
        var crank = new Vector3(0, radius, 0);
        var headTube = Vector3.Lerp(head, Saddle.BicycleHub, 0.25f);
        return new MeshBuilder().Paint(Palette.Teal, gloss: 0.6f)
            .Beam(rear, seat, 0.04f).Beam(rear, crank, 0.04f).Beam(crank, seat, 0.045f).Beam(crank, headTube, 0.05f).Beam(seat, head, 0.045f)
            .Beam(head, headTube, 0.055f)
            .Paint(Palette.Charcoal).Box(seat + new Vector3(0, 0.04f, 0), new Vector3(0.14f, 0.05f, 0.26f))
            .Build("Bicycle frame");
    }

    /// <summary>The fork, stem and bars, in the space of the front hub, round which they turn.</summary>
    private static Mesh BicycleBars()
    {
        var hub = Saddle.BicycleHub;
        var head = Saddle.BicycleHead - hub;
        var stem = head + new Vector3(0, 0.1f, -0.01f);
        var grip = Saddle.BicycleBar - hub;
        return new MeshBuilder().Paint(Palette.Teal, gloss: 0.6f)
            .Beam(new Vector3(-0.05f, 0, 0), head + new Vector3(-0.02f, -0.12f, 0), 0.025f).Beam(new Vector3(0.05f, 0, 0), head + new Vector3(0.02f, -0.12f, 0), 0.025f)
            .Beam(head + new Vector3(0, -0.14f, 0), stem, 0.035f)
            .Paint(Palette.Silver, gloss: 0.7f).Beam(stem, stem with { X = grip.X - 0.06f }, 0.03f).Beam(stem, stem with { X = -grip.X + 0.06f }, 0.03f)
            .Beam(stem with { X = grip.X - 0.06f }, grip with { X = grip.X + 0.04f }, 0.03f).Beam(stem with { X = -grip.X + 0.06f }, grip with { X = -grip.X - 0.04f }, 0.03f)
            .Paint(Palette.Charcoal).Beam(grip with { X = grip.X - 0.05f }, grip with { X = grip.X + 0.05f }, 0.04f)
            .Beam(grip with { X = -grip.X + 0.05f }, grip with { X = -grip.X - 0.05f }, 0.04f)
            .Build("Bicycle bars");
    }

    /// <summary>The chainring and the two crank arms, the right one pointing ahead, in the space of the axle.</summary>
    private static Mesh BicycleCranks()
    {
        var (arm, side) = (Saddle.CrankArm, Saddle.PedalSpread - 0.04f);
        return new MeshBuilder().Paint(Palette.Silver, gloss: 0.7f)
            .Cylinder(new Vector3(0.05f, 0, 0), new Vector3(0.065f, 0, 0), 0.09f, sides: 12)
            .Cylinder(new Vector3(-side, 0, 0), new Vector3(side, 0, 0), 0.02f, sides: 6)
            .Beam(new Vector3(side, 0, 0), new Vector3(side, 0, arm), 0.025f).Beam(new Vector3(-side, 0, 0), new Vector3(-side, 0, -arm), 0.025f)
            .Build("Bicycle cranks");
    }

    private static Mesh BicyclePedal() => new MeshBuilder().Paint(Palette.Charcoal).Box(Vector3.Zero, new Vector3(0.09f, 0.022f, 0.07f)).Build("Bicycle pedal");

    /// <summary>Hangs the turning fork and bars on a bicycle's frame, and the cranks whose pedals the rider's feet go round with.</summary>
    private static void Bars(SceneObject frame)
    {
        var bars = frame.AddChild("Bars", Saddle.BicycleHub);
        VehicleParts.View(bars, BarsMesh.Value);
        bars.Add(new BicycleBars());

        var cranks = frame.AddChild("Cranks", Saddle.Crank);
        VehicleParts.View(cranks, CranksMesh.Value);
        foreach (var side in new[] { 1, -1 })
            VehicleParts.View(cranks.AddChild("Pedal", new Vector3(side * Saddle.PedalSpread, 0, side * Saddle.CrankArm)), PedalMesh.Value);
        cranks.Add(new BicycleCranks());
    }

    private static readonly Lazy<Mesh> BarsMesh = new(BicycleBars);
    private static readonly Lazy<Mesh> CranksMesh = new(BicycleCranks);
    private static readonly Lazy<Mesh> PedalMesh = new(BicyclePedal);

    private static Mesh MotorcycleFrame(float radius, float wheelbase) => new MeshBuilder()
        .Paint(Palette.Red, gloss: 0.75f).TaperedBox(new Vector3(0, 0.78f, 0.2f), new Vector3(0.38f, 0.3f, 0.75f), new Vector2(0.8f, 0.8f))
        .Paint(Palette.Charcoal).Box(new Vector3(0, 0.52f, -0.05f), new Vector3(0.36f, 0.36f, 0.7f))
        .Box(Saddle.Moto + new Vector3(0, -0.13f, -0.04f), new Vector3(0.3f, 0.1f, 0.5f))
        .Box(Saddle.MotoPeg + new Vector3(0, -0.07f, 0.08f), new Vector3(0.14f, 0.03f, 0.04f)).Box(Saddle.MotoPeg * new Vector3(-1, 1, 1) + new Vector3(0, -0.07f, 0.08f), new Vector3(0.14f, 0.03f, 0.04f))
        .Beam(new Vector3(0, 1.0f, wheelbase / 2 - 0.2f), Saddle.MotoBar with { X = 0, Z = Saddle.MotoBar.Z + 0.02f }, 0.04f)
        .Beam(Saddle.MotoBar with { X = -Saddle.MotoBar.X - 0.04f }, Saddle.MotoBar with { X = Saddle.MotoBar.X + 0.04f }, 0.03f)
        .Paint(Palette.Chrome, gloss: 0.8f).Beam(new Vector3(0, 1.0f, wheelbase / 2 - 0.2f), new Vector3(0, radius, wheelbase / 2), 0.06f)
        .Cylinder(new Vector3(0.16f, 0.35f, -0.2f), new Vector3(0.16f, 0.4f, -0.85f), 0.05f, sides: 6)
        .Paint(Palette.Lamp, glow: 0.8f).Box(new Vector3(0, 0.95f, wheelbase / 2 - 0.08f), new Vector3(0.16f, 0.12f, 0.06f))
        .Build("Motorcycle frame");

    private static Mesh Tyre(float radius, bool thin)
    {
        var width = thin ? 0.04f : 0.12f;
        return new MeshBuilder().Smooth().Paint(Palette.Rubber)
            .Cylinder(new Vector3(-width, 0, 0), new Vector3(width, 0, 0), radius, sides: 14)
            .Smooth(false).Paint(Palette.Silver, gloss: 0.6f).Cylinder(new Vector3(-width - 0.005f, 0, 0), new Vector3(width + 0.005f, 0, 0), radius * (thin ? 0.85f : 0.6f), sides: 8)
            .Build(thin ? "Bicycle tyre" : "Motorcycle tyre");
    }
}

/// <summary>Turns a bicycle's fork and bars in the head tube as far as its front wheel is steered.</summary>
internal sealed class BicycleBars : Component
{
    private RayWheel? wheel;

    protected override void OnReparented() => wheel = null;

    protected override void OnFrame()
    {
        wheel ??= Object.FindInParents<SteeringWheels>()?.Wheels.FirstOrDefault();
        Object.LocalRotation = Saddle.BicycleSteering(wheel?.SteerAngle ?? 0);
    }
}

/// <summary>
/// Turns a bicycle's cranks with its rider's pedalling, so that the feet stay on the pedals, which keep level; coasting,
/// they come round to level, the right one ahead, as the rider's feet do.
/// </summary>
internal sealed class BicycleCranks : Component
{
    // Degrees a second: fast enough to follow the quickest pedalling, slow enough to be seen coming round to level.
    private const float MostTurnRate = 1500;

    private Animator? rider;
    private float turn;

    protected override void OnReparented() => rider = null;

    // After the frame's animation, so that the cranks stand where this frame's pose puts the feet.
    protected override void OnAfterFrame()
    {
        rider ??= Object.FindInParents<Animator>();
        var pedalling = rider is { Enabled: true } animator && animator.State().Name == BicycleRider.Pedalling;
        var wanted = pedalling ? 360 * rider!.State().Progress : 0;
        turn = Scalar.MoveTowardsAngle(turn, wanted, MostTurnRate * Time.Delta);
        Object.LocalRotation = Quaternion.Euler(-turn, 0, 0);
        foreach (var pedal in Object.Children)
            pedal.LocalRotation = Quaternion.Euler(turn, 0, 0);
    }
}
