using Content.Kit;
using Content.Weapons;
using Game.GlobalComponent;
using Game.Vehicle;
using Game.Weapons;

namespace Content.Vehicles;

/// <summary>The pieces every vehicle template shares: its health, its named points, its colliders and its paints.</summary>
public static class VehicleParts
{
    /// <summary>The colours of the city's cars: bright, but sun-bleached.</summary>
    public static readonly Color[] StreetPaints =
        [Palette.Red, Palette.Teal, Palette.CabYellow, Palette.Sky, Palette.Pink, Palette.White, Palette.Silver, Palette.Navy, Palette.Coral, Palette.Lime, Palette.Purple];

    public static Material BodyPaint(Color color) => new() { Name = "BodyPaint", Color = color };

    public static List<Material> BodyPaints(params Color[] colors) => [.. colors.Select(BodyPaint)];

    /// <summary>
    /// A car's health: a crash costs 10 for every m/s of impact, so it takes several hard knocks, or three rockets, to set
    /// one burning.
    /// </summary>
    public const float CarHealth = 500;

    /// <summary>Painted metal: a car glances off walls and other cars, so that a knock costs it little speed.</summary>
    public static readonly Surface Bodywork = new(0.15f, Rule: FrictionRule.Lowest);

    /// <summary>
    /// A gun as a war machine carries it: the hand-held weapon's copy, fed from the machine's own racks, so that it fires for
    /// as long as the trigger is held instead of running dry after a hand-held gun's few spare magazines. Each needs a name
    /// of its own: the pools know templates by their names.
    /// </summary>
    public static Template Mounted(string name, WeaponNameList weapon, Action<RangedWeapon>? tune = null) => new(name, root =>
    {
        var gun = root.AddChild(WeaponTemplates.Of(weapon).Build(weapon.ToString())).FindInChildren<RangedWeapon>()!;
        gun.IsFiniteAmmo = false;
        tune?.Invoke(gun);
    });

    /// <summary>The child with the main collider and the vehicle's health.</summary>
    public static VehicleStatus Status(SceneObject root, Vector3 size, Vector3 centre, float health = CarHealth)
    {
        var child = root.AddChild("Status");
        child.Layer = Layers.BigDynamic;
        var collider = child.Add(new BoxCollider { Size = size, Center = centre });
        child.Add(new VehicleSource());
        var status = child.Add(new VehicleStatus { MainCollider = collider });
        (status.Health.Max, status.Health.Current) = (health, health);
        return status;
    }

    /// <summary>The five door points, the seat of the AI, the centre of mass and the jump-out point.</summary>
    public static VehiclePointsContainer Points(SceneObject root, float halfWidth, float length, float centreOfMassHeight, float doorZ = 0.3f, float seatHeight = 0.6f,
        (Vector3 Place, Quaternion Turn)? seat = null)
    {
        SceneObject Point(string name, Vector3 at, float yaw = 0)
        {
            var point = root.AddChild(name, at);
            point.LocalRotation = Quaternion.Euler(0, yaw, 0);
            return point;
        }

        var driver = Point("DriverPosition", new Vector3(-0.4f, seatHeight, doorZ));
        if (seat is var (place, turn)) driver.SetLocalPose(place, turn);
        return new VehiclePointsContainer
        {
            CenterOfMass = Point("CenterOfMass", new Vector3(0, centreOfMassHeight, 0)),
            DriverPosition = driver,
            TrafficDriverPosition = Point("TrafficDriverPosition", new Vector3(0, 0.05f, length / 2)),
            EnterFromPositions =
            [
                Point("DriverDoor", new Vector3(-halfWidth - 0.6f, 0, doorZ), 90),
                Point("OtherDoor", new Vector3(halfWidth + 0.6f, 0, doorZ), -90),
                Point("ForcedExit", new Vector3(-halfWidth - 1.2f, 0, doorZ), 90),
                Point("ForcedEntry", new Vector3(-halfWidth - 0.9f, 0, doorZ), 90),
                Point("DeadDriver", new Vector3(-halfWidth - 1.4f, 0, doorZ - 0.5f), 90),
            ],
            JumpOutPosition = Point("JumpOut", new Vector3(-halfWidth - 1.5f, 0.3f, doorZ)),
        };
    }

    public static MeshView View(SceneObject on, Mesh mesh, params Material[] materials) =>
        on.Add(new MeshView { Mesh = mesh, Materials = materials.Length > 0 ? materials : [Material.Plain] });
}
