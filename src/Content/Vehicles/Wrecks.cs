using Content.Kit;
using Content.Sounds;
using Content.Weapons;
using Game.GlobalComponent;
using Game.Vehicle;

namespace Content.Vehicles;

/// <summary>
/// How a vehicle dies: smoke that thickens as it is hurt, fire at the end, then a blast and a charred shell that is thrown up
/// and spun while its wheels fly off sideways.
/// </summary>
public static class Wrecks
{
    /// <summary>Light enough to be thrown a few metres by the death push, heavy enough not to skitter about.</summary>
    private const float ShellMass = 1000;

    private const float WheelMass = 25;

    /// <summary>Newtons for one step: a 25 kg wheel leaves at about 5 m/s.</summary>
    private const float WheelPush = 6000;

    /// <summary>Everything the fire has touched, whatever its paint was.</summary>
    public static readonly Material Soot = new() { Name = "Soot", Color = new Color(0.2f, 0.19f, 0.18f) };

    private static readonly Dictionary<CarBody, Template> CarWrecks = [];

    public static readonly Template LightSmoke = Smoke("LightSmoke", new Color(0.85f, 0.85f, 0.85f, 0.35f), rate: 6, size: 0.5f, fire: false);
    public static readonly Template ThickSmoke = Smoke("ThickSmoke", new Color(0.4f, 0.4f, 0.42f, 0.55f), rate: 12, size: 0.8f, fire: false);
    public static readonly Template Flames = Smoke("Flames", new Color(0.12f, 0.11f, 0.1f, 0.7f), rate: 18, size: 1.1f, fire: true);

    /// <summary>Smoke by the share of health left: white, then grey, then black over flames.</summary>
    public static List<VehicleStatus.Smoke> Smokes() =>
        [new(SmokeState.Low, LightSmoke), new(SmokeState.Medium, ThickSmoke), new(SmokeState.Critical, Flames)];

    /// <summary>Gives a vehicle its smoke, its blast and the wreck it leaves.</summary>
    public static void Dies(VehicleStatus status, Template wreck)
    {
        status.CarSmokes = Smokes();
        status.Explosion = Projectiles.WreckBlast;
        status.DestroyReplace = wreck;
    }

    /// <summary>A heavy machine's health with its smoke, blast and wreck, and its plain model: the tank and the helicopter.</summary>
    public static void Hull(SceneObject root, (Vector3 Size, Vector3 Centre) hull, float health, Vector3 smokeAt, Template wreck, Mesh model)
    {
        var status = VehicleParts.Status(root, hull.Size, hull.Centre, health);
        status.SmokePoint = root.AddChild("SmokePoint", smokeAt);
        Dies(status, wreck);
        VehicleParts.View(root.AddChild("Model"), model);
    }

    /// <summary>The burnt-out shell of a car body, one for every car of that body.</summary>
    public static Template Car(CarBody body)
    {
        lock (CarWrecks)
        {
            if (CarWrecks.TryGetValue(body, out var known)) return known;
            var halfWidth = body.Width / 2;
            var boxHeight = body.RoofHeight - body.SillHeight;
            var wheels = new[] { (-1, 1), (1, 1), (-1, -1), (1, -1) }
                .Select(corner => new Vector3(corner.Item1 * (halfWidth - 0.2f), body.WheelRadius, corner.Item2 * body.Wheelbase / 2))
                .ToArray();
            return CarWrecks[body] = Shell(body.Name + "Wreck", new Vector3(body.Width, boxHeight, body.Length), new Vector3(0, body.SillHeight + boxHeight / 2, 0),
                shell => VehicleParts.View(shell, CarMeshes.Body(body), Soot, Soot, Soot), wheels, body.WheelRadius, CarMeshes.Tyre(body));
        }
    }

    /// <summary>
    /// A charred shell on one body, with a box the size of the vehicle and loose wheels at the given places. Its wheels are
    /// bodies of their own, parented to the shell only until the wreck is set off.
    /// </summary>
    public static Template Shell(string name, Vector3 size, Vector3 centre, Action<SceneObject> dress, Vector3[]? wheels = null, float wheelRadius = 0, Mesh? tyre = null) =>
        new(name, root =>
        {
            root.Layer = Layers.BigDynamic;
            root.Add(new Body { Mass = ShellMass, Drag = 0.05f, AngularDrag = 0.3f, IsSwept = true });
            root.Add(new BoxCollider { Size = size, Center = centre });
            dress(root.AddChild("Model"));
            var destroyed = root.Add(new DestroyedCar { WheelPushStrength = WheelPush });
            foreach (var at in wheels ?? [])
            {
                var wheel = root.AddChild("Wheel", at);
                wheel.Layer = Layers.SmallDynamic;
                var wheelBody = wheel.Add(new Body { Mass = WheelMass, AngularDrag = 0.2f });
                wheel.Add(new SphereCollider { Radius = wheelRadius });
                if (tyre is not null) VehicleParts.View(wheel, tyre, Soot);
                (at.X < 0 ? destroyed.LeftWheels : destroyed.RightWheels).Add(wheelBody);
            }
        });

    private static Template Smoke(string name, Color color, float rate, float size, bool fire) => new(name, root =>
    {
        root.Add(new Emitter
        {
            Rate = rate,
            Lifetime = (1.4f, 2.4f),
            Size = (size * 0.6f, size),
            Growth = 2.2f,
            Speed = (0.6f, 1.4f),
            Spread = 18,
            Gravity = -1.2f,
            Color = color,
            EndColor = color with { A = 0 },
            Material = Material.Puff,
        });
        if (!fire) return;
        root.AddChild("Fire").Add(new Emitter
        {
            Rate = 30,
            Lifetime = (0.3f, 0.6f),
            Size = (0.35f, 0.7f),
            Growth = -0.4f,
            Speed = (0.8f, 1.8f),
            Spread = 15,
            Gravity = -2,
            Color = new Color(1, 0.7f, 0.25f),
            EndColor = new Color(1, 0.25f, 0.05f, 0),
            Material = Material.Spark,
        });
        root.AddChild("Glow", new Vector3(0, 0.4f, 0)).Add(new PointLight { Color = new Color(1, 0.55f, 0.2f), Range = 6, Intensity = 1.5f });
        root.Add(new Speaker { Sound = Sfx.Fire, Loop = true, PlayOnEnable = true, Spatial = true, MaxDistance = 40, Volume = 0.6f });
    });
}
