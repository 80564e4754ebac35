using Content.Kit;
using Content.Sounds;
using Content.Weapons;
using Game.GlobalComponent;
using Game.Weapons;
using Game.Vehicle;

namespace Content.Vehicles;

/// <summary>The tank: a hull on five wheels a side under its tracks, and a turret that turns to the crosshair.</summary>
public static class Armour
{
    private const int WheelsPerSide = 5;
    private const float WheelRadius = 0.42f;
    private const float Travel = 0.25f;
    private const float Track = 1.5f;

    public static readonly Template<VehicleController> TankControllerTemplate = new("TankController", root =>
        root.Add(new TankController
        {
            VehicleType = VehicleType.Tank,
            ConfigName = "Tank",
            EngineAudioSource = root.Add(new Speaker { Spatial = true, Loop = true, Volume = 0.7f, MaxDistance = 120 }),
            EngineRunningAudioClip = Sfx.TankEngine,
            NormalExhaustGas = IdleExhaust,
            HeavyExhaustGas = LoadedExhaust,
        }));

    /// <summary>Puffs that rise from the pipe and spread as they fade.</summary>
    private static Template Exhaust(string name, Color color, float rate, float size) => new(name, root =>
    {
        var plume = root.AddChild("Plume");
        plume.LocalRotation = Quaternion.Euler(-90, 0, 0);
        plume.Add(new Emitter { Rate = rate, Lifetime = (0.8f, 1.6f), Speed = (1, 2.2f), Size = (size, size * 1.5f), Growth = 2.5f, Spread = 20, Color = color, EndColor = color.WithAlpha(0) });
    });

    public static readonly Template<TankGunController> TankGuns = new("TankGunController", root => root.Add(new TankGunController { FirekickForce = 500, Launcher = WeaponTemplates.Of(WeaponNameList.RocketLauncher) }));

    private static readonly Template IdleExhaust = Exhaust("TankIdleExhaust", new Color(0.62f, 0.62f, 0.64f, 0.3f), rate: 6, size: 0.3f);
    private static readonly Template LoadedExhaust = Exhaust("TankLoadedExhaust", new Color(0.18f, 0.18f, 0.2f, 0.55f), rate: 22, size: 0.5f);

    private static readonly Mesh Hull = new MeshBuilder()
        .Paint(Palette.Olive, gloss: 0.2f).TaperedBox(new Vector3(0, 1.15f, 0), new Vector3(3.2f, 0.8f, 6.4f), new Vector2(0.85f, 0.9f))
        .Paint(Palette.Charcoal).Box(new Vector3(-Track, 0.6f, 0), new Vector3(0.6f, 0.9f, 6.2f)).Box(new Vector3(Track, 0.6f, 0), new Vector3(0.6f, 0.9f, 6.2f))
        .Build("Tank hull");

    private static readonly Mesh Turret = new MeshBuilder()
        .Paint(Palette.Olive, gloss: 0.2f).TaperedBox(new Vector3(0, 0.35f, -0.3f), new Vector3(2.2f, 0.7f, 3), new Vector2(0.8f, 0.8f))
        .Build("Tank turret");

    private static readonly Mesh Barrel = new MeshBuilder().Paint(Palette.Olive).Cylinder(Vector3.Zero, new Vector3(0, 0, 3.6f), 0.13f, sides: 8).Build("Tank barrel");

    private static readonly (Vector3 Size, Vector3 Centre) HullBox = (new Vector3(3.2f, 1.4f, 6.4f), new Vector3(0, 1.1f, 0));

    private static readonly Template Wreck = Wrecks.Shell("TankWreck", HullBox.Size, HullBox.Centre, shell =>
    {
        VehicleParts.View(shell, Hull, Wrecks.Soot);
        VehicleParts.View(shell.AddChild("Tower", new Vector3(0, 1.55f, 0)), Turret, Wrecks.Soot);
    });

    public static readonly Template<DrivableVehicle> Tank = new(VehicleList.Tank.ToString(), root =>
    {
        root.Layer = Layers.BigDynamic;
        root.Add(new Body { Mass = 5000, Drag = 0.2f, AngularDrag = 1, IsSwept = true, MaxAngularVelocity = 1 });
        Wrecks.Hull(root, HullBox, health: 3000, smokeAt: new Vector3(0, 1.6f, -2.5f), Wreck, Hull);
        var tower = root.AddChild("Tower", new Vector3(0, 1.55f, 0));
        VehicleParts.View(tower, Turret);
        var gun = tower.AddChild("MainGun", new Vector3(0, 0.35f, 1.1f));
        VehicleParts.View(gun, Barrel);
        var muzzle = gun.AddChild("MainGunOut", new Vector3(0, 0, 3.7f));

        RayWheel[] Side(float x)
        {
            var wheels = new RayWheel[WheelsPerSide];
            for (var i = 0; i < WheelsPerSide; i++)
            {
                var at = new Vector3(x, WheelRadius + Travel * 0.5f, 2.4f - i * 1.2f);
                wheels[i] = root.AddChild("TrackWheel", at).Add(new RayWheel
                {
                    Radius = WheelRadius,
                    Travel = Travel,
                    Spring = 60_000,
                    Damper = 6_000,
                    SideGrip = 0.7f,
                    ForwardGrip = 1.2f,
                    Tipping = 0.1f,
                    GroundMask = Layers.StaticMask | Layers.Mask(Layers.Default, Layers.BigDynamic),
                });
            }

            return wheels;
        }

        root.Add(new DrivableTank
        {
            VehicleControllerPrefab = TankControllerTemplate,
            VehicleSpecificPrefab = Detail,
            // Its detail has no body of its own, so the one model stays in view while the hero sits inside.
            SimpleModel = null,
            GunController = TankGuns,
            WheelCollidersLeft = Side(-Track),
            WheelCollidersRight = Side(Track),
            Tower = tower,
            MainGun = gun,
            MainGunOut = muzzle,
            ExhaustGasPoint = root.AddChild("Exhaust", new Vector3(0.8f, 1.3f, -3.2f)),
            MaxSpeed = 45,
            DamagingFromCollision = false,
            SpeedForImpact = 1,
            VehiclePoints = VehicleParts.Points(root, 1.7f, 6.4f, 0.8f),
            ExitLeftMinDistance = 2.5f,
            ExitRightMinDistance = 2.5f,
        });
    });

    private static readonly Template<VehicleSpecific> Detail = new("TankDetail", root =>
        root.Add(new VehicleSpecific { Name = VehicleList.Tank, MaxHeight = 2.6f, MaxLength = 6.5f, MaxWidth = 3.3f, HasRadio = false }));
}
